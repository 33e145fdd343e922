namespace Yunzhou.Game.Tests;

public class BattleSmokeTests
{
    [Fact]
    public void Map_one_is_won_by_the_automatic_mode()
    {
        using var game = new BattleGame(level: 3).Enter(1);
        Assert.True(game.RunUntilOver(120), $"kills {game.Battle.KillMonsterCount}, hp {game.Player.DamageUnit.CurrentHp}, tip {game.TaskTip}");
        Assert.True(game.Data.IsWin);
        Assert.Empty(game.Errors);
    }
}
