using System.Text.Json.Serialization;
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Sits on the dwelling's map root. On every dwelling entry it binds the trees, warehouses, plots and alchemy
/// house of the scene and spawns the avatar at the dwelling's spawn point; afterwards it relays the stick, the
/// axe button and the carried counters to them.
/// </summary>
public class YangChengMgr : Behaviour
{
    DataSvc dataSvc = null!;
    ResSvc resSvc = null!;

    [JsonPropertyName("lingShuItems")]
    public List<LingShuItem> LingShuItems = new();
    public List<CangKuItem> CangKuItems = new();
    public List<PlotManager> PlotManagers = new();
    public List<LianDanFangItem> LianDanFangItems = new();
    /// <summary>The dwelling's buildings; each is bound to its record on entry, before the first click can reach it.</summary>
    public List<BuildingItem> BuildingItems = new();

    public EntityYangCheng? EntitySelfPlayer;
    public StateMgr? StateMgr;
    public LingShuItem? CurrentLingShu;
    SceneObject? player;

    public void Init(bool isDongFu)
    {
        dataSvc = DataSvc.Instance;
        resSvc = ResSvc.Instance;
        if (StateMgr == null)
        {
            StateMgr = Owner.AddComponent<StateMgr>();
            StateMgr.Init();
        }
        InitBuild();
        LoadPlayer(isDongFu);
    }

    public void InitBuild()
    {
        // Every building first finds its record (a ruin gets a new one), so everything below sees the whole list.
        foreach (var building in BuildingItems)
            building.BuildingDataID = dataSvc.BindSceneBuilding(building.BuildingDataID, building.BuildingType, building.Position).Id;
        foreach (var tree in LingShuItems) tree.Init();
        foreach (var cangKu in CangKuItems) cangKu.Init();
        foreach (var plots in PlotManagers) plots.Init();
        foreach (var house in LianDanFangItems) house.Init();
        foreach (var building in BuildingItems) building.Init(building.BuildingDataID);
    }

    public void LoadPlayer(bool isDongFu)
    {
        player = resSvc.LoadPrefab(PathDefine.YangChengPlayer, false)
            ?? throw new InvalidOperationException($"no template {PathDefine.YangChengPlayer}");
        var spawn = isDongFu ? dataSvc.DongFuPlayerPos : dataSvc.ZongMenPlayerPos;
        player.Transform.Position = new Vector3(spawn.X, spawn.Y, 0);

        EntitySelfPlayer = new EntityYangCheng { StateMgr = StateMgr! };
        var ctrl = player.GetComponent<YangChengController>()
            ?? throw new InvalidOperationException($"{PathDefine.YangChengPlayer} has no {nameof(YangChengController)}");
        ctrl.Init();
        EntitySelfPlayer.Controller = ctrl;
        ctrl.SetLingCaoUI(dataSvc.GetPlayerGetItemCount(BaseResType.LingCao));
        ctrl.SetLingMuUI(dataSvc.GetPlayerGetItemCount(BaseResType.LingMu));
        EntitySelfPlayer.Init();
    }

    public void SetSelfPlayerMoveDir(Vector2 dir)
    {
        if (EntitySelfPlayer == null || !EntitySelfPlayer.CanControl) return;
        if (dir.LengthSquared() < EntityBase.ZeroDirSquared)
        {
            EntitySelfPlayer.Idle();
            return;
        }
        EntitySelfPlayer.Move();
        EntitySelfPlayer.SetDir(dir);
    }

    public void SetBaseResUI(int count, BaseResType baseResType)
    {
        EntitySelfPlayer?.SetBaseResUI(count, baseResType);
        SetCangKuResUI(baseResType);
    }

    public void SetCangKuResUI(BaseResType baseResType)
    {
        foreach (var cangKu in CangKuItems)
            if (cangKu.BaseResType == baseResType) cangKu.RefreshUI();
    }

    public bool OnClickKanShuButtonHandle() => CurrentLingShu != null && CurrentLingShu.KanShuHandle();

    public SceneObject? GetPlayer() => player;
}
