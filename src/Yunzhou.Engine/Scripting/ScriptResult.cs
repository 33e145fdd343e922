namespace Yunzhou.Engine.Scripting;

/// <summary>How a script run ended: passed, or the first line that failed and why.</summary>
public sealed record ScriptResult(bool Passed, int LineNumber, string Line, string Reason)
{
    public static readonly ScriptResult Pass = new(true, 0, "", "");

    /// <summary>0 for a clean run, 1 when a line failed.</summary>
    public int ExitCode => Passed ? 0 : 1;

    public override string ToString() => Passed ? "passed" : $"line {LineNumber}: {Line}\n  {Reason}";
}
