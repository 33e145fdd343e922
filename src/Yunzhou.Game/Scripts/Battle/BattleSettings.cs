using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle's look as the player set it in the settings: how opaque the skills' projectiles are drawn
/// (whole percent, 20 to 100, so a crowded fight stays readable) and whether floating damage numbers show.</summary>
public static class BattleSettings
{
    public const string BulletOpacityKey = "Settings.BulletOpacity";
    public const string DamageNumbersKey = "Settings.DamageNumbers";
    public const int MinBulletOpacity = 20;

    static readonly List<SpriteRenderer> Renderers = new();

    public static int BulletOpacity(PreferenceStore prefs) => Math.Clamp(prefs.GetInt(BulletOpacityKey, 100), MinBulletOpacity, 100);

    public static bool DamageNumbers(PreferenceStore prefs) => prefs.GetInt(DamageNumbersKey, 1) != 0;

    /// <summary>Draws every picture of a projectile at the set opacity (a pooled one is set again on each use).</summary>
    public static void ApplyBulletOpacity(SceneObject bullet)
    {
        byte alpha = (byte)(BulletOpacity(bullet.World.Prefs) * 255 / 100);
        Renderers.Clear();
        bullet.GetComponentsInChildren(Renderers, true);
        foreach (var r in Renderers) r.Color = r.Color with { A = alpha };
        Renderers.Clear();
    }
}
