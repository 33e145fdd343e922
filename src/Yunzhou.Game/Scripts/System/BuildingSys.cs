using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Owns the windows of the dwelling's and the sect's buildings and decides which one a click opens. It is also
/// the one relay between the avatar manager of the loaded dwelling and the rest of the game (stick, axe button,
/// carried herbs and wood), and keeps the books of what the avatar carries until a warehouse banks it.
/// </summary>
public partial class BuildingSys : SystemRoot
{
    public static BuildingSys Instance { get; private set; } = null!;

    /// <summary>How many of a base resource the avatar can carry at once.</summary>
    public const int BaseResCarryLimit = 100;
    /// <summary>The tag of the dwelling's map root, which carries the avatar manager.</summary>
    public const string MapRootTag = "MapRoot";

    public RepairBuildingWnd RepairBuildingWnd = null!;
    public ProductionWnd ProductionWnd = null!;
    public UpBuildingWnd UpBuildingWnd = null!;
    public CangKuWnd CangKuWnd = null!;
    public ShenYuanDongKuWnd ShenYuanDongKuWnd = null!;
    public ChuanSongZhenWnd ChuanSongZhenWnd = null!;
    public LianDanFangWnd LianDanFangWnd = null!;
    public ChooseLianDanWnd ChooseLianDanWnd = null!;
    public DaDianWnd DaDianWnd = null!;
    public XuanShangTaiWnd XuanShangTaiWnd = null!;
    public YangChengMgr? YangChengMgr;
    public List<BuildingData> BuildingUpgradingDatas = new();
    /// <summary>Seconds per production unit.</summary>
    public int ProductionTime = 30;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Events.AddListener<int>(EventSysType.BuildingOnClick, BuildingOnClickHandle);
        World.Events.AddListener<int>(EventSysType.UpBuildingAddTime, AddUpgradingBuildingTime);
        // The bounty board has its offer from the first day on.
        if (ResSvc.FindXuanShangTaiCfg(DataSvc.GetXuanShangTaiData().Level) != null) XuanShangBoard.Refresh();
        World.Log.Info("Init BuildingSys...");
    }

    protected override void OnDestroy()
    {
        World.Events.RemoveListener<int>(EventSysType.BuildingOnClick, BuildingOnClickHandle);
        World.Events.RemoveListener<int>(EventSysType.UpBuildingAddTime, AddUpgradingBuildingTime);
    }

    /// <summary>Runs once the dwelling scene has loaded: the avatar manager of the new scene binds its buildings to
    /// their records and spawns the avatar. Production and alchemy runs carry on: they were paid for.</summary>
    public void InitDongFuBuilding()
    {
        var mapRoot = SceneSearch.FindActiveWithTag(World, MapRootTag)
            ?? throw new InvalidOperationException($"scene {World.Scenes.ActiveSceneName} has no object tagged MapRoot");
        YangChengMgr = mapRoot.GetComponent<YangChengMgr>()
            ?? throw new InvalidOperationException($"{mapRoot.Name} in {World.Scenes.ActiveSceneName} has no {nameof(Game.YangChengMgr)}");
        YangChengMgr.Init(true);
    }

    /// <summary>The sect grounds need no set-up.</summary>
    public void InitZongMenBuilding() { }

    public void AddUpgradingBuildingTime(int buildingId) => BuildingUpgradingDatas.Add(DataSvc.GetBuildingData(buildingId));

    /// <summary>The avatar manager of the dwelling that is loaded now; none in the sect grounds or a battle,
    /// where the last dwelling's manager has gone with its scene.</summary>
    public YangChengMgr? LiveMgr => YangChengMgr is { IsDestroyed: false } mgr && mgr.Owner.ActiveInHierarchy ? mgr : null;

    public void SetMoveDir(Vector2 dir) => LiveMgr?.SetSelfPlayerMoveDir(dir);

    public void SetCangKuResUI(BaseResType baseResType) => LiveMgr?.SetCangKuResUI(baseResType);

    public void OnClickKanShuButtonHandle() => LiveMgr?.OnClickKanShuButtonHandle();

    public void LingMuGame(LingShuItem? lingShuItem)
    {
        if (LiveMgr is { } mgr) mgr.CurrentLingShu = lingShuItem;
    }

    public SceneObject? GetPlayer() => LiveMgr?.GetPlayer();
}
