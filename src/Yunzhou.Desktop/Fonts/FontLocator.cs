using System.Diagnostics;

namespace Yunzhou.Desktop.Fonts;

/// <summary>
/// Finds the font the game's text is drawn with: the one asked for (command line, then the saved setting),
/// else LXGW WenKai at its Debian path or through fontconfig, else any Chinese TTF/OTF fontconfig knows.
/// A font only counts when it is a single font file with Latin letters, digits and Chinese.
/// </summary>
public static class FontLocator
{
    public const string DebianPackage = "fonts-lxgw-wenkai";
    public const string KnownPath = "/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf";

    /// <summary>Codepoints every text of the game needs: Latin, digits and common Chinese.</summary>
    static readonly int[] RequiredCodepoints = { 'A', 'z', '0', '9', '云', '舟', '修' };

    /// <summary>The chosen font, or null with the reasons each candidate was refused.</summary>
    public static TrueTypeFont? Find(string? requested, List<string> refusals)
    {
        if (requested != null) return TryLoad(requested, refusals);
        foreach (var path in Candidates())
        {
            var font = TryLoad(path, refusals);
            if (font != null) return font;
        }
        return null;
    }

    public static string MissingFontMessage(IEnumerable<string> refusals)
    {
        var lines = new List<string>
        {
            "No Chinese font was found, so the game cannot show its text.",
            $"Install the Debian package {DebianPackage}:  sudo apt-get install {DebianPackage}",
            "or start the game with --font PATH naming a .ttf or .otf font with Chinese, Latin letters and digits.",
        };
        lines.AddRange(refusals.Select(r => "  refused: " + r));
        return string.Join(Environment.NewLine, lines);
    }

    static IEnumerable<string> Candidates()
    {
        // The package's own path first: asking fontconfig starts a process, a good part of the start-up.
        if (File.Exists(KnownPath)) yield return KnownPath;
        var matched = FontConfig("fc-match", "-f", "%{file}", "LXGW WenKai");
        if (matched.Length > 0) yield return matched.Trim();
        foreach (var line in FontConfig("fc-list", ":lang=zh", "file").Split('\n'))
        {
            var path = line.Trim().TrimEnd(':');
            if (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                yield return path;
        }
    }

    static TrueTypeFont? TryLoad(string path, List<string> refusals)
    {
        try
        {
            var font = TrueTypeFont.Load(path);
            var lacking = RequiredCodepoints.Where(c => !font.HasGlyph(c)).Select(c => char.ConvertFromUtf32(c)).ToList();
            if (lacking.Count == 0) return font;
            refusals.Add($"{path}: has no glyphs for {string.Join(" ", lacking)}");
            font.Dispose();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            refusals.Add(e is InvalidDataException ? e.Message : $"{path}: {e.Message}");
        }
        return null;
    }

    /// <summary>Output of a fontconfig tool, or empty when it is not installed or fails.</summary>
    static string FontConfig(string tool, params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(tool) { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in args) info.ArgumentList.Add(a);
            using var p = Process.Start(info);
            if (p == null) return "";
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? output : "";
        }
        catch (System.ComponentModel.Win32Exception) { return ""; }
    }
}
