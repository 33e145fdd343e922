/*
 * Paints the character portraits and stores them as PNGs. Paint first saves the fixed player
 * looks, then walks the portrait names in CharacterCfg, gets a look for each from LookFor and
 * sends it to Save or, for an unidentified speaker, to SaveHidden. Both draw the figure with
 * Portrait.Draw on an Art canvas that is disposed once stored. LookFor seeds its generator from
 * the portrait name, so a look doesn't depend on the order of the rows.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Figures;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Half-body portraits under UI/Character: the six player choices (Boy_0..2, Girl_0..2)
/// and one per story speaker (CharacterCfg.LiHui), its look chosen from the speaker's name.</summary>
public sealed class PortraitPainter : IPainter
{
    public const string Folder = "UI/Character/";
    public string Name => "portraits";

    /// <summary>
    /// The position in the array is the number in the file name, Boy_0 to Boy_2, so reordering
    /// entries swaps the portraits. Paint reads indices 0 to 2 and needs at least three.
    /// </summary>
    public static readonly PortraitLook[] Boys =
    {
        new() { Hair = HairStyle.TopKnot, Robe = new SKColor(0xE9, 0xEC, 0xE4), Inner = Palette.Jade, Accent = Palette.Jade },
        new() { Hair = HairStyle.LongBand, Robe = new SKColor(0x2F, 0x4A, 0x6E), Inner = Palette.Paper, Accent = Palette.Gold, Stern = true },
        new() { Hair = HairStyle.Bun, Robe = Palette.Cinnabar, Inner = Palette.Paper, Accent = Palette.Gold, HairColor = new SKColor(0x3A, 0x26, 0x1C) },
    };

    /// <summary>
    /// Indexed like Boys. Female has to be set on each entry, as the array itself doesn't imply it.
    /// </summary>
    public static readonly PortraitLook[] Girls =
    {
        new() { Female = true, Hair = HairStyle.TwinBuns, Robe = new SKColor(0xE8, 0x9E, 0xA8), Inner = Palette.Paper, Accent = Palette.Jade },
        new() { Female = true, Hair = HairStyle.LongPins, Robe = new SKColor(0xEE, 0xEA, 0xF2), Inner = new SKColor(0x9C, 0x7B, 0xC4), Accent = new SKColor(0xB5, 0x72, 0xC8) },
        new() { Female = true, Hair = HairStyle.Ponytail, Robe = new SKColor(0x2E, 0x7F, 0xB8), Inner = Palette.Paper, Accent = Palette.Cinnabar, HairColor = new SKColor(0x2A, 0x20, 0x30) },
    };

    public void Paint(GenContext ctx)
    {
        for (int i = 0; i < 3; i++)
        {
            Save(ctx, $"Boy_{i}", Boys[i]);
            Save(ctx, $"Girl_{i}", Girls[i]);
        }
        foreach (var (name, row) in ctx.Tables.Names("CharacterCfg", "LiHui"))
        {
            // These are already saved from the fixed looks; going on would store a look guessed
            // from the speaker's name under the same path.
            if (name is "Boy_0" or "Boy_1" or "Boy_2" or "Girl_0" or "Girl_1" or "Girl_2") continue;
            string speaker = row.Str("Name");
            // The question mark is tested in its full-width and its ASCII form, as a table may
            // hold either.
            if (Has(speaker, "神秘", "声音", "？", "?")) SaveHidden(ctx, name, LookFor(name, speaker));
            else Save(ctx, name, LookFor(name, speaker));
        }
    }

    private static void Save(GenContext ctx, string name, PortraitLook look)
    {
        using var art = new Art(Portrait.Width, Portrait.Height);
        Portrait.Draw(art.Canvas, look);
        ctx.Store.Png(Folder + name, art, "portraits", new SpriteMeta(0.5f, 0f));
    }

    /// <summary>A speaker who is not yet known: a figure of dark ink with only the eyes glowing.</summary>
    private static void SaveHidden(GenContext ctx, string name, PortraitLook look)
    {
        using var figure = new Art(Portrait.Width, Portrait.Height);
        // The copy replaces only the hair, so horns or buns chosen by LookFor don't show in the
        // silhouette.
        Portrait.Draw(figure.Canvas, look with { Hair = HairStyle.LongBand });
        using var art = new Art(Portrait.Width, Portrait.Height);
        var c = art.Canvas;
        // Each row makes one output channel (red, green, blue, alpha) from four input weights and
        // an offset. White comes out as 0.26, 0.30, 0.40 and black as 0.06, 0.07, 0.10, so the
        // figure shrinks to a narrow dark range with faint detail. The last row keeps alpha, and
        // with it the outline.
        var ink = new float[]
        {
            0.08f, 0.08f, 0.04f, 0, 0.06f,
            0.08f, 0.1f, 0.05f, 0, 0.07f,
            0.1f, 0.12f, 0.08f, 0, 0.1f,
            0, 0, 0, 1, 0,
        };
        // With no offset and only the shadow drawn, this leaves a blurred halo of the figure's
        // shape. It must come before the dark figure, which covers its middle.
        using (var glow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, 14, 14, Palette.Alpha(Palette.DemonLight, 0.8f)) })
            c.DrawBitmap(figure.Bitmap, 0, 0, glow);
        using (var shade = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(ink) })
            c.DrawBitmap(figure.Bitmap, 0, 0, shade);
        // The matrix has darkened the figure's own eyes, so bright ones are painted on top, 38
        // units either side of x = 240.
        foreach (float x in new[] { 202f, 278f })
        {
            Ink.Glow(c, x, 274, 22, Palette.GoldLight, 0.9f);
            using var eye = Ink.Ellipse(x, 274, 9, 5);
            Ink.Shape(c, eye, Palette.GoldLight, Palette.Ink, 0);
        }
        ctx.Store.Png(Folder + name, art, "portraits", new SpriteMeta(0.5f, 0f));
    }

    /// <summary>Elders get white hair and a beard, sisters and fairies a female look, demons horns;
    /// the rest vary by a seed taken from the portrait name.</summary>
    public static PortraitLook LookFor(string lihui, string speaker)
    {
        // Later draws depend on earlier ones, including those for the robe colour below, which
        // elders and demons don't use. Moving or removing a draw changes existing portraits.
        var rng = new Rng("portrait:" + lihui);
        // Only the portrait name is lowercased, to match the Latin keywords; the speaker's name is
        // left as it is.
        string n = speaker + " " + lihui.ToLowerInvariant();
        SKColor robe = Palette.FromHsl(rng.Range(0, 360), rng.Range(0.25f, 0.55f), rng.Range(0.35f, 0.6f));
        // Checked before the demon words, so a speaker called 老妖 becomes an elder. The beard is
        // dropped when 姑, 婆 or 女 appears.
        if (Has(n, "长老", "师父", "师尊", "掌门", "宗主", "老", "翁", "elder", "zhanglao", "shifu", "zhangmen"))
            return new PortraitLook { Hair = HairStyle.Elder, HairColor = new SKColor(0xE6, 0xE3, 0xDC), Beard = !Has(n, "姑", "婆", "女"), Robe = rng.Pick(new[] { new SKColor(0xE8, 0xE4, 0xDA), new SKColor(0x6C, 0x8C, 0xA8), new SKColor(0x8A, 0x6A, 0x4A) }), Accent = Palette.Gold, Inner = Palette.Paper, Stern = rng.Chance(0.5f) };
        // Looks at the speaker's name alone, so a portrait name can't turn someone into a demon.
        if (Has(speaker, "妖", "魔", "鬼"))
            return new PortraitLook { Hair = HairStyle.Horned, HairColor = Has(speaker, "黑") ? new SKColor(0x22, 0x1E, 0x2A) : new SKColor(0x5A, 0x1E, 0x3C), Robe = Has(speaker, "黑") ? new SKColor(0x3A, 0x32, 0x4A) : Palette.Demon, Accent = Palette.Cinnabar, Skin = new SKColor(0xC8, 0xB4, 0xC4), Eye = new SKColor(0xC0, 0x20, 0x20), Stern = true };
        // Picks one of two sets of three hair styles; a name with none of these words gets the
        // male set.
        bool female = Has(n, "师姐", "师妹", "仙子", "女", "娘", "姑", "姐", "妹", "girl", "shijie", "shimei");
        var styles = female ? new[] { HairStyle.TwinBuns, HairStyle.LongPins, HairStyle.Ponytail } : new[] { HairStyle.TopKnot, HairStyle.LongBand, HairStyle.Bun };
        return new PortraitLook
        {
            Female = female, Hair = rng.Pick(styles), Robe = robe, Inner = Palette.Paper,
            Accent = rng.Pick(new[] { Palette.Gold, Palette.Jade, Palette.Cinnabar }), Stern = rng.Chance(0.4f),
            HairColor = Palette.Mix(Palette.Hair, new SKColor(0x50, 0x34, 0x24), rng.Float() * 0.6f),
        };
    }

    /// <summary>
    /// True if any word occurs anywhere in the text, even inside a longer word. The comparison is
    /// ordinal, so letter case counts.
    /// </summary>
    private static bool Has(string text, params string[] words) => words.Any(w => text.Contains(w, StringComparison.Ordinal));
}
