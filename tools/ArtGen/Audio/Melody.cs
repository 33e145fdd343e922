using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Audio;

/// <summary>One note of a line: start and length in beats, pitch as a MIDI number.</summary>
public readonly record struct Note(float Beat, float Length, int Midi);

/// <summary>Pentatonic melodies in phrases: a seeded walk over the five notes of the mode,
/// with the first phrase repeated and varied (A A' B A) and phrases resolving to the tonic.</summary>
public static class Melody
{
    /// <summary>Semitone steps of the five notes (gong, shang, jue, zhi, yu).</summary>
    public static readonly int[] Pentatonic = { 0, 2, 4, 7, 9 };

    /// <summary>The MIDI pitch of scale step n (may be negative or past 5) over the root.</summary>
    public static int Pitch(int root, int step, int[]? mode = null)
    {
        mode ??= Pentatonic;
        int octave = (int)Math.Floor(step / (double)mode.Length);
        int idx = step - octave * mode.Length;
        return root + octave * 12 + mode[idx];
    }

    private static readonly float[][] Rhythms =
    {
        new[] { 1f, 1f, 2f, 1f, 1f, 2f },
        new[] { 1.5f, 0.5f, 1f, 1f, 2f, 2f },
        new[] { 0.5f, 0.5f, 1f, 2f, 1f, 1f, 2f },
        new[] { 2f, 1f, 1f, 3f, 1f },
        new[] { 1f, 0.5f, 0.5f, 2f, 1f, 1f, 2f },
    };

    /// <summary>A melody of phrases × 4 bars of 4 beats, steps kept within low..high.</summary>
    public static List<Note> Compose(Rng rng, int root, int phrases, int low, int high, float density = 1f, int[]? mode = null)
    {
        var phraseA = Phrase(rng, root, low, high, 0, density, mode);
        var phraseB = Phrase(rng, root, low, high, 2, density, mode);
        var notes = new List<Note>();
        for (int p = 0; p < phrases; p++)
        {
            var src = (p % 4) switch { 2 => phraseB, _ => phraseA };
            foreach (var n in src)
            {
                int midi = n.Midi;
                // The second phrase answers the first: its last bar climbs instead of settling.
                if (p % 4 == 1 && n.Beat >= 12) midi = Pitch(root, Math.Min(high, StepOf(root, midi, mode) + 2), mode);
                notes.Add(n with { Beat = n.Beat + p * 16, Midi = midi });
            }
        }
        return notes;
    }

    private static int StepOf(int root, int midi, int[]? mode)
    {
        for (int s = -10; s < 20; s++) if (Pitch(root, s, mode) >= midi) return s;
        return 0;
    }

    private static List<Note> Phrase(Rng rng, int root, int low, int high, int start, float density, int[]? mode)
    {
        var list = new List<Note>();
        int step = start + rng.Int(0, 2);
        for (int bar = 0; bar < 4; bar++)
        {
            var rhythm = Rhythms[rng.Int(0, Rhythms.Length)];
            float beat = bar * 4;
            for (int i = 0; i < rhythm.Length && beat < bar * 4 + 4; i++)
            {
                float len = rhythm[i];
                bool last = bar == 3 && (i == rhythm.Length - 1 || beat + len >= 16);
                if (last) step = rng.Chance(0.6f) ? 0 : 5;
                else step = Math.Clamp(step + rng.Pick(new[] { -2, -1, -1, 1, 1, 2, 0 }), low, high);
                if (density >= 1 || rng.Float() < density || last)
                    list.Add(new Note(beat, last ? bar * 4 + 4 - beat : len, Pitch(root, step, mode)));
                beat += len;
            }
        }
        return list;
    }
}
