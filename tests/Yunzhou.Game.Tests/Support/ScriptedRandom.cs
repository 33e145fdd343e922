namespace Yunzhou.Game.Tests;

/// <summary>A generator that hands out given draws and records the ranges asked for.</summary>
public sealed class ScriptedRandom(params int[] draws) : Random
{
    readonly Queue<int> queue = new(draws);

    public List<(int Min, int Max)> Asked { get; } = new();

    public override int Next(int minValue, int maxValue)
    {
        Asked.Add((minValue, maxValue));
        int d = queue.Dequeue();
        Assert.InRange(d, minValue, maxValue - 1);
        return d;
    }
}
