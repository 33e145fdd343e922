namespace Yunzhou.Engine;

/// <summary>The world's seedable uniform random source. Battles that must replay take their own seeded instance.</summary>
public sealed class RandomSource
{
    Random rng;

    public RandomSource(int? seed) => rng = seed is int s ? new Random(s) : new Random(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue));

    public void Reseed(int seed) => rng = new Random(seed);

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    /// <summary>A float in [0, 1).</summary>
    public float Value => (float)rng.NextDouble();
}
