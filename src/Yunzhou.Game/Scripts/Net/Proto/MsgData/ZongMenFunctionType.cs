namespace NetWork;

/// <summary>Sect functions a rank opens.</summary>
public enum ZongMenFunctionType
{
    /// <summary>锁妖塔 demon-sealing tower.</summary>
    SuoYaoTa = 1,
    /// <summary>封魔渊 demon-sealing abyss.</summary>
    FengMoYuan = 2,
    /// <summary>宗门后山 the sect's back mountain.</summary>
    ZongMenHouShan = 3,
    /// <summary>外门传送阵 outer-sect teleport array.</summary>
    WaiMenChuanSongZhen = 101,
    /// <summary>内门传送阵 inner-sect teleport array.</summary>
    NeiMenChuanSongZhen = 102,
    /// <summary>先锋传送阵 vanguard teleport array.</summary>
    XianFengChuanSongZhen = 103,
}
