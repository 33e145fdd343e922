namespace Yunzhou.Engine.UI;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum InputContentType
{
    /// <summary>Any text (Chinese included), shown as typed.</summary>
    Standard,

    /// <summary>Any text, shown as one "*" per character.</summary>
    Password,

    /// <summary>Digits, with an optional leading minus sign.</summary>
    IntegerNumber,
}
