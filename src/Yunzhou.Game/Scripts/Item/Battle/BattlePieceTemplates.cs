using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The small pieces of a battle: the floating number of a hit or heal ("Prefab/UIItem/DamageTextItem": a light,
/// outlined text that pops and rises for two thirds of a second) and a dropped reward
/// ("Prefab/UIItem/BattleAwardItem": an icon on its quality's glow with a trigger the player walks into).
/// </summary>
public static class BattlePieceTemplates
{
    public const float DamageTextRise = 60;

    [Template(PathDefine.DamageTextItem, IsUi = true)]
    public static void BuildDamageText(SceneObject root)
    {
        root.RectTransform!.SizeDelta = new Vector2(220, 64);
        var text = root.AddComponent<RichText>();
        text.FontSize = 46;
        text.Color = KitPalette.OnDark;
        text.Alignment = Alignment.Center;
        text.Outline = true;
        text.OutlineColor = new Color(0x10, 0x0C, 0x08, 230);
        root.AddComponent<DamageTextItem>();
        var c = new AnimatorController();
        c.AddState(Controller.DamageTextState, ShowDamageText);
        root.AddComponent<Animator>().Controller = c;
    }

    /// <summary>A quick swell, then the number floats up from where it appeared.</summary>
    static readonly AnimationClip ShowDamageText = new(Controller.DamageTextState, Controller.DamageTextMilliseconds / 1000f)
    {
        Curve = static (obj, t) =>
        {
            float u = t / (Controller.DamageTextMilliseconds / 1000f);
            float s = u < 0.15f ? 0.7f + 0.6f * (u / 0.15f) : u < 0.3f ? 1.3f - 0.3f * ((u - 0.15f) / 0.15f) : 1f;
            obj.Transform.LocalScale = new Vector3(s, s, 1);
            var p = obj.Transform.LocalPosition;
            obj.Transform.LocalPosition = new Vector3(p.X, obj.GetComponent<DamageTextItem>()!.StartY + DamageTextRise * u, 0);
        },
    };

    [Template(PathDefine.BattleAwardItem)]
    public static void BuildAward(SceneObject root)
    {
        root.Layer = Layers.Pickup;
        var area = root.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.45f;
        var award = root.AddComponent<BattleAwardItem>();
        award.QualityFx = Layer(root, "QualityFx", 0.6f, BulletTemplates.FlyingOrder - 2);
        award.IconImage = Layer(root, "IconImage", 0.45f, BulletTemplates.FlyingOrder - 1);
    }

    static SpriteRenderer Layer(SceneObject root, string name, float size, int order)
    {
        var obj = root.CreateChild(name);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = order;
        float s = size / 1.28f; // icons are 128 px
        obj.Transform.LocalScale = new Vector3(s, s, 1);
        return sprite;
    }
}
