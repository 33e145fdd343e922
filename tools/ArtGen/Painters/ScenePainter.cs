/*
 * Builds the scene list and writes the sprites of each scene into its own folder. Paint runs the
 * scenes in parallel: it picks a theme from the scene and map name, draws the ground, then the
 * theme's props, and adds a backdrop for "X0". Every drawing gets its own canvas and its own Rng
 * seeded by name, so the threads share no random state, while ctx.Store and the table data are
 * used by all of them.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Scenery;
using Yunzhou.ArtGen.Painters.Scenes;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Scene art under Sprites/Scene/NAME/ for the two dwellings, the sect grounds, the
/// story scene and every MapCfg.SceneName: a seamless 512 px ground tile, the props of the
/// scene's theme, and a full-screen backdrop for the story scene.</summary>
public sealed class ScenePainter : IPainter
{
    public static readonly string[] FixedScenes = { "DongFu_ZaYi", "DongFu_ZaYiTest", "ZongMen_WaiMen", "X0" };
    public string Name => "scenes";

    public static List<(string Scene, string MapName)> Scenes(GameTables tables)
    {
        // Fixed scenes go in first with an empty map name, so a table row with the same scene is
        // skipped and its name never reaches the theme choice. Among table rows the first one for
        // a scene wins.
        var list = FixedScenes.Select(s => (s, "")).ToList();
        foreach (var (scene, row) in tables.Names("MapCfg", "SceneName"))
            if (!list.Any(e => e.Item1 == scene)) list.Add((scene, row.Str("Name")));
        return list;
    }

    public void Paint(GenContext ctx)
    {
        Parallel.ForEach(Scenes(ctx.Tables), entry =>
        {
            var (scene, mapName) = entry;
            var theme = Themes.ForScene(scene, mapName);
            string folder = $"Sprites/Scene/{scene}/";
            using (var tile = new Art(GroundTile.Size, GroundTile.Size))
            {
                GroundTile.Draw(tile.Canvas, theme, new Rng("ground:" + scene));
                ctx.Store.Png(folder + "ground", tile, "scenes");
            }
            foreach (string prop in Themes.Props(theme))
            {
                var (w, h) = SceneProps.Size(prop);
                using var art = new Art(w, h);
                // Props are drawn around their foot point, so the origin moves to the horizontal
                // centre, 12 px above the lower edge. Feet receives the same 12 px as a fraction
                // of the height, 0.05 for a prop 240 px high; change both together.
                art.Canvas.Translate(w / 2f, h - 12);
                SceneProps.Draw(art.Canvas, prop, theme, new Rng($"prop:{scene}:{prop}"));
                ctx.Store.Png(folder + prop, art, "scenes", SpriteMeta.Feet(12f / h));
            }
            if (scene == "X0") Backdrop(ctx, folder);
        });
    }

    /// <summary>The story scene's backdrop: a dusk of layered peaks and mist.</summary>
    private static void Backdrop(GenContext ctx, string folder)
    {
        const int w = 1080, h = 1920;
        using var art = new Art(w, h);
        var c = art.Canvas;
        // One generator feeds the ranges, the cloud and the branch in turn, so adding or moving a
        // call changes the shapes of those after it.
        var rng = new Rng("x0");
        Landscape.PaperGround(c, w, h, 303, new SKColor(0xCC, 0xD2, 0xC8), new SKColor(0xE4, 0xD6, 0xB8));
        Landscape.Sun(c, 720, 560, 110, new SKColor(0xE8, 0x8A, 0x5A), 0.7f);
        Landscape.Range(c, rng, w, 1000, 400, new SKColor(0x7A, 0x8E, 0x92), 0.4f, 320, 2);
        Landscape.Mist(c, w, 1040, 110, Palette.Paper, 0.8f);
        Landscape.Range(c, rng, w, 1340, 360, new SKColor(0x4A, 0x64, 0x60), 0.6f, 330, 1);
        Landscape.Mist(c, w, 1390, 120, Palette.Paper, 0.8f);
        // Nearest range, drawn last and without blur. It fades out at y = 2000, below the 1920 px
        // canvas, so it still has ink at the bottom edge.
        Landscape.Range(c, rng, w, 1800, 300, new SKColor(0x2A, 0x3A, 0x36), 0.85f, 200);
        Landscape.Crane(c, 300, 700, 1.2f, 24);
        Landscape.Cloud(c, rng, 260, 1160, 360, 0.9f);
        // The root lies 40 px outside the right edge, and 170 degrees points the branch left and
        // slightly down. Its 420 units at scale 1.1 end near x = 665, y = 380.
        Landscape.PineBranch(c, rng, new SKPoint(w + 40, 300), 420, 170, 1.1f);
        ctx.Store.Png(folder + "bg", art, "scenes");
    }
}
