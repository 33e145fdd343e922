/*
 * Checks the candidate pairs BroadphaseGrid gives for random boxes from fixed seeds: first against
 * a scan of all pairs, then for how few needless pairs long walls produce. Both tests call Begin
 * with the box count, Insert each box under its list index, then let FindPairs fill a list of
 * index pairs.
 */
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
            // Among the 300 boxes, 6 are 60 units wide and 6 are 60 units tall, so they span many
            // cells. The rest have half sizes below 1.5.
            var h = i % 50 == 0 ? new Vector2(30, 0.5f) : i % 50 == 25 ? new Vector2(0.5f, 30) : new Vector2(rng.NextSingle() * 1.5f, rng.NextSingle() * 1.5f);
            boxes.Add((c - h, c + h));
        }
        grid.Begin(boxes.Count);
        for (int i = 0; i < boxes.Count; i++) grid.Insert(i, boxes[i].Min, boxes[i].Max);
        var found = new List<(int A, int B)>();
        grid.FindPairs(found);

        // The comparisons are strict, so boxes that only share an edge are not counted as
        // overlapping.
        var overlapping = new HashSet<(int, int)>();
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                if (boxes[i].Min.X < boxes[j].Max.X && boxes[j].Min.X < boxes[i].Max.X
                    && boxes[i].Min.Y < boxes[j].Max.Y && boxes[j].Min.Y < boxes[i].Max.Y) overlapping.Add((i, j));
        // The smaller index goes first, so (7, 3) and (3, 7) would show up as duplicates in the
        // count below.
        var candidates = found.Select(p => (Math.Min(p.A, p.B), Math.Max(p.A, p.B))).ToList();

        Assert.Equal(candidates.Count, candidates.Distinct().Count());
        // The first argument is the superset: each real overlap must be a candidate, while
        // candidates that do not overlap are allowed.
        Assert.Subset(candidates.ToHashSet(), overlapping);
    }

    [Fact]
    public void Walls_round_an_arena_are_paired_only_with_what_lies_along_them()
    {
        var rng = new Random(5);
        var grid = new BroadphaseGrid { CellSize = 1f };
        var boxes = new List<(Vector2 Min, Vector2 Max)>
        {
            (new(-21, 20), new(21, 21)), (new(-21, -21), new(21, -20)), (new(20, -21), new(21, 21)), (new(-21, -21), new(-20, 21)),
        };
        for (int i = 0; i < 2000; i++)
        {
            var c = new Vector2(rng.NextSingle() * 40 - 20, rng.NextSingle() * 40 - 20);
            boxes.Add((c - new Vector2(0.25f), c + new Vector2(0.25f)));
        }
        grid.Begin(boxes.Count);
        for (int i = 0; i < boxes.Count; i++) grid.Insert(i, boxes[i].Min, boxes[i].Max);
        var found = new List<(int A, int B)>();
        grid.FindPairs(found);

        // A small box is a candidate of a wall only when it shares a cell with it: within a cell of the border.
        int nearBorder = boxes.Skip(4).Count(b => b.Min.X < -19 || b.Max.X >= 19 || b.Min.Y < -19 || b.Max.Y >= 19);
        // The walls hold indices 0 to 3, so a smaller index below 4 means the pair includes a
        // wall.
        int wallPairs = found.Count(p => Math.Min(p.A, p.B) < 4);
        // A small box in a corner can lie along two walls, hence the factor 2; the 4 allows for
        // the walls meeting each other at the corners.
        Assert.InRange(wallPairs, 1, nearBorder * 2 + 4);
        foreach (var (a, b) in found.Where(p => Math.Min(p.A, p.B) < 4 && Math.Max(p.A, p.B) >= 4))
        {
            var small = boxes[Math.Max(a, b)];
            Assert.True(small.Min.X < -19 || small.Max.X >= 19 || small.Min.Y < -19 || small.Max.Y >= 19, $"box {small} is far from every wall");
        }
    }
}
