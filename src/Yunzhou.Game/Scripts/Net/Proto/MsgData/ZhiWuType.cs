namespace NetWork;

/// <summary>Sect ranks, lowest first.</summary>
public enum ZhiWuType
{
    ZaYi = 1,
    WaiMen = 2,
    NeiMen = 3,
    HeXin = 4,
    ZhangLao = 5,
    FengZhu = 6,
}
