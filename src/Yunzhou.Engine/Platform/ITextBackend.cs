namespace Yunzhou.Engine;

/// <summary>Font metrics for laying text out; glyphs are drawn by the backend from the same font.</summary>
public interface ITextBackend
{
    /// <summary>Horizontal advance of one codepoint at a pixel size.</summary>
    float GetAdvance(int codepoint, float size);

    /// <summary>Distance between baselines of two lines at a pixel size.</summary>
    float GetLineHeight(float size);

    /// <summary>Distance from the top of a line to its baseline at a pixel size.</summary>
    float GetAscent(float size);
}
