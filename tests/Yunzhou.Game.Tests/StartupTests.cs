/*
 * Checks start-up on small test tables: the order of its steps, the windows left showing, and how
 * it stops on bad data. TestGame builds the root inactive, and activating it runs the start-up, so
 * tests that alter the scene or expect a failure pass launch: false and activate it later. A
 * failed start must leave its message in StartupError, in the log and on the error panel.
 */
namespace Yunzhou.Game.Tests;

public class StartupTests
{
    /// <summary>
    /// Compared as a whole with the info log, so an additional, missing or reordered line fails the
    /// test.
    /// </summary>
    static readonly string[] StartupLines =
    [
        "Game Start...", "Init ResSvc...", "Init AudioSvc...", "Init DataSvc...", "Init LoginSys...", "Init GameSys...",
        "Init SystemRoot...", "Init MainSys...", "Init BuildingSys...", "Init XiuXingSys...", "Init BattleSys...",
    ];

    [Fact]
    public void Starts_in_the_fixed_order_with_its_log_lines()
    {
        using var game = new TestGame();
        Assert.Equal(StartupLines, game.InfoLines);
        Assert.Empty(game.Errors);
        Assert.Null(game.Root.StartupError);
        Assert.Same(game.Root, GameRoot.Instance);
        Assert.Same(game.Res, ResSvc.Instance);
        Assert.Same(game.Data, DataSvc.Instance);
        Assert.Same(game.RootObject.GetComponent<BattleSys>(), BattleSys.Instance);
        Assert.Contains(game.RootObject, game.World.Scenes.KeptRoots);
    }

    [Fact]
    public void Only_the_notice_layer_and_then_the_login_window_are_showing()
    {
        // Launch is held back so that the scene can be changed before start-up runs.
        using var game = new TestGame(launch: false);
        var canvas = game.RootObject.Find("Canvas")!;
        // Windows left switched on in the scene, and a deeper object switched off, before start-up.
        var strayWindow = game.Window<MainWnd>().Owner;
        var deeper = strayWindow.CreateChild("Inner", isUi: true);
        deeper.SetActive(false);
        game.Launch();

        // Layers and their windows are walked in sibling order, so the expected list also fixes
        // that LoginWnd comes before DynamicWnd.
        var showing = canvas.Transform.Children.SelectMany(layer => layer.Children)
            .Where(w => w.Owner.ActiveSelf).Select(w => w.Owner.Name).ToList();
        Assert.Equal(["LoginWnd", "DynamicWnd"], showing);
        Assert.All(canvas.Transform.Children, layer => Assert.True(layer.Owner.ActiveSelf));
        // Start-up may switch windows and layers, but an object deeper inside a window must keep
        // its own state.
        Assert.False(deeper.ActiveSelf);
    }

    /// <summary>
    /// Messages name the file, the row counted from 0 and the field, while tuples within a
    /// list-string count from 1: "101;" splits into "101" and an empty piece, which is tuple 2. The
    /// BuildingPlotCfg table reports its file's name, BulidingPlotCfg.
    /// </summary>
    [Theory]
    [InlineData("SkillCfg", """{"ID":1}""", "ResConfig/SkillCfg.json: the table must be a JSON array of SkillCfg rows, found an object")]
    [InlineData("SkillCfg", """[{"ID":1},{"ID":1}]""", "ResConfig/SkillCfg.json[1].ID: key 1 repeats the key of row [0]")]
    [InlineData("SkillCfg", """[{"ID":1,"SkillBullet":"101;"}]""", "ResConfig/SkillCfg.json[0].SkillBullet: list-string \"101;\": piece \"\" of tuple 2 is not a 32-bit integer")]
    [InlineData("SkillCfg", """[{"ID":1,"SkillCD":"fast"}]""", "ResConfig/SkillCfg.json[0].SkillCD: \"fast\" is not a number")]
    [InlineData("SkillCfg", """[{"ID":1},7]""", "ResConfig/SkillCfg.json[1]: a row must be a JSON object, found a number")]
    [InlineData("ItemCfg", """[{"ID":1.5}]""", "ResConfig/ItemCfg.json[0].ID: 1.5 is not a 32-bit integer")]
    [InlineData("ItemCfg", """[{"ID":1},""", "ResConfig/ItemCfg.json: not valid JSON at line 1, column 10")]
    [InlineData("BuildingPlotCfg", """[{"ID":1,"UpConsume":"10010001_x"}]""", "ResConfig/BulidingPlotCfg.json[0].UpConsume: list-string \"10010001_x\": piece \"x\" of tuple 1 is not a 32-bit integer")]
    [InlineData("ZhiWuCfg", """[{"ZhiWuType":1},{"ZhiWuType":2},{"ZhiWuType":1}]""", "ResConfig/ZhiWuCfg.json[2].ZhiWuType: key 1 repeats the key of row [0]")]
    [InlineData("ChengJiuCfg", """[{"ID":1,"Parameter":"ten"}]""", "ResConfig/ChengJiuCfg.json[0].Parameter: \"ten\" is not a 32-bit integer")]
    public void A_broken_table_stops_start_up_with_one_message(string table, string json, string message)
    {
        using var assets = new TestAssets().Table(table, json);
        using var game = new TestGame(assets, launch: false);
        // Activated directly because Launch asserts that the start succeeded.
        game.RootObject.SetActive(true);

        Assert.False(game.Root.Started);
        Assert.Equal(message, game.Root.StartupError);
        Assert.Equal([message], game.Errors);
        // Init AudioSvc follows Init ResSvc in the start-up order, so its absence shows that
        // nothing after the table loading ran.
        Assert.DoesNotContain("Init AudioSvc...", game.InfoLines);
        Assert.DoesNotContain("Init LoginSys...", game.InfoLines);
        Assert.False(game.Window<LoginWnd>().Owner.ActiveSelf);
        var shown = game.RootObject.Find("Canvas/StartupErrorPanel/ErrorText")!.GetComponent<Yunzhou.Engine.UI.Text>()!;
        Assert.True(shown.Owner.ActiveInHierarchy);
        // Only the end is compared, which leaves the panel free to put its own words before the
        // message.
        Assert.EndsWith(message, shown.Value);
    }

    [Fact]
    public void A_missing_table_stops_start_up_at_that_table()
    {
        using var assets = new TestAssets().Remove("MapCfg")
            .Table("AttributeCfg", """[{"Type":0,"Level":1}]""")
            .Table("BuildingPlotCfg", """[{"ID":1}]""");
        using var game = new TestGame(assets, launch: false);
        game.RootObject.SetActive(true);
        Assert.Equal("ResConfig/MapCfg.json: the table file is missing", game.Root.StartupError);
        // Tables load in a fixed order. AttributeCfg comes before the missing MapCfg and keeps its
        // one row; the plot table comes after it and stays empty, although its file has a row.
        Assert.Single(game.Res.AttributeCfg);
        Assert.Empty(game.Res.BulidingPlotCfg);
    }
}
