using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The upgrade page of the clicked building, laid over the body of its production or warehouse window: this
/// level beside the next, every level's line, then the condition, or the cost with the time and the upgrade
/// button, or the progress of a running upgrade. Any building window opens it with
/// <see cref="WindowRoot.SetWndState"/> after setting the clicked building, and closes it when it closes.
/// </summary>
[Window(WindowLayer.Win, 50)]
public class UpBuildingWnd : BuildingRaiseWnd<UpBuildingWndLayout>
{
    public const string ConditionCaption = "升级条件";
    public const string MaxLevelText = "已满级";


    protected override void Awake()
    {
        base.Awake();
        UIWire.Click(Ui.UpBuildingButton, UpBuildingButtonHandle);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        RefreshUI();
    }

    public override void Redraw() => RefreshUI();

    public void RefreshUI()
    {
        var res = ResSvc.Instance;
        BuildingData = DataSvc.Instance.ClickBuildingData;
        SetActive(Ui.BuildOverButton, false);
        var building = BuildingData;
        var cfg = building == null ? null : res.GetBuildingCfg(building.BuildingType, building.Level);
        if (building == null || cfg == null) return;

        SetImage(Ui.LeftBuildingImage, PathDefine.BuildingImage + cfg.Image);
        SetText(Ui.LeftBuildingLevelText, cfg.Level + "级");
        SetText(Ui.LeftBuildingTipText, "当前");
        int max = res.GetBuildingMaxLevel(building.BuildingType);
        var next = building.Level < max ? res.GetBuildingCfg(building.BuildingType, building.Level + 1) : null;
        SetActive(Ui.RightBuildingObj, next != null);
        if (next != null)
        {
            SetImage(Ui.RightBuildingImage, PathDefine.BuildingImage + next.Image);
            SetText(Ui.RightBuildingLevelText, next.Level + "级");
        }
        else SetText(Ui.LeftBuildingTipText, MaxLevelText);

        ItemCells.Fill<UpDescriptionItem>(Ui.Content, PathDefine.UpDescriptionItem, max, (row, i) =>
            row.Init(i + 1, res.GetBuildingCfg(building.BuildingType, i + 1)?.UpDescription ?? "", building.Level));

        if (building.BuildStage is BuildingStage.Upgrading or BuildingStage.UpgradeOver)
        {
            ShowRunning(building, Ui.UpBuildingButton);
            return;
        }
        bool met = BuildingSys.ConditionMet(cfg, DataSvc.Instance.CharacterData);
        if (cfg.IsUp != 0 && met)
        {
            ShowCost(cfg);
            SetActive(Ui.UpBuildingButton, true);
            return;
        }
        ShowCondition(ConditionString(cfg, realmByTable: false));
        if (cfg.IsUp != 0) SetText(Ui.ConditionTipText, ConditionCaption);
        // A row that offers no raise (the top level among them) has nothing to start.
        SetActive(Ui.UpBuildingButton, false);
    }

    public void UpBuildingButtonHandle()
    {
        if (BuildingData == null) return;
        if (BuildingSys.Instance.TryStartUpBuilding(BuildingData, isRepair: false))
        {
            MainSys.Instance.SetTopResWndStage(false, null);
            RefreshUI();
        }
    }
}
