namespace Yunzhou.Game.Lint;

/// <summary>One rule of the data check. Every non-abstract implementation in the game is found and run.</summary>
public interface ILintCheck
{
    void Run(LintContext context);
}
