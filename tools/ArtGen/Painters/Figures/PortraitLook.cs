/*
 * Carries the choices that shape and colour a portrait; each has a default, so a look need state
 * only what differs.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Figures;

public enum HairStyle { TopKnot, LongBand, Bun, TwinBuns, LongPins, Ponytail, Elder, Horned }

/// <summary>How a half-body portrait looks.</summary>
public sealed record PortraitLook
{
    public bool Female { get; init; }
    /// <summary>
    /// Left unset, this is TopKnot, the first enum value, so reordering HairStyle changes the
    /// default.
    /// </summary>
    public HairStyle Hair { get; init; }
    public SKColor HairColor { get; init; } = Palette.Hair;
    public SKColor Robe { get; init; } = Palette.Jade;
    public SKColor Inner { get; init; } = Palette.Paper;
    public SKColor Accent { get; init; } = Palette.Gold;
    public SKColor Skin { get; init; } = Palette.Skin;
    public SKColor Eye { get; init; } = new(0x3A, 0x2A, 0x24);
    public bool Beard { get; init; }
    public bool Stern { get; init; }
}
