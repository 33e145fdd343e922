using System.Collections;

namespace Yunzhou.Engine;

/// <summary>A running iterator started by a behaviour; keep it to stop the routine early.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator body) { Owner = owner; stack.Push(body); }

    internal readonly Stack<IEnumerator> stack = new(2);
    internal double resumeAt; // game time; 0 when not waiting
    internal Func<bool>? waitUntil;
    public Behaviour Owner { get; }
    public bool IsDone { get; internal set; }
}

/// <summary>Yield this from a routine to resume after a number of seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this from a routine to resume in the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
