namespace NetWork;

/// <summary>Task counters, grouped by thousands: 100xxx gathering, 101xxx profession levels,
/// 102xxx alchemy, 103xxx tower, 104xxx kills, 105xxx item hand-ins.</summary>
public enum TaskType
{
    GetLingCaoNum = 100001,
    GetLingMuNum = 100002,
    GetKuangShiNum = 100003,
    GetXuanTieNum = 100004,
    CaiKuangTimes = 100005,
    FaMuTimes = 100006,
    ZhongTianTimes = 100007,
    NongZhiFuLevel = 101001,
    LinZhiFuLevel = 101002,
    ZhanXiuLevel = 101003,
    LianDanShiLevel = 101004,
    CaiKuangShiLevel = 101005,
    LianDanTimes = 102001,
    PassSuoYaoTaLevel = 103001,
    KillMonster = 104001,
    KillPinJieMonster = 104002,
    KillPinJieAndWuXingMonster = 104003,
    SubmitItem = 105001,
}
