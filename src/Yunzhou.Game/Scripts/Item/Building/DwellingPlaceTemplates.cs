using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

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

    /// <summary>A tree drawn by its growth stage (animator integer "JieDuan"); its trunk is solid, the area around
    /// it is where the chopping starts, and beside it hangs the chopping game's bar.</summary>
    [Template(LingShu)]
    public static void BuildLingShu(SceneObject root)
    {
        MapTemplates.Standing(root, "Sprites/Tree/tree_stage2_0");
        var animator = root.AddComponent<Animator>();
        animator.Controller = TreeStages(root.World);
        MapTemplates.WalkOnArea(root, 1.1f, new Vector2(0, 0.5f));
        var trunk = root.CreateChild("Trunk").AddComponent<CircleCollider2D>();
        trunk.Radius = 0.35f;
        trunk.Offset = new Vector2(0, 0.3f);
        var tree = root.AddComponent<LingShuItem>();
        tree.Ani = animator;
        TreeGamePanel.Build(root, tree);
    }

    /// <summary>One state per growth stage, each reached from every other by "JieDuan"; a ripe tree shakes once
    /// per stroke ("Hit") and settles back.</summary>
    static AnimatorController TreeStages(World world)
    {
        var c = new AnimatorController();
        c.AddParameter(LingShuItem.JieDuanParameter, AnimatorParameterType.Int, 2);
        c.AddParameter(LingShuItem.HitTrigger, AnimatorParameterType.Trigger);
        (string clip, int frames, float rate)[] stages = [("stage0", 1, 1), ("stage1", 2, 2), ("stage2", 2, 2), ("stage3", 4, 4)];
        var states = new AnimatorState[stages.Length];
        // A tree starts as a young tree: that state goes first, so it is the one playing at once.
        foreach (int i in new[] { 2, 0, 1, 3 })
            states[i] = c.AddState("Stage" + i, SpriteFrames.Clip(world, "Sprites/Tree/tree", stages[i].clip, stages[i].frames, stages[i].rate));
        for (int from = 0; from < stages.Length; from++)
            for (int to = 0; to < stages.Length; to++)
                if (from != to) c.AddTransition(states[from], states[to], AnimatorCondition.IsEqual(LingShuItem.JieDuanParameter, to));
        var hit = c.AddState("Hit", SpriteFrames.Clip(world, "Sprites/Tree/tree", "hit", 3, 15, loop: false));
        c.AddTransition(states[3], hit, AnimatorCondition.If(LingShuItem.HitTrigger));
        c.AddTransition(hit, states[0], AnimatorCondition.IsEqual(LingShuItem.JieDuanParameter, 0));
        c.AddTransition(hit, states[3], 1f);
        return c;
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
        var plot = root.AddComponent<LingTianItem>();
        plot.LockObj = lockObj;
        PlotPrice(lockObj, plot);
    }

    /// <summary>What is left to pay for the plot for sale: stones on the left, wood on the right, under the lock.</summary>
    static void PlotPrice(SceneObject lockObj, LingTianItem plot)
    {
        var canvasObj = lockObj.CreateChild("Canvas", isUi: true);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.SortOrder = 20;
        canvasObj.Transform.LocalPosition = new Vector3(0, -0.95f, 0);
        canvasObj.RectTransform!.SizeDelta = new Vector2(320, 80);
        plot.LingShiText = PriceTag(canvasObj, "LingShiText", "lingshi", -78);
        plot.LingMuText = PriceTag(canvasObj, "LingMuText", "lingmu", 78);
    }

    static Text PriceTag(SceneObject canvas, string name, string icon, float x)
    {
        var plate = Kit.Image(canvas, name + "_Plate", KitSprite.NamePlate, sliced: true);
        plate.Owner.At(Pin.Center, x, 0, 150, 64);
        Kit.Picture(plate.Owner, "Icon", PathDefine.ItemIconImage + icon).Owner.At(Pin.Left, -10, 0, 64, 64);
        var text = Kit.LightLabel(plate.Owner, name, "", KitFont.Small, Alignment.Right);
        text.Owner.Fill(52, 4, 14, 8);
        return text;
    }

    [Template(Portal)]
    public static void BuildPortal(SceneObject root) => Place<ChuanSongZhenItem>(root, "Sprites/Portal/portal", 6, 1.0f);

    [Template(Abyss)]
    public static void BuildAbyss(SceneObject root) => Place<ShenYuanItem>(root, "Sprites/Abyss/abyss", 6, 1.1f);

    [Template(BlessedGround)]
    public static void BuildBlessedGround(SceneObject root) => Place<FuDiItem>(root, "Sprites/BlessedGround/fudi", 4, 1.0f);

    /// <summary>A glowing place one walks onto, drawn on the ground line, its area at its foot, answering with
    /// <typeparamref name="TPlace"/>.</summary>
    static void Place<TPlace>(SceneObject root, string family, int frames, float radius) where TPlace : WalkOnPlace, new()
    {
        Looping(root, family, "idle", frames, 8);
        MapTemplates.WalkOnArea(root, radius, new Vector2(0, 0.6f));
        root.AddComponent<TPlace>();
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
