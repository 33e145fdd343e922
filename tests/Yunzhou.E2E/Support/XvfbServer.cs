using System.Diagnostics;

namespace Yunzhou.E2E.Support;

/// <summary>
/// One virtual X server for the window tests. It picks a free display number itself (-displayfd), so test
/// runs that start at the same moment on one machine never race for the same display, as xvfb-run -a can.
/// </summary>
public sealed class XvfbServer : IDisposable
{
    readonly Process? server;

    public XvfbServer()
    {
        if (!Xvfb.Available) return;
        var info = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" }) info.ArgumentList.Add(a);
        server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || line.Result is not string number || !int.TryParse(number, out _))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not report its display");
        }
        Display = ":" + number.Trim();
    }

    /// <summary>The DISPLAY value of the server.</summary>
    public string Display { get; } = "";

    public void Dispose()
    {
        if (server == null) return;
        try { server.Kill(); server.WaitForExit(5000); } catch (InvalidOperationException) { }
        server.Dispose();
    }
}
