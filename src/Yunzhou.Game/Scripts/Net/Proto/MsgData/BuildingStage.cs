namespace NetWork;

/// <summary>State of a building: locked, ready, upgrading, upgrade finished, producing.</summary>
public enum BuildingStage
{
    /// <summary>未解锁 locked.</summary>
    Lock = 0,
    /// <summary>已解锁 standing, idle.</summary>
    Unlock = 1,
    /// <summary>升级中 being raised.</summary>
    Upgrading = 2,
    /// <summary>升级完成 raise finished, waiting for a tap.</summary>
    UpgradeOver = 3,
    /// <summary>生产中 producing.</summary>
    Production = 4,
}
