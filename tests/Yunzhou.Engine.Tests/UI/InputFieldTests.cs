/*
 * Drives a text field the way a player would: a click gives it the keyboard, then typed text, keys
 * and pasted text change it step by step. Each test builds its own fixture, which holds the field,
 * the label that shows its text, the placeholder, and the lists of reported changes and finished
 * edits. The checks compare the stored text with what is shown, because a password, an empty field
 * or a long text makes the two differ.
 */
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class InputFieldTests
{
    [Fact]
    public void Editing_chinese_text_with_caret_keys_backspace_and_delete()
    {
        using var f = new InputFieldFixture();
        f.Ui.Click(300, 140);
        Assert.True(f.Input.IsFocused);
        f.Type("韩立");
        f.Key(Key.Home);
        f.Type("厉飞雨和");
        Assert.Equal("厉飞雨和韩立", f.Input.Text);
        f.Key(Key.Backspace);                 // removes 和
        f.Key(Key.End);
        f.Key(Key.Left);
        f.Key(Key.Delete);                    // removes 立
        f.Type("𠀋");                          // outside the basic plane: one character, two code units
        f.Key(Key.Left);
        // The caret counts code units: it stands at 6 after the pair is typed and at 4 after one
        // step left. Right must step over both units again, or Backspace would leave half a pair
        // behind.
        Assert.Equal(4, f.Input.CaretPosition); // before the pair, never inside it
        f.Key(Key.Right);
        f.Key(Key.Backspace);
        Assert.Equal("厉飞雨韩", f.Input.Text);
        Assert.Equal("厉飞雨韩", f.Shown.Value);
        // One entry per edit, not per character: typing 韩立 in one call adds a single entry, and
        // caret moves add none.
        Assert.Equal(["韩立", "厉飞雨和韩立", "厉飞雨韩立", "厉飞雨韩", "厉飞雨韩𠀋", "厉飞雨韩"], f.Changes);
        Assert.True(f.Placeholder.hiddenByOwner);

        f.Key(Key.Enter);
        Assert.False(f.Input.IsFocused);
        Assert.Equal(["厉飞雨韩"], f.Ends);
        f.Type("不进");                         // no field has the keyboard now
        Assert.Equal("厉飞雨韩", f.Input.Text);
    }

    [Fact]
    public void A_password_shows_one_star_per_character_and_keeps_the_text()
    {
        using var f = new InputFieldFixture(InputContentType.Password, limit: 6);
        f.Ui.Click(300, 140);
        f.Type("密码ab12");
        f.Type("xyz");                        // past the limit of six
        Assert.Equal("密码ab12", f.Input.Text);
        Assert.Equal("******", f.Shown.Value);
        f.Key(Key.Backspace);
        Assert.Equal("*****", f.Shown.Value);
        f.Ui.Click(900, 900);                // a press elsewhere ends the edit
        Assert.Equal(["密码ab1"], f.Ends);

        var dump = new StringWriter();
        UiTreeDump.Write(dump, f.Ui.CanvasObject);
        // Neither output may carry the typed text: the dump prints a star for each of the five
        // characters left, and the failed comparison names neither value.
        Assert.Contains("NameInput [100,100 600x80] input=\"*****\"", dump.ToString());
        Assert.DoesNotContain("密码", dump.ToString());
        var failed = f.Ui.Test.Host.RunScript("expect-text **/NameInput \"guess\"", TextWriter.Null);
        Assert.Equal("the password differs", failed.Reason);
    }

    [Fact]
    public void Select_all_then_paste_replaces_the_text_and_numbers_take_digits_only()
    {
        using var f = new InputFieldFixture(InputContentType.IntegerNumber);
        f.Ui.Click(300, 140);
        f.Type("-12a3");
        Assert.Equal("-123", f.Input.Text);
        f.Ui.World.Input.SetKey(Key.LeftControl, true);
        f.Key(Key.A);
        f.Ui.World.Input.SetKey(Key.LeftControl, false);
        // The paste replaces the whole selection and passes the same filter as typing. The space
        // and the minus that is not in front are dropped, so 4-5 6 gives 456, while the leading
        // minus of -12a3 was kept.
        f.Ui.World.Input.SetPasted("4-5 6");
        f.Ui.Test.Frames();
        Assert.Equal("456", f.Input.Text);
    }

    [Fact]
    public void The_placeholder_shows_while_empty_and_text_set_from_code_is_shown()
    {
        using var f = new InputFieldFixture();
        Assert.False(f.Placeholder.hiddenByOwner);
        f.Input.Text = "道友";
        Assert.Equal("道友", f.Shown.Value);
        Assert.True(f.Placeholder.hiddenByOwner);
        Assert.Equal(["道友"], f.Changes);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_the_box_and_the_caret_is_drawn()
    {
        using var f = new InputFieldFixture();
        f.Shown.FontSize = 40;
        f.Ui.Click(300, 140);
        f.Type("一二三四五六七八九十一二三四五六七八九十"); // 800 px in a 580 px box
        var list = new RenderList();
        f.Ui.World.BuildFrame(list);
        var caret = f.Input.CaretReferencePosition;
        // The text is 220 px wider than the box, so that much must scroll out on the left for a
        // caret at the end to stay inside the right edge at 690.
        Assert.InRange(caret.X, 110 + 580 - 40, 110 + 580); // at the right edge of the box
        var glyphs = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Glyph).ToArray();
        Assert.All(glyphs, g => Assert.InRange(g.P0.X, 110 - 0.5f, 110 + 580));
        Assert.Equal('十', (char)glyphs[^1].Codepoint);          // the end shows, the start is scrolled out
        Assert.Equal(DrawKind.Rect, list.Commands[^1].Kind);     // the caret, drawn last

        f.Key(Key.Home);
        f.Ui.World.BuildFrame(list);
        Assert.Equal(110f, f.Input.CaretReferencePosition.X, 0.01f);
    }
}
