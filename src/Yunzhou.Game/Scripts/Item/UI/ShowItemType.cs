namespace Yunzhou.Game;

/// <summary>What the number of an item cell means.</summary>
public enum ShowItemType
{
    /// <summary>The held count, hidden when exactly one is held.</summary>
    Normal = 0,

    /// <summary>A cost: the amount needed, red over a shortage mask when not enough is held.</summary>
    Conmuse = 1,

    /// <summary>Something received or produced: the amount given.</summary>
    Harvest = 2,

    /// <summary>No number at all.</summary>
    Show = 3,
}
