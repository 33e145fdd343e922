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
        foreach (var option in new[] { "--screenshot", "--frames", "--headless", "--script", "--assets", "--font", "--check-data", "--demo", "--help" })
            Assert.Contains(option, result.Stdout);
    }

    [Theory]
    [InlineData("unknown option \"--fly\"", "--fly")]
    [InlineData("--frames needs a positive whole number", "--frames", "zero")]
    [InlineData("--screenshot needs a file name", "--screenshot")]
    [InlineData("name the file with .png", "--screenshot", "shot.jpg")]
    [InlineData("cannot be used with --headless", "--headless", "--screenshot", "a.png")]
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
        File.WriteAllBytes(ttc, "ttcf\0\u0001\0\0\0\0\0\u0001\0\0\0\u0010"u8.ToArray());
        var result = game.Run(display: null, "--font", ttc, "--frames", "1");
        Assert.True(result.ExitCode == 3, result.ToString());
        Assert.Contains(FontLocator.DebianPackage, result.Stderr);
        Assert.Contains("collection", result.Stderr);
    }

    [Fact]
    public void CheckData_OnAMissingFolder_ExitsOneNamingIt()
    {
        using var game = new GameProcess();
        var missing = Path.Combine(game.Folder, "no-assets");
        var result = game.Run(display: null, "--check-data", "--assets", missing);
        Assert.Equal(1, result.ExitCode);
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

    [Fact]
    public void Headless_frames_after_a_failed_start_exit_one()
    {
        using var game = new GameProcess();
        string assets = Path.Combine(game.Folder, "assets");
        CopyFolder(Path.Combine(RepoAssets(), "ResConfig"), Path.Combine(assets, "ResConfig"));
        File.WriteAllText(Path.Combine(assets, "ResConfig", "CangKuCfg.json"), "[{\"Level\":0,\"CangKuType\":1,\"Capacity\":-1}]");
        var result = game.Run(display: null, "--headless", "--frames", "5", "--assets", assets);
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Contains("ResConfig/CangKuCfg.json[0].Capacity: -1 is below the smallest allowed value 1", result.Stderr);
    }

    static string RepoAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Yunzhou.slnx"))) return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("the repository's assets folder");
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
