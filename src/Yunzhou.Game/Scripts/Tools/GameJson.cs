using System.Text.Json;

namespace Yunzhou.Game;

/// <summary>The reader settings of the tables and the state records: the defaults (case-sensitive keys, missing keys
/// left at their default, unknown keys ignored, numbers read as the field's type), plus the public fields that a few
/// state records have.</summary>
public static class GameJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
