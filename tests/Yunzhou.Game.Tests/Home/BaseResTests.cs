/*
 * Covers carried herbs and wood on their way from pickup to stock. ChangeBaseResCount adds to the
 * carried count when positive; when negative it moves units to a collected count, which is banked
 * into the inventory when the last carried unit goes or when ExitCangKu reports leaving.
 */
namespace Yunzhou.Game.Tests;

public class BaseResTests
{
    /// <summary>
    /// The limit is 100 and applies to the sum: 99 + 1 is accepted, 100 + 1 refused, and 100 + 0
    /// still accepted. A count already above the limit is refused more but not cut down. A type
    /// outside the known ones is refused.
    /// </summary>
    [Theory]
    [InlineData(BaseResType.LingCao, 99, 1, true, 100)]
    [InlineData(BaseResType.LingCao, 100, 1, false, 100)]
    [InlineData(BaseResType.LingMu, 120, 1, false, 120)]
    [InlineData(BaseResType.LingMu, 100, 0, true, 100)]
    [InlineData((BaseResType)3, 0, 1, false, 0)]
    public void Pickups_stop_at_the_carry_limit(BaseResType type, int carried, int pickup, bool accepted, int after)
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.SetPlayerGetItemCount(type, carried);
        Assert.Equal(accepted, BuildingSys.Instance.ChangeBaseResCount(pickup, type));
        Assert.Equal(after, game.Data.GetPlayerGetItemCount(type));
    }

    [Fact]
    public void Unloading_moves_units_to_the_collected_count_and_the_last_unit_banks_them_all()
    {
        using var game = new HomeGame().EnterDongFu();
        var sys = BuildingSys.Instance;
        for (int i = 0; i < 3; i++) sys.ChangeBaseResCount(1, BaseResType.LingCao);
        Assert.Equal("3", game.AvatarController.LingCaoCountText!.Value);

        sys.ChangeBaseResCount(-1, BaseResType.LingCao);
        sys.ChangeBaseResCount(-1, BaseResType.LingCao);
        Assert.Equal(2, game.Data.GetShouJiItemCount(BaseResType.LingCao));
        Assert.Equal(0, game.Data.GetItemNum(StartingState.LingCaoItemId));

        // Two units are collected and one is still carried. This call empties the load, so all 3
        // reach the inventory at once and the collected count returns to 0.
        sys.ChangeBaseResCount(-1, BaseResType.LingCao);
        Assert.Equal(0, game.Data.GetShouJiItemCount(BaseResType.LingCao));
        Assert.Equal(3, game.Data.GetItemNum(StartingState.LingCaoItemId));
        Assert.False(game.AvatarController.LingCaoItemObj!.ActiveSelf);
    }

    [Fact]
    public void Leaving_a_warehouse_banks_what_was_unloaded_there()
    {
        using var game = new HomeGame().EnterDongFu();
        var sys = BuildingSys.Instance;
        game.Data.SetPlayerGetItemCount(BaseResType.LingMu, 5);
        sys.ChangeBaseResCount(-2, BaseResType.LingMu);
        // True means entering and banks nothing, so the stock stays at 50. False below means
        // leaving and adds the 2 unloaded units, giving 52, while 5 - 2 = 3 remain carried.
        sys.ExitCangKu(true, BaseResType.LingMu);
        Assert.Equal(50, game.Data.GetItemNum(StartingState.LingMuItemId));
        sys.ExitCangKu(false, BaseResType.LingMu);
        Assert.Equal(52, game.Data.GetItemNum(StartingState.LingMuItemId));
        Assert.Equal(3, game.Data.GetPlayerGetItemCount(BaseResType.LingMu));
    }
}
