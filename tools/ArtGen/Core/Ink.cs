/*
 * Builds paints, shaders and paths, and draws common effects with them on a canvas the caller
 * passes in. The class holds no state: Fill, Stroke and the gradient helpers feed the effect
 * methods, and the path builders return new shapes to hand to those methods. Returned paints and
 * paths belong to the caller, who disposes them. Effects that move or clip the canvas restore it
 * before returning, except Pivot, which leaves its saved state for the caller to restore.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>Drawing primitives shared by every painter: fills, gradients, soft shadows,
/// outlines, highlights and glows, all anti-aliased.</summary>
public static class Ink
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width, bool round = true) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt,
        StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
    };

    /// <summary>
    /// With no stops given the colours are spread evenly, and beyond either end the nearest end
    /// colour continues.
    /// </summary>
    public static SKShader Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Linear(float x0, float y0, float x1, float y1, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Vertical gradient over a rectangle, top colour first.</summary>
    public static SKShader Vertical(SKRect r, params SKColor[] colors) => Linear(r.Left, r.Top, r.Left, r.Bottom, colors);

    /// <summary>
    /// The radius is held at 0.01 or more so that a zero or negative size still makes a valid
    /// gradient.
    /// </summary>
    public static SKShader Radial(float x, float y, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), Math.Max(radius, 0.01f), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), Math.Max(radius, 0.01f), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>A soft blurred shadow of a shape, drawn below it.</summary>
    public static void Shadow(SKCanvas c, SKPath path, float dx, float dy, float blur, SKColor color)
    {
        using var p = Fill(color);
        // A blur needs a positive sigma, so a request for 0 becomes 0.1, which looks almost sharp.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(blur, 0.1f));
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(path, p);
        c.Restore();
    }

    /// <summary>A soft elliptical ground shadow under a standing figure.</summary>
    public static void GroundShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.35f)
    {
        // The gradient is made for a circle of radius 1 and stretched by the canvas scale below,
        // so it fades to nothing exactly at the ellipse's edge whatever rx and ry are. With the
        // default alpha it goes from 0.35 at the centre to 0.21 at 55% of the way out.
        using var p = Fill(Radial(0, 0, 1, new[] { Palette.Alpha(Palette.Ink, alpha), Palette.Alpha(Palette.Ink, alpha * 0.6f), Palette.Alpha(Palette.Ink, 0) }, new[] { 0f, 0.55f, 1f }));
        c.Save();
        c.Translate(cx, cy);
        c.Scale(rx, ry);
        c.DrawCircle(0, 0, 1, p);
        c.Restore();
    }

    /// <summary>Fills a shape and draws its ink outline.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKShader fill, SKColor outline, float width)
    {
        using (var f = Fill(fill)) c.DrawPath(path, f);
        // Skia draws a stroke of width 0 as a hairline, so no outline has to mean no draw call.
        // The stroke is centred on the path: a width of 4 reaches 2 beyond the shape.
        if (width > 0)
        {
            using var s = Stroke(outline, width);
            c.DrawPath(path, s);
        }
    }

    public static void Shape(SKCanvas c, SKPath path, SKColor fill, SKColor outline, float width)
    {
        using (var f = Fill(fill)) c.DrawPath(path, f);
        if (width > 0)
        {
            using var s = Stroke(outline, width);
            c.DrawPath(path, s);
        }
    }

    /// <summary>A light sheen over the upper part of a shape.</summary>
    public static void Gloss(SKCanvas c, SKPath path, float strength = 0.45f)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        // The sheen fades along a slanted line from the top-left corner of the bounds. In a 100 ×
        // 100 box it ends at (25, 60), and past that the clamped gradient stays transparent.
        using var p = Fill(Linear(b.Left, b.Top, b.Left + b.Width * 0.25f, b.Top + b.Height * 0.6f,
            Palette.Alpha(SKColors.White, strength), Palette.Alpha(SKColors.White, 0)));
        c.DrawPath(path, p);
        c.Restore();
    }

    /// <summary>A soft shade inside the edge of a shape, offset away from the light (top-left).</summary>
    public static void InnerShade(SKCanvas c, SKPath path, SKColor color, float blur, float dx, float dy)
    {
        var b = path.Bounds;
        using var outside = new SKPath { FillType = SKPathFillType.EvenOdd };
        // Under the even-odd rule the rectangle with the shape inside it becomes a frame with a
        // shape-sized hole. The margin keeps the frame's outer edge, which is blurred too, away
        // from the shape: a blur of 3 with offsets of -2 and -2 gives 12 + 4 = 16 on each side.
        outside.AddRect(SKRect.Inflate(b, blur * 4 + Math.Abs(dx) + Math.Abs(dy), blur * 4 + Math.Abs(dx) + Math.Abs(dy)));
        outside.AddPath(path);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using var p = Fill(color);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(blur, 0.1f));
        // The clip is set before this move, so it stays on the shape while the frame slides.
        // Negative offsets push the frame in from the right and bottom, positive ones from the
        // left and top.
        c.Translate(dx, dy);
        c.DrawPath(outside, p);
        c.Restore();
    }

    public static void Glow(SKCanvas c, float x, float y, float radius, SKColor color, float alpha = 0.8f)
    {
        // Alpha falls quickly and then slowly, 0.8 to 0.28 to 0 by default, and reaches 0 at the
        // circle's rim so no edge shows.
        using var p = Fill(Radial(x, y, radius, new[] { Palette.Alpha(color, alpha), Palette.Alpha(color, alpha * 0.35f), Palette.Alpha(color, 0) }, new[] { 0f, 0.45f, 1f }));
        c.DrawCircle(x, y, radius, p);
    }

    /// <summary>Grain of handmade paper: fractal noise that darkens and lightens the current
    /// contents a little (alpha of the destination is kept).</summary>
    public static void Grain(SKCanvas c, SKRect r, float strength, int seed, float frequency = 0.035f, bool tile = false)
    {
        using var noise = tile
            ? SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 4, seed, new SKSizeI((int)r.Width, (int)r.Height))
            : SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 4, seed);
        c.Save();
        c.Translate(r.Left, r.Top);
        // Two passes over the same noise split it at the midpoint: one adds dark specks where it
        // is high, the other light specks where it is low.
        foreach (bool darken in new[] { true, false })
        {
            float k = darken ? 2.5f * strength : -2.5f * strength;
            // Each row makes one output channel from red, green, blue, alpha and a constant.
            // Colour is fixed, and alpha becomes k × (red - 0.5). With strength 0.1 the dark pass
            // has k = 0.25, so red 0.7 gives alpha 0.05; the light pass gives -0.05 there, which
            // clamps to 0.
            var matrix = new float[]
            {
                0, 0, 0, 0, darken ? 0.1f : 1f,
                0, 0, 0, 0, darken ? 0.08f : 0.98f,
                0, 0, 0, 0, darken ? 0.05f : 0.92f,
                k, 0, 0, 0, -k * 0.5f,
            };
            using var p = new SKPaint { Shader = noise, ColorFilter = SKColorFilter.CreateColorMatrix(matrix), BlendMode = SKBlendMode.SrcATop };
            c.DrawRect(0, 0, r.Width, r.Height, p);
        }
        c.Restore();
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Rect(float x, float y, float w, float h)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(x, y, x + w, y + h));
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, true);
        return p;
    }

    /// <summary>A smooth closed (or open) curve through the given points (Catmull-Rom as cubics).</summary>
    public static SKPath Smooth(bool closed, params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        if (n < 2) return p;
        p.MoveTo(pts[0]);
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            // A closed curve wraps round for its outer neighbours, while an open one repeats its
            // end point, so the curve still starts and stops on the given points.
            SKPoint p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            SKPoint p1 = pts[i];
            SKPoint p2 = pts[(i + 1) % n];
            SKPoint p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            // The tangent at a point is half the step between its neighbours, and a cubic's
            // control point lies a third of the tangent away, hence the sixth. For an open curve
            // with x at 0, 6 and 12, the second segment has its controls at 8 and 11.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f);
            p.CubicTo(c1, c2, p2);
        }
        if (closed) p.Close();
        return p;
    }

    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A tapered brush stroke along a polyline: wide in the middle, thin at the ends.</summary>
    public static SKPath BrushStroke(SKPoint[] pts, float width)
    {
        int n = pts.Length;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            var a = pts[Math.Max(i - 1, 0)];
            var b = pts[Math.Min(i + 1, n - 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            // The floor avoids dividing by zero when the neighbours coincide; the offset is then
            // zero and the outline pinches to the point itself.
            float len = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.001f);
            float t = n == 1 ? 0.5f : i / (float)(n - 1);
            // The sine runs from 0.08π to 0.92π, so the ends keep about a quarter of the middle's
            // width: for a width of 10 the half-width is about 1.24 at each end and 5 halfway.
            float w = width * 0.5f * MathF.Sin(MathF.PI * (0.08f + 0.84f * t));
            left[i] = new SKPoint(pts[i].X - dy / len * w, pts[i].Y + dx / len * w);
            right[i] = new SKPoint(pts[i].X + dy / len * w, pts[i].Y - dx / len * w);
        }
        var all = new SKPoint[n * 2];
        for (int i = 0; i < n; i++)
        {
            all[i] = left[i];
            // The right side is stored backwards so that the outline runs out along one side and
            // back along the other without crossing itself: left 0, 1, 2, then right 2, 1, 0.
            all[n * 2 - 1 - i] = right[i];
        }
        return Smooth(true, all);
    }

    /// <summary>A limb along a polyline whose width goes from w0 at the first point to w1 at the last,
    /// with round ends.</summary>
    public static SKPath Limb(SKPoint[] pts, float w0, float w1)
    {
        // At least two points are needed, because the width below is interpolated over n - 1
        // steps. Four points from 10 to 4 get widths 10, 8, 6 and 4.
        int n = pts.Length;
        var all = new SKPoint[n * 2];
        for (int i = 0; i < n; i++)
        {
            var a = pts[Math.Max(i - 1, 0)];
            var b = pts[Math.Min(i + 1, n - 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            float len = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.001f);
            float w = (w0 + (w1 - w0) * i / (n - 1f)) * 0.5f;
            all[i] = new SKPoint(pts[i].X - dy / len * w, pts[i].Y + dx / len * w);
            all[n * 2 - 1 - i] = new SKPoint(pts[i].X + dy / len * w, pts[i].Y - dx / len * w);
        }
        var path = new SKPath();
        path.AddPoly(all, true);
        foreach (var (p, w) in new[] { (pts[0], w0), (pts[n - 1], w1) })
        {
            using var end = Circle(p.X, p.Y, w * 0.5f);
            // A union merges each end circle into the body, so a later outline does not cross the
            // limb where the two overlap. If the operation fails and returns null, the path stays
            // as it was.
            using var joined = path.Op(end, SKPathOp.Union);
            if (joined is not null)
            {
                // The result is copied into path because joined is disposed at the end of each
                // turn.
                path.Reset();
                path.AddPath(joined);
            }
        }
        return path;
    }

    /// <summary>Scales and rotates the canvas about a point; pair with Restore.</summary>
    public static void Pivot(SKCanvas c, float x, float y, float degrees, float sx = 1, float sy = 1)
    {
        c.Save();
        c.Translate(x, y);
        if (degrees != 0) c.RotateDegrees(degrees);
        if (sx != 1 || sy != 1) c.Scale(sx, sy);
        // Canvas transforms reach a point in reverse order of these calls: shift to the origin,
        // scale, rotate, shift back. The pivot therefore stays put, and the scale follows the
        // shape's own axes. About (10, 0) at 90 degrees, the point (12, 0) lands on (10, 2).
        c.Translate(-x, -y);
    }
}
