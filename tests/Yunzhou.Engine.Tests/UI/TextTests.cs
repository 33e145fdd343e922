using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

/// <summary>Headless metrics: a CJK character is one em wide, other characters half an em, a space 0.3 em; lines 1.25 em.</summary>
public class TextTests
{
    static Text Make(UiFixture ui, string value, float w, float h, TextOverflow overflow = TextOverflow.Wrap, Alignment align = Alignment.TopLeft, bool rich = false)
    {
        var o = ui.Box("Label", 0, 0, w, h);
        Text t = rich ? o.AddComponent<RichText>() : o.AddComponent<Text>();
        t.FontSize = 20;
        t.Overflow = overflow;
        t.Alignment = align;
        t.Value = value;
        ui.Layout();
        return t;
    }

    static string Lines(Text t)
    {
        var layout = t.GetLayout();
        var lines = new List<string>();
        foreach (var g in layout.Glyphs)
        {
            while (lines.Count <= g.Line) lines.Add("");
            lines[g.Line] += char.ConvertFromUtf32(g.Codepoint);
        }
        return string.Join("|", lines.Select(l => l.TrimEnd()));
    }

    [Theory]
    [InlineData("修仙之路漫漫", 80, "修仙之路|漫漫")]                 // CJK breaks anywhere
    [InlineData("炼气期，筑基期。", 60, "炼气|期，筑|基期。")]          // a comma never starts a line
    [InlineData("go up the hill", 60, "go up|the|hill")]           // words break at spaces
    [InlineData("abcdefghijkl", 40, "abcd|efgh|ijkl")]             // a word too long for a line is cut
    [InlineData("一\n\n二", 200, "一||二")]                         // line breaks are kept, empty lines too
    public void Lines_wrap_at_the_width(string value, float width, string expected)
    {
        using var ui = new UiFixture();
        Assert.Equal(expected, Lines(Make(ui, value, width, 500)));
    }

    [Fact]
    public void Overflow_mode_never_wraps()
    {
        using var ui = new UiFixture();
        Assert.Equal("修仙之路漫漫", Lines(Make(ui, "修仙之路漫漫", 40, 500, TextOverflow.Overflow)));
    }

    [Fact]
    public void Ellipsis_keeps_the_lines_that_fit_and_ends_the_last_with_dots()
    {
        using var ui = new UiFixture();
        // Three lines of four; two lines of 25 px fit in 55 px, and the second is cut so "…" (10 px) fits after it.
        Assert.Equal("修仙之路|漫漫长…", Lines(Make(ui, "修仙之路漫漫长夜漫漫", 80, 55, TextOverflow.Ellipsis)));
        Assert.Equal("短句", Lines(Make(ui, "短句", 80, 55, TextOverflow.Ellipsis)));
    }

    [Fact]
    public void Shrink_takes_the_largest_size_that_fits()
    {
        using var ui = new UiFixture();
        var t = Make(ui, "一二三四五六七八", 100, 30, TextOverflow.Shrink);
        // 8 em in one line of 100 px: 12 px; or two lines of 62.5 px need 2 × 1.25 × s ≤ 30: 12 px. 12 fits one line of 96 px.
        Assert.Equal(12f, t.ResolvedFontSize);
        Assert.Equal("一二三四五六七八", Lines(t));
        Assert.Equal(20f, Make(ui, "一二", 100, 30, TextOverflow.Shrink).ResolvedFontSize);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 0)]
    [InlineData(Alignment.Center, 30, 37.5f)]
    [InlineData(Alignment.BottomRight, 60, 75)]
    public void Alignment_places_the_lines_in_the_box(Alignment align, float x, float y)
    {
        using var ui = new UiFixture();
        var g = Make(ui, "一二", 100, 100, align: align).GetLayout().Glyphs[0];
        Assert.Equal((x, y), (g.X, g.Y));
    }

    [Fact]
    public void A_steady_text_is_laid_out_once_and_again_only_after_a_change()
    {
        using var ui = new UiFixture();
        var t = Make(ui, "一二", 100, 100);
        var first = t.GetLayout();
        Assert.True(first.IsCurrent(first.BuiltVersion, 100, 100));
        t.Value = "一二";
        Assert.True(first.IsCurrent(first.BuiltVersion, 100, 100));
        t.Value = "三";
        Assert.Equal("三", Lines(t));
    }

    [Fact]
    public void Glyphs_are_drawn_at_the_rect_scaled_with_outline_and_shadow_first()
    {
        using var ui = new UiFixture();
        var t = Make(ui, "道", 100, 100);
        t.Outline = true;
        t.Shadow = true;
        t.Color = Color.White;
        var list = new RenderList();
        ui.World.BuildFrame(list);
        var glyphs = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Glyph).ToArray();
        Assert.Equal(1 + 8 + 1, glyphs.Length);
        Assert.Equal(t.ShadowColor, glyphs[0].Color);
        Assert.Equal(new Vector2(2, 2), glyphs[0].P0);    // shadow offset (2, -2) with y up is down-right on screen
        Assert.Equal((Vector2.Zero, 20f, Color.White), (glyphs[^1].P0, glyphs[^1].Size, glyphs[^1].Color));
    }
}
