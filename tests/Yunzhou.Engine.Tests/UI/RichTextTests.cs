/*
 * Checks how colour and style tags in a text become coloured glyphs, and what happens to tags that
 * do not pair up. The Parse helper runs the parser and the layout without a widget and writes the
 * glyphs back as a short string, so each case is a pair of strings. A last test goes through the
 * RichText widget, which must keep the markup and offer the plain text separately.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class RichTextTests
{
    static readonly Color Green = new(0x00, 0xdc, 0x32);

    /// <summary>The shown characters with their colour: "a" plain, "a(c2c2c2)" coloured.</summary>
    static string Parse(string markup)
    {
        var layout = new TextLayout();
        // The source must be opened before the parser writes into the layout, and Build must
        // follow, because the glyphs read below come from it.
        layout.BeginSource();
        var shown = new System.Text.StringBuilder();
        new RichTextParser().Parse(markup, layout, shown);
        layout.Build(new HeadlessPlatform(), new TextSettings(10, 10, 1, Alignment.TopLeft, TextOverflow.Overflow), 1, 1000, 1000);
        var sb = new System.Text.StringBuilder();
        Color? current = null;
        foreach (var g in layout.Glyphs)
        {
            Color? c = g.HasColor ? g.Color : null;
            // Brackets are written only where the colour changes, and the old run closes before a
            // new one opens. A run looks like (ff0000:10), and glyphs without a colour stand
            // outside brackets.
            if (c != current && current != null) sb.Append(')');
            if (c != current && c != null) sb.Append('(').Append($"{c.Value.R:x2}{c.Value.G:x2}{c.Value.B:x2}:");
            current = c;
            sb.Append(char.ConvertFromUtf32(g.Codepoint));
        }
        // A coloured run that reaches the end of the text has no later glyph to close it.
        if (current != null) sb.Append(')');
        return sb.ToString();
    }

    /// <summary>
    /// A closing tag gives back the colour around it, so the outer green returns after the inner
    /// red. In the crossed case the colour tags show as text, while the bold pair still counts and
    /// disappears.
    /// </summary>
    [Theory]
    [InlineData("灵石", "灵石")]
    [InlineData("<color=#c2c2c2>灵石</color>", "(c2c2c2:灵石)")]
    [InlineData("需要<color=#ff0000>10</color>个", "需要(ff0000:10)个")]
    [InlineData("<color=#00dc32>外<color=#ff0000>内</color>外</color>", "(00dc32:外)(ff0000:内)(00dc32:外)")]
    [InlineData("<b>粗</b><i>斜</i><size=30>大</size>", "粗斜大")]
    [InlineData("<color=#zzzzzz>坏</color>", "<color=#zzzzzz>坏</color>")]       // bad colour: shown as written
    [InlineData("<color=#ff0000>没关", "<color=#ff0000>没关")]                  // never closed
    [InlineData("多余</color>", "多余</color>")]                                // closes nothing
    [InlineData("a < b > c", "a < b > c")]                                     // not a tag at all
    [InlineData("<color=#ff0000>红<b>粗</color></b>", "<color=#ff0000>红粗</color>")]  // crossed: the colour pair is broken
    [InlineData("<color=red>红</color>", "(ff0000:红)")]
    public void Markup_colours_nest_and_malformed_tags_show_as_written(string markup, string expected) =>
        Assert.Equal(expected, Parse(markup));

    [Fact]
    public void The_widget_keeps_its_markup_and_tells_the_shown_text()
    {
        using var ui = new UiFixture();
        var t = ui.Box("Tip", 0, 0, 500, 100).AddComponent<RichText>();
        t.Value = "<color=#00dc32>筑基</color>成功";
        Assert.Equal("<color=#00dc32>筑基</color>成功", t.Value);
        Assert.Equal("筑基成功", t.ShownText);
        ui.Layout();
        var glyphs = t.GetLayout().Glyphs.ToArray();
        // Tags make no glyphs, so indexes follow the shown text: 0 is 筑, inside the colour, and 3
        // is 功, after it.
        Assert.Equal((true, Green), (glyphs[0].HasColor, glyphs[0].Color));
        Assert.False(glyphs[3].HasColor);
    }
}
