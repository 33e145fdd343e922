/*
 * Pins down how WindowRoot opens and closes: SetWndState calls InitWnd or ClearWnd on each call,
 * with no check for the state already being the same. CountingWnd counts those calls and notes
 * when the services are present. A second test covers the static GameRoot shortcuts to the reward
 * and tip windows.
 */
namespace Yunzhou.Game.Tests;

public class WindowStateTests
{
    sealed class CountingWnd : WindowRoot
    {
        public int Inits, Clears;
        public bool HadServicesWhenOpened;
        /// <summary>
        /// The services are looked at after base.InitWnd, so the flag tells whether they are set by
        /// the time a derived window's own setup runs.
        /// </summary>
        protected override void InitWnd() { base.InitWnd(); Inits++; HadServicesWhenOpened = DataSvc != null && ResSvc != null; }
        protected override void ClearWnd() { base.ClearWnd(); Clears++; }
        public bool HasServices => DataSvc != null;
    }

    [Fact]
    public void SetWndState_runs_InitWnd_or_ClearWnd_every_time()
    {
        using var game = new TestGame();
        var wnd = RootBuilder.AddWindow<CountingWnd>(game.RootObject.Find("Canvas/Win")!);
        // Closing a window that was never opened still runs ClearWnd once.
        wnd.SetWndState(false);
        Assert.Equal((0, 1), (wnd.Inits, wnd.Clears));

        wnd.SetWndState(true);
        wnd.SetWndState(true);
        Assert.Equal((2, 1), (wnd.Inits, wnd.Clears));
        Assert.True(wnd.Owner.ActiveSelf);
        Assert.True(wnd.HadServicesWhenOpened);

        wnd.SetWndState(false);
        wnd.SetWndState(false);
        Assert.Equal((2, 3), (wnd.Inits, wnd.Clears));
        Assert.False(wnd.Owner.ActiveSelf);
        Assert.False(wnd.HasServices);
    }

    [Fact]
    public void ShowAward_opens_the_reward_window_even_for_an_empty_list_and_AddTips_queues()
    {
        using var game = new TestGame();
        var reward = game.Window<GetItemWnd>();
        GameRoot.ShowAward([]);
        Assert.True(reward.Owner.ActiveSelf);
        Assert.Empty(reward.ShownItems!);

        GameRoot.AddTips("灵石不足");
        // No frame runs after AddTips, so the tip is still waiting in the queue.
        Assert.Equal(["灵石不足"], game.Window<DynamicWnd>().PendingTips);
    }
}
