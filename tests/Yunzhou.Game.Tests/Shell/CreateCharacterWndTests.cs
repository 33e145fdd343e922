namespace Yunzhou.Game.Tests;

public class CreateCharacterWndTests
{
    static CreateCharacterWnd Open(TestGame game)
    {
        var wnd = game.Window<CreateCharacterWnd>();
        wnd.SetWndState(true);
        game.Host.RunFrames(1);
        return wnd;
    }

    static string Portrait(CreateCharacterWnd wnd) => (wnd.m_CurrentSex ? "Boy_" : "Girl_") + wnd.m_LiHui;

    [Theory]
    [InlineData(new[] { "Next" }, "Boy_1")]
    [InlineData(new[] { "Next", "Next", "Next" }, "Boy_0")]          // 2 → 0
    [InlineData(new[] { "Last" }, "Boy_2")]                          // 0 → 2
    [InlineData(new[] { "Last", "Last", "Last" }, "Boy_0")]          // 2 → 1 → 0
    [InlineData(new[] { "Girl", "Last" }, "Girl_2")]
    [InlineData(new[] { "Next", "Girl", "Boy" }, "Boy_1")]           // the sex keeps the index
    public void Portraits_wrap_around_for_each_sex(string[] clicks, string expected)
    {
        using var game = new TestGame();
        var wnd = Open(game);
        foreach (var c in clicks)
            game.Click(c switch
            {
                "Next" => wnd.NextLiHuiButton.Owner,
                "Last" => wnd.LastLiHuiButton.Owner,
                "Girl" => wnd.GirlToggle.Owner,
                _ => wnd.BoyToggle.Owner,
            });
        Assert.Equal(expected, Portrait(wnd));
    }

    [Fact]
    public void Opening_starts_at_the_first_male_portrait_with_an_empty_name()
    {
        using var game = new TestGame();
        var wnd = Open(game);
        game.Click(wnd.GirlToggle.Owner);
        game.Click(wnd.NextLiHuiButton.Owner);
        wnd.NameInPutField.Text = "青云子";
        wnd.SetWndState(true);
        Assert.Equal(("Boy_0", ""), (Portrait(wnd), wnd.NameInPutField.Text));
        Assert.True(wnd.BoyToggle.IsOn);
    }

    [Fact]
    public void Checking_or_creating_without_a_name_says_so()
    {
        using var game = new TestGame();
        var wnd = Open(game);
        game.Click(wnd.CheckNameButton.Owner);
        game.Click(wnd.CreateButton.Owner);
        wnd.NameInPutField.Text = "青云子";
        game.Click(wnd.CreateButton.Owner);
        Assert.Equal(["道号不能为空", "道号不能为空"], game.Notices);
    }
}
