namespace Yunzhou.Game.Lint;

/// <summary>One finding, printed like a compiler's: «ResConfig/SkillCfg.json[3].SkillBullet: bullet 907 does not exist»
/// (warnings carry "warning: " before the text).</summary>
public sealed record LintMessage(LintSeverity Severity, string Location, string Text)
{
    public override string ToString() =>
        Severity == LintSeverity.Error ? $"{Location}: {Text}" : $"{Location}: warning: {Text}";
}
