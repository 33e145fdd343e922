namespace Yunzhou.Engine.Scripting;

/// <summary>
/// One command of the script language: its name, how it is written (for messages), how many arguments it
/// takes and what it does. The action fails a line by throwing <see cref="ScriptFailedException"/>
/// (<see cref="ScriptContext.Fail"/>). <see cref="Check"/>, when given, looks at the arguments before the script runs
/// and returns why they cannot work (a bad number, an absurd length), so a script fails before its first step.
/// </summary>
public sealed record ScriptVerb(string Name, string Usage, int MinArgs, int MaxArgs, Action<ScriptContext, IReadOnlyList<string>> Run)
{
    public Func<IReadOnlyList<string>, string?>? Check { get; init; }
}
