namespace NetWork;

/// <summary>The five elements (and none).</summary>
public enum WuXingType
{
    Null = 0,
    Jin = 1,
    Mu = 2,
    Shui = 3,
    Huo = 4,
    Tu = 5,
}
