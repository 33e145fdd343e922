using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Yunzhou.Game;

/// <summary>
/// Whether a loaded state can be played: a character, its realm level and rank known to the tables, every item known
/// with a count of at least 0, every enumeration value one the game defines, no counter below 0 and no position that
/// is not a number. It walks the records generically, so records added later are checked the same way.
/// </summary>
public static class SaveValidator
{
    /// <summary>Null when the state is sound, else the first fault, naming where it is.</summary>
    public static string? Check(DataSvc data, ResSvc res)
    {
        var c = data.CharacterData;
        if (c == null) return "there is no character";
        if (res.GetXiuLianCfg(c.Level) == null) return $"characterData.Level {c.Level} is not a realm level";
        var walker = new Walker(res);
        foreach (var f in StateFields.All)
        {
            walker.Visit(f.Info.GetValue(data), f.Key, f.Info.Name);
            if (walker.Fault != null) return walker.Fault;
        }
        if (c.ItemDic != null)
            foreach (var (id, stack) in c.ItemDic)
                if (stack != null && stack.ItemID != id) return $"characterData.ItemDic[{id}] holds item {stack.ItemID}";
        return null;
    }

    sealed class Walker(ResSvc res)
    {
        readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        public string? Fault;

        public void Visit(object? value, string path, string member)
        {
            if (Fault != null || value == null) return;
            switch (value)
            {
                // 0 stands for "none" where a record has no value yet (the sect building not yet clicked).
                case Enum e when Convert.ToInt64(e) != 0 && !Enum.IsDefined(e.GetType(), e):
                    Fault = $"{path} is {Convert.ToInt64(e)}, not a {e.GetType().Name}";
                    return;
                case int n when n < 0 && IsCounter(member):
                    Fault = $"{path} is {n}: a count below 0";
                    return;
                case float x when !float.IsFinite(x):
                case double d when !double.IsFinite(d):
                    Fault = $"{path} is not a number";
                    return;
                case Vector2 v when !float.IsFinite(v.X) || !float.IsFinite(v.Y):
                    Fault = $"{path} is not a position";
                    return;
                case ItemData item:
                    if (res.GetItemCfg(item.ItemID) == null) { Fault = $"{path} is item {item.ItemID}, which the game does not know"; return; }
                    if (item.Num < 0) { Fault = $"{path} holds {item.Num} of item {item.ItemID}: a count below 0"; return; }
                    break;
                case string or DateTime or bool or int or long or float or double or Vector2 or Enum:
                    return;
            }
            if (!seen.Add(value)) return;
            if (value is IDictionary map)
            {
                bool counts = IsCounterMap(member);
                foreach (DictionaryEntry entry in map)
                {
                    var at = $"{path}[{entry.Key}]";
                    Visit(entry.Key, at + " (key)", "");
                    Visit(entry.Value, at, counts ? "Count" : "");
                }
                return;
            }
            if (value is IList list)
            {
                for (int i = 0; i < list.Count; i++) Visit(list[i], $"{path}[{i}]", "");
                return;
            }
            var type = value.GetType();
            if (type.Namespace != "NetWork" && type.Namespace != typeof(SaveValidator).Namespace) return;
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
                Visit(f.GetValue(value), $"{path}.{f.Name}", f.Name);
            foreach (var p in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
                if (p.CanRead && p.GetIndexParameters().Length == 0) Visit(p.GetValue(value), $"{path}.{p.Name}", p.Name);
        }

        /// <summary>Members that count things: "Num", "…Count", "…Times" (counts are never below 0 in a sound game).</summary>
        static bool IsCounter(string member) =>
            member == "Num" || member.EndsWith("Count", StringComparison.Ordinal) || member.EndsWith("Times", StringComparison.Ordinal);

        /// <summary>Maps of item or resource counts: "…ItemDic", "…CountDic".</summary>
        static bool IsCounterMap(string member) =>
            member.EndsWith("ItemDic", StringComparison.Ordinal) || member.EndsWith("CountDic", StringComparison.Ordinal);
    }
}
