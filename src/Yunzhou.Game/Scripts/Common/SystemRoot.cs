using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Base of every system (and of the timer service): the four service handles, copied in <see cref="InitSys"/>.</summary>
public class SystemRoot : Behaviour
{
    protected ResSvc resSvc = null!;
    protected AudioSvc audioSvc = null!;
    protected TimerSvc timerSvc = null!;
    protected DataSvc dataSvc = null!;

    /// <summary>Copies the services' instances. A system's own version calls this first, then publishes its
    /// Instance, registers its listeners and writes its start-up line.</summary>
    public virtual void InitSys()
    {
        resSvc = ResSvc.Instance;
        audioSvc = AudioSvc.Instance;
        timerSvc = TimerSvc.Instance;
        dataSvc = DataSvc.Instance;
    }
}
