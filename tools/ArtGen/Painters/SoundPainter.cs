/*
 * Renders a fixed list of short sound effects and stores each one as a WAV under ResAudio. Paint
 * walks Names, picks a recipe for each name, levels the result if the name is also in Actions,
 * then encodes and stores it. The recipes here share one pattern: make a Mixer of a given length,
 * add instrument samples at start times, add reverb in some cases, and Finish to get the samples.
 * Six action sounds come from ActionSounds instead. No state passes from one sound to the next.
 */
using Yunzhou.ArtGen.Audio;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Short sounds under ResAudio: the two button sounds the game names, and the ones that
/// make play feel alive (hits, pick-ups, level up, brewing, tribulation thunder...).</summary>
public sealed class SoundPainter : IPainter
{
    /// <summary>
    /// Each entry is both the lookup key for the recipe in Paint and the stored file name, so
    /// renaming one means changing its arm in the switch, and its entry in Actions if it has one.
    /// </summary>
    public static readonly string[] Names =
    {
        "uiLoginBtn", "uiClickBtn", "uiOpenPage", "uiExtenBtn", "fbitem",
        "sfxHit", "sfxPickup", "sfxLevelUp", "sfxBrew", "sfxThunder", "sfxChop", "sfxSwing", "sfxCoin", "sfxUnlock", "sfxDie",
        "sfxBuild", "sfxHarvest", "sfxEat", "sfxBreakthrough", "sfxPromote", "sfxClaim",
    };

    /// <summary>The sounds of play's actions, set to one loudness (<see cref="Loudness.Target"/>) so none
    /// stands out from the others; the interface sounds keep their quieter peaks.</summary>
    public static readonly string[] Actions =
    {
        "sfxBuild", "sfxHarvest", "sfxBrew", "sfxEat", "sfxBreakthrough", "sfxHit", "sfxDie", "sfxPickup", "sfxPromote", "sfxClaim",
    };

    public string Name => "sounds";

    public void Paint(GenContext ctx)
    {
        foreach (string name in Names)
        {
            // Seeding by name gives each sound its own random stream, so changing how many draws
            // one recipe makes doesn't disturb the others. The last arm of the switch serves
            // "sfxDie" and also catches a name that has no arm, which would get the Die sound
            // without an error.
            var rng = new Rng("sound:" + name);
            float[] samples = name switch
            {
                "uiLoginBtn" => LoginButton(rng),
                "uiClickBtn" => Click(),
                "uiOpenPage" => PageOpen(rng),
                "uiExtenBtn" => Soft(rng),
                "fbitem" => Chime(rng, 79),
                "sfxHit" => Hit(rng),
                "sfxPickup" => Pickup(rng),
                "sfxLevelUp" => LevelUp(rng),
                "sfxBrew" => Brew(rng),
                "sfxThunder" => Thunder(rng),
                "sfxChop" => Chop(rng),
                "sfxSwing" => Swing(rng),
                "sfxCoin" => Chime(rng, 88),
                "sfxUnlock" => Unlock(rng),
                "sfxBuild" => ActionSounds.Build(rng),
                "sfxHarvest" => ActionSounds.Harvest(rng),
                "sfxEat" => ActionSounds.Eat(rng),
                "sfxBreakthrough" => ActionSounds.Breakthrough(rng),
                "sfxPromote" => ActionSounds.Promote(rng),
                "sfxClaim" => ActionSounds.Claim(rng),
                _ => Die(rng),
            };
            // Match runs after the recipe's own Finish, so for these names it has the last word on
            // level. Its return value isn't used; the change has to happen inside the array,
            // before encoding.
            if (Actions.Contains(name)) Loudness.Match(samples);
            ctx.Store.Wav("ResAudio/" + name, WavWriter.Encode(samples));
        }
    }

    /// <summary>
    /// Four plucked notes start 0.06 apart, the last at 0.18, and the bell joins at 0.2 an octave
    /// above that last note (74 + 12 = 86).
    /// </summary>
    private static float[] LoginButton(Rng rng)
    {
        var m = new Mixer(1.1f);
        int[] notes = { 62, 66, 69, 74 };
        for (int i = 0; i < notes.Length; i++) m.Add(Instruments.Pluck(Instruments.Freq(notes[i]), 1.0f, 0.5f, rng, 2.5f), i * 0.06f, 0.6f);
        m.Add(Instruments.Bell(Instruments.Freq(86), 1.0f, 0.25f), 0.2f);
        m.Reverb(0.3f);
        return m.Finish(false, 0.7f);
    }

