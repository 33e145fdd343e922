/*
 * Reads the repository's C# sources line by line and lists every name with a forbidden prefix.
 * Each line first loses its string literals and then its trailing comment, and what is left is
 * searched. All hits are gathered before the assertion, so one failure shows them all with file
 * and line.
 */
using System.Text.RegularExpressions;

namespace Yunzhou.Game.Tests;

/// <summary>The build checks capitalisation (.editorconfig); this catches the prefixes it lets through, such as
/// <c>ms_instance</c> on a static field, anywhere in the code outside string literals.</summary>
public class NamingSchemeTests
{
    /// <summary>
    /// The word boundary keeps the match to the start of a name: s_count is caught, items_count is
    /// not.
    /// </summary>
    static readonly Regex Prefixed = new(@"\b(?:m|ms|s)_[A-Za-z]\w*", RegexOptions.Compiled);
    static readonly Regex Literal = new(@"@?""(?:[^""\\\n]|\\.)*""", RegexOptions.Compiled);

    [Fact]
    public void No_code_name_carries_an_m_or_ms_prefix()
    {
        var found = new List<string>();
        foreach (var folder in new[] { "src", "tests", "bench", "tools" })
            foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Root, folder), "*.cs", SearchOption.AllDirectories))
            {
                // Build output under obj is not written by hand, so its names do not count.
                if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
                int n = 0;
                foreach (var line in File.ReadLines(file))
                {
                    n++;
                    // Literals must go before the comment is cut, or a double slash inside a
                    // string would hide the code after it.
                    string code = Literal.Replace(line, "\"\"");
                    int comment = code.IndexOf("//", StringComparison.Ordinal);
                    if (comment >= 0) code = code[..comment];
                    foreach (Match m in Prefixed.Matches(code))
                        found.Add($"{Path.GetRelativePath(RepoPaths.Root, file)}:{n}: {m.Value}");
                }
            }
        Assert.Empty(found);
    }
}
