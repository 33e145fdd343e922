using System.Globalization;
using System.Text;

namespace Yunzhou.Engine.UI;

/// <summary>
/// Writes an object tree as indented lines: name, "(inactive)" when switched off, the rect on the reference
/// screen ("[x,y w×h]", origin top-left, y down) for laid-out UI elements, the shown text, and the state of
/// toggles, sliders, input fields (passwords masked) and buttons. For scripts and bug reports.
/// </summary>
public static class UiTreeDump
{
    public static void Write(TextWriter output, SceneObject root, int depth = 0)
    {
        var line = new StringBuilder();
        line.Append(' ', depth * 2).Append(root.Name);
        if (!root.ActiveSelf) line.Append(" (inactive)");
        var rt = root.RectTransform;
        if (rt != null && rt.IsLaidOut && root.ActiveInHierarchy)
        {
            var r = rt.ReferenceRect;
            line.Append(CultureInfo.InvariantCulture, $" [{N(r.X)},{N(r.Y)} {N(r.Width)}x{N(r.Height)}]");
        }
        Describe(root, line);
        output.WriteLine(line.ToString());
        foreach (var c in root.Transform.Children) Write(output, c.Owner, depth + 1);
    }

    static void Describe(SceneObject o, StringBuilder line)
    {
        foreach (var c in o.Components)
        {
            switch (c)
            {
                case InputField f: line.Append(" input=").Append(Quote(f.ContentType == InputContentType.Password ? f.ShownText : f.Text)); break;
                case Text t when t.editor == null: line.Append(' ').Append(Quote(t.Value)); break;
                case Toggle t: line.Append(t.IsOn ? " toggle=on" : " toggle=off"); break;
                case Slider s: line.Append(CultureInfo.InvariantCulture, $" slider={s.Value:0.###}"); break;
                case Button b: line.Append(b.Interactable ? " button" : " button(disabled)"); break;
                case Image { Type: ImageType.Filled } i: line.Append(CultureInfo.InvariantCulture, $" fill={i.FillAmount:0.###}"); break;
            }
            if (c is Behaviour { Enabled: false } and (UiGraphic or InteractiveWidget)) line.Append("(off)");
        }
    }

    static string N(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);

    static string Quote(string s) => "\"" + s.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n") + "\"";
}
