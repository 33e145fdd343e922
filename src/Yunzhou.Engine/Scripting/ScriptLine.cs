using System.Text;

namespace Yunzhou.Engine.Scripting;

/// <summary>
/// One command line of a script: its number, its text and its words. Words are split on spaces; a word in
/// double quotes may hold spaces (\" and \\ stand for a quote and a backslash inside); a '#' that starts a
/// word outside quotes starts a comment that runs to the end of the line.
/// </summary>
public sealed record ScriptLine(int Number, string Text, string Verb, IReadOnlyList<string> Args)
{
    /// <summary>Splits a line into words; null for a blank or comment-only line.</summary>
    public static IReadOnlyList<string>? Split(string line, out string? error)
    {
        error = null;
        var words = new List<string>();
        var word = new StringBuilder();
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (char.IsWhiteSpace(c)) { i++; continue; }
            if (c == '#') break;
            word.Clear();
            if (c == '"')
            {
                i++;
                bool closed = false;
                while (i < line.Length)
                {
                    char q = line[i++];
                    if (q == '\\' && i < line.Length && (line[i] == '"' || line[i] == '\\')) { word.Append(line[i++]); continue; }
                    if (q == '"') { closed = true; break; }
                    word.Append(q);
                }
                if (!closed) { error = "a quoted text is not closed (missing \")"; return null; }
                if (i < line.Length && !char.IsWhiteSpace(line[i])) { error = "a quoted text must be followed by a space"; return null; }
            }
            else
            {
                while (i < line.Length && !char.IsWhiteSpace(line[i])) word.Append(line[i++]);
            }
            words.Add(word.ToString());
        }
        return words.Count == 0 ? null : words;
    }
}
