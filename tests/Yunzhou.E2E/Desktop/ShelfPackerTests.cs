/*
 * Checks ShelfPacker, which places glyph boxes on a square page in rows, with one free pixel
 * around each box. The first tests trace exact positions on tiny pages, and the last one packs
 * many random sizes and compares every accepted box with those before it.
 */
using Yunzhou.Desktop.Backend;

namespace Yunzhou.E2E.Desktop;

public sealed class ShelfPackerTests
{
    [Fact]
    public void FillsAShelfThenStartsTheNextUnderItsTallestGlyph()
    {
        var p = new ShelfPacker(32);
        Assert.True(p.TryReserve(10, 8, out int x1, out int y1));
        Assert.True(p.TryReserve(10, 12, out int x2, out int y2));
        Assert.True(p.TryReserve(10, 5, out int x3, out int y3));
        // The second box starts at 1 + 10 + 1 = 12. The third would start at 23 and need 34 pixels
        // of 32, so it opens a new shelf at y = 1 + 12 + 1 = 14, below the tallest box.
        Assert.Equal((1, 1, 12, 1, 1, 14), (x1, y1, x2, y2, x3, y3));
    }

    [Theory]
    [InlineData(31, 4)]  // wider than the page once padded
    [InlineData(4, 31)]  // taller than the page once padded
    public void TooLarge_IsRefusedAndLeavesRoomForOthers(int w, int h)
    {
        var p = new ShelfPacker(32);
        Assert.False(p.TryReserve(w, h, out _, out _));
        // With a pixel on both sides, 30 + 2 fills the page of 32 exactly while 31 + 2 does not
        // fit. Getting position (1, 1) shows that the refused request used up no room.
        Assert.True(p.TryReserve(30, 30, out int x, out int y));
        Assert.Equal((1, 1), (x, y));
    }

    [Fact]
    public void WhenFull_RefusesWithoutMovingOn()
    {
        var p = new ShelfPacker(16);
        Assert.True(p.TryReserve(14, 10, out _, out _));
        // The next shelf starts at 12, and 12 + 10 + 1 = 23 exceeds 16. A height of 3 still fits,
        // as 12 + 3 + 1 = 16, provided the refusal did not move the shelf.
        Assert.False(p.TryReserve(14, 10, out _, out _));
        Assert.True(p.TryReserve(14, 3, out _, out int y));
        Assert.Equal(12, y);
    }

    [Fact]
    public void ManyGlyphs_NeverOverlapAndStayInside()
    {
        var random = new Random(7);
        var p = new ShelfPacker(256);
        var placed = new List<(int X, int Y, int W, int H)>();
        for (int i = 0; i < 400; i++)
        {
            int w = random.Next(1, 40), h = random.Next(1, 40);
            if (!p.TryReserve(w, h, out int x, out int y)) continue;
            Assert.True(x >= 1 && y >= 1 && x + w <= 255 && y + h <= 255);
            // The added 1 on each side makes boxes that merely touch count as overlapping, so at
            // least one free pixel must lie between any two.
            Assert.DoesNotContain(placed, r => x < r.X + r.W + 1 && r.X < x + w + 1 && y < r.Y + r.H + 1 && r.Y < y + h + 1);
            placed.Add((x, y, w, h));
        }
        // Guards against a packer that refuses nearly everything and so never breaks the checks in
        // the loop.
        Assert.True(placed.Count > 40);
    }
}
