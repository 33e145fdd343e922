using System.Numerics;

namespace Yunzhou.Engine.UI;

public sealed partial class UISystem
{
    long layoutPass;

    /// <summary>
    /// Lays out every enabled canvas: layout groups that fit their children get their sizes (children first),
    /// then every active rect is placed from its parent down, layout groups placing their children, scroll
    /// contents kept inside their viewports. Also collects the pointer targets in draw order.
    /// </summary>
    public void UpdateLayout()
    {
        SortCanvases();
        layoutPass++;
        hitTargets.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || IsNested(c)) continue;
            LayoutCanvas(c);
        }
    }

    void LayoutCanvas(Canvas canvas)
    {
        var rt = canvas.RectTransform;
        FitSizes(rt);
        if (canvas.RenderMode == CanvasRenderMode.Screen)
        {
            rt.layoutSize = new Vector2(ScreenFit.ReferenceWidth, ScreenFit.ReferenceHeight);
            rt.refScale = Vector2.One;
            var pivot = rt.Pivot;
            rt.refPivot = new Vector2(pivot.X * ScreenFit.ReferenceWidth, (1f - pivot.Y) * ScreenFit.ReferenceHeight);
            // Under a screen canvas, Position is then in canvas pixels (origin bottom-left, y up).
            var local = new Vector3(pivot.X * ScreenFit.ReferenceWidth, pivot.Y * ScreenFit.ReferenceHeight, rt.LocalPosition.Z);
            if (rt.LocalPosition != local) rt.LocalPosition = local;
            rt.layoutLocal = local;
        }
        else
        {
            var size = rt.SizeDelta;
            if (!float.IsNaN(rt.fitWidth)) size.X = rt.fitWidth;
            if (!float.IsNaN(rt.fitHeight)) size.Y = rt.fitHeight;
            rt.layoutSize = Vector2.Max(size, Vector2.Zero);
            float ppu = UICameraView.ReferencePixelsPerUnit(world);
            var scale = rt.LossyScale;
            rt.refScale = new Vector2(scale.X * ppu, scale.Y * ppu);
            rt.refPivot = WorldToReference(rt.Position);
            rt.layoutLocal = rt.LocalPosition;
        }
        rt.laidOut = true;
        rt.layoutPass = layoutPass;
        LayoutContents(rt, hasClip: false, clip: default);
    }

    /// <summary>Children first: a layout group that fits its children takes the size they need.</summary>
    static void FitSizes(RectTransform rt)
    {
        var children = rt.children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform c && c.Owner.ActiveSelf) FitSizes(c);
        rt.fitWidth = rt.fitHeight = float.NaN;
        var group = FindEnabled<LayoutGroup>(rt.Owner);
        group?.ComputeFit(rt);
    }


    /// <summary>Places the graphic target and the children of an already placed rect.</summary>
    void LayoutContents(RectTransform rt, bool hasClip, RectF clip)
    {
        var owner = rt.Owner;
        UiGraphic? graphic = null;
        LayoutGroup? group = null;
        bool masks = false;
        var comps = owner.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is UiGraphic g) { graphic ??= g; }
            else if (c is LayoutGroup lg) { if (group == null && IsEnabled(lg)) group = lg; }
            else if (c is RectMask m) { if (IsEnabled(m)) masks = true; }
        }
        if (graphic != null && graphic.RaycastTarget && graphic.IsDrawable)
            hitTargets.Add(new HitTarget(graphic, hasClip, clip));
        if (masks)
        {
            var r = rt.ReferenceRect;
            clip = hasClip ? clip.Intersect(r) : r;
            hasClip = true;
        }
        group?.Arrange(rt);

        var children = rt.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child) continue;
            if (!child.Owner.ActiveSelf) { child.driven = false; continue; }
            Place(child, rt);
            LayoutContents(child, hasClip, clip);
        }
    }

    /// <summary>Computes one rect from its parent's placement (or the slot its parent's layout group gave it).</summary>
    void Place(RectTransform rt, RectTransform parent)
    {
        Vector2 pivotLocal, size;
        var local = rt.LocalPosition;
        if (rt.driven)
        {
            rt.driven = false;
            pivotLocal = rt.drivenPivot;
            size = rt.drivenSize;
        }
        else
        {
            // The game moved the element through its transform: take the move as a change of the anchored position.
            if (local.X != rt.layoutLocal.X || local.Y != rt.layoutLocal.Y)
                rt.AnchoredPosition += new Vector2(local.X - rt.layoutLocal.X, local.Y - rt.layoutLocal.Y);
            var psize = parent.layoutSize;
            var pmin = -parent.Pivot * psize;
            var amin = pmin + rt.AnchorMin * psize;
            var amax = pmin + rt.AnchorMax * psize;
            size = amax - amin + rt.SizeDelta;
            if (!float.IsNaN(rt.fitWidth)) size.X = rt.fitWidth;
            if (!float.IsNaN(rt.fitHeight)) size.Y = rt.fitHeight;
            pivotLocal = amin + (amax - amin) * rt.Pivot + rt.AnchoredPosition;
        }
        SetPlacement(rt, parent, pivotLocal, Vector2.Max(size, Vector2.Zero), local.Z);
        var scroll = rt.scrollOwner;
        if (scroll != null && scroll.Content == rt && scroll.IsActiveAndEnabled) ClampScrollContent(rt, parent, scroll, local.Z);
    }

    void SetPlacement(RectTransform rt, RectTransform parent, Vector2 pivotLocal, Vector2 size, float z)
    {
        rt.layoutSize = size;
        var ls = rt.LocalScale;
        rt.refScale = new Vector2(parent.refScale.X * ls.X, parent.refScale.Y * ls.Y);
        rt.refPivot = parent.refPivot + new Vector2(pivotLocal.X * parent.refScale.X, -pivotLocal.Y * parent.refScale.Y);
        var local = new Vector3(pivotLocal, z);
        if (rt.LocalPosition != local) rt.LocalPosition = local;
        rt.layoutLocal = local;
        rt.laidOut = true;
        rt.layoutPass = layoutPass;
    }

    /// <summary>Keeps a scroll content inside its viewport (no elastic overshoot) before its children are placed.</summary>
    void ClampScrollContent(RectTransform content, RectTransform parent, ScrollRect scroll, float z)
    {
        var viewport = scroll.ViewportRect;
        if (viewport == null || viewport.layoutPass != layoutPass) return;
        var v = viewport.ReferenceRect;
        var c = content.ReferenceRect;
        float dx = scroll.Horizontal ? ClampAxis(c.X, c.Width, v.X, v.Width) : 0f;
        float dy = scroll.Vertical ? ClampAxis(c.Y, c.Height, v.Y, v.Height) : 0f;
        if (MathF.Abs(dx) < 0.001f && MathF.Abs(dy) < 0.001f) return;
        var ps = parent.refScale;
        if (ps.X == 0f || ps.Y == 0f) return;
        var move = new Vector2(dx / ps.X, -dy / ps.Y);
        content.AnchoredPosition += move;
        var pivotLocal = new Vector2(content.layoutLocal.X, content.layoutLocal.Y) + move;
        SetPlacement(content, parent, pivotLocal, content.layoutSize, z);
    }

    /// <summary>How far to move a content span so it covers the view (or, when shorter, starts where the view starts).</summary>
    static float ClampAxis(float cMin, float cSize, float vMin, float vSize)
    {
        if (cSize <= vSize) return vMin - cMin;
        if (cMin > vMin) return vMin - cMin;
        if (cMin + cSize < vMin + vSize) return vMin + vSize - (cMin + cSize);
        return 0f;
    }

    /// <summary>The first enabled component of a type on an object known to be active in the hierarchy.</summary>
    internal static T? FindEnabled<T>(SceneObject o) where T : class
    {
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T t && IsEnabled(comps[i])) return t;
        return null;
    }

    /// <summary>Not destroyed and, for a behaviour, enabled (the object itself is known to be active).</summary>
    internal static bool IsEnabled(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.Enabled);

    internal static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
