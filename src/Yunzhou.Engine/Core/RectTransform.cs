using System.Numerics;

using Yunzhou.Engine.UI;

namespace Yunzhou.Engine;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors (fractions of the parent rect), a pivot
/// (fraction of its own rect), an anchored position and a size delta, in canvas pixels with y up.
/// The UI system lays the rects out once before input and once before drawing; what it computed last is
/// readable here (<see cref="Rect"/>, <see cref="ReferenceRect"/>). Rotation is ignored for UI; the local
/// scale scales the rect and its children about the pivot. Setting <see cref="Transform.LocalPosition"/>
/// of a UI element moves it (the difference is added to the anchored position); reparenting never moves it.
/// </summary>
public partial class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => anchorMin; set { if (anchorMin != value) { anchorMin = value; OnChanged(); } } }
    public Vector2 AnchorMax { get => anchorMax; set { if (anchorMax != value) { anchorMax = value; OnChanged(); } } }
    public Vector2 Pivot { get => pivot; set { if (pivot != value) { pivot = value; OnChanged(); } } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { if (anchoredPosition != value) { anchoredPosition = value; OnChanged(); } } }
    public Vector2 SizeDelta { get => sizeDelta; set { if (sizeDelta != value) { sizeDelta = value; OnChanged(); } } }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var d = value - OffsetMin;
            SizeDelta = sizeDelta - d;
            AnchoredPosition = anchoredPosition + d * (Vector2.One - pivot);
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var d = value - OffsetMax;
            SizeDelta = sizeDelta + d;
            AnchoredPosition = anchoredPosition + d * pivot;
        }
    }

    /// <summary>Bumped on every change of this rect or its placement, so caches know when to recompute.</summary>
    public int Version { get; private set; }

    protected override void OnChanged() => Version++;

    /// <summary>Reparenting keeps the anchored placement: the world position the move kept is not taken as a move.</summary>
    protected override void OnParentChanged()
    {
        base.OnParentChanged();
        layoutLocal = LocalPosition;
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        laidOut = false;
    }

    /// <summary>Stretches the rect over its parent's rect (anchors 0..1, no offsets).</summary>
    public void StretchToParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Places a fixed-size rect with its anchors and pivot at one point of the parent (fractions, y up).</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }
}
