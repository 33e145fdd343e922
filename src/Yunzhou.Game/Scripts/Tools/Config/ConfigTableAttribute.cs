namespace Yunzhou.Game;

/// <summary>Registers a record type as a table: its file is "ResConfig/" + the type's name (or <see cref="File"/>),
/// the configuration service loads it in <see cref="Order"/> (lowest first) and the lint checks it. The rows are then
/// <c>ResSvc.Rows&lt;T&gt;()</c>, and a keyed table's row is <c>ResSvc.Row&lt;T&gt;(key)</c>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigTableAttribute(int order) : Attribute
{
    public int Order { get; } = order;

    /// <summary>The file name under "ResConfig/" when it is not the type's name (the data's own spelling).</summary>
    public string? File { get; init; }

    /// <summary>The integer field that must be unique within the table; keyed tables are looked up by it.</summary>
    public string? KeyField { get; init; }

    /// <summary>Fields in the list-string format («1001_5;1002_3»).</summary>
    public string[] ListStringFields { get; init; } = [];

    /// <summary>Fields holding one decimal integer as text.</summary>
    public string[] IntegerStringFields { get; init; } = [];
}
