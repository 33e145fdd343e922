using Yunzhou.Desktop.Backend;
using Yunzhou.Engine;

namespace Yunzhou.E2E.Desktop;

public class TextureBatchOrderTests
{
    // Each drawing: texture, box left edge (every box is 10×10 at y 0), or a clip change ("|").
    [Theory]
    [InlineData("A0 B20 A40 B60", "0 2 1 3")]        // apart: A's together, then B's
    [InlineData("A0 B5 A8", "0 1 2")]                // the second A overlaps the B drawn before it: it stays above it
    [InlineData("A0 B20 A8 A40", "0 2 3 1")]         // several join one run, in their own order
    [InlineData("A0 B20 | A40 B60", "0 1 2 3 4")]    // nothing crosses a clip change
    [InlineData("A0 B20 C40 A60 B80", "0 3 1 4 2")]
    public void Drawings_of_one_texture_run_together_only_where_the_frame_stays_the_same(string drawings, string expected)
    {
        var items = drawings.Split(' ');
        var textures = new uint[items.Length];
        var boxes = new RectF[items.Length];
        var barriers = new bool[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] == "|") { barriers[i] = true; continue; }
            textures[i] = items[i][0];
            boxes[i] = new RectF(float.Parse(items[i][1..]), 0, 10, 10);
        }
        var order = new TextureBatchOrder();
        order.Build(items.Length, textures, boxes, barriers);
        Assert.Equal(expected, string.Join(' ', order.Order.ToArray()));
    }
}
