namespace Yunzhou.Game.Lint;

/// <summary>What a table field holds, as the data check sees its JSON value.</summary>
public enum FieldKind
{
    /// <summary>A JSON number (integer or decimal, as the record's type says).</summary>
    Number,
    /// <summary>A JSON string (names, descriptions, list-strings).</summary>
    Text,
    /// <summary>true or false.</summary>
    Flag,
}
