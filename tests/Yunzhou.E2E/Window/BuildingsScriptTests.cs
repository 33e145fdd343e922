using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The committed buildings script in the real window: the repair window, the upgrade page, the options and
/// the running run, the ready badge and the harvest, with a screenshot of each.</summary>
[Collection(WindowCollection.Name)]
public sealed class BuildingsScriptTests(XvfbServer xvfb)
{
    [XvfbFact]
    public void The_buildings_script_plays_through_in_the_window_and_saves_its_screens()
    {
        using var game = new GameProcess();
        var result = game.Run(xvfb, "--script", ScriptPath());
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var shot in new[] { "01-repair", "03-upgrade-page", "05-away", "06-options", "07-running", "08-badge", "09-harvest" })
        {
            var png = PngPixels.Load(Path.Combine(game.Folder, "shots", "buildings-" + shot + ".png"));
            Assert.Equal((1080, 1920), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 200, $"{shot} has only {png.DistinctColours()} colours");
            Assert.True(png.Count(0, 0, png.Width, png.Height, c => c.R > 240 && c.G < 20 && c.B > 240) < 50, $"{shot} shows a stand-in");
        }
    }

    static string ScriptPath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var script = Path.Combine(dir.FullName, "scripts", "buildings.txt");
            if (File.Exists(script)) return script;
        }
        throw new FileNotFoundException("scripts/buildings.txt was not found above " + AppContext.BaseDirectory);
    }
}
