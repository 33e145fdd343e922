/*
 * Turns the argument list into one object that the rest of the run reads to decide what to start.
 * Parse walks the arguments once from left to right, with each option filling its own property,
 * and then checks the combinations that need the whole list. The result is either a filled object
 * with a null error, or null with one message, never both. Setters are private, so the values stay
 * fixed once Parse has returned. An option given twice keeps its last value.
 */
namespace Yunzhou.Desktop.Hosting;

/// <summary>The command line of the game.</summary>
public sealed class DesktopOptions
{
    public bool Headless { get; private set; }
    public bool Help { get; private set; }
    public bool CheckData { get; private set; }
    public string? ScreenshotPath { get; private set; }
    /// <summary>
    /// Null when --frames was not given, so each kind of run applies its own default: HeadlessRun
    /// takes 1 frame, while the usage text promises 60 for a screenshot.
    /// </summary>
    public int? Frames { get; private set; }
    public string? ScriptPath { get; private set; }
    /// <summary>
    /// Null lets AssetsLocator search for the folder; a given value is used without checking that
    /// it exists.
    /// </summary>
    public string? AssetsDir { get; private set; }
    public string? FontPath { get; private set; }
    /// <summary>Show the engine's demo scene in place of the game.</summary>
    public bool Demo { get; private set; }
    /// <summary>One folder for preferences, credentials, saves and logs, so two runs can share one player.</summary>
    public string? DataDir { get; private set; }
    /// <summary>Show the developer controls on the main window.</summary>
    public bool Dev { get; private set; }
    /// <summary>Seconds of random headless play with invariants checked (null: no monkey).</summary>
    public float? MonkeySeconds { get; private set; }
    /// <summary>The monkey's seed (default 1).</summary>
    public int Seed { get; private set; } = 1;

    /// <summary>
    /// Written by hand, not built from the switch in Parse, so a new option or changed default must
    /// be entered here too. The indentation of the closing quotes is stripped from each line, and
    /// no line may be indented less.
    /// </summary>
    public const string Usage = """
        usage: yunzhou [options]

          (no options)          open the game window (540×960, resizable; F11 full screen, F3 frame numbers)
          --headless            run without a window (no drawing, no sound)
          --screenshot FILE     run --frames frames (default 60), save the last frame as a PNG and exit
          --frames N            run N frames at a fixed 1/60 s, then exit
          --script FILE         run a play script (headless or in the window); exit 1 at the first failing line
          --assets DIR          load the game's assets from DIR instead of the assets folder found beside the game
          --font PATH           draw text with this .ttf/.otf font (it needs Chinese, Latin letters and digits)
          --check-data          check the game's data tables and exit (1 when something is wrong)
          --data DIR            keep preferences, credentials, saves and logs in DIR (headless runs otherwise use
                                a throw-away folder, the window the user's folders)
          --dev                 show the developer controls on the main window (give items, raise realm and rank)
          --monkey SECONDS      headless random play for SECONDS of game time; every second it checks that no count
                                is below 0, no position is not a number, every open window can be left and no
                                error was logged; prints what it did, exits 1 naming the first broken invariant
          --seed N              the monkey's seed (default 1): the same seed plays the same game
          --demo                show the engine's demo scene instead of the game
          --help                show this text

        exit codes: 0 done, 1 failure (bad option, failed script or data check, unwritable screenshot),
                    2 no display to open the window on, 3 no usable Chinese font
        saves: saves/save.json in $XDG_DATA_HOME/yunzhou (else ~/.local/share/yunzhou), or in --data DIR
        logs: stderr and yunzhou.log in $XDG_DATA_HOME/yunzhou (else ~/.local/share/yunzhou), or in --data DIR
        """;

    /// <summary>Reads the arguments; on a mistake returns null and the message to show.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the argument after the current option and moves the loop's own i past it, so
            // the value is not read again as an option. Call it at most once per option.
            string? Value()
            {
                // Only a leading "--" marks the next argument as an option. "--data --dev"
                // therefore gives null and leaves i in place, while "--seed -5" passes "-5" on and
                // sets the seed to -5.
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                // Help does not end the parsing: "--help --bogus" still returns null with the
                // unknown option's message.
                case "--help" or "-h": o.Help = true; break;
                case "--check-data": o.CheckData = true; break;
                case "--demo": o.Demo = true; break;
                case "--dev": o.Dev = true; break;
                case "--data": o.DataDir = Value(); if (o.DataDir == null) error = "--data needs a folder"; break;
                case "--monkey":
                    var m = Value();
                    // The invariant culture keeps "2.5" meaning two and a half under any locale.
                    // NaN fails the comparison with 0, and IsFinite refuses infinity, which would
                    // otherwise pass as positive.
                    if (float.TryParse(m, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float secs) && secs > 0 && float.IsFinite(secs)) o.MonkeySeconds = secs;
                    else error = $"--monkey needs a positive number of seconds, not \"{m}\"";
                    break;
                case "--seed":
                    var sd = Value();
                    if (int.TryParse(sd, out int seed)) o.Seed = seed;
                    else error = $"--seed needs a whole number, not \"{sd}\"";
                    break;
                case "--screenshot": o.ScreenshotPath = Value(); if (o.ScreenshotPath == null) error = "--screenshot needs a file name"; break;
                case "--script": o.ScriptPath = Value(); if (o.ScriptPath == null) error = "--script needs a file name"; break;
                case "--assets": o.AssetsDir = Value(); if (o.AssetsDir == null) error = "--assets needs a folder"; break;
                case "--font": o.FontPath = Value(); if (o.FontPath == null) error = "--font needs a font file"; break;
                case "--frames":
                    var v = Value();
                    // A missing value arrives as null, which TryParse refuses just like "abc" or
                    // "0", so all of them end in the same message.
                    if (int.TryParse(v, out int n) && n > 0) o.Frames = n;
                    else error = $"--frames needs a positive whole number, not \"{v}\"";
                    break;
                default: error = $"unknown option \"{a}\""; break;
            }
            // Stops at the first mistake, so a later one cannot overwrite its message.
            if (error != null) return null;
        }
        // Checked after the loop because options come in any order, and --headless may follow
        // --screenshot. A wrong file ending is reported before the clash with --headless.
        if (o.ScreenshotPath != null && !o.ScreenshotPath.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            error = $"--screenshot writes PNG files; name the file with .png (\"{o.ScreenshotPath}\")";
        else if (o.ScreenshotPath != null && o.Headless)
            error = "--screenshot needs the window; it cannot be used with --headless";
        return error == null ? o : null;
    }
}
