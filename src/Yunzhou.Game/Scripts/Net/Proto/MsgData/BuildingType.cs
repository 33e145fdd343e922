namespace NetWork;

/// <summary>Kinds of buildings; the values appear in the tables.</summary>
public enum BuildingType
{
    /// <summary>灵田 spirit field (herb plots).</summary>
    LingTian = 1,
    /// <summary>林场 tree farm.</summary>
    LinChang = 2,
    /// <summary>矿场 mine.</summary>
    KuangChang = 3,
    /// <summary>炼器阁 forge.</summary>
    LianQiGe = 4,
    /// <summary>仓库 general warehouse.</summary>
    CangKu = 5,
    /// <summary>符箓坊 talisman workshop.</summary>
    FuLuFang = 6,
    /// <summary>炼丹房 alchemy house.</summary>
    LianDanFang = 7,
    /// <summary>八卦炉 eight-trigram furnace (not open yet).</summary>
    BaGuaLu = 8,
    /// <summary>千机阁 mechanism tower (a tap does nothing).</summary>
    QianJiGe = 9,
    /// <summary>灵草仓库 herb warehouse.</summary>
    LingTianCangKu = 10,
    /// <summary>灵木仓库 wood warehouse.</summary>
    LingMuCangKu = 11,
    /// <summary>宗门大殿 sect main hall.</summary>
    ZongMenDaDian = 101,
    /// <summary>悬赏台 bounty board.</summary>
    XuanShangTai = 102,
    /// <summary>藏经阁 scripture library.</summary>
    CangJingGe = 103,
    /// <summary>坊市 market.</summary>
    FangShi = 104,
    /// <summary>斗法台 duelling stage.</summary>
    DouFaTai = 105,
    /// <summary>锁妖塔 demon-sealing tower.</summary>
    SuoYaoTa = 106,
    /// <summary>悟道堂 hall of insight.</summary>
    WuDaoTang = 107,
    /// <summary>外门大殿 outer-sect hall.</summary>
    WaiMenDaDian = 108,
    /// <summary>先锋大殿 vanguard hall.</summary>
    XianFengDaDian = 109,
    /// <summary>内门桥 inner-sect bridge (no behaviour).</summary>
    NeiMenQiao = 201,
    /// <summary>外门桥 outer-sect bridge (no behaviour).</summary>
    WaiMenQiao = 202,
    /// <summary>先锋桥 vanguard bridge (no behaviour).</summary>
    XianFengQiao = 203,
}
