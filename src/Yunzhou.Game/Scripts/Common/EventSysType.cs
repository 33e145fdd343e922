namespace Yunzhou.Game;

/// <summary>Ids of the game's events. The argument each one carries is fixed in <see cref="GameEvents.ArgumentType"/>.</summary>
public enum EventSysType
{
    /// <summary>Login done.</summary>
    LoginSuccess = 1000,
    /// <summary>An item count changed (item id).</summary>
    ChangeItemNum = 1001,

    /// <summary>A dwelling building was tapped (record id).</summary>
    BuildingOnClick = 2000,
    /// <summary>A sect building was tapped (type).</summary>
    ZongMenBuildingOnClick = 2001,
    /// <summary>Building records changed; redraw them.</summary>
    RefreshBuilding = 2002,
    /// <summary>A raise was sped up.</summary>
    UpBuildingAddTime = 2003,
    /// <summary>A production run started.</summary>
    StartProduction = 2004,
    /// <summary>炼丹 brewing started.</summary>
    StartLianDan = 2005,
    /// <summary>A plot's price is paid (resource).</summary>
    UnLockPlot = 2006,
    /// <summary>Pay what was set aside towards a plot (resource).</summary>
    UnLockPlotAddItem = 2007,
    /// <summary>仓库 warehouse stock changed.</summary>
    RefreshCangKuItem = 2008,

    /// <summary>The pill window closed.</summary>
    CloseUseDanYaoWnd = 3000,
    /// <summary>修为丹 a cultivation pill was eaten.</summary>
    UseXiuWeiDan = 3001,
    /// <summary>渡劫 a tribulation ended (result).</summary>
    DuJie = 3002,

    /// <summary>成就 an achievement award was taken.</summary>
    GetChengJiuAwardSuccess = 4000,
    /// <summary>职务 the sect rank rose.</summary>
    UpZhiWuLevel = 4001,
    /// <summary>悬赏台 a bounty task was chosen.</summary>
    XuanShangTaiChooseTask = 4002,
    /// <summary>悬赏 a bounty task was taken.</summary>
    GetXuanShangTask = 4003,

    /// <summary>A monster died.</summary>
    MonsterDie = 5000,
    /// <summary>Skill buttons need redrawing.</summary>
    RefreshSkillButtonStage = 5001,

    /// <summary>A black-screen story ended.</summary>
    NetShowBlackPlotOver = 9000,
    /// <summary>A dialogue story ended.</summary>
    NetShowNormalPlotOver = 9001,
    /// <summary>Every story line was shown.</summary>
    NetShowAllPlotOver = 9002,
}
