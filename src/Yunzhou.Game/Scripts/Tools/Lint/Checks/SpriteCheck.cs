/*
 * Builds the sprite paths that table rows lead to, by joining a PathDefine prefix to a column's
 * value, and reports those with no picture. The local function Need tests one path and places the
 * finding on the row and field it came from. Pictures that no row names are tested last, from
 * FixedSprites and the starting character. The severity comes from the context for each path.
 */
namespace Yunzhou.Game.Lint;

/// <summary>Every sprite the tables name or the game builds from them exists under assets/ as a PNG: item icons and
/// quality frames, building pictures, portraits, skill icons, bounty frames, and the fixed pictures of the windows.</summary>
public sealed class SpriteCheck : ILintCheck
{
    static readonly string[] FixedSprites =
    [
        "UI/Image/image_task_kelingqu", "UI/Image/image_task_yilingqu", "UI/Image/image_task_yiwancheng",
        "UI/FunctionIcon/fun_suoyaota", "UI/FunctionIcon/fun_fengmoyuan", "UI/FunctionIcon/fun_zongmenhoushan",
        "UI/FunctionIcon/fun_waimenchuansongzhen",
    ];

    public void Run(LintContext context)
    {
        void Need(ConfigTableInfo table, int row, string field, string path)
        {
            if (!context.SpriteExists(path))
                context.Add(context.SpriteSeverity(path), ConfigDataException.Locate(table.File, row, field), $"sprite {path}.png does not exist");
        }

        foreach (var (row, item) in context.Rows<ItemCfg>(ConfigTables.For<ItemCfg>()))
        {
            // An empty icon is reported on its own, since the prefix alone would give a misleading
            // path. The two quality pictures are still tested for that item.
            if (string.IsNullOrEmpty(item.Icon)) context.Error(ConfigTables.For<ItemCfg>(), row, "Icon", "the item has no icon");
            else Need(ConfigTables.For<ItemCfg>(), row, "Icon", PathDefine.ItemIconImage + item.Icon);
            Need(ConfigTables.For<ItemCfg>(), row, "Quality", PathDefine.ItemQualityImage + item.Quality);
            Need(ConfigTables.For<ItemCfg>(), row, "Quality", PathDefine.QualityFx + item.Quality);
        }

        var items = new Dictionary<int, ItemCfg>();
        // TryAdd keeps the first row of a repeated id; a plain Add would throw, and DataLint would
        // then end this whole check with one error.
        foreach (var (_, item) in context.Rows<ItemCfg>(ConfigTables.For<ItemCfg>())) items.TryAdd(item.ID, item); // a repeated id is the unique-row rule's
        // Only the first product decides the frame: if it is item 205 with Quality 3, the picture
        // name ends in "yuan_3". A product without an ItemCfg row has no quality to use and is
        // skipped, as ItemReferenceCheck reports it.
        foreach (var (row, _, tuples) in context.ListField<LianDanCfg>(ConfigTables.For<LianDanCfg>(), "Production", r => r.Production))
            if (items.TryGetValue(tuples[0][0], out var pill))
                Need(ConfigTables.For<LianDanCfg>(), row, "Production", PathDefine.ItemQualityImage + "yuan_" + pill.Quality);

        foreach (var (row, b) in context.Rows<BuildingCfg>(ConfigTables.For<BuildingCfg>()))
            if (!string.IsNullOrEmpty(b.Image)) Need(ConfigTables.For<BuildingCfg>(), row, "Image", PathDefine.BuildingImage + b.Image);
        foreach (var (row, c) in context.Rows<CharacterCfg>(ConfigTables.For<CharacterCfg>()))
            if (!string.IsNullOrEmpty(c.LiHui)) Need(ConfigTables.For<CharacterCfg>(), row, "LiHui", PathDefine.CharacterImage + c.LiHui);
        foreach (var (row, s) in context.Rows<SkillCfg>(ConfigTables.For<SkillCfg>()))
            if (!string.IsNullOrEmpty(s.SkillIcon)) Need(ConfigTables.For<SkillCfg>(), row, "SkillIcon", PathDefine.SkillIcon + s.SkillIcon);
        foreach (var (row, t) in context.Rows<XuanShangTaskCfg>(ConfigTables.For<XuanShangTaskCfg>()))
            Need(ConfigTables.For<XuanShangTaskCfg>(), row, "Quality", PathDefine.ItemQualityImage + "tip_" + t.Quality);

        var start = StartingState.Character();
        // The portrait name depends on the starting character's sex and LiHui, so it is built here
        // and cannot stand in the fixed list.
        var builtByCode = FixedSprites.Append(PathDefine.CharacterImage + (start.Sex ? "Boy_" : "Girl_") + start.LiHui);
        foreach (string path in builtByCode)
            if (!context.SpriteExists(path)) context.Add(context.SpriteSeverity(path), path + ".png", "sprite used by the game does not exist");
    }
}
