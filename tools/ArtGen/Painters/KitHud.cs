/*
 * Draws the pieces shown during play, again one Art per sprite, handed to Save at the end of its
 * block. Most come in layers that are meant to be stacked: joystick base and knob, skill
 * background, cooldown mask and frame, hit-point background and fill. The layers never share a
 * canvas, so their fit depends on matching centres, radii and insets written as plain numbers in
 * each block. Change one layer and its partners need checking.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Heads-up pieces: joystick, badges, the notice plate, skill button frames and the
/// small hit-point bars that float over fighters.</summary>
public sealed partial class KitPainter
{
    private void Joystick()
    {
        const int s = 320;
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            float cx = s / 2f, r = 148;
            using var disc = Ink.Circle(cx, cx, r);
            // The three colours pair with the three stops, and opacity grows from 0.15 in the
            // middle to 0.55 at the rim, so the scene stays visible under the thumb area.
            Ink.Shape(c, disc, Ink.Radial(cx, cx, r, new[] { Palette.Alpha(Palette.Ink, 0.15f), Palette.Alpha(Palette.Ink, 0.35f), Palette.Alpha(Palette.JadeDark, 0.55f) }, new[] { 0, 0.75f, 1f }), Palette.Ink, 0);
            using (var ring = Ink.Stroke(Palette.Alpha(Palette.JadeLight, 0.85f), 5)) c.DrawCircle(cx, cx, r - 4, ring);
            using (var ring2 = Ink.Stroke(Palette.Alpha(Palette.Gold, 0.6f), 2)) c.DrawCircle(cx, cx, r - 16, ring2);
            // Eight trigram-like ticks around the ring mark the directions.
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                float dx = MathF.Cos(a), dy = MathF.Sin(a);
                // Even steps fall on 0, 90, 180 and 270 degrees and get wider gold ticks; odd
                // steps are the diagonals. All run from 108 to 122 px off the centre, just inside
                // the thin gold ring at 132.
                bool cardinal = i % 2 == 0;
                using var tick = Ink.Stroke(Palette.Alpha(cardinal ? Palette.GoldLight : Palette.JadeLight, 0.9f), cardinal ? 6 : 4);
                c.DrawLine(cx + dx * (r - 40), cx + dy * (r - 40), cx + dx * (r - 26), cx + dy * (r - 26), tick);
            }
            Save("joystick_base", art);
        }
        using (var art = new Art(144, 144))
        {
            var c = art.Canvas;
            // The orb spans y 10 to 130 on a 144 px canvas. It sits 2 px above the middle, so the
            // shadow, shifted 5 px down, has room below.
            using var orb = Ink.Circle(72, 70, 60);
            Ink.Shadow(c, orb, 0, 5, 6, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, orb, Ink.Radial(56, 50, 90, Palette.JadeLight, Palette.Jade, Palette.JadeDark), Palette.Ink, 0);
            using (var rim = Ink.Stroke(Palette.Gold, 4)) { rim.Shader = Ink.Linear(12, 10, 132, 130, Palette.GoldLight, Palette.Gold, Palette.GoldDark); c.DrawCircle(72, 70, 57, rim); }
            using (var inner = Ink.Stroke(Palette.Alpha(Palette.JadeLight, 0.7f), 2)) c.DrawCircle(72, 70, 34, inner);
            Ink.Gloss(c, orb, 0.45f);
            Save("joystick_knob", art);
        }
    }

    private void Badges()
    {
        using (var art = new Art(40, 40))
        {
            var c = art.Canvas;
            using var dot = Ink.Circle(20, 19, 14);
            Ink.Shadow(c, dot, 0, 1.5f, 1.5f, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, dot, Ink.Radial(16, 14, 20, Palette.CinnabarLight, Palette.Cinnabar, Palette.CinnabarDark), Palette.Paper, 2.5f);
            Ink.Gloss(c, dot, 0.5f);
            Save("badge_dot", art);
        }
        using (var art = new Art(80, 52))
        {
            var c = art.Canvas;
            var r = new SKRect(5, 4, 75, 46);
            using var p = new SKPath();
            // The pill is 42 px high, so a radius of 21 makes both ends full half circles.
            p.AddRoundRect(r, 21, 21);
            Ink.Shadow(c, p, 0, 2, 2, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, p, Ink.Vertical(r, Palette.CinnabarLight, Palette.Cinnabar, Palette.CinnabarDark), Palette.Paper, 2.5f);
            // The left half circle ends at x 5 + 21 = 26, exactly the side border, so a wider
            // badge stretches only the 28 px straight part.
            Save("badge_num", art, SpriteMeta.Slice(26, 24, 26, 24));
        }
        // Grade badge for item cells (its number is drawn by the game).
        using (var art = new Art(56, 40))
        {
            var c = art.Canvas;
            // The point (44, 20) cuts an 8 px notch into the right edge, which gives the badge a
            // ribbon end.
            using var p = Ink.Polygon(Ink.P(4, 4), Ink.P(52, 4), Ink.P(44, 20), Ink.P(52, 36), Ink.P(4, 36));
            Ink.Shadow(c, p, 0, 1.5f, 1.5f, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, p, Ink.Vertical(new SKRect(0, 4, 0, 36), Palette.Lighter(Palette.Cinnabar, 0.2f), Palette.CinnabarDark), Palette.Gold, 1.8f);
            Save("badge_grade", art);
        }
    }

    /// <summary>The plate behind one-second notices: dark ink fading at both ends, gold hairlines.</summary>
    private void NoticePlate()
    {
        const int w = 720, h = 104;
        using var art = new Art(w, h);
        var c = art.Canvas;
        var r = new SKRect(0, 14, w, h - 14);
        var fade = new[] { Palette.Alpha(Palette.Ink, 0), Palette.Alpha(Palette.Ink, 0.8f), Palette.Alpha(Palette.Ink, 0.86f), Palette.Alpha(Palette.Ink, 0.8f), Palette.Alpha(Palette.Ink, 0) };
        // The stops serve both the ink and the gold colours, so all three arrays must keep five
        // entries. Fading is over at 0.16 × 720, about 115 px from each end.
        var stops = new[] { 0, 0.16f, 0.5f, 0.84f, 1 };
        using (var body = Ink.Fill(Ink.Linear(0, 0, w, 0, fade, stops))) c.DrawRect(r, body);
        var goldFade = new[] { Palette.Alpha(Palette.Gold, 0), Palette.Gold, Palette.GoldLight, Palette.Gold, Palette.Alpha(Palette.Gold, 0) };
        using (var line = Ink.Stroke(Palette.Gold, 2.5f))
        {
            line.Shader = Ink.Linear(0, 0, w, 0, goldFade, stops);
            // The lines start 20 px in, where the gradient has reached about 17 percent opacity,
            // so no hard end shows.
            c.DrawLine(20, r.Top + 2, w - 20, r.Top + 2, line);
            c.DrawLine(20, r.Bottom - 2, w - 20, r.Bottom - 2, line);
        }
        Plates.CloudCurl(c, 118, h / 2f, 26, 0, Palette.Gold);
        Plates.CloudCurl(c, w - 118, h / 2f, 26, 0, Palette.Gold, flip: true);
        // The 150 px side borders hold the whole fade and the centres of the curls at 118 and 602.
        // Only the nearly even 420 px middle stretches with longer text.
        Save("notice_plate", art, SpriteMeta.Slice(150, 30, 150, 30));
    }

    /// <summary>
    /// Makes three layers with one centre, (88, 88). The gold ring covers radii 71.5 to 80.5, so a
    /// frame laid on top hides the edges of both the background (78) and the mask (74). Shrinking
    /// the mask below 71.5 would open a gap inside the ring.
    /// </summary>
    private void SkillFrames()
    {
        const int s = 176;
        float cx = s / 2f;
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            using var disc = Ink.Circle(cx, cx, 78);
            Ink.Shadow(c, disc, 0, 4, 5, Palette.Alpha(Palette.Ink, 0.55f));
            Ink.Shape(c, disc, Ink.Radial(cx, cx - 20, 100, Palette.Mix(Palette.JadeDark, Palette.Ink, 0.2f), Palette.Darker(Palette.Ink, 0.2f)), Palette.Ink, 0);
            Save("skill_bg", art);
        }
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            using var ring = Ink.Stroke(Palette.Gold, 9);
            ring.Shader = Ink.Linear(0, 0, s, s, Palette.GoldLight, Palette.Gold, Palette.GoldDark, Palette.Gold);
            using (var sh = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.6f), 12)) c.DrawCircle(cx, cx + 1, 76, sh);
            c.DrawCircle(cx, cx, 76, ring);
            // The two thin lines follow the outer and inner edge of the gold ring and must be
            // drawn after it.
            using (var thin = Ink.Stroke(Palette.Darker(Palette.GoldDark, 0.3f), 1.5f)) { c.DrawCircle(cx, cx, 81, thin); c.DrawCircle(cx, cx, 71, thin); }
            for (int i = 0; i < 4; i++)
            {
                // Starting at 45 degrees puts the four studs on the diagonals; the first lands at
                // about (141.7, 141.7).
                float a = MathF.PI / 4 + i * MathF.PI / 2;
                Plates.Stud(c, cx + MathF.Cos(a) * 76, cx + MathF.Sin(a) * 76, 8, Palette.GoldLight);
            }
            Save("skill_frame", art);
        }
        using (var art = new Art(s, s))
        {
            using var p = Ink.Fill(Palette.Alpha(Palette.Ink, 0.68f));
            art.Canvas.DrawCircle(cx, cx, 74, p);
            Save("skill_cd_mask", art);
        }
    }

    /// <summary>
    /// Both fills measure 120 by 12 px and sit 2 px inside the background. Their radius of 5
    /// against 7 keeps the margin even around the corners.
    /// </summary>
    private void WorldBars()
    {
        const int w = 128, h = 22;
        using (var art = new Art(w, h))
        {
            var c = art.Canvas;
            var r = new SKRect(2, 3, w - 2, h - 3);
            using var p = new SKPath();
            p.AddRoundRect(r, 7, 7);
            Ink.Shape(c, p, Palette.Alpha(Palette.Ink, 0.85f), Palette.Alpha(Palette.Paper, 0.8f), 1.5f);
            Save("hp_bar_bg", art, SpriteMeta.Slice(9));
        }
        foreach (var (name, colour) in new[] { ("hp_bar_fill", Palette.Cinnabar), ("hp_bar_fill_green", new SKColor(0x4C, 0xB0, 0x4A)) })
        {
            using var art = new Art(w, h);
            var c = art.Canvas;
            var r = new SKRect(4, 5, w - 4, h - 5);
            using var p = new SKPath();
            p.AddRoundRect(r, 5, 5);
            Ink.Shape(c, p, Ink.Vertical(r, Palette.Lighter(colour, 0.45f), colour, Palette.Darker(colour, 0.3f)), Palette.Ink, 0);
            Save(name, art, SpriteMeta.Slice(7));
        }
    }
}