    private static float[] Click()
    {
        var m = new Mixer(0.1f);
        m.Add(Instruments.WoodBlock(0.8f, 1250), 0);
        return m.Finish(false, 0.55f);
    }

    private static float[] PageOpen(Rng rng)
    {
        var m = new Mixer(0.4f);
        // The envelope is half a sine wave: 0 at the start, 0.6 at t = 0.15 and 0 again at 0.3.
        // The Min stops the sine from going negative if t passes 0.3.
        m.Add(Instruments.Noise(0.3f, rng, t => MathF.Sin(MathF.Min(1, t / 0.3f) * MathF.PI) * 0.6f, 0.5f, -0.3f), 0);
        m.Add(Instruments.Pluck(Instruments.Freq(81), 0.35f, 0.4f, rng, 6), 0.05f, 0.3f);
        return m.Finish(false, 0.5f);
    }

    private static float[] Soft(Rng rng)
    {
        var m = new Mixer(0.2f);
        m.Add(Instruments.Pluck(Instruments.Freq(74), 0.2f, 0.3f, rng, 12), 0);
        return m.Finish(false, 0.5f);
    }

    /// <summary>
    /// Serves two names: "fbitem" passes 79 and "sfxCoin" 88. The second bell is seven semitones
    /// higher, a fifth, so 79 is answered by 86.
    /// </summary>
    private static float[] Chime(Rng rng, int midi)
    {
        var m = new Mixer(0.8f);
        m.Add(Instruments.Bell(Instruments.Freq(midi), 0.7f, 0.5f), 0);
        m.Add(Instruments.Bell(Instruments.Freq(midi + 7), 0.6f, 0.35f), 0.07f);
        m.Reverb(0.25f);
        return m.Finish(false, 0.6f);
    }

    private static float[] Hit(Rng rng)
    {
        var m = new Mixer(0.3f);
        // The exponential makes a sharp knock: the noise is down to about 37% at t = 0.035 and 6%
        // at 0.1.
        m.Add(Instruments.Noise(0.2f, rng, t => MathF.Exp(-t / 0.035f), 0.7f, -0.6f), 0, 0.9f);
        m.Add(Instruments.Glide(180, 60, 0.25f, 0.9f, 0.07f), 0);
        return m.Finish(false, 0.8f);
    }

    private static float[] Pickup(Rng rng)
    {
        var m = new Mixer(0.45f);
        m.Add(Instruments.Pluck(Instruments.Freq(79), 0.4f, 0.6f, rng, 5), 0, 0.6f);
        m.Add(Instruments.Pluck(Instruments.Freq(86), 0.4f, 0.6f, rng, 5), 0.07f, 0.6f);
        m.Add(Instruments.Bell(Instruments.Freq(91), 0.3f, 0.2f), 0.07f);
        m.Reverb(0.2f);
        return m.Finish(false, 0.65f);
    }

    private static float[] LevelUp(Rng rng)
    {
        var m = new Mixer(1.8f);
        int[] steps = { 0, 1, 2, 3, 4, 5, 6, 7 };
        foreach (int s in steps)
        {
            // The step number sets both pitch and time, so the run climbs with starts from 0 to
            // 0.49. The flute then holds the pitch of the top step from 0.55, which ties the two
            // together.
            int midi = Melody.Pitch(67, s);
            m.Add(Instruments.Pluck(Instruments.Freq(midi), 0.8f, 0.5f, rng, 3), s * 0.07f, 0.45f);
        }
        m.Add(Instruments.Flute(Instruments.Freq(Melody.Pitch(67, 7)), 0.8f, rng), 0.55f, 0.5f);
        m.Add(Instruments.Bell(Instruments.Freq(91), 1.2f, 0.3f), 0.55f);
        m.Add(Instruments.Bell(Instruments.Freq(98), 1.0f, 0.2f), 0.62f);
        m.Reverb(0.35f);
        return m.Finish(false, 0.75f);
    }

