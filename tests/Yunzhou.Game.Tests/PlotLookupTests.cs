/*
 * Checks how the plot table is turned into the stories due at a level, grouped by kind, and into
 * the lines of one story keyed by Order.
 */
namespace Yunzhou.Game.Tests;

public class PlotLookupTests
{
    /// <summary>
    /// Row order matters: ID 2 comes before ID 1, and story 6 lists Order 3 before Order 1. Story 4
    /// has no PlotType and story 5 has type 3, and neither turns up among the stories due at level
    /// 1.
    /// </summary>
    const string Plots = """
        [
          {"ID":2,"Unlock":1,"PlotType":2,"Order":1},
          {"ID":1,"Unlock":1,"PlotType":1,"Order":1},
          {"ID":2,"Unlock":1,"PlotType":2,"Order":2},
          {"ID":3,"Unlock":1,"PlotType":2,"Order":1},
          {"ID":1,"Unlock":1,"PlotType":1,"Order":2},
          {"ID":4,"Unlock":1,"Order":1},
          {"ID":5,"Unlock":1,"PlotType":3,"Order":1},
          {"ID":6,"Unlock":5,"PlotType":2,"Order":3,"Message":"c"},
          {"ID":6,"Unlock":5,"PlotType":2,"Order":1,"Message":"a"},
          {"ID":7,"Unlock":9,"PlotType":2,"Order":1},
          {"ID":7,"Unlock":9,"PlotType":2,"Order":1}
        ]
        """;

    [Fact]
    public void Stories_due_at_a_level_by_kind_each_once()
    {
        using var game = new TestGame(new TestAssets().Table("PlotCfg", Plots));
        var due = game.Res.GetPlotUnlockID(1)!;
        Assert.Equal([PlotType.NormalPlot, PlotType.BlackPlot], due.Keys);
        // Story 2 has two rows at level 1 but is listed once.
        Assert.Equal([2, 3], due[PlotType.NormalPlot]);
        Assert.Equal([1], due[PlotType.BlackPlot]);

        Assert.Equal([PlotType.NormalPlot], game.Res.GetPlotUnlockID(5)!.Keys);
        Assert.Null(game.Res.GetPlotUnlockID(2));
    }

    [Fact]
    public void Lines_of_a_story_by_order()
    {
        using var game = new TestGame(new TestAssets().Table("PlotCfg", Plots));
        var lines = game.Res.GetPlotCfgList(6)!;
        Assert.Equal([3, 1], lines.Keys);
        Assert.Equal("a", lines[1].Message);
        Assert.Null(game.Res.GetPlotCfgList(99));
        // Story 7 repeats Order 1. The message names the second of the two rows by its zero-based
        // index, 10.
        var e = Assert.Throws<ConfigDataException>(() => game.Res.GetPlotCfgList(7));
        Assert.Equal("ResConfig/PlotCfg.json[10].Order: story 7 has a second line with Order 1", e.Message);
    }
}
