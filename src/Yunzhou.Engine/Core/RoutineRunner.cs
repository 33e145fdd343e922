using System.Collections;

namespace Yunzhou.Engine;

/// <summary>Steps the routines of behaviours once per frame, after Update.</summary>
public sealed class RoutineRunner
{
    readonly World world;
    readonly List<Routine> running = new(64);

    internal RoutineRunner(World world) => this.world = world;

    public int Count => running.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled)
        {
            world.Log.Warning($"Routine not started: {owner} is inactive");
            r.IsDone = true;
            return r;
        }
        running.Add(r);
        owner.routineCount++;
        Advance(r); // runs to its first yield at once
        return r;
    }

    internal void Stop(Routine r) => r.IsDone = true;

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running) if (r.Owner == owner) r.IsDone = true;
    }

    internal void StopAllUnder(SceneObject root)
    {
        foreach (var r in running)
            if (!r.IsDone && r.Owner.IsAttached && r.Owner.Transform.IsChildOf(root.Transform)) r.IsDone = true;
    }

    /// <summary>Resumes every routine whose wait is over. A wait of S seconds begun at game time T ends in the
    /// first frame whose time is at least T + S.</summary>
    internal void Step()
    {
        double now = world.Time.Time;
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (r.IsDone) continue;
            if (r.resumeAt > 0) { if (now < r.resumeAt - 1e-6) continue; r.resumeAt = 0; }
            if (r.waitUntil != null) { if (!r.waitUntil()) continue; r.waitUntil = null; }
            Advance(r);
        }
        RemoveDone();
    }

    void RemoveDone()
    {
        int n = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.IsDone) { r.Owner.routineCount--; continue; }
            running[n++] = r;
        }
        running.RemoveRange(n, running.Count - n);
    }

    /// <summary>Runs the routine to its next wait. A routine that throws is logged, ended, and the others go on.</summary>
    void Advance(Routine r)
    {
        try { AdvanceUnguarded(r); }
        catch (Exception e) when (world.Faults.Takes(e))
        {
            r.IsDone = true;
            world.Faults.Report(e, "routine", r.Owner);
        }
    }

    void AdvanceUnguarded(Routine r)
    {
        while (!r.IsDone)
        {
            var top = r.stack.Peek();
            if (!top.MoveNext())
            {
                r.stack.Pop();
                if (r.stack.Count == 0) { r.IsDone = true; return; }
                continue;
            }
            switch (top.Current)
            {
                case null: return;
                case WaitForSeconds w: r.resumeAt = world.Time.Time + Math.Max(w.Seconds, 1e-6); return;
                case WaitUntil u: r.waitUntil = u.Condition; return;
                case IEnumerator nested: r.stack.Push(nested); continue;
                default: return;
            }
        }
    }
}
