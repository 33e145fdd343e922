using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// How the 1080×1920 reference screen sits in a window: scaled uniformly to the largest size that fits and
/// centred, with bars on the two sides (or above and below) that are left over. Window pixels have their
/// origin at the top-left with y down, as the input delivers them; reference pixels likewise.
/// </summary>
public readonly record struct ScreenFit(float Scale, Vector2 Offset, int WindowWidth, int WindowHeight)
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public static ScreenFit For(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new ScreenFit(1f, Vector2.Zero, windowWidth, windowHeight);
        float scale = MathF.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
        var offset = new Vector2((windowWidth - ReferenceWidth * scale) / 2f, (windowHeight - ReferenceHeight * scale) / 2f);
        return new ScreenFit(scale, offset, windowWidth, windowHeight);
    }

    public static ScreenFit For(IPlatform platform) => For(platform.ScreenWidth, platform.ScreenHeight);

    /// <summary>The part of the window the reference screen covers, in window pixels.</summary>
    public RectF Viewport => new(Offset.X, Offset.Y, ReferenceWidth * Scale, ReferenceHeight * Scale);

    public Vector2 WindowToReference(Vector2 window) => (window - Offset) / Scale;

    public Vector2 ReferenceToWindow(Vector2 reference) => reference * Scale + Offset;

    /// <summary>True when a reference point lies on the reference screen (not on a bar).</summary>
    public static bool OnReferenceScreen(Vector2 reference) =>
        reference.X >= 0 && reference.Y >= 0 && reference.X < ReferenceWidth && reference.Y < ReferenceHeight;
}
