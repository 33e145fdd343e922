using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>A bar: a dark track with a fill image (named <paramref name="fillName"/>) growing from the left.</summary>
    public static Image ProgressBar(SceneObject parent, string name, string fillName, string fillSprite = KitSprite.ProgressFill)
    {
        var track = Image(parent, name, KitSprite.ProgressBg, sliced: true);
        var fill = Image(track.Owner, fillName, fillSprite);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.Owner.Fill(6, 6, 6, 6);
        return fill;
    }
}
