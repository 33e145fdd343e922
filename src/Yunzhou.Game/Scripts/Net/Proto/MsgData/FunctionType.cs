namespace NetWork;

/// <summary>Functions a building can run.</summary>
public enum FunctionType
{
    /// <summary>生产 production.</summary>
    Production = 0,
    /// <summary>仓库 storage.</summary>
    CangKu = 1,
    /// <summary>锻造 forging (no page yet).</summary>
    DuanZao = 2,
    /// <summary>升级 building upgrade.</summary>
    UpBuilding = 3,
    /// <summary>炼丹 alchemy.</summary>
    LianDan = 4,
}
