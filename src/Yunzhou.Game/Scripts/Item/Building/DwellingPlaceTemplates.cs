using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The places of the dwelling the avatar walks to: spirit trees, herb plots with their manager, the two portals,
/// the abyss entrance and the blessed ground. Each is drawn and has the area the avatar steps into; what
/// happens there belongs to the item on it.
/// </summary>
public static class DwellingPlaceTemplates
{
    public const string LingShu = "Prefab/Building/LingShuItem";
    public const string PlotManager = "Prefab/Building/PlotManager";
    public const string Plot = "Prefab/Building/LingTianItem";
    public const string Portal = "Prefab/Building/ChuanSongZhenItem";
    public const string Abyss = "Prefab/Building/ShenYuanItem";
    public const string BlessedGround = "Prefab/Building/FuDiItem";

    /// <summary>A grown tree swaying; its trunk is solid, the area around it is where the chopping starts.</summary>
    [Template(LingShu)]
    public static void BuildLingShu(SceneObject root)
    {
        Looping(root, "Sprites/Tree/tree", "stage3", 4, 4);
        MapTemplates.WalkOnArea(root, 1.1f, new Vector2(0, 0.5f));
        var trunk = root.CreateChild("Trunk").AddComponent<CircleCollider2D>();
        trunk.Radius = 0.35f;
        trunk.Offset = new Vector2(0, 0.3f);
        root.AddComponent<LingShuItem>();
    }

    [Template(PlotManager)]
    public static void BuildPlotManager(SceneObject root) => root.AddComponent<PlotManager>();

    /// <summary>One herb plot: tilled soil lying flat under everything standing, with the lock of a plot for sale.</summary>
    [Template(Plot)]
    public static void BuildPlot(SceneObject root)
    {
        var soil = root.AddComponent<SpriteRenderer>();
        soil.Sprite = root.World.Assets.LoadSpriteOrStandIn("Sprites/Plot/plot_soil");
        soil.SortingOrder = TiledGround.GroundOrder + 10;
        var area = root.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(2.8f, 2.8f);

        var lockObj = root.CreateChild("LockObj");
        var locked = lockObj.AddComponent<SpriteRenderer>();
        locked.Sprite = root.World.Assets.LoadSpriteOrStandIn("Sprites/Plot/plot_locked");
        locked.SortingOrder = TiledGround.GroundOrder + 11;
        var padlock = lockObj.CreateChild("Lock");
        padlock.Transform.LocalPosition = new Vector3(0, -0.4f, 0);
        MapTemplates.Standing(padlock, "Sprites/Marker/lock");
        root.AddComponent<LingTianItem>().LockObj = lockObj;
    }

    [Template(Portal)]
    public static void BuildPortal(SceneObject root) => Place(root, "Sprites/Portal/portal", 6, 1.0f);

    [Template(Abyss)]
    public static void BuildAbyss(SceneObject root) => Place(root, "Sprites/Abyss/abyss", 6, 1.1f);

    [Template(BlessedGround)]
    public static void BuildBlessedGround(SceneObject root) => Place(root, "Sprites/BlessedGround/fudi", 4, 1.0f);

    /// <summary>A glowing place one walks onto, drawn on the ground line, its area at its foot.</summary>
    static void Place(SceneObject root, string family, int frames, float radius)
    {
        Looping(root, family, "idle", frames, 8);
        MapTemplates.WalkOnArea(root, radius, new Vector2(0, 0.6f));
    }

    static void Looping(SceneObject root, string family, string clip, int frames, float frameRate)
    {
        MapTemplates.Standing(root, family + "_" + clip + "_0");
        var loop = root.AddComponent<FrameLoop>();
        loop.Family = family;
        loop.Clip = clip;
        loop.Frames = frames;
        loop.FrameRate = frameRate;
    }
}
