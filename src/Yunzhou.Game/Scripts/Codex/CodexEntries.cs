/*
 * Turns table rows into display-ready entries, with one builder per page chosen by Of. Each
 * builder asks the player's record whether the row's ID was seen; that flag picks between the full
 * line and a hint on where to find it, while picture and name are filled either way. Nothing is
 * kept between calls: Of walks the table again each time, so a fresh list reflects the current
 * record.
 */
namespace Yunzhou.Game;

/// <summary>
/// The entries of each codex page, in table order, read from the tables and the player's record: items with their
/// first source, monsters with their grade and maps, recipes with product and materials, maps with introduction
/// and award.
/// </summary>
public sealed class CodexEntries
{
    public const string MapIcon = "UI/FunctionIcon/fun_waimenchuansongzhen";
    /// <summary>
    /// Indexed by MonsterLevelType, 1 to 3; the empty string at 0 only keeps the indices aligned.
    /// </summary>
    static readonly string[] Grades = ["", "普通", "精英", "首领"];

    readonly ResSvc res;
    readonly DataSvc data;
    readonly ItemSourceFinder finder;

    public CodexEntries(ResSvc res, DataSvc data, ItemSourceFinder finder)
    {
        this.res = res;
        this.data = data;
        this.finder = finder;
    }

    /// <summary>
    /// The last arm catches any value other than the first three, so an undefined tab also yields
    /// the map page.
    /// </summary>
    public List<CodexEntry> Of(CodexTab tab) => tab switch
    {
        CodexTab.Items => res.Rows<ItemCfg>().Select(Item).ToList(),
        CodexTab.Monsters => res.Rows<MonsterCfg>().Select(Monster).ToList(),
        CodexTab.Recipes => res.Rows<LianDanCfg>().Select(Recipe).ToList(),
        _ => res.Rows<MapCfg>().Select(Map).ToList(),
    };

    /// <summary>"已收集 N/M" for the page.</summary>
    public static string CountText(IReadOnlyCollection<CodexEntry> entries) =>
        $"已收集 {entries.Count(e => e.Seen)}/{entries.Count}";

    CodexEntry Item(ItemCfg cfg)
    {
        bool seen = data.IsSeen(CodexTab.Items, cfg.ID);
        var sources = finder.Find(cfg.ID);
        // The finder's first source wins, then the row's own GetItemType text, then 暂无 when both
        // are empty.
        string from = sources.Count > 0 ? sources[0].Text : string.IsNullOrEmpty(cfg.GetItemType) ? "暂无" : cfg.GetItemType;
        string line = seen ? FirstSentence(cfg.Description) + "\n来源：" + from : "获取：" + from;
        return new CodexEntry(cfg.ID, PathDefine.ItemIconImage + cfg.Icon, cfg.Name ?? "", line, seen);
    }

    CodexEntry Monster(MonsterCfg cfg)
    {
        bool seen = data.IsSeen(CodexTab.Monsters, cfg.ID);
        // Scans the whole map table for every monster, so the page's cost grows with monsters
        // times maps.
        var maps = res.Rows<MapCfg>().Where(m => finder.MonstersOf(m.ID).Contains(cfg.ID)).Select(m => m.Name).ToList();
        string where = maps.Count > 0 ? string.Join("、", maps) : "宗门秘境深处";
        // A grade outside 1 to 3 becomes empty text instead of an index error.
        string grade = cfg.MonsterLevelType is >= 1 and <= 3 ? Grades[cfg.MonsterLevelType] : "";
        string line = seen
            ? $"{grade}　{StringTools.LevelToString(cfg.BigLevel)}{cfg.LittleLevel}层　出没：{where}"
            : "出没于" + where;
        return new CodexEntry(cfg.ID, MonsterPicture(cfg), cfg.Name ?? "", line, seen);
    }

    CodexEntry Recipe(LianDanCfg cfg)
    {
        bool seen = data.IsSeen(CodexTab.Recipes, cfg.ID);
        var products = StringTools.SplitString(cfg.Production);
        // The first product supplies the picture; no product, or one missing from the item table,
        // gives the empty cell.
        string icon = products.Count > 0 && res.GetItemCfg(products[0][0]) is { } pill ? PathDefine.ItemIconImage + pill.Icon : KitSprite.CellEmpty;
        string line = seen
            ? "产出：" + string.Join("、", products.Select(p => ItemName(p[0]))) + "　材料：" + Items(cfg.Consume)
            : $"在炼丹房炼制一炉后收录（需炼丹房{cfg.Level}级）";
        return new CodexEntry(cfg.ID, icon, cfg.Name ?? "", line, seen);
    }

    CodexEntry Map(MapCfg cfg)
    {
        bool seen = data.IsSeen(CodexTab.Maps, cfg.ID);
        string line = seen
            ? (cfg.Introduce ?? "") + "\n奖励：" + Items(cfg.Award)
            : "从历练进入" + Suggestion(cfg.Introduce);
        // A map shows the last monster of its cages, its strongest; a map without cages the portal's picture.
        var monsters = finder.MonstersOf(cfg.ID);
        // A last monster without a row in the monster table also falls back to the portal.
        string icon = monsters.Count > 0 && res.FindRow<MonsterCfg>(monsters[^1]) is { } boss ? MonsterPicture(boss) : MapIcon;
        return new CodexEntry(cfg.ID, icon, cfg.Name ?? "", line, seen);
    }

    static string MonsterPicture(MonsterCfg cfg) => BattleTemplates.MonsterFamily + cfg.Model + "_idle_0";

    /// <summary>
    /// Each group is an item ID and an optional count: 5 as second number appends ×5, an ID alone
    /// gives the bare name.
    /// </summary>
    string Items(string? list) =>
        string.Join("、", StringTools.SplitString(list).Select(p => ItemName(p[0]) + (p.Length > 1 ? "×" + p[1] : "")));

    /// <summary>
    /// An ID without a named row is shown as its number.
    /// </summary>
    string ItemName(int id) => res.GetItemCfg(id)?.Name ?? id.ToString();

    /// <summary>The advice in brackets at the end of a map's introduction, e.g. "（建议练气三层以上）".</summary>
    static string Suggestion(string? introduce)
    {
        // Searches from the end, so earlier brackets are skipped; null text or no bracket gives -1
        // and an empty result.
        int open = introduce?.LastIndexOf('（') ?? -1;
        return open >= 0 ? introduce![open..] : "";
    }

    static string FirstSentence(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        // The mark itself is kept: "止血。可炼丹。" becomes "止血。", and text without either mark is
        // returned whole.
        int end = text.IndexOfAny(['。', '；']);
        return end >= 0 ? text[..(end + 1)] : text;
    }
}
