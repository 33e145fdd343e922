namespace Yunzhou.Game;

/// <summary>The 23 tables in the order the configuration service loads them.</summary>
public static class ConfigTables
{
    public static readonly ConfigTableInfo Plot = new() { Path = PathDefine.PlotCfg, RecordType = typeof(PlotCfg) };
    public static readonly ConfigTableInfo Character = new() { Path = PathDefine.CharacterCfg, RecordType = typeof(CharacterCfg) };
    public static readonly ConfigTableInfo Building = new()
    {
        Path = PathDefine.BuildingCfg, RecordType = typeof(BuildingCfg), ListStringFields = ["UpConsume"],
    };
    public static readonly ConfigTableInfo Item = new() { Path = PathDefine.ItemCfg, RecordType = typeof(ItemCfg) };
    public static readonly ConfigTableInfo CreateBuilding = new()
    {
        Path = PathDefine.CreateBuildingCfg, RecordType = typeof(CreateBuildingCfg),
        ListStringFields = ["Consume", "ProductionTime", "Production", "SpecialtyProduction"],
    };
    public static readonly ConfigTableInfo CangKu = new() { Path = PathDefine.CangKuCfg, RecordType = typeof(CangKuCfg) };
    public static readonly ConfigTableInfo XiuLian = new() { Path = PathDefine.XiuLianCfg, RecordType = typeof(XiuLianCfg) };
    public static readonly ConfigTableInfo CharacterAttribute = new()
    {
        Path = PathDefine.CharacterAttributeCfg, RecordType = typeof(CharacterAttributeCfg),
    };
    public static readonly ConfigTableInfo UseDanYao = new() { Path = PathDefine.UseDanYaoCfg, RecordType = typeof(UseDanYaoCfg), KeyField = "ID" };
    public static readonly ConfigTableInfo LianDan = new()
    {
        Path = PathDefine.LianDanCfg, RecordType = typeof(LianDanCfg), KeyField = "ID",
        ListStringFields = ["Consume", "Num", "Production"],
    };
    public static readonly ConfigTableInfo ZhiWu = new()
    {
        Path = PathDefine.ZhiWuCfg, RecordType = typeof(ZhiWuCfg), KeyField = "ZhiWuType",
        ListStringFields = ["GongXianDian", "ChengJiuDian", "UpLevelAward", "FunctionType"],
    };
    public static readonly ConfigTableInfo ChengJiu = new()
    {
        Path = PathDefine.ChengJiuCfg, RecordType = typeof(ChengJiuCfg),
        ListStringFields = ["Award"], IntegerStringFields = ["Parameter"],
    };
    public static readonly ConfigTableInfo TaskEnum = new() { Path = PathDefine.TaskEnumCfg, RecordType = typeof(TaskEnumCfg), KeyField = "ID" };
    public static readonly ConfigTableInfo XuanShangTai = new()
    {
        Path = PathDefine.XuanShangTaiCfg, RecordType = typeof(XuanShangTaiCfg), KeyField = "Level",
    };
    public static readonly ConfigTableInfo Random = new() { Path = PathDefine.RandomCfg, RecordType = typeof(RandomCfg) };
    public static readonly ConfigTableInfo XuanShangTask = new()
    {
        Path = PathDefine.XuanShangTaskCfg, RecordType = typeof(XuanShangTaskCfg), KeyField = "ID",
        ListStringFields = ["Award"], IntegerStringFields = ["TaskParameter"],
    };
    public static readonly ConfigTableInfo Skill = new()
    {
        Path = PathDefine.SkillCfg, RecordType = typeof(SkillCfg), KeyField = "ID",
        ListStringFields = ["SkillBullet", "SkillMoveList"],
    };
    public static readonly ConfigTableInfo SkillMove = new() { Path = PathDefine.SkillMoveCfg, RecordType = typeof(SkillMoveCfg), KeyField = "ID" };
    public static readonly ConfigTableInfo SkillBullet = new()
    {
        Path = PathDefine.SkillBulletCfg, RecordType = typeof(SkillBulletCfg), KeyField = "ID",
        ListStringFields = ["Offset", "DelayTime", "ButtleEffect"],
    };
    public static readonly ConfigTableInfo Monster = new()
    {
        Path = PathDefine.MonsterCfg, RecordType = typeof(MonsterCfg), KeyField = "ID", ListStringFields = ["Skill"],
    };
    public static readonly ConfigTableInfo Attribute = new() { Path = PathDefine.AttributeCfg, RecordType = typeof(AttributeCfg) };
    public static readonly ConfigTableInfo Map = new()
    {
        Path = PathDefine.MapCfg, RecordType = typeof(MapCfg), KeyField = "ID", ListStringFields = ["SuccessCondition", "Award"],
    };
    public static readonly ConfigTableInfo BuildingPlot = new()
    {
        Path = PathDefine.BulidingPlotCfg, RecordType = typeof(BuildingPlotCfg), ListStringFields = ["UpConsume"],
    };

    public static readonly IReadOnlyList<ConfigTableInfo> LoadOrder =
    [
        Plot, Character, Building, Item, CreateBuilding, CangKu, XiuLian, CharacterAttribute, UseDanYao, LianDan, ZhiWu,
        ChengJiu, TaskEnum, XuanShangTai, Random, XuanShangTask, Skill, SkillMove, SkillBullet, Monster, Attribute, Map,
        BuildingPlot,
    ];
}
