using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Yunzhou.Game;

/// <summary>A JSON summary of the player state for scripts: the character, the inventory and the buildings.</summary>
public static class StateSummary
{
    /// <summary>Chinese names printed as they are, so a person can read the summary.</summary>
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static string ToJson(DataSvc data)
    {
        var c = data.CharacterData;
        var summary = new
        {
            character = new { c.CharacterId, c.Name, c.Sex, ZhiWu = (int)c.ZhiWu, c.Level, c.LiHui, c.XiuWeiZhi, c.BaoShiDu, c.DuJieTimes },
            items = c.ItemDic?.Values.Select(i => new { i.ItemID, i.Num }).ToList(),
            buildings = c.BuildingList?.Select(b => new { b.Id, BuildingType = (int)b.BuildingType, b.Level, b.Position, BuildStage = (int)b.BuildStage }).ToList(),
            data.IsInDongFu,
            data.MapID,
        };
        return JsonSerializer.Serialize(summary, Readable);
    }
}
