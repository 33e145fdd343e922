using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>
/// Walks the dwelling avatar to an object the way a player does: a finger on the stick, pushed toward the goal each
/// frame. When the avatar stops making way (a wall, a building), the finger swings to one side for a moment and then
/// aims again, left and right in turn. The goal is reached when the avatar's shape touches the object's, or stands
/// within <see cref="CloseEnough"/> of its centre; the finger then goes on a moment longer, as a player's does, so the
/// avatar is really on a place that answers being stepped on (a portal), not on its edge. An avatar already standing
/// on the object first steps off it, so arriving counts as arriving.
/// </summary>
public sealed class AvatarWalk(ScriptContext context)
{
    public const float TimeLimit = 20f;
    public const float CloseEnough = 0.5f;
    /// <summary>How far the finger pushes the knob from where it went down, reference pixels.</summary>
    const float PushDistance = 150f;
    const float StuckWindow = 0.5f, StuckDistance = 0.08f, DetourTime = 0.6f;
    /// <summary>How long the finger keeps pushing after the shapes first touch, and at most to step off first.</summary>
    const float OnwardTime = 0.35f, StepOffTime = 1.5f;
    const string StickPath = "**/MainWnd/**/imgTouch";

    public void To(string path)
    {
        var target = context.Driver.Require(path);
        var avatar = BuildingSys.Instance.GetPlayer() ?? throw new ScriptFailedException("there is no avatar in this scene to walk");
        context.Driver.Down(StickPath);
        try { Walk(avatar, target); }
        finally { context.Driver.Up(); }
    }

    void Walk(SceneObject avatar, SceneObject target)
    {
        var host = context.Host;
        var press = context.Driver.PointOf(context.Driver.Require(StickPath));
        float time = 0, sinceCheck = 0, detourLeft = 0, side = 1;
        var lastCheck = Position(avatar);
        for (float off = 0; off < StepOffTime && Reached(avatar, target); off += host.FrameTime)
            Push(press, Position(avatar) - Centre(target));
        while (!Reached(avatar, target))
        {
            if (time >= TimeLimit)
            {
                var at = Position(avatar);
                throw new ScriptFailedException(FormattableString.Invariant(
                    $"the avatar did not reach {ObjectPath.Of(target)} in {TimeLimit:0} s: it stopped at ({at.X:0.##}, {at.Y:0.##}), {Vector2.Distance(at, Centre(target)):0.##} units away"));
            }
            var dir = Vector2.Normalize(Centre(target) - Position(avatar));
            if (detourLeft > 0)
            {
                dir = new Vector2(-dir.Y, dir.X) * side;
                detourLeft -= host.FrameTime;
            }
            Push(press, dir);
            time += host.FrameTime;
            sinceCheck += host.FrameTime;
            if (sinceCheck >= StuckWindow)
            {
                var now = Position(avatar);
                if (detourLeft <= 0 && Vector2.Distance(now, lastCheck) < StuckDistance)
                {
                    detourLeft = DetourTime;
                    side = -side;
                }
                lastCheck = now;
                sinceCheck = 0;
            }
        }
        for (float onward = 0; onward < OnwardTime && Vector2.Distance(Position(avatar), Centre(target)) >= CloseEnough; onward += host.FrameTime)
            Push(press, Centre(target) - Position(avatar));
    }

    /// <summary>One frame of the finger pushed from where it went down toward a direction (world axes).</summary>
    void Push(Vector2 press, Vector2 dir)
    {
        if (dir.LengthSquared() < 1e-10f) dir = Vector2.UnitY;
        dir = Vector2.Normalize(dir);
        context.Host.MovePointer(press + new Vector2(dir.X, -dir.Y) * PushDistance);
        context.Host.RunFrames(1);
    }

    static Vector2 Position(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    static Vector2 Centre(SceneObject o) => o.GetComponentInChildren<Collider2D>()?.WorldCenter ?? Position(o);

    static bool Reached(SceneObject avatar, SceneObject target)
    {
        if (Vector2.Distance(Position(avatar), Centre(target)) < CloseEnough) return true;
        var mine = avatar.GetComponentInChildren<Collider2D>();
        if (mine == null) return false;
        var a = mine.Bounds;
        var colliders = new List<Collider2D>();
        target.GetComponentsInChildren(colliders);
        foreach (var theirs in colliders)
        {
            var b = theirs.Bounds;
            if (a.X <= b.X + b.Width && b.X <= a.X + a.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height) return true;
        }
        return false;
    }
}
