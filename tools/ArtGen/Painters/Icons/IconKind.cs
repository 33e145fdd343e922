/*
 * Names the item pictures IconShapes.Draw can paint; a new member paints nothing until that switch
 * has a matching case.
 */
namespace Yunzhou.ArtGen.Painters.Icons;

/// <summary>What an item icon shows.</summary>
public enum IconKind
{
    SpiritStone, Coin, Medal, Herb, Wood, Ore, Ingot, Pill, Fang, Silk, Bone, Tail, Flame, Crystal, Sand,
    Mushroom, Vial, Fruit, Lotus, Vine, Ink, Talisman, Token, Pouch, Scroll, Sword, Blade, Spear, Robe,
    Armour, Boots, Gourd, Mirror, Rope, Pagoda, Pearl, Seal, Cauldron,
}
