namespace Yunzhou.Game;

/// <summary>Ids of the game's events. The argument each one carries is fixed in <see cref="GameEvents.ArgumentType"/>.</summary>
public enum EventSysType
{
    LoginSuccess = 1000,
    ChangeItemNum = 1001,

    BuildingOnClick = 2000,
    ZongMenBuildingOnClick = 2001,
    RefreshBuilding = 2002,
    UpBuildingAddTime = 2003,
    StartProduction = 2004,
    StartLianDan = 2005,
    UnLockPlot = 2006,
    UnLockPlotAddItem = 2007,
    RefreshCangKuItem = 2008,

    CloseUseDanYaoWnd = 3000,
    UseXiuWeiDan = 3001,
    DuJie = 3002,

    GetChengJiuAwardSuccess = 4000,
    UpZhiWuLevel = 4001,
    XuanShangTaiChooseTask = 4002,
    GetXuanShangTask = 4003,

    MonsterDie = 5000,
    RefreshSkillButtonStage = 5001,

    NetShowBlackPlotOver = 9000,
    NetShowNormalPlotOver = 9001,
    NetShowAllPlotOver = 9002,
}
