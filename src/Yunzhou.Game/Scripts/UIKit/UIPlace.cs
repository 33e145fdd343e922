using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Placement of UI elements in reference pixels, written the way a layout is read: offsets right and down from
/// a pin point of the parent. Every layout of the game goes through these, so the windows line up on one grid.
/// </summary>
public static class UIPlace
{
    /// <summary>
    /// Hangs <paramref name="obj"/> at <paramref name="pin"/> of its parent, sized w×h. <paramref name="x"/> is the
    /// distance in from the pinned side (rightwards for left and centre pins, leftwards for right pins);
    /// <paramref name="y"/> always moves down, so an element pinned to the bottom is raised by a negative y.
    /// </summary>
    public static SceneObject At(this SceneObject obj, Pin pin, float x, float y, float w, float h)
    {
        var rt = Rect(obj);
        var p = PinPoint(pin);
        rt.AnchorMin = p;
        rt.AnchorMax = p;
        rt.Pivot = p;
        rt.AnchoredPosition = new Vector2(p.X == 1 ? -x : x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return obj;
    }

    /// <summary>Places the widget's object as <see cref="At(SceneObject, Pin, float, float, float, float)"/> does and
    /// returns the widget, so a layout keeps it in a handle where it makes it.</summary>
    public static T At<T>(this T widget, Pin pin, float x, float y, float w, float h) where T : Component
    {
        widget.Owner.At(pin, x, y, w, h);
        return widget;
    }

    /// <summary>Stretches the widget's object over its parent and returns the widget.</summary>
    public static T Fill<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Component
    {
        widget.Owner.Fill(left, top, right, bottom);
        return widget;
    }

    /// <summary>Stretches <paramref name="obj"/> over its parent, keeping the given insets from each edge.</summary>
    public static SceneObject Fill(this SceneObject obj, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var rt = Rect(obj);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        rt.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        return obj;
    }

    /// <summary>A band across the parent's width at a distance from its top, <paramref name="h"/> high.</summary>
    public static SceneObject TopBand(this SceneObject obj, float y, float h, float left = 0, float right = 0)
    {
        var rt = Rect(obj);
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 1);
        rt.AnchoredPosition = new Vector2((left - right) / 2f, -y);
        rt.SizeDelta = new Vector2(-(left + right), h);
        return obj;
    }

    /// <summary>A band across the parent's width at a distance from its bottom, <paramref name="h"/> high.</summary>
    public static SceneObject BottomBand(this SceneObject obj, float y, float h, float left = 0, float right = 0)
    {
        var rt = Rect(obj);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.AnchoredPosition = new Vector2((left - right) / 2f, y);
        rt.SizeDelta = new Vector2(-(left + right), h);
        return obj;
    }

    static Vector2 PinPoint(Pin pin) => pin switch
    {
        Pin.TopLeft => new(0, 1),
        Pin.Top => new(0.5f, 1),
        Pin.TopRight => new(1, 1),
        Pin.Left => new(0, 0.5f),
        Pin.Center => new(0.5f, 0.5f),
        Pin.Right => new(1, 0.5f),
        Pin.BottomLeft => new(0, 0),
        Pin.Bottom => new(0.5f, 0),
        _ => new(1, 0),
    };

    static RectTransform Rect(SceneObject obj) =>
        obj.RectTransform ?? throw new InvalidOperationException($"{obj.Name} is not a UI object");
}
