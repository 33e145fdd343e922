namespace NetWork;

/// <summary>Cultivation state beside the character: when satiety was last digested, and the tribulation pills
/// fed in while the tribulation window is open (they are out of the stock until the breakthrough spends them or
/// backing out returns them; kept here so a game that ends meanwhile gives them back on the next start).</summary>
public class XiuXingData
{
    /// <summary>The wall-clock time up to which satiety has fallen; satiety falls from here on.</summary>
    public DateTime BaoShiDuTime { get; set; }
    /// <summary>Item id → the tribulation pills fed in during the open tribulation.</summary>
    public Dictionary<int, ItemData>? DuJieDanDic { get; set; }
}
