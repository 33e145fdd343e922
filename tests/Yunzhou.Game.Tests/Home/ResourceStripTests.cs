/*
 * Opens the resource strip through MainSys with a list of item ids and reads back what its slots
 * show. The test walks one game through opening, a count change with a refresh, an overlong list
 * and closing, so each step starts from the counts and window state left by the step before.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class ResourceStripTests
{
    /// <summary>
    /// Takes a snapshot of every slot in child order, so it has to be called again after each
    /// change. A slot without its image or text child throws here instead of being skipped.
    /// </summary>
    static List<(bool on, string? icon, string? count)> Slots(TopResWnd wnd) =>
        wnd.Ui.GroupObj.Transform.Children.Select(s => (
            s.Owner.ActiveSelf,
            s.Find("Res_Image")!.Owner.GetComponent<Image>()!.Sprite?.Name,
            (string?)s.Find("Num_Text")!.Owner.GetComponent<Text>()!.Value)).ToList();

    [Fact]
    public void The_strip_shows_what_is_held_of_the_listed_items_and_follows_a_refresh_until_it_closes()
    {
        using var game = new HomeGame().EnterDongFu();
        var wnd = MainSys.Instance.TopResWnd;
        var wood = ResSvc.Instance.GetItemCfg(StartingState.LingMuItemId)!.Icon;
        var stones = ResSvc.Instance.GetItemCfg(StartingState.LingShiItemId)!.Icon;

        MainSys.Instance.SetTopResWndStage(true, [StartingState.LingMuItemId, StartingState.LingShiItemId]);
        Assert.True(wnd.Owner.ActiveSelf);
        var slots = Slots(wnd);
        Assert.Equal((true, wood, "50"), slots[0]);
        Assert.Equal((true, stones, "200"), slots[1]);
        Assert.All(slots.Skip(2), s => Assert.False(s.on));

        game.Data.SetItemNum(StartingState.LingMuItemId, 7);
        MainSys.Instance.RefreshTopResWnd();
        // SetItemNum adds to the count, so the slot shows 50 + 7 = 57 and not 7.
        Assert.Equal("57", Slots(wnd)[0].count);

        // More ids than slots and an id the item table does not know: the slots there are, no failure.
        MainSys.Instance.SetTopResWndStage(true, [StartingState.LingShiItemId, 999, 999, 999, 999, 999]);
        Assert.All(Slots(wnd), s => Assert.True(s.on));
        // Slot 1 was given the unknown id 999, which counts as none held.
        Assert.Equal("0", Slots(wnd)[1].count);

        MainSys.Instance.SetTopResWndStage(false, null);
        Assert.False(wnd.Owner.ActiveSelf);
        // Refreshing a closed strip, whose list was null, must log no error.
        MainSys.Instance.RefreshTopResWnd();
        Assert.Empty(game.Game.Errors);
    }
}
