namespace Yunzhou.Game;

/// <summary>What the loader and the lint know about one table: its path, its record type, its key and the string
/// fields that carry numbers.</summary>
public sealed class ConfigTableInfo
{
    public required string Path { get; init; }
    public required Type RecordType { get; init; }

    /// <summary>The field that must be unique within the table (keyed tables only).</summary>
    public string? KeyField { get; init; }

    /// <summary>Fields in the list-string format («1001_5;1002_3»).</summary>
    public string[] ListStringFields { get; init; } = [];

    /// <summary>Fields holding one decimal integer as text.</summary>
    public string[] IntegerStringFields { get; init; } = [];

    /// <summary>The file under the assets folder, as messages name it.</summary>
    public string File => Path + ".json";

    /// <summary>The table's name, as "SkillCfg".</summary>
    public string Name => RecordType.Name;
}
