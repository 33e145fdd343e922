/*
 * Pins down what the table lookups on game.Res return for a match, for duplicates and for a miss,
 * using one small set of tables built by Game(). Three kinds of miss have to be kept apart, since
 * callers depend on them: single-row searches give null, list searches give an empty list, and
 * keyed lookups throw KeyNotFoundException. The achievement lookups mix these, and GetAttribute
 * adds the character's level from game.Data to the search.
 */
namespace Yunzhou.Game.Tests;

public class ResSvcLookupTests
{
    /// <summary>
    /// The rows are chosen to catch wrong matches: repeated keys, a gap in the building levels, IDs
    /// out of numeric order, a PropType with a trailing space, and a random ID that is a prefix of
    /// another. Reordering the rows changes the expected results, because many tests rely on file
    /// order.
    /// </summary>
    static TestGame Game() => new(new TestAssets()
        .Table("BuildingCfg", """
            [{"ID":1,"Type":1,"Level":0,"Name":"破灵田"},{"ID":2,"Type":1,"Level":1,"Name":"灵田"},
             {"ID":3,"Type":1,"Level":3,"Name":"上品灵田"},{"ID":4,"Type":1,"Level":1,"Name":"灵田（重复）"}]
            """)
        .Table("ItemCfg", """
            [{"ID":10040001,"PropType":"ziyuan"},{"ID":10010001,"PropType":"huobi"},{"ID":10030001,"PropType":"ziyuan"},{"ID":7,"PropType":"ziyuan "}]
            """)
        .Table("CangKuCfg", """[{"Level":1,"CangKuType":2,"Capacity":100},{"Level":1,"CangKuType":1,"Capacity":80}]""")
        .Table("CreateBuildingCfg", """
            [{"ID":1,"Type":2,"Level":1,"Consume":"10010001_1"},{"ID":2,"Type":1,"Level":1},{"ID":3,"Type":1,"Level":1}]
            """)
        .Table("CharacterAttributeCfg", """[{"BigLevel":1,"LittleLevel":2,"HP":120},{"BigLevel":1,"LittleLevel":2,"HP":1}]""")
        .Table("XiuLianCfg", """[{"ID":1,"Name":"练气一层","BigLevel":1,"LittleLevel":1}]""")
        .Table("CharacterCfg", """[{"ID":1,"Name":"师尊"}]""")
        .Table("AttributeCfg", """
            [{"Type":1,"Level":1,"Attack":5},{"Type":0,"Level":1,"Attack":10,"Defense":4,"HP":100,"MP":50}]
            """)
        .Table("BuildingPlotCfg", """[{"ID":1,"BaseResType":1,"Position":2,"UpConsume":"10010001_20"}]""")
        .Table("ZhiWuCfg", """[{"ID":1,"ZhiWuType":1,"Name":"杂役"}]""")
        .Table("ChengJiuCfg", """
            [{"ID":1,"ChengJiuType":104001,"BuildingType":108,"Order":1},
             {"ID":2,"ChengJiuType":102001,"BuildingType":101,"Order":1},
             {"ID":3,"ChengJiuType":104001,"BuildingType":108,"Order":2},
             {"ID":4,"ChengJiuType":104001,"BuildingType":109,"Order":3},
             {"ID":5,"ChengJiuType":100001,"BuildingType":108,"Order":1}]
            """)
        .Table("XuanShangTaskCfg", """[{"ID":9,"Level":2},{"ID":3,"Level":1},{"ID":5,"Level":2}]""")
        .Table("RandomCfg", """[{"ID":"m1","ItemID":1},{"ID":"m10","ItemID":2},{"ID":"m1","ItemID":3}]"""));

