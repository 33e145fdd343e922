using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The committed guide script in the real window: a new character led from the stick to the first battle,
/// each step's ring, pointer and line drawn with their own art.</summary>
[Collection(WindowCollection.Name)]
public sealed class GuideWindowTests(XvfbServer xvfb)
{
    [XvfbFact]
    public void The_guide_script_plays_through_in_the_window_with_every_picture_present()
    {
        using var game = new GameProcess();
        var result = game.Run(xvfb, "--script", CommittedScript.PathOf("guide.txt"));
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var shot in new[] { "01-walk", "03-bank", "05-furnace", "07-eat", "09-repair", "11-battle" })
        {
            var png = PngPixels.Load(Path.Combine(game.Folder, "shots", "guide-" + shot + ".png"));
            Assert.Equal((1080, 1920), (png.Width, png.Height));
            Assert.True(png.Count(0, 0, png.Width, png.Height, c => c.R > 240 && c.G < 20 && c.B > 240) < 50, $"{shot} shows a stand-in");
        }
    }
}
