using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The message panel: a title, a message and the continue and close buttons.</summary>
public sealed class TipWndLayout : WindowLayout
{
    public Button CloseButton = null!;
    public Button NextButton = null!;
    public SceneObject TipPanel = null!;
    public Text TipText = null!;
    public Text MessageText = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var frame = TipPanel = Kit.Modal(wnd, "TipPanel", "Frame", KitSprite.WindowFrame, 900, 720);
        TipText = Kit.TitlePlate(frame, "TipText", "提示");
        MessageText = Kit.Paragraph(frame, "MessageText", "", KitFont.Body).Fill(90, 120, 90, 230);
        CloseButton = Kit.IconButton(frame, "CloseButton", KitSprite.IconClose).At(Pin.TopRight, 18, -18, 96, 96);
        NextButton = Kit.Button(frame, "NextButton", "继续", ButtonStyle.Jade).At(Pin.Bottom, 0, -80, 360, 104);
    }
}
