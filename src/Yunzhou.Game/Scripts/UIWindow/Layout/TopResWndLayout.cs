using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The resource strip: a row of four slots under the top edge, each an icon and a held count. It never
/// takes the pointer, so it can stay over any window.</summary>
public sealed class TopResWndLayout : WindowLayout
{
    public const int SlotCount = 4;
    const float SlotWidth = 240, SlotHeight = 84, Gap = 16;

    public SceneObject GroupObj = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        // Its own band over the main window's top bar, so the realm and the counters there do not show between the slots.
        var band = Kit.DarkPanel(wnd, "Band");
        band.RaycastTarget = false;
        band.Owner.TopBand(-12, MainWndLayout.TopBarHeight + 12, -12, -12);
        var group = GroupObj = Kit.Node(wnd, "GroupObj");
        float width = SlotCount * SlotWidth + (SlotCount - 1) * Gap;
        group.At(Pin.Top, 0, 28, width, SlotHeight);
        for (int i = 0; i < SlotCount; i++)
        {
            var slot = Kit.Image(group, "Slot" + i, KitSprite.NamePlate, sliced: true);
            slot.Owner.At(Pin.TopLeft, i * (SlotWidth + Gap), 0, SlotWidth, SlotHeight);
            Kit.Picture(slot.Owner, "Res_Image", null).Owner.At(Pin.Left, -10, 0, 88, 88);
            // A rich text: the window writes the count through the rich-text operation, and a cost may colour it.
            Kit.LightRich(slot.Owner, "Num_Text", "0", KitFont.Label, Alignment.Right).Owner.Fill(84, 6, 24, 10);
        }
    }
}
