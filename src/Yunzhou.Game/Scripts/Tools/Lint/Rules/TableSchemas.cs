/*
 * Declares, as data, which kind, range, key, ladder and weight rules apply to each table, and runs
 * no check itself. SchemaRows.Each walks the list in order, pairs a schema with the table whose
 * file name equals the schema's name, and hands both on with the raw JSON rows. A schema is passed
 * over when no table has its name, when the table failed to load, or when its JSON is not an
 * array. Table and field names are compared letter for letter, so spellings such as
 * BulidingPlotCfg and CrtiDamage have to equal the data's, and renaming one here alone would break
 * the match.
 */
namespace Yunzhou.Game.Lint;

/// <summary>
/// The field rules of all 23 tables, one line per field. The ranges are what the game can work with, not what
/// today's data happens to hold: ids and counts are positive, chances are fractions or percents, times fit the
/// timers. A field the game reads is required unless a row may sensibly leave it out.
/// </summary>
public static class TableSchemas
{
    /// <summary>
    /// Upper limit for identifiers, and for fields such as ItemID that are given the same range. It
    /// has to be passed explicitly, because Number without a max falls back to TableSchema.Huge,
    /// which is 100,000,000: an ID of 500,000,000 fits this limit but would be over that one. It
    /// stays below the 32-bit maximum of 2,147,483,647, so a whole number inside the range also
    /// fits an int. It is a double because FieldRule holds Min and Max as doubles, which represent
    /// this value exactly. XiuLianCfg uses its own tighter limit of 99,999 for ID.
    /// </summary>
    const double Id = 999_999_999;
    /// <summary>
    /// Upper limit for chances and shares written on a scale of 0 to 100, such as Rate and
    /// DuJieProbability. The battle attributes use the other scale: Critical runs from 0 to 1, so
    /// 45 is in range for Rate but out of range for Critical. A value of 0.45 lies inside both
    /// ranges, so the range alone cannot tell the two scales apart; choose the limit by the scale
    /// the field is written in.
    /// </summary>
    const double Percent = 100;

