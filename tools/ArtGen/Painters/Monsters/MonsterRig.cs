/*
 * Matches a monster's name against a list of key characters to build its look, then paints single
 * frames of that look onto a canvas. Draw lays the ground shadow, sets up mirroring, scale, topple
 * and fade, and hands the canvas to the painter for the archetype, which works in its own unscaled
 * units facing +x. It then unwinds the canvas and, for a dying monster, adds InkWisps in the outer
 * coordinates. The class holds no state between calls, so a frame depends on its look and pose
 * alone.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Monsters;

/// <summary>Chooses each model's look from its table row and draws its frames: a body plan by
/// archetype, mirrored to face -x, scaled by rank, with a shared death (topple, fade, ink wisps).</summary>
public static class MonsterRig
{
    /// <summary>
    /// Tests run from specific to general and the first match wins, so their order is part of the
    /// rule: 狼王 must come before the plain 狼 test, or the wolf king would become an ordinary wolf.
    /// The model id is joined to the name, so a key character in either one counts.
    /// </summary>
    public static MonsterLook LookFor(string model, TableRow row)
    {
        string n = row.Str("Name") + " " + model;
        // Out-of-range levels are pulled into 1 to 3, the range Scale and the rank tests below
        // work with; 0 becomes 1 and 7 becomes 3.
        int rank = Math.Clamp(row.Int("MonsterLevelType"), 1, 3);
        bool blood = n.Contains('血'), black = n.Contains("黑风", StringComparison.Ordinal), stone = n.Contains('石');
        SKColor bloodRed = new(0x9A, 0x1E, 0x28), windBlack = new(0x3A, 0x32, 0x4A);
        if (n.Contains("狼王", StringComparison.Ordinal)) return new MonsterLook { Kind = Archetype.WolfKing, Body = new SKColor(0x5A, 0x5E, 0x6A), Eye = new SKColor(0xF6, 0xD2, 0x4A), Rank = rank };
        if (n.Contains("石傀儡", StringComparison.Ordinal)) return new MonsterLook { Kind = Archetype.StoneGiant, Body = Palette.Stone, Eye = new SKColor(0x7A, 0xE8, 0xC8), Rank = rank };
        if (n.Contains("护法", StringComparison.Ordinal)) return new MonsterLook { Kind = Archetype.BloodPriest, Body = bloodRed, Accent = new SKColor(0xE8, 0x3A, 0x3A), Eye = new SKColor(0xFF, 0x7A, 0x5A), Rank = rank };
        // Only rank 3 takes this branch. A rank 2 黑风妖 falls through to the demon case below and
        // keeps just the dark body colour.
        if (black && rank >= 3) return new MonsterLook { Kind = Archetype.WindKing, Body = windBlack, Accent = new SKColor(0x8A, 0x7A, 0xC8), Eye = new SKColor(0xB8, 0x8A, 0xFF), Rank = rank };
        if (n.Contains("魔君", StringComparison.Ordinal)) return new MonsterLook { Kind = Archetype.BloodLord, Body = new SKColor(0x7A, 0x1E, 0x2A), Accent = new SKColor(0xF0, 0x3A, 0x3A), Eye = new SKColor(0xFF, 0xD0, 0x4A), Rank = rank };
        if (n.Contains('狐')) return new MonsterLook { Kind = Archetype.Fox, Body = new SKColor(0xE0, 0x84, 0x3A), Tails = 3, Eye = new SKColor(0x7A, 0xD8, 0xF0), Rank = rank };
        // Ranks 2 and 3 get the darker coat and the Crown flag, which Quadruped paints as a mane.
        if (n.Contains('狼')) return new MonsterLook { Kind = Archetype.Wolf, Body = rank > 1 ? new SKColor(0x5A, 0x5E, 0x6A) : new SKColor(0x8C, 0x8A, 0x84), Accent = new SKColor(0x3A, 0x34, 0x3A), Crown = rank > 1, Rank = rank };
        if (n.Contains('蛛')) return new MonsterLook { Kind = Archetype.Spider, Body = new SKColor(0x4A, 0x3A, 0x5A), Accent = new SKColor(0x8A, 0xC8, 0x3A), Eye = new SKColor(0xE8, 0x3A, 0x3A), Rank = rank };
        if (n.Contains('魈') || n.Contains('猿') || n.Contains('猴')) return new MonsterLook { Kind = Archetype.Ape, Body = new SKColor(0x7A, 0x5A, 0x3A), Accent = Palette.Cinnabar, Rank = rank };
        if (n.Contains("鬼火", StringComparison.Ordinal) || n.Contains('魂')) return new MonsterLook { Kind = Archetype.Wisp, Body = new SKColor(0x4E, 0xB8, 0xE0), Rank = rank };
        // A name with 石 directly before 傀儡 has already returned as StoneGiant, so stone is true
        // here only when the two appear apart.
        if (n.Contains("傀儡", StringComparison.Ordinal))
            return new MonsterLook { Kind = Archetype.Golem, Body = stone ? Palette.Stone : new SKColor(0x7A, 0x3A, 0x34), Eye = stone ? new SKColor(0x7A, 0xE8, 0xC8) : new SKColor(0xF0, 0x4A, 0x3A), Rank = rank };
        if (n.Contains('妖') || n.Contains('魔') || n.Contains("护法", StringComparison.Ordinal))
            return new MonsterLook
            {
                Kind = Archetype.Demon, Body = blood ? bloodRed : black ? windBlack : Palette.Demon,
                Accent = blood ? new SKColor(0xD8, 0x2A, 0x3A) : black ? new SKColor(0x5A, 0x4A, 0x8A) : Palette.Cinnabar,
                Eye = blood ? new SKColor(0xFF, 0x5A, 0x4A) : new SKColor(0xB8, 0x8A, 0xFF), Crown = rank >= 3, Rank = rank,
            };
        // With no key character matched, the body plan and hue come from a generator seeded with
        // the model id, so the choice is tied to that model and not to the order of the table.
        var rng = new Rng("monster:" + model);
        return new MonsterLook { Kind = rng.Chance(0.5f) ? Archetype.Wolf : Archetype.Ape, Body = Palette.FromHsl(rng.Range(0, 360), 0.3f, 0.45f), Rank = rank };
    }

    /// <summary>
    /// The switch is evaluated before the multiplication, so the 0.9 applies to every rank: a rank
    /// 3 Demon gets 1.6 * 0.9 = 1.44.
    /// </summary>
    public static float Scale(MonsterLook look) => look.Rank switch { 3 => 1.6f, 2 => 1.25f, _ => 1f } * (look.Kind is Archetype.Demon or Archetype.WindKing or Archetype.BloodLord ? 0.9f : 1f);

    public static void Draw(SKCanvas c, MonsterLook look, MonsterPose pose)
    {
        float s = Scale(look);
        float die = pose.Die;
        // The shadow is drawn before the canvas is transformed, so it stays flat while the body
        // topples, and its width halves by die = 1. A dying wisp casts none.
        if (die < 0 || look.Kind != Archetype.Wisp) Ink.GroundShadow(c, 0, 0, 56 * s * (die >= 0 ? 1 - die * 0.5f : 1), 11 * s, 0.35f);
        c.Save();
        c.Scale(-s, s);
        // The fall reaches its full 70 degrees at die = 1 / 1.4, about 0.71, and holds there while
        // the fade goes on.
        if (die >= 0)
        {
            // Topple backwards (away from the facing) and sink.
            c.RotateDegrees(-70 * MathF.Min(1, die * 1.4f));
            c.Translate(0, 10 * die);
        }
        // Drawing into a layer fades the figure as one picture; fading each part would let
        // overlapping limbs show through. Opacity is 1.3 - 1.3 * die, so die 0.5 gives 0.65 and
        // die 1 gives 0.
        var layer = die > 0.3f ? new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(1.3f - die * 1.3f, 0, 1))) } : null;
        if (layer is not null) c.SaveLayer(layer);
        switch (look.Kind)
        {
            case Archetype.Wolf:
            case Archetype.Fox: Quadruped.Draw(c, look, pose); break;
            case Archetype.Spider: Creatures.Spider(c, look, pose); break;
            case Archetype.Ape: Creatures.Ape(c, look, pose); break;
            case Archetype.Wisp: Creatures.Wisp(c, look, pose); break;
            case Archetype.Golem: Creatures.Golem(c, look, pose); break;
            case Archetype.WolfKing: Lords.WolfKing(c, look, pose); break;
            case Archetype.StoneGiant: Lords.StoneGiant(c, look, pose); break;
            case Archetype.BloodPriest: Lords.BloodPriest(c, look, pose); break;
            case Archetype.WindKing: Lords.WindKing(c, look, pose); break;
            case Archetype.BloodLord: Lords.BloodLord(c, look, pose); break;
            default: Demon.Draw(c, look, pose); break;
        }
        if (layer is not null)
        {
            // This Restore blends the faded layer into the canvas and must come before the one
            // below, which removes the mirror and scale.
            c.Restore();
            layer.Dispose();
        }
        c.Restore();
        // The canvas is back in its outer coordinates, so the motes rise straight up instead of
        // along the toppled body, and s has to be passed in.
        if (die > 0) InkWisps(c, look, die, s);
    }

    /// <summary>Dark ink motes that rise as a slain monster dissolves.</summary>
    private static void InkWisps(SKCanvas c, MonsterLook look, float t, float s)
    {
        // The fixed seed gives the same ten motes in every frame, so only t moves them. Adding or
        // reordering draws in the loop rearranges them all.
        var rng = new Rng("wisps");
        for (int i = 0; i < 10; i++)
        {
            float x = rng.Range(-60, 60) * s, y0 = rng.Range(-80, -10) * s, r = rng.Range(4, 10) * s;
            float y = y0 - t * rng.Range(30, 70) * s;
            // The sine fades the motes in and out, strongest at 0.7 when t is 0.5.
            using var p = Ink.Fill(Palette.Alpha(Palette.Mix(Palette.Ink, look.Body, 0.3f), 0.7f * MathF.Sin(t * MathF.PI)));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.5f);
            c.DrawCircle(x, y, r * (0.6f + t), p);
        }
    }
}
