/*
 * Checks that JsonTools writes and reads back a character with its nested list and dictionary, and
 * how it matches keys to fields.
 */
namespace Yunzhou.Game.Tests;

public class JsonToolsTests
{
    [Fact]
    public void Round_trips_a_state_record_with_its_fields()
    {
        var data = StartingState.Character();
        string json = JsonTools.ObjToJson(data);
        var back = Assert.IsType<CharacterData>(JsonTools.JsonToObj(json, new CharacterData()));
        Assert.Equal(1, back.CharacterId);
        Assert.Equal("云舟子", back.Name);
        Assert.Equal(4, back.BuildingList!.Count);
        Assert.Equal(200, back.ItemDic![10010001].Num);
    }

    [Fact]
    public void Reads_keys_case_sensitively_and_ignores_unknown_ones()
    {
        // The key "name" differs from Name in case only, so the field stays null, and Nonsense is
        // dropped without an exception.
        var cfg = JsonTools.JsonToObj<ItemCfg>("""{"ID":5,"name":"x","Nonsense":1,"Quality":2}""")!;
        Assert.Equal(5, cfg.ID);
        Assert.Null(cfg.Name);
        Assert.Equal(2, cfg.Quality);
    }
}
