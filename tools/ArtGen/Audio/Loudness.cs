namespace Yunzhou.ArtGen.Audio;

/// <summary>Loudness of a short sound as the ear takes it: the mean power of its 50 ms blocks that lie
/// within 20 dB of its loudest block (so silence and a long quiet tail do not pull it down), in dB
/// below full scale. Match scales a sound to <see cref="Target"/>, under a soft limit that keeps its peaks
/// below full scale.</summary>
public static class Loudness
{
    public const float Target = -16f;
    private const int Block = WavWriter.SampleRate / 20;

    public static float Measure(float[] samples)
    {
        var powers = new List<double>();
        for (int start = 0; start < samples.Length; start += Block)
        {
            int end = Math.Min(samples.Length, start + Block);
            double sum = 0;
            for (int i = start; i < end; i++) sum += samples[i] * (double)samples[i];
            powers.Add(sum / Math.Max(1, end - start));
        }
        double loudest = powers.Count == 0 ? 0 : powers.Max();
        if (loudest <= 0) return -120;
        var kept = powers.Where(p => p >= loudest / 100).ToList();
        return (float)(10 * Math.Log10(kept.Average()));
    }

    public static void Match(float[] samples)
    {
        // The limit bends loud peaks, so a few passes bring the measure onto the target.
        for (int pass = 0; pass < 4; pass++)
        {
            float gain = MathF.Pow(10, (Target - Measure(samples)) / 20);
            for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * gain * 1.2f) / 1.2f;
        }
    }

    /// <summary>The jump where a loop wraps (last sample to first) against the loop's typical step, for a click check.</summary>
    public static (float Seam, float Typical) LoopSeam(float[] samples)
    {
        double steps = 0;
        for (int i = 1; i < samples.Length; i++) steps += Math.Abs(samples[i] - samples[i - 1]);
        return (MathF.Abs(samples[0] - samples[^1]), (float)(steps / Math.Max(1, samples.Length - 1)));
    }
}
