/*
 * Clicks through the character creation window of the shipped game and checks the portrait choice,
 * the reset on opening and the notice for an empty name. Open shows the window and runs one frame
 * before a test clicks. Each test has its own temporary folder for preferences.
 */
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

    /// <summary>
    /// Builds the path from the object's own name, so the click goes through the scene instead of
    /// calling a handler.
    /// </summary>
    static void Click(ShippedGame game, SceneObject obj) => game.Click("**/CreateCharacterWnd/**/" + obj.Name);

    /// <summary>
    /// Spells the window's state as a sprite name, for example male with index 1 as Boy_1, so it
    /// can be compared with the picture shown.
    /// </summary>
    static string Portrait(CreateCharacterWnd wnd) => (wnd.CurrentSex ? "Boy_" : "Girl_") + wnd.LiHui;

    /// <summary>
    /// Each sex has three portraits, indexes 0 to 2, and stepping past either end comes round to
    /// the other.
    /// </summary>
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
                "Next" => wnd.Ui.NextLiHuiButton.Owner,
                "Last" => wnd.Ui.LastLiHuiButton.Owner,
                "Girl" => wnd.Ui.GirlToggle.Owner,
                _ => wnd.Ui.BoyToggle.Owner,
            });
        Assert.Equal(expected, Portrait(wnd));
        Assert.Equal(expected, wnd.Ui.CharacterImage.Sprite!.Name);
    }

    [Fact]
    public void Opening_starts_at_the_first_male_portrait_with_an_empty_name()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var wnd = Open(game);
        Click(game, wnd.Ui.GirlToggle.Owner);
        Click(game, wnd.Ui.NextLiHuiButton.Owner);
        wnd.Ui.NameInPutField.Text = "青云子";
        // Showing the window again while it is already open must undo all three changes: sex,
        // index and name.
        wnd.SetWndState(true);
        Assert.Equal(("Boy_0", ""), (Portrait(wnd), wnd.Ui.NameInPutField.Text));
        Assert.Equal("Boy_0", wnd.Ui.CharacterImage.Sprite!.Name); // the picture shown is the choice made
        Assert.True(wnd.Ui.BoyToggle.IsOn);
    }

    [Fact]
    public void Checking_or_creating_without_a_name_says_so()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var wnd = Open(game);
        Click(game, wnd.Ui.CheckNameButton.Owner);
        Click(game, wnd.Ui.CreateButton.Owner);
        wnd.Ui.NameInPutField.Text = "青云子";
        Click(game, wnd.Ui.CreateButton.Owner);
        // Two notices for three clicks: the last one had a name and added none.
        Assert.Equal(["道号不能为空", "道号不能为空"], game.Notices);
    }
}
