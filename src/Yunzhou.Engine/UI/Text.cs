using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// A plain text in its rect: font size, colour, alignment, what happens when it does not fit, line spacing,
/// and an outline or a drop shadow to keep it readable over art. Laid out again only when something it
/// depends on changes. Does not take the pointer unless <see cref="UiGraphic.RaycastTarget"/> is set.
/// </summary>
public partial class Text : UiGraphic
{
    string content = "";
    float fontSize = 32f, minFontSize = 10f, lineSpacing = 1f;
    Alignment alignment = Alignment.TopLeft;
    TextOverflow overflow = TextOverflow.Wrap;
    int version;
    TextLayout? layout;

    public Text() => RaycastTarget = false;

    /// <summary>The text as set (for rich text, with its markup).</summary>
    public string Value
    {
        get => content;
        set
        {
            value ??= "";
            if (content == value) return;
            content = value;
            Changed();
        }
    }

    public float FontSize { get => fontSize; set { if (fontSize != value) { fontSize = value; Changed(); } } }

    /// <summary>The smallest size a shrinking text goes down to.</summary>
    public float MinFontSize { get => minFontSize; set { if (minFontSize != value) { minFontSize = value; Changed(); } } }

    /// <summary>Line height as a multiple of the font's own.</summary>
    public float LineSpacing { get => lineSpacing; set { if (lineSpacing != value) { lineSpacing = value; Changed(); } } }

    public Alignment Alignment { get => alignment; set { if (alignment != value) { alignment = value; Changed(); } } }
    public TextOverflow Overflow { get => overflow; set { if (overflow != value) { overflow = value; Changed(); } } }

    /// <summary>Draws the glyphs first around each one in <see cref="OutlineColor"/>.</summary>
    public bool Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Draws the glyphs first offset by <see cref="ShadowOffset"/> (own pixels, y up) in <see cref="ShadowColor"/>.</summary>
    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 160);
    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    // The input field this text shows, which draws its caret and selection over it.
    internal InputField? editor;

    // How far an input field has scrolled its text to the left to keep the caret in view (own pixels).
    internal float scrollX;

    protected void Changed() => version++;

    /// <summary>The layout for the current text, settings and rect (built if out of date).</summary>
    internal TextLayout GetLayout(ITextBackend metrics)
    {
        // A copy made by Instantiate shares the original's layout object until it builds its own.
        if (layout == null || layout.Owner != this) layout = new TextLayout { Owner = this };
        var size = Owner.RectTransform?.LayoutSize ?? Vector2.Zero;
        if (!layout.IsCurrent(version, size.X, size.Y))
        {
            layout.BeginSource();
            FillSource(layout);
            layout.Build(metrics, Settings, version, size.X, size.Y);
        }
        return layout;
    }

    internal TextLayout GetLayout() => GetLayout(World.Platform.Text);

    TextSettings Settings => new(fontSize, minFontSize, lineSpacing, alignment, overflow);

    /// <summary>Puts the characters to show into the layout (plain text: the value as it is).</summary>
    internal virtual void FillSource(TextLayout target) => target.AddString(content);

    /// <summary>The text as shown, without markup.</summary>
    public virtual string ShownText => content;

    /// <summary>The font size actually used (smaller than FontSize when a shrinking text had to shrink).</summary>
    public float ResolvedFontSize => GetLayout().FontSize;

    /// <summary>Width and height the text needs without wrapping (own pixels).</summary>
    public Vector2 GetPreferredSize()
    {
        var probe = new TextLayout();
        probe.BeginSource();
        FillSource(probe);
        probe.Build(World.Platform.Text, Settings with { Overflow = TextOverflow.Overflow }, 0, float.MaxValue, float.MaxValue);
        return new Vector2(probe.ContentWidth, probe.ContentHeight);
    }
}
