namespace Yunzhou.Engine.Scripting;

/// <summary>The commands a script may use. The engine's come built in; the game adds its own (expect-item, state, …).</summary>
public sealed class ScriptVerbTable
{
    readonly Dictionary<string, ScriptVerb> verbs = new(StringComparer.Ordinal);

    public void Add(ScriptVerb verb)
    {
        if (!verbs.TryAdd(verb.Name, verb)) throw new InvalidOperationException($"script command \"{verb.Name}\" is already defined");
    }

    public void Add(string name, string usage, int minArgs, int maxArgs, Action<ScriptContext, IReadOnlyList<string>> run) =>
        Add(new ScriptVerb(name, usage, minArgs, maxArgs, run));

    public bool TryGet(string name, out ScriptVerb verb) => verbs.TryGetValue(name, out verb!);

    public IEnumerable<ScriptVerb> All => verbs.Values.OrderBy(v => v.Name, StringComparer.Ordinal);
}