    [Fact]
    public void Array_lookups_take_the_first_match_or_none()
    {
        using var game = Game();
        var res = game.Res;
        // IDs 2 and 4 are both type 1 at level 1, and the earlier row wins. Level 2 is missing
        // between 1 and 3, which gives null and not the nearest level.
        Assert.Equal("灵田", res.GetBuildingCfg(BuildingType.LingTian, 1)!.Name);
        Assert.Null(res.GetBuildingCfg(BuildingType.LingTian, 2));
        Assert.Null(res.GetBuildingCfg(BuildingType.CangKu, 1));
        Assert.Equal(3, res.GetBuildingMaxLevel(BuildingType.LingTian));
        // A building type with no rows has the maximum level 0.
        Assert.Equal(0, res.GetBuildingMaxLevel(BuildingType.LianDanFang));
        // The text comparison is exact, so row 7, whose PropType ends in a space, is left out. The
        // result keeps file order, with 10040001 ahead of 10030001.
        Assert.Equal([10040001, 10030001], res.GetItemCfgList("ziyuan").Select(i => i.ID));
        Assert.Empty(res.GetItemCfgList("fabao"));
        Assert.Null(res.GetItemCfg(5));
        // Without a resource type the first row of the level is taken, here the one of type 2 with
        // capacity 100. Naming LingCao, which is type 1, picks the second row with 80.
        Assert.Equal(100, res.GetCangKuCfg(1)!.Capacity);
        Assert.Equal(80, res.GetCangKuCfg(1, BaseResType.LingCao)!.Capacity);
        Assert.Null(res.GetCangKuCfg(2, BaseResType.LingCao));
        Assert.Equal("练气一层", res.GetXiuLianCfg(1)!.Name);
        Assert.Null(res.GetXiuLianCfg(2));
        Assert.Equal("师尊", res.GetCharacterCfg(1)!.Name);
        Assert.Null(res.GetCharacterCfg(2));
        // The level alone doesn't decide: level 1 also has a type 0 row with Attack 10, and the
        // Normal lookup has to give the type 1 row with Attack 5.
        Assert.Equal(5, res.GetAttributeCfg(1, MonsterLevelType.Normal)!.Attack);
        Assert.Null(res.GetAttributeCfg(1, MonsterLevelType.Boss));
        Assert.Equal(1, res.GetBuildingPlotCfg(2, BaseResType.LingCao)!.ID);
        Assert.Null(res.GetBuildingPlotCfg(2, BaseResType.LingMu));
        Assert.Null(res.GetCharacterAttributeCfg(1, 1));
        Assert.Equal(120, res.GetCharacterAttributeCfg(1, 2)!.HP);
        Assert.Equal(2, res.GetCreateBuildingCfg(BuildingType.LingTian, 1)!.ID);
        Assert.Null(res.GetCreateBuildingCfg(BuildingType.LingTian, 2));
        Assert.Null(res.GetCreateBuildingCfg(BuildingType.KuangChang, 1));
        // All rows of the ID come back, not just the first. The match is on the whole ID and on
        // case: m10 isn't taken for m1, and M1 finds nothing.
        Assert.Equal([1, 3], res.GetRandomCfgs("m1").Select(r => r.ItemID));
        Assert.Empty(res.GetRandomCfgs("M1"));
    }

    [Fact]
    public void Keyed_lookups_fail_naming_the_table_and_key()
    {
        using var game = Game();
        var res = game.Res;
        Assert.Equal("杂役", res.GetZhiWuCfg(ZhiWuType.ZaYi).Name);
        var e = Assert.Throws<KeyNotFoundException>(() => res.GetZhiWuCfg(ZhiWuType.WaiMen));
        // The message gives the table's file, the key column and the enum's number, so a missing
        // row can be found from the log alone.
        Assert.Equal("ResConfig/ZhiWuCfg.json has no row with ZhiWuType 2", e.Message);
        Assert.Throws<KeyNotFoundException>(() => res.GetUseDanYaoCfg(1));
        Assert.Throws<KeyNotFoundException>(() => res.GetLianDanCfg(1001));
        Assert.Throws<KeyNotFoundException>(() => res.GetXuanShangTaiCfg(2));
        // This table does have rows, with IDs 9, 3 and 5, so the miss is on the key itself.
        Assert.Throws<KeyNotFoundException>(() => res.GetXuanShangTaskCfg(4));
        Assert.Throws<KeyNotFoundException>(() => res.GetSkillCfg(1));
        Assert.Throws<KeyNotFoundException>(() => res.GetSkillMoveCfg(1));
        Assert.Throws<KeyNotFoundException>(() => res.GetSkillBulletCfg(1));
        Assert.Throws<KeyNotFoundException>(() => res.GetMonsterCfg(1));
        Assert.Throws<KeyNotFoundException>(() => res.GetMapCfg(1));
        // Unlike the lookups above, this one doesn't throw: it gives an InitCount of 0 although
        // Game() adds no table for it.
        Assert.Equal(0, res.GetTaskEnumCfg(TaskType.SubmitItem).InitCount);
    }

