using Yunzhou.Engine;

namespace Yunzhou.Desktop.Fonts;

/// <summary>Text metrics straight from the font's tables, with sizes meaning pixels per em.</summary>
public sealed class FontMetrics : ITextBackend
{
    readonly TrueTypeFont font;
    readonly float perEm;

    public FontMetrics(TrueTypeFont font)
    {
        this.font = font;
        perEm = 1f / font.UnitsPerEm;
    }

    public float GetAdvance(int codepoint, float size) => font.AdvanceUnits(codepoint) * perEm * size;
    public float GetLineHeight(float size) => (font.Ascender - font.Descender + font.LineGap) * perEm * size;
    public float GetAscent(float size) => font.Ascender * perEm * size;
}
