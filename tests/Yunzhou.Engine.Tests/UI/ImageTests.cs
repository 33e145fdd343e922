/*
 * Checks the draw commands that Image produces for its filled, sliced and simple types, and for
 * children under a mask. One sets up a single image with its top-left corner at (100, 100), Draw
 * builds a frame and returns its commands, and the tests compare screen corners P0 and P2 with the
 * sprite's Source rectangle. Screen y grows downwards throughout.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// The icon is 100 by 100 and the default image 200 by 200, so each sprite pixel covers two
    /// screen pixels.
    /// </summary>
    static readonly Sprite Icon = new("icon", 7, new RectF(0, 0, 100, 100), new Vector2(0.5f, 0.5f), Vector4.Zero);

    /// <summary>
    /// The caller owns the returned fixture and must dispose it; a null sprite means Icon.
    /// </summary>
    static (UiFixture ui, Image image) One(ImageType type, Sprite? sprite = null, float w = 200, float h = 200)
    {
        var ui = new UiFixture();
        var image = UiFixture.AddImage(ui.Box("Img", 100, 100, w, h));
        image.Sprite = sprite ?? Icon;
        image.Type = type;
        return (ui, image);
    }

    static DrawCommand[] Draw(UiFixture ui)
    {
        var list = new RenderList();
        ui.World.BuildFrame(list);
        return list.Commands.ToArray();
    }

    /// <summary>
    /// Adds up the quads by their opposite corners, so overlapping quads would count twice and push
    /// the sum above the area really covered.
    /// </summary>
    static float Area(IEnumerable<DrawCommand> quads) => quads.Sum(q => (q.P2.X - q.P0.X) * (q.P2.Y - q.P0.Y));

    /// <summary>
    /// A quarter of 200 is 50 on screen and 25 in the sprite. Horizontal origin 1 fills from the
    /// right, so x starts at 100 + 150 = 250 and the source at 75. Vertical origin 0 fills from the
    /// bottom, with the same numbers in y.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 100, 100, 50, 200, 0, 0, 25, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 250, 100, 50, 200, 75, 0, 25, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.25f, 100, 250, 200, 50, 0, 75, 100, 25)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 100, 100, 200, 50, 0, 0, 100, 25)]
    public void A_straight_fill_shows_the_same_part_of_the_sprite_as_of_the_rect(FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var (ui, image) = One(ImageType.Filled);
        using (ui)
        {
            image.FillMethod = method;
            image.FillOrigin = origin;
            image.FillAmount = amount;
            var q = Assert.Single(Draw(ui));
            Assert.Equal((new Vector2(x, y), new Vector2(x + w, y + h)), (q.P0, q.P2));
            Assert.Equal(new RectF(sx, sy, sw, sh), q.Source);
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(1f, 1f)]
    public void A_radial_fill_covers_its_share_of_the_rect(float amount, float share)
    {
        var (ui, image) = One(ImageType.Filled);
        using (ui)
        {
            image.FillMethod = FillMethod.Radial360;
            image.FillAmount = amount;
            var quads = Draw(ui);
            // The fill is built from rectangular strips that only approximate the slanted edge, so
            // the area may be off by 800 of 40,000 square pixels.
            Assert.Equal(share * 200 * 200, Area(quads), 200 * 200 * 0.02f); // strips: within 2 %
            Assert.All(quads, q =>
            {
                // Each strip shows the part of the sprite under it: the texture stays in place.
                Assert.Equal((q.P0.X - 100) / 2, q.Source.X, 0.01f);
                Assert.Equal((q.P0.Y - 100) / 2, q.Source.Y, 0.01f);
            });
        }
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_bottom_clockwise_is_the_lower_left_quarter()
    {
        var (ui, image) = One(ImageType.Filled);
        using (ui)
        {
            image.FillMethod = FillMethod.Radial360;
            image.FillAmount = 0.25f;
            var quads = Draw(ui);
            // The image's centre is (200, 200), so the lower-left quarter spans x 100 to 200 and y
            // from 200 down.
            Assert.All(quads, q => Assert.True(q.P0.X >= 100 - 0.01f && q.P2.X <= 200.01f && q.P0.Y >= 200 - 0.01f));
        }
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        // The border is 10 wide at the left and right and 20 high at the top and bottom, which
        // leaves a 40 by 20 middle in the sprite.
        var frame = new Sprite("frame", 3, new RectF(0, 0, 60, 60), new Vector2(0.5f, 0.5f), new Vector4(10, 20, 10, 20));
        var (ui, _) = One(ImageType.Sliced, frame, w: 300, h: 100);
        using (ui)
        {
            var quads = Draw(ui);
            Assert.Equal(9, quads.Length);
            Assert.Equal((new Vector2(100, 100), new Vector2(110, 120)), (quads[0].P0, quads[0].P2)); // top-left corner: 10 × 20
            Assert.Equal(new RectF(0, 0, 10, 20), quads[0].Source);
            // The nine pieces come row by row, so index 4 is the middle. It runs from 100 + 10 to
            // 400 - 10 across and from 100 + 20 to 200 - 20 down.
            Assert.Equal((new Vector2(110, 120), new Vector2(390, 180)), (quads[4].P0, quads[4].P2)); // the middle
            Assert.Equal(300 * 100, Area(quads), 0.1f);
        }
    }

    [Fact]
    public void Preserve_aspect_fits_and_centres_and_a_missing_sprite_is_a_magenta_block()
    {
        var wide = new Sprite("wide", 4, new RectF(0, 0, 200, 100), new Vector2(0.5f, 0.5f), Vector4.Zero);
        var (ui, image) = One(ImageType.Simple, wide, w: 200, h: 200);
        using (ui)
        {
            image.PreserveAspect = true;
            var q = Assert.Single(Draw(ui));
            // A 200 by 100 sprite already fills the width, so the 100 pixels of spare height are
            // split into 50 above and 50 below.
            Assert.Equal((new Vector2(100, 150), new Vector2(300, 250)), (q.P0, q.P2));

            image.Sprite = ui.World.Assets.LoadSpriteOrStandIn("UI/Icon/nothing");
            var block = Assert.Single(Draw(ui));
            Assert.Equal((DrawKind.Rect, new Color(255, 0, 255)), (block.Kind, block.Color));
        }
    }

    [Fact]
    public void A_mask_clips_its_children_in_the_draw_list()
    {
        using var ui = new UiFixture();
        var view = ui.Box("View", 0, 0, 100, 100);
        UiFixture.AddImage(view);
        view.AddComponent<RectMask>();
        UiFixture.AddImage(UiFixture.Box(view, "Inside", 10, 10, 10, 10));
        UiFixture.AddImage(UiFixture.Box(view, "Outside", 500, 500, 10, 10));
        var kinds = Draw(ui).Select(c => c.Kind).ToArray();
        // The view's own image comes before the clip begins, so the mask applies to its children
        // only. The clip must be closed again, or it would reach whatever is drawn next.
        Assert.Equal([DrawKind.Rect, DrawKind.PushClip, DrawKind.Rect, DrawKind.PopClip], kinds); // the one outside is not drawn
    }
}
