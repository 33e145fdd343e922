using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The templates of what skills put into the world: bullets ("Prefab/BulletItem/" + name: a kinematic body with
/// a trigger on the "Bullet" layer and its looping picture), warning markers ("Prefab/WarningFX/" + name: a
/// picture filling up on the ground) and release effects ("Prefab/FX/" + name: a picture playing once under the
/// caster). Each is made for every name the skill tables use.
/// </summary>
public static class BulletTemplates
{
    public const string BulletFamily = "Sprites/Bullet/";
    public const string WarningFamily = "Sprites/Warning/";
    public const string FXFamily = "Sprites/FX/";
    /// <summary>Flying bullets draw over every figure; ground effects lie on the ground.</summary>
    public const int FlyingOrder = 500_000;
    public const int GroundEffectOrder = TiledGround.GroundOrder + 30;
    public const float FXFramesPerSecond = 20;
    public const string WarningState = "Play";
    public const int BulletFrames = 4, WarningFrames = 6, FXFrames = 8;

    public static void RegisterTableTemplates(World world, ResSvc res)
    {
        var templates = world.Assets.Templates;
        foreach (var b in res.SkillBulletCfgs)
        {
            Add(templates, PathDefine.BulletItem, b.BulletPrefab, BuildBullet);
            Add(templates, PathDefine.WarningFXItem, b.WarningFX, BuildWarning);
        }
        foreach (var s in res.SkillCfgs) Add(templates, PathDefine.FXItem, s.ReleaseFX, BuildFX);
    }

    static void Add(TemplateRegistry templates, string folder, string? name, Action<SceneObject, string> build)
    {
        if (string.IsNullOrEmpty(name) || templates.IsRegistered(folder + name)) return;
        templates.Register(folder + name, root => build(root, name));
    }

    static void BuildBullet(SceneObject root, string name)
    {
        var look = BulletLook.Of(name);
        root.Layer = Layers.Bullet;
        root.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        Collider2D shape;
        if (look.IsBox)
        {
            var box = root.AddComponent<OrientedBoxCollider2D>();
            box.Size = new Vector2(look.Length, look.Width);
            shape = box;
        }
        else shape = root.AddComponent<CircleCollider2D>().Also(c => c.Radius = look.Radius);
        shape.IsTrigger = true;
        shape.Offset = look.Offset;
        root.AddComponent<BulletItem>();
        root.AddComponent<BulletEffectBase>();
        var picture = Picture(root, BulletFamily + name, "fly", BulletFrames, 12, loop: true, look.Size);
        picture.Owner.Transform.LocalPosition = new Vector3(look.Offset, 0);
        picture.SortingOrder = look.OnGround ? GroundEffectOrder : FlyingOrder;
    }

    /// <summary>The marker's picture is the child "Ani"; its one-second fill is played at the warning's pace.</summary>
    static void BuildWarning(SceneObject root, string name)
    {
        root.AddComponent<WarningFXItem>();
        var Ani = root.CreateChild("Ani");
        var sprite = Ani.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(WarningFamily + name + "_play_0");
        sprite.SortingOrder = GroundEffectOrder + 5;
        sprite.Color = new Color(255, 255, 255, 210);
        if (name == "warn_circle") Ani.Transform.LocalScale = new Vector3(2, 2, 1);
        var animator = Ani.AddComponent<Animator>();
        var c = new AnimatorController();
        c.AddState(WarningState, SpriteFrames.Clip(root.World, WarningFamily + name, "play", WarningFrames, WarningFrames, loop: false));
        animator.Controller = c;
    }

    static void BuildFX(SceneObject root, string name)
    {
        var picture = Picture(root, FXFamily + name, "play", FXFrames, FXFramesPerSecond, loop: false, 2.56f);
        picture.SortingOrder = GroundEffectOrder + 10;
        picture.Owner.GetComponent<ClipPlayer>()!.PlayOnEnable = true;
    }

    static SpriteRenderer Picture(SceneObject root, string family, string clip, int frames, float rate, bool loop, float size)
    {
        var obj = root.CreateChild("Sprite");
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(family + "_" + clip + "_0");
        float pixels = MathF.Max(sprite.Sprite.Width, 1) / Sprite.DefaultPixelsPerUnit;
        float scale = size / pixels;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var player = obj.AddComponent<ClipPlayer>();
        player.Clip = SpriteFrames.Clip(root.World, family, clip, frames, rate, loop);
        player.PlayOnEnable = true;
        return sprite;
    }

    static T Also<T>(this T value, Action<T> set)
    {
        set(value);
        return value;
    }
}
