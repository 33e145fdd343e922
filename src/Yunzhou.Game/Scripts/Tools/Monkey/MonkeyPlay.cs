using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// Random headless play for a length of game time, from a seed: taps on active buttons, toggles and input fields
/// that are not covered, taps on world objects, drags, keys, typed names and walks with the stick, across every
/// scene the taps lead to. Every second the invariants are checked (<see cref="MonkeyInvariants"/>); the run stops
/// at the first broken one. It writes each thing it did.
/// </summary>
public sealed class MonkeyPlay
{
    static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Q, Key.W, Key.Space];
    static readonly string[] Names = ["青云", "月华子", "玄机", "alpha", "一二三四五六七八"];

    readonly IScriptHost host;
    readonly TextWriter output;
    readonly Random random;
    readonly List<string> errors = new();
    readonly MonkeyInvariants invariants = new();
    readonly Dictionary<string, int> counts = new();

    public MonkeyPlay(IScriptHost host, int seed, TextWriter output)
    {
        this.host = host;
        this.output = output;
        random = new Random(seed);
        host.World.Log.AddSink((level, line) => { if (level == LogLevel.Error) errors.Add(line); });
    }

    World World => host.World;
    double Now => World.Time.Time;

    /// <summary>Plays for the game time (or until <paramref name="stop"/> says so); null when every invariant held,
    /// else the first broken one.</summary>
    public string? Run(float seconds, Func<bool>? stop = null)
    {
        double start = Now, end = Now + seconds, nextCheck = Now + 1;
        string? broken = null;
        Memory("start");
        while (Now < end && broken == null && stop?.Invoke() != true)
        {
            Act();
            host.RunFrames(1 + random.Next(12));
            if (Now >= nextCheck)
            {
                nextCheck = Now + 1;
                broken = invariants.FirstBroken(World, errors);
            }
        }
        broken ??= invariants.FirstBroken(World, errors);
        Memory("end");
        output.WriteLine($"monkey: {errors.Count} error(s) logged");
        output.WriteLine($"monkey: {Now - start:0} s of play, " + string.Join(", ", counts.OrderBy(c => c.Key).Select(c => $"{c.Value} {c.Key}")));
        output.WriteLine(broken == null ? "monkey: every invariant held" : $"monkey: BROKEN at {Now:0.0} s: {broken}");
        return broken;
    }

    void Act()
    {
        // A field with the keyboard gets its text more often, so names get typed and the game gets past creation.
        if (World.UI.FocusedField != null && random.Next(2) == 0) { TypeName(); return; }
        // In a battle the stick is how the game moves on: walk more there.
        int roll = random.Next(100), walk = Stick() is { } s && s.Path.Contains("PlayerCtrlWnd") ? 40 : 10;
        if (roll < 62 - walk) TapWidget();
        else if (roll < 74 - walk) TapWorldObject();
        else if (roll < 84) WalkWithStick();
        else if (roll < 90) Drag();
        else if (roll < 95) PressKey();
        else TypeName();
    }

    /// <summary>What the run holds in memory, so a long run shows whether play leaks. It goes to the log, not to the
    /// run's record, which the same seed must write the same.</summary>
    void Memory(string when) => World.Log.Info(FormattableString.Invariant(
        $"monkey: memory at the {when}: {Environment.WorkingSet / (1024 * 1024)} MB resident, {GC.GetTotalMemory(forceFullCollection: true) / (1024 * 1024)} MB managed"));

    void Did(string what, string detail)
    {
        counts[what] = counts.GetValueOrDefault(what) + 1;
        output.WriteLine(FormattableString.Invariant($"{Now,7:0.00} {what} {detail}"));
    }

    void TapWidget()
    {
        World.UI.UpdateLayout();
        var targets = new List<(SceneObject Obj, Vector2 At)>();
        foreach (var root in ObjectPath.Roots(World)) CollectWidgets(root, targets);
        if (targets.Count == 0) { host.RunFrames(1); return; }
        var (obj, at) = targets[random.Next(targets.Count)];
        Did("tap", ObjectPath.Of(obj));
        Tap(at);
    }

    void CollectWidgets(SceneObject o, List<(SceneObject, Vector2)> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.GetComponent<InteractiveWidget>() is { IsInteractable: true } && o.RectTransform is { IsLaidOut: true } rt)
        {
            var at = rt.ReferenceRect.Center;
            if (ScreenFit.OnReferenceScreen(at) && World.UI.RaycastUI(at) is { } hit && Related(hit, o)) into.Add((o, at));
        }
        foreach (var c in o.Transform.Children) CollectWidgets(c.Owner, into);
    }

    void TapWorldObject()
    {
        var targets = new List<(SceneObject, Vector2)>();
        var colliders = new List<Collider2D>();
        foreach (var root in World.Scenes.Roots)
        {
            if (!root.ActiveInHierarchy) continue;
            colliders.Clear();
            root.GetComponentsInChildren(colliders);
            foreach (var c in colliders)
            {
                var at = World.UI.WorldToReference(new Vector3(c.WorldCenter, 0));
                if (!ScreenFit.OnReferenceScreen(at) || World.UI.RaycastUI(at) != null) continue;
                if (World.UI.RaycastWorld(at) is { } hit && Related(hit, c.Owner)) targets.Add((c.Owner, at));
            }
        }
        if (targets.Count == 0) { TapWidget(); return; }
        var (obj, p) = targets[random.Next(targets.Count)];
        Did("tap-world", ObjectPath.Of(obj));
        Tap(p);
    }

    /// <summary>The movement stick on screen and free to touch (the main window's or the battle's), or null.</summary>
    (SceneObject Obj, string Path, RectTransform Rect)? Stick()
    {
        foreach (var path in new[] { "**/PlayerCtrlWnd/**/imgTouch", "**/MainWnd/**/imgTouch" })
        {
            var stick = ObjectPath.Find(World, path);
            if (stick?.RectTransform is { IsLaidOut: true } rt && World.UI.RaycastUI(rt.ReferenceRect.Center) is { } hit && Related(hit, stick))
                return (stick, path, rt);
        }
        return null;
    }

    void WalkWithStick()
    {
        if (Stick() is not { } found)
        {
            TapWidget();
            return;
        }
        var rt = found.Rect;
        float angle = (float)(random.NextDouble() * Math.PI * 2);
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        int frames = 20 + random.Next(100);
        Did("walk", FormattableString.Invariant($"({dir.X:0.00}, {dir.Y:0.00}) for {frames} frames"));
        var start = rt.ReferenceRect.Center;
        host.MovePointer(start);
        host.SetPointerButton(true);
        host.RunFrames(1);
        host.MovePointer(start + dir * 150);
        host.RunFrames(frames);
        host.SetPointerButton(false);
        host.RunFrames(1);
    }

    void Drag()
    {
        var from = new Vector2(100 + random.Next(880), 250 + random.Next(1400));
        var by = new Vector2(random.Next(-500, 500), random.Next(-700, 700));
        Did("drag", FormattableString.Invariant($"from ({from.X:0}, {from.Y:0}) by ({by.X:0}, {by.Y:0})"));
        host.MovePointer(from);
        host.SetPointerButton(true);
        host.RunFrames(1);
        for (int i = 1; i <= 10; i++)
        {
            host.MovePointer(from + by * (i / 10f));
            host.RunFrames(1);
        }
        host.SetPointerButton(false);
        host.RunFrames(1);
    }

    void PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        Did("key", key.ToString());
        host.SetKey(key, true);
        host.RunFrames(1);
        host.SetKey(key, false);
        host.RunFrames(1);
    }

    void TypeName()
    {
        if (World.UI.FocusedField == null) { TapWidget(); return; }
        var text = Names[random.Next(Names.Length)];
        Did("type", text);
        host.TypeText(text);
        host.RunFrames(1);
    }

    void Tap(Vector2 at)
    {
        host.MovePointer(at);
        host.SetPointerButton(true);
        host.RunFrames(1);
        host.SetPointerButton(false);
        host.RunFrames(1);
    }

    static bool Related(SceneObject a, SceneObject b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);
}
