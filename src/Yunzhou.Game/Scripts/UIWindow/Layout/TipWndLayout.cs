using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The message panel: a title, a message and the continue and close buttons.</summary>
public static class TipWndLayout
{
    public static void Build(SceneObject wnd)
    {
        wnd.Fill();
        var frame = Kit.Modal(wnd, "TipPanel", "Frame", KitSprite.WindowFrame, 900, 720);
        Kit.TitlePlate(frame, "TipText", "提示");
        Kit.Paragraph(frame, "MessageText", "", KitFont.Body).Owner.Fill(90, 120, 90, 230);
        Kit.IconButton(frame, "CloseButton", KitSprite.IconClose).Owner.At(Pin.TopRight, 18, -18, 96, 96);
        Kit.Button(frame, "NextButton", "继续", ButtonStyle.Jade).Owner.At(Pin.Bottom, 0, -80, 360, 104);
    }
}
