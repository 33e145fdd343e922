using System.Numerics;

using Yunzhou.Engine.UI;

namespace Yunzhou.Engine;

/// <summary>What the last layout pass computed for this rect, and conversions that use it.</summary>
public partial class RectTransform
{
    // Placement computed by the UI layout, in reference pixels (1080×1920 screen, origin top-left, y down).
    internal Vector2 refPivot;
    internal Vector2 refScale = Vector2.One;
    internal Vector2 layoutSize;
    internal bool laidOut;
    internal long layoutPass;

    // LocalPosition as the layout last wrote it; a different value means the game moved the element.
    internal Vector3 layoutLocal;

    // Set by a parent layout group for this pass: the pivot position in the parent's local space and the size.
    internal bool driven;
    internal Vector2 drivenPivot, drivenSize;

    // The scroll view this rect is the content of: kept inside its viewport as it is laid out.
    internal ScrollRect? scrollOwner;

    // Size set by a layout group on this object that fits its children (NaN: not fitted on that axis).
    internal float fitWidth = float.NaN, fitHeight = float.NaN;

    /// <summary>The rect in its own space (y up, origin at the pivot), as last laid out.</summary>
    public RectF Rect => new(-pivot.X * layoutSize.X, -pivot.Y * layoutSize.Y, layoutSize.X, layoutSize.Y);

    /// <summary>The size as last laid out, in the element's own pixels (before scaling).</summary>
    public Vector2 LayoutSize => layoutSize;

    /// <summary>True once the element has been laid out under an active canvas.</summary>
    public bool IsLaidOut => laidOut;

    /// <summary>The rect as it appears on the 1080×1920 reference screen (origin top-left, y down), as last laid out.</summary>
    public RectF ReferenceRect
    {
        get
        {
            float w = layoutSize.X * refScale.X, h = layoutSize.Y * refScale.Y;
            return new RectF(refPivot.X - pivot.X * w, refPivot.Y - (1f - pivot.Y) * h, w, h);
        }
    }

    /// <summary>Reference pixels per own pixel (1 on a screen canvas without scaling).</summary>
    public Vector2 ReferenceScale => refScale;

    /// <summary>The pivot in canvas pixels of the screen canvas (1080×1920, origin bottom-left, y up) —
    /// the space of <c>PointerEventData.CanvasPosition</c>. Setting it moves the element there.</summary>
    public Vector2 CanvasPosition
    {
        get => new(refPivot.X, ScreenFit.ReferenceHeight - refPivot.Y);
        set => MovePivotToReference(new Vector2(value.X, ScreenFit.ReferenceHeight - value.Y));
    }

    /// <summary>The pivot in window pixels (origin bottom-left, y up) — the space of <c>PointerEventData.Position</c>.
    /// Setting it moves the element there.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var fit = ScreenFit.For(Owner.World.Platform);
            var w = fit.ReferenceToWindow(refPivot);
            return new Vector2(w.X, fit.WindowHeight - w.Y);
        }
        set
        {
            var fit = ScreenFit.For(Owner.World.Platform);
            MovePivotToReference(fit.WindowToReference(new Vector2(value.X, fit.WindowHeight - value.Y)));
        }
    }

    /// <summary>Moves the anchored position so the pivot lands on a reference point (needs a previous layout).</summary>
    public void MovePivotToReference(Vector2 referencePoint)
    {
        if (!laidOut) Owner.World.UI.UpdateLayout();
        var parentScale = (Parent as RectTransform)?.refScale ?? refScale;
        if (parentScale.X == 0f || parentScale.Y == 0f) return;
        var d = referencePoint - refPivot;
        AnchoredPosition += new Vector2(d.X / parentScale.X, -d.Y / parentScale.Y);
        refPivot = referencePoint;
    }

    /// <summary>A reference point (y down) in this rect's own space (y up, origin at the pivot).</summary>
    public Vector2 ReferenceToLocal(Vector2 referencePoint)
    {
        float sx = refScale.X == 0f ? 1f : refScale.X, sy = refScale.Y == 0f ? 1f : refScale.Y;
        return new Vector2((referencePoint.X - refPivot.X) / sx, -(referencePoint.Y - refPivot.Y) / sy);
    }

    /// <summary>True when the reference point lies inside the laid-out rect.</summary>
    public bool ContainsReferencePoint(Vector2 referencePoint) => laidOut && ReferenceRect.Contains(referencePoint);
}
