namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Where one rasterised glyph sits in the atlas and how it is placed against the line's top-left,
/// in pixels of the size it was rasterised at. Width 0 means nothing to draw (a space).
/// </summary>
public readonly record struct GlyphSlot(int Page, int X, int Y, int Width, int Height, int OffsetX, int OffsetY);
