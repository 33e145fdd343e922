namespace Yunzhou.Game;

/// <summary>What kind of place an item comes from, which also says where a tap on the source leads.</summary>
public enum ItemSourceKind
{
    /// <summary>A dwelling building's production (target: the building type).</summary>
    Building,
    /// <summary>An alchemy recipe (target: the recipe id).</summary>
    Recipe,
    /// <summary>A monster's drop on a map (target: the map id).</summary>
    Monster,
    /// <summary>A map's victory award (target: the map id).</summary>
    MapAward,
    /// <summary>A bounty's award (target: the task id).</summary>
    Bounty,
    /// <summary>An achievement's award (target: the achievement id).</summary>
    Achievement,
}

/// <summary>One place an item comes from, as the details window lists it. <see cref="Chance"/> is the honest
/// chance of one try (a harvest, a brew, a kill), or a negative number where it is certain.</summary>
public readonly record struct ItemSource(ItemSourceKind Kind, int TargetId, string Text, double Chance);
