/*
 * Turns one table's JSON text into an array of records, giving up at the first problem. The
 * non-generic Read closes the generic one over the table's record type by reflection, so both go
 * through the same steps: text checks, Parse, ReadRow for each element, then CheckNumberTexts and
 * CheckUniqueKeys over the finished records. Those last two fetch values through Getter, which
 * finds a property by its JSON key. Problems in the data surface as ConfigDataException, while a
 * table description that does not fit its record type raises ArgumentException or
 * InvalidOperationException.
 */
using System.Reflection;
using System.Text.Json;

namespace Yunzhou.Game;

/// <summary>
/// Reads one table text into its records with the game's JSON settings and checks what the game relies on:
/// the text is a JSON array of objects, every value has its field's type, a keyed table repeats no key, and every
/// number inside a text field parses. The first problem throws a <see cref="ConfigDataException"/> naming file,
/// row and field.
/// </summary>
public static class ConfigTableReader
{
    /// <summary>The largest table text the game reads: far above any real table, low enough that a runaway file is
    /// refused before it is parsed.</summary>
    public const int MaxTableChars = 4 * 1024 * 1024;

    /// <summary>The rows of the table's record type, as <see cref="Read{T}"/> reads them.</summary>
    public static Array Read(ConfigTableInfo table, string? text) =>
        (Array)ReadOf.MakeGenericMethod(table.RecordType).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [table, text], null)!;

    /// <summary>
    /// GetMethods returns the public overloads, and the generic-definition test picks one of the
    /// two named Read. Single throws if a second public generic Read is ever added.
    /// </summary>
    static readonly MethodInfo ReadOf = typeof(ConfigTableReader).GetMethods()
        .Single(m => m.Name == nameof(Read) && m.IsGenericMethodDefinition);

    /// <summary>
    /// Row numbers in errors are array indexes from 0. Number texts are checked before keys, so a
    /// table with both faults reports the number text.
    /// </summary>
    public static T[] Read<T>(ConfigTableInfo table, string? text) where T : class
    {
        if (table.RecordType != typeof(T))
            throw new ArgumentException($"{table.File} holds {table.RecordType.Name} rows, not {typeof(T).Name}");
        if (text == null) throw new ConfigDataException(table.File, -1, null, "the table file is missing");
        if (text.Length > MaxTableChars)
            throw new ConfigDataException(table.File, -1, null, $"the table file is {text.Length / (1024.0 * 1024):0.0} MB; a table may be at most {MaxTableChars / (1024 * 1024)} MB");

        using var doc = Parse(table, text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array)
            throw new ConfigDataException(table.File, -1, null, $"the table must be a JSON array of {table.Name} rows, found {Describe(root.ValueKind)}");

        var rows = new T[root.GetArrayLength()];
        int i = 0;
        foreach (var element in root.EnumerateArray())
        {
            rows[i] = ReadRow<T>(table, element, i);
            i++;
        }
        CheckNumberTexts(table, rows);
        CheckUniqueKeys(table, rows);
        return rows;
    }

    static JsonDocument Parse(ConfigTableInfo table, string text)
    {
        try
        {
            return JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Disallow });
        }
        catch (JsonException e)
        {
            string where = e.LineNumber is long line ? $" at line {line + 1}, column {(e.BytePositionInLine ?? 0) + 1}" : "";
            throw new ConfigDataException(table.File, -1, null, $"not valid JSON{where}");
        }
    }

    static T ReadRow<T>(ConfigTableInfo table, JsonElement element, int row) where T : class
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new ConfigDataException(table.File, row, null, $"a row must be a JSON object, found {Describe(element.ValueKind)}");
        try
        {
            return element.Deserialize<T>(GameJson.Options)
                ?? throw new ConfigDataException(table.File, row, null, "the row is empty");
        }
        catch (JsonException e)
        {
            // Each row is deserialized on its own, so the path starts at the row and the row index
            // has to be supplied separately.
            string? field = FieldOf(e.Path);
            throw new ConfigDataException(table.File, row, field, WrongValue(typeof(T), element, field));
        }
    }

    /// <summary>"$.SkillCD" → "SkillCD".</summary>
    static string? FieldOf(string? path)
    {
        if (string.IsNullOrEmpty(path) || path == "$") return null;
        // "$['a b']" loses the "$" and then the bracket quoting, giving "a b". A nested path such
        // as "$.A.B" stays "A.B", which WrongValue does not find as a key of the row and so
        // describes only in general terms.
        string p = path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path.TrimStart('$');
        if (p.StartsWith("['", StringComparison.Ordinal) && p.EndsWith("']", StringComparison.Ordinal)) p = p[2..^2];
        return p;
    }

    static string WrongValue(Type recordType, JsonElement row, string? field)
    {
        if (field == null || !row.TryGetProperty(field, out var value)) return "a value has the wrong type";
        var property = RecordFields.Find(recordType, field);
        string raw = value.GetRawText();
        // A value longer than 40 characters keeps its first 37 plus three dots, so the quoted part
        // is at most 40 long.
        if (raw.Length > 40) raw = raw[..37] + "...";
        return property == null ? $"{raw} cannot be read" : $"{raw} is not {ExpectedKind(property.PropertyType)}";
    }

    public static string ExpectedKind(Type type)
    {
        // Nullable types are unwrapped first, so int? is described like int. Enums share the
        // integer wording because the JSON settings add no converter for enum names.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum || type == typeof(int)) return "a 32-bit integer";
        if (type == typeof(float) || type == typeof(double)) return "a number";
        if (type == typeof(bool)) return "true or false";
        if (type == typeof(string)) return "a string";
        return "a " + type.Name;
    }

    static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    /// <summary>
    /// Goes field by field, list strings first, so a fault in row 9 of the first field is reported
    /// before one in row 2 of the second. The parsed numbers are thrown away; only the success of
    /// parsing matters.
    /// </summary>
    static void CheckNumberTexts<T>(ConfigTableInfo table, T[] rows)
    {
        var scratch = new List<int[]>();
        foreach (string field in table.ListStringFields)
        {
            var getter = Getter(table, field);
            for (int row = 0; row < rows.Length; row++)
            {
                // Null and empty texts pass, so an absent list is valid here.
                if (getter.GetValue(rows[row]) is not string { Length: > 0 } value) continue;
                scratch.Clear();
                if (!ListString.TryParse(value, scratch, out string? error))
                    throw new ConfigDataException(table.File, row, field, error!);
            }
        }
        foreach (string field in table.IntegerStringFields)
        {
            var getter = Getter(table, field);
            for (int row = 0; row < rows.Length; row++)
            {
                if (getter.GetValue(rows[row]) is not string { Length: > 0 } value) continue;
                if (!ListString.TryParseInteger(value, out _))
                    throw new ConfigDataException(table.File, row, field, $"\"{value}\" is not a 32-bit integer");
            }
        }
    }

    /// <summary>
    /// Remembers the first row of each key: keys 5, 7, 5 fail at row 2 and name row 0. Boxed keys
    /// compare by value, and Convert.ToInt64 prints an enum key as its number.
    /// </summary>
    static void CheckUniqueKeys<T>(ConfigTableInfo table, T[] rows)
    {
        if (table.KeyField == null) return;
        var getter = Getter(table, table.KeyField);
        var firstRow = new Dictionary<object, int>();
        for (int row = 0; row < rows.Length; row++)
        {
            object key = getter.GetValue(rows[row])!;
            if (firstRow.TryGetValue(key, out int earlier))
                throw new ConfigDataException(table.File, row, table.KeyField, $"key {Convert.ToInt64(key, System.Globalization.CultureInfo.InvariantCulture)} repeats the key of row [{earlier}]");
            firstRow.Add(key, row);
        }
    }

    /// <summary>
    /// The field name must be the key as the JSON spells it, not the C# property name where the two
    /// differ. An unknown name is a mistake in the table's declaration, hence a different exception
    /// type from bad data.
    /// </summary>
    static PropertyInfo Getter(ConfigTableInfo table, string field) =>
        RecordFields.Find(table.RecordType, field)
        ?? throw new InvalidOperationException($"{table.Name} has no field {field}");
}
