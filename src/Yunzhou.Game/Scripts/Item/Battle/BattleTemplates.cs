/*
 * Assembles the scene objects that fight in a battle. BuildPlayer and BuildMonster both start from
 * Fighter, which makes the parts they share and calls HeadCanvas for the bar, then each adds its
 * own animator controller and controller component, and Wire hands the parts over. The player's
 * template is declared by attribute, while monster templates come from table rows through
 * RegisterTableTemplates, which has to run before a monster is made from its path. Animation
 * states change only on the parameters Run, Action and Die.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The fighters' templates: the battle player ("Prefab/Player/BattlePlayer") and one monster per model the
/// monster table names ("Prefab/Monster/" + model). A fighter is a body with a solid circle on the "Entity"
/// layer (the player's tagged "Player"), its figure standing on a shadow with idle, run, attack and die loops,
/// and over its head a hit-point bar and the group its floating numbers rise from.
/// </summary>
public static class BattleTemplates
{
    /// <summary>
    /// BattleAwardItem compares the tag of a collider's owner with this, so the tag must sit on the
    /// object that carries the collider, here the root.
    /// </summary>
    public const string PlayerTag = "Player";
    public const string PlayerFamily = "Sprites/Player/player";
    /// <summary>
    /// Only a prefix: the row's model name is appended, and then a clip and frame suffix such as
    /// "_idle_0".
    /// </summary>
    public const string MonsterFamily = "Sprites/Monster/";
    /// <summary>The figures are painted large; in battle the player stands a little over two units tall.</summary>
    public const float FigureScale = 0.75f;
    /// <summary>A monster's clips and their frame counts, as painted.</summary>
    public static readonly (string Clip, int Frames)[] MonsterClips = [("idle", 4), ("move", 6), ("attack", 6), ("die", 6)];
    /// <summary>The player stands firm when monsters crowd it.</summary>
    public const float PlayerMass = 20f;

    [Template(PathDefine.BattlePlayer)]
    public static void BuildPlayer(SceneObject root)
    {
        root.Tag = PlayerTag;
        var (body, sprite, animator) = Fighter(root, PlayerFamily, 0.32f, 2.3f, KitSprite.HpBarFillGreen, out var hp);
        body.Mass = PlayerMass;
        animator.Controller = PlayerAnimator(root.World);
        var ctrl = root.AddComponent<PlayerController>();
        Wire(ctrl, body, sprite, animator, hp);
    }

    /// <summary>Templates for every monster, bullet, warning and release effect the battle tables name.</summary>
    public static void RegisterTableTemplates(World world, ResSvc res)
    {
        var templates = world.Assets.Templates;
        foreach (var m in res.MonsterCfgs)
        {
            var path = PathDefine.MonsterItem + m.Model;
            // Rows may share a model. The first one registers the path, so its level sets the size
            // for every later row with that model.
            if (string.IsNullOrEmpty(m.Model) || templates.IsRegistered(path)) continue;
            // The builder runs later, once per monster made, so it captures just these two values
            // and not the whole row.
            var model = m.Model;
            var level = (MonsterLevelType)m.MonsterLevelType;
            templates.Register(path, root => BuildMonster(root, model, level));
        }
        BulletTemplates.RegisterTableTemplates(world, res);
    }

    /// <summary>
    /// Body and bar follow the drawn size, which is the unscaled size times the figure scale. A
    /// boss gets 4.48 × 0.8 = 3.584, so a radius of about 0.65 and a bar at about 2.87; an ordinary
    /// monster gets 2.88 × 0.7 = 2.016, so about 0.36 and 1.61.
    /// </summary>
    static void BuildMonster(SceneObject root, string model, MonsterLevelType level)
    {
        float scale = level switch { MonsterLevelType.Boss => 0.8f, MonsterLevelType.Elite => 0.75f, _ => 0.7f };
        float size = level switch { MonsterLevelType.Boss => 4.48f, MonsterLevelType.Elite => 3.52f, _ => 2.88f } * scale;
        var (body, sprite, animator) = Fighter(root, MonsterFamily + model, size * 0.18f, size * 0.8f, KitSprite.HpBarFill, out var hp, scale);
        animator.Controller = MonsterAnimator(root.World, MonsterFamily + model);
        var ctrl = root.AddComponent<MonsterController>();
        Wire(ctrl, body, sprite, animator, hp);
    }

    /// <summary>
    /// Fills the fields both controller types inherit from Controller, so a part added there needs
    /// setting only here.
    /// </summary>
    static void Wire(Controller ctrl, Rigidbody2D body, SpriteRenderer sprite, Animator animator, Slider hp)
    {
        ctrl.Ctrl2D = body;
        ctrl.SpriteRenderer = sprite;
        ctrl.Ani = animator;
        ctrl.Hp = hp;
    }

    /// <summary>
    /// Physics and depth sorting go on the root, picture and animator on the child "Figure", so
    /// scaling the figure leaves the collider radius and the head canvas untouched.
    /// </summary>
    static (Rigidbody2D, SpriteRenderer, Animator) Fighter(SceneObject root, string family, float radius, float height,
        string hpFill, out Slider hp, float scale = FigureScale)
    {
        root.Layer = Layers.Entity;
        var body = root.AddComponent<Rigidbody2D>();
        var collider = root.AddComponent<CircleCollider2D>();
        collider.Radius = radius;
        // Raised by its own radius, the circle touches the root's origin with its lowest point, so
        // the origin is where the feet stand.
        collider.Offset = new Vector2(0, radius);

        var shadow = root.CreateChild("Shadow");
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.Sprite = root.World.Assets.LoadSpriteOrStandIn("Sprites/Common/shadow");
        shade.SortingOrder = TiledGround.GroundOrder + 20;
        // The shadow widens with the body: the player's radius of 0.32 gives a scale of 1.6.
        shadow.Transform.LocalScale = new Vector3(radius * 5, radius * 5, 1);

        var figure = root.CreateChild("Figure");
        figure.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sprite = figure.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(family + "_idle_0");
        var animator = figure.AddComponent<Animator>();
        var depth = root.AddComponent<DepthSort>();
        depth.Target = sprite;
        depth.Moves = true;

        hp = HeadCanvas(root, height, hpFill);
        return (body, sprite, animator);
    }

    /// <summary>A small world canvas over the head: the hit-point bar and the group floating numbers rise from.</summary>
    static Slider HeadCanvas(SceneObject root, float height, string hpFill)
    {
        var canvasObj = root.CreateChild("Canvas", isUi: true);
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvasObj.Transform.LocalPosition = new Vector3(0, height, 0);
        canvasObj.RectTransform!.SizeDelta = new Vector2(140, 30);

        var track = Kit.Image(canvasObj, "Hp", KitSprite.HpBarBg, sliced: true);
        track.Owner.Fill();
        var slider = track.Owner.AddComponent<Slider>();
        // The slider only displays hit points, so it takes no input and has no state look.
        slider.Interactable = false;
        slider.Look = StateLook.None;
        // The inset of 3 on each side leaves the track visible as a rim around the fill.
        var fillArea = Kit.Node(track.Owner, "FillArea");
        fillArea.Fill(3, 3, 3, 3);
        var fill = Kit.Image(fillArea, "Fill", hpFill, sliced: true);
        fill.Owner.Fill();
        slider.FillRect = fill.RectTransform;
        // A new fighter shows a full bar until its value is set.
        slider.Value = 1;

        var group = Kit.Node(canvasObj, "DamageGroup");
        group.Fill();
        return slider;
    }

    static AnimatorController PlayerAnimator(World world)
    {
        var c = Parameters(new AnimatorController());
        var idle = c.AddState("Idle", SpriteFrames.Clip(world, PlayerFamily, "idle", 4, 6));
        var run = c.AddState("Run", SpriteFrames.Clip(world, PlayerFamily, "run", 6, 12));
        var attack = c.AddState("Attack", SpriteFrames.Clip(world, PlayerFamily, "attack", 6, 18));
        var cast = c.AddState("Cast", SpriteFrames.Clip(world, PlayerFamily, "cast", 6, 14));
        Walking(c, idle, run);
        // Action is a whole number: 0 is no action, 1 attacks, and 2 or more casts, since the
        // threshold of 1.5 lies between 1 and 2.
        c.AddAnyStateTransition(attack, AnimatorCondition.IsEqual("Action", 1));
        c.AddAnyStateTransition(cast, AnimatorCondition.Greater("Action", 1.5f));
        Back(c, attack, idle);
        Back(c, cast, idle);
        return c;
    }

    static AnimatorController MonsterAnimator(World world, string family)
    {
        var c = Parameters(new AnimatorController());
        var idle = c.AddState("Idle", SpriteFrames.Clip(world, family, "idle", 4, 6));
        // The state is named Run as for the player, but the monster sprites call the clip "move".
        // The frame counts here must agree with MonsterClips.
        var run = c.AddState("Run", SpriteFrames.Clip(world, family, "move", 6, 10));
        var attack = c.AddState("Attack", SpriteFrames.Clip(world, family, "attack", 6, 14));
        // Dying plays once and gets no Back transition, so the figure does not return to idle when
        // Action is 0.
        var die = c.AddState("Die", SpriteFrames.Clip(world, family, "die", 6, 8, loop: false));
        Walking(c, idle, run);
        c.AddAnyStateTransition(die, AnimatorCondition.If("Die"));
        // Any Action of 1 or more is the same attack, as monsters have no cast state.
        c.AddAnyStateTransition(attack, AnimatorCondition.Greater("Action", 0.5f));
        Back(c, attack, idle);
        return c;
    }

    /// <summary>
    /// Both controllers declare the same set, so code shared by the fighters can set any of them,
    /// even where no transition reads it, as with Die on the player.
    /// </summary>
    static AnimatorController Parameters(AnimatorController c)
    {
        c.AddParameter("Run", AnimatorParameterType.Bool);
        c.AddParameter("Action", AnimatorParameterType.Int);
        c.AddParameter("Die", AnimatorParameterType.Trigger);
        c.AddParameter("Blend", AnimatorParameterType.Float);
        return c;
    }

    static void Walking(AnimatorController c, AnimatorState idle, AnimatorState run)
    {
        c.AddTransition(idle, run, AnimatorCondition.If("Run"));
        c.AddTransition(run, idle, AnimatorCondition.IfNot("Run"));
    }

    /// <summary>An attack ends when the action is set back; the walk picks up from idle.</summary>
    static void Back(AnimatorController c, AnimatorState from, AnimatorState idle) =>
        c.AddTransition(from, idle, AnimatorCondition.Less("Action", 0.5f));
}
