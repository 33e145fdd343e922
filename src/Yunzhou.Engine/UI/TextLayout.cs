namespace Yunzhou.Engine.UI;

/// <summary>
/// Lines and glyph positions of one text for one box size. Kept by its text widget and recomputed only when
/// the text, its settings or the box change, into buffers that only ever grow, so a steady frame allocates
/// nothing. Breaks lines between CJK characters, after spaces, and inside a word only when it does not fit
/// on a line alone; a closing punctuation mark is never put at the start of a line when it can be helped.
/// </summary>
internal sealed class TextLayout
{
    const int Ellipsis = 0x2026;

    // The characters to lay out, as codepoints, with their index in the shown string and optional colours.
    int[] cps = new int[32];
    int[] source = new int[32];
    Color[] colors = new Color[32];
    bool[] colored = new bool[32];
    int count;

    TextGlyph[] glyphs = new TextGlyph[32];
    int glyphCount;
    int lineCount;
    float[] lineWidths = new float[4];

    int builtVersion = -1;
    float builtWidth = -1, builtHeight = -1;

    /// <summary>The text this layout belongs to (a copied text sees another's and makes its own).</summary>
    public Text? Owner { get; init; }

    public ReadOnlySpan<TextGlyph> Glyphs => glyphs.AsSpan(0, glyphCount);
    public int LineCount => lineCount;
    public float FontSize { get; private set; }
    public float LineHeight { get; private set; }

    /// <summary>Width of the widest line and height of all lines, in own pixels.</summary>
    public float ContentWidth { get; private set; }
    public float ContentHeight { get; private set; }

    public int BuiltVersion => builtVersion;

    public bool IsCurrent(int version, float width, float height) =>
        version == builtVersion && width == builtWidth && height == builtHeight;

    public void Invalidate() => builtVersion = -1;

    // ----- input -----

    public void BeginSource() => count = 0;

    public void AddChar(int codepoint, int sourceIndex, bool hasColor, Color color)
    {
        if (count == cps.Length)
        {
            int n = count * 2;
            Array.Resize(ref cps, n);
            Array.Resize(ref source, n);
            Array.Resize(ref colors, n);
            Array.Resize(ref colored, n);
        }
        cps[count] = codepoint;
        source[count] = sourceIndex;
        colored[count] = hasColor;
        colors[count] = color;
        count++;
    }

