/*
 * Fills the verb table with the engine's script commands, each given as a name, a usage text, the
 * least and greatest number of arguments, and a body. Bodies send input through the context's
 * Driver, run frames and save screenshots through its Host, and write to its Output. They report
 * failure through ScriptContext.Fail and count on it not returning.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Scripting;

/// <summary>The engine's commands: frames and time, the pointer, keys and typing, checks on objects and texts, dumps, screenshots.</summary>
internal static class BuiltInVerbs
{
    /// <summary>An hour of game time: longer runs are a typo, refused before the script starts.</summary>
    public const int MaxFrames = 60 * 60 * 60;
    /// <summary>
    /// 3600 seconds; MaxFrames comes to the same hour at 60 frames a second.
    /// </summary>
    public const float MaxSeconds = 60 * 60;

    /// <summary>
    /// Null means no objection. Text that is not a number also gives null and is left to the verb's
    /// own parsing. The limit itself is allowed: 216000 frames pass, 216001 do not.
    /// </summary>
    static string? LengthProblem(string value, string name, double max) =>
        double.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double v) && v > max
            ? $"{name} {value} is more than an hour of game time (at most {max})"
            : null;

    public static void AddTo(ScriptVerbTable t)
    {
        t.Add(new ScriptVerb("frames", "N", 1, 1, (c, a) =>
        {
            int n = ScriptContext.Int(a[0], "N");
            if (n < 0) ScriptContext.Fail("N must not be negative");
            c.Host.RunFrames(n);
        }) { Check = a => LengthProblem(a[0], "N", MaxFrames) });
        t.Add(new ScriptVerb("wait", "SECONDS", 1, 1, (c, a) =>
        {
            float s = ScriptContext.Number(a[0], "SECONDS");
            if (s < 0) ScriptContext.Fail("SECONDS must not be negative");
            // Rounds up to whole frames; the small subtraction keeps a float error from adding
            // one. At 60 frames a second 0.5 s gives 30 frames even if the quotient is 30.00001,
            // and 0.51 s gives 31.
            c.Host.RunFrames((int)MathF.Ceiling(s / c.Host.FrameTime - 1e-4f));
        }) { Check = a => LengthProblem(a[0], "SECONDS", MaxSeconds) });
        t.Add("click", "PATH", 1, 1, (c, a) => c.Driver.Click(a[0]));
        t.Add("down", "PATH", 1, 1, (c, a) => c.Driver.Down(a[0]));
        t.Add("up", "", 0, 0, (c, a) => c.Driver.Up());
        // The button stays held afterwards, so a script needs "up" to let go.
        t.Add("drag", "PATH DX DY [SECONDS]", 3, 4, (c, a) =>
            c.Driver.Drag(a[0], ScriptContext.Number(a[1], "DX"), ScriptContext.Number(a[2], "DY"), a.Count > 3 ? ScriptContext.Number(a[3], "SECONDS") : 0.2f));
        t.Add("key", "NAME", 1, 1, (c, a) => c.Driver.Key(a[0]));
        t.Add("type", "\"TEXT\"", 1, 1, (c, a) => c.Driver.Type(a[0]));
        t.Add("expect-active", "PATH", 1, 1, (c, a) => c.Driver.Require(a[0]));
        t.Add("expect-inactive", "PATH", 1, 1, (c, a) =>
        {
            // Passes when nothing is at the path as well as when the object there is inactive.
            var found = ObjectPath.Find(c.World, a[0]);
            if (found != null) ScriptContext.Fail($"{ObjectPath.Of(found)} is active");
        });
        t.Add("expect-text", "PATH \"TEXT\"", 2, 2, (c, a) =>
        {
            var shown = c.Driver.TextOf(a[0]);
            // A password field's content is kept out of the message.
            if (shown != a[1]) ScriptContext.Fail(c.Driver.IsPassword(a[0]) ? "the password differs" : $"the text is \"{shown}\", expected \"{a[1]}\"");
        });
        t.Add("expect-contains", "PATH \"TEXT\"", 2, 2, (c, a) =>
        {
            var shown = c.Driver.TextOf(a[0]);
            if (!shown.Contains(a[1], StringComparison.Ordinal))
                ScriptContext.Fail(c.Driver.IsPassword(a[0]) ? "the password does not contain it" : $"the text is \"{shown}\", which does not contain \"{a[1]}\"");
        });
        t.Add("dump", "[PATH]", 0, 1, (c, a) =>
        {
            c.World.UI.UpdateLayout();
            if (a.Count == 0)
            {
                foreach (var root in ObjectPath.Roots(c.World)) UiTreeDump.Write(c.Output, root);
                return;
            }
            // Falls back to an inactive object at the path, so hidden parts can be dumped too.
            var found = ObjectPath.Find(c.World, a[0], out var any) ?? any;
            if (found == null) ScriptContext.Fail($"nothing at {a[0]}");
            UiTreeDump.Write(c.Output, found!);
        });
        t.Add("screenshot", "FILE", 1, 1, (c, a) =>
        {
            if (c.Host.TrySaveScreenshot(a[0], out var why)) return;
            // Only a host that draws treats this as a failure; otherwise the skip is noted and the
            // script goes on.
            if (c.Host.CanDraw) ScriptContext.Fail($"the screenshot could not be written: {why}");
            c.Output.WriteLine($"screenshot {a[0]} skipped: {why}");
        });
    }
}
