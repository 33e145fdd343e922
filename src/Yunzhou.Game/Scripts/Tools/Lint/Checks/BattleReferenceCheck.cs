/*
 * Checks that identifiers in the skill and monster tables lead to existing rows. It first gathers
 * the known IDs of the target tables into sets, then walks the list fields of skills and monsters,
 * and finally each monster's drop table and attribute row. Problems are reported through the
 * context with their row and field, and the walk carries on to the next entry.
 */
namespace Yunzhou.Game.Lint;

/// <summary>Skills, bullets, moves, monsters and drop tables named by battle rows exist, and every monster has the
/// attribute row its type and level select.</summary>
public sealed class BattleReferenceCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var skills = context.Rows<SkillCfg>(ConfigTables.For<SkillCfg>()).Select(r => r.Record.ID).ToHashSet();
        var bullets = context.Rows<SkillBulletCfg>(ConfigTables.For<SkillBulletCfg>()).Select(r => r.Record.ID).ToHashSet();
        var moves = context.Rows<SkillMoveCfg>(ConfigTables.For<SkillMoveCfg>()).Select(r => r.Record.ID).ToHashSet();
        var drops = context.Rows<RandomCfg>(ConfigTables.For<RandomCfg>()).Select(r => r.Record.ID).ToHashSet(StringComparer.Ordinal);
        // Attribute rows are identified by type and level together: a monster of type 2 at level
        // 30 needs a row (2, 30), and a row (1, 30) does not serve.
        var attributes = context.Rows<AttributeCfg>(ConfigTables.For<AttributeCfg>()).Select(r => (r.Record.Type, r.Record.Level)).ToHashSet();

        // Only the first number of each group is the reference; any further numbers are not
        // checked here.
        foreach (var (row, _, tuples) in context.ListField<SkillCfg>(ConfigTables.For<SkillCfg>(), "SkillBullet", r => r.SkillBullet))
            foreach (var t in tuples)
                if (!bullets.Contains(t[0])) context.Error(ConfigTables.For<SkillCfg>(), row, "SkillBullet", $"bullet {t[0]} does not exist");
        foreach (var (row, _, tuples) in context.ListField<SkillCfg>(ConfigTables.For<SkillCfg>(), "SkillMoveList", r => r.SkillMoveList))
            foreach (var t in tuples)
                if (!moves.Contains(t[0])) context.Error(ConfigTables.For<SkillCfg>(), row, "SkillMoveList", $"move {t[0]} does not exist");
        foreach (var (row, _, tuples) in context.ListField<MonsterCfg>(ConfigTables.For<MonsterCfg>(), "Skill", r => r.Skill))
            foreach (var t in tuples)
                if (!skills.Contains(t[0])) context.Error(ConfigTables.For<MonsterCfg>(), row, "Skill", $"skill {t[0]} does not exist");

        foreach (var (row, m) in context.Rows<MonsterCfg>(ConfigTables.For<MonsterCfg>()))
        {
            // An empty DropID is accepted as naming no table. Other names must match exactly,
            // including case.
            if (!string.IsNullOrEmpty(m.DropID) && !drops.Contains(m.DropID))
                context.Error(ConfigTables.For<MonsterCfg>(), row, "DropID", $"drop table \"{m.DropID}\" does not exist");
            // The attribute lookup runs only for a valid kind, so a wrong kind yields one error
            // instead of a second, misleading one about the level.
            if (m.MonsterLevelType is < 1 or > 3)
                context.Error(ConfigTables.For<MonsterCfg>(), row, "MonsterLevelType", $"{m.MonsterLevelType} is not a monster kind (1 normal, 2 elite, 3 boss)");
            else if (!attributes.Contains((m.MonsterLevelType, m.Level)))
                context.Error(ConfigTables.For<MonsterCfg>(), row, "Level", $"no AttributeCfg row for type {m.MonsterLevelType} at level {m.Level}");
        }
    }
}
