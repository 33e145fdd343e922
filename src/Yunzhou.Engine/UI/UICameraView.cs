using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Maps between the world and the reference screen for the UI (world canvases, clicks on world objects,
/// scripts that click them) through the main camera; without one, as the default camera at the origin
/// would (10.8 × 19.2 units, 100 reference pixels to a unit).
/// </summary>
internal static class UICameraView
{
    const float DefaultPixelsPerUnit = 100f;

    public static Vector2 WorldToReference(World world, Vector3 p)
    {
        var camera = world.MainCamera;
        if (camera != null) return camera.WorldToScreen(p);
        return new Vector2(ScreenFit.ReferenceWidth / 2f + p.X * DefaultPixelsPerUnit, ScreenFit.ReferenceHeight / 2f - p.Y * DefaultPixelsPerUnit);
    }

    public static Vector2 ReferenceToWorld(World world, Vector2 r)
    {
        var camera = world.MainCamera;
        if (camera != null) { var w = camera.ScreenToWorld(r); return new Vector2(w.X, w.Y); }
        return new Vector2((r.X - ScreenFit.ReferenceWidth / 2f) / DefaultPixelsPerUnit, -(r.Y - ScreenFit.ReferenceHeight / 2f) / DefaultPixelsPerUnit);
    }

    /// <summary>Reference pixels per world unit at the current zoom.</summary>
    public static float ReferencePixelsPerUnit(World world) => world.MainCamera?.PixelsPerUnit ?? DefaultPixelsPerUnit;
}
