using Yunzhou.ArtGen.Audio;
using Yunzhou.ArtGen.Painters;

namespace Yunzhou.ArtGen.Core;

/// <summary>Reads the written sounds back and reports the action sounds' loudness (they should sit
/// within <see cref="Spread"/> dB of each other) and each music loop's seam against its typical step
/// (a click shows as a seam many steps tall). Written to contact/loudness.txt; returns the faults.</summary>
public static class AudioReport
{
    public const float Spread = 3f;
    public static readonly string[] Music = { "bgLogin", "bgMainCity", "bgHuangYe" };

    public static int Run(string assets, string reportPath)
    {
        var lines = new List<string> { $"action sound\tloudness dBFS (target {Loudness.Target:0})" };
        var levels = new List<float>();
        foreach (string name in SoundPainter.Actions)
        {
            float db = Loudness.Measure(Read(Path.Combine(assets, "ResAudio", name + ".wav")));
            levels.Add(db);
            lines.Add($"{name}\t{db:0.0}");
        }
        int faults = 0;
        float spread = levels.Max() - levels.Min();
        if (spread > Spread) { faults++; Console.WriteLine($"loudness: the action sounds spread {spread:0.0} dB, more than {Spread:0}"); }
        lines.Add($"spread\t{spread:0.0} dB");
        lines.Add("music\tseam step / typical step");
        foreach (string name in Music)
        {
            var (seam, typical) = Loudness.LoopSeam(Read(Path.Combine(assets, "ResAudio", name + ".wav")));
            float ratio = seam / Math.Max(typical, 1e-6f);
            if (ratio > 4) { faults++; Console.WriteLine($"loop: {name} jumps {ratio:0.0} typical steps where it wraps"); }
            lines.Add($"{name}\t{ratio:0.00}");
        }
        Directory.CreateDirectory(Path.GetDirectoryName(reportPath)!);
        File.WriteAllLines(reportPath, lines.Select(l => l.Replace(',', '.')));
        return faults;
    }

    /// <summary>The samples of a 16-bit mono PCM file.</summary>
    private static float[] Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            int size = BitConverter.ToInt32(bytes, at + 4);
            if (bytes[at] == 'd' && bytes[at + 1] == 'a' && bytes[at + 2] == 't' && bytes[at + 3] == 'a')
            {
                var samples = new float[size / 2];
                for (int i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(bytes, at + 8 + i * 2) / 32768f;
                return samples;
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no data chunk");
    }
}
