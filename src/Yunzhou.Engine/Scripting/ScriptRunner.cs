namespace Yunzhou.Engine.Scripting;

/// <summary>
/// Runs a script of the game's driving language against a host: one command a line (see
/// <see cref="ScriptLine"/> for words, quotes and comments). Every line is checked before the first one runs
/// (known command, number of arguments); then the lines run in order, and the run stops at the first line that
/// fails, writing that line and why. The game adds its own commands to <see cref="Verbs"/>.
/// </summary>
public sealed class ScriptRunner
{
    public ScriptRunner(IScriptHost host, TextWriter output)
    {
        Context = new ScriptContext(host, output);
        BuiltInVerbs.AddTo(Verbs);
    }

    public ScriptVerbTable Verbs { get; } = new();
    public ScriptContext Context { get; }

    public ScriptResult RunFile(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Report(new ScriptResult(false, 0, path, $"cannot read the script: {e.Message}"), path);
        }
        return Run(text, path);
    }

    public ScriptResult Run(string script, string name = "script")
    {
        var lines = new List<(ScriptLine line, ScriptVerb verb)>();
        var raw = script.Split('\n');
        for (int n = 0; n < raw.Length; n++)
        {
            var text = raw[n].TrimEnd('\r');
            var words = ScriptLine.Split(text, out var error);
            if (error != null) return Report(new ScriptResult(false, n + 1, text.Trim(), error), name);
            if (words == null) continue;
            var line = new ScriptLine(n + 1, text.Trim(), words[0], words.Skip(1).ToArray());
            if (!Verbs.TryGet(line.Verb, out var verb))
                return Report(new ScriptResult(false, line.Number, line.Text, $"unknown command \"{line.Verb}\" (known: {string.Join(", ", Verbs.All.Select(v => v.Name))})"), name);
            if (line.Args.Count < verb.MinArgs || line.Args.Count > verb.MaxArgs)
                return Report(new ScriptResult(false, line.Number, line.Text, $"usage: {verb.Name} {verb.Usage}"), name);
            if (verb.Check?.Invoke(line.Args) is string problem)
                return Report(new ScriptResult(false, line.Number, line.Text, problem), name);
            lines.Add((line, verb));
        }
        foreach (var (line, verb) in lines)
        {
            try { verb.Run(Context, line.Args); }
            catch (ScriptFailedException e)
            {
                return Report(new ScriptResult(false, line.Number, line.Text, e.Message), name);
            }
            catch (Exception e)
            {
                // The game itself failed during the step: that line fails, with what was thrown.
                Context.Output.WriteLine(e.ToString());
                return Report(new ScriptResult(false, line.Number, line.Text, $"the game threw {e.GetType().Name}: {e.Message}"), name);
            }
        }
        return ScriptResult.Pass;
    }

    ScriptResult Report(ScriptResult r, string name)
    {
        Context.Output.WriteLine($"{name}:{r.LineNumber}: FAILED: {r.Line}");
        Context.Output.WriteLine($"  {r.Reason}");
        return r;
    }
}
