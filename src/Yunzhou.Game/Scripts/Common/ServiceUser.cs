using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A component that works through the four services: the handles systems, windows and items share.</summary>
public abstract class ServiceUser : Behaviour
{
    protected ResSvc resSvc = null!;
    protected AudioSvc audioSvc = null!;
    protected TimerSvc timerSvc = null!;
    protected DataSvc dataSvc = null!;

    /// <summary>Copies the services' published instances into the handles.</summary>
    protected void TakeServices()
    {
        resSvc = ResSvc.Instance;
        audioSvc = AudioSvc.Instance;
        timerSvc = TimerSvc.Instance;
        dataSvc = DataSvc.Instance;
    }

    /// <summary>Empties the handles; code that runs later must go through the services' Instance values.</summary>
    protected void DropServices()
    {
        resSvc = null!;
        audioSvc = null!;
        timerSvc = null!;
        dataSvc = null!;
    }

    protected T GetOrAddComponect<T>(SceneObject obj) where T : Component, new() => obj.GetOrAddComponent<T>();
}
