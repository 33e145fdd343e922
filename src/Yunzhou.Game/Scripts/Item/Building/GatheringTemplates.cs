using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// What gathering makes on the fly: the herb plants of a plot, the wood pieces a felled tree drops, and the small
/// icons that fly from the avatar into a warehouse while it unloads.
/// </summary>
public static class GatheringTemplates
{
    /// <summary>Icons in flight are drawn over everything standing in the dwelling.</summary>
    public const int FlyingOrder = 30000;
    public const float HerbScale = 0.7f;
    public const string PickSpot = "PickSpot";

    /// <summary>A herb plant: its picture grows through two looping stages (animator integer "JieDuan"), its small
    /// area is what the avatar touches to pick it.</summary>
    [Template(PathDefine.LingCaoItem)]
    public static void BuildLingCao(SceneObject root)
    {
        var area = root.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.3f;
        area.Offset = new Vector2(0, 0.2f);

        // Where the avatar's feet stand to pick the plant (walking helpers aim there; it has no shape of its own).
        root.CreateChild(PickSpot).Transform.LocalPosition = new Vector3(0, 0.2f - YangChengPlayerTemplate.ColliderRadius, 0);

        var image = root.CreateChild("LingCaoImage");
        image.Transform.LocalScale = new Vector3(HerbScale, HerbScale, 1);
        MapTemplates.Standing(image, "Sprites/Herb/herb_stage1_0");
        var animator = image.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddParameter(LingCaoItem.JieDuanParameter, AnimatorParameterType.Int, 1);
        var growing = c.AddState("Growing", SpriteFrames.Clip(root.World, "Sprites/Herb/herb", "stage1", 2, 2));
        var ripe = c.AddState("Ripe", SpriteFrames.Clip(root.World, "Sprites/Herb/herb", "stage2", 4, 4));
        c.AddAnyStateTransition(growing, AnimatorCondition.IsEqual(LingCaoItem.JieDuanParameter, 1));
        c.AddAnyStateTransition(ripe, AnimatorCondition.IsEqual(LingCaoItem.JieDuanParameter, 2));
        animator.Controller = c;

        var herb = root.AddComponent<LingCaoItem>();
        herb.LingCaoImage = image;
        herb.Ani = animator;
    }

    /// <summary>A spinning piece of wood lying on the ground, picked up by touch.</summary>
    [Template(PathDefine.LingMuItem)]
    public static void BuildLingMu(SceneObject root)
    {
        MapTemplates.Standing(root, "Sprites/Pickup/wood_spin_0");
        root.GetComponent<DepthSort>()!.Moves = true;
        var loop = root.AddComponent<FrameLoop>();
        loop.Family = "Sprites/Pickup/wood";
        loop.Clip = "spin";
        loop.Frames = 4;
        loop.FrameRate = 10;
        var area = root.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.25f;
        root.AddComponent<LingMuItem>();
    }

    [Template(PathDefine.LingCaoUIItem)]
    public static void BuildLingCaoIcon(SceneObject root) => Flying(root, "Sprites/Pickup/herb_fly");

    [Template(PathDefine.LingMuUIItem)]
    public static void BuildLingMuIcon(SceneObject root) => Flying(root, "Sprites/Pickup/wood_fly");

    static void Flying(SceneObject root, string picture)
    {
        root.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(picture);
        sprite.SortingOrder = FlyingOrder;
    }
}
