using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Audio;

/// <summary>Our own instruments, rendered as sample arrays at <see cref="WavWriter.SampleRate"/>:
/// a plucked string (additive, exactly in tune), a bamboo flute, drums, bells and noise effects.</summary>
public static class Instruments
{
    private const int Sr = WavWriter.SampleRate;
    private const float Tau = MathF.PI * 2;

    public static float Freq(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    private static float[] Buffer(float seconds) => new float[(int)(seconds * Sr)];

    /// <summary>A plucked string: harmonics that die away faster the higher they are, plus a short pick noise.
    /// Low brightness sounds like a guqin, high like a pipa.</summary>
    public static float[] Pluck(float freq, float seconds, float brightness, Rng rng, float decay = 1.6f)
    {
        var buf = Buffer(seconds);
        int harmonics = Math.Max(1, Math.Min(10, (int)(Sr / 2.2f / freq)));
        for (int k = 1; k <= harmonics; k++)
        {
            // A rotating phasor and a multiplicative envelope: no sin or exp per sample.
            double w = 2 * Math.PI * freq * k / Sr, cw = Math.Cos(w), sw = Math.Sin(w);
            double ph = rng.Range(0, Tau), x = Math.Cos(ph), y = Math.Sin(ph);
            double env = 0.5 * Math.Pow(brightness, k - 1) / Math.Pow(k, 1.1);
            double fall = Math.Exp(-decay * (1 + 0.7 * (k - 1)) / Sr);
            for (int i = 0; i < buf.Length; i++)
            {
                buf[i] += (float)(env * y);
                double nx = x * cw - y * sw;
                y = x * sw + y * cw;
                x = nx;
                env *= fall;
            }
        }
        // Pick noise in the first few milliseconds.
        int pick = Math.Min(buf.Length, (int)(0.012f * Sr));
        float lp = 0;
        for (int i = 0; i < pick; i++)
        {
            lp += (rng.Range(-1, 1) - lp) * 0.35f;
            buf[i] += lp * 0.25f * (1 - i / (float)pick);
        }
        Fade(buf, 0.002f, 0.03f);
        return buf;
    }

    /// <summary>A bamboo flute: soft attack, breathy noise, vibrato that grows while the note is held.</summary>
    public static float[] Flute(float freq, float seconds, Rng rng, float breath = 0.05f)
    {
        var buf = Buffer(seconds + 0.15f);
        float phase = 0, noise = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr;
            float vib = 1 + 0.005f * MathF.Min(1, MathF.Max(0, t - 0.18f) * 3) * MathF.Sin(Tau * 5.2f * t);
            phase += Tau * freq * vib / Sr;
            float env = t < 0.07f ? t / 0.07f : t > seconds ? MathF.Max(0, 1 - (t - seconds) / 0.15f) : 1 - 0.15f * (t - 0.07f) / MathF.Max(seconds, 0.1f);
            noise += (rng.Range(-1, 1) - noise) * 0.2f;
            float tone = MathF.Sin(phase) + 0.22f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(3 * phase);
            buf[i] = env * (tone * 0.4f + noise * breath * (1.5f - env * 0.5f));
        }
        return buf;
    }

    /// <summary>A large drum: a thump whose pitch falls, with a soft stick noise.</summary>
    public static float[] Taiko(float gain, Rng rng, float pitch = 1)
    {
        var buf = Buffer(0.9f);
        float phase = 0, lp = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr;
            float f = (55 + 95 * MathF.Exp(-t / 0.05f)) * pitch;
            phase += Tau * f / Sr;
            lp += (rng.Range(-1, 1) - lp) * 0.08f;
            buf[i] = gain * (MathF.Sin(phase) * MathF.Exp(-t / 0.32f) + lp * 0.6f * MathF.Exp(-t / 0.03f));
        }
        return buf;
    }

    /// <summary>A small high drum or rim tap.</summary>
    public static float[] Tap(float gain, Rng rng, float tone = 420)
    {
        var buf = Buffer(0.18f);
        float hp = 0, prev = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr;
            float n = rng.Range(-1, 1);
            hp = 0.7f * (hp + n - prev);
            prev = n;
            buf[i] = gain * (hp * 0.5f * MathF.Exp(-t / 0.025f) + MathF.Sin(Tau * tone * t) * 0.6f * MathF.Exp(-t / 0.05f));
        }
        return buf;
    }

    /// <summary>A wooden block: a short bright knock.</summary>
    public static float[] WoodBlock(float gain, float tone = 900)
    {
        var buf = Buffer(0.12f);
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr;
            buf[i] = gain * (MathF.Sin(Tau * tone * t) + 0.4f * MathF.Sin(Tau * tone * 2.7f * t)) * MathF.Exp(-t / 0.022f);
        }
        return buf;
    }

    /// <summary>A bell or gong: inharmonic partials with long decays.</summary>
    public static float[] Bell(float freq, float seconds, float gain, float[]? ratios = null)
    {
        ratios ??= new[] { 1f, 2.76f, 5.4f, 8.93f };
        var buf = Buffer(seconds);
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr, v = 0;
            for (int k = 0; k < ratios.Length; k++)
                v += MathF.Sin(Tau * freq * ratios[k] * t) * MathF.Exp(-t * (1.2f + k * 1.6f) / seconds * 3) / (k + 1);
            buf[i] = gain * v * MathF.Min(1, t / 0.003f);
        }
        return buf;
    }

    /// <summary>Filtered noise with an envelope: the raw stuff of whooshes, hits and thunder.
    /// cutoff is the one-pole smoothing factor (small = dark); sweep moves it over the sound.</summary>
    public static float[] Noise(float seconds, Rng rng, Func<float, float> envelope, float cutoff, float sweep = 0)
    {
        var buf = Buffer(seconds);
        float lp = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr, k = Math.Clamp(cutoff + sweep * t / seconds, 0.001f, 1f);
            lp += (rng.Range(-1, 1) - lp) * k;
            buf[i] = lp * envelope(t);
        }
        return buf;
    }

    /// <summary>A sine whose pitch glides from one frequency to another.</summary>
    public static float[] Glide(float from, float to, float seconds, float gain, float decay)
    {
        var buf = Buffer(seconds);
        float phase = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float t = i / (float)Sr;
            phase += Tau * (from + (to - from) * t / seconds) / Sr;
            buf[i] = gain * MathF.Sin(phase) * MathF.Exp(-t / decay) * MathF.Min(1, t / 0.004f);
        }
        return buf;
    }

    public static void Fade(float[] buf, float inSeconds, float outSeconds)
    {
        int fi = Math.Min(buf.Length, (int)(inSeconds * Sr)), fo = Math.Min(buf.Length, (int)(outSeconds * Sr));
        for (int i = 0; i < fi; i++) buf[i] *= i / (float)fi;
        for (int i = 0; i < fo; i++) buf[buf.Length - 1 - i] *= i / (float)fo;
    }
}