    private static float[] Brew(Rng rng)
    {
        var m = new Mixer(1.6f);
        // Fades in over the first 0.2 and out over the last 0.3, holding 0.35 between. The 1.6 in
        // the envelope must match the noise length, or the fade-out misses the end.
        m.Add(Instruments.Noise(1.6f, rng, t => 0.35f * MathF.Min(1, t / 0.2f) * MathF.Min(1, (1.6f - t) / 0.3f), 0.02f), 0);
        for (int i = 0; i < 14; i++)
        {
            // Each bubble slides up to 1.8 times its starting pitch, for example 300 to 540. The
            // latest start, 1.45, plus its 0.06 length still ends inside the 1.6 mix.
            float f = rng.Range(260, 620);
            m.Add(Instruments.Glide(f, f * 1.8f, 0.06f, 0.35f, 0.03f), rng.Range(0.05f, 1.45f));
        }
        m.Add(Instruments.Bell(Instruments.Freq(76), 1.0f, 0.12f), 1.1f);
        m.Reverb(0.2f);
        return m.Finish(false, 0.7f);
    }

    private static float[] Thunder(Rng rng)
    {
        var m = new Mixer(2.8f);
        m.Add(Instruments.Noise(0.35f, rng, t => MathF.Exp(-t / 0.05f), 0.95f), 0, 1f);
        m.Add(Instruments.Noise(0.25f, rng, t => MathF.Exp(-t / 0.04f), 0.9f), 0.12f, 0.7f);
        // The long rumble under the two cracks: a quick rise over 0.08, a slow decay, and a sine
        // that swings the level between 0.4 and 1.0 of it about twice per unit of t.
        m.Add(Instruments.Noise(2.6f, rng, t => MathF.Min(1, t / 0.08f) * MathF.Exp(-t / 0.8f) * (0.7f + 0.3f * MathF.Sin(t * 13)), 0.015f), 0.05f, 2.2f);
        m.Add(Instruments.Glide(70, 35, 1.6f, 0.6f, 0.6f), 0.05f);
        m.Reverb(0.35f, 0.85f);
        return m.Finish(false, 0.9f);
    }

    private static float[] Chop(Rng rng)
    {
        var m = new Mixer(0.35f);
        m.Add(Instruments.WoodBlock(0.8f, 420), 0);
        m.Add(Instruments.Noise(0.12f, rng, t => MathF.Exp(-t / 0.02f), 0.5f), 0, 0.6f);
        m.Add(Instruments.Glide(220, 110, 0.2f, 0.5f, 0.05f), 0);
        return m.Finish(false, 0.8f);
    }

    private static float[] Swing(Rng rng)
    {
        var m = new Mixer(0.4f);
        // Swells to 0.8 halfway and returns to 0 at 0.35. Nothing clamps t here, so the noise
        // length and the divisor have to change together.
        m.Add(Instruments.Noise(0.35f, rng, t => MathF.Sin(MathF.PI * t / 0.35f) * 0.8f, 0.05f, 0.5f), 0);
        return m.Finish(false, 0.6f);
    }

    private static float[] Unlock(Rng rng)
    {
        var m = new Mixer(0.8f);
        m.Add(Instruments.WoodBlock(0.6f, 700), 0);
        m.Add(Instruments.WoodBlock(0.5f, 900), 0.08f);
        m.Add(Instruments.Bell(Instruments.Freq(84), 0.6f, 0.3f), 0.15f);
        m.Reverb(0.2f);
        return m.Finish(false, 0.65f);
    }

    /// <summary>
    /// The falling glide, 320 down to 90, carries the sound over a noise that decays from 0.5. As
    /// "sfxDie" is in Actions, the level given to Finish isn't the final one.
    /// </summary>
    private static float[] Die(Rng rng)
    {
        var m = new Mixer(0.9f);
        m.Add(Instruments.Glide(320, 90, 0.6f, 0.5f, 0.25f), 0);
        m.Add(Instruments.Noise(0.8f, rng, t => MathF.Exp(-t / 0.3f) * 0.5f, 0.08f, -0.07f), 0);
        m.Reverb(0.3f);
        return m.Finish(false, 0.7f);
    }
}
