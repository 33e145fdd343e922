/*
 * Draws a text widget back to front: the editor's underlay, the shadow, the outline copies, the
 * text itself, then the editor's overlay. Every glyph pass reuses one layout through DrawGlyphs,
 * which scales its positions from the text's own pixels to reference pixels and adds the pass's
 * origin.
 */
using System.Numerics;

namespace Yunzhou.Engine.UI;

public partial class Text
{
    /// <summary>
    /// Diagonals use 0.7 per axis, a length of about 0.99, so they reach about as far as the
    /// straight steps.
    /// </summary>
    static readonly Vector2[] OutlineDirections = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f)];

    internal override void Draw(RenderList list, UIDrawContext context, RectTransform rt)
    {
        var rect = rt.ReferenceRect;
        var color = DrawnColor;
        // Zero alpha also skips the layout and the editor's drawing.
        if (color.A == 0) return;
        var layout = GetLayout(context.Text);
        var scale = rt.ReferenceScale;
        if (editor != null)
        {
            // Must come before the origin below, which reads scrollX.
            editor.UpdateScroll(this, layout, rt.LayoutSize.X);
            editor.DrawEditing(list, context, this, rt, layout, underText: true);
        }
        var origin = new Vector2(rect.X - scrollX * scale.X, rect.Y);
        float size = layout.FontSize * scale.Y;
        // The offset is y up but drawing is y down, hence the minus: (2, -2) at scale 1 lands 2
        // right and 2 down.
        if (Shadow)
            DrawGlyphs(list, context, layout, origin + new Vector2(ShadowOffset.X * scale.X, -ShadowOffset.Y * scale.Y), size, scale, ShadowColor.Multiply(new Color(255, 255, 255, color.A)), true);
        if (Outline)
        {
            var oc = OutlineColor.Multiply(new Color(255, 255, 255, color.A));
            foreach (var d in OutlineDirections)
                DrawGlyphs(list, context, layout, origin + d * OutlineWidth * scale, size, scale, oc, true);
        }
        DrawGlyphs(list, context, layout, origin, size, scale, color, false);
        editor?.DrawEditing(list, context, this, rt, layout, underText: false);
    }

    void DrawGlyphs(RenderList list, UIDrawContext context, TextLayout layout, Vector2 origin, float size, Vector2 scale, Color color, bool flat)
    {
        var box = Owner.RectTransform!.ReferenceRect;
        var glyphs = layout.Glyphs;
        float lineH = layout.LineHeight * scale.Y;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            if (g.Codepoint == ' ' || g.Codepoint == '\t') continue;
            var p = new Vector2(origin.X + g.X * scale.X, origin.Y + g.Y * scale.Y);
            if (context.HasClip && !context.Clip.Overlaps(new RectF(p.X, p.Y, g.Advance * scale.X, lineH))) continue;
            // An input field's text shows only inside its box (it scrolls sideways instead of running out).
            if (editor != null && (p.X < box.X - 0.5f || p.X + g.Advance * scale.X > box.XMax + 0.5f)) continue;
            var c = color;
            // A glyph's own colour replaces the text's RGB but still takes the tint and the text's
            // alpha; flat passes ignore it, so shadow and outline stay one colour.
            if (!flat && g.HasColor) c = g.Color.Multiply(new Color(tint.R, tint.G, tint.B, color.A));
            list.AddGlyph(g.Codepoint, p, size, c);
        }
    }
}
