namespace Yunzhou.Engine.UI;

/// <summary>The settings of a text that its layout depends on.</summary>
internal readonly record struct TextSettings(float FontSize, float MinFontSize, float LineSpacing, Alignment Alignment, TextOverflow Overflow);
