using System.Numerics;
using Raylib_cs;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Backend;

public sealed unsafe partial class RaylibRenderer
{
    static readonly Yunzhou.Engine.Color StandIn = new(255, 0, 255);

    void DrawQuad(in DrawCommand c)
    {
        if (!textures.TryGet(c.Texture, out var tex))
        {
            // An unknown texture is drawn as a loud magenta patch, never skipped silently.
            Emit(whiteTexture, c.P0, c.P1, c.P2, c.P3, 0, 0, 1, 1, StandIn.Multiply(c.Color));
            return;
        }
        float iw = 1f / tex.Width, ih = 1f / tex.Height;
        var s = c.Source;
        Emit(tex.Id, c.P0, c.P1, c.P2, c.P3, s.X * iw, s.Y * ih, (s.X + s.Width) * iw, (s.Y + s.Height) * ih, c.Color);
    }

    void DrawRect(Vector2 min, Vector2 max, Yunzhou.Engine.Color color) =>
        Emit(whiteTexture, min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y), 0, 0, 1, 1, color);

    void DrawGlyph(in DrawCommand c)
    {
        if (glyphs == null || c.Size <= 0 || c.Codepoint == ' ') return;
        // Rasterised at the size the glyph has on screen, and drawn texel for pixel on whole screen pixels.
        int raster = glyphs.RasterSizeFor(c.Size * pixelScale);
        if (!glyphs.TryGet(c.Codepoint, raster, out var g))
        {
            DrawMissingBox(c.P0, c.Size, c.Color);
            return;
        }
        if (g.Width == 0) return;
        // Canvas pixels a raster pixel: within a few percent of one screen pixel it is exactly one, which keeps it sharp.
        float scale = c.Size * glyphs.RasterPerEm / raster;
        float drawScale = MathF.Abs(scale * pixelScale - 1f) < 0.04f ? 1f / pixelScale : scale;
        float x = SnapX(c.P0.X + g.OffsetX * scale), y = SnapY(c.P0.Y + g.OffsetY * scale);
        float w = g.Width * drawScale, h = g.Height * drawScale;
        var tex = glyphs.PageTexture(g.Page);
        float iw = 1f / tex.Width, ih = 1f / tex.Height;
        Emit(tex.Id, new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h),
            g.X * iw, g.Y * ih, (g.X + g.Width) * iw, (g.Y + g.Height) * ih, c.Color);
    }

    /// <summary>A canvas coordinate moved onto the nearest whole pixel of the framebuffer.</summary>
    float SnapX(float x) => (MathF.Round(pixelOffset.X + x * pixelScale) - pixelOffset.X) / pixelScale;
    float SnapY(float y) => (MathF.Round(pixelOffset.Y + y * pixelScale) - pixelOffset.Y) / pixelScale;

    /// <summary>A hollow box where the font has no glyph, so missing characters show instead of vanishing.</summary>
    void DrawMissingBox(Vector2 topLeft, float size, Yunzhou.Engine.Color color)
    {
        float ascent = size * 0.85f, w = size * 0.6f, t = MathF.Max(1f, size / 16f);
        float x0 = topLeft.X + size * 0.1f, y0 = topLeft.Y + size * 0.15f, x1 = x0 + w, y1 = topLeft.Y + ascent;
        DrawRect(new(x0, y0), new(x1, y0 + t), color);
        DrawRect(new(x0, y1 - t), new(x1, y1), color);
        DrawRect(new(x0, y0), new(x0 + t, y1), color);
        DrawRect(new(x1 - t, y0), new(x1, y1), color);
    }

    /// <summary>One quad in raylib's winding (TL, BL, BR, TR) with its texture coordinates.</summary>
    void Emit(uint texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Yunzhou.Engine.Color color)
    {
        UseTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
    }

    static readonly RectF CanvasRect = new(0, 0, TargetWidth, TargetHeight);

    void PushClip(RectF rect)
    {
        rect = rect.Intersect(clips.Count > 0 ? clips.Peek() : CanvasRect);
        clips.Push(rect);
        ApplyClip(rect);
    }

    void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        ApplyClip(clips.Count > 0 ? clips.Peek() : CanvasRect);
    }

    /// <summary>Sends what is batched so far; the next quad sets its texture again.</summary>
    void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        currentTexture = 0;
    }

    /// <summary>Scissor of a canvas rectangle in framebuffer pixels; GL counts rows from the bottom.</summary>
    void ApplyClip(RectF r)
    {
        Flush();
        int x0 = (int)MathF.Floor(pixelOffset.X + r.X * pixelScale), y0 = (int)MathF.Floor(pixelOffset.Y + r.Y * pixelScale);
        int x1 = (int)MathF.Ceiling(pixelOffset.X + r.XMax * pixelScale), y1 = (int)MathF.Ceiling(pixelOffset.Y + r.YMax * pixelScale);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, framebufferHeight - y1, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
