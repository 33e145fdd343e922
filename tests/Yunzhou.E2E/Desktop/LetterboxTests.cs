using Yunzhou.Desktop.Backend;

namespace Yunzhou.E2E.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]        // the default window: exactly half size
    [InlineData(1280, 720, 437.5f, 0, 405, 720)]   // landscape: bars left and right
    [InlineData(1080, 2400, 0, 240, 1080, 1920)]   // a tall phone: bars above and below
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    public void CanvasFitsCentred(int w, int h, float x, float y, float width, float height)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(x, box.X, 3);
        Assert.Equal(y, box.Y, 3);
        Assert.Equal(width, box.Width, 3);
        Assert.Equal(height, box.Height, 3);
    }
}
