using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The loading screen: the painted background, the bar of the load and its percentage.</summary>
public static class LoadingWndLayout
{
    public static void Build(SceneObject wnd)
    {
        wnd.Fill();
        var bg = Kit.Image(wnd, "Background", KitSprite.LoadingBackground);
        bg.RaycastTarget = true; // nothing behind the loading screen can be tapped
        bg.Owner.Fill();
        Kit.ProgressBar(wnd, "ProgressBar", "ProgressFill", KitSprite.ProgressFillGold).Owner.Parent().At(Pin.Bottom, 0, -260, 840, 44);
        Kit.LightLabel(wnd, "ProgressText", LoadingTexts.Percent(0), KitFont.Label).Owner.At(Pin.Bottom, 0, -320, 840, 56);
    }
}
