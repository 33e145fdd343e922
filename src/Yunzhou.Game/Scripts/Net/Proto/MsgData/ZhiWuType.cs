namespace NetWork;

/// <summary>Sect ranks, lowest first.</summary>
public enum ZhiWuType
{
    /// <summary>杂役 handyman, the first rank.</summary>
    ZaYi = 1,
    /// <summary>外门弟子 outer disciple.</summary>
    WaiMen = 2,
    /// <summary>内门弟子 inner disciple.</summary>
    NeiMen = 3,
    /// <summary>核心弟子 core disciple.</summary>
    HeXin = 4,
    /// <summary>长老 elder.</summary>
    ZhangLao = 5,
    /// <summary>峰主 peak master.</summary>
    FengZhu = 6,
}
