namespace Yunzhou.Game.Lint;

public enum LintSeverity
{
    Warning,
    Error,
}
