using System.Numerics;

namespace Yunzhou.Game.Tests;

public class SectStickTests
{
    [Fact]
    public void In_the_sect_grounds_the_stick_steers_nobody_and_shows_no_resting_stick()
    {
        using var game = new HomeGame().EnterDongFu().EnterZongMen();
        var hint = game.MainWnd.Ui.ImgTouch.Owner.Find("StickHint")!;
        Assert.False(hint.ActiveSelf);
        game.StickDrag(new Vector2(100, 0));
        game.Host.RunFrames(3);
        game.StickRelease();
        Assert.Null(game.Avatar);
        Assert.Empty(game.Game.Errors);

        game.EnterDongFu();
        Assert.True(hint.ActiveSelf);
    }
}
