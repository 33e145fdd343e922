/*
 * Plays the committed sect.txt script in a game with its own temporary preferences folder, then
 * checks what it leaves behind: scene, rank, a KuangChang at level 0 and no errors.
 */
namespace Yunzhou.Game.Tests;

public class SectScriptTests
{
    [Fact]
    public void The_committed_sect_script_runs_through_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        CommittedScript.RunsThrough(game, "sect.txt");
        Assert.Equal("ZongMen_WaiMen", game.World.Scenes.ActiveSceneName);
        Assert.Equal(ZhiWuType.WaiMen, DataSvc.Instance.CharacterData.ZhiWu);
        Assert.Equal(0, DataSvc.Instance.GetBuildingData(BuildingType.KuangChang, 0).Level);
        Assert.Empty(game.Errors);
    }
}
