using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Base of every list item and world item: the four service handles, set by <see cref="Init"/> and emptied by
/// <see cref="ClearItem"/>.</summary>
public partial class ItemRoot : Behaviour
{
    protected ResSvc resSvc = null!;
    protected AudioSvc audioSvc = null!;
    protected TimerSvc timerSvc = null!;
    protected DataSvc dataSvc = null!;

    public virtual void Init()
    {
        resSvc = ResSvc.Instance;
        audioSvc = AudioSvc.Instance;
        timerSvc = TimerSvc.Instance;
        dataSvc = DataSvc.Instance;
    }

    public virtual void ClearItem()
    {
        resSvc = null!;
        audioSvc = null!;
        timerSvc = null!;
        dataSvc = null!;
    }

    protected T GetOrAddComponect<T>(SceneObject obj) where T : Component, new() => obj.GetOrAddComponent<T>();
}
