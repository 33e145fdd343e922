/*
 * Checks whether a sprite is drawn from a packed atlas page or from its own picture. Each test
 * writes assets into a fresh world, loads sprites by path without extension and compares the
 * results. An index entry wins over the loose picture of the same path, while a damaged index
 * leaves the loose picture in use.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Assets;

public class AtlasTests
{
    [Fact]
    public void Packed_sprites_draw_from_their_page_with_their_own_pivot_and_border()
    {
        using var t = new TestWorld();
        t.WriteAsset("Atlas/kit_0.png", Png.Header(256, 128));
        // An entry is the page's position in pages, then x, y, width and height, so panel becomes
        // the rectangle 4, 4, 64, 32.
        t.WriteAsset("Atlas/kit.json", """{"pages":["Atlas/kit_0"],"sprites":{"UI/Kit/panel":[0,4,4,64,32],"UI/Kit/dot":[0,76,4,16,16]}}""");
        t.WriteAsset("UI/Kit/panel.png", Png.Header(64, 32));
        t.WriteAsset("UI/Kit/panel.sprite.json", """{"pivotX":0.5,"pivotY":0,"border":[8,8,8,8]}""");
        t.WriteAsset("UI/Kit/loose.png", Png.Header(10, 10));

        var panel = t.World.Assets.LoadSprite("UI/Kit/panel")!;
        var dot = t.World.Assets.LoadSprite("UI/Kit/dot")!;
        var loose = t.World.Assets.LoadSprite("UI/Kit/loose")!;

        Assert.Equal(panel.Texture, dot.Texture);
        Assert.NotEqual(panel.Texture, loose.Texture);
        Assert.Equal(new RectF(4, 4, 64, 32), panel.Rect);
        Assert.Equal((new Vector2(0.5f, 0), new Vector4(8)), (panel.Pivot, panel.Border));
        Assert.Equal(new RectF(0, 0, 10, 10), loose.Rect);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_damaged_index_is_named_once_and_its_sprites_load_from_their_own_pictures()
    {
        using var t = new TestWorld();
        // Three numbers instead of five make this entry unreadable.
        t.WriteAsset("Atlas/kit.json", """{"pages":["Atlas/kit_0"],"sprites":{"UI/Kit/panel":[0,4,4]}}""");
        t.WriteAsset("UI/Kit/panel.png", Png.Header(64, 32));

        var panel = t.World.Assets.LoadSprite("UI/Kit/panel")!;
        // A second load meets the same bad index, so a repeated error line would fail the Single
        // check.
        t.World.Assets.LoadSprite("UI/Kit/other");

        Assert.Equal(new RectF(0, 0, 64, 32), panel.Rect);
        Assert.Contains("Atlas/kit.json", Assert.Single(t.Errors));
    }
}
