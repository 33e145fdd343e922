using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Maps between the world and the reference screen for the UI: world canvases, clicks on world objects and
/// scripts that click them. The main camera is orthographic and shows 10.8 × 19.2 units, 100 reference
/// pixels per unit, centred on its position.
/// </summary>
internal sealed class UICameraView
{
    public const float PixelsPerUnit = 100f;

    public Vector2 WorldToReference(World world, Vector3 p)
    {
        var (centre, ppu) = View(world);
        return new Vector2(ScreenFit.ReferenceWidth / 2f + (p.X - centre.X) * ppu, ScreenFit.ReferenceHeight / 2f - (p.Y - centre.Y) * ppu);
    }

    public Vector2 ReferenceToWorld(World world, Vector2 r)
    {
        var (centre, ppu) = View(world);
        return new Vector2(centre.X + (r.X - ScreenFit.ReferenceWidth / 2f) / ppu, centre.Y - (r.Y - ScreenFit.ReferenceHeight / 2f) / ppu);
    }

    /// <summary>Reference pixels per world unit at the current zoom.</summary>
    public float ReferencePixelsPerUnit(World world) => View(world).ppu;

    static (Vector2 centre, float ppu) View(World world) => (Vector2.Zero, PixelsPerUnit);
}
