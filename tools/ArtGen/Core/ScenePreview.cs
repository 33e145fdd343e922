using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>A mock view of the dwelling and of a battle (one camera screen, 10.8 × 19.2 units at
/// 100 px a unit) built from the generated sprites at their pivots, to judge their relative
/// sizes. Written beside the contact sheet.</summary>
public static class ScenePreview
{
    public static void Write(string assetsRoot, string outDir)
    {
        Dwelling(assetsRoot, Path.Combine(outDir, "preview_dwelling.png"));
        Battle(assetsRoot, Path.Combine(outDir, "preview_battle.png"));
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
        Place(c, a, "Sprites/Warning/warn_circle_play_3", 760, 900);
        Place(c, a, "Sprites/Monster/yelang_move_0", 300, 900);
        Place(c, a, "Sprites/Monster/langwang_idle_0", 760, 920);
        Place(c, a, "Sprites/Monster/heifengyaowang_idle_0", 540, 1300);
        Place(c, a, "Sprites/FX/fx_jianqizhan_play_3", 400, 1600);
        Place(c, a, "Sprites/Player/player_attack_3", 400, 1600);
        Place(c, a, "Sprites/Bullet/bullet_huoqiu_fly_0", 640, 1500);
        Place(c, a, "UI/Quality/Fx4", 900, 1700);
        Place(c, a, "UI/Icon/heifengjing", 900, 1700);
        Place(c, a, "Sprites/Car/car_move_0", 200, 1850);
        Save(art, file);
    }

    private static void Tile(SKCanvas c, string a, string path)
    {
        using var bmp = SKBitmap.Decode(Path.Combine(a, path + ".png"));
        if (bmp is null) return;
        for (int y = 0; y < 1920; y += bmp.Height)
            for (int x = 0; x < 1080; x += bmp.Width) c.DrawBitmap(bmp, x, y);
    }

    /// <summary>Draws a sprite with its pivot at (x, y) (y down on this canvas).</summary>
    private static void Place(SKCanvas c, string a, string path, float x, float y)
    {
        string file = Path.Combine(a, path + ".png");
        if (!File.Exists(file)) return;
        using var bmp = SKBitmap.Decode(file);
        float px = 0.5f, py = 0.5f;
        string meta = Path.Combine(a, path + ".sprite.json");
        if (File.Exists(meta))
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(meta));
            px = doc.RootElement.GetProperty("pivotX").GetSingle();
            py = doc.RootElement.GetProperty("pivotY").GetSingle();
        }
        c.DrawBitmap(bmp, x - px * bmp.Width, y - (1 - py) * bmp.Height);
    }

    private static void Save(Art art, string file)
    {
        using var half = art.Bitmap.Resize(new SKImageInfo(540, 960), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var image = SKImage.FromBitmap(half);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
