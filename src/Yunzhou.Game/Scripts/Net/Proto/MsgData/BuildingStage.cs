namespace NetWork;

/// <summary>State of a building: locked, ready, upgrading, upgrade finished, producing.</summary>
public enum BuildingStage
{
    Lock = 0,
    Unlock = 1,
    Upgrading = 2,
    UpgradeOver = 3,
    Production = 4,
}
