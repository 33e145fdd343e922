namespace NetWork;

/// <summary>Sect professions.</summary>
public enum ZhiYeType
{
    /// <summary>战修 battle cultivator.</summary>
    ZhanXiu = 0,
    /// <summary>农植夫 herb farmer.</summary>
    NongZhiFu = 1,
    /// <summary>林植夫 forester.</summary>
    LinZhiFu = 2,
    /// <summary>炼丹师 alchemist.</summary>
    LianDanShi = 3,
    /// <summary>采矿师 miner.</summary>
    CaiKuangShi = 4,
}
