/*
 * Holds the sprites' motion in parallel arrays, where index i is the same sprite in each. The
 * constructor fills them from a seeded generator, and callers advance everything with Step before
 * reading Position and Angle.
 */
using System.Numerics;

namespace Yunzhou.RenderBench;

/// <summary>Sprites drifting and turning over the reference canvas; both drawing paths read the same state.</summary>
public sealed class SpriteField
{
    public const float Half = 8f;
    readonly Vector2[] position, velocity;
    readonly float[] angle, spin;

    public SpriteField(int count, int seed)
    {
        var r = new Random(seed);
        position = new Vector2[count];
        velocity = new Vector2[count];
        angle = new float[count];
        spin = new float[count];
        for (int i = 0; i < count; i++)
        {
            position[i] = new Vector2(r.NextSingle() * 1080, r.NextSingle() * 1920);
            // Each axis gets -100 to 100 pixels a second; spin below is -2 to 2 radians a second.
            velocity[i] = new Vector2(r.NextSingle() - 0.5f, r.NextSingle() - 0.5f) * 200;
            angle[i] = r.NextSingle() * MathF.Tau;
            spin[i] = (r.NextSingle() - 0.5f) * 4;
        }
    }

    public int Count => position.Length;
    public Vector2 Position(int i) => position[i];
    public float Angle(int i) => angle[i];

    public void Step(float dt)
    {
        for (int i = 0; i < position.Length; i++)
        {
            var p = position[i] + velocity[i] * dt;
            // The overshoot is stored, not clamped: at 1079 moving 90 a second, a 1/60 step
            // reaches 1080.5 and flips, and an equal step returns to 1079.
            if (p.X < 0 || p.X > 1080) velocity[i].X = -velocity[i].X;
            if (p.Y < 0 || p.Y > 1920) velocity[i].Y = -velocity[i].Y;
            position[i] = p;
            angle[i] += spin[i] * dt;
        }
    }
}
