using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Audio;

/// <summary>The sounds of the sect life's actions, each of its own colour so the ear tells them apart:
/// building is mallets on timber, harvest a rustle with a rising pluck, eating a pill a gulp and a
/// sparkle, a breakthrough a drum under a rising sweep and a bell chord, promotion a gong with the
/// flute, a claimed award a run of bright bells.</summary>
public static class ActionSounds
{
    public static float[] Build(Rng rng)
    {
        var m = new Mixer(0.9f);
        foreach (var (at, tone) in new[] { (0f, 520f), (0.18f, 560f), (0.36f, 480f) })
        {
            m.Add(Instruments.WoodBlock(0.9f, tone), at);
            m.Add(Instruments.Glide(150, 70, 0.12f, 0.6f, 0.04f), at);
            m.Add(Instruments.Noise(0.06f, rng, t => MathF.Exp(-t / 0.015f), 0.4f), at, 0.5f);
        }
        m.Reverb(0.2f);
        return m.Finish(false, 0.8f);
    }

    public static float[] Harvest(Rng rng)
    {
        var m = new Mixer(0.8f);
        m.Add(Instruments.Noise(0.35f, rng, t => MathF.Sin(MathF.PI * t / 0.35f) * 0.5f, 0.25f, 0.3f), 0);
        foreach (var (at, midi) in new[] { (0.12f, 67), (0.2f, 71), (0.28f, 74) })
            m.Add(Instruments.Pluck(Instruments.Freq(midi), 0.45f, 0.45f, rng, 4), at, 0.55f);
        m.Reverb(0.2f);
        return m.Finish(false, 0.7f);
    }

    public static float[] Eat(Rng rng)
    {
        var m = new Mixer(0.7f);
        m.Add(Instruments.Glide(340, 150, 0.1f, 0.8f, 0.05f), 0);
        m.Add(Instruments.Glide(300, 130, 0.1f, 0.7f, 0.05f), 0.12f);
        m.Add(Instruments.Bell(Instruments.Freq(93), 0.4f, 0.25f), 0.28f);
        m.Add(Instruments.Bell(Instruments.Freq(100), 0.3f, 0.18f), 0.34f);
        m.Reverb(0.25f);
        return m.Finish(false, 0.7f);
    }

    public static float[] Breakthrough(Rng rng)
    {
        var m = new Mixer(2.2f);
        m.Add(Instruments.Taiko(1f, rng, 0.8f), 0);
        m.Add(Instruments.Noise(1.0f, rng, t => MathF.Min(1, t / 0.8f) * 0.4f, 0.05f, 0.6f), 0.05f);
        m.Add(Instruments.Glide(220, 880, 0.9f, 0.35f, 0.6f), 0.1f);
        foreach (int midi in new[] { 72, 76, 79, 84 }) m.Add(Instruments.Bell(Instruments.Freq(midi), 1.2f, 0.3f), 0.95f);
        m.Add(Instruments.Taiko(0.8f, rng, 1.1f), 0.95f);
        m.Reverb(0.4f);
        return m.Finish(false, 0.85f);
    }

    public static float[] Promote(Rng rng)
    {
        var m = new Mixer(2.0f);
        m.Add(Instruments.Bell(Instruments.Freq(45), 1.9f, 0.8f, new[] { 1f, 1.48f, 2.1f, 2.7f, 3.9f }), 0);
        m.Add(Instruments.Taiko(0.6f, rng), 0);
        m.Add(Instruments.Flute(Instruments.Freq(74), 0.5f, rng), 0.35f, 0.5f);
        m.Add(Instruments.Flute(Instruments.Freq(79), 0.9f, rng), 0.8f, 0.5f);
        m.Reverb(0.35f);
        return m.Finish(false, 0.8f);
    }

    public static float[] Claim(Rng rng)
    {
        var m = new Mixer(1.0f);
        foreach (var (at, midi) in new[] { (0f, 84), (0.06f, 88), (0.12f, 91), (0.2f, 96) })
            m.Add(Instruments.Bell(Instruments.Freq(midi), 0.6f, 0.4f), at);
        m.Add(Instruments.Noise(0.3f, rng, t => MathF.Exp(-t / 0.1f) * 0.2f, 0.9f), 0.2f);
        m.Reverb(0.3f);
        return m.Finish(false, 0.7f);
    }
}
