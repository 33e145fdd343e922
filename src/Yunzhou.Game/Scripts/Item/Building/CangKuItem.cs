using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// A warehouse of the dwelling that takes one kind of carried resource. Standing in its doorway unloads what the
/// avatar carries of that kind, a unit every <see cref="ReductTime"/> seconds, each flying from the avatar into
/// the building; leaving banks what was unloaded. Over the roof it shows its stock against its capacity.
/// </summary>
public class CangKuItem : ItemRoot, IWalkInTarget
{
    const string IconPath = "Canvas/Capacity_Plate/Icon";

    public BaseResType BaseResType;
    public Text? CapacityText;
    public float ReductTime = 0.05f;
    public CangKuCfg? CangKuCfg;
    public BuildingData? BuildingData;
    float sinceLastUnit;
    bool listening;

    protected override void Awake()
    {
        World.Events.AddListener(EventSysType.RefreshCangKuItem, RefreshUI);
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (listening) World.Events.RemoveListener(EventSysType.RefreshCangKuItem, RefreshUI);
    }

    public override void Init()
    {
        base.Init();
        BuildingData = DataSvc.GetBuildingData(
            BaseResType == BaseResType.LingMu ? BuildingType.LingMuCangKu : BuildingType.LingTianCangKu, 0);
        CangKuCfg = ResSvc.GetCangKuCfg(BuildingData.Level, BaseResType);
        if (Owner.Find(IconPath)?.GetComponent<Image>() is { } icon)
            SetImage(icon, PathDefine.ItemIconImage + (BaseResType == BaseResType.LingMu ? "lingmu" : "lingcao"));
        RefreshUI();
    }

    /// <summary>Stock = held + unloaded but not banked − set aside for a plot.</summary>
    public virtual void RefreshUI()
    {
        if (CapacityText == null) return;
        var data = DataSvc.Instance;
        int item = BuildingSys.BaseResItemId(BaseResType);
        int stock = data.GetItemNum(item) + data.GetShouJiItemCount(BaseResType) - data.GetLockAddItem(item);
        CapacityText.Value = stock + "/" + (CangKuCfg?.Capacity ?? 0);
    }

    public void OnWalkIn() => sinceLastUnit = 0;

    /// <summary>Every physics step in the doorway: one unit per interval while anything of the kind is carried.</summary>
    public void OnWalkStay()
    {
        var sys = BuildingSys.Instance;
        if (DataSvc.Instance.GetPlayerGetItemCount(BaseResType) <= 0) return;
        sinceLastUnit += World.Time.FixedDeltaTime;
        if (sinceLastUnit < ReductTime) return;
        sys.ChangeBaseResCount(-1, BaseResType);
        sinceLastUnit = 0;
        FlyIcon(sys.GetPlayer());
    }

    public void OnWalkOut() => BuildingSys.Instance.ExitCangKu(false, BaseResType);

    void FlyIcon(SceneObject? player)
    {
        if (player == null) return;
        var path = BaseResType == BaseResType.LingMu ? PathDefine.LingMuUIItem : PathDefine.LingCaoUIItem;
        var icon = ResSvc.Instance.LoadPrefab(path, true);
        if (icon == null) return;
        icon.Transform.Position = player.Transform.Position + new System.Numerics.Vector3(0, 1, 0);
        GetOrAddComponent<DOMove>(icon).Init(Owner, true);
    }
}
