using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The message panel: a title, a message and the continue and close buttons.</summary>
public static class TipWndLayout
{
    public static void Build(SceneObject wnd)
    {
        wnd.Fill();
        var panel = Kit.Node(wnd, "TipPanel");
        panel.Fill();
        var veil = Kit.Colour(panel, "Veil", KitPalette.Veil);
        veil.RaycastTarget = true;
        veil.Owner.Fill();
        var frame = Kit.Image(panel, "Frame", KitSprite.WindowFrame, sliced: true);
        frame.RaycastTarget = true;
        frame.Owner.At(Pin.Center, 0, 0, 900, 720);
        Kit.TitlePlate(frame.Owner, "TipText", "提示");
        Kit.Paragraph(frame.Owner, "MessageText", "", KitFont.Body).Owner.Fill(90, 120, 90, 230);
        Kit.IconButton(frame.Owner, "CloseButton", KitSprite.IconClose).Owner.At(Pin.TopRight, 18, -18, 96, 96);
        Kit.Button(frame.Owner, "NextButton", "继续", ButtonStyle.Jade).Owner.At(Pin.Bottom, 0, -80, 360, 104);
    }
}
