namespace NetWork;

/// <summary>The five elements (and none).</summary>
public enum WuXingType
{
    /// <summary>无: no element.</summary>
    Null = 0,
    /// <summary>金 metal.</summary>
    Jin = 1,
    /// <summary>木 wood.</summary>
    Mu = 2,
    /// <summary>水 water.</summary>
    Shui = 3,
    /// <summary>火 fire.</summary>
    Huo = 4,
    /// <summary>土 earth.</summary>
    Tu = 5,
}
