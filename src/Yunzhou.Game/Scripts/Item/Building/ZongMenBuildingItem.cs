using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>A building of the sect grounds: a click (a press on it that is released, begun off the windows)
/// goes straight to the sect router with the building's type.</summary>
public class ZongMenBuildingItem : ItemRoot, IPointerDownHandler, IPointerUpHandler
{
    public BuildingType BuildingType;
    public int Position;

    protected override void Awake() => Init();

    public void OnPointerDown(PointerEventData eventData) { }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PressOverUI) return;
        BuildingSys.Instance.ZongMenBuildingOnClickHandle(BuildingType);
    }
}
