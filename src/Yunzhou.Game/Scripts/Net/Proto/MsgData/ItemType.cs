namespace NetWork;

/// <summary>Item kinds; the backpack pages filter by them.</summary>
public enum ItemType
{
    /// <summary>货币 currency.</summary>
    HuoBi = 1,
    /// <summary>道具 consumables.</summary>
    Item = 2,
    /// <summary>材料 materials.</summary>
    Materials = 3,
    /// <summary>装备 equipment.</summary>
    Equip = 4,
    /// <summary>法宝 magic treasures.</summary>
    FaBao = 5,
    /// <summary>特产 specialties of a building.</summary>
    Specialty = 6,
}
