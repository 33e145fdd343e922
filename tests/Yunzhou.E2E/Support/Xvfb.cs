using System.Runtime.CompilerServices;

namespace Yunzhou.E2E.Support;

/// <summary>Whether the virtual X server the window tests run on is installed.</summary>
public static class Xvfb
{
    public static readonly bool Available = OnPath("xvfb-run") && OnPath("Xvfb");

    public const string SkipReason = "SKIPPED: Xvfb is not installed (xvfb-run and Xvfb not on PATH); tools/test.sh installs the xvfb package";

    static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));
}

/// <summary>
/// A test that needs the real window: skipped when Xvfb is absent, and then its name in the runner's
/// summary says so (the runner prints skip reasons only when asked for detail).
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute([CallerMemberName] string test = "")
    {
        if (Xvfb.Available) return;
        Skip = Xvfb.SkipReason;
        DisplayName = $"{test} — {Xvfb.SkipReason}";
    }
}
