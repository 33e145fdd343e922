using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The notice layer: one dark plate a little above the middle of the screen with the notice on it.
/// The layer itself never takes the pointer, so notices never block a tap.</summary>
public sealed class DynamicWndLayout : WindowLayout
{
    public ClipPlayer TipsAni = null!;
    public Text TxtTips = null!;
    public SceneObject TipsPlate = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var root = Kit.Node(wnd, "TipsRoot");
        root.At(Pin.Center, 0, -260, 920, 120);
        TipsAni = root.AddComponent<ClipPlayer>();
        TipsAni.Clip = KitClips.TipsShowAni;
        var plate = Kit.Image(root, "TipsPlate", KitSprite.NoticePlate, sliced: true);
        plate.Owner.Fill();
        TipsPlate = plate.Owner;
        plate.Owner.SetActive(false);
        var text = TxtTips = Kit.LightLabel(root, "txtTips", "", KitFont.Body);
        text.Owner.Fill(60, 10, 60, 14);
        text.Owner.SetActive(false);
    }
}
