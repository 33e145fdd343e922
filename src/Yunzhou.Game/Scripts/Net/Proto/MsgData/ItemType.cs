namespace NetWork;

/// <summary>Item kinds; the backpack pages filter by them.</summary>
public enum ItemType
{
    HuoBi = 1,
    Item = 2,
    Materials = 3,
    Equip = 4,
    FaBao = 5,
    Specialty = 6,
}
