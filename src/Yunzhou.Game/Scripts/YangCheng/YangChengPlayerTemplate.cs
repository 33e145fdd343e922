using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The dwelling avatar: a body that walls stop, its collider tagged "Player" for every dwelling trigger, the
/// figure with its idle and run loops (switched by the animator bool "Run"), and over its head the counters of
/// the herbs, wood and ore it carries.
/// </summary>
public static class YangChengPlayerTemplate
{
    public const string Family = "Sprites/Avatar/avatar";
    /// <summary>The figure is painted large; in the dwelling it stands about a unit and three quarters tall.</summary>
    public const float FigureScale = 0.75f;
    public const float ColliderRadius = 0.32f;
    /// <summary>The tag every dwelling trigger looks for.</summary>
    public const string PlayerTag = "Player";

    [Template(PathDefine.YangChengPlayer)]
    public static void Build(SceneObject root)
    {
        root.Tag = PlayerTag;
        var body = root.AddComponent<Rigidbody2D>();
        var collider = root.AddComponent<CircleCollider2D>();
        collider.Radius = ColliderRadius;
        collider.Offset = new Vector2(0, ColliderRadius);

        var figure = root.CreateChild("Figure");
        figure.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        var sprite = figure.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(Family + "_idle_0");
        var animator = figure.AddComponent<Animator>();
        animator.Controller = WalkController(root.World);

        var depth = root.AddComponent<DepthSort>();
        depth.Target = sprite;
        depth.Moves = true;

        var ctrl = root.AddComponent<YangChengController>();
        ctrl.Ctrl2D = body;
        ctrl.SpriteRenderer = sprite;
        ctrl.Ani = animator;
        Counters(root, ctrl);
    }

    static AnimatorController WalkController(World world)
    {
        var c = new AnimatorController();
        c.AddParameter("Run", AnimatorParameterType.Bool);
        var idle = c.AddState("Idle", SpriteFrames.Clip(world, Family, "idle", 4, 6));
        var run = c.AddState("Run", SpriteFrames.Clip(world, Family, "run", 6, 12));
        c.AddTransition(idle, run, AnimatorCondition.If("Run"));
        c.AddTransition(run, idle, AnimatorCondition.IfNot("Run"));
        return c;
    }

    /// <summary>A small world canvas over the head: herbs left, wood right, ore in the middle (never shown yet).</summary>
    static void Counters(SceneObject root, YangChengController ctrl)
    {
        var canvasObj = root.CreateChild("Canvas", isUi: true);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvasObj.Transform.LocalPosition = new Vector3(0, 2.35f, 0);
        canvasObj.RectTransform!.SizeDelta = new Vector2(360, 90);

        (ctrl.LingCaoItemObj, ctrl.LingCaoCountText) = Counter(canvasObj, "LingCaoItemObj", "LingCaoCountText", "lingcao", -90);
        (ctrl.LingMuItemObj, ctrl.LingMuCountText) = Counter(canvasObj, "LingMuItemObj", "LingMuCountText", "lingmu", 90);
        (ctrl.KuangShiItemObj, ctrl.KuangSHiCountText) = Counter(canvasObj, "KuangShiItemObj", "KuangSHiCountText", "lingkuang", 0);
    }

    static (SceneObject, Text) Counter(SceneObject canvas, string name, string textName, string icon, float x)
    {
        var plate = Kit.Image(canvas, name, KitSprite.NamePlate, sliced: true);
        plate.Owner.At(Pin.Center, x, 0, 170, 72);
        Kit.Picture(plate.Owner, "Icon", PathDefine.ItemIconImage + icon).Owner.At(Pin.Left, -14, 0, 76, 76);
        var text = Kit.LightLabel(plate.Owner, textName, "0", KitFont.Label, Alignment.Right);
        text.Owner.Fill(62, 4, 18, 8);
        plate.Owner.SetActive(false);
        return (plate.Owner, text);
    }
}
