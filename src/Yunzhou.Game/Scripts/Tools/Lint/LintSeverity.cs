namespace Yunzhou.Game.Lint;

public enum LintSeverity
{
    /// <summary>Worth a look; the game still runs.</summary>
    Warning,
    /// <summary>The game would misbehave with this data.</summary>
    Error,
}
