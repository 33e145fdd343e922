using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// What must hold whatever a player does, checked by the monkey every second of play: no item count below 0, no
/// object at a position that is not a number, no window open without a way to close it (for three checks running,
/// so a window that is just opening its buttons is not blamed), no error in the log.
/// </summary>
public sealed class MonkeyInvariants
{
    /// <summary>Windows that close themselves or sit beside the window that closes them.</summary>
    static readonly HashSet<string> SelfClosing = ["LoadingWnd", "DynamicWnd", "TopResWnd", "GuideWnd"]; // the guide takes no taps and ends itself
    const int WindowChecksBeforeBlame = 3;

    readonly Dictionary<string, int> closeless = new();

    /// <summary>Null when everything holds, else the first broken invariant, in words.</summary>
    public string? FirstBroken(World world, IReadOnlyList<string> errors)
    {
        if (errors.Count > 0) return "an error was logged: " + errors[0];
        var data = DataSvc.Instance;
        foreach (var stack in data.CharacterData.ItemDic?.Values ?? Enumerable.Empty<ItemData>())
            if (stack.Num < 0) return $"item {stack.ItemID} has a count below 0 ({stack.Num})";
        foreach (var root in ObjectPath.Roots(world))
            if (NotANumber(root) is { } bad) return $"{ObjectPath.Of(bad)} stands at a position that is not a number";
        return WindowWithoutExit(world);
    }

    static SceneObject? NotANumber(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return null;
        var p = o.Transform.Position;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z)) return o;
        foreach (var c in o.Transform.Children)
            if (NotANumber(c.Owner) is { } bad) return bad;
        return null;
    }

    string? WindowWithoutExit(World world)
    {
        var canvas = world.Find(RootBuilder.RootName + "/" + RootBuilder.CanvasName);
        if (canvas == null) return null;
        var seen = new HashSet<string>();
        foreach (var layer in new[] { WindowLayer.Win, WindowLayer.Pop })
        {
            var container = canvas.Transform.Find(layer.ToString());
            if (container == null) continue;
            foreach (var t in container.Children)
            {
                var wnd = t.Owner;
                if (!wnd.ActiveInHierarchy || SelfClosing.Contains(wnd.Name) || HasWayOut(wnd)) continue;
                seen.Add(wnd.Name);
                int times = closeless.GetValueOrDefault(wnd.Name) + 1;
                closeless[wnd.Name] = times;
                if (times >= WindowChecksBeforeBlame) return $"{wnd.Name} is open with no button or toggle to leave it";
            }
        }
        foreach (var name in closeless.Keys.Where(n => !seen.Contains(n)).ToList()) closeless.Remove(name);
        return null;
    }

    static bool HasWayOut(SceneObject wnd)
    {
        var widgets = new List<InteractiveWidget>();
        wnd.GetComponentsInChildren(widgets);
        return widgets.Any(w => w is Button or Toggle && w.IsInteractable);
    }
}
