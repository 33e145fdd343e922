namespace Yunzhou.Game;

/// <summary>Base of every system (and of the timer service): the four service handles, copied in <see cref="InitSys"/>.</summary>
public class SystemRoot : ServiceUser
{
    /// <summary>Copies the services' instances. A system's own version calls this first, then publishes its
    /// Instance, registers its listeners and writes its start-up line.</summary>
    public virtual void InitSys() => TakeServices();
}
