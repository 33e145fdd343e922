using System.Globalization;

namespace Yunzhou.Engine.Scripting;

/// <summary>What a command sees while a script runs: the host, the driver, the output, and helpers for arguments.</summary>
public sealed class ScriptContext(IScriptHost host, TextWriter output)
{
    public IScriptHost Host { get; } = host;
    public World World => Host.World;
    public TextWriter Output { get; } = output;
    public InputDriver Driver { get; } = new(host);

    /// <summary>Fails the current line with a reason.</summary>
    public static void Fail(string reason) => throw new ScriptFailedException(reason);

    public static int Int(string s, string what)
    {
        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return v;
        throw new ScriptFailedException($"{what} must be a whole number, not \"{s}\"");
    }

    public static float Number(string s, string what)
    {
        if (float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)) return v;
        throw new ScriptFailedException($"{what} must be a number, not \"{s}\"");
    }
}
