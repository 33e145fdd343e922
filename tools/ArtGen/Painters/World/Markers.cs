/*
 * Draws small interface pictures straight onto the caller's canvas and keeps no state between
 * calls. Bubble paints the speech balloon and then calls back for its content, while Harvest,
 * Hammer, Done and Lock draw icons at fixed coordinates around x = 48, the balloon's centre line.
 * BarTrack, SweetSpot and BarMarker instead scale to the width and height they are given, and Plot
 * to a single size. Within each picture the order of drawing decides what covers what.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;

namespace Yunzhou.ArtGen.Painters.World;

/// <summary>Markers over buildings and plots, drawn in a 96×112 picture with a speech-bubble tail
/// at the bottom centre; the lock; the tree-chopping game's bar pieces.</summary>
public static class Markers
{
    /// <summary>
    /// Content runs inside the same Save and Restore as the balloon, so it moves with the bob and
    /// lands on top of the rim. A positive bob lifts the picture, since y grows downwards. The
    /// callback must undo its own canvas changes, or the Restore here would pop the wrong state.
    /// </summary>
    public static void Bubble(SKCanvas c, float bob, SKColor rim, Action<SKCanvas> content)
    {
        c.Save();
        c.Translate(0, -bob);
        using var path = new SKPath();
        path.AddCircle(48, 44, 36);
        // The tail's upper corners at y = 74 lie inside the circle, whose edge is near 78.6 at x =
        // 38, so the two shapes overlap without a gap.
        path.MoveTo(38, 74);
        path.LineTo(48, 100);
        path.LineTo(58, 74);
        path.Close();
        // Simplify merges circle and tail into one outline; without it the rim stroke would also
        // run across the join. It can return null, in which case the unmerged path is used.
        using var bubble = path.Simplify() ?? path;
        Ink.Shadow(c, bubble, 0, 4, 4, Palette.Alpha(Palette.Ink, 0.45f));
        Ink.Shape(c, bubble, Ink.Vertical(bubble.Bounds, Palette.Paper, Palette.PaperWarm), Palette.Ink, 0);
        using var ring = Ink.Stroke(rim, 4);
        c.DrawPath(bubble, ring);
        content(c);
        c.Restore();
    }

    public static void Harvest(SKCanvas c)
    {
        using var basket = Ink.Smooth(true, Ink.P(26, 40), Ink.P(70, 40), Ink.P(64, 66), Ink.P(32, 66));
        Solid.Draw(c, basket, new SKColor(0xC8, 0xA0, 0x60), 2, false);
        using var weave = Ink.Stroke(Palette.Alpha(Palette.WoodDark, 0.7f), 1.5f);
        c.DrawLine(30, 50, 66, 50, weave);
        c.DrawLine(31, 58, 65, 58, weave);
        foreach (var (x, col) in new[] { (36f, Palette.Cinnabar), (48f, Palette.Gold), (60f, Palette.JadeLight) })
        {
            using var ball = Ink.Circle(x, 36, 9);
            Solid.Draw(c, ball, col, 1.8f, true, false);
        }
        // Drawn last so the handle passes in front of the fruit. The arc starts at 200 degrees and
        // sweeps 140, which is the upper part of the circle around (48, 32).
        using var handle = Ink.Stroke(Palette.WoodDark, 3);
        c.DrawArc(new SKRect(30, 14, 66, 50), 200, 140, false, handle);
    }

    public static void Hammer(SKCanvas c, float swing)
    {
        // Pivot has no matching Save here, yet a Restore follows once the head is drawn, so it
        // must push the canvas state itself. Only shaft and head turn, about a point near the
        // shaft's lower end; sparks and anvil come after the Restore and stay still.
        Ink.Pivot(c, 56, 62, swing);
        using var shaft = Ink.RoundRect(52, 28, 8, 40, 3);
        Solid.Draw(c, shaft, Palette.Wood, 2, false, false);
        using var head = Ink.RoundRect(34, 18, 40, 18, 4);
        Solid.Draw(c, head, Palette.StoneDark, 2, true, false);
        c.Restore();
        using var sparks = Ink.Stroke(Palette.GoldLight, 2.5f);
        // Sparks show only when the swing is above 10; at exactly 10 there are none.
        if (swing > 10)
        {
            c.DrawLine(26, 58, 18, 52, sparks);
            c.DrawLine(28, 64, 18, 66, sparks);
        }
        using var anvil = Ink.Polygon(Ink.P(22, 62), Ink.P(50, 62), Ink.P(44, 72), Ink.P(28, 72));
        Solid.Draw(c, anvil, Palette.StoneDark, 1.8f, false, false);
    }

    public static void Done(SKCanvas c)
    {
        var pts = new[] { Ink.P(26, 44), Ink.P(36, 54), Ink.P(44, 62), Ink.P(56, 46), Ink.P(68, 30), Ink.P(74, 24) };
        using var tick = Ink.BrushStroke(pts, 15);
        Ink.Shape(c, tick, Ink.Linear(20, 20, 74, 64, Palette.JadeLight, Palette.Jade), Palette.JadeDark, 1.6f);
    }

    public static void Lock(SKCanvas c)
    {
        using var shackle = Ink.Stroke(Palette.StoneDark, 12);
        c.DrawArc(new SKRect(22, 8, 74, 60), 180, 180, false, shackle);
        // The same arc again at half the width leaves a dark edge 3 wide on either side of the
        // light band.
        using var shackleHi = Ink.Stroke(Palette.StoneLight, 6);
        c.DrawArc(new SKRect(22, 8, 74, 60), 180, 180, false, shackleHi);
        using var body = Ink.RoundRect(14, 36, 68, 54, 10);
        Solid.Draw(c, body, Palette.Gold, 2.6f);
        using var hole = Ink.Polygon(Ink.P(44, 56), Ink.P(52, 56), Ink.P(54, 76), Ink.P(42, 76));
        Ink.Shape(c, hole, Palette.Ink, Palette.Ink, 0);
        using var key = Ink.Fill(Palette.Ink);
        // The circle sits on the narrow top of the tapered slot, and together they form the
        // keyhole.
        c.DrawCircle(48, 56, 6, key);
        Plates.CloudCurl(c, 28, 78, 12, 0, Palette.GoldDark);
    }

    /// <summary>The vertical track of the timing game.</summary>
    public static void BarTrack(SKCanvas c, int w, int h)
    {
        Plates.Groove(c, new SKRect(4, 4, w - 4, h - 4), 10, Palette.Mix(Palette.Ink, Palette.WoodDark, 0.4f));
        using var tick = Ink.Stroke(Palette.Alpha(Palette.Paper, 0.35f), 2);
        // Five lines cut the height into six equal parts. Dividing by 6f keeps fractions: with h =
        // 100 the first line is at 16.67, not 16.
        for (int i = 1; i < 6; i++) c.DrawLine(10, i * h / 6f, w - 10, i * h / 6f, tick);
    }

    public static void SweetSpot(SKCanvas c, int w, int h)
    {
        var r = new SKRect(6, 4, w - 6, h - 4);
        using var p = new SKPath();
        p.AddRoundRect(r, 8, 8);
        // The glow comes before the band so that it shows only as a halo: its radius of 0.6 h
        // reaches 0.1 h past the top and bottom of the picture area.
        Ink.Glow(c, w / 2f, h / 2f, h * 0.6f, Palette.GoldLight, 0.5f);
        Ink.Shape(c, p, Ink.Linear(r.Left, 0, r.Right, 0, Palette.Alpha(Palette.Jade, 0.8f), Palette.Alpha(Palette.JadeLight, 0.95f), Palette.Alpha(Palette.Jade, 0.8f)), Palette.GoldLight, 2.5f);
    }

    public static void BarMarker(SKCanvas c, int w, int h)
    {
        using var arrow = Ink.Polygon(Ink.P(2, h / 2f - 14), Ink.P(24, h / 2f), Ink.P(2, h / 2f + 14));
        Solid.Draw(c, arrow, Palette.Cinnabar, 2, true);
        // The line overlaps each arrow tip by 2 to leave no gap: at w = 120 it runs from 22 to 98,
        // with the tips at 24 and 96. The width must be over 44 for the line to have any length.
        using var line = Ink.RoundRect(22, h / 2f - 4, w - 44, 8, 4);
        Ink.Shape(c, line, Palette.Alpha(SKColors.White, 0.95f), Palette.Ink, 1.8f);
        using var arrow2 = Ink.Polygon(Ink.P(w - 2, h / 2f - 14), Ink.P(w - 24, h / 2f), Ink.P(w - 2, h / 2f + 14));
        Solid.Draw(c, arrow2, Palette.Cinnabar, 2, true);
    }

    /// <summary>A tilled herb plot of 4×4 furrows (the plants stand on it).</summary>
    public static void Plot(SKCanvas c, int size, bool locked)
    {
        var r = new SKRect(8, 8, size - 8, size - 8);
        using var bed = new SKPath();
        bed.AddRoundRect(r, 22, 22);
        Ink.Shadow(c, bed, 0, 5, 5, Palette.Alpha(Palette.Ink, 0.35f));
        Ink.Shape(c, bed, Ink.Vertical(r, new SKColor(0x8A, 0x64, 0x42), new SKColor(0x6A, 0x4A, 0x30)), Palette.Ink, 0);
        c.Save();
        // The clip keeps grain and furrows inside the rounded corners. It is lifted before the
        // border is drawn, because half of that stroke lies outside the bed.
        c.ClipPath(bed, SKClipOperation.Intersect, true);
        Ink.Grain(c, r, 0.2f, 41, 0.08f);
        using var furrow = Ink.Stroke(Palette.Alpha(new SKColor(0x4A, 0x32, 0x20), 0.8f), 5);
        // Three lines make four rows: at size 216 the bed is 200 high and the lines fall at 58,
        // 108 and 158.
        for (int i = 1; i < 4; i++) c.DrawLine(r.Left + 10, r.Top + i * r.Height / 4, r.Right - 10, r.Top + i * r.Height / 4, furrow);
        c.Restore();
        using var edge = Ink.Stroke(Palette.WoodDark, 6);
        c.DrawRoundRect(r, 22, 22, edge);
        using var edgeHi = Ink.Stroke(Palette.Wood, 3);
        c.DrawRoundRect(r, 22, 22, edgeHi);
        if (locked)
        {
            using var veil = Ink.Fill(Palette.Alpha(Palette.Ink, 0.35f));
            c.DrawRoundRect(r, 22, 22, veil);
            // A fixed seed puts the weeds in the same places on each redraw. They come after the
            // veil, so it doesn't darken them. The size must be over 60, or the ranges below turn
            // upside down.
            var rng = new Rng("weeds");
            for (int i = 0; i < 14; i++) Buildings.Parts.Sprout(c, rng.Range(30, size - 30), rng.Range(40, size - 20), rng.Range(1f, 1.6f), Palette.Mix(Palette.Leaf, Palette.PaperDark, 0.4f));
        }
    }
}
