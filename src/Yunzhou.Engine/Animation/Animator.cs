namespace Yunzhou.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object, driven by float, int, bool and trigger
/// parameters. Stepped by the world once a frame after the scene-load step (see <see cref="World.Step"/>):
/// transitions are checked (any-state ones first), then the current state's clip is shown. Parameter values
/// belong to this animator; the controller is shared by every copy of a template.
/// </summary>
public sealed class Animator : Behaviour
{
    Dictionary<string, float> values = new(StringComparer.Ordinal);
    HashSet<string> triggers = new(StringComparer.Ordinal);
    AnimatorController? controller;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            values.Clear();
            triggers.Clear();
            if (value == null) { CurrentState = null; return; }
            foreach (var (name, p) in value.parameters) values[name] = p.Default;
            CurrentState = value.DefaultState;
            StateTime = 0f;
        }
    }

    /// <summary>Multiplies the playing speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    internal override void CollectTextures(HashSet<int> into)
    {
        if (controller == null) return;
        foreach (var s in controller.States) s.Clip?.CollectTextures(into);
    }

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Seconds the current state has played (scaled by the speeds).</summary>
    public float StateTime { get; private set; }

    /// <summary>How far the current state's clip has played: 1 is once through.</summary>
    public float NormalizedTime => CurrentState?.Clip is { Length: > 0 } c ? StateTime / c.Length : 0f;

    public bool IsInState(string name) => CurrentState?.Name == name;

    public void SetFloat(string name, float v) { if (Check(name, AnimatorParameterType.Float)) values[name] = v; }
    public void SetInteger(string name, int v) { if (Check(name, AnimatorParameterType.Int)) values[name] = v; }
    public void SetBool(string name, bool v) { if (Check(name, AnimatorParameterType.Bool)) values[name] = v ? 1f : 0f; }
    public void SetTrigger(string name) { if (Check(name, AnimatorParameterType.Trigger)) triggers.Add(name); }
    public void ResetTrigger(string name) => triggers.Remove(name);

    public float GetFloat(string name) => values.GetValueOrDefault(name);
    public int GetInteger(string name) => (int)values.GetValueOrDefault(name);
    public bool GetBool(string name) => values.GetValueOrDefault(name) != 0f;

    /// <summary>Jumps to a state at a fraction of its clip (unknown names are logged once and ignored).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var s = controller?.FindState(stateName);
        if (s == null) { World.Log.WarningOnce($"animator-state:{Owner.Name}:{stateName}", $"Animator on {Owner.Name} has no state \"{stateName}\""); return; }
        CurrentState = s;
        StateTime = normalizedTime * (s.Clip?.Length ?? 0f);
        if (IsActiveAndEnabled) s.Clip?.Apply(Owner, s.Clip.Wrap(StateTime));
    }

    bool Check(string name, AnimatorParameterType type)
    {
        if (controller != null && controller.parameters.TryGetValue(name, out var p) && p.Type == type) return true;
        if (IsAttached)
            World.Log.WarningOnce($"animator-param:{Owner.Name}:{name}", $"Animator on {Owner.Name} has no {type} parameter \"{name}\"");
        return false;
    }

    internal void Step(float dt)
    {
        if (CurrentState == null || controller == null) return;
        StateTime += dt * Speed * CurrentState.Speed;
        for (int hop = 0; hop < 4; hop++) // a few hops a frame at most, so a cycle of instant transitions cannot hang
        {
            var next = Pick(controller.anyState, skip: CurrentState) ?? Pick(CurrentState.transitions, skip: null);
            if (next == null) break;
            CurrentState = next;
            StateTime = 0f;
        }
        var clip = CurrentState.Clip;
        clip?.Apply(Owner, clip.Wrap(StateTime));
    }

    AnimatorState? Pick(List<AnimatorTransition> transitions, AnimatorState? skip)
    {
        foreach (var t in transitions)
        {
            if (t.To == skip) continue;
            if (t.ExitTime is float exit && NormalizedTime < exit) continue;
            if (!Holds(t)) continue;
            var consumed = t.Conditions;
            for (int i = 0; i < consumed.Count; i++)
                if (consumed[i].Mode == AnimatorConditionMode.If) triggers.Remove(consumed[i].Parameter);
            return t.To;
        }
        return null;
    }

    bool Holds(AnimatorTransition t)
    {
        // Indexed, not foreach: the conditions are seen through an interface, whose enumerator would be boxed every frame.
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            bool isTrigger = controller!.parameters[c.Parameter].Type == AnimatorParameterType.Trigger;
            float v = values.GetValueOrDefault(c.Parameter);
            bool ok = c.Mode switch
            {
                AnimatorConditionMode.If => isTrigger ? triggers.Contains(c.Parameter) : v != 0f,
                AnimatorConditionMode.IfNot => isTrigger ? !triggers.Contains(c.Parameter) : v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                AnimatorConditionMode.Equals => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    internal override void OnAddedToWorld() => World.Animation.Add(this);
    internal override void OnRemoved() => World.Animation.Remove(this);
}
