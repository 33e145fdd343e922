using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The cultivation window. Its return button also hands the main window's tabs back to the home scene,
/// so the cultivation tab does not stay selected behind the closed window.</summary>
public class XiuXingWnd : FramedWnd
{
    protected override void Awake()
    {
        base.Awake();
        if (Widgets.FindObject(Owner, "ReturnButton")?.GetComponent<Button>() is Button back)
            UIWire.Click(back, () => MainSys.Instance.SetXiuXingWndStage());
    }
}
