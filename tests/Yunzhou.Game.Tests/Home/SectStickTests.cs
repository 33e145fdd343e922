/*
 * Checks that the touch stick is out of action in the sect grounds and comes back in the dwelling.
 * One game goes there and returns, with a drag, a tap on a building and the stick's own state
 * checked on the way.
 */
using Yunzhou.Engine.Scripting;
using System.Numerics;

namespace Yunzhou.Game.Tests;

public class SectStickTests
{
    [Fact]
    public void In_the_sect_grounds_the_stick_steers_nobody_and_shows_no_resting_stick()
    {
        using var game = new HomeGame().EnterDongFu().EnterZongMen();
        // The same hint object is checked again after the return, so it must outlive the scene
        // change.
        var hint = game.MainWnd.Ui.ImgTouch.Owner.Find("StickHint")!;
        Assert.False(hint.ActiveSelf);
        game.StickDrag(new Vector2(100, 0));
        game.Host.RunFrames(3);
        game.StickRelease();
        Assert.Null(game.Avatar);
        Assert.Empty(game.Game.Errors);

        // Its area lets taps through to the buildings: the bounty board under it answers at the start view.
        Assert.False(game.MainWnd.Ui.ImgTouch.RaycastTarget);
        game.Host.Click("**/Buildings/XuanShangTai");
        Assert.True(BuildingSys.Instance.XuanShangTaiWnd.Owner.ActiveSelf);
        BuildingSys.Instance.XuanShangTaiWnd.SetWndState(false);

        game.EnterDongFu();
        Assert.True(hint.ActiveSelf);
        Assert.True(game.MainWnd.Ui.ImgTouch.RaycastTarget);
    }
}
