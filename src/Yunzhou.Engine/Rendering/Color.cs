/*
 * Stores a colour as four bytes, with the arithmetic for fading and tinting, and parses hex text
 * by reading each digit through one helper.
 */
namespace Yunzhou.Engine;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest, so 0.5 gives 128; the clamp keeps out-of-range
    /// input from wrapping in the byte.
    /// </summary>
    public Color WithAlpha(float a) => this with { A = (byte)Math.Clamp((int)(a * 255f + 0.5f), 0, 255) };

    /// <summary>Component-wise product, as tinting a texture by a colour does.</summary>
    public Color Multiply(Color o) => new((byte)(R * o.R / 255), (byte)(G * o.G / 255), (byte)(B * o.B / 255), (byte)(A * o.A / 255));

    /// <summary>Parses "#rgb", "#rrggbb" or "#rrggbbaa"; false when the text is not such a colour.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> s, out Color color)
    {
        // Callers get white whenever parsing fails, since color is next assigned only just before
        // a true return.
        color = White;
        if (s.Length > 0 && s[0] == '#') s = s[1..];
        if (s.Length == 3)
        {
            if (!Hex(s[0], out var r) || !Hex(s[1], out var g) || !Hex(s[2], out var b)) return false;
            // Times 17 doubles the digit: "a" is 10, giving 170, the same as "aa".
            color = new((byte)(r * 17), (byte)(g * 17), (byte)(b * 17));
            return true;
        }
        if (s.Length != 6 && s.Length != 8) return false;
        Span<byte> v = stackalloc byte[4];
        // Six digits leave alpha opaque; only a fourth pair overwrites it.
        v[3] = 255;
        for (int i = 0; i < s.Length / 2; i++)
        {
            if (!Hex(s[2 * i], out var hi) || !Hex(s[2 * i + 1], out var lo)) return false;
            v[i] = (byte)(hi * 16 + lo);
        }
        color = new(v[0], v[1], v[2], v[3]);
        return true;
    }

    static bool Hex(char c, out int v)
    {
        v = c >= '0' && c <= '9' ? c - '0' : c >= 'a' && c <= 'f' ? c - 'a' + 10 : c >= 'A' && c <= 'F' ? c - 'A' + 10 : -1;
        return v >= 0;
    }
}
