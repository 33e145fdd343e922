using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Yunzhou.Game.Tests;

/// <summary>
/// Puts a value that is not the default into every public member of a record, all the way down: numbers, texts,
/// dates, the last member of an enumeration, a list of one, a map of one entry. A record someone adds later is
/// filled the same way, so a round trip through the save proves it is saved without anyone writing a case for it.
/// </summary>
public static class SampleFiller
{
    static readonly DateTime SampleDate = new(2026, 5, 4, 3, 2, 1, DateTimeKind.Local);

    public static object? Sample(Type t, int depth = 0)
    {
        if (t == typeof(int)) return 7;
        if (t == typeof(long)) return 7L;
        if (t == typeof(float)) return 1.5f;
        if (t == typeof(double)) return 2.5;
        if (t == typeof(bool)) return true;
        if (t == typeof(string)) return "样例";
        if (t == typeof(DateTime)) return SampleDate;
        if (t == typeof(Vector2)) return new Vector2(1.25f, -2.5f);
        if (t.IsEnum) return Enum.GetValues(t).Cast<object>().Last();
        if (Nullable.GetUnderlyingType(t) is { } inner) return Sample(inner, depth);
        if (depth > 6) return null;
        if (t.IsArray)
        {
            var array = Array.CreateInstance(t.GetElementType()!, 1);
            array.SetValue(Sample(t.GetElementType()!, depth + 1), 0);
            return array;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(t)!;
            list.Add(Sample(t.GetGenericArguments()[0], depth + 1));
            return list;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(t)!;
            var args = t.GetGenericArguments();
            map.Add(Sample(args[0], depth + 1)!, Sample(args[1], depth + 1));
            return map;
        }
        if (t.IsClass && t.GetConstructor(Type.EmptyTypes) != null)
        {
            var record = Activator.CreateInstance(t)!;
            Fill(record, depth + 1);
            return record;
        }
        return null;
    }

    public static void Fill(object record, int depth = 0)
    {
        var type = record.GetType();
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            f.SetValue(record, Sample(f.FieldType, depth));
        foreach (var p in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (p.CanWrite && p.GetIndexParameters().Length == 0) p.SetValue(record, Sample(p.PropertyType, depth));
    }
}
