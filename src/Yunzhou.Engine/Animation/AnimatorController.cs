namespace Yunzhou.Engine;

public enum AnimatorParameterType
{
    /// <summary>A number.</summary>
    Float,
    /// <summary>A whole number.</summary>
    Int,
    /// <summary>True or false.</summary>
    Bool,
    /// <summary>Set once, cleared when a transition takes it.</summary>
    Trigger,
}

/// <summary>
/// The shared definition behind animators: parameters with defaults, states (a clip and a speed), and transitions
/// between states (or from any state) on parameter conditions and/or when a clip has played to an exit time.
/// The first state added is the default. Example:
/// <code>
/// var c = new AnimatorController();
/// c.AddParameter("Run", AnimatorParameterType.Bool);
/// c.AddParameter("Die", AnimatorParameterType.Trigger);
/// var idle = c.AddState("Idle", idleClip); var run = c.AddState("Run", runClip); var die = c.AddState("Die", dieClip);
/// c.AddTransition(idle, run, AnimatorCondition.If("Run"));
/// c.AddTransition(run, idle, AnimatorCondition.IfNot("Run"));
/// c.AddAnyStateTransition(die, AnimatorCondition.If("Die"));
/// </code>
/// </summary>
public sealed class AnimatorController
{
    internal readonly Dictionary<string, (AnimatorParameterType Type, float Default)> parameters = new(StringComparer.Ordinal);
    internal readonly List<AnimatorState> states = new();
    internal readonly List<AnimatorTransition> anyState = new();

    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;
    public IReadOnlyList<AnimatorState> States => states;

    public void AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f) => parameters[name] = (type, defaultValue);

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        if (FindState(name) != null) throw new InvalidOperationException($"Animator state \"{name}\" exists already");
        var s = new AnimatorState(name, clip, speed);
        states.Add(s);
        return s;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states) if (s.Name == name) return s;
        return null;
    }

    /// <summary>From one state to another when every condition holds (and, with an exit time, once the state has
    /// played that fraction of its clip).</summary>
    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to, params AnimatorCondition[] conditions) =>
        Add(from.transitions, to, null, conditions);

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to, float exitTime, params AnimatorCondition[] conditions) =>
        Add(from.transitions, to, exitTime, conditions);

    /// <summary>From whatever state is playing (except the target itself) when every condition holds.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to, params AnimatorCondition[] conditions) =>
        Add(anyState, to, null, conditions);

    AnimatorTransition Add(List<AnimatorTransition> into, AnimatorState to, float? exitTime, AnimatorCondition[] conditions)
    {
        foreach (var c in conditions)
            if (!parameters.ContainsKey(c.Parameter)) throw new InvalidOperationException($"Animator condition on undeclared parameter \"{c.Parameter}\"");
        var t = new AnimatorTransition(to, exitTime, conditions);
        into.Add(t);
        return t;
    }
}

/// <summary>A state of an animator controller.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip, float speed)
{
    internal readonly List<AnimatorTransition> transitions = new();
    public string Name { get; } = name;
    public AnimationClip? Clip { get; } = clip;
    public float Speed { get; set; } = speed;
}

/// <summary>A move to another state; <see cref="ExitTime"/> is a fraction of the clip's length (null: any time).</summary>
public sealed class AnimatorTransition(AnimatorState to, float? exitTime, AnimatorCondition[] conditions)
{
    public AnimatorState To { get; } = to;
    public float? ExitTime { get; } = exitTime;
    public IReadOnlyList<AnimatorCondition> Conditions { get; } = conditions;
}

public enum AnimatorConditionMode
{
    /// <summary>The bool or trigger is set.</summary>
    If,
    /// <summary>The bool is not set.</summary>
    IfNot,
    /// <summary>Above the threshold.</summary>
    Greater,
    /// <summary>Below the threshold.</summary>
    Less,
    /// <summary>Equal to the threshold.</summary>
    Equals,
    /// <summary>Other than the threshold.</summary>
    NotEqual,
}

/// <summary>One test of a parameter. "If" on a trigger holds while it is set and consumes it.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition If(string p) => new(p, AnimatorConditionMode.If);
    public static AnimatorCondition IfNot(string p) => new(p, AnimatorConditionMode.IfNot);
    public static AnimatorCondition Greater(string p, float v) => new(p, AnimatorConditionMode.Greater, v);
    public static AnimatorCondition Less(string p, float v) => new(p, AnimatorConditionMode.Less, v);
    public static AnimatorCondition IsEqual(string p, int v) => new(p, AnimatorConditionMode.Equals, v);
    public static AnimatorCondition NotEqual(string p, int v) => new(p, AnimatorConditionMode.NotEqual, v);
}
