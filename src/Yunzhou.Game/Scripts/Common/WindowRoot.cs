using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Base of every window. A window is closed (object inactive, handles empty) or open (active, handles set);
/// <see cref="SetWndState"/> is the only way to switch, and it runs <see cref="InitWnd"/> or <see cref="ClearWnd"/>
/// every time, so opening an open window refreshes it.
/// </summary>
public partial class WindowRoot : Behaviour
{
    protected ResSvc resSvc = null!;
    protected AudioSvc audioSvc = null!;
    protected TimerSvc timerSvc = null!;
    protected DataSvc dataSvc = null!;

    public void SetWndState(bool isActive = true)
    {
        if (Owner.ActiveSelf != isActive) Owner.SetActive(isActive);
        if (isActive) InitWnd();
        else ClearWnd();
    }

    protected virtual void InitWnd()
    {
        resSvc = ResSvc.Instance;
        audioSvc = AudioSvc.Instance;
        timerSvc = TimerSvc.Instance;
        dataSvc = DataSvc.Instance;
    }

    protected virtual void ClearWnd()
    {
        resSvc = null!;
        audioSvc = null!;
        timerSvc = null!;
        dataSvc = null!;
    }

    protected T GetOrAddComponect<T>(SceneObject obj) where T : Component, new() => obj.GetOrAddComponent<T>();
}
