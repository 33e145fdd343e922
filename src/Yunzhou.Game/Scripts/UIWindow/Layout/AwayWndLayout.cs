/*
 * Builds the widgets inside the kit's window frame and keeps the ones needed later in fields,
 * which stay null until Build has run.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The "离开期间" window: a framed panel with a line of lead-in and the list of what finished.</summary>
public sealed class AwayWndLayout : WindowLayout
{
    public const float Width = 860, Height = 820;

    public Button CloseButton = null!;
    public Button OkButton = null!;
    public Text TipText = null!;
    public Text AwayListText = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, AwayWnd.Title, Width, Height);
        // The frame already holds these two, so they are looked up by name and not created.
        TipText = Widgets.Get<Text>(frame, "TipText");
        CloseButton = Widgets.Get<Button>(frame, "CloseButton");
        // Rows are stacked by hand: this one spans 110 to 170, the divider 180 to 192 and the list
        // starts at 210, so a taller row means moving those below.
        Kit.Label(frame, "LeadText", "道友离开的这段时间里：", KitFont.Body, KitPalette.Ink, Alignment.Left)
            .Owner.At(Pin.TopLeft, Kit.FrameInset + 10, 110, Width - 2 * Kit.FrameInset - 20, 60);
        Kit.Divider(frame).Owner.At(Pin.TopLeft, Kit.FrameInset, 180, Width - 2 * Kit.FrameInset, 12);
        AwayListText = Kit.Paragraph(frame, "AwayListText", "", KitFont.Body);
        AwayListText.Owner.Fill(Kit.FrameInset + 10, 210, Kit.FrameInset + 10, 170);
        OkButton = Kit.Button(frame, "OkButton", "知道了", ButtonStyle.Jade);
        OkButton.Owner.At(Pin.Bottom, 0, -70, 360, 104);
    }
}
