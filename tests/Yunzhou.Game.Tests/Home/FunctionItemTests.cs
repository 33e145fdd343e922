/*
 * Checks how a function row fills its emblem, name and progress from the function type it is
 * given, using the real prefab inside a running game.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class FunctionItemTests
{
    [Theory]
    [InlineData(ZongMenFunctionType.SuoYaoTa, "fun_suoyaota", "锁妖塔", "0层 / 500层")]
    [InlineData(ZongMenFunctionType.FengMoYuan, "fun_fengmoyuan", "封魔渊", "0层 / 500层")]
    [InlineData(ZongMenFunctionType.ZongMenHouShan, "fun_zongmenhoushan", "宗门后山", "猴儿山2")]
    [InlineData(ZongMenFunctionType.NeiMenChuanSongZhen, "fun_waimenchuansongzhen", "传送阵", "0% / 100%")]
    [InlineData((ZongMenFunctionType)7, null, "", "")]
    public void A_function_row_shows_its_emblem_name_and_progress(ZongMenFunctionType type, string? icon, string name, string parameter)
    {
        using var game = new HomeGame();
        var row = ResSvc.Instance.LoadPrefab(PathDefine.FunctionItem)!;
        // The row is hung under a window's object and given one frame before Init is called on it.
        row.Transform.SetParent(BuildingSys.Instance.DaDianWnd.Owner.Transform, false);
        game.Host.RunFrames(1);
        var item = row.GetComponent<FunctionItem>()!;
        // Remembered before Init, because for the unknown value 7 the emblem must remain this very
        // sprite while both texts are empty.
        var before = item.FunctionImage.Sprite;
        item.Init(type);
        // A value without a row of its own leaves the row as it was.
        if (icon == null) Assert.Same(before, item.FunctionImage.Sprite);
        else Assert.Equal(icon, item.FunctionImage.Sprite?.Name);
        Assert.Equal(name, item.FunctionNameText.Value);
        Assert.Equal(parameter, item.FunctionParameterText.Value);
        Assert.Empty(game.Game.Errors);
    }
}
