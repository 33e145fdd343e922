using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>
/// Clipboard paste and the mouse wheel through the real window: xclip holds text on the X clipboard while
/// xdotool presses Ctrl+V into the demo's name field, and turns the wheel over the demo's scrolling sample
/// lines; the game's log shows what the field received and which line the view starts with.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PasteAndWheelTests(XvfbServer xvfb)
{
    [XvfbFact(NeedsXdotool = true, NeedsXclip = true)]
    public void CtrlV_PastesTheClipboardIntoTheFocusedField()
    {
        using var game = new GameProcess();
        File.WriteAllText(Path.Combine(game.Folder, "first.txt"), "云舟渡海");
        // Beyond the basic plane (four UTF-8 bytes, a surrogate pair in the game) and a copied line's break.
        File.WriteAllText(Path.Combine(game.Folder, "second.txt"), "修仙𠀀Li\n");
        var driver = Path.Combine(game.Folder, "drive.sh");
        // xclip stays in the foreground (-quiet) owning the clipboard, answering the game when it asks.
        File.WriteAllText(driver, $$"""
            hold() { [ -n "$CLIP" ] && kill $CLIP; xclip -selection clipboard -quiet -loops 0 "$1" & CLIP=$!; sleep 0.2; }
            trap '[ -n "$CLIP" ] && kill $CLIP' EXIT
            paste() { xdotool keydown ctrl; sleep 0.1; key v; xdotool keyup ctrl; sleep 0.15; }
            hold first.txt
            dotnet "{{GameProcess.GameDll}}" --demo --frames 600 &
            GAME=$!
            {{DriverScript.FindWindow}}
            click 270 804
            paste
            key Return
            # Again, over the whole name this time.
            hold second.txt
            click 270 804
            xdotool keydown ctrl; sleep 0.1; key a; xdotool keyup ctrl; sleep 0.15
            paste
            key Return
            wait $GAME
            """);
        var result = game.RunShell(xvfb, driver);
        Assert.True(result.ExitCode == 0, result.ToString());
        var log = File.ReadAllText(game.LogFile);
        var entered = log.Split('\n').Where(l => l.Contains("demo: name entered")).Select(l => l[l.IndexOf("demo:")..].Trim());
        Assert.True(entered.SequenceEqual(["demo: name entered \"云舟渡海\"", "demo: name entered \"修仙𠀀Li\""]), result + "\n--- log\n" + log);
    }

    [XvfbFact(NeedsXdotool = true)]
    public void Wheel_ScrollsTheViewUnderThePointer()
    {
        using var game = new GameProcess();
        var driver = Path.Combine(game.Folder, "drive.sh");
        // One wheel step at a time: the window keeps only the last step of each frame.
        File.WriteAllText(driver, $$"""
            dotnet "{{GameProcess.GameDll}}" --demo --frames 600 &
            GAME=$!
            {{DriverScript.FindWindow}}
            wheel() { for i in $(seq $2); do xdotool click $1; sleep 0.2; done; sleep 0.3; }
            over() { xdotool mousemove $((X + $1)) $((Y + $2)); sleep 0.2; }
            over 270 320
            wheel 5 2
            # Over the button, outside the lines, the wheel leaves them where they are.
            over 270 627
            wheel 4 2
            over 270 320
            wheel 5 4
            wheel 4 1
            wheel 4 3
            wait $GAME
            """);
        var result = game.RunShell(xvfb, driver);
        Assert.True(result.ExitCode == 0, result.ToString());
        var log = File.ReadAllText(game.LogFile);
        var lines = log.Split('\n').Where(l => l.Contains("demo: sample sheet shows")).Select(l => l[(l.IndexOf("demo:"))..].Trim()).ToArray();
        // 60 reference pixels a step: two down show the third line first, four more reach the end (181 pixels)
        // with the fourth first, one back up shows the third again, and three more pass the second to the top.
        Assert.True(lines.SequenceEqual([
            "demo: sample sheet shows line 3 first",
            "demo: sample sheet shows line 4 first",
            "demo: sample sheet shows line 3 first",
            "demo: sample sheet shows line 2 first",
            "demo: sample sheet shows line 1 first",
        ]), result + "\n--- log\n" + log);
    }
}
