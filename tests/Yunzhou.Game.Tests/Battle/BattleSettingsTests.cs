/*
 * Checks that two choices made in the settings window before a battle hold inside it. The test
 * clicks and drags the window's widgets by path first, then enters a map and empties it. Only then
 * does it cause one hit and one cast, and it reads the results from the scene objects rather than
 * from the settings.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The battle's look from the settings window: projectile opacity and damage numbers on or off.</summary>
public class BattleSettingsTests
{
    static int ShownNumbers(EntityBase e)
    {
        var list = new List<DamageTextItem>();
        e.Controller!.Owner.GetComponentsInChildren(list, false);
        return list.Count;
    }

    [Fact]
    public void Damage_numbers_switched_off_in_the_settings_show_no_more_and_projectiles_take_the_set_opacity()
    {
        using var game = new BattleGame();
        game.Host.Click("**/MainWnd/**/SettingsButton");
        Assert.Equal("100%", game.Host.TextOf("**/SettingsWnd/**/BulletOpacityValueText"));
        game.Host.Click("**/SettingsWnd/**/DamageNumbersToggle");
        // The drag goes far past the slider's left end, so the handle stops at the minimum
        // whatever its starting place. Up ends the press before the next click.
        game.Host.Drag("**/SettingsWnd/**/BulletOpacitySlider/**/Handle", -2000, 0);
        game.Host.Up();
        Assert.Equal($"{BattleSettings.MinBulletOpacity}%", game.Host.TextOf("**/SettingsWnd/**/BulletOpacityValueText"));
        game.Host.Click("**/SettingsWnd/**/CloseButton");

        game.Enter(1).Quiet();
        var wolf = game.Spawn(101, game.Player.Position + new Vector2(2, 0));
        // Without skills and with health far above the 10 damage, the wolf stays in place to be
        // searched.
        wolf.SkillDataList.Clear();
        wolf.DamageUnit.CurrentHp = 100_000;
        game.Battle.DamageMgr.PushDamageInfo(new DamageInfo(game.Player, wolf, BulletEffect.ReduceHp, 10));
        game.Host.RunFrames(1);
        Assert.Equal(0, ShownNumbers(wolf));

        Assert.True(game.Player.ReleaseSkill(1)); // flying swords
        var bullets = new List<BulletItem>();
        Assert.True(game.Host.RunUntil(() =>
        {
            // The searches add to the list, so each poll must start from an empty one.
            bullets.Clear();
            foreach (var root in game.World.Scenes.Roots) root.GetComponentsInChildren(bullets, false);
            BattleSys.Instance.Owner.GetComponentsInChildren(bullets, false);
            return bullets.Count > 0;
        }, 120));
        var renderers = new List<SpriteRenderer>();
        foreach (var b in bullets) b.Owner.GetComponentsInChildren(renderers, false);
        // The percentage becomes an alpha byte with the fraction cut off: 30% would give 76, not
        // 76.5.
        Assert.All(renderers, r => Assert.Equal((byte)(BattleSettings.MinBulletOpacity * 255 / 100), r.Color.A));
    }
}
