namespace Yunzhou.ArtGen.Audio;

/// <summary>A mono mix: sounds placed at times, a small hall reverb, loop wrapping and a
/// gentle limiter so every file peaks at the same level.</summary>
public sealed class Mixer
{
    private const int Sr = WavWriter.SampleRate;
    private readonly float[] buf;

    public Mixer(float seconds, float tail = 0)
    {
        Length = (int)(seconds * Sr);
        buf = new float[Length + (int)(tail * Sr)];
    }

    /// <summary>Samples in the finished sound (without the tail, which is folded back for loops).</summary>
    public int Length { get; }

    public void Add(float[] sound, float at, float gain = 1)
    {
        int start = (int)(at * Sr);
        for (int i = 0; i < sound.Length; i++)
        {
            int j = start + i;
            if (j >= buf.Length) break;
            if (j >= 0) buf[j] += sound[i] * gain;
        }
    }

    /// <summary>Schroeder reverb: four damped combs into two all-passes, mixed in at wet.</summary>
    public void Reverb(float wet, float room = 0.8f)
    {
        int[] combs = { 1116, 1188, 1277, 1356 };
        int[] passes = { 556, 441 };
        var output = new float[buf.Length];
        foreach (int d0 in combs)
        {
            int d = d0 * Sr / 44100;
            var line = new float[d];
            float store = 0;
            for (int i = 0, p = 0; i < buf.Length; i++, p = (p + 1) % d)
            {
                float y = line[p];
                store = y * 0.7f + store * 0.3f;
                line[p] = buf[i] + store * room;
                output[i] += y * 0.25f;
            }
        }
        foreach (int d0 in passes)
        {
            int d = d0 * Sr / 44100;
            var line = new float[d];
            for (int i = 0, p = 0; i < output.Length; i++, p = (p + 1) % d)
            {
                float y = line[p];
                line[p] = output[i] + y * 0.5f;
                output[i] = y - output[i] * 0.5f;
            }
        }
        for (int i = 0; i < buf.Length; i++) buf[i] = buf[i] * (1 - wet * 0.5f) + output[i] * wet;
    }

    /// <summary>The finished samples; a loop folds its tail onto its start so it repeats seamlessly.</summary>
    public float[] Finish(bool loop, float peak = 0.85f)
    {
        var result = new float[Length];
        Array.Copy(buf, result, Length);
        if (loop)
            for (int i = Length; i < buf.Length; i++) result[i % Length] += buf[i];
        else
            Instruments.Fade(result, 0, 0.02f);
        float max = 1e-6f;
        foreach (float v in result) max = MathF.Max(max, MathF.Abs(v));
        float g = peak / max;
        for (int i = 0; i < result.Length; i++) result[i] = MathF.Tanh(result[i] * g * 1.1f) / MathF.Tanh(1.1f);
        return result;
    }
}
