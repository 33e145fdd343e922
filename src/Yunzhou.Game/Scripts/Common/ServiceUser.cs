using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A component that works through the four services: the handles systems, windows and items share.</summary>
public abstract class ServiceUser : Behaviour
{
    protected ResSvc ResSvc = null!;
    protected AudioSvc AudioSvc = null!;
    protected TimerSvc TimerSvc = null!;
    protected DataSvc DataSvc = null!;

    /// <summary>Copies the services' published instances into the handles.</summary>
    protected void TakeServices()
    {
        ResSvc = ResSvc.Instance;
        AudioSvc = AudioSvc.Instance;
        TimerSvc = TimerSvc.Instance;
        DataSvc = DataSvc.Instance;
    }

    /// <summary>Empties the handles; code that runs later must go through the services' Instance values.</summary>
    protected void DropServices()
    {
        ResSvc = null!;
        AudioSvc = null!;
        TimerSvc = null!;
        DataSvc = null!;
    }

    protected T GetOrAddComponent<T>(SceneObject obj) where T : Component, new() => obj.GetOrAddComponent<T>();
}
