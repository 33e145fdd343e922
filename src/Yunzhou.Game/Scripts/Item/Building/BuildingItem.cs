using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// A dwelling building as a clickable scene object, bound to its player-state record on dwelling entry. It draws
/// the level's picture, darkens while locked or being worked on, and shows one of three markers: a harvest
/// waiting, an upgrade under way, an upgrade finished. A click (a press on it that is released, begun off the
/// windows) is announced with the record's id.
/// </summary>
public class BuildingItem : ItemRoot, IPointerDownHandler, IPointerUpHandler
{
    public const string ProductionObjPath = "Canvas/Production_Obj";
    public const string ProductionImagePath = "Canvas/Production_Obj/Production_Image";
    public const string UpgradeOverObjPath = "Canvas/UpgradOver_Obj";
    public const string UpgradingObjPath = "Canvas/Upgrading_Obj";
    /// <summary>The name plate under the markers, when the building's template has one.</summary>
    public const string NameTextPath = "Canvas/Name_Plate/Name_Text";
    public static readonly Color Darkened = new(64, 64, 64);

    public BuildingType BuildingType;
    public int Position;
    public int BuildingDataID;
    public BuildingStage BuildingStage;

    SpriteRenderer? spriteRenderer;
    SceneObject? productionObj;
    Image? productionImage;
    SceneObject? upgradeOverObj;
    SceneObject? upgradingObj;

    protected override void Awake() => World.Events.AddListener<int>(EventSysType.RefreshBuilding, RefreshBuildingStageHandle);

    protected override void OnDestroy() => World.Events.RemoveListener<int>(EventSysType.RefreshBuilding, RefreshBuildingStageHandle);

    public void Init(int buildingID)
    {
        base.Init();
        var data = DataSvc.GetBuildingData(buildingID, BuildingType);
        spriteRenderer = GetComponent<SpriteRenderer>();
        productionObj = Owner.Find(ProductionObjPath);
        productionImage = Owner.Find(ProductionImagePath)?.GetComponent<Image>();
        upgradeOverObj = Owner.Find(UpgradeOverObjPath);
        upgradingObj = Owner.Find(UpgradingObjPath);
        BuildingDataID = buildingID;
        ShowLevel(data);
        HideMarkers();
        // Runs now outlive a visit elsewhere, so a building entered with one shows its stage as well.
        ShowStage(data);
        if (data.BuildStage == BuildingStage.Upgrading) World.Events.Broadcast(EventSysType.UpBuildingAddTime, buildingID);
        BuildingStage = data.BuildStage;
    }

    /// <summary>The record this building shows (the two warehouses share an id, so its type picks the one).</summary>
    public BuildingData Record => DataSvc.Instance.GetBuildingData(BuildingDataID, BuildingType);

    public void RefreshBuildingStageHandle(int buildingID)
    {
        if (buildingID != BuildingDataID) return;
        var data = Record;
        ShowLevel(data);
        ShowStage(data);
        BuildingStage = data.BuildStage;
    }

    /// <summary>The picture and name of the record's level (a ruin shows its ruined picture).</summary>
    void ShowLevel(BuildingData data)
    {
        var cfg = ResSvc.Instance.GetBuildingCfg(BuildingType, data.Level);
        if (cfg == null) return;
        if (spriteRenderer != null) SetImage(spriteRenderer, PathDefine.BuildingImage + cfg.Image);
        if (Owner.Find(NameTextPath)?.GetComponent<Text>() is { } nameText)
            nameText.Value = cfg.Name ?? "";
    }

    void HideMarkers()
    {
        productionObj?.SetActive(false);
        upgradeOverObj?.SetActive(false);
        upgradingObj?.SetActive(false);
        if (spriteRenderer != null) spriteRenderer.Color = Color.White;
    }

    /// <summary>Tint and marker for the record's stage.</summary>
    void ShowStage(BuildingData data)
    {
        HideMarkers();
        switch (data.BuildStage)
        {
            case BuildingStage.Lock:
                Tint(Darkened);
                break;
            case BuildingStage.Upgrading:
                Tint(Darkened);
                upgradingObj?.SetActive(true);
                break;
            case BuildingStage.UpgradeOver:
                Tint(Darkened);
                upgradeOverObj?.SetActive(true);
                break;
            case BuildingStage.Production:
                if (BuildingSys.HarvestWaits(data)) productionObj?.SetActive(true);
                break;
        }
    }

    void Tint(Color color)
    {
        if (spriteRenderer != null) spriteRenderer.Color = color;
    }

    public void OnPointerDown(PointerEventData eventData) { }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PressOverUI) return;
        BuildingSys.Instance.ClickedItemType = BuildingType;
        World.Events.Broadcast(EventSysType.BuildingOnClick, BuildingDataID);
    }
}
