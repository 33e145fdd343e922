namespace Yunzhou.Game.Tests;

public class CreateCharacterWndTests
{
    static CreateCharacterWnd Open(ShippedGame game)
    {
        var wnd = game.Window<CreateCharacterWnd>();
        wnd.SetWndState(true);
        game.Host.RunFrames(1);
        return wnd;
    }

    static void Click(ShippedGame game, SceneObject obj) => game.Click("**/CreateCharacterWnd/**/" + obj.Name);

    static string Portrait(CreateCharacterWnd wnd) => (wnd.CurrentSex ? "Boy_" : "Girl_") + wnd.LiHui;

    [Theory]
    [InlineData(new[] { "Next" }, "Boy_1")]
    [InlineData(new[] { "Next", "Next", "Next" }, "Boy_0")]          // 2 → 0
    [InlineData(new[] { "Last" }, "Boy_2")]                          // 0 → 2
    [InlineData(new[] { "Last", "Last", "Last" }, "Boy_0")]          // 2 → 1 → 0
    [InlineData(new[] { "Girl", "Last" }, "Girl_2")]
    [InlineData(new[] { "Next", "Girl", "Boy" }, "Boy_1")]           // the sex keeps the index
    public void Portraits_wrap_around_for_each_sex(string[] clicks, string expected)
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var wnd = Open(game);
        foreach (var c in clicks)
            Click(game, c switch
            {
                "Next" => wnd.NextLiHuiButton.Owner,
                "Last" => wnd.LastLiHuiButton.Owner,
                "Girl" => wnd.GirlToggle.Owner,
                _ => wnd.BoyToggle.Owner,
            });
        Assert.Equal(expected, Portrait(wnd));
        Assert.Equal(expected, wnd.CharacterImage.Sprite!.Name);
    }

    [Fact]
    public void Opening_starts_at_the_first_male_portrait_with_an_empty_name()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var wnd = Open(game);
        Click(game, wnd.GirlToggle.Owner);
        Click(game, wnd.NextLiHuiButton.Owner);
        wnd.NameInPutField.Text = "青云子";
        wnd.SetWndState(true);
        Assert.Equal(("Boy_0", ""), (Portrait(wnd), wnd.NameInPutField.Text));
        Assert.Equal("Boy_0", wnd.CharacterImage.Sprite!.Name); // the picture shown is the choice made
        Assert.True(wnd.BoyToggle.IsOn);
    }

    [Fact]
    public void Checking_or_creating_without_a_name_says_so()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var wnd = Open(game);
        Click(game, wnd.CheckNameButton.Owner);
        Click(game, wnd.CreateButton.Owner);
        wnd.NameInPutField.Text = "青云子";
        Click(game, wnd.CreateButton.Owner);
        Assert.Equal(["道号不能为空", "道号不能为空"], game.Notices);
    }
}