    public void AddString(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            int cp = s[i];
            int at = i;
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) cp = char.ConvertToUtf32(s[i], s[++i]);
            AddChar(cp, at, false, default);
        }
    }

    // ----- layout -----

    public void Build(ITextBackend metrics, TextSettings st, int version, float width, float height)
    {
        builtVersion = version;
        builtWidth = width;
        builtHeight = height;
        float size = MathF.Max(1f, st.FontSize);
        if (st.Overflow == TextOverflow.Shrink) size = FindShrunkSize(metrics, st, width, height);
        Lay(metrics, st, size, width, height, emit: true);
    }

    float FindShrunkSize(ITextBackend metrics, TextSettings st, float width, float height)
    {
        int hi = (int)MathF.Floor(st.FontSize), lo = Math.Max(1, (int)MathF.Ceiling(MathF.Min(st.MinFontSize, st.FontSize)));
        if (Fits(metrics, st, st.FontSize, width, height)) return st.FontSize;
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(metrics, st, mid, width, height)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    bool Fits(ITextBackend metrics, TextSettings st, float size, float width, float height)
    {
        Lay(metrics, st, size, width, height, emit: false);
        return ContentHeight <= height + 0.01f && ContentWidth <= width + 0.01f;
    }

    /// <summary>Breaks the characters into lines at one font size; with emit, places the glyphs.</summary>
    void Lay(ITextBackend metrics, TextSettings st, float size, float width, float height, bool emit)
    {
        FontSize = size;
        LineHeight = metrics.GetLineHeight(size) * st.LineSpacing;
        bool wrap = st.Overflow != TextOverflow.Overflow;
        int maxLines = int.MaxValue;
        if (st.Overflow == TextOverflow.Ellipsis && LineHeight > 0) maxLines = Math.Max(1, (int)MathF.Floor((height + 0.01f) / LineHeight));

        glyphCount = 0;
        lineCount = 0;
        float widest = 0f;
        int i = 0;
        while (count > 0)
        {
            int end = FindLineEnd(metrics, size, width, wrap, i, out float lineWidth, out int next);
            bool endedOnBreak = end < count && cps[end] == '\n';
            bool more = next < count || endedOnBreak;
            bool last = more && lineCount + 1 == maxLines;
            if (last)
            {
                // The last line that fits: cut it so that "…" fits after it.
                end = CutForEllipsis(metrics, size, width, i, end, out lineWidth);
                lineWidth += metrics.GetAdvance(Ellipsis, size);
            }
            if (emit) EmitLine(metrics, size, i, end, lineCount, last);
            SetLineWidth(lineCount, lineWidth);
            widest = MathF.Max(widest, lineWidth);
            lineCount++;
            if (last || !more) break;
            i = next;
        }
        ContentWidth = widest;
        ContentHeight = lineCount * LineHeight;
        if (emit) Align(st, width, height);
    }

    /// <summary>
    /// From a line start: the index where the line's characters end (exclusive, trailing spaces not counted in
    /// the width) and where the next line starts (past a line break or the spaces a wrap consumed).
    /// </summary>
    int FindLineEnd(ITextBackend metrics, float size, float width, bool wrap, int start, out float lineWidth, out int next)
    {
        float x = 0f;
        int lastBreak = -1;
        float widthAtBreak = 0f;
        for (int j = start; j < count; j++)
        {
            int cp = cps[j];
            if (cp == '\n')
            {
                lineWidth = TrimmedWidth(metrics, size, start, j, x);
                next = j + 1;
                return j;
            }
            float adv = metrics.GetAdvance(cp, size);
            if (wrap && j > start && x + adv > width + 0.01f && cp != ' ')
            {
                int breakAt;
                if (lastBreak > start) { breakAt = lastBreak; x = widthAtBreak; }
                else
                {
                    breakAt = j;
                    if (IsClosingPunctuation(cp) && j - 1 > start) { breakAt = j - 1; x -= metrics.GetAdvance(cps[j - 1], size); }
                }
                lineWidth = TrimmedWidth(metrics, size, start, breakAt, x);
                next = breakAt;
                while (next < count && cps[next] == ' ') next++;
                return breakAt;
            }
            x += adv;
            // Break opportunities: after a space, and around CJK characters (not before closing punctuation).
            int after = j + 1;
            if (after < count && (cp == ' ' || IsCjk(cp) || IsCjk(cps[after])) && !IsClosingPunctuation(cps[after]) && !IsOpeningPunctuation(cp))
            {
                lastBreak = after;
                widthAtBreak = x;
            }
        }
        lineWidth = TrimmedWidth(metrics, size, start, count, x);
        next = count;
        return count;
    }

    float TrimmedWidth(ITextBackend metrics, float size, int start, int end, float width)
    {
        for (int k = end - 1; k >= start && cps[k] == ' '; k--) width -= metrics.GetAdvance(' ', size);
        return MathF.Max(0f, width);
    }

    int CutForEllipsis(ITextBackend metrics, float size, float width, int start, int end, out float lineWidth)
    {
        float ell = metrics.GetAdvance(Ellipsis, size);
        float x = 0f;
        for (int j = start; j < end; j++) x += metrics.GetAdvance(cps[j], size);
        while (end > start && (x + ell > width + 0.01f || cps[end - 1] == ' '))
        {
            end--;
            x -= metrics.GetAdvance(cps[end], size);
        }
        lineWidth = MathF.Max(0f, x);
        return end;
    }

    void EmitLine(ITextBackend metrics, float size, int start, int end, int line, bool withEllipsis)
    {
        float x = 0f, y = line * LineHeight;
        for (int j = start; j < end; j++)
        {
            float adv = metrics.GetAdvance(cps[j], size);
            AddGlyph(cps[j], x, y, adv, source[j], line, colored[j], colors[j]);
            x += adv;
        }
        if (withEllipsis)
        {
            var (has, c) = end > start ? (colored[end - 1], colors[end - 1]) : (false, default(Color));
            AddGlyph(Ellipsis, x, y, metrics.GetAdvance(Ellipsis, size), -1, line, has, c);
        }
    }

    void AddGlyph(int cp, float x, float y, float adv, int src, int line, bool hasColor, Color color)
    {
        if (glyphCount == glyphs.Length) Array.Resize(ref glyphs, glyphs.Length * 2);
        glyphs[glyphCount++] = new TextGlyph { Codepoint = cp, X = x, Y = y, Advance = adv, Source = src, Line = line, HasColor = hasColor, Color = color };
    }

    void SetLineWidth(int line, float w)
    {
        if (line >= lineWidths.Length) Array.Resize(ref lineWidths, Math.Max(line + 1, lineWidths.Length * 2));
        lineWidths[line] = w;
    }

    /// <summary>Moves every line by the alignment: horizontally within the width, the block within the height.</summary>
    void Align(TextSettings st, float width, float height)
    {
        float hx = st.Alignment.Horizontal(), vy = st.Alignment.Vertical();
        float blockY = (height - ContentHeight) * vy;
        for (int g = 0; g < glyphCount; g++)
        {
            ref var gl = ref glyphs[g];
            gl.X += (width - lineWidths[gl.Line]) * hx;
            gl.Y += blockY;
        }
        BlockTop = blockY;
        LineOffsets(width, hx);
    }

    float[] lineX = new float[4];

    void LineOffsets(float width, float hx)
    {
        if (lineX.Length < lineCount) Array.Resize(ref lineX, Math.Max(lineCount, lineX.Length * 2));
        for (int l = 0; l < lineCount; l++) lineX[l] = (width - lineWidths[l]) * hx;
    }

    /// <summary>Top of the first line within the box (own pixels, y down).</summary>
    public float BlockTop { get; private set; }

    /// <summary>Left edge of a line within the box.</summary>
    public float LineStartX(int line) => line >= 0 && line < lineCount ? lineX[line] : 0f;

    public static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    static bool IsClosingPunctuation(int cp) => cp switch
    {
        '，' or '。' or '、' or '；' or '：' or '？' or '！' or '）' or '」' or '』' or '》' or '〉' or '】' or '…' or '·'
            or ',' or '.' or ';' or ':' or '?' or '!' or ')' or ']' or '}' => true,
        _ => false,
    };

    static bool IsOpeningPunctuation(int cp) => cp is '（' or '「' or '『' or '《' or '〈' or '【' or '(' or '[' or '{';
}
