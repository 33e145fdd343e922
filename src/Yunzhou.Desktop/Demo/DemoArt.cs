/*
 * Computes a square bitmap, row by row, from two distances per pixel: to the centre for shade and
 * edge, and to a point offset toward lower x and y for the highlight.
 */
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Demo;

/// <summary>Pixels for the demo's sprite, made in code: a jade bead with a soft rim and a highlight.</summary>
public static class DemoArt
{
    public const int BeadSize = 64;

    public static Color[] Bead()
    {
        var px = new Color[BeadSize * BeadSize];
        float r = BeadSize / 2f - 1f;
        for (int y = 0; y < BeadSize; y++)
        for (int x = 0; x < BeadSize; x++)
        {
            float dx = x + 0.5f - BeadSize / 2f, dy = y + 0.5f - BeadSize / 2f;
            float d = MathF.Sqrt(dx * dx + dy * dy) / r;
            // Multiplying by r turns the distance from the rim back into pixels, so alpha ramps
            // over the last pixel: half a pixel inside gives 0.5, outside gives 0.
            float alpha = Math.Clamp((1f - d) * r, 0f, 1f);
            float hx = dx + r * 0.35f, hy = dy + r * 0.35f;
            float shine = MathF.Max(0f, 1f - MathF.Sqrt(hx * hx + hy * hy) / (r * 0.45f));
            float shade = 1f - 0.45f * d * d;
            byte R = (byte)Math.Clamp(40 + 215 * shine + 40 * shade, 0, 255);
            byte G = (byte)Math.Clamp(150 * shade + 105 * shine, 0, 255);
            byte B = (byte)Math.Clamp(110 * shade + 145 * shine, 0, 255);
            px[y * BeadSize + x] = new Color(R, G, B, (byte)(alpha * 255));
        }
        return px;
    }
}
