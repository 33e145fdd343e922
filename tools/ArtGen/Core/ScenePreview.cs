/*
 * Assembles three 1080×1920 scenes from generated sprites and saves them as half-size PNGs. Write
 * runs Dwelling, Battle and Monsters, which are independent: each makes its own canvas, lays the
 * ground with Tile, sets sprites with Place and ends in Save. Positions are canvas pixels at which
 * a sprite's pivot lands, and later sprites cover earlier ones. Sprites are drawn at their own
 * pixel size, never scaled to fit, which is what makes their sizes comparable.
 */
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>A mock view of the dwelling and of a battle (one camera screen, 10.8 × 19.2 units at
/// 100 px a unit) built from the generated sprites at their pivots, to judge their relative
/// sizes. Written beside the contact sheet.</summary>
public static class ScenePreview
{
    /// <summary>
    /// The output folder must exist before the call, since nothing here creates it.
    /// </summary>
    public static void Write(string assetsRoot, string outDir)
    {
        Dwelling(assetsRoot, Path.Combine(outDir, "preview_dwelling.png"));
        Battle(assetsRoot, Path.Combine(outDir, "preview_battle.png"));
        Monsters(assetsRoot, Path.Combine(outDir, "preview_monsters.png"));
    }

    /// <summary>Every monster at battle size, the common ones on the pale forest floor and the elites and
    /// bosses on the blood realm's dark ground, each named, to judge that every family is told apart.</summary>
    private static void Monsters(string a, string file)
    {
        using var art = new Art(1080, 1920);
        var c = art.Canvas;
        Tile(c, a, "Sprites/Scene/Map_1/ground");
        c.Save();
        // Limits the second ground to the lower half. The matching Restore is needed before the
        // monsters are drawn, or those in the upper half would be clipped away.
        c.ClipRect(new SKRect(0, 960, 1080, 1920));
        Tile(c, a, "Sprites/Scene/Map_5/ground");
        c.Restore();
        // X and Y are pivot positions. The rows at 380 and 840 stand on the first ground, those at
        // 1330 and 1830 on the second, so an entry's Y decides its backdrop.
        var line = new (string Model, string Name, float X, float Y)[]
        {
            ("yelang", "野狼", 180, 380), ("duzhu", "毒蛛", 540, 380), ("shanxiao", "山魈", 900, 380),
            ("yaohu", "妖狐", 180, 840), ("guihuo", "鬼火", 540, 840), ("xueshakuilei", "血煞傀儡", 900, 840),
            ("langwang", "狼王", 180, 1330), ("shikuilei", "石傀儡", 540, 1330), ("xueshahufa", "血煞护法", 900, 1330),
            ("heifengyaowang", "黑风妖王", 290, 1830), ("xueshamojun", "血煞魔君", 790, 1830),
        };
        using var font = new SKFont(Fonts.Plain, 40);
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Paper };
        using var back = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.Ink, 0.7f) };
        foreach (var (model, name, x, y) in line)
        {
            Place(c, a, $"Sprites/Monster/{model}_idle_0", x, y);
            // The measured width centres the name under the pivot. At x = 540 a name 100 px wide
            // starts at 490, on a plate from 480 to 600.
            float w = font.MeasureText(name);
            c.DrawRoundRect(x - w / 2 - 10, y + 6, w + 20, 50, 10, 10, back);
            // DrawText takes the baseline as y, so y + 46 leaves 10 px of the plate below it for
            // strokes that hang lower.
            c.DrawText(name, x - w / 2, y + 46, font, ink);
        }
        Save(art, file);
    }

    private static void Dwelling(string a, string file)
    {
        using var art = new Art(1080, 1920);
        var c = art.Canvas;
        Tile(c, a, "Sprites/Scene/DongFu_ZaYi/ground");
        Place(c, a, "Sprites/Scene/DongFu_ZaYi/pond", 780, 420);
        Place(c, a, "Sprites/Scene/DongFu_ZaYi/pine", 120, 380);
        Place(c, a, "UI/Building/liandanfang_1", 300, 700);
        Place(c, a, "UI/Building/lingcaocangku_1", 780, 760);
        Place(c, a, "Sprites/Marker/harvest_idle_0", 300, 420);
        Place(c, a, "Sprites/Plot/plot_soil", 300, 1100);
        // A 4×4 grid with a 66 px pitch, centred on the plot drawn just before: i % 4 is the
        // column and i / 4 the row. Herb 6 is in column 2, row 1, at (332, 1066), and being a
        // multiple of 3 it shows stage 1.
        for (int i = 0; i < 16; i++) Place(c, a, i % 3 == 0 ? "Sprites/Herb/herb_stage1_0" : "Sprites/Herb/herb_stage2_0", 200 + i % 4 * 66, 1000 + i / 4 * 66);
        Place(c, a, "Sprites/Plot/plot_locked", 760, 1100);
        Place(c, a, "Sprites/Marker/lock", 760, 1080);
        Place(c, a, "Sprites/Tree/tree_stage3_0", 560, 1500);
        Place(c, a, "Sprites/Avatar/avatar_idle_0", 420, 1560);
        Place(c, a, "Sprites/Scene/DongFu_ZaYi/stone_lantern", 900, 1500);
        Place(c, a, "Sprites/Scene/DongFu_ZaYi/bamboo", 980, 1800);
        Place(c, a, "Sprites/Portal/portal_idle_0", 180, 1820);
        Save(art, file);
    }

    private static void Battle(string a, string file)
    {
        using var art = new Art(1080, 1920);
        var c = art.Canvas;
        Tile(c, a, "Sprites/Scene/Map_3/ground");
        Place(c, a, "Sprites/Scene/Map_3/stalagmite", 150, 400);
        Place(c, a, "Sprites/Scene/Map_3/crystal", 900, 600);
        Place(c, a, "Sprites/Cage/cage_idle_0", 540, 420);
        // Drawn before the monster at almost the same point, so the circle lies under its feet.
        Place(c, a, "Sprites/Warning/warn_circle_play_3", 760, 900);
        Place(c, a, "Sprites/Monster/yelang_move_0", 300, 900);
        Place(c, a, "Sprites/Monster/langwang_idle_0", 760, 920);
        Place(c, a, "Sprites/Monster/heifengyaowang_idle_0", 540, 1300);
        // Effect and player share one pivot point, which shows whether their pivots agree; the
        // player covers the effect.
        Place(c, a, "Sprites/FX/fx_jianqizhan_play_3", 400, 1600);
        Place(c, a, "Sprites/Player/player_attack_3", 400, 1600);
        Place(c, a, "Sprites/Bullet/bullet_huoqiu_fly_0", 640, 1500);
        Place(c, a, "UI/Quality/Fx4", 900, 1700);
        // Uses the same point as the quality frame above it, so the icon sits inside the frame.
        Place(c, a, "UI/Icon/heifengjing", 900, 1700);
        Place(c, a, "Sprites/Car/car_move_0", 200, 1850);
        Save(art, file);
    }

    private static void Tile(SKCanvas c, string a, string path)
    {
        using var bmp = SKBitmap.Decode(Path.Combine(a, path + ".png"));
        // Decode gives null for a ground it cannot read; the scene is then drawn on the bare
        // canvas.
        if (bmp is null) return;
        // Steps by the tile's own size from the top left corner; the last column and row may
        // overhang and are cut by the canvas. A 512 px tile starts at x = 0, 512 and 1024.
        for (int y = 0; y < 1920; y += bmp.Height)
            for (int x = 0; x < 1080; x += bmp.Width) c.DrawBitmap(bmp, x, y);
    }

    /// <summary>Draws a sprite with its pivot at (x, y) (y down on this canvas).</summary>
    private static void Place(SKCanvas c, string a, string path, float x, float y)
    {
        string file = Path.Combine(a, path + ".png");
        if (!File.Exists(file)) return;
        using var bmp = SKBitmap.Decode(file);
        // The pivot is the middle of the image when no sidecar exists.
        float px = 0.5f, py = 0.5f;
        string meta = Path.Combine(a, path + ".sprite.json");
        if (File.Exists(meta))
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(meta));
            // A sidecar must hold both pivot values, as GetProperty throws when a name is absent.
            px = doc.RootElement.GetProperty("pivotX").GetSingle();
            py = doc.RootElement.GetProperty("pivotY").GetSingle();
        }
        // Pivots are fractions of the image, with pivotY counted from the bottom up, hence 1 - py
        // on a canvas where y grows downwards. A 200×100 sprite with pivot (0.5, 0) placed at
        // (300, 900) has its top left at (200, 800) and its bottom edge on y = 900.
        c.DrawBitmap(bmp, x - px * bmp.Width, y - (1 - py) * bmp.Height);
    }

    private static void Save(Art art, string file)
    {
        // Only this 540×960 copy is written, so 1 px in the file stands for 2 px of the layout
        // coordinates.
        using var half = art.Bitmap.Resize(new SKImageInfo(540, 960), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var image = SKImage.FromBitmap(half);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
