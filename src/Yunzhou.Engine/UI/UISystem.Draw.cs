/*
 * Draws the UI by walking each root canvas's tree depth first, parents before children, so later
 * siblings land on top. A fresh layout comes first, because the walk relies on the placements and
 * layoutPass stamps it leaves. The shared drawContext carries the clip down the walk.
 */
namespace Yunzhou.Engine.UI;

public sealed partial class UISystem
{
    readonly UIDrawContext drawContext;

    /// <summary>Lays out and draws every enabled canvas in order: world canvases, then screen canvases by sort order.</summary>
    internal void Draw(RenderList list)
    {
        UpdateLayout();
        drawContext.Time = world.Time.Time;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || IsNested(c)) continue;
            drawContext.HasClip = false;
            DrawTree(list, c.RectTransform);
        }
    }

    void DrawTree(RenderList list, RectTransform rt)
    {
        var owner = rt.Owner;
        UiGraphic? graphic = null;
        RectMask? mask = null;
        var comps = owner.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is UiGraphic g) graphic ??= g;
            else if (c is RectMask m && IsEnabled(m)) mask ??= m;
        }
        // Drawn before this object's clip is pushed, so its own mask does not cut it.
        if (graphic != null && graphic.IsDrawable && (mask == null || mask.ShowsGraphic))
            graphic.Draw(list, drawContext, rt);

        bool savedHas = drawContext.HasClip;
        var savedClip = drawContext.Clip;
        if (mask != null)
        {
            var r = rt.ReferenceRect;
            // The context holds the overlap of all enclosing masks, while the list gets just this
            // mask's rect.
            drawContext.Clip = savedHas ? savedClip.Intersect(r) : r;
            drawContext.HasClip = true;
            list.PushClip(r);
        }
        var children = rt.children;
        // A child without the current stamp was not placed by this layout, so it is skipped.
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child && child.Owner.ActiveSelf && child.layoutPass == layoutPass) DrawTree(list, child);
        if (mask != null)
        {
            list.PopClip();
            drawContext.HasClip = savedHas;
            drawContext.Clip = savedClip;
        }
    }
}
