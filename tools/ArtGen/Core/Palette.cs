/*
 * Holds the fixed colours of the artwork and the functions that derive other tones from them. Mix
 * does the blending, and Lighter and Darker call it with white or black. The remaining functions
 * change opacity, remove colour or work through hue, saturation and lightness. Nothing here alters
 * its input: SKColor is a value type, and each function returns a new one.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>The one palette of the game: ink-wash paper, jade, cinnabar and gold.</summary>
public static class Palette
{
    /// <summary>
    /// The three-part constructor makes an opaque colour; callers that need transparency go through
    /// Alpha.
    /// </summary>
    public static readonly SKColor Paper = new(0xF3, 0xEA, 0xD3);
    public static readonly SKColor PaperWarm = new(0xE8, 0xD9, 0xB5);
    public static readonly SKColor PaperDark = new(0xC9, 0xB5, 0x8C);
    public static readonly SKColor Ink = new(0x26, 0x22, 0x1F);
    public static readonly SKColor InkSoft = new(0x4A, 0x43, 0x3C);
    public static readonly SKColor InkWash = new(0x7A, 0x74, 0x6C);
    public static readonly SKColor Mist = new(0xC9, 0xCF, 0xCB);

    /// <summary>
    /// The Light, plain and Dark tones of a name serve as gradient stops, as in the gold rim of
    /// Plates.Lacquer, so keep their order of brightness when changing one.
    /// </summary>
    public static readonly SKColor Jade = new(0x2F, 0x8F, 0x74);
    public static readonly SKColor JadeLight = new(0x82, 0xCB, 0xA9);
    public static readonly SKColor JadeDark = new(0x17, 0x52, 0x44);
    public static readonly SKColor Cinnabar = new(0xC2, 0x41, 0x2D);
    public static readonly SKColor CinnabarLight = new(0xE8, 0x73, 0x55);
    public static readonly SKColor CinnabarDark = new(0x7A, 0x22, 0x17);
    public static readonly SKColor Gold = new(0xD9, 0xA6, 0x3B);
    public static readonly SKColor GoldLight = new(0xF6, 0xDB, 0x8A);
    public static readonly SKColor GoldDark = new(0x8A, 0x62, 0x1E);

    public static readonly SKColor Wood = new(0x8B, 0x5A, 0x34);
    public static readonly SKColor WoodDark = new(0x55, 0x34, 0x1E);
    public static readonly SKColor WoodLight = new(0xC0, 0x8A, 0x58);
    public static readonly SKColor Stone = new(0x8E, 0x8C, 0x86);
    public static readonly SKColor StoneDark = new(0x55, 0x54, 0x52);
    public static readonly SKColor StoneLight = new(0xC4, 0xC1, 0xB8);
    public static readonly SKColor Leaf = new(0x5C, 0x9E, 0x4A);
    public static readonly SKColor LeafDark = new(0x2E, 0x5E, 0x2C);
    public static readonly SKColor LeafLight = new(0xA6, 0xD3, 0x6E);
    public static readonly SKColor Roof = new(0x33, 0x4A, 0x5A);
    public static readonly SKColor RoofDark = new(0x1E, 0x2D, 0x38);
    public static readonly SKColor Skin = new(0xF4, 0xD6, 0xBC);
    public static readonly SKColor SkinShade = new(0xD9, 0xAE, 0x90);
    public static readonly SKColor Hair = new(0x22, 0x1E, 0x1E);
    public static readonly SKColor Demon = new(0x6B, 0x2A, 0x5E);
    public static readonly SKColor DemonLight = new(0xB0, 0x4C, 0x9A);

    /// <summary>Frame colours of quality 1..5: grey, green, blue, purple, orange.</summary>
    public static SKColor Quality(int quality) => quality switch
    {
        1 => new SKColor(0xA3, 0xA3, 0xA0),
        2 => new SKColor(0x3C, 0xB8, 0x5C),
        3 => new SKColor(0x2E, 0x9C, 0xE0),
        4 => new SKColor(0xBE, 0x55, 0xD6),
        _ => new SKColor(0xF0, 0x8A, 0x24),
    };

    /// <summary>
    /// Blends each channel, alpha included, in a straight line: t = 0 gives a, t = 1 gives b.
    /// Fractions are cut off, not rounded.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Without the clamp a channel could leave the byte range: from 200 towards 255 with t =
        // 1.5 would reach 282.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// White takes the colour's own alpha, so opacity is unchanged. Jade (47, 143, 116) with t =
    /// 0.18 becomes (84, 163, 141).
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>
    /// Black takes the colour's own alpha too; Jade with t = 0.28 becomes (33, 102, 83).
    /// </summary>
    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>
    /// Replaces the alpha the colour had rather than multiplying it. The fraction 0.45 gives 114.
    /// </summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    public static SKColor Grey(SKColor c)
    {
        // Weighted by how bright the eye sees each channel, green most. Cinnabar (194, 65, 45)
        // gives 101.
        byte l = (byte)(0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue);
        return new SKColor(l, l, l, c.Alpha);
    }

    /// <summary>Rotates the hue of a colour by degrees (used to vary items of one kind).</summary>
    public static SKColor Hue(SKColor c, float degrees)
    {
        // ToHsl returns saturation and lightness on a 0 to 100 scale, so they go back unscaled,
        // whereas the FromHsl below takes 0 to 1 and multiplies.
        c.ToHsl(out float h, out float s, out float l);
        // Adding 360 keeps the sum positive for turns down to -360: hue 20 turned by -50 gives
        // 330. The alpha is put back because the HSL conversion does not carry it.
        return SKColor.FromHsl((h + degrees + 360f) % 360f, s, l).WithAlpha(c.Alpha);
    }

    /// <summary>Hue in degrees, saturation and lightness in 0..1.</summary>
    public static SKColor FromHsl(float h, float s, float l) => SKColor.FromHsl((h % 360f + 360f) % 360f, s * 100f, l * 100f);
}
