namespace Yunzhou.Game;

public partial class MainWnd
{
    /// <summary>The one-tap harvest: every waiting harvest and finished upgrade at once; the ready badges show
    /// the button only while something is ready.</summary>
    public void YiJianShouHuoButtonHandle()
    {
        BuildingSys.Instance.CollectAll();
        SetActive(Ui.YiJianShouHuoButton, false);
    }
}
