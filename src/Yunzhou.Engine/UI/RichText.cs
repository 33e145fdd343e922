using System.Text;

namespace Yunzhou.Engine.UI;

/// <summary>
/// A text that reads colour markup: <c>&lt;color=#c2c2c2&gt;…&lt;/color&gt;</c>, nested; bold, italic and size
/// tags are accepted and dropped; a malformed tag is shown as written. <see cref="Text.Value"/> keeps the markup.
/// </summary>
public sealed class RichText : Text
{
    RichTextParser? parser;
    readonly StringBuilder shown = new();
    string shownFor = "";
    string shownText = "";

    internal override void FillSource(TextLayout target)
    {
        // The parser and the builder only hold scratch state during a call, so copies may share them.
        parser ??= new RichTextParser();
        parser.Parse(Value, target, shown);
    }

    /// <summary>The text as shown: markup taken out, malformed tags kept.</summary>
    public override string ShownText
    {
        get
        {
            if (!ReferenceEquals(shownFor, Value))
            {
                var probe = new TextLayout();
                probe.BeginSource();
                parser ??= new RichTextParser();
                parser.Parse(Value, probe, shown);
                shownText = shown.ToString();
                shownFor = Value;
            }
            return shownText;
        }
    }
}
