using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>Height of a window's title plate and how far it rises above the frame.</summary>
    public const float TitleHeight = 104, TitleRise = 40;

    /// <summary>
    /// The standard window: a veil over the screen ("MaskCloseButton"), a framed paper panel w×h in the middle
    /// ("Frame", moved by <paramref name="dy"/>), its title plate with the title text (<paramref name="titleName"/>)
    /// and a round close button ("CloseButton") on the top-right corner. Returns the frame; lay its contents
    /// out inside <see cref="FrameInset"/>.
    /// </summary>
    public static SceneObject WindowFrame(SceneObject wnd, string title, float w, float h, float dy = 0,
        string titleName = "TipText", bool veil = true, bool closeButton = true)
    {
        wnd.Fill();
        if (veil) Veil(wnd);
        var frame = Image(wnd, "Frame", KitSprite.WindowFrame, sliced: true);
        frame.RaycastTarget = true; // a tap on the panel itself does not close the window
        frame.Owner.At(Pin.Center, 0, dy, w, h);
        TitlePlate(frame.Owner, titleName, title);
        if (closeButton) IconButton(frame.Owner, "CloseButton", KitSprite.IconClose).Owner.At(Pin.TopRight, 18, -18, 96, 96);
        return frame.Owner;
    }

    /// <summary>The inner margin of a window frame: contents placed inside it stay clear of the border art.</summary>
    public const float FrameInset = 64;

    /// <summary>
    /// A modal panel inside a window: a node <paramref name="name"/> over the whole parent with a veil that takes
    /// every tap, and in the middle a framed box (<paramref name="boxName"/>) w×h that is returned.
    /// </summary>
    public static SceneObject Modal(SceneObject parent, string name, string boxName, string sprite, float w, float h, float dy = 0)
    {
        var node = Node(parent, name);
        node.Fill();
        var veil = Colour(node, "Veil", KitPalette.Veil);
        veil.RaycastTarget = true;
        veil.Owner.Fill();
        var box = Image(node, boxName, sprite, sliced: true);
        box.RaycastTarget = true;
        box.Owner.At(Pin.Center, 0, dy, w, h);
        return box.Owner;
    }

    /// <summary>A red lacquered plate with a light title on it, rising above the top edge of the parent; returns
    /// the title text.</summary>
    public static Text TitlePlate(SceneObject parent, string textName, string title)
    {
        var plate = Image(parent, "TitlePlate", KitSprite.TitlePlate, sliced: true);
        plate.Owner.At(Pin.Top, 0, -TitleRise, 460, TitleHeight);
        var text = LightLabel(plate.Owner, textName, title, KitFont.Heading);
        text.Owner.Fill(60, 10, 60, 18);
        return text;
    }

    /// <summary>A paper panel (a section inside a window).</summary>
    public static Image Panel(SceneObject parent, string name) => Image(parent, name, KitSprite.Panel, sliced: true);

    /// <summary>A dark lacquered panel with gold rim (dialogues, the notice and the stick areas).</summary>
    public static Image DarkPanel(SceneObject parent, string name) => Image(parent, name, KitSprite.PanelDark, sliced: true);

    /// <summary>A section heading on a jade plate.</summary>
    public static Text SectionPlate(SceneObject parent, string name, string text)
    {
        var plate = Image(parent, name + "Plate", KitSprite.NamePlate, sliced: true);
        var label = LightLabel(plate.Owner, name, text, KitFont.Label);
        label.Owner.Fill(28, 4, 28, 8);
        return label;
    }

    /// <summary>A thin gold divider line.</summary>
    public static Image Divider(SceneObject parent, string name = "Divider") => Image(parent, name, KitSprite.Divider, sliced: true);
}
