using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The loading screen: the painted background and, on a dark plate near the bottom, the percentage
/// and the bar of the load.</summary>
public static class LoadingWndLayout
{
    public static void Build(SceneObject wnd)
    {
        wnd.Fill();
        var bg = Kit.Image(wnd, "Background", KitSprite.LoadingBackground);
        bg.RaycastTarget = true; // nothing behind the loading screen can be tapped
        bg.Owner.Fill();
        var plate = Kit.Image(wnd, "ProgressPlate", KitSprite.NoticePlate, sliced: true);
        plate.Owner.At(Pin.Bottom, 0, -200, 940, 190);
        Kit.LightLabel(plate.Owner, "ProgressText", LoadingTexts.Percent(0), KitFont.Heading).Owner.TopBand(22, 64, 60, 60);
        Kit.ProgressBar(plate.Owner, "ProgressBar", "ProgressFill", KitSprite.ProgressFillGold).Owner.Parent()
            .At(Pin.Bottom, 0, -40, 800, 44);
    }
}
