using System.Text.Json;

namespace Yunzhou.Game.Lint;

/// <summary>One table as the check sees it: the raw JSON (for key-level rules) and the rows, when they could be read.</summary>
public sealed class LintTable(ConfigTableInfo info, JsonElement? json, object[] rows, bool loaded)
{
    public ConfigTableInfo Info { get; } = info;

    /// <summary>The parsed text; null when the file is missing or is not JSON.</summary>
    public JsonElement? Json { get; } = json;

    /// <summary>The records; empty when the table could not be read.</summary>
    public object[] Rows { get; } = rows;

    /// <summary>False when the table has a start-up error (already reported); rules on its rows then see no rows.</summary>
    public bool Loaded { get; } = loaded;
}