    /// <summary>
    /// Built once, when the class is initialised, and then shared by all readers. Each chained call
    /// changes the schema and returns the same object, so Attributes can wrap a half-built schema
    /// and Unique can follow it. One Unique call with two names is a combined key; two calls are
    /// two separate keys. Ladder with null starts at the group's lowest value, so levels 3, 4, 5
    /// have no gap, while a first of 1 demands a start at 1. Without group fields the whole table
    /// is one group. Two RandomCfg weights of 2,000,000,000 each pass their range, yet their sum in
    /// one group exceeds 32 bits.
    /// </summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        Attributes(new TableSchema("AttributeCfg").Number("Type", 0, 3).Number("Level", 1, 9999))
            .Unique("Type", "Level"),
        new TableSchema("BuildingCfg")
            .Number("ID", 1, Id).Number("Type", 1, 9999).Number("Level", 0, 999).Text("Name").Text("Image")
            .OptionalText("RepairDescription").Number("UpCondition", 0, 9).Number("UpParameter", 0)
            .OptionalText("UpConsume").Number("UpTime", 0, 10_000_000).OptionalText("UpDescription").Number("IsUp", 0, 1)
            .Unique("ID").Unique("Type", "Level").Ladder("Level", null, "Type"),
        new TableSchema("BulidingPlotCfg")
            .Number("ID", 1, Id).Number("BaseResType", 1, 4).Number("Position", 0, 999).Text("UpConsume")
            .Number("UpCondition", 0, 9).Number("UpParameter", 0).Text("UnLockTip")
            .Unique("ID").Unique("BaseResType", "Position"),
        new TableSchema("CangKuCfg")
            .Number("Level", 0, 999).Number("CangKuType", 1, 9).Number("Capacity", 1)
            .Unique("CangKuType", "Level").Ladder("Level", null, "CangKuType"),
        Attributes(new TableSchema("CharacterAttributeCfg"))
            .Unique("BigLevel", "LittleLevel").Ladder("LittleLevel", 1, "BigLevel"),
        new TableSchema("CharacterCfg").Number("ID", 1, Id).Text("Name").Text("LiHui").Unique("ID"),
        new TableSchema("ChengJiuCfg")
            .Number("ID", 1, Id).Number("ChengJiuType", 1, Id).Text("Tip").Number("BuildingType", 0, 9999)
            .Number("Order", 1, 9999).Text("Parameter").OptionalText("Introduce").Text("Award")
            .Unique("ID").Unique("ChengJiuType", "Order").Ladder("Order", 1, "ChengJiuType"),
        new TableSchema("CreateBuildingCfg")
            .Number("ID", 1, Id).Number("Type", 1, 9999).Text("BuildingName").Number("Level", 1, 999).Text("Consume")
            .Text("ProductionTime").Text("Production").OptionalText("AddConsume").OptionalText("SpecialtyProduction")
            .OptionalText("SpecialtyProbability")
            .Unique("ID").Unique("Type", "Level").Ladder("Level", null, "Type"),
        new TableSchema("ItemCfg")
            .Number("ID", 1, Id).Text("Name").Number("Type", 1, 99).Text("PropType").Number("ItemLevel", 0, 999)
            .Number("Quality", 1, 5).Number("GridLimit", 1).Text("Icon").OptionalText("Description")
            .OptionalNumber("UseLevel", 0, 9999).OptionalText("UseLimit").OptionalNumber("UseType", 0, 99)
            .OptionalText("UseParameter").OptionalNumber("WuXing", 0, 5).OptionalText("GetItemType")
            .Unique("ID"),
        new TableSchema("LianDanCfg")
            .Number("ID", 1, Id).Number("Type", 1, 2).Text("Name").Number("Level", 0, 999).Text("Consume")
            .Number("Time", 0, 10_000_000).Text("Num").OptionalText("EffectIntroduce").Text("Production"),
        new TableSchema("MapCfg")
            .Number("ID", 1, Id).Text("Name").Text("SceneName").Text("SuccessCondition").OptionalText("Introduce")
            .OptionalText("Award"),
        new TableSchema("MonsterCfg")
            .Number("ID", 1, Id).Text("Name").Text("Model").Number("MoveBehavior", 0, 99).Text("Skill")
            .Number("WarnRange", 0, 10_000).Number("MoveSpeed", 0, 100_000).Number("MonsterLevelType", 1, 3)
            .Number("Level", 1, 9999).Number("BigLevel", 0, 99).Number("LittleLevel", 0, 99).OptionalText("DropID"),
        new TableSchema("PlotCfg")
            .Number("ID", 1, Id).Number("Unlock", 0, 9999).Number("PlotType", 1, 2).Number("Order", 1, 9999)
            .Number("Character", 0, Id).Number("Position", 0, 2).Number("EnterWay", 0, 99).Number("QuitWay", 0, 99)
            .Text("Message")
            .Unique("ID", "Order").Ladder("Order", 1, "ID"),
        new TableSchema("RandomCfg")
            .Text("ID").OptionalText("beizhu").Number("Group", 0, 9999).Number("GroupSeed", -1, 10_000)
            .OptionalNumber("TeamLevelMin", 0, 9999).OptionalNumber("TeamLevelMax", 0, 9999)
            .OptionalNumber("NumUpper", 0).OptionalText("Type").Number("ItemID", 1, Id).Number("Num", 1)
            .Number("Probability", 0, int.MaxValue).OptionalText("Wupinbeizhu")
            .Unique("ID", "Group", "ItemID", "Num").WeightSum("Probability", "ID", "Group"),
        new TableSchema("SkillBulletCfg")
            .Number("ID", 1, Id).OptionalText("Introduce").Text("BulletPrefab").Number("ReleaseRange", 0, 10_000)
            .Number("BulletNum", 1, 1000).Number("SkillParent", 0, 99).Number("Target", 0, 99).OptionalText("Offset")
            .Number("MoveType", 0, 99).Number("ContinueTime", 0, 10_000_000).Number("MoveSpeed", 0, 100_000)
            .Number("MoveDis", 0, 100_000).OptionalText("DelayTime").OptionalNumber("AddSpeedType", 0, 99)
            .Number("GetTargetType", 0, 99).OptionalNumber("DamageInterval", 0, 10_000_000).Number("DamageType", 0, 99)
            .OptionalNumber("Penetrate", 0, 9999).Number("WarningMove", 0, 99).OptionalText("WarningFX")
            .Number("WarningTime", 0, 10_000_000).OptionalText("AddEffect").OptionalText("ButtleEffect")
            .Number("Damage", 0, 1_000_000),
        new TableSchema("SkillCfg")
            .Number("ID", 1, Id).Text("Name").Text("SkillIcon").Number("ReleaseTime", 0, 10_000_000)
            .Number("AniAction", 0, 99).OptionalText("ReleaseFX").OptionalNumber("FXLevel", 0, 99).Number("Level", 0, 9999)
            .Number("Target", 0, 99).Number("TargetNum", 0, 1000).OptionalText("TriggerCondition").Flag("AutoRelease")
            .Number("ReleaseRange", 0, 10_000).Number("SkillCD", 0, 10_000_000).Number("Damage", 0, 1_000_000)
            .Text("SkillBullet").OptionalText("WarningFX").Number("BulletDelayTime", 0, 10_000_000)
            .OptionalText("SkillMoveList").Flag("CanMove"),
        new TableSchema("SkillMoveCfg")
            .Number("ID", 1, Id).OptionalText("Introduce").Number("MoveTime", 0, 10_000_000).Number("MoveSpeed", 0, 100_000)
            .Number("MoveDis", 0, 100_000).Number("DelayTime", 0, 10_000_000).Flag("CanController")
            .OptionalNumber("AddSpeedType", 0, 99),
        new TableSchema("TaskEnumCfg")
            .Number("ID", 1, Id).Text("Name").OptionalText("Introduce").Number("InitCount", 0).Flag("NeedRecord"),
        new TableSchema("UseDanYaoCfg")
            .Number("ID", 1, Id).Text("Name").Number("AddXiuWeiZhi", 0, 1_000_000_000).Number("BaoShiDu", 0, 1_000_000_000)
            .Number("DuJieProbability", 0, Percent),
        new TableSchema("XiuLianCfg")
            .Number("ID", 1, 99_999).Text("Name").Number("BigLevel", 1, 99).Number("LittleLevel", 1, 99)
            .Number("XiuWei", 1, 1_000_000_000).Number("Rate", 0, Percent).Number("RateIncrease", 0, Percent)
            .Number("ReduceXiuWeiZhi", 0, 1_000_000_000).Number("DuJieHurt", 0, Percent)
            .Number("BaoShiDu", 1, 1_000_000_000).Number("DuJieDanNum", 0, 99)
            .Unique("ID").Unique("BigLevel", "LittleLevel").Ladder("ID", 1).Ladder("LittleLevel", 1, "BigLevel")
            .Ladder("BigLevel", 1),
        new TableSchema("XuanShangTaiCfg")
            .Number("Level", 1, 9999).Number("ShowTaskNum", 0, 1000).Number("GetTaskNum", 0, 100_000)
            .Number("RefreshNum", 0, 100_000).Number("OngoingTaskNum", 0, 1000).Number("OverTaskNum", 0)
            .Ladder("Level", 1),
        new TableSchema("XuanShangTaskCfg")
            .Number("ID", 1, Id).Number("Level", 1, 9999).Number("XuanShangType", 1, Id).Text("TaskIntroduce")
            .Text("TaskParameter").Number("TaskProgress", 1).Number("Quality", 1, 5).OptionalText("Tip")
            .OptionalText("Introduce").OptionalText("GetCondition").Text("Award").Number("Weight", 0, int.MaxValue)
            .Text("ButtonText")
            .WeightSum("Weight"),
        new TableSchema("ZhiWuCfg")
            .Number("ID", 1, Id).Text("Name").Number("ZhiWuType", 1, 99).Text("GongXianDian").Text("ChengJiuDian")
            .Text("UpLevelAward").OptionalText("KaoHeParameter").Text("FunctionType")
            .Ladder("ZhiWuType", 1),
    ];

    /// <summary>The battle attributes shared by the player's and the monsters' attribute tables.</summary>
    static TableSchema Attributes(TableSchema s) => s
        .Number("BigLevel", 0, 99).Number("LittleLevel", 0, 99).Number("HP", 1).Number("MP", 0).Number("Attack", 0)
        .Number("Defense", 0).Number("Speed", 0, 100_000).Number("HPRecover", 0, 1_000_000).Number("Critical", 0, 1)
        .Number("CritCounteract", 0, 1).Number("CrtiDamage", 0, 1000).Number("CritDamageReduce", 0, 1)
        .Number("DamageDeepen", 0, 1000).Number("DamageReduce", 0, 1);
}
