/*
 * Converts scene JSON into .NET values by reflection. The static helpers resolve a key to a member
 * and write to it, while Read chooses the conversion from the member's type and calls itself for
 * nullables, array items and list items. Sprites and sounds come from the asset store, and object
 * references go through the lookup passed to the constructor, so the objects referred to must
 * exist before Read runs. Mismatches surface as FormatException, which the scene loader catches
 * for each field.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Yunzhou.Engine;

/// <summary>Turns a JSON value of scene data into the value of a component's field or property.</summary>
internal sealed class SceneValueReader(AssetStore assets, Func<string, SceneObject?> findObject)
{
    /// <summary>The public settable field or property the scene key names: by its own name, or by the name its
    /// JSON name attribute keeps for the data when the code spells the member differently.</summary>
    public static MemberInfo? FindMember(Type type, string name)
    {
        // The member's own name is tried first and is case-sensitive; the attribute name is only a
        // fallback.
        var f = type.GetField(name, BindingFlags.Instance | BindingFlags.Public)
            ?? type.GetFields(BindingFlags.Instance | BindingFlags.Public).FirstOrDefault(m => DataName(m) == name);
        // A readonly field is passed over, and the search goes on among the properties.
        if (f != null && !f.IsInitOnly) return f;
        var p = type.GetProperty(name, BindingFlags.Instance | BindingFlags.Public)
            ?? type.GetProperties(BindingFlags.Instance | BindingFlags.Public).FirstOrDefault(m => DataName(m) == name);
        // A property with a private setter is treated as not found.
        return p != null && p.CanWrite && p.SetMethod!.IsPublic ? p : null;
    }

    static string? DataName(MemberInfo m) => m.GetCustomAttribute<System.Text.Json.Serialization.JsonPropertyNameAttribute>()?.Name;

    /// <summary>
    /// Expects a member returned by FindMember; anything but a field or property fails the cast.
    /// </summary>
    public static Type MemberType(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    public static void Assign(MemberInfo m, object target, object? value)
    {
        if (m is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)m).SetValue(target, value);
    }

    /// <summary>The value for the type; a FormatException says what was wrong (without the file and field).</summary>
    public object? Read(Type type, JsonElement v)
    {
        // Must come before the null check below: a nullable is itself a value type, so null would
        // be refused there. For int?, null gives null and 5 is read as an int.
        var nullable = Nullable.GetUnderlyingType(type);
        if (nullable != null) return v.ValueKind == JsonValueKind.Null ? null : Read(nullable, v);
        if (v.ValueKind == JsonValueKind.Null)
            return type.IsValueType ? throw new FormatException($"null is not a {type.Name}") : null;

        if (type == typeof(string)) return v.ValueKind == JsonValueKind.String ? v.GetString() : throw Expected("a string", v);
        if (type == typeof(bool)) return v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : throw Expected("true or false", v);
        if (type.IsEnum) return ReadEnum(type, v);
        // The kind is tested first because TryGetInt32 throws on anything but a number. 3.5 and
        // 3000000000 are both refused as not a whole number that fits.
        if (type == typeof(int)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : throw Expected("a whole number", v);
        if (type == typeof(long)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var l) ? l : throw Expected("a whole number", v);
        if (type == typeof(float)) return v.ValueKind == JsonValueKind.Number ? v.GetSingle() : throw Expected("a number", v);
        if (type == typeof(double)) return v.ValueKind == JsonValueKind.Number ? v.GetDouble() : throw Expected("a number", v);
        if (type == typeof(Vector2)) { var a = Floats(v, 2, 2); return new Vector2(a[0], a[1]); }
        // Two numbers are enough for a Vector3; z is then 0.
        if (type == typeof(Vector3)) { var a = Floats(v, 2, 3); return new Vector3(a[0], a[1], a.Length > 2 ? a[2] : 0); }
        if (type == typeof(Color)) return ReadColor(v);
        // AssetPath has made sure that v is a string, so GetString is valid in the message as
        // well.
        if (type == typeof(Sprite)) return assets.LoadSprite(AssetPath(v)) ?? throw new FormatException($"sprite \"{v.GetString()}\" not found");
        if (type == typeof(AudioClip)) return assets.LoadAudioClip(AssetPath(v)) ?? throw new FormatException($"sound \"{v.GetString()}\" not found");
        if (type == typeof(SceneObject)) return Find(v);
        // The data holds the path of an object, and the component of the wanted type is taken from
        // that object.
        if (typeof(Component).IsAssignableFrom(type))
        {
            var o = Find(v);
            return o.GetComponent(type) ?? throw new FormatException($"object \"{v.GetString()}\" has no {type.Name}");
        }
        // Arrays of arrays work through the recursion, since int[][] has rank 1 with int[] as its
        // element; int[,] falls through to the error at the end.
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var items = ReadItems(type.GetElementType()!, v);
            var arr = Array.CreateInstance(type.GetElementType()!, items.Count);
            for (int k = 0; k < items.Count; k++) arr.SetValue(items[k], k);
            return arr;
        }
        // Matches List<> itself only, not its interfaces or subclasses.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in ReadItems(type.GetGenericArguments()[0], v)) list.Add(item);
            return list;
        }
        throw new FormatException($"a {type.Name} cannot be set from scene data");
    }

    List<object?> ReadItems(Type element, JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.Array) throw Expected("an array", v);
        var items = new List<object?>();
        int k = 0;
        foreach (var e in v.EnumerateArray())
        {
            // Each level puts its index in front, so a bad item in nested arrays reads "[2]: [0]:
            // expected a whole number, found true".
            try { items.Add(Read(element, e)); }
            catch (FormatException ex) { throw new FormatException($"[{k}]: {ex.Message}"); }
            k++;
        }
        return items;
    }

    SceneObject Find(JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.String) throw Expected("an object path", v);
        var path = v.GetString()!;
        return findObject(path) ?? throw new FormatException($"no object at \"{path}\" in this scene");
    }

    static string AssetPath(JsonElement v) => v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Expected("an asset path", v);

    static object ReadEnum(Type type, JsonElement v)
    {
        // A number is taken as the underlying value, whether or not the enum names it.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n)) return Enum.ToObject(type, n);
        // Names must match in case. Enum.TryParse also accepts several separated by commas, which
        // combines flags.
        if (v.ValueKind == JsonValueKind.String && Enum.TryParse(type, v.GetString(), ignoreCase: false, out var e)) return e!;
        throw new FormatException($"expected one of {string.Join(", ", Enum.GetNames(type))}, found {v.GetRawText()}");
    }

    static float[] Floats(JsonElement v, int min, int max)
    {
        // The kind is tested first because GetArrayLength throws on anything but an array. Limits
        // of 2 and 3 give "an array of 2–3 numbers" in the message, equal limits just the one
        // number.
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() < min || v.GetArrayLength() > max)
            throw Expected($"an array of {min}{(max > min ? "–" + max : "")} numbers", v);
        var a = new float[v.GetArrayLength()];
        int k = 0;
        foreach (var e in v.EnumerateArray())
            a[k++] = e.ValueKind == JsonValueKind.Number ? e.GetSingle() : throw Expected("numbers", v);
        return a;
    }

    static Color ReadColor(JsonElement v)
    {
        // A string that is not a valid colour falls through to the error at the end.
        if (v.ValueKind == JsonValueKind.String && Color.TryParseHex(v.GetString(), out var c)) return c;
        if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() is 3 or 4)
        {
            // Alpha starts at 255, so [255, 128, 0] is opaque and a fourth number replaces it.
            var b = new byte[] { 0, 0, 0, 255 };
            int k = 0;
            foreach (var e in v.EnumerateArray())
                b[k++] = e.ValueKind == JsonValueKind.Number && e.TryGetByte(out var x) ? x : throw Expected("numbers 0–255", v);
            return new Color(b[0], b[1], b[2], b[3]);
        }
        throw Expected("a colour \"#rrggbb\" or [r, g, b, a]", v);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions.
    /// The raw text shows the value as written in the file, quotes included.
    /// </summary>
    static FormatException Expected(string what, JsonElement v) => new($"expected {what}, found {v.GetRawText()}");
}