    [Fact]
    public void Achievement_lookups()
    {
        using var game = Game();
        var res = game.Res;
        // The search by task type takes in rows of any building, so ID 4 of building 109 is
        // included with IDs 1 and 3 of building 108.
        Assert.Equal([1, 3, 4], res.GetChengJiuCfgList(TaskType.KillMonster).Select(c => c.ID));
        Assert.Equal(3, res.GetChengJiuCfg(TaskType.KillMonster, 2)!.ID);
        // A known task type without the asked step gives null, while a task type that has no rows
        // throws, as the next line shows.
        Assert.Null(res.GetChengJiuCfg(TaskType.KillMonster, 4));
        Assert.Throws<KeyNotFoundException>(() => res.GetChengJiuCfg(TaskType.SubmitItem, 1));
        Assert.Throws<KeyNotFoundException>(() => res.GetChengJiuCfgList(TaskType.SubmitItem));

        var hall = res.GetChengJiuCfgDic(BuildingType.WaiMenDaDian);
        // The keys follow first appearance in the file: type 104001 comes from row 1 and type
        // 100001 only from row 5, so they aren't sorted by number. Within the hall, ID 4 drops out
        // because its building is 109.
        Assert.Equal([TaskType.KillMonster, TaskType.GetLingCaoNum], hall.Keys);
        Assert.Equal([1, 3], hall[TaskType.KillMonster].Select(c => c.ID));
        Assert.Equal([TaskType.LianDanTimes], res.GetChengJiuCfgDic(BuildingType.ZongMenDaDian).Keys);
        // A building without achievements gets an empty dictionary, so callers can loop over it
        // without a null check.
        Assert.Empty(res.GetChengJiuCfgDic(BuildingType.LingTian));
    }

    [Fact]
    public void Bounty_tasks_of_a_level_in_file_order()
    {
        using var game = Game();
        // ID 9 stands before ID 5 in the file and stays there; the list isn't sorted by ID.
        Assert.Equal([9, 5], game.Res.GetXuanShangTaskCfgList(2).Select(t => t.ID));
        Assert.Empty(game.Res.GetXuanShangTaskCfgList(3));
    }

    [Theory]
    [InlineData(AttributeType.Attack, 10)]
    [InlineData(AttributeType.Defense, 4)]
    [InlineData(AttributeType.HP, 100)]
    [InlineData(AttributeType.MP, 50)]
    [InlineData((AttributeType)0, 0)]
    [InlineData((AttributeType)5, 0)]
    public void GetAttribute_reads_the_player_row_of_the_character_level(AttributeType type, int expected)
    {
        using var game = Game();
        // The expected values come from the type 0 row of level 1, not from the type 1 row that
        // precedes it, whose Attack is 5. The attribute values 0 and 5 lie outside the four stats
        // and give 0 without an exception.
        Assert.Equal(expected, game.Res.GetAttribute(type));
    }

    [Fact]
    public void GetAttribute_names_the_missing_player_row()
    {
        using var game = Game();
        // Only level 1 has a player row, so raising the level to 2 makes the lookup miss. It
        // throws here, where returning 0 would look like a real stat.
        game.Data.CharacterData.Level = 2;
        var e = Assert.Throws<KeyNotFoundException>(() => game.Res.GetAttribute(AttributeType.HP));
        Assert.Contains("level 2", e.Message);
    }

    [Fact]
    public void Empty_tables_find_nothing()
    {
        // No tables are supplied at all, and the lookups still answer with null or an empty
        // dictionary, just as for a missing row.
        using var game = new TestGame();
        Assert.Null(game.Res.GetBuildingCfg(BuildingType.LingTian, 1));
        Assert.Null(game.Res.GetPlotUnlockID(1));
        Assert.Null(game.Res.GetPlotCfgList(1));
        Assert.Empty(game.Res.GetChengJiuCfgDic(BuildingType.WaiMenDaDian));
    }
}
