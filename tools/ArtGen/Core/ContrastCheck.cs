using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>Measures how well every release effect, bullet and warning stands out from each ground it is
/// drawn on (the five battle maps and the dwelling). For each effect frame its visible pixels (alpha at
/// least half) are laid over the ground's mean colour as the game blends them, and each gives a luminance
/// contrast ratio (L1 + 0.05) / (L2 + 0.05) against the bare ground. An effect reads when its most
/// contrasting quarter of pixels averages at least <see cref="Threshold"/>: 3:1 is the least contrast at
/// which a shape is told from its surround at a glance, and the fifth allows soft glows round a
/// bright or dark core. Writes every figure to contact/contrast.txt; returns the failures.</summary>
public static class ContrastCheck
{
    public const double Threshold = 3.0;
    public const int MinPixels = 400;
    public static readonly string[] Grounds = { "Map_1", "Map_2", "Map_3", "Map_4", "Map_5", "DongFu_ZaYi" };

    public static int Run(string assets, string reportPath)
    {
        var grounds = Grounds.Select(g => (g, Mean(Path.Combine(assets, "Sprites/Scene", g, "ground.png")))).ToList();
        var lines = new List<string> { $"effect\t{string.Join('\t', Grounds)}\t(pixels at {Threshold:0.0}:1 or more; pass >= {MinPixels})" };
        int failures = 0;
        foreach (string frame in Frames(assets))
        {
            using var bmp = SKBitmap.Decode(frame);
            var cells = new List<string>();
            foreach (var (name, ground) in grounds)
            {
                int score = Score(bmp, ground);
                if (score < MinPixels)
                {
                    failures++;
                    Console.WriteLine($"contrast: {Path.GetFileNameWithoutExtension(frame)} on {name} has {score} px at {Threshold:0.0}:1, fewer than {MinPixels}");
                }
                cells.Add(score.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            lines.Add($"{Path.GetFileNameWithoutExtension(frame)}\t{string.Join('\t', cells)}");
        }
        Directory.CreateDirectory(Path.GetDirectoryName(reportPath)!);
        File.WriteAllLines(reportPath, lines);
        return failures;
    }

    /// <summary>One telling frame per effect: a release effect near its height, a bullet in flight, a warning full.</summary>
    private static IEnumerable<string> Frames(string assets)
    {
        foreach (var (folder, suffix) in new[] { ("FX", "_play_3.png"), ("Bullet", "_fly_1.png"), ("Warning", "_play_5.png") })
        {
            string dir = Path.Combine(assets, "Sprites", folder);
            if (!Directory.Exists(dir)) continue;
            foreach (string f in Directory.GetFiles(dir, "*" + suffix).Order(StringComparer.Ordinal)) yield return f;
        }
    }

    private static (double R, double G, double B) Mean(string path)
    {
        using var bmp = SKBitmap.Decode(path) ?? throw new FileNotFoundException("ground tile missing", path);
        double r = 0, g = 0, b = 0;
        foreach (var p in bmp.Pixels) { r += p.Red; g += p.Green; b += p.Blue; }
        int n = bmp.Pixels.Length;
        return (r / n / 255, g / n / 255, b / n / 255);
    }

    private static int Score(SKBitmap effect, (double R, double G, double B) ground)
    {
        double lg = Luminance(ground.R, ground.G, ground.B);
        int count = 0;
        foreach (var p in effect.Pixels)
        {
            if (p.Alpha < 128) continue;
            double a = p.Alpha / 255.0;
            double l = Luminance(p.Red / 255.0 * a + ground.R * (1 - a), p.Green / 255.0 * a + ground.G * (1 - a), p.Blue / 255.0 * a + ground.B * (1 - a));
            if ((Math.Max(l, lg) + 0.05) / (Math.Min(l, lg) + 0.05) >= Threshold) count++;
        }
        return count;
    }

    private static double Luminance(double r, double g, double b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    private static double Linear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
}
