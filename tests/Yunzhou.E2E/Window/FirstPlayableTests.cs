using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The committed play scripts driving the real game in the real window, with a screenshot of each step:
/// the first-playable one (login with the privacy panel, the dwelling, a walk, the backpack, the sect grounds and
/// home again), the battle one (历练 into map one, the fight, the victory and the haul, home, the escort map) and the
/// battle-controls one (the portal's list, the stick, the skill buttons and their mode choice, pause, the abyss and
/// a retreat) and a new player's first session.</summary>
[Collection(WindowCollection.Name)]
public sealed class FirstPlayableTests(XvfbServer xvfb)
{
    [XvfbTheory]
    [InlineData("first-playable.txt", new[] { "01-login-privacy", "03-dongfu", "05-backpack", "06-zongmen" })]
    [InlineData("battle.txt", new[] { "b02-battle", "b04-victory", "b05-escort", "b06-backpack", "b07-defeat" })]
    [InlineData("battle-controls.txt", new[] { "c01-portal-list", "c02-stick", "c04-mode-choice", "c05-paused", "c06-victory", "c07-abyss-list", "c08-retreat" })]
    [InlineData("new-player.txt", new[] { "np-01-privacy", "np-05-dwelling", "np-12-brewed", "np-15-repair", "np-18-upgrade", "np-22-rank", "np-23-board", "np-27-won", "np-28-home" })]
    public void A_play_script_plays_through_in_the_window_and_saves_its_screens(string script, string[] shots)
    {
        using var game = new GameProcess();
        var result = game.Run(xvfb, "--script", ScriptPath(script));
        Assert.True(result.ExitCode == 0, result.ToString());
        foreach (var shot in shots)
        {
            var png = PngPixels.Load(Path.Combine(game.Folder, "shots", shot + ".png"));
            Assert.Equal((1080, 1920), (png.Width, png.Height));
            Assert.True(png.DistinctColours() > 200, $"{shot} has only {png.DistinctColours()} colours");
            // No magenta stand-in for a missing picture anywhere on the screen.
            Assert.True(png.Count(0, 0, png.Width, png.Height, c => c.R > 240 && c.G < 20 && c.B > 240) < 50, $"{shot} shows a stand-in");
        }
    }

    static string ScriptPath(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var script = Path.Combine(dir.FullName, "scripts", name);
            if (File.Exists(script)) return script;
        }
        throw new FileNotFoundException($"scripts/{name} was not found above " + AppContext.BaseDirectory);
    }
}
