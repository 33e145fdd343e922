using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

/// <summary>Held-key repeat, copy and cut, and caret placement and selection with the pointer.</summary>
public class InputFieldKeysAndPointerTests
{
    const string Names = "韩立厉飞雨墨大夫"; // eight characters, 40 px each at size 40

    static InputFieldFixture Focused(string text, InputContentType type = InputContentType.Standard)
    {
        var f = new InputFieldFixture(type);
        f.Shown.FontSize = 40;
        f.Ui.Click(650, 140); // right of the text: the caret goes to the end
        f.Type(text);
        return f;
    }

    [Theory]
    [InlineData(Key.Backspace, false)]
    [InlineData(Key.Delete, true)]
    [InlineData(Key.Left, false)]
    [InlineData(Key.Right, true)]
    public void A_held_editing_key_acts_on_the_press_then_after_the_delay_at_the_repeat_rate(Key key, bool fromHome)
    {
        using var f = Focused(Names);
        if (fromHome) f.Key(Key.Home);
        var input = f.Ui.World.Input;
        var acted = new List<int>(); // frames (0 = the press) on which the text or the caret changed
        (string, int) last = (f.Input.Text, f.Input.CaretPosition);
        input.SetKey(key, true);
        for (int frame = 0; frame <= 34; frame++)
        {
            f.Ui.Test.Frames();
            var now = (f.Input.Text, f.Input.CaretPosition);
            if (now != last) acted.Add(frame);
            last = now;
        }
        // 60 frames a second: 0.45 s is 27 frames, 0.05 s is 3.
        Assert.Equal([0, 27, 30, 33], acted);

        input.SetKey(key, false);
        f.Ui.Test.Frames(30);
        Assert.Equal(last, (f.Input.Text, f.Input.CaretPosition));
        Assert.Equal(4, key is Key.Backspace or Key.Delete ? Names.Length - f.Input.Text.Length : Math.Abs(f.Input.CaretPosition - (fromHome ? 0 : Names.Length)));
    }

    [Fact]
    public void Only_the_newest_held_key_repeats_and_it_waits_its_own_delay()
    {
        using var f = Focused(Names);
        var input = f.Ui.World.Input;
        input.SetKey(Key.Left, true);
        f.Ui.Test.Frames(28);                 // press, and the first repeat
        Assert.Equal(Names.Length - 2, f.Input.CaretPosition);
        input.SetKey(Key.Backspace, true);    // Left stays held
        f.Ui.Test.Frames(27);                 // the press, then 26 frames: short of Backspace's delay
        Assert.Equal(5, f.Input.CaretPosition); // Left no longer moves it
        Assert.Equal("韩立厉飞雨大夫", f.Input.Text);
        f.Ui.Test.Frames();
        Assert.Equal("韩立厉飞大夫", f.Input.Text);
    }

    public static TheoryData<InputContentType, Key, string, string> CopyAndCutCases => new()
    {
        { InputContentType.Standard, Key.C, "雨墨", "韩立厉飞雨墨大夫" },
        { InputContentType.Standard, Key.X, "雨墨", "韩立厉飞大夫" },
        { InputContentType.Password, Key.C, "旧的", "韩立厉飞雨墨大夫" },
        { InputContentType.Password, Key.X, "旧的", "韩立厉飞雨墨大夫" },
    };

    [Theory]
    [MemberData(nameof(CopyAndCutCases))]
    public void Copy_and_cut_put_the_selection_on_the_clipboard_but_never_a_password(InputContentType type, Key key, string clipboard, string text)
    {
        using var f = Focused(Names, type);
        var platform = f.Ui.Test.Host.Platform;
        platform.Clipboard = "旧的";
        f.Key(Key.Left);
        f.Key(Key.Left);
        f.Shift(Key.Left);
        f.Shift(Key.Left);                    // selects 雨墨
        f.Ctrl(key);
        Assert.Equal(clipboard, platform.Clipboard);
        Assert.Equal(text, f.Input.Text);

        f.Key(Key.Home);
        f.Ctrl(Key.C);                        // nothing selected: the clipboard keeps what it had
        Assert.Equal(clipboard, platform.Clipboard);
    }

    [Fact]
    public void A_cut_pastes_back_where_the_caret_goes()
    {
        using var f = Focused(Names);
        f.Shift(Key.Left);
        f.Shift(Key.Left);
        f.Ctrl(Key.X);
        f.Key(Key.Home);
        f.Ctrl(Key.V);
        Assert.Equal("大夫韩立厉飞雨墨", f.Input.Text);
    }

    // The text starts at x 110; every character of these texts is 40 px wide.
    [Theory]
    [InlineData(Names, 110 + 80 + 15, 2)]  // nearer the edge after 立
    [InlineData(Names, 110 + 80 + 25, 3)]  // nearer the edge after 厉
    [InlineData(Names, 105, 0)]            // left of the text
    [InlineData(Names, 680, 8)]            // right of the text
    [InlineData("韩𠀋立", 110 + 80 + 5, 3)]  // after the pair of code units, never inside it
    [InlineData("韩𠀋立", 110 + 40 + 15, 1)]
    public void A_press_puts_the_caret_at_the_nearest_character_boundary(string text, float x, int caret)
    {
        using var f = new InputFieldFixture();
        f.Shown.FontSize = 40;
        f.Input.Text = text;
        f.Ui.Click(x, 140);                   // the first press gives the keyboard and places the caret
        Assert.True(f.Input.IsFocused);
        Assert.Equal(caret, f.Input.CaretPosition);
        Assert.False(f.Input.HasSelection);
    }

    [Fact]
    public void Dragging_from_the_press_selects_in_either_direction()
    {
        using var f = Focused(Names);
        f.Ui.Down(110 + 80 + 10, 140);        // between 立 and 厉
        f.Ui.DragTo(110 + 200 - 8, 150);       // to between 雨 and 墨
        Assert.Equal("厉飞雨", f.Input.SelectedText);
        f.Ui.DragTo(110 + 30, 150);            // back past the press point, to between 韩 and 立
        Assert.Equal("立", f.Input.SelectedText);
        Assert.Equal(1, f.Input.CaretPosition);
        f.Ui.Up();
        f.Ctrl(Key.C);
        Assert.Equal("立", f.Ui.Test.Host.Platform.Clipboard);

        f.Ui.Click(110 + 120, 140);            // a press without a drag drops the selection
        Assert.False(f.Input.HasSelection);
        Assert.Equal(3, f.Input.CaretPosition);
    }
}
