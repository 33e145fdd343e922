/*
 * Draws the larger objects of the world around the origin, back to front, so that later pieces
 * cover earlier ones. Each method is a pure function of its arguments: the caller supplies spin,
 * phase, pulse or t, and no animation state is held here. Portal, Abyss and BlessedGround repeat
 * after a whole unit of t, so frames spread evenly over 0 to 1 loop without a jump. Their drifting
 * lights and mist use a remainder that wraps each one back to the bottom.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;
using Yunzhou.ArtGen.Painters.Scenery;

namespace Yunzhou.ArtGen.Painters.World;

/// <summary>World objects of the dwelling and the battle maps, standing on (0, 0).</summary>
public static class Props
{
    /// <summary>
    /// Unlike the standing objects, the log is centred on the origin, so it spins about its own
    /// middle. Pivot pushes the canvas state that the Restore at the end pops.
    /// </summary>
    public static void WoodPiece(SKCanvas c, float spin)
    {
        Ink.Pivot(c, 0, 0, spin);
        using var log = Ink.RoundRect(-22, -9, 44, 18, 6);
        Solid.Draw(c, log, Palette.Wood, 2);
        using var end = Ink.Ellipse(20, 0, 5, 9);
        Solid.Draw(c, end, new SKColor(0xE2, 0xB8, 0x7A), 1.6f, false, false);
        Ink.Glow(c, 0, 0, 24, Palette.JadeLight, 0.3f);
        c.Restore();
    }

    /// <summary>The escort cart: wooden wagon with a canopy and a banner; wheel turns by phase.</summary>
    public static void Car(SKCanvas c, float phase)
    {
        Ink.GroundShadow(c, 0, 0, 110, 16, 0.4f);
        using var bed = Ink.Polygon(Ink.P(-100, -40), Ink.P(96, -40), Ink.P(88, -86), Ink.P(-92, -86));
        Solid.Draw(c, bed, Palette.Wood, 2.6f, false);
        using (var plank = Ink.Stroke(Palette.WoodDark, 2)) { c.DrawLine(-96, -62, 92, -62, plank); }
        foreach (float x in new[] { -60f, 0f, 60f }) Buildings.Parts.Crate(c, x, -86, 40);
        using var canopy = Ink.Smooth(true, Ink.P(-96, -126), Ink.P(0, -150), Ink.P(96, -126), Ink.P(92, -118), Ink.P(0, -140), Ink.P(-92, -118));
        Solid.Draw(c, canopy, Palette.Cinnabar, 2.4f, true);
        // The poles reach from the canopy's edge at y = -126 down to the top of the bed at -86.
        foreach (float x in new[] { -88f, 88f }) { using var pole = Ink.Rect(x - 3, -126, 6, 40); Solid.Draw(c, pole, Palette.WoodDark, 1.6f, false, false); }
        Buildings.Parts.Banner(c, -110, -40, 150, Palette.Jade);
        foreach (float x in new[] { -62f, 62f })
        {
            // With centre y = -28 and radius 28, the wheel just touches the ground at y = 0.
            // Change one and the other must follow.
            using var wheel = Ink.Circle(x, -28, 28);
            Solid.Draw(c, wheel, Palette.WoodDark, 2.6f, false);
            using var spoke = Ink.Stroke(Palette.WoodLight, 3);
            for (int i = 0; i < 4; i++)
            {
                // Four lines through the hub look like eight spokes 45 degrees apart. A whole
                // phase turns the wheel by 90 degrees, which gives the same picture as phase 0.
                float a = phase * MathF.PI / 2 + i * MathF.PI / 4;
                c.DrawLine(x - MathF.Cos(a) * 22, -28 - MathF.Sin(a) * 22, x + MathF.Cos(a) * 22, -28 + MathF.Sin(a) * 22, spoke);
            }
            using var hub = Ink.Circle(x, -28, 6);
            Solid.Draw(c, hub, Palette.Gold, 1.6f, false, false);
        }
    }

    /// <summary>A monster cage: iron bars on a stone base, sealed with a talisman, with a demonic glow that pulses.</summary>
    public static void Cage(SKCanvas c, float pulse)
    {
        Ink.GroundShadow(c, 0, 0, 80, 14, 0.4f);
        // Pulse is meant to run from 0 to 1: the glow's radius goes from 70 to 78 and its strength
        // from 0.4 to 0.6, and the eyes below reach full opacity at 1.
        Ink.Glow(c, 0, -70, 70 + 8 * pulse, Palette.DemonLight, 0.4f + 0.2f * pulse);
        using var base_ = Ink.Polygon(Ink.P(-70, 0), Ink.P(-64, -22), Ink.P(64, -22), Ink.P(70, 0));
        Solid.Draw(c, base_, Palette.StoneDark, 2.4f, false, false);
        using var inner = Ink.Fill(Palette.Alpha(new SKColor(0x2A, 0x1A, 0x34), 0.85f));
        c.DrawRect(-56, -130, 112, 108, inner);
        foreach (float x in new[] { -40f, -13f, 13f, 40f })
        {
            Ink.Glow(c, x * 0.5f, -70, 10, Palette.DemonLight, 0.5f * pulse);
        }
        using (var eyes = Ink.Fill(Palette.Alpha(new SKColor(0xFF, 0x5A, 0x4A), 0.6f + 0.4f * pulse)))
        {
            c.DrawOval(-10, -80, 4, 2.5f, eyes);
            c.DrawOval(10, -80, 4, 2.5f, eyes);
        }
        // The bars follow the dark inside and the eyes so that they stand in front. Their feet end
        // at y = -20, just over the base, and the roof drawn next hides their tops.
        foreach (float x in new[] { -56f, -28f, 0f, 28f, 56f })
        {
            using var bar = Ink.Rect(x - 4, -136, 8, 116);
            Solid.Draw(c, bar, new SKColor(0x5A, 0x5E, 0x66), 1.8f, false, false);
        }
        using var roof = Ink.Polygon(Ink.P(-76, -130), Ink.P(0, -160), Ink.P(76, -130), Ink.P(70, -122), Ink.P(-70, -122));
        Solid.Draw(c, roof, Palette.RoofDark, 2.4f, true, false);
        // Tilts only the talisman; the Restore after its script ends the turn that Pivot began.
        Ink.Pivot(c, 0, -70, 4);
        using var paper = Ink.Rect(-10, -110, 20, 50);
        Solid.Draw(c, paper, new SKColor(0xE8, 0xC8, 0x5A), 1.6f, false, false);
        using var script = Ink.Stroke(Palette.CinnabarDark, 2);
        c.DrawLine(0, -104, 0, -66, script);
        c.DrawLine(-6, -94, 6, -94, script);
        c.Restore();
    }

    /// <summary>The teleport array: a glowing glyph ring on a stone dais with rising light.</summary>
    public static void Portal(SKCanvas c, float t)
    {
        Ink.GroundShadow(c, 0, -30, 130, 36, 0.35f);
        using var dais = Ink.Ellipse(0, -30, 120, 40);
        Solid.Draw(c, dais, Palette.StoneLight, 2.6f, false, false);
        using var dais2 = Ink.Ellipse(0, -36, 104, 32);
        Solid.Draw(c, dais2, Palette.Stone, 2, false, false);
        SKColor glow = new(0x7A, 0xD8, 0xF0);
        c.Save();
        c.Translate(0, -36);
        // The ring is drawn as a plain circle and flattened to 0.31 of its height to lie on the
        // dais. The rotation must come after the scale in code, so that points turn first and are
        // flattened afterwards; the other way round the whole ellipse would tilt.
        c.Scale(1, 0.31f);
        // One unit of t is a quarter turn. The eight studs are 45 degrees apart, so each lands
        // where another stood and the loop closes.
        c.RotateDegrees(t * 90);
        using (var ring = Ink.Stroke(Palette.Alpha(glow, 0.95f), 6)) c.DrawCircle(0, 0, 90, ring);
        using (var ring2 = Ink.Stroke(Palette.Alpha(Palette.Lighter(glow, 0.4f), 0.8f), 3)) c.DrawCircle(0, 0, 64, ring2);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            Plates.Stud(c, MathF.Cos(a) * 78, MathF.Sin(a) * 78, 8, Palette.GoldLight);
        }
        c.Restore();
        // The beam is clear at the top and half opaque at the dais, so it seems to fade out
        // upwards.
        using var beam = Ink.Fill(Ink.Vertical(new SKRect(0, -240, 0, -36), Palette.Alpha(glow, 0), Palette.Alpha(glow, 0.5f)));
        c.DrawRect(-70, -240, 140, 204, beam);
        var rng = new Rng("portal");
        for (int i = 0; i < 12; i++)
        {
            // The fixed seed gives each light the same column and head start on each frame; t only
            // moves it along. With an offset of 0.7 and t = 0.5, k is 0.2, so y is -78 and the
            // strength 0.8. A negative t could make k negative, as the remainder keeps its sign.
            float x = rng.Range(-64, 64), k = (rng.Float() + t) % 1f;
            Ink.Glow(c, x, -40 - k * 190, 8, glow, 1 - k);
        }
    }

    /// <summary>The abyss entrance: a rift in the rock breathing purple mist.</summary>
    public static void Abyss(SKCanvas c, float t)
    {
        Ink.GroundShadow(c, 0, -20, 140, 40, 0.4f);
        using var rim = Ink.Smooth(true, Ink.P(-140, -20), Ink.P(-100, -60), Ink.P(-20, -72), Ink.P(80, -64), Ink.P(140, -24), Ink.P(100, 12), Ink.P(0, 20), Ink.P(-100, 10));
        Solid.Draw(c, rim, Palette.StoneDark, 2.6f, false, false);
        using var pit = Ink.Smooth(true, Ink.P(-110, -20), Ink.P(-70, -50), Ink.P(0, -56), Ink.P(70, -50), Ink.P(110, -20), Ink.P(60, 4), Ink.P(-60, 4));
        Ink.Shape(c, pit, Ink.Radial(0, -24, 110, new SKColor(0x0A, 0x06, 0x12), new SKColor(0x3A, 0x1A, 0x4A), new SKColor(0x6A, 0x3A, 0x7A)), Palette.Ink, 2.4f);
        for (int i = 0; i < 5; i++)
        {
            // The five puffs are spaced a fifth of a cycle apart, so there is mist at different
            // heights in each frame. With t = 0.5, the puff i = 3 has k = 0.1: y is -44, the
            // radius 18.6 and the opacity about 0.4. Puffs widen and fade as they rise, and are
            // nearly gone when they wrap.
            float k = (t + i / 5f) % 1f;
            using var mist = Ink.Fill(Palette.Alpha(Palette.DemonLight, 0.45f * (1 - k)));
            mist.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            c.DrawCircle(-40 + i * 20 + 10 * MathF.Sin(k * 6 + i), -30 - k * 140, 16 + k * 26, mist);
        }
        foreach (float x in new[] { -124f, 124f })
        {
            using var post = Ink.Polygon(Ink.P(x - 12, -10), Ink.P(x - 8, -110), Ink.P(x + 8, -118), Ink.P(x + 12, -10));
            Solid.Draw(c, post, Palette.Stone, 2.2f, false, false);
            using var chain = Ink.Stroke(Palette.StoneLight, 3);
            chain.PathEffect = SKPathEffect.CreateDash(new[] { 7f, 4f }, 0);
            // Both chains end at the same point above the middle of the pit, in front of the mist.
            c.DrawLine(x, -100, 0, -40, chain);
        }
    }

    /// <summary>The blessed ground for cultivation: a lotus dais in a ring of golden light.</summary>
    public static void BlessedGround(SKCanvas c, float t)
    {
        // Maps the sine to 0 to 1: 0.5 at t = 0, 1 at 0.25 and 0 at 0.75.
        float pulse = 0.5f + 0.5f * MathF.Sin(t * MathF.PI * 2);
        Ink.Glow(c, 0, -30, 120, Palette.GoldLight, 0.3f + 0.2f * pulse);
        using var pad = Ink.Ellipse(0, -20, 100, 30);
        Solid.Draw(c, pad, new SKColor(0x5C, 0x9E, 0x6A), 2.4f, false, false);
        // Petals are listed in left and right pairs from the outside in, growing from 60 to 82, so
        // the upright one in the middle is drawn last and overlaps the rest.
        foreach (var (a, len) in new[] { (-170f, 60f), (-10f, 60f), (-145f, 70f), (-35f, 70f), (-115f, 78f), (-65f, 78f), (-90f, 82f) })
        {
            using var p = IconShapes.Leaf(0, -20, len, 20, a);
            Solid.Draw(c, p, new SKColor(0xF2, 0xC8, 0xD4), 2, true, false);
        }
        using var ring = Ink.Stroke(Palette.Alpha(Palette.GoldLight, 0.6f + 0.3f * pulse), 3);
        // Both radii grow in the same proportion, 120 by 36 up to 130 by 39, so the ring keeps its
        // slant as it pulses.
        c.DrawOval(0, -20, 120 + 10 * pulse, 36 + 3 * pulse, ring);
        var rng = new Rng("fudi");
        for (int i = 0; i < 8; i++)
        {
            // The same wrapping rise as in Portal: a light starts at y = -30 at full strength and
            // has faded out by -150, where it begins again.
            float x = rng.Range(-100, 100), k = (rng.Float() + t) % 1f;
            Ink.Glow(c, x, -30 - k * 120, 7, Palette.GoldLight, 1 - k);
        }
    }
}
