using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>
/// The mouse and keyboard reach the game through the real window: xdotool moves, clicks, types Chinese,
/// presses keys and resizes the window under Xvfb while the game runs its frames; the game's log, its last
/// frame and the window's size at the next start show the result.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RealInputTests(XvfbServer xvfb)
{
    [XvfbFact(NeedsXdotool = true)]
    public void MouseKeysAndTypedText_ReachTheGame()
    {
        using var game = new GameProcess();
        var shot = Path.Combine(game.Folder, "input.png");
        // Window pixels are half the reference pixels in the default 540×960 window.
        var driver = Path.Combine(game.Folder, "drive.sh");
        File.WriteAllText(driver, $$"""
            dotnet "{{GameProcess.GameDll}}" --demo --frames 600 --screenshot "{{shot}}" &
            GAME=$!
            {{DriverScript.FindWindow}}
            click 270 627
            click 270 627
            click 270 804
            # Each Chinese character borrows a key of the keyboard map until the next one needs it; a long
            # delay lets a busy game read each before the key is lent again.
            xdotool type --delay 300 'Li云舟'
            sleep 0.3
            key Return
            key F3
            xdotool windowsize $WID 720 1000
            sleep 0.8
            key F11
            sleep 0.3
            echo "full screen $(xdotool getwindowgeometry $WID | grep -o "Geometry: .*")"
            key F11
            sleep 0.3
            wait $GAME
            dotnet "{{GameProcess.GameDll}}" --demo --frames 90 &
            GAME=$!
            for i in $(seq 50); do WID=$(xdotool search --name '云舟' 2>/dev/null | head -1); [ -n "$WID" ] && break; sleep 0.1; done
            sleep 0.3
            echo "next start $(xdotool getwindowgeometry $WID | grep -o "Geometry: .*")"
            wait $GAME
            """);
        var result = game.RunShell(xvfb, driver);
        Assert.True(result.ExitCode == 0, result.ToString());
        var log = File.ReadAllText(game.LogFile);
        Assert.True(log.Contains("demo: button clicked 2"), log);
        Assert.True(log.Contains("demo: name entered \"Li云舟\""), log);

        // F3 laid the frame overlay, a dark panel, over the top-left corner of the paper background.
        var png = PngPixels.Load(shot);
        Assert.True(png.Count(0, 0, 400, 150, c => PngPixels.Luminance(c) < 120) > 20000, "no frame overlay in the top-left corner");

        // F11 filled the screen and came back; the size the player gave the window opened the next start.
        Assert.Contains("full screen Geometry: 1280x1024", result.Stdout);
        Assert.Contains("window: full screen", log);
        Assert.Contains("next start Geometry: 720x1000", result.Stdout);
    }
}
