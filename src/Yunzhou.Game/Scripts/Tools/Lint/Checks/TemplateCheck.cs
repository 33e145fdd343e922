using System.Reflection;
using Yunzhou.Engine;

namespace Yunzhou.Game.Lint;

/// <summary>Templates the tables name (monster models, bullets, release and warning effects) have a builder in the
/// game. Reported as warnings: the battle's templates come with the battle.</summary>
public sealed class TemplateCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var registered = typeof(TemplateCheck).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .SelectMany(m => m.GetCustomAttributes<TemplateAttribute>())
            .Select(a => a.Path).ToHashSet(StringComparer.Ordinal);

        void Need(ConfigTableInfo table, int row, string field, string? name, string folder)
        {
            if (string.IsNullOrEmpty(name) || registered.Contains(folder + name)) return;
            context.Warning(table, row, field, $"template {folder + name} has no builder");
        }

        foreach (var (row, m) in context.Rows<MonsterCfg>(ConfigTables.For<MonsterCfg>())) Need(ConfigTables.For<MonsterCfg>(), row, "Model", m.Model, PathDefine.MonsterItem);
        foreach (var (row, b) in context.Rows<SkillBulletCfg>(ConfigTables.For<SkillBulletCfg>()))
        {
            Need(ConfigTables.For<SkillBulletCfg>(), row, "BulletPrefab", b.BulletPrefab, PathDefine.BulletItem);
            Need(ConfigTables.For<SkillBulletCfg>(), row, "WarningFX", b.WarningFX, PathDefine.WarningFXItem);
        }
        foreach (var (row, s) in context.Rows<SkillCfg>(ConfigTables.For<SkillCfg>())) Need(ConfigTables.For<SkillCfg>(), row, "ReleaseFX", s.ReleaseFX, PathDefine.FXItem);
    }
}
