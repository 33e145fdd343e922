/*
 * Builds the story window's widget tree under the given object: a full-screen black narration
 * page, a half-transparent dialogue page and a skip button. Build first creates and names the
 * widgets, then looks them up by those names to fill the public fields. Both pages end up
 * inactive, so a caller has to activate the one it wants, while the skip button belongs to neither
 * and stays visible over both.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The story window: a black narration page (a tap shows the next line), a dialogue page with two
/// portraits, a name and the line, and a skip button over both.</summary>
public sealed class PlotWndLayout : WindowLayout
{
    public SceneObject BlackPlot = null!;
    public SceneObject BlackPlotContent = null!;
    public SceneObject NormalPlot = null!;
    public Image RightCharacterImage = null!;
    public Image LeftCharacterImage = null!;
    public RichText PlotNameText = null!;
    public RichText MessageText = null!;
    public Button NextButton = null!;
    public Button SkipButton = null!;

    /// <summary>The speaker's name plate on the dialogue box, on the speaker's side.</summary>
    public static void PlaceNamePlate(SceneObject plate, bool left) => plate.At(left ? Pin.TopLeft : Pin.TopRight, 40, -40, 320, 80);

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var black = Kit.Colour(wnd, "BlackPlot", new Color(0x0B, 0x0A, 0x09));
        // The page must take the pointer itself, because the whole black area is the tap target
        // for the next line.
        black.RaycastTarget = true;
        black.Owner.Fill();
        // No field holds this button; it sits on the BlackPlot object and has to be fetched from
        // there.
        black.Owner.AddComponent<Button>().Look = StateLook.None;
        var lines = Kit.Node(black.Owner, "BlackPlotContent");
        lines.Fill(90, 300, 90, 300);
        var column = lines.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 30;
        column.ControlChildWidth = true;
        Kit.Label(black.Owner, "TapHint", "点击屏幕继续", KitFont.Small, new Color(0x9A, 0x8E, 0x7C)).Owner.At(Pin.Bottom, 0, 120, 600, 50);
        black.Owner.SetActive(false);

        // The alpha 0xA8 is 168 of 255, about two thirds opaque, so the scene behind still shows
        // through.
        var normal = Kit.Colour(wnd, "NormalPlot", new Color(0x08, 0x07, 0x06, 0xA8));
        normal.RaycastTarget = true;
        normal.Owner.Fill();
        // The portraits stand 420 above the bottom edge, while the box reaches from 40 to 460, so
        // the box, made after them, covers their lowest 40.
        Kit.Picture(normal.Owner, "LeftCharacterImage", null).Owner.At(Pin.BottomLeft, 0, -420, 560, 760);
        Kit.Picture(normal.Owner, "RightCharacterImage", null).Owner.At(Pin.BottomRight, 0, -420, 560, 760);
        var box = Kit.Image(normal.Owner, "DialogBox", KitSprite.DialogBox, sliced: true);
        box.Owner.BottomBand(40, 420, 30, 30);
        var name = Kit.Image(box.Owner, "NamePlate", KitSprite.NamePlate, sliced: true);
        PlaceNamePlate(name.Owner, left: true);
        Kit.Rich(name.Owner, "PlotNameText", "", KitFont.Body, KitPalette.OnDark).Owner.Fill(20, 6, 20, 10);
        Kit.Rich(box.Owner, "MessageText", "", KitFont.Body, KitPalette.OnDark, Alignment.TopLeft).Owner.Fill(60, 70, 60, 110);
        Kit.Button(box.Owner, "NextButton", "继续", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.BottomRight, 50, -30, 200, 80);
        normal.Owner.SetActive(false);

        Kit.Button(wnd, "SkipButton", "跳过", ButtonStyle.Gold, KitFont.Label).Owner.At(Pin.TopRight, 40, 170, 200, 80); // below the main window's top bar
        // These names must equal the strings used above, and the lookups must come after the
        // widgets exist.
        BlackPlot = Widgets.GetObject(wnd, "BlackPlot");
        BlackPlotContent = Widgets.GetObject(wnd, "BlackPlotContent");
        NormalPlot = Widgets.GetObject(wnd, "NormalPlot");
        RightCharacterImage = Widgets.Get<Image>(wnd, "RightCharacterImage");
        LeftCharacterImage = Widgets.Get<Image>(wnd, "LeftCharacterImage");
        PlotNameText = Widgets.Get<RichText>(wnd, "PlotNameText");
        MessageText = Widgets.Get<RichText>(wnd, "MessageText");
        NextButton = Widgets.Get<Button>(wnd, "NextButton");
        SkipButton = Widgets.Get<Button>(wnd, "SkipButton");
    }
}
