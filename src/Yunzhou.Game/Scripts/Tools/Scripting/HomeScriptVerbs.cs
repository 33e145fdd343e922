using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>Script commands about the home scenes: <c>expect-scene NAME</c> (the loaded scene) and
/// <c>expect-avatar-moved right|left|up|down</c> (the dwelling avatar has walked that way from its spawn point).</summary>
public static class HomeScriptVerbs
{
    /// <summary>The least distance from the spawn point, in world units, that counts as having walked somewhere.</summary>
    public const float MovedAtLeast = 0.5f;

    public static void AddTo(ScriptVerbTable verbs)
    {
        verbs.Add("expect-scene", "NAME", 1, 1, (c, a) =>
        {
            var scene = c.World.Scenes.ActiveSceneName;
            if (scene != a[0]) ScriptContext.Fail($"the loaded scene is \"{scene}\", not \"{a[0]}\"");
        });
        verbs.Add("expect-avatar-moved", "right|left|up|down", 1, 1, (c, a) => ExpectAvatarMoved(a[0]));
    }

    static void ExpectAvatarMoved(string direction)
    {
        var want = direction switch
        {
            "right" => Vector2.UnitX,
            "left" => -Vector2.UnitX,
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            _ => throw new ScriptFailedException($"the direction must be right, left, up or down, not \"{direction}\""),
        };
        var avatar = BuildingSys.Instance.GetPlayer() ?? throw new ScriptFailedException("there is no avatar in this scene");
        var p = avatar.Transform.Position;
        var moved = new Vector2(p.X, p.Y) - DataSvc.Instance.DongFuPlayerPos;
        if (Vector2.Dot(moved, want) < MovedAtLeast)
            ScriptContext.Fail($"the avatar has moved by ({moved.X:0.##}, {moved.Y:0.##}) from where it started, not {direction}");
    }
}
