using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The committed sect script in the real window: the bounty board, a hand-in paid, an achievement claimed,
/// promotion and the large dwelling, each screen drawn with its own art.</summary>
[Collection(WindowCollection.Name)]
public sealed class SectWindowTests(XvfbServer xvfb)
{
    [XvfbFact]
    public void The_sect_script_plays_through_in_the_window_with_every_picture_present()
    {
        using var game = new GameProcess();
        var result = game.Run(xvfb, "--script", CommittedScript.PathOf("sect.txt"));
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var shot in new[] { "01-board", "02-hand-in", "03-paid", "04-achievement", "05-promoted", "06-large-dwelling" })
        {
            var png = PngPixels.Load(Path.Combine(game.Folder, "shots", "sect-" + shot + ".png"));
            Assert.Equal((1080, 1920), (png.Width, png.Height));
            Assert.True(png.Count(0, 0, png.Width, png.Height, c => c.R > 240 && c.G < 20 && c.B > 240) < 50, $"{shot} shows a stand-in");
        }
    }
}
