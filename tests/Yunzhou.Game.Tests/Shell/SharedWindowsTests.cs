/*
 * Tests three windows on small test games, without the shipped assets. Rewards go in through
 * GameRoot.ShowAward, while the message panel and the loading bar are driven through their own
 * methods; the results are read from the widgets. The reward window has a fixed number of cells
 * that are filled again on each call, so the calls in one test run from short to long to empty.
 */
namespace Yunzhou.Game.Tests;

/// <summary>The reward window, the message panel and the loading bar.</summary>
public class SharedWindowsTests
{
    static readonly string Items = ItemTables.Table(ItemTables.Row(1, "灵草", ItemType.Materials, 1, 1));

    /// <summary>
    /// Only active cells count, because unused ones stay in the window switched off.
    /// </summary>
    static List<(int id, string number)> Cells(GetItemWnd wnd) =>
        wnd.Ui.ContentObj.Transform.Children.Where(c => c.Owner.ActiveSelf)
            .Select(c => c.Owner.GetComponent<ItemGroup>()!)
            .Select(g => (g.ItemID, g.ItemNumText.Value)).ToList();

    [Fact]
    public void Rewards_fill_the_prepared_cells_with_the_amounts_given_and_switch_off_the_rest()
    {
        // Seven are held, a number that no expected cell shows, so a cell printing the held count
        // would fail. An amount of 1 is printed as well.
        using var game = ItemTables.GameWith(Items, (1, 7));
        var wnd = game.Window<GetItemWnd>();
        GameRoot.ShowAward([new ItemData { ItemID = 1, Num = 3 }, new ItemData { ItemID = 1, Num = 1 }]);
        Assert.Equal([(1, "3"), (1, "1")], Cells(wnd));

        // A longer list than the prepared cells shows as many as there are cells.
        var many = Enumerable.Range(0, GetItemWndLayout.PreparedCells + 4).Select(i => new ItemData { ItemID = 1, Num = i + 1 }).ToList();
        GameRoot.ShowAward(many);
        Assert.Equal(GetItemWndLayout.PreparedCells, Cells(wnd).Count);

        // An empty list still opens the window, and must switch off the cells that the long list
        // filled.
        GameRoot.ShowAward([]);
        Assert.True(wnd.Owner.ActiveSelf);
        Assert.Empty(Cells(wnd));
    }

    [Fact]
    public void The_message_panel_runs_its_action_once_and_hides()
    {
        using var game = new TestGame();
        var wnd = game.Window<TipWnd>();
        wnd.SetWndState(true);
        // Opening the window alone shows no message; that takes ShowTips.
        Assert.False(wnd.Ui.MessageText.Owner.ActiveSelf);
        int runs = 0;
        wnd.ShowTips(() => runs++, "提示", "丹炉已满");
        Assert.Equal(("提示", "丹炉已满"), (wnd.Ui.TipText.Value, wnd.Ui.MessageText.Value));
        Assert.True(wnd.Ui.TipPanel.ActiveSelf);

        game.Click(wnd.Ui.NextButton.Owner);
        Assert.Equal(1, runs);
        Assert.False(wnd.Ui.TipPanel.ActiveSelf);
        // Called directly, as the panel with its button is now hidden. The action was given up
        // after its first run, so the count stays at 1.
        wnd.NextHandle();
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// The text rounds to whole percent, 0.456 becoming 46%, while the bar keeps the unrounded
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData(0f, "云游中… 0%")]
    [InlineData(0.456f, "云游中… 46%")]
    [InlineData(1f, "云游中… 100%")]
    public void The_loading_window_shows_the_progress_as_a_bar(float progress, string text)
    {
        using var game = new TestGame();
        var wnd = game.Window<LoadingWnd>();
        wnd.SetWndState(true);
        wnd.SetProgress(progress);
        Assert.Equal(progress, wnd.Ui.ProgressFill.FillAmount, 3);
        Assert.Equal(text, wnd.Ui.ProgressText.Value);
    }
}
