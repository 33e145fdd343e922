/*
 * Runs the built game as a separate process with different arguments and checks its exit code, its
 * output and the files it leaves. Each test creates its own GameProcess, so its data, config and
 * scratch files sit in a temporary folder deleted at the end. Passing a null display removes
 * DISPLAY from the child's environment, so these tests need no X server. Bad options and a missing
 * assets folder must exit with 1, a refused font with 3.
 */
using Yunzhou.Desktop.Fonts;
using Yunzhou.E2E.Support;

namespace Yunzhou.E2E.Window;

/// <summary>The executable's options and exit codes, in runs that need no window.</summary>
[Collection(WindowCollection.Name)]
public sealed class CommandLineTests
{
    [Fact]
    public void Help_ListsEveryOption()
    {
        using var game = new GameProcess();
        var result = game.Run(display: null, "--help");
        Assert.Equal(0, result.ExitCode);
        // This list is kept by hand: an option missing from it is not checked against the help
        // text.
        foreach (var option in new[] { "--screenshot", "--frames", "--headless", "--script", "--assets", "--font", "--check-data", "--demo", "--help", "--data", "--dev", "--monkey", "--seed" })
            Assert.Contains(option, result.Stdout);
    }

    /// <summary>
    /// In each row the first string is the expected message and the remaining ones become the
    /// game's arguments.
    /// </summary>
    [Theory]
    [InlineData("unknown option \"--fly\"", "--fly")]
    [InlineData("--frames needs a positive whole number", "--frames", "zero")]
    [InlineData("--screenshot needs a file name", "--screenshot")]
    [InlineData("name the file with .png", "--screenshot", "shot.jpg")]
    [InlineData("cannot be used with --headless", "--headless", "--screenshot", "a.png")]
    [InlineData("--monkey needs a positive number of seconds", "--monkey", "soon")]
    [InlineData("--seed needs a whole number", "--monkey", "5", "--seed", "x")]
    public void BadOptions_ExitOneNamingTheMistake(string message, params string[] args)
    {
        using var game = new GameProcess();
        var result = game.Run(display: null, args);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(message, result.Stderr);
    }

    [Fact]
    public void AFontCollection_IsRefusedAndThePackageIsNamed()
    {
        using var game = new GameProcess();
        var ttc = Path.Combine(game.Folder, "fonts.ttc");
        // The file is only sixteen bytes, beginning with the ttcf tag that marks a font
        // collection, so no real font has to be supplied.
        File.WriteAllBytes(ttc, "ttcf\0\u0001\0\0\0\0\0\u0001\0\0\0\u0010"u8.ToArray());
        var result = game.Run(display: null, "--font", ttc, "--frames", "1");
        Assert.True(result.ExitCode == 3, result.ToString());
        // Taking the package name from FontLocator keeps this check in step with the game when the
        // constant changes.
        Assert.Contains(FontLocator.DebianPackage, result.Stderr);
        Assert.Contains("collection", result.Stderr);
    }

    [Fact]
    public void CheckData_OnAMissingFolder_ExitsOneNamingIt()
    {
        using var game = new GameProcess();
        // Nothing creates this path inside the fresh temporary folder, so it is sure to be
        // missing.
        var missing = Path.Combine(game.Folder, "no-assets");
        var result = game.Run(display: null, "--check-data", "--assets", missing);
        Assert.Equal(1, result.ExitCode);
        // The finding is expected on standard output, whereas option mistakes are looked for on
        // standard error.
        Assert.Contains($"{missing}: the assets folder does not exist", result.Stdout);
    }

    [Fact]
    public void CheckData_OnTheShippedAssets_PrintsItsSummary()
    {
        using var game = new GameProcess();
        var result = game.Run(display: null, "--check-data");
        Assert.Contains("data check:", result.Stdout);
        Assert.Equal(result.Stdout.Contains("0 error(s)") ? 0 : 1, result.ExitCode);
    }

    [Fact]
    public void Headless_RunsFramesWithoutAWindow()
    {
        using var game = new GameProcess();
        var result = game.Run(display: null, "--headless", "--frames", "5");
        Assert.True(result.ExitCode == 0, result.ToString());
    }

    /// <summary>
    /// The run must end within the two minutes GameProcess.Run allows; past that the process is
    /// killed and a TimeoutException fails the test.
    /// </summary>
    [Fact]
    public void The_monkey_plays_a_minute_with_seed_1_and_every_invariant_holds()
    {
        using var game = new GameProcess();
        var result = game.Run(display: null, "--monkey", "60", "--seed", "1");
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("monkey: every invariant held", result.Stdout);
    }

    [Fact]
    public void Two_headless_runs_on_one_data_folder_share_the_player()
    {
        using var game = new GameProcess();
        // Both runs get this folder through --data, so the second can only see the character if
        // the first wrote it to disk.
        var data = Path.Combine(game.Folder, "player");
        var script = Path.Combine(game.Folder, "first.txt");
        File.WriteAllText(script, "click **/LoginWnd/**/TongYiButton\nclick **/LoginWnd/**/EnterGameButton\nnew-character \"青云子\"\ngive 10040001 5\n");
        Assert.Equal(0, game.Run(display: null, "--headless", "--data", data, "--script", script).ExitCode);
        // The script file is reused, which works because Run returns only after the first process
        // has ended. The expected total of 55 includes the 5 given in the first run.
        File.WriteAllText(script, "expect-save\nclick **/LoginWnd/**/EnterGameButton\nwait 1.5\nexpect-item 10040001 55\n");
        var second = game.Run(display: null, "--headless", "--data", data, "--script", script);
        Assert.True(second.ExitCode == 0, second.ToString());
        Assert.True(File.Exists(Path.Combine(data, "saves", "save.json")));
        // With --data the log lies directly in that folder, not at GameProcess.LogFile.
        Assert.True(File.Exists(Path.Combine(data, "yunzhou.log")));
    }

    [Fact]
    public void Headless_frames_after_a_failed_start_exit_one()
    {
        using var game = new GameProcess();
        string assets = Path.Combine(game.Folder, "assets");
        // Only the config tables are copied, into a private folder, so the shipped assets stay
        // untouched when one table is spoiled.
        CopyFolder(Path.Combine(RepoAssets(), "ResConfig"), Path.Combine(assets, "ResConfig"));
        // This has to follow the copy, which does not overwrite existing files. The single row
        // breaks the minimum capacity of 1, and the error must name the file, row 0 and the field.
        File.WriteAllText(Path.Combine(assets, "ResConfig", "CangKuCfg.json"), "[{\"Level\":0,\"CangKuType\":1,\"Capacity\":-1}]");
        var result = game.Run(display: null, "--headless", "--frames", "5", "--assets", assets);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains("ResConfig/CangKuCfg.json[0].Capacity: -1 is below the smallest allowed value 1", result.Stderr);
    }

    /// <summary>
    /// Walks up from the test binaries to the folder holding Yunzhou.slnx, so it works from any
    /// build output depth inside the repository.
    /// </summary>
    static string RepoAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Yunzhou.slnx"))) return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("the repository's assets folder");
    }

    /// <summary>
    /// Copies the folder's direct files and no subfolders. File.Copy throws if a target file
    /// already exists, so the destination should be new.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
