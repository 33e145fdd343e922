using Yunzhou.Engine;

namespace Yunzhou.Desktop.Backend;

/// <summary>Where the 1080×1920 reference canvas sits in a window: as large as fits, centred, bars on the rest.</summary>
public static class Letterbox
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static RectF Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / (float)ReferenceWidth, windowHeight / (float)ReferenceHeight);
        float w = ReferenceWidth * scale, h = ReferenceHeight * scale;
        return new RectF((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }
}
