using System.Collections;
using System.Reflection;

namespace Yunzhou.Game;

/// <summary>
/// Moves every date-time of the state by the same amount. When the computer's clock now reads earlier than when the
/// game was saved, the loaded start times are moved back by the difference: every count-down then stands where it
/// stood at the save, so no time runs negative and nothing is paid a second time. The zero date (never set) stays.
/// </summary>
public static class DateShift
{
    public static void Apply(DataSvc data, TimeSpan by)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var f in StateFields.All)
        {
            var value = f.Info.GetValue(data);
            if (value is DateTime d) f.Info.SetValue(data, Shift(d, by));
            else Walk(value, by, seen);
        }
    }

    static DateTime Shift(DateTime d, TimeSpan by) => d == default ? d : d + by;

    static void Walk(object? value, TimeSpan by, HashSet<object> seen)
    {
        if (value == null || value is string || value.GetType().IsValueType || !seen.Add(value)) return;
        if (value is IDictionary map)
        {
            foreach (var key in map.Keys.Cast<object>().ToList())
            {
                if (map[key] is DateTime d) map[key] = Shift(d, by);
                else Walk(map[key], by, seen);
            }
            return;
        }
        if (value is IList list)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is DateTime d) list[i] = Shift(d, by);
                else Walk(list[i], by, seen);
            }
            return;
        }
        var type = value.GetType();
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (f.FieldType == typeof(DateTime)) f.SetValue(value, Shift((DateTime)f.GetValue(value)!, by));
            else Walk(f.GetValue(value), by, seen);
        }
        foreach (var p in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!p.CanRead || p.GetIndexParameters().Length != 0) continue;
            if (p.PropertyType == typeof(DateTime)) { if (p.CanWrite) p.SetValue(value, Shift((DateTime)p.GetValue(value)!, by)); }
            else Walk(p.GetValue(value), by, seen);
        }
    }
}
