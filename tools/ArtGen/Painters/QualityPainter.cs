/*
 * Draws four PNG sprites for each quality grade and hands them to ctx.Store under the "quality"
 * group. Paint walks the grades and calls Cell, Tip, Round and Fx in turn; each makes its own Art
 * canvas, takes its base colour from Palette.Quality and stores the result itself. The four
 * methods share only the Folder prefix and the grade number, so their order does not matter.
 * Inside a method the order does matter: fills and shading come first, and rims, marks and studs
 * go on top.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Quality frames under UI/Quality for grades 1..5 (grey, green, blue, purple, orange):
/// the square item cell "N", the task entry frame "tip_N", the round frame "yuan_N" and the
/// glow "FxN" under dropped rewards.</summary>
public sealed class QualityPainter : IPainter
{
    /// <summary>
    /// Sprite names are appended directly, so the trailing slash is needed: grade 3 gives
    /// "UI/Quality/3", "UI/Quality/tip_3", "UI/Quality/yuan_3" and "UI/Quality/Fx3".
    /// </summary>
    public const string Folder = "UI/Quality/";
    /// <summary>
    /// Highest grade, counted from 1. The tests for grade 5 below are literals, so raising this
    /// value adds sprites but leaves the gold accents on grade 5.
    /// </summary>
    public const int Count = 5;
    public string Name => "quality";

    public void Paint(GenContext ctx)
    {
        for (int q = 1; q <= Count; q++)
        {
            Cell(ctx, q);
            Tip(ctx, q);
            Round(ctx, q);
            Fx(ctx, q);
        }
    }

    /// <summary>The square cell behind an item icon: tinted well, coloured bevelled rim, corner marks that grow with quality.</summary>
    private static void Cell(GenContext ctx, int q)
    {
        const int s = 128;
        using var art = new Art(s, s);
        var c = art.Canvas;
        SKColor col = Palette.Quality(q);
        // The 4 px margin leaves room for the rim stroke, half of whose width falls outside the
        // path.
        var r = new SKRect(4, 4, s - 4, s - 4);
        using var outer = new SKPath();
        outer.AddRoundRect(r, 16, 16);
        Ink.Shape(c, outer, Ink.Linear(r.Left, r.Top, r.Right, r.Bottom, Palette.Lighter(col, 0.35f), col, Palette.Darker(col, 0.35f)), Palette.Ink, 0);
        // Shrinking by 7 px leaves the coloured rim visible around the well: the outer plate
        // covers 4..124 and the well 11..117.
        var well = SKRect.Inflate(r, -7, -7);
        using var inner = new SKPath();
        inner.AddRoundRect(well, 11, 11);
        Ink.Shape(c, inner, Ink.Radial(s / 2f, s * 0.38f, s * 0.7f, Palette.Mix(Palette.Paper, col, 0.28f), Palette.Mix(Palette.PaperDark, col, 0.45f), Palette.Darker(Palette.Mix(Palette.PaperDark, col, 0.55f), 0.25f)), Palette.Ink, 0);
        Ink.InnerShade(c, inner, Palette.Alpha(Palette.Darker(col, 0.6f), 0.55f), 5, 0, 3);
        // The outline strokes follow the inner shade so that they stay crisp on top of it.
        using (var o = Ink.Stroke(Palette.Darker(col, 0.55f), 2.5f)) c.DrawPath(outer, o);
        using (var hi = Ink.Stroke(Palette.Alpha(SKColors.White, 0.5f), 1.5f)) c.DrawRoundRect(SKRect.Inflate(r, -2, -2), 14, 14, hi);
        using (var il = Ink.Stroke(Palette.Darker(col, 0.45f), 1.5f)) c.DrawPath(inner, il);
        // Marks appear from grade 3 up and have one size for all of those grades; only the colour
        // changes, with grade 5 switching to gold.
        if (q >= 3)
        {
            SKColor mark = q == 5 ? Palette.GoldLight : Palette.Lighter(col, 0.55f);
            // One triangle serves all four corners. Its right angle points to the top left at 0
            // degrees, and each further 90 degrees turns it to the next corner clockwise. For the
            // first entry the points are (8, 8), (30, 8) and (8, 30).
            foreach (var (x, y, rot) in new[] { (14f, 14f, 0f), (s - 14f, 14f, 90f), (s - 14f, s - 14f, 180f), (14f, s - 14f, 270f) })
            {
                Ink.Pivot(c, x, y, rot);
                using var corner = Ink.Polygon(Ink.P(x - 6, y - 6), Ink.P(x + 16, y - 6), Ink.P(x - 6, y + 16));
                Ink.Shape(c, corner, mark, Palette.Darker(col, 0.6f), 1.2f);
                // Closes the canvas state opened by Pivot; without it the rotations would add up
                // from corner to corner.
                c.Restore();
            }
        }
        ctx.Store.Png(Folder + q, art, "quality", SpriteMeta.Slice(24));
    }

    /// <summary>The bounty-task entry: a paper card with a quality-coloured band and rim.</summary>
    private static void Tip(GenContext ctx, int q)
    {
        const int w = 480, h = 160;
        using var art = new Art(w, h);
        var c = art.Canvas;
        SKColor col = Palette.Quality(q);
        // The bottom margin is 12 px against 6 px elsewhere, because the shadow is shifted 4 px
        // down and blurred.
        var r = new SKRect(6, 6, w - 6, h - 12);
        using var card = new SKPath();
        card.AddRoundRect(r, 18, 18);
        Ink.Shadow(c, card, 0, 4, 5, Palette.Alpha(Palette.Ink, 0.4f));
        Ink.Shape(c, card, Ink.Linear(r.Left, 0, r.Right, 0, Palette.Mix(Palette.Paper, col, 0.3f), Palette.Paper, Palette.PaperWarm), Palette.Ink, 0);
        // The band and wash are plain rectangles, so they are clipped to the card to follow its
        // rounded corners. The clip has to be lifted before the rim is drawn, or the outer half of
        // that stroke would be cut away.
        c.Save();
        c.ClipPath(card, SKClipOperation.Intersect, true);
        using (var band = Ink.Fill(Ink.Vertical(r, Palette.Lighter(col, 0.2f), Palette.Darker(col, 0.25f)))) c.DrawRect(r.Left, r.Top, 22, r.Height, band);
        using (var wash = Ink.Fill(Ink.Linear(r.Left, 0, r.Left + 200, 0, Palette.Alpha(col, 0.25f), Palette.Alpha(col, 0)))) c.DrawRect(r, wash);
        c.Restore();
        using (var rim = Ink.Stroke(Palette.Darker(col, 0.35f), 3)) c.DrawPath(card, rim);
        using (var thin = Ink.Stroke(Palette.Alpha(col, 0.7f), 1.5f)) c.DrawRoundRect(SKRect.Inflate(r, -7, -7), 12, 12, thin);
        // One stud per grade, running leftwards from the right edge. At grade 5 the centres go
        // from x = 450 down to 386, so the row ends 99 px from the sprite's right edge, within the
        // 110 passed to Slice.
        for (int i = 0; i < q; i++) Plates.Stud(c, r.Right - 24 - i * 16, r.Top + 18, 5, q == 5 ? Palette.Gold : col);
        ctx.Store.Png(Folder + "tip_" + q, art, "quality", SpriteMeta.Slice(48, 40, 110, 40));
    }

    /// <summary>The round frame of the alchemy product.</summary>
    private static void Round(GenContext ctx, int q)
    {
        const int s = 160;
        using var art = new Art(s, s);
        var c = art.Canvas;
        SKColor col = Palette.Quality(q);
        // A radius of 72 on a half size of 80 leaves 8 px around the disc for the shadow and
        // outline.
        float cx = s / 2f, r = 72;
        using var disc = Ink.Circle(cx, cx, r);
        Ink.Shadow(c, disc, 0, 3, 4, Palette.Alpha(Palette.Ink, 0.4f));
        Ink.Shape(c, disc, Ink.Radial(cx, cx * 0.8f, r * 1.2f, Palette.Mix(Palette.Paper, col, 0.25f), Palette.Mix(Palette.PaperDark, col, 0.5f)), Palette.Ink, 0);
        using var inner = Ink.Circle(cx, cx, r - 9);
        Ink.InnerShade(c, inner, Palette.Alpha(Palette.Darker(col, 0.6f), 0.6f), 5, 0, 3);
        // The 9 px ring is centred on radius 68 and so fills about 63.5 to 72.5, the strip between
        // the disc edge and the inner circle at 63. The shader takes the place of the flat stroke
        // colour.
        using (var ring = Ink.Stroke(col, 9)) { ring.Shader = Ink.Linear(0, 0, s, s, Palette.Lighter(col, 0.45f), col, Palette.Darker(col, 0.4f)); c.DrawCircle(cx, cx, r - 4, ring); }
        using (var o = Ink.Stroke(Palette.Darker(col, 0.6f), 2)) { c.DrawCircle(cx, cx, r, o); c.DrawCircle(cx, cx, r - 9, o); }
        // Studs sit on the middle of the ring at right, bottom, left and top, in that order
        // because y grows downwards.
        if (q >= 4) for (int i = 0; i < 4; i++) Plates.Stud(c, cx + MathF.Cos(i * MathF.PI / 2) * (r - 4), cx + MathF.Sin(i * MathF.PI / 2) * (r - 4), 6, q == 5 ? Palette.GoldLight : Palette.Lighter(col, 0.5f));
        ctx.Store.Png(Folder + "yuan_" + q, art, "quality");
    }

    /// <summary>A soft glow with rays, placed under a dropped reward in the world.</summary>
    private static void Fx(GenContext ctx, int q)
    {
        const int s = 192;
        using var art = new Art(s, s);
        var c = art.Canvas;
        SKColor col = Palette.Lighter(Palette.Quality(q), 0.15f);
        float cx = s / 2f;
        // Higher grades get denser rays: 8 at grade 1, 16 at grade 5.
        int rays = 6 + q * 2;
        // The gradient reaches zero alpha at the radius where the rays end, so their straight
        // outer edges do not show.
        using (var rayPaint = Ink.Fill(Ink.Radial(cx, cx, cx, new[] { Palette.Alpha(col, 0.75f), Palette.Alpha(col, 0.3f), Palette.Alpha(col, 0) }, new[] { 0, 0.5f, 1f })))
        {
            for (int i = 0; i < rays; i++)
            {
                // wa is half the angular width of a ray, which makes each ray fill 35 % of its
                // sector. With 8 rays the step is 45 degrees and a ray spans 15.75.
                float a = i * MathF.PI * 2 / rays, wa = MathF.PI / rays * 0.35f;
                using var ray = Ink.Polygon(Ink.P(cx, cx), Ink.P(cx + MathF.Cos(a - wa) * cx, cx + MathF.Sin(a - wa) * cx), Ink.P(cx + MathF.Cos(a + wa) * cx, cx + MathF.Sin(a + wa) * cx));
                c.DrawPath(ray, rayPaint);
            }
        }
        Ink.Glow(c, cx, cx, cx * 0.75f, col, 0.85f);
        using (var ring = Ink.Stroke(Palette.Alpha(Palette.Lighter(col, 0.5f), 0.7f), 2.5f)) c.DrawCircle(cx, cx, cx * 0.42f, ring);
        ctx.Store.Png(Folder + "Fx" + q, art, "quality");
    }
}
