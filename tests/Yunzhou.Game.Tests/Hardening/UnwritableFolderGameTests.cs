namespace Yunzhou.Game.Tests;

/// <summary>A settings folder the game cannot write does not stop it: it says so once and plays on.</summary>
public class UnwritableFolderGameTests
{
    [Fact]
    public void The_game_starts_says_once_that_nothing_is_kept_and_lets_the_player_in()
    {
        using var folder = new TempFolder();
        string blocked = Path.Combine(folder.Path, "config");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var g = new ShippedGame(blocked);
        Assert.Equal([Constants.StorageUnwritableTip], g.Notices);

        g.Click("**/LoginWnd/**/TongYiButton");
        g.Click("**/LoginWnd/**/EnterGameButton");
        g.Host.RunFrames(120);
        Assert.False(g.Window<LoginWnd>().Owner.ActiveSelf);
        Assert.Empty(g.Errors);
        Assert.Equal([Constants.StorageUnwritableTip], g.Notices);
    }
}
