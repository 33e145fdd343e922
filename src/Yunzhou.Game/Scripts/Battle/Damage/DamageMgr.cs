using System.Globalization;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The battle's hit queue. Bullets queue hits as their contacts start; once a frame every queued hit is applied in
/// order — even after the battle is over — and hits queued meanwhile wait for the next frame. A hit takes
/// (amount / 100 + 1) × attack − defence, at least 1; a heal adds its amount. At 0 hit points or fewer the
/// defender dies.
/// </summary>
public class DamageMgr : Behaviour
{
    readonly List<DamageInfo> damageInfoList = new(256);

    /// <summary>Writes a developer line per hit; benchmarks switch it off.</summary>
    public bool LogHits = true;

    public int Pending => damageInfoList.Count;

    /// <summary>Sounds of hits and deaths, at most one a short while so a crowd does not drone.</summary>
    public const string HitSound = "sfxHit";
    public const string DieSound = "sfxDie";
    const double SoundGap = 0.08;
    double nextSoundAt;

    /// <summary>Hits and heals applied since the battle began.</summary>
    public long Applied { get; private set; }

    public void Init() => damageInfoList.Clear();

    public void PushDamageInfo(DamageInfo info) => damageInfoList.Add(info);

    protected override void Update()
    {
        int count = damageInfoList.Count;
        for (int i = 0; i < count; i++) Apply(damageInfoList[i]);
        Applied += count;
        damageInfoList.RemoveRange(0, count);
    }

    /// <summary>The damage of a hit: the amount is a percentage added to the attacker's attack, the defence is
    /// taken off, and a hit always costs at least one point (a strong defence never heals).</summary>
    public static float HitDamage(float amount, int attack, int defense) =>
        MathF.Max(1f, (amount / 100f + 1f) * attack - defense);

    void Sound(string name)
    {
        if (World.Time.Time < nextSoundAt || AudioSvc.Instance == null) return;
        nextSoundAt = World.Time.Time + SoundGap;
        AudioSvc.Instance.PlayUIAudio(name);
    }

    void Apply(in DamageInfo info)
    {
        var defender = info.Defencer;
        if (defender.Controller == null || defender.Controller.IsDestroyed) return; // removed a second after death
        var unit = defender.DamageUnit;
        switch (info.BulletEffect)
        {
            case BulletEffect.AddHp:
                unit.CurrentHp += info.Damage;
                defender.RefreshUI(BulletEffect.AddHp, info.Damage);
                break;
            case BulletEffect.ReduceHp:
                float d = HitDamage(info.Damage, info.Attacker.DamageUnit.Attack, unit.Defense);
                unit.CurrentHp -= d;
                if (LogHits)
                    World.Log.Info("damage :  " + d.ToString(CultureInfo.InvariantCulture) + "  attack " + info.Attacker.DamageUnit.Attack + "   def   " + unit.Defense);
                defender.RefreshUI(BulletEffect.ReduceHp, d);
                bool dies = unit.CurrentHp <= 0 && defender.CurrentAniState != AniState.Die;
                Sound(dies ? DieSound : HitSound);
                if (unit.CurrentHp <= 0) defender.Die();
                break;
        }
    }
}
