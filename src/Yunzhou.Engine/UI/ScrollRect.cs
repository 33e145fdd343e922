using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Moves a content rect inside a viewport (its own rect unless <see cref="Viewport"/> is set) by dragging and by
/// the mouse wheel, along the axes allowed. The content is kept inside the viewport: it never shows empty space
/// past its ends, and a content shorter than the viewport stays at its top-left. Put a <see cref="Mask"/> or
/// <see cref="RectMask"/> on the viewport to clip the content.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    RectTransform? content;
    Vector2 dragStartContent, dragStartPointer;
    bool dragging;

    /// <summary>The rect that moves (normally a child of the viewport, with a layout group that fits its children).</summary>
    public RectTransform? Content
    {
        get => content;
        set
        {
            if (content != null && content.scrollOwner == this) content.scrollOwner = null;
            content = value;
            if (value != null) value.scrollOwner = this;
        }
    }

    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Reference pixels moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public bool IsDragging => dragging;

    internal RectTransform? ViewportRect => Viewport ?? Owner.RectTransform;

    /// <summary>
    /// Where the view is: (0, 0) at the content's left and bottom end, (1, 1) at its right and top end; an axis the
    /// content does not overflow reads 0 across, 1 down (the top).
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (c, v) = Rects();
            float x = c.Width > v.Width ? Math.Clamp((v.X - c.X) / (c.Width - v.Width), 0f, 1f) : 0f;
            float y = c.Height > v.Height ? Math.Clamp(1f - (v.Y - c.Y) / (c.Height - v.Height), 0f, 1f) : 1f;
            return new Vector2(x, y);
        }
        set
        {
            if (content == null) return;
            var (c, v) = Rects();
            float dx = c.Width > v.Width ? (v.X - (c.Width - v.Width) * Math.Clamp(value.X, 0f, 1f)) - c.X : 0f;
            float dy = c.Height > v.Height ? (v.Y - (c.Height - v.Height) * (1f - Math.Clamp(value.Y, 0f, 1f))) - c.Y : 0f;
            MoveContentByReference(new Vector2(dx, dy));
        }
    }

    (RectF content, RectF view) Rects()
    {
        World.UI.UpdateLayout();
        return (content?.ReferenceRect ?? default, ViewportRect?.ReferenceRect ?? default);
    }

    /// <summary>Moves the content by reference pixels (y down); it is kept inside at the next layout.</summary>
    void MoveContentByReference(Vector2 d)
    {
        if (content == null) return;
        var ps = (content.Parent as RectTransform)?.ReferenceScale ?? Vector2.One;
        if (ps.X == 0f || ps.Y == 0f) return;
        content.AnchoredPosition += new Vector2(Horizontal ? d.X / ps.X : 0f, Vertical ? -d.Y / ps.Y : 0f);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null) return;
        dragging = true;
        dragStartContent = content.AnchoredPosition;
        // From where the press began: the move that made it a drag scrolls too.
        dragStartPointer = eventData.ReferencePressPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null) return;
        var ps = (content.Parent as RectTransform)?.ReferenceScale ?? Vector2.One;
        if (ps.X == 0f || ps.Y == 0f) return;
        var d = eventData.ReferencePosition - dragStartPointer;
        // Start from where the (clamped) content was, so a drag past the end does not store up movement.
        var target = dragStartContent + new Vector2(Horizontal ? d.X / ps.X : 0f, Vertical ? -d.Y / ps.Y : 0f);
        content.AnchoredPosition = target;
        World.UI.UpdateLayout();
        var clamped = content.AnchoredPosition;
        dragStartContent += clamped - target;
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        // Wheel away from the user shows what is above: the content moves down.
        float amount = eventData.ScrollDelta.Y * ScrollSensitivity;
        if (Vertical) MoveContentByReference(new Vector2(0f, amount));
        else if (Horizontal) MoveContentByReference(new Vector2(-amount, 0f));
    }

    protected internal override void OnEnable()
    {
        if (content != null) content.scrollOwner = this;
    }

    protected internal override void OnDisable() => dragging = false;
}
