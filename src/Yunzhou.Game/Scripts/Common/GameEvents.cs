using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The game's events on the world's event bus, keyed by <see cref="EventSysType"/>. Each id carries one fixed
/// argument type (or none); adding a typed handler or raising with an argument of another type is a programming
/// error and throws at once instead of being silently skipped. A handler of no argument may listen to any id.
/// </summary>
public static class GameEvents
{
    /// <summary>The argument an id carries, null for none.</summary>
    public static Type? ArgumentType(EventSysType id) => id switch
    {
        EventSysType.ChangeItemNum or EventSysType.BuildingOnClick or EventSysType.RefreshBuilding
            or EventSysType.UpBuildingAddTime or EventSysType.GetXuanShangTask
            or EventSysType.NetShowBlackPlotOver or EventSysType.NetShowNormalPlotOver => typeof(int),
        EventSysType.UnLockPlot or EventSysType.UnLockPlotAddItem => typeof(BaseResType),
        EventSysType.DuJie => typeof(DuJieResult),
        EventSysType.XuanShangTaiChooseTask => typeof(XuanShangTask),
        EventSysType.MonsterDie => typeof(SceneObject),
        _ => null,
    };

    public static void AddListener(this EventBus bus, EventSysType id, Action handler) => bus.AddListener((int)id, handler);

    public static void AddListener<T>(this EventBus bus, EventSysType id, Action<T> handler)
    {
        Require<T>(id);
        bus.AddListener((int)id, handler);
    }

    public static void RemoveListener(this EventBus bus, EventSysType id, Action handler) => bus.RemoveListener((int)id, handler);

    public static void RemoveListener<T>(this EventBus bus, EventSysType id, Action<T> handler) => bus.RemoveListener((int)id, handler);

    public static void Broadcast(this EventBus bus, EventSysType id)
    {
        if (ArgumentType(id) is Type t) throw new ArgumentException($"event {id} carries a {t.Name}; raise it with one");
        bus.Broadcast((int)id);
    }

    public static void Broadcast<T>(this EventBus bus, EventSysType id, T arg)
    {
        Require<T>(id);
        bus.Broadcast((int)id, arg);
    }

    static void Require<T>(EventSysType id)
    {
        var expected = ArgumentType(id);
        if (expected != typeof(T))
            throw new ArgumentException(expected == null
                ? $"event {id} carries no argument, not a {typeof(T).Name}"
                : $"event {id} carries a {expected.Name}, not a {typeof(T).Name}");
    }
}
