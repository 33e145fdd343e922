using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The guide: a glow ring around the target, a pointer beside it and a plate with the step's line and a
/// skip button. Only the skip button takes taps; everything else lets them through.</summary>
public sealed class GuideWndLayout : WindowLayout
{
    public const float PlateWidth = 860, PlateHeight = 170, PointerWidth = 96, PointerHeight = 120;

    public Image GuideRing = null!;
    public Image GuidePointer = null!;
    public SceneObject GuidePlate = null!;
    public Text GuideText = null!;
    public Text GuideStepText = null!;
    public Button SkipButton = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        GuideRing = Kit.Image(wnd, "GuideRing", KitSprite.GuideRing);
        GuidePointer = Kit.Image(wnd, "GuidePointer", KitSprite.GuidePointer);
        var plate = Kit.DarkPanel(wnd, "GuidePlate");
        GuidePlate = plate.Owner.At(Pin.Top, 0, 300, PlateWidth, PlateHeight);
        GuideStepText = Kit.LightLabel(GuidePlate, "GuideStepText", "", KitFont.Small, Alignment.Left).At(Pin.TopLeft, 40, 16, 300, 44);
        GuideText = Kit.LightLabel(GuidePlate, "GuideText", "", KitFont.Body, Alignment.Left).At(Pin.TopLeft, 40, 66, PlateWidth - 290, 80);
        SkipButton = Kit.Button(GuidePlate, "SkipButton", "跳过指引", ButtonStyle.Red).At(Pin.Right, 24, 0, 210, 96);
    }
}
