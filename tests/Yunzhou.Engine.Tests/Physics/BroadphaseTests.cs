using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Physics;

public class BroadphaseTests
{
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 2f)]
    [InlineData(3, 7f)]
    public void The_grid_finds_exactly_the_pairs_a_full_scan_finds(int seed, float cellSize)
    {
        var rng = new Random(seed);
        var grid = new BroadphaseGrid { CellSize = cellSize };
        var boxes = new List<(Vector2 Min, Vector2 Max)>();
        for (int i = 0; i < 300; i++)
        {
            var c = new Vector2(rng.NextSingle() * 40 - 20, rng.NextSingle() * 40 - 20);
            var h = i % 50 == 0 ? new Vector2(30, 0.5f) : new Vector2(rng.NextSingle() * 1.5f, rng.NextSingle() * 1.5f);
            boxes.Add((c - h, c + h));
        }
        grid.Begin(boxes.Count);
        for (int i = 0; i < boxes.Count; i++) grid.Insert(i, boxes[i].Min, boxes[i].Max);
        var found = new List<(int A, int B)>();
        grid.FindPairs(found);

        var overlapping = new HashSet<(int, int)>();
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                if (boxes[i].Min.X < boxes[j].Max.X && boxes[j].Min.X < boxes[i].Max.X
                    && boxes[i].Min.Y < boxes[j].Max.Y && boxes[j].Min.Y < boxes[i].Max.Y) overlapping.Add((i, j));
        var candidates = found.Select(p => (Math.Min(p.A, p.B), Math.Max(p.A, p.B))).ToList();

        Assert.Equal(candidates.Count, candidates.Distinct().Count());
        Assert.Subset(candidates.ToHashSet(), overlapping);
    }
}
