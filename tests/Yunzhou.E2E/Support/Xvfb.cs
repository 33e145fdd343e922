using System.Runtime.CompilerServices;

namespace Yunzhou.E2E.Support;

/// <summary>Whether the virtual X server the window tests run on, and the tool that drives its input, are installed.</summary>
public static class Xvfb
{
    public static readonly bool Available = OnPath("xvfb-run") && OnPath("Xvfb");
    public static readonly bool XdotoolAvailable = OnPath("xdotool");
    public static readonly bool XclipAvailable = OnPath("xclip");

    public const string SkipReason = "SKIPPED: Xvfb is not installed (xvfb-run and Xvfb not on PATH); tools/test.sh installs the xvfb package";
    public const string XdotoolSkipReason = "SKIPPED: xdotool is not installed; tools/test.sh installs it";
    public const string XclipSkipReason = "SKIPPED: xclip is not installed (it puts text on the X clipboard); tools/test.sh installs it";

    static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));
}

/// <summary>
/// A test that needs the real window: skipped when Xvfb (or, if asked, xdotool or xclip) is absent, and then its name
/// in the runner's summary says so (the runner prints skip reasons only when asked for detail).
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    readonly string test;

    public XvfbFactAttribute([CallerMemberName] string test = "")
    {
        this.test = test;
        if (!Xvfb.Available) SkipWith(Xvfb.SkipReason);
    }

    /// <summary>The test drives the window's input with xdotool.</summary>
    public bool NeedsXdotool
    {
        get => false;
        init { if (value && Skip == null && !Xvfb.XdotoolAvailable) SkipWith(Xvfb.XdotoolSkipReason); }
    }

    /// <summary>The test puts text on the X clipboard with xclip.</summary>
    public bool NeedsXclip
    {
        get => false;
        init { if (value && Skip == null && !Xvfb.XclipAvailable) SkipWith(Xvfb.XclipSkipReason); }
    }

    void SkipWith(string reason)
    {
        Skip = reason;
        DisplayName = $"{test} — {reason}";
    }
}

/// <summary>A table of cases that need the real window: all skipped, with the reason in their name, without Xvfb.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute([CallerMemberName] string test = "")
    {
        if (Xvfb.Available) return;
        Skip = Xvfb.SkipReason;
        DisplayName = $"{test} — {Xvfb.SkipReason}";
    }
}
