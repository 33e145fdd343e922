/*
 * Draws the world sprites as PNGs, through two routes that both end in ctx.Store.Png. Animated
 * families run from the Families table: Paint asks Canvas for the picture size and foot margin,
 * moves the origin to the foot point, and DrawFrame picks the drawing routine by folder, clip and
 * frame. Still pictures go through Single, which leaves the origin at the top-left corner. The
 * painter keeps no state between frames, and each picture gets its own Art, disposed once it is
 * stored.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.World;

namespace Yunzhou.ArtGen.Painters;

/// <summary>World objects under Sprites/: herbs, spirit trees, the timing game, pick-ups, the
/// escort car, monster cages, portal, abyss, blessed ground, building markers, locks and plots.</summary>
public sealed class WorldPainter : IPainter
{
    /// <summary>
    /// The --only option compares its names with this one exactly, so case matters.
    /// </summary>
    public string Name => "world";

    /// <summary>Every animated family this painter writes: folder, base name, clip, frame count.</summary>
    public static readonly (string Folder, string Base, string Clip, int Frames)[] Families =
    {
        ("Herb", "herb", "stage1", 2), ("Herb", "herb", "stage2", 4),
        ("Tree", "tree", "stage0", 1), ("Tree", "tree", "stage1", 2), ("Tree", "tree", "stage2", 2), ("Tree", "tree", "stage3", 4), ("Tree", "tree", "hit", 3),
        ("Pickup", "wood", "spin", 4),
        ("Car", "car", "idle", 1), ("Car", "car", "move", 4),
        ("Cage", "cage", "idle", 4),
        ("Portal", "portal", "idle", 6),
        ("Abyss", "abyss", "idle", 6),
        ("BlessedGround", "fudi", "idle", 4),
        ("Marker", "harvest", "idle", 2), ("Marker", "upgrading", "idle", 4), ("Marker", "done", "idle", 2),
    };

    /// <summary>Single pictures: path under Sprites/.</summary>
    public static readonly string[] Singles =
    {
        "Pickup/herb_fly", "Pickup/wood_fly", "Marker/lock", "TreeGame/bar_track", "TreeGame/bar_sweet", "TreeGame/bar_marker",
        "Plot/plot_soil", "Plot/plot_locked", "Common/shadow",
    };

    public void Paint(GenContext ctx)
    {
        foreach (var (folder, name, clip, frames) in Families)
        {
            for (int i = 0; i < frames; i++)
            {
                // Runs from 0 up to but not including 1, so a looping clip does not repeat its
                // first pose at the end: four frames give 0, 0.25, 0.5 and 0.75.
                float t = i / (float)frames;
                var (w, h, feet) = Canvas(folder);
                using var art = new Art(w, h);
                var c = art.Canvas;
                c.Translate(w / 2f, h - feet);
                DrawFrame(c, folder, name, clip, i, t, w, h);
                // The foot margin becomes a fraction of the height, so a herb gets 10/112, about
                // 0.09. Pickups pass no meta; their margin of 32 in a 64-pixel picture puts the
                // origin at the centre, about which the wood turns.
                var meta = folder == "Marker" ? SpriteMeta.Feet(0) : folder == "Pickup" ? null : SpriteMeta.Feet(feet / (float)h);
                ctx.Store.Png($"Sprites/{folder}/{name}_{clip}_{i}", art, "world", meta);
            }
        }
        // These calls do not read Singles, so a new still picture has to be added both there and
        // here.
        Single(ctx, "Pickup/herb_fly", 96, 96, c => { c.Translate(48, 84); Plants.Herb(c, 2, 0); });
        Single(ctx, "Pickup/wood_fly", 96, 96, c => { c.Translate(48, 48); Props.WoodPiece(c, -20); });
        Single(ctx, "Marker/lock", 96, 96, Markers.Lock, SpriteMeta.Feet(0));
        Single(ctx, "TreeGame/bar_track", 48, 240, c => Markers.BarTrack(c, 48, 240), SpriteMeta.Slice(12, 14, 12, 14));
        Single(ctx, "TreeGame/bar_sweet", 48, 64, c => Markers.SweetSpot(c, 48, 64), SpriteMeta.Slice(12, 12, 12, 12));
        Single(ctx, "TreeGame/bar_marker", 88, 32, c => Markers.BarMarker(c, 88, 32));
        Single(ctx, "Plot/plot_soil", 320, 320, c => Markers.Plot(c, 320, false));
        Single(ctx, "Plot/plot_locked", 320, 320, c => Markers.Plot(c, 320, true));
        Single(ctx, "Common/shadow", 128, 48, c => Ink.GroundShadow(c, 64, 24, 60, 20, 0.45f));
    }

    /// <summary>
    /// Marker takes the fallback size. A new folder without a case would get it too, and DrawFrame
    /// would then draw it as a marker.
    /// </summary>
    private static (int W, int H, int Feet) Canvas(string folder) => folder switch
    {
        "Herb" => (96, 112, 10),
        "Tree" => (256, 320, 16),
        "Pickup" => (64, 64, 32),
        "Car" => (288, 224, 16),
        "Cage" => (192, 224, 16),
        "Portal" => (288, 288, 8),
        "Abyss" => (320, 256, 40),
        "BlessedGround" => (288, 224, 16),
        _ => (96, 112, 0),
    };

    private static void DrawFrame(SKCanvas c, string folder, string name, string clip, int i, float t, int w, int h)
    {
        // One full sine wave per clip: four frames give about 0, 1, 0 and -1.
        float sway = MathF.Sin(t * MathF.PI * 2);
        switch (folder)
        {
            case "Herb": Plants.Herb(c, clip == "stage1" ? 1 : 2, sway); break;
            case "Tree":
                // The hit clip reuses the stage 3 tree with one offset per frame, so the array
                // needs as many entries as the clip has frames in Families. Other clips take the
                // stage from their last character: "stage3" gives 3.
                if (clip == "hit") Plants.Tree(c, 3, 0, new[] { 10f, -7f, 3f }[i]);
                else Plants.Tree(c, clip[^1] - '0', sway, 0);
                break;
            case "Pickup": Props.WoodPiece(c, i * 90); break;
            case "Car": Props.Car(c, clip == "move" ? t : 0); break;
            // Shifts the sway from -1..1 to 0..1, giving 0.5, 1, 0.5, 0 over the four frames.
            case "Cage": Props.Cage(c, 0.5f + 0.5f * sway); break;
            case "Portal": Props.Portal(c, t); break;
            case "Abyss": Props.Abyss(c, t); break;
            case "BlessedGround": Props.BlessedGround(c, t); break;
            default:
                // Markers bob above the building; their tail points down at it.
                c.Translate(-w / 2f, -h);
                float bob = 4 * MathF.Abs(sway);
                switch (name)
                {
                    case "harvest": Markers.Bubble(c, bob, Palette.Gold, Markers.Harvest); break;
                    // Indexed by frame, so these four angles must match the frame count in
                    // Families.
                    case "upgrading": Markers.Bubble(c, 0, Palette.Jade, b => Markers.Hammer(b, new[] { -30f, 0f, 25f, 0f }[i])); break;
                    default: Markers.Bubble(c, bob, Palette.Jade, Markers.Done); break;
                }
                break;
        }
    }

    private static void Single(GenContext ctx, string path, int w, int h, Action<SKCanvas> draw, SpriteMeta? meta = null)
    {
        using var art = new Art(w, h);
        draw(art.Canvas);
        ctx.Store.Png("Sprites/" + path, art, "world", meta);
    }
}
