using System.Text.Json.Nodes;
using Yunzhou.Game.Lint;

namespace Yunzhou.Game.Tests;

/// <summary>
/// Single faults to try on the shipped tables, one at a time: for every field of the first row of every table the
/// field missing, of the wrong kind, negative and huge; a repeated row where the table names a unique key; a
/// reference to nothing for the fields that name other rows; and faults of whole files. Each mutation says whether
/// the data check must report it (it must whenever the field's rule or the table's rules forbid it).
/// </summary>
public static class TableMutator
{
    public sealed record Mutation(string Table, string What, Func<JsonArray, string> Apply, bool MustBeReported);

    /// <summary>Fields that name a row of another table or a scene, with a value that names nothing.</summary>
    static readonly Dictionary<(string Table, string Field), JsonNode> Dangling = new()
    {
        [("BuildingCfg", "UpConsume")] = "99999999_1",
        [("RandomCfg", "ItemID")] = 99999999,
        [("UseDanYaoCfg", "ID")] = 99999999,
        [("SkillCfg", "SkillBullet")] = "9999",
        [("MonsterCfg", "Skill")] = "9999",
        [("MonsterCfg", "DropID")] = "NoSuchDrop",
        [("MapCfg", "SceneName")] = "NoSuchScene",
        [("MapCfg", "Award")] = "99999999_1",
        [("LianDanCfg", "Consume")] = "99999999_1",
        [("CreateBuildingCfg", "Production")] = "99999999_1",
        [("ZhiWuCfg", "UpLevelAward")] = "99999999_1",
        [("ChengJiuCfg", "Award")] = "99999999_1;99999999_1",
        [("XuanShangTaskCfg", "Award")] = "99999999_1",
    };

    /// <param name="rowsPerTable">How many rows of each table get the field faults (the test takes the first, the
    /// bench more).</param>
    public static IEnumerable<Mutation> All(ShippedTables tables, int rowsPerTable = 1)
    {
        foreach (var schema in TableSchemas.All)
        {
            var rows = tables.Rows(schema.Table);
            for (int i = 0; i < Math.Min(rowsPerTable, rows.Count); i++)
                foreach (var m in FieldFaults(schema, rows, i)) yield return m;
            if (rows.Count == 0) continue;
            var first = rows[0]!.AsObject();
            foreach (var ((table, field), value) in Dangling)
                if (table == schema.Table && first.ContainsKey(field))
                    yield return new(table, $"{field} names nothing", r => Set(r, 0, field, value.DeepClone()), true);
            if (rows.Count > 1)
                foreach (var key in schema.UniqueKeys)
                    yield return new(schema.Table, $"row repeats {string.Join("+", key)}", r =>
                    {
                        foreach (var k in key) r[1]![k] = r[0]![k]?.DeepClone();
                        return "";
                    }, true);
        }
        foreach (var info in ConfigTables.LoadOrder)
        {
            string table = Path.GetFileName(info.Path);
            yield return new(table, "file cut short", _ => "[{\"ID\":1,", true);
            yield return new(table, "file not JSON", _ => "这不是表格", true);
            yield return new(table, "file an object", _ => "{}", true);
            yield return new(table, "file empty", _ => "", true);
        }
    }

    static IEnumerable<Mutation> FieldFaults(TableSchema schema, JsonArray rows, int row)
    {
        foreach (var (field, _) in rows[row]!.AsObject().ToList())
        {
            var rule = schema.Fields.FirstOrDefault(f => f.Field == field);
            if (rule == null) continue;
            string f = field, at = $"[{row}].{field}";
            yield return new(schema.Table, $"{at} missing", r => { r[row]!.AsObject().Remove(f); return ""; }, rule.Required);
            JsonNode wrong = rule.Kind == FieldKind.Text ? 12345 : "x";
            yield return new(schema.Table, $"{at} of the wrong kind", r => Set(r, row, f, wrong.DeepClone()), true);
            if (rule.Kind != FieldKind.Number) continue;
            yield return new(schema.Table, $"{at} negative", r => Set(r, row, f, -5), rule.Min > -5);
            bool weight = schema.Weights.Any(w => w.Weight == f);
            yield return new(schema.Table, $"{at} huge", r => Set(r, row, f, int.MaxValue), rule.Max < int.MaxValue || weight && rows.Count > 1);
        }
    }

    static string Set(JsonArray rows, int row, string field, JsonNode value)
    {
        rows[row]![field] = value;
        return "";
    }

    /// <summary>Writes the mutated table into the folder (a whole-file fault replaces the text).</summary>
    public static void Apply(ShippedTables tables, Mutation m)
    {
        var rows = tables.Rows(m.Table);
        string text = m.Apply(rows);
        if (text.Length > 0 || m.What == "file empty") tables.WriteText(m.Table, text);
        else tables.Write(m.Table, rows);
    }
}
