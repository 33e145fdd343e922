using System.Diagnostics;
using System.Reflection;

namespace Yunzhou.E2E.Support;

/// <summary>
/// Starts the built game as its own process (on a virtual X display, or with none) with its own temporary data and
/// config folders, and collects its exit code and output.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static readonly string GameDll = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "GameDll").Value!;

    public GameProcess()
    {
        Folder = Path.Combine(Path.GetTempPath(), "yunzhou-e2e-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    /// <summary>A temporary folder of this run; XDG_DATA_HOME and XDG_CONFIG_HOME point inside it.</summary>
    public string Folder { get; }

    public string LogFile => Path.Combine(Folder, "data", "yunzhou", "yunzhou.log");

    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
    }

    /// <summary>Runs the game to its end (at most two minutes), on the given X display or with none.</summary>
    public Result Run(XvfbServer? display, params string[] args) => Run(display, null, args);

    public Result Run(XvfbServer? display, Action<IDictionary<string, string?>>? environment, params string[] args)
    {
        var info = Info("dotnet", display);
        info.ArgumentList.Add(GameDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        environment?.Invoke(info.Environment);
        return Finish(info);
    }

    /// <summary>Starts the game and leaves it running (the caller drives it and waits for it).</summary>
    public Process Start(XvfbServer display, params string[] args)
    {
        var info = Info("dotnet", display);
        info.ArgumentList.Add(GameDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the game");
    }

    /// <summary>Runs a shell script on a virtual X display (to start the game and drive it with xdotool).</summary>
    public Result RunShell(XvfbServer display, string script)
    {
        var info = Info("bash", display);
        info.ArgumentList.Add(script);
        return Finish(info);
    }

    ProcessStartInfo Info(string program, XvfbServer? display)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };
        info.Environment["XDG_DATA_HOME"] = Path.Combine(Folder, "data");
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(Folder, "config");
        if (display != null) info.Environment["DISPLAY"] = display.Display;
        else info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        return info;
    }

    static Result Finish(ProcessStartInfo info)
    {
        using var p = Process.Start(info) ?? throw new InvalidOperationException($"could not start {info.FileName}");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not finish within two minutes");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    public void Dispose()
    {
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
