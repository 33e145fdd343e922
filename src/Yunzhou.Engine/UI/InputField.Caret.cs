using System.Numerics;

namespace Yunzhou.Engine.UI;

public sealed partial class InputField : IBeginDragHandler, IDragHandler
{
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsFocused && IndexAt(eventData.ReferencePosition) is int at) CaretPosition = at;
    }

    /// <summary>Dragging from the press selects: the press point stays the anchor, the caret follows the pointer.</summary>
    public void OnBeginDrag(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (IsFocused && IndexAt(eventData.ReferencePosition) is int at) MoveCaret(at, extend: true);
    }

    /// <summary>The text index of the character boundary nearest a point in reference pixels, or null before layout.</summary>
    int? IndexAt(Vector2 referencePosition)
    {
        if (textComponent?.Owner.RectTransform is not { IsLaidOut: true } rt) return null;
        var local = rt.ReferenceToLocal(referencePosition);
        float x = local.X - rt.Rect.X + textComponent.scrollX;
        return FromShownIndex(NearestBoundary(textComponent.GetLayout(), x));
    }

    /// <summary>The shown-text index of the glyph edge nearest to an x in the text box.</summary>
    static int NearestBoundary(TextLayout layout, float x)
    {
        var glyphs = layout.Glyphs;
        if (glyphs.Length == 0) return 0;
        int best = glyphs[0].Source;
        float bestD = MathF.Abs(glyphs[0].X - x);
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            if (g.Source < 0) continue;
            float end = g.X + g.Advance;
            float d = MathF.Abs(end - x);
            int after = i + 1 < glyphs.Length ? glyphs[i + 1].Source : g.Source + 1;
            if (d < bestD) { bestD = d; best = after; }
        }
        return best;
    }

    /// <summary>The x of the caret before a shown-text index, in the text box.</summary>
    static float CaretX(TextLayout layout, int shownIndex)
    {
        var glyphs = layout.Glyphs;
        if (glyphs.Length == 0) return layout.LineStartX(0);
        for (int i = 0; i < glyphs.Length; i++)
            if (glyphs[i].Source >= shownIndex) return glyphs[i].X;
        ref readonly var last = ref glyphs[^1];
        return last.X + last.Advance;
    }

    /// <summary>Keeps the caret inside the box by scrolling the text sideways.</summary>
    internal void UpdateScroll(Text t, TextLayout layout, float boxWidth)
    {
        if (!IsFocused) { t.scrollX = 0f; return; }
        float cx = CaretX(layout, ToShownIndex(caret));
        if (cx - t.scrollX > boxWidth - CaretWidth) t.scrollX = cx - boxWidth + CaretWidth;
        if (cx - t.scrollX < 0f) t.scrollX = cx;
        if (layout.ContentWidth <= boxWidth) t.scrollX = 0f;
    }

    /// <summary>Draws the selection under the text and the blinking caret, called by the text child.</summary>
    internal void DrawEditing(RenderList list, UIDrawContext context, Text t, RectTransform rt, TextLayout layout, bool underText)
    {
        if (!IsFocused) return;
        var rect = rt.ReferenceRect;
        var scale = rt.ReferenceScale;
        float top = rect.Y + layout.BlockTop * scale.Y, h = layout.LineHeight * scale.Y;
        if (h <= 0) h = t.FontSize * scale.Y;
        float X(int index) => Math.Clamp(rect.X + (CaretX(layout, ToShownIndex(index)) - t.scrollX) * scale.X, rect.X, rect.XMax);
        if (underText)
        {
            if (!HasSelection) return;
            float x0 = X(Math.Min(caret, anchor)), x1 = X(Math.Max(caret, anchor));
            if (x1 > x0) list.AddRect(new RectF(x0, top, x1 - x0, h), SelectionColor);
            return;
        }
        if (HasSelection || (context.Time - blinkStart) % 1.0 >= 0.5) return;
        list.AddRect(new RectF(X(caret), top, CaretWidth * scale.X, h), CaretColor);
    }

    /// <summary>The caret's position in reference pixels (top of the line), for tests and tools.</summary>
    public Vector2 CaretReferencePosition
    {
        get
        {
            if (textComponent?.Owner.RectTransform is not { } rt) return Vector2.Zero;
            var layout = textComponent.GetLayout();
            var rect = rt.ReferenceRect;
            return new Vector2(rect.X + (CaretX(layout, ToShownIndex(caret)) - textComponent.scrollX) * rt.ReferenceScale.X, rect.Y + layout.BlockTop * rt.ReferenceScale.Y);
        }
    }
}
