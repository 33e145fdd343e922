using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>A plain text; too long a text shrinks to fit rather than spilling out of its box.</summary>
    public static Text Label(SceneObject parent, string name, string text, float size = KitFont.Body,
        Color? color = null, Alignment align = Alignment.Center) =>
        Style(Node(parent, name).AddComponent<Text>(), text, size, color ?? KitPalette.Ink, align);

    /// <summary>A text that shows colour tags (counts, costs, names of quality).</summary>
    public static RichText Rich(SceneObject parent, string name, string text, float size = KitFont.Body,
        Color? color = null, Alignment align = Alignment.Center) =>
        Style(Node(parent, name).AddComponent<RichText>(), text, size, color ?? KitPalette.Ink, align);

    /// <summary>A light text with a dark shadow, for lacquered plates, buttons and art.</summary>
    public static Text LightLabel(SceneObject parent, string name, string text, float size = KitFont.Body,
        Alignment align = Alignment.Center) => Shadowed(Label(parent, name, text, size, KitPalette.OnDark, align));

    /// <summary>A light text with a dark shadow that also shows colour tags.</summary>
    public static RichText LightRich(SceneObject parent, string name, string text, float size = KitFont.Body,
        Alignment align = Alignment.Center) => Shadowed(Rich(parent, name, text, size, KitPalette.OnDark, align));

    /// <summary>A paragraph: wraps at the box width, top-left aligned, a little looser line spacing; like every
    /// kit text it shrinks rather than run out of its box.</summary>
    public static Text Paragraph(SceneObject parent, string name, string text, float size = KitFont.Label)
    {
        var t = Label(parent, name, text, size, KitPalette.Ink, Alignment.TopLeft);
        t.LineSpacing = 1.25f;
        return t;
    }

    /// <summary>The number on an item cell: light digits with an ink outline, bottom-right.</summary>
    public static RichText CountText(SceneObject parent, string name, float size = KitFont.Small)
    {
        var t = Rich(parent, name, "", size, KitPalette.OnDark, Alignment.BottomRight);
        t.Outline = true;
        t.OutlineColor = KitPalette.Ink;
        return t;
    }

    static T Style<T>(T t, string text, float size, Color color, Alignment align) where T : Text
    {
        t.Value = text;
        t.FontSize = size;
        t.MinFontSize = KitFont.Small - 4;
        t.Color = color;
        t.Alignment = align;
        t.Overflow = TextOverflow.Shrink;
        return t;
    }

    static T Shadowed<T>(T t) where T : Text
    {
        t.Shadow = true;
        t.ShadowColor = new Color(0x10, 0x0C, 0x08, 200);
        return t;
    }
}
