namespace NetWork;

/// <summary>Sect functions a rank opens.</summary>
public enum ZongMenFunctionType
{
    SuoYaoTa = 1,
    FengMoYuan = 2,
    ZongMenHouShan = 3,
    WaiMenChuanSongZhen = 101,
    NeiMenChuanSongZhen = 102,
    XianFengChuanSongZhen = 103,
}
