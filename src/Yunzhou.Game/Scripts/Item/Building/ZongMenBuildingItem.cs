using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>A building of the sect grounds: a click (a press on it that is released, begun off the windows)
/// goes straight to the sect router with the building's type.</summary>
public class ZongMenBuildingItem : ItemRoot, IPointerDownHandler, IPointerUpHandler
{
    public BuildingType BuildingType;
    public int Position;

    /// <summary>Takes the services, then draws the picture and name plate of its type.</summary>
    protected override void Awake()
    {
        Init();
        var cfg = ResSvc.GetBuildingCfg(BuildingType, 1);
        if (cfg == null) return;
        if (GetComponent<SpriteRenderer>() is { } sprite) SetImage(sprite, PathDefine.BuildingImage + cfg.Image);
        if (Owner.Find(BuildingItem.NameTextPath)?.GetComponent<Text>() is { } nameText) SetText(nameText, cfg.Name ?? "");
    }

    public void OnPointerDown(PointerEventData eventData) { }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PressOverUI) return;
        BuildingSys.Instance.ZongMenBuildingOnClickHandle(BuildingType);
    }
}
