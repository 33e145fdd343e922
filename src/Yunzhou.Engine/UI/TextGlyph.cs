namespace Yunzhou.Engine.UI;

/// <summary>
/// One laid-out character: its codepoint, its cell's top-left relative to the text rect's top-left (own pixels,
/// y down), its advance, the index of the character in the shown text (-1 for an added "…") and, for rich
/// text, its own colour.
/// </summary>
public struct TextGlyph
{
    public int Codepoint;
    public float X, Y, Advance;
    public int Source;
    public int Line;
    public bool HasColor;
    public Color Color;
}
