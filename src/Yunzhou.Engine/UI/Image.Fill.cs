namespace Yunzhou.Engine.UI;

public sealed partial class Image
{
    void DrawFilled(RenderList list, Sprite? sprite, RectF r, Color color)
    {
        float a = fillAmount;
        if (a <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                if (FillOrigin == 1) Emit(list, sprite, r, 1f - a, 0f, 1f, 1f, color);
                else Emit(list, sprite, r, 0f, 0f, a, 1f, color);
                break;
            case FillMethod.Vertical:
                if (FillOrigin == 1) Emit(list, sprite, r, 0f, 0f, 1f, a, color);
                else Emit(list, sprite, r, 0f, 1f - a, 1f, 1f, color);
                break;
            default:
                if (a >= 1f) Emit(list, sprite, r, 0f, 0f, 1f, 1f, color);
                else DrawRadial(list, sprite, r, a, color);
                break;
        }
    }

    /// <summary>
    /// A clock-hand sweep about the centre. Angles are measured counter-clockwise from the right, in the rect's
    /// own proportions. Quadrants the sweep covers are drawn whole; the one it ends in is drawn as thin vertical
    /// strips, each cut where the sweep's edges cross it, so the texture stays exactly in place.
    /// </summary>
    void DrawRadial(RenderList list, Sprite? sprite, RectF r, float amount, Color color)
    {
        float start = (FillOrigin & 3) switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => 270f };
        float sweep = amount * 360f;
        float s = FillClockwise ? start - sweep : start, e = FillClockwise ? start : start + sweep;
        for (int q = 0; q < 4; q++)
        {
            float q0 = q * 90f, q1 = q0 + 90f;
            for (int k = -2; k <= 1; k++)
            {
                float lo = MathF.Max(s + k * 360f, q0), hi = MathF.Min(e + k * 360f, q1);
                if (hi - lo <= 0.01f) continue;
                if (lo <= q0 + 0.01f && hi >= q1 - 0.01f) EmitQuadrant(list, sprite, r, q, color);
                else EmitWedge(list, sprite, r, q, lo, hi, color);
            }
        }
    }

    // Quadrant q in rect fractions (u right, v down): 0 top-right, 1 top-left, 2 bottom-left, 3 bottom-right.
    static void EmitQuadrant(RenderList list, Sprite? sprite, RectF r, int q, Color color)
    {
        float u0 = q is 0 or 3 ? 0.5f : 0f, v0 = q is 0 or 1 ? 0f : 0.5f;
        Emit(list, sprite, r, u0, v0, u0 + 0.5f, v0 + 0.5f, color);
    }

    static void EmitWedge(RenderList list, Sprite? sprite, RectF r, int q, float fromDeg, float toDeg, Color color)
    {
        bool right = q is 0 or 3, upper = q is 0 or 1;
        int strips = Math.Clamp((int)MathF.Ceiling(r.Width / 2f / 3f), 2, 32);
        float a0 = fromDeg * MathF.PI / 180f, a1 = toDeg * MathF.PI / 180f;
        for (int i = 0; i < strips; i++)
        {
            // Strip across the quadrant, as distances from the centre in fractions of the rect (0..0.5).
            float d0 = 0.5f * i / strips, d1 = 0.5f * (i + 1) / strips;
            float du = (d0 + d1) / 2f * (right ? 1f : -1f);
            float h0 = Height(du, a0, upper), h1 = Height(du, a1, upper);
            float hMin = MathF.Min(h0, h1), hMax = MathF.Max(h0, h1);
            if (hMax - hMin <= 0.0001f) continue;
            float u0 = right ? 0.5f + d0 : 0.5f - d1, u1 = right ? 0.5f + d1 : 0.5f - d0;
            // Heights are up from the centre; the rect fractions run down.
            Emit(list, sprite, r, u0, 0.5f - hMax, u1, 0.5f - hMin, color);
        }
    }

    /// <summary>Where the ray at an angle crosses the vertical line du, as a height above the centre kept in the quadrant.</summary>
    static float Height(float du, float angle, bool upper)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        float h = MathF.Abs(c) < 1e-6f ? (upper ? 0.5f : -0.5f) : du * s / c;
        return upper ? Math.Clamp(h, 0f, 0.5f) : Math.Clamp(h, -0.5f, 0f);
    }
}
