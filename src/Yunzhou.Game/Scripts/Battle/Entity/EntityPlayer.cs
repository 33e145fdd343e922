using System.Numerics;

namespace Yunzhou.Game;

/// <summary>
/// The player in a battle. Every tenth of a second its automatic mode releases the last ready skill that has
/// something in range, while a foe is within sight; it never walks by itself — movement comes from the controls.
/// Its death loses the battle.
/// </summary>
public class EntityPlayer : EntityBase
{
    /// <summary>The skill bar, in order.</summary>
    public static readonly int[] SkillIds = [2, 10, 14, 1, 6, 8, 9];

    public float CheckTime = 0.1f;
    public float CheckCountTime;

    public EntityPlayer() => EntityType = EntityType.Teammate;

    protected override bool RandomTargetInRange => true;

    /// <summary>Fresh attributes from the character's level, and the fixed walking speed.</summary>
    public override void Init()
    {
        DamageUnit = new DamageUnit();
        var level = DataSvc.Instance.CharacterData.Level;
        SetBattleProps(ResSvc.Instance.GetAttributeCfg(level, MonsterLevelType.Player)
            ?? throw new InvalidOperationException($"AttributeCfg has no player row for level {level}"));
        SetMoveSpeed(Constants.BaseMoveSpeed);
    }

    public override Vector2 GetDirInput() => BattlerMgr?.GetDirInput() ?? Vector2.Zero;

    public override Vector2 CalcTargetDir() => GetTarget() is { } t ? t.Position - Position : Vector2.Zero;

    public override void TickAILogic()
    {
        if (Controller == null) return;
        CheckCountTime += BattlerMgr?.FrameTime ?? 0f;
        if (CheckCountTime < CheckTime) return;
        CheckCountTime = 0;
        if (CalcTargetDir().LengthSquared() < ZeroDirSquared) return;
        if (ReleaseSkillLogic() is { } skill) TryRelease(skill);
    }

    /// <summary>A release from a skill button or key: refused when the bar has no such skill, it is cooling down,
    /// nothing it is meant for is in range, or the player is already releasing.</summary>
    public bool ReleaseSkill(int index)
    {
        var skill = SkillDataList.Find(s => s.Index == index);
        if (skill == null || skill.IsSkillCD || !GetAutoSkillTarget(skill.SkillCfg)) return false;
        return TryRelease(skill);
    }

    public override void SetDie()
    {
        base.SetDie();
        BattlerMgr?.GameOver(false);
    }
}
