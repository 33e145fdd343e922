using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The committed cultivation script in the real window: pills, the tribulation with its thunder, the
/// stories of 筑基一层 and the character sheet, each screen drawn with its own art.</summary>
[Collection(WindowCollection.Name)]
public sealed class CultivationWindowTests(XvfbServer xvfb)
{
    [XvfbFact]
    public void The_cultivation_script_plays_through_in_the_window_with_every_picture_present()
    {
        using var game = new GameProcess();
        var result = game.Run(xvfb, "--script", ScriptPath());
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var shot in new[] { "00-opening", "00-opening-dialogue", "01-sheet", "02-pill", "04-dujie", "05-thunder", "06-story", "07-dialogue", "08-sheet" })
        {
            var png = PngPixels.Load(Path.Combine(game.Folder, "shots", "cultivation-" + shot + ".png"));
            Assert.Equal((1080, 1920), (png.Width, png.Height));
            Assert.True(png.Count(0, 0, png.Width, png.Height, c => c.R > 240 && c.G < 20 && c.B > 240) < 50, $"{shot} shows a stand-in");
        }
    }

    static string ScriptPath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var script = Path.Combine(dir.FullName, "scripts", "cultivation.txt");
            if (File.Exists(script)) return script;
        }
        throw new FileNotFoundException("scripts/cultivation.txt was not found above " + AppContext.BaseDirectory);
    }
}
