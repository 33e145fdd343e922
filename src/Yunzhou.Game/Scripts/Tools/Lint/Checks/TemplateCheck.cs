namespace Yunzhou.Game.Lint;

/// <summary>The battle's templates are built for every name the tables use (monster models, bullets, warning and
/// release effects), each from its frames of art: every frame those builders load exists.</summary>
public sealed class TemplateCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        foreach (var (row, m) in context.Rows<MonsterCfg>(ConfigTables.For<MonsterCfg>()))
            foreach (var (clip, frames) in BattleTemplates.MonsterClips)
                Need(context, ConfigTables.For<MonsterCfg>(), row, "Model", m.Model, BattleTemplates.MonsterFamily, clip, frames);
        foreach (var (row, b) in context.Rows<SkillBulletCfg>(ConfigTables.For<SkillBulletCfg>()))
        {
            Need(context, ConfigTables.For<SkillBulletCfg>(), row, "BulletPrefab", b.BulletPrefab, BulletTemplates.BulletFamily, "fly", BulletTemplates.BulletFrames);
            Need(context, ConfigTables.For<SkillBulletCfg>(), row, "WarningFX", b.WarningFX, BulletTemplates.WarningFamily, "play", BulletTemplates.WarningFrames);
        }
        foreach (var (row, s) in context.Rows<SkillCfg>(ConfigTables.For<SkillCfg>()))
            Need(context, ConfigTables.For<SkillCfg>(), row, "ReleaseFX", s.ReleaseFX, BulletTemplates.FXFamily, "play", BulletTemplates.FXFrames);
    }

    /// <summary>One message for the first missing frame of a clip (the rest of it is usually missing too).</summary>
    static void Need(LintContext context, ConfigTableInfo table, int row, string field, string? name, string folder, string clip, int frames)
    {
        if (string.IsNullOrEmpty(name)) return;
        for (int i = 0; i < frames; i++)
        {
            var path = $"{folder}{name}_{clip}_{i}";
            if (context.SpriteExists(path)) continue;
            context.Add(context.SpriteSeverity(path), ConfigDataException.Locate(table.File, row, field), $"picture {path} of its {clip} frames does not exist");
            return;
        }
    }
}
