using System.Diagnostics;
using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>
/// The save in the real window: a character made in one run, continued in the next by a real click on 进入游戏 and
/// closed with the window's close button (which saves), found again by a third run — and a truncated save that the
/// third run replaces with its backup.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SaveWindowTests(XvfbServer xvfb)
{
    [XvfbFact(NeedsXdotool = true)]
    public void The_close_button_saves_and_a_truncated_save_is_replaced_by_its_backup_at_the_next_start()
    {
        using var game = new GameProcess();
        var data = Path.Combine(game.Folder, "player");
        var script = Path.Combine(game.Folder, "play.txt");
        File.WriteAllText(script, "click **/LoginWnd/**/TongYiButton\nclick **/LoginWnd/**/EnterGameButton\nnew-character \"青云子\"\ngive 10040001 5\n");
        var made = game.Run(xvfb, "--data", data, "--script", script);
        Assert.True(made.ExitCode == 0, made.ToString());

        // Free play: 进入游戏 with the mouse, a few seconds in the dwelling, then the close button.
        using (var play = game.Start(xvfb, "--data", data))
        {
            var window = WaitForWindow();
            var (x, y) = WindowCorner(window);
            Xdo("mousemove", $"{x + 270}", $"{y + 791}"); // 进入游戏 at the default 540×960 size
            Thread.Sleep(150);
            Xdo("mousedown", "1");
            Thread.Sleep(100);
            Xdo("mouseup", "1");
            Thread.Sleep(3000);
            WindowClose.Request(xvfb.Display, window);
            Assert.True(play.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not close");
            Assert.Equal(0, play.ExitCode);
        }
        var log = File.ReadAllText(Path.Combine(data, "yunzhou.log"));
        Assert.Contains("save: continued from", log);
        Assert.Contains("save: saved on quit", log);

        var saves = Path.Combine(data, "saves");
        var whole = File.ReadAllText(Path.Combine(saves, "save.json"));
        File.WriteAllText(Path.Combine(saves, "save.json"), whole[..(whole.Length / 3)]);
        File.WriteAllText(script, "click **/LoginWnd/**/EnterGameButton\nexpect-notice \"存档损坏，已从备份恢复\"\nwait 1.5\nexpect-scene DongFu_ZaYiTest\nexpect-item 10040001 55\n");
        var restored = game.Run(xvfb, "--data", data, "--script", script);
        Assert.True(restored.ExitCode == 0, restored.ToString());
        Assert.Single(Directory.GetFiles(Path.Combine(saves, "bad")));
    }

    ulong WaitForWindow()
    {
        for (int i = 0; i < 100; i++)
        {
            var found = Xdo("search", "--name", "云舟").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (found != null && ulong.TryParse(found.Trim(), out var id)) { Thread.Sleep(1500); return id; }
            Thread.Sleep(100);
        }
        throw new TimeoutException("the game window did not appear");
    }

    (int X, int Y) WindowCorner(ulong window)
    {
        var shell = Xdo("getwindowgeometry", "--shell", window.ToString()).Split('\n');
        int Read(string key) => int.Parse(shell.First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]);
        return (Read("X"), Read("Y"));
    }

    string Xdo(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = xvfb.Display;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output;
    }
}
