using System.Text.Json;

namespace Yunzhou.Game.Tests;

/// <summary>The save writes every member of the state service and reads it back as it was — also members that a
/// feature adds later, with no line of save code for them.</summary>
public class SaveRoundTripTests
{
    static string Json(StateFields.Field f, DataSvc data) =>
        JsonSerializer.Serialize(f.Info.GetValue(data), f.Info.FieldType, SaveJson.Options);

    [Fact]
    public void Every_saved_member_of_the_state_comes_back_as_it_was_with_every_record_filled()
    {
        var data = new DataSvc();
        foreach (var f in StateFields.All) f.Info.SetValue(data, SampleFiller.Sample(f.Info.FieldType));

        var text = SaveCodec.ToText(SaveCodec.Capture(data, new DateTime(2026, 2, 3, 4, 5, 6), faulted: false, new SavedPlace()));
        var back = SaveCodec.Restore(SaveCodec.Parse(text));

        Assert.NotEmpty(StateFields.All);
        foreach (var f in StateFields.All)
        {
            Assert.True(f.Info.GetValue(data) != null, $"{f.Key}: the sample filler made nothing for {f.Info.FieldType}");
            Assert.Equal(Json(f, data), Json(f, back));
        }
    }

    [Fact]
    public void The_members_are_the_whole_state_under_keys_that_survive_the_naming_scheme()
    {
        var keys = StateFields.All.Select(f => f.Key).ToList();
        foreach (var key in new[] { "characterData", "isInDongFu", "buildingProductionDic", "buildingLianDanDataDic", "peifangDic",
                     "zongMenMessageData", "xuanShangTaiData", "taskCollectData", "playerGetItemDic", "shouJiItemCountDic", "plotDataDic" })
            Assert.Contains(key, keys);
        // A pointer into the building list, the scenes' spawn points and what is only set aside while the avatar
        // stands on a plot are not saved.
        Assert.DoesNotContain("clickBuildingData", keys);
        Assert.DoesNotContain("lockAddItemDic", keys);
        Assert.DoesNotContain("dongFuPlayerPos", keys);
        Assert.Equal("buildingProductionDic", StateFields.Key("m_BuildingProductionDic"));
        Assert.Equal("buildingProductionDic", StateFields.Key("buildingProductionDic"));
        Assert.Equal("peifangDic", StateFields.Key("ms_PeifangDic"));
    }

    [Fact]
    public void A_member_the_save_does_not_have_keeps_its_starting_value()
    {
        var data = new DataSvc();
        data.CharacterData.ItemDic![10010001].Num += 5;
        var file = SaveCodec.Capture(data, DateTime.UnixEpoch, false, new SavedPlace());
        file.State.Remove("zongMenMessageData"); // written before that record was saved
        var back = SaveCodec.Restore(file);
        Assert.Equal(205, back.GetItemNum(10010001));
        Assert.Equal(5, back.GetZongMenMessageData().ZhiYeDic!.Count);
    }
}
