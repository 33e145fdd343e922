using System.Numerics;

namespace Yunzhou.Game;

/// <summary>
/// How a bullet Looks and what it covers: its picture's size and how far ahead of the bullet's point it is drawn
/// (a slash starts at the caster and reaches forwards along its +x axis), and its hit shape — a circle, or a box
/// along the line of flight for slashes, beams and blades.
/// </summary>
public readonly record struct BulletLook(float Size, float Reach, float Radius = 0, float Length = 0, float Width = 0, bool OnGround = false)
{
    public bool IsBox => Length > 0;

    public Vector2 Offset => new(Reach, 0);

    static readonly Dictionary<string, BulletLook> Looks = new(StringComparer.Ordinal)
    {
        ["bullet_jianqizhan"] = new(2.4f, 1.2f, Length: 2.4f, Width: 1.6f),
        ["bullet_feijian"] = new(1.1f, 0, Length: 0.9f, Width: 0.3f),
        ["bullet_huichun"] = new(2.2f, 0, Radius: 0.6f),
        ["bullet_huoqiu"] = new(0.9f, 0, Radius: 0.3f),
        ["bullet_tianlei"] = new(2.6f, 0, Radius: 1.3f),
        ["bullet_huanjian"] = new(1.1f, 0, Length: 0.9f, Width: 0.3f),
        ["bullet_wanjian"] = new(1.1f, 0, Length: 0.9f, Width: 0.3f),
        ["bullet_siyao"] = new(1.6f, 0.9f, Length: 1.8f, Width: 1.1f),
        ["bullet_dusi"] = new(1.2f, 0, Length: 1.0f, Width: 0.35f),
        ["bullet_liezhua"] = new(2.2f, 1.1f, Length: 2.2f, Width: 1.8f),
        ["bullet_huhuo"] = new(0.9f, 0, Radius: 0.3f),
        ["bullet_qiyu"] = new(1.2f, 0, Radius: 0.35f),
        ["bullet_chongfeng"] = new(1.8f, 0.9f, Length: 1.8f, Width: 1.2f),
        ["bullet_zhendi"] = new(5.2f, 0, Radius: 2.6f, OnGround: true),
        ["bullet_fengren"] = new(1.2f, 0, Length: 1.0f, Width: 0.4f),
        ["bullet_yaofeng"] = new(3.2f, 0, Radius: 1.5f, OnGround: true),
        ["bullet_heifengjuan"] = new(2.4f, 0, Radius: 1.1f),
        ["bullet_duzhao"] = new(3.0f, 0, Radius: 1.4f, OnGround: true),
        ["bullet_xuelei"] = new(2.6f, 0, Radius: 1.3f),
        ["bullet_huiyuan"] = new(2.6f, 0, Radius: 0.8f),
        ["bullet_guihuo"] = new(3.2f, 0, Radius: 1.6f),
    };

    /// <summary>The look of a bullet; one the table does not know is a small ball.</summary>
    public static BulletLook Of(string name) => Looks.TryGetValue(name, out var look) ? look : new BulletLook(1f, 0, Radius: 0.35f);
}
