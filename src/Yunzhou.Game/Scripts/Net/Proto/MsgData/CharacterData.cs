namespace NetWork;

/// <summary>The one character: identity, rank, realm, buildings and inventory.</summary>
public class CharacterData
{
    public int CharacterId;
    public string? Name { get; set; }
    /// <summary>True for male (portrait prefix "Boy_"), false for female ("Girl_").</summary>
    public bool Sex { get; set; }
    public ZhiWuType ZhiWu { get; set; }
    /// <summary>Realm level, the key of the realm table.</summary>
    public int Level { get; set; }
    public List<BuildingData>? BuildingList;
    /// <summary>The inventory, keyed by item id.</summary>
    public Dictionary<int, ItemData>? ItemDic;
    public int LiHui { get; set; }
    public int XiuWeiZhi { get; set; }
    public int BaoShiDu { get; set; }
    public DateTime Logindate { get; set; }
    public int DuJieTimes { get; set; }
}
