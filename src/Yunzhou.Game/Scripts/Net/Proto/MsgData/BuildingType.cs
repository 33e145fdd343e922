namespace NetWork;

/// <summary>Kinds of buildings; the values appear in the tables.</summary>
public enum BuildingType
{
    LingTian = 1,
    LinChang = 2,
    KuangChang = 3,
    LianQiGe = 4,
    CangKu = 5,
    FuLuFang = 6,
    LianDanFang = 7,
    BaGuaLu = 8,
    QianJiGe = 9,
    LingTianCangKu = 10,
    LingMuCangKu = 11,
    ZongMenDaDian = 101,
    XuanShangTai = 102,
    CangJingGe = 103,
    FangShi = 104,
    DouFaTai = 105,
    SuoYaoTa = 106,
    WuDaoTang = 107,
    WaiMenDaDian = 108,
    XianFengDaDian = 109,
    NeiMenQiao = 201,
    WaiMenQiao = 202,
    XianFengQiao = 203,
}
