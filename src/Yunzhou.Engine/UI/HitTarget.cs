namespace Yunzhou.Engine.UI;

/// <summary>A graphic that takes the pointer, with the clip of the masks above it, in draw order.</summary>
internal readonly record struct HitTarget(UiGraphic Graphic, bool HasClip, RectF Clip);
