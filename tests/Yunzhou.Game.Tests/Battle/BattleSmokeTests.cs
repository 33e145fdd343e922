using System.Numerics;

namespace Yunzhou.Game.Tests;

public class BattleSmokeTests
{
    /// <summary>Every map can be won in the automatic mode by a character of about its suggested level; the escort
    /// map needs the player to walk the car along its road.</summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 12, false)]
    [InlineData(4, 12, false)]
    [InlineData(5, 20, false)]
    public void Each_map_is_won_and_pays_its_award(int map, int level, bool walkUp)
    {
        using var game = new BattleGame(level).Enter(map);
        var award = BattleData.Parsed(ResSvc.Instance.GetMapCfg(map).Award);
        var before = award.Select(a => game.Data.GetItemNum(a[0])).ToList();
        Assert.True(game.RunUntilOver(180, walkUp ? () => game.Steer(Vector2.UnitY) : null),
            $"kills {game.Battle.KillMonsterCount}, hp {game.Player.DamageUnit.CurrentHp}, tip {game.TaskTip}");
        Assert.True(game.Data.IsWin);
        for (int i = 0; i < award.Count; i++) Assert.True(game.Data.GetItemNum(award[i][0]) >= before[i] + award[i][1]);
        Assert.True(game.GameOverWnd.Ui.SuccessImage.Owner.ActiveSelf);
        Assert.Empty(game.Errors);
    }
}
