using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle result; its button leads back to the dwelling.</summary>
public class GameOverWnd : WindowRoot
{
    public Button CloseButton = null!;

    protected override void Awake()
    {
        CloseButton = Widgets.Get<Button>(Owner, nameof(CloseButton));
        UIWire.Click(CloseButton, CloseButtonHandle);
    }

    public void CloseButtonHandle()
    {
        SetWndState(false);
        MainSys.Instance.EnterDongfuScene();
    }
}
