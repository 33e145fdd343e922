using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Walking by keyboard: WASD and the arrows give a direction of unit length (diagonals too). Reports a
/// direction only when it changed, so letting go of the keys stops once and the stick is left alone otherwise.
/// Nothing is read while a text field has the keyboard.</summary>
public sealed class KeyWalk
{
    Vector2 last;

    public void Reset() => last = Vector2.Zero;

    public static Vector2 Direction(InputState input)
    {
        float x = 0, y = 0;
        if (input.GetKey(Key.D) || input.GetKey(Key.Right)) x += 1;
        if (input.GetKey(Key.A) || input.GetKey(Key.Left)) x -= 1;
        if (input.GetKey(Key.W) || input.GetKey(Key.Up)) y += 1;
        if (input.GetKey(Key.S) || input.GetKey(Key.Down)) y -= 1;
        var dir = new Vector2(x, y);
        return dir == Vector2.Zero ? dir : Vector2.Normalize(dir);
    }

    /// <summary>True when the keys' direction changed since the last poll; <paramref name="dir"/> is the new one.</summary>
    public bool Poll(World world, out Vector2 dir)
    {
        dir = world.UI.FocusedField != null ? Vector2.Zero : Direction(world.Input);
        if (dir == last) return false;
        last = dir;
        return true;
    }
}
