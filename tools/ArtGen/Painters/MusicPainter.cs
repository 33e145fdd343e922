/*
 * Synthesises three pieces of background music in code and stores each as a WAV. Each piece lays
 * out its accompaniment bar by bar, in beats that Sec turns into seconds, then adds a melody from
 * Melody.Compose, and ends with reverb and a looped finish. Pitches are mostly given as scale
 * steps from a root, which Melody.Pitch turns into notes. Random choices come from generators with
 * fixed seeds, made inside each method, so the pieces share nothing and can be rendered in
 * parallel.
 */
using Yunzhou.ArtGen.Audio;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>The three music loops under ResAudio: bgLogin (flute over guqin, serene),
/// bgMainCity (pipa and flute with wood blocks, lively) and bgHuangYe (drums, driving).</summary>
public sealed class MusicPainter : IPainter
{
    public string Name => "music";

    public void Paint(GenContext ctx)
    {
        var jobs = new (string Name, Func<float[]> Render)[] { ("bgLogin", Login), ("bgMainCity", MainCity), ("bgHuangYe", HuangYe) };
        // Rendering, encoding and the Store call all run on worker threads, and ForEach returns
        // only when the three are done.
        Parallel.ForEach(jobs, job => ctx.Store.Wav("ResAudio/" + job.Name, WavWriter.Encode(job.Render())));
    }

    /// <summary>
    /// Converts a position or a length alike: 4 beats at 120 bpm are 2 seconds.
    /// </summary>
    private static float Sec(float beat, float bpm) => beat * 60f / bpm;

    private static float[] Login()
    {
        const float bpm = 66;
        const int bars = 16;
        var rng = new Rng("bgLogin");
        // The mixer is sized to whole bars, 64 beats or about 58.2 seconds here, so the loop point
        // falls on a bar line. Changing bars or bpm resizes it.
        var mix = new Mixer(Sec(bars * 4, bpm), tail: 5);
        const int root = 62; // D
        // One scale step per bar, relative to the root; the eight entries repeat, so 16 bars play
        // the line twice.
        int[] bass = { 0, -1, -2, 0, 0, -1, 1, 0 };
        for (int bar = 0; bar < bars; bar++)
        {
            int b = bass[bar % bass.Length];
            // Eight scale steps built on the bar's bass note, played half a beat apart, which
            // fills the four beats exactly.
            int[] arp = { b, b + 3, b + 5, b + 3, b + 6, b + 3, b + 5, b + 2 };
            mix.Add(Instruments.Pluck(Instruments.Freq(Melody.Pitch(root - 24, b)), 4.5f, 0.3f, rng, 0.8f), Sec(bar * 4, bpm), 0.55f);
            // The random term delays each note slightly so the pattern sounds less mechanical, and
            // even-numbered notes are louder.
            for (int i = 0; i < 8; i++)
                mix.Add(Instruments.Pluck(Instruments.Freq(Melody.Pitch(root - 12, arp[i])), 2.5f, 0.35f, rng, 1.2f), Sec(bar * 4 + i * 0.5f + 0.02f * rng.Float(), bpm), i % 2 == 0 ? 0.3f : 0.2f);
            if (bar % 4 == 0) mix.Add(Instruments.Bell(Instruments.Freq(root + 24), 3.5f, 0.12f), Sec(bar * 4, bpm));
        }
        // The melody draws from the same generator as the plucks above, so adding or removing a
        // random draw there also changes the tune. Notes sound for 95% of their length, leaving a
        // small gap before the next.
        foreach (var n in Melody.Compose(rng, root + 12, bars / 4, -3, 6))
            mix.Add(Instruments.Flute(Instruments.Freq(n.Midi), Sec(n.Length, bpm) * 0.95f, rng), Sec(n.Beat, bpm), 0.5f);
        mix.Reverb(0.4f, 0.82f);
        return mix.Finish(loop: true);
    }

