namespace NetWork;

/// <summary>Task counters, grouped by thousands: 100xxx gathering, 101xxx profession levels,
/// 102xxx alchemy, 103xxx tower, 104xxx kills, 105xxx item hand-ins.</summary>
public enum TaskType
{
    /// <summary>灵草 herbs gathered.</summary>
    GetLingCaoNum = 100001,
    /// <summary>灵木 wood gathered.</summary>
    GetLingMuNum = 100002,
    /// <summary>矿石 ore gathered.</summary>
    GetKuangShiNum = 100003,
    /// <summary>玄铁 dark iron gathered.</summary>
    GetXuanTieNum = 100004,
    /// <summary>采矿 times mined.</summary>
    CaiKuangTimes = 100005,
    /// <summary>伐木 trees felled.</summary>
    FaMuTimes = 100006,
    /// <summary>种田 plots planted.</summary>
    ZhongTianTimes = 100007,
    /// <summary>农植夫 herb-farmer level.</summary>
    NongZhiFuLevel = 101001,
    /// <summary>林植夫 forester level.</summary>
    LinZhiFuLevel = 101002,
    /// <summary>战修 battle-cultivator level.</summary>
    ZhanXiuLevel = 101003,
    /// <summary>炼丹师 alchemist level.</summary>
    LianDanShiLevel = 101004,
    /// <summary>采矿师 miner level.</summary>
    CaiKuangShiLevel = 101005,
    /// <summary>炼丹 furnaces brewed.</summary>
    LianDanTimes = 102001,
    /// <summary>锁妖塔 tower floors passed (nothing counts it yet).</summary>
    PassSuoYaoTaLevel = 103001,
    /// <summary>妖兽 monsters killed.</summary>
    KillMonster = 104001,
    /// <summary>品阶 monsters of a grade killed.</summary>
    KillPinJieMonster = 104002,
    /// <summary>品阶与五行 monsters of a grade and element killed.</summary>
    KillPinJieAndWuXingMonster = 104003,
    /// <summary>上交 items handed in.</summary>
    SubmitItem = 105001,
}
