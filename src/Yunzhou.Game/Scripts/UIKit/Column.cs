using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Lays widgets out top to bottom in a column of a parent: each call places the next element below the last,
/// full column width unless told otherwise, centred. Keeps simple pages free of hand-counted coordinates.
/// </summary>
public sealed class Column(SceneObject parent, float left, float top, float width, float gap = 16)
{
    float y = top;

    public SceneObject Parent { get; } = parent;

    /// <summary>Where the next element goes, from the parent's top.</summary>
    public float Y => y;

    /// <summary>Places an element of the given height (and width, default the column's) and moves down.</summary>
    public T Add<T>(T widget, float height, float w = 0) where T : Component
    {
        Place(widget.Owner, height, w);
        return widget;
    }

    public SceneObject Place(SceneObject obj, float height, float w = 0)
    {
        if (w <= 0) w = width;
        obj.At(Pin.TopLeft, left + (width - w) / 2f, y, w, height);
        y += height + gap;
        return obj;
    }

    public Text Text(string name, string text, float size = KitFont.Label, Alignment align = Alignment.Left) =>
        Add(Kit.Label(Parent, name, text, size, KitPalette.Ink, align), size * 1.5f);

    public RichText Rich(string name, string text, float size = KitFont.Label, Alignment align = Alignment.Left) =>
        Add(Kit.Rich(Parent, name, text, size, KitPalette.Ink, align), size * 1.5f);

    public Button Button(string name, string label, ButtonStyle style = ButtonStyle.Jade, float w = 360) =>
        Add(Kit.Button(Parent, name, label, style), 104, w);

    /// <summary>An empty container of the given height (lists of cells, groups).</summary>
    public SceneObject Group(string name, float height) => Place(Kit.Node(Parent, name), height);

    public void Space(float h) => y += h;
}