    private static float[] MainCity()
    {
        const float bpm = 88;
        const int bars = 16;
        var rng = new Rng("bgMainCity");
        var mix = new Mixer(Sec(bars * 4, bpm), tail: 4);
        const int root = 67; // G
        int[] bass = { 0, 0, -1, -2, 0, 1, -1, 0 };
        for (int bar = 0; bar < bars; bar++)
        {
            int b = bass[bar % bass.Length];
            // Each tuple is beat within the bar, scale step and gain; the loudest is the bass note
            // on the first beat.
            foreach (var (beat, step, gain) in new[] { (0f, b, 0.5f), (1.5f, b + 3, 0.3f), (2f, b + 5, 0.35f), (3f, b + 3, 0.3f) })
                mix.Add(Instruments.Pluck(Instruments.Freq(Melody.Pitch(root - 24, step)), 2.2f, 0.3f, rng, 1.4f), Sec(bar * 4 + beat, bpm), gain);
            mix.Add(Instruments.WoodBlock(0.25f, 950), Sec(bar * 4 + 1, bpm));
            mix.Add(Instruments.WoodBlock(0.18f, 1150), Sec(bar * 4 + 3, bpm));
            // Every second bar gets an extra soft block half a beat before the next bar.
            if (bar % 2 == 1) mix.Add(Instruments.WoodBlock(0.12f, 1150), Sec(bar * 4 + 3.5f, bpm));
        }
        // Pipa melody, with a tremolo on long notes.
        foreach (var n in Melody.Compose(rng, root, bars / 4, -2, 7))
        {
            if (n.Length >= 2)
            {
                // Strokes fall every eighth of a beat, so a two-beat note gets 16 of them, from k
                // = 0 to 1.875. Only the first is loud, which keeps the start of the note clear.
                for (float k = 0; k < n.Length - 0.1f; k += 0.125f)
                    mix.Add(Instruments.Pluck(Instruments.Freq(n.Midi), 0.6f, 0.55f, rng, 4f), Sec(n.Beat + k, bpm), k == 0 ? 0.5f : 0.22f);
            }
            else
            {
                mix.Add(Instruments.Pluck(Instruments.Freq(n.Midi), 1.6f, 0.55f, rng, 2.2f), Sec(n.Beat, bpm), 0.5f);
            }
        }
        // The flute answers in the second and fourth phrase.
        foreach (var n in Melody.Compose(new Rng("bgMainCity-flute"), root + 12, bars / 4, -3, 3, density: 0.55f))
            if ((int)(n.Beat / 16) % 2 == 1)
                mix.Add(Instruments.Flute(Instruments.Freq(n.Midi), Sec(n.Length, bpm) * 0.9f, rng), Sec(n.Beat + 0.5f, bpm), 0.3f);
        mix.Reverb(0.28f, 0.78f);
        return mix.Finish(loop: true);
    }

    private static float[] HuangYe()
    {
        const float bpm = 120;
        const int bars = 24;
        // Semitones above the root, a minor pentatonic scale. Both the ostinato and the melody are
        // given it, so they stay in the same mode.
        int[] yu = { 0, 3, 5, 7, 10 };
        var rng = new Rng("bgHuangYe");
        var mix = new Mixer(Sec(bars * 4, bpm), tail: 3);
        const int root = 57; // A
        for (int bar = 0; bar < bars; bar++)
        {
            float b0 = bar * 4;
            // True in the last bar of each group of four, which leads into the next group.
            bool fill = bar % 4 == 3;
            mix.Add(Instruments.Taiko(0.9f, rng), Sec(b0, bpm));
            mix.Add(Instruments.Taiko(0.5f, rng, 1.1f), Sec(b0 + 1.5f, bpm));
            mix.Add(Instruments.Taiko(0.75f, rng), Sec(b0 + 2, bpm));
            // The fill is six strokes from beat 2.5 to 3.75, growing from 0.35 to 0.75; other bars
            // have a single stroke at 3.5.
            if (fill)
                for (int i = 0; i < 6; i++) mix.Add(Instruments.Taiko(0.35f + i * 0.08f, rng, 1.25f), Sec(b0 + 2.5f + i * 0.25f, bpm));
            else
                mix.Add(Instruments.Taiko(0.4f, rng, 1.2f), Sec(b0 + 3.5f, bpm));
            for (int i = 0; i < 8; i++) mix.Add(Instruments.Tap(i % 2 == 0 ? 0.22f : 0.12f, rng), Sec(b0 + i * 0.5f, bpm));
            int[] ostinato = { 0, 0, 3, 0, 5, 0, 3, 2 };
            // The last two bars of every eight drop the whole figure by one scale step, so the
            // lowest steps passed to Pitch are -1.
            int shift = bar % 8 >= 6 ? -1 : 0;
            for (int i = 0; i < 8; i++)
                mix.Add(Instruments.Pluck(Instruments.Freq(Melody.Pitch(root - 12, ostinato[i] + shift, yu)), 0.5f, 0.45f, rng, 5f), Sec(b0 + i * 0.5f, bpm), i == 0 ? 0.45f : 0.3f);
            if (bar % 8 == 0) mix.Add(Instruments.Bell(Instruments.Freq(root - 24), 4f, 0.35f, new[] { 1f, 1.48f, 2.1f, 2.9f, 4.1f }), Sec(b0, bpm));
        }
        foreach (var n in Melody.Compose(rng, root + 12, bars / 4, -1, 7, density: 0.85f, mode: yu))
        {
            if (n.Beat < 16) continue; // the first phrase is drums alone
            mix.Add(Instruments.Flute(Instruments.Freq(n.Midi), Sec(n.Length, bpm) * 0.9f, rng, 0.07f), Sec(n.Beat, bpm), 0.42f);
            // A quiet pluck one octave lower doubles each flute note and gives it a sharper start.
            mix.Add(Instruments.Pluck(Instruments.Freq(n.Midi - 12), 0.8f, 0.5f, rng, 3f), Sec(n.Beat, bpm), 0.2f);
        }
        mix.Reverb(0.2f, 0.7f);
        return mix.Finish(loop: true);
    }
}
