namespace Yunzhou.Engine.UI;

/// <summary>
/// Reads the markup of a rich text: colour tags <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> (also #rgb,
/// #rrggbbaa and a few colour names), nested; bold, italic and size tags are understood and dropped. A tag
/// that is malformed, unknown, closes nothing or is never closed is shown as written.
/// </summary>
internal sealed class RichTextParser
{
    enum Kind : byte
    {
        /// <summary>Plain text.</summary>
        Text,
        /// <summary>A colour tag.</summary>
        Color,
        /// <summary>A bold tag.</summary>
        Bold,
        /// <summary>An italic tag.</summary>
        Italic,
        /// <summary>A size tag.</summary>
        Size,
    }

    struct Token
    {
        public Kind Kind;
        public bool Closing;
        public bool Matched;
        public int Start, Length;
        public Color Color;
    }

    readonly List<Token> tokens = new(16);
    readonly List<int> open = new(8);
    readonly List<Color> colorStack = new(8);

    /// <summary>Puts the shown characters of <paramref name="markup"/> with their colours into the layout; returns the shown text.</summary>
    public void Parse(string markup, TextLayout target, System.Text.StringBuilder shown)
    {
        Tokenize(markup);
        Match();
        colorStack.Clear();
        shown.Clear();
        foreach (var t in tokens)
        {
            if (t.Kind != Kind.Text && t.Matched)
            {
                if (t.Kind == Kind.Color)
                {
                    if (t.Closing) colorStack.RemoveAt(colorStack.Count - 1);
                    else colorStack.Add(t.Color);
                }
                continue;
            }
            bool has = colorStack.Count > 0;
            var c = has ? colorStack[^1] : default;
            for (int i = t.Start; i < t.Start + t.Length; i++)
            {
                int cp = markup[i];
                if (char.IsHighSurrogate(markup[i]) && i + 1 < t.Start + t.Length && char.IsLowSurrogate(markup[i + 1]))
                {
                    cp = char.ConvertToUtf32(markup[i], markup[i + 1]);
                    target.AddChar(cp, shown.Length, has, c);
                    shown.Append(markup, i, 2);
                    i++;
                    continue;
                }
                target.AddChar(cp, shown.Length, has, c);
                shown.Append(markup[i]);
            }
        }
    }

    void Tokenize(string s)
    {
        tokens.Clear();
        int textStart = 0;
        int i = 0;
        while (i < s.Length)
        {
            if (s[i] == '<')
            {
                int close = s.IndexOf('>', i + 1);
                if (close > i && TryReadTag(s.AsSpan(i + 1, close - i - 1), out var tag))
                {
                    if (i > textStart) tokens.Add(new Token { Kind = Kind.Text, Start = textStart, Length = i - textStart });
                    tag.Start = i;
                    tag.Length = close - i + 1;
                    tokens.Add(tag);
                    i = close + 1;
                    textStart = i;
                    continue;
                }
            }
            i++;
        }
        if (s.Length > textStart) tokens.Add(new Token { Kind = Kind.Text, Start = textStart, Length = s.Length - textStart });
    }

    /// <summary>Pairs each closing tag with the open tag of its kind on top of the stack; the rest stay text.</summary>
    void Match()
    {
        open.Clear();
        for (int i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind == Kind.Text) continue;
            if (!t.Closing) { open.Add(i); continue; }
            if (open.Count > 0 && tokens[open[^1]].Kind == t.Kind)
            {
                int o = open[^1];
                open.RemoveAt(open.Count - 1);
                var ot = tokens[o]; ot.Matched = true; tokens[o] = ot;
                t.Matched = true; tokens[i] = t;
            }
        }
        // Unmatched tags are shown as text: turn them into text tokens.
        for (int i = 0; i < tokens.Count; i++)
        {
            var t = tokens[i];
            if (t.Kind != Kind.Text && !t.Matched) tokens[i] = new Token { Kind = Kind.Text, Start = t.Start, Length = t.Length };
        }
    }

    static bool TryReadTag(ReadOnlySpan<char> body, out Token tag)
    {
        tag = default;
        bool closing = body.Length > 0 && body[0] == '/';
        if (closing) body = body[1..];
        tag.Closing = closing;
        if (closing)
        {
            tag.Kind = body switch { "color" => Kind.Color, "b" => Kind.Bold, "i" => Kind.Italic, "size" => Kind.Size, _ => Kind.Text };
            return tag.Kind != Kind.Text;
        }
        if (body is "b") { tag.Kind = Kind.Bold; return true; }
        if (body is "i") { tag.Kind = Kind.Italic; return true; }
        if (body.StartsWith("size=")) { tag.Kind = Kind.Size; return float.TryParse(body[5..], System.Globalization.CultureInfo.InvariantCulture, out _); }
        if (body.StartsWith("color="))
        {
            var v = body[6..];
            if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) v = v[1..^1];
            tag.Kind = Kind.Color;
            if (v.Length > 0 && v[0] == '#') return Color.TryParseHex(v, out tag.Color);
            return TryNamedColor(v, out tag.Color);
        }
        return false;
    }

    static bool TryNamedColor(ReadOnlySpan<char> name, out Color c)
    {
        c = name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(255, 0, 0),
            "green" => new Color(0, 128, 0),
            "blue" => new Color(0, 0, 255),
            "yellow" => new Color(255, 255, 0),
            "orange" => new Color(255, 165, 0),
            "grey" or "gray" => new Color(128, 128, 128),
            _ => Color.Clear,
        };
        return c != Color.Clear;
    }
}
