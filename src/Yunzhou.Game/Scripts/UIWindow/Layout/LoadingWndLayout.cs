using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The loading screen: the painted background and, on a dark plate near the bottom, the percentage
/// and the bar of the load.</summary>
public sealed class LoadingWndLayout : WindowLayout
{
    public Image ProgressFill = null!;
    public Text ProgressText = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var bg = Kit.Image(wnd, "Background", KitSprite.LoadingBackground);
        bg.RaycastTarget = true; // nothing behind the loading screen can be tapped
        bg.Owner.Fill();
        var plate = Kit.Image(wnd, "ProgressPlate", KitSprite.NoticePlate, sliced: true);
        plate.Owner.At(Pin.Bottom, 0, -200, 940, 190);
        ProgressText = Kit.LightLabel(plate.Owner, "ProgressText", LoadingTexts.Percent(0), KitFont.Heading);
        ProgressText.Owner.TopBand(22, 64, 60, 60);
        ProgressFill = Kit.ProgressBar(plate.Owner, "ProgressBar", "ProgressFill", KitSprite.ProgressFillGold);
        ProgressFill.Owner.Parent().At(Pin.Bottom, 0, -40, 800, 44);
    }
}
