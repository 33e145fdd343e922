using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Draws a sprite (or a plain rect of its colour when it has none) in its rect: whole, nine-sliced or partly
/// filled. A sprite that could not be loaded is drawn as a loud magenta block.
/// </summary>
public sealed partial class Image : UiGraphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The part shown by a filled image, 0 to 1 (clamped).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The edge or direction the fill starts from; see <see cref="Engine.FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    /// <summary>A radial fill sweeps clockwise when set, counter-clockwise otherwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Fits the sprite inside the rect keeping its proportions (centred) instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    // A button's or toggle's look may show another sprite without touching Sprite.
    internal Sprite? overrideSprite;

    /// <summary>The sprite drawn this frame.</summary>
    public Sprite? ActiveSprite => overrideSprite ?? Sprite;

    internal override void CollectTextures(HashSet<int> into)
    {
        Collect(into, Sprite);
        Collect(into, overrideSprite);
    }

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        var s = ActiveSprite;
        if (s != null) RectTransform.SizeDelta = new Vector2(s.Width, s.Height);
    }

    static readonly Color StandInColor = new(255, 0, 255);

    internal override void Draw(RenderList list, UIDrawContext context, RectTransform rt)
    {
        var rect = rt.ReferenceRect;
        if (context.IsHidden(rect)) return;
        var color = DrawnColor;
        if (color.A == 0) return;
        var sprite = ActiveSprite;
        if (sprite != null && sprite.IsStandIn) { list.AddRect(rect, StandInColor); return; }
        if (PreserveAspect && sprite != null && Type != ImageType.Sliced) rect = FitAspect(rect, sprite.Width, sprite.Height);
        switch (Type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                DrawSliced(list, sprite, rect, rt.ReferenceScale, color);
                break;
            case ImageType.Filled:
                DrawFilled(list, sprite, rect, color);
                break;
            default:
                Emit(list, sprite, rect, 0, 0, 1, 1, color);
                break;
        }
    }

    static RectF FitAspect(RectF r, float w, float h)
    {
        if (w <= 0 || h <= 0 || r.Height <= 0) return r;
        float aspect = w / h;
        if (r.Width / r.Height > aspect)
        {
            float nw = r.Height * aspect;
            return new RectF(r.X + (r.Width - nw) / 2f, r.Y, nw, r.Height);
        }
        float nh = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - nh) / 2f, r.Width, nh);
    }

    /// <summary>
    /// Draws the part of the sprite between fractions (u0, v0) and (u1, v1) of it (u right, v down) into the same
    /// part of the destination rect.
    /// </summary>
    static void Emit(RenderList list, Sprite? sprite, RectF dest, float u0, float v0, float u1, float v1, Color color)
    {
        if (u1 <= u0 || v1 <= v0) return;
        var d = new RectF(dest.X + dest.Width * u0, dest.Y + dest.Height * v0, dest.Width * (u1 - u0), dest.Height * (v1 - v0));
        if (sprite == null) { list.AddRect(d, color); return; }
        var s = sprite.Rect;
        var src = new RectF(s.X + s.Width * u0, s.Y + s.Height * v0, s.Width * (u1 - u0), s.Height * (v1 - v0));
        list.AddQuad(sprite.Texture, src, new(d.X, d.Y), new(d.XMax, d.Y), new(d.XMax, d.YMax), new(d.X, d.YMax), color);
    }

    static void DrawSliced(RenderList list, Sprite sprite, RectF r, Vector2 scale, Color color)
    {
        var b = sprite.Border; // left, bottom, right, top in sprite pixels
        float l = b.X * scale.X, bo = b.Y * scale.Y, ri = b.Z * scale.X, t = b.W * scale.Y;
        if (l + ri > r.Width && l + ri > 0) { float k = r.Width / (l + ri); l *= k; ri *= k; }
        if (t + bo > r.Height && t + bo > 0) { float k = r.Height / (t + bo); t *= k; bo *= k; }
        var s = sprite.Rect;
        Span<float> dx = [r.X, r.X + l, r.XMax - ri, r.XMax];
        Span<float> dy = [r.Y, r.Y + t, r.YMax - bo, r.YMax];
        Span<float> sx = [s.X, s.X + b.X, s.XMax - b.Z, s.XMax];
        Span<float> sy = [s.Y, s.Y + b.W, s.YMax - b.Y, s.YMax];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float x0 = dx[col], x1 = dx[col + 1], y0 = dy[row], y1 = dy[row + 1];
                if (x1 - x0 <= 0.001f || y1 - y0 <= 0.001f) continue;
                var src = new RectF(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                list.AddQuad(sprite.Texture, src, new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1), color);
            }
    }
}
