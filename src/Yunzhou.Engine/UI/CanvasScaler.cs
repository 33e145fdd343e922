using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Scales a screen canvas to the window: the 1080×1920 reference screen is fitted whole into the window and
/// centred, bars filling the rest (letterbox). Pointer positions are mapped back through the same fit.
/// The reference resolution is fixed; the layout is always done at 1080×1920.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly Vector2 ReferenceResolution = new(ScreenFit.ReferenceWidth, ScreenFit.ReferenceHeight);

    /// <summary>The fit for the current window size.</summary>
    public ScreenFit Fit => ScreenFit.For(World.Platform);

    public Vector2 WindowToReference(Vector2 windowPixels) => Fit.WindowToReference(windowPixels);
    public Vector2 ReferenceToWindow(Vector2 referencePixels) => Fit.ReferenceToWindow(referencePixels);
}
