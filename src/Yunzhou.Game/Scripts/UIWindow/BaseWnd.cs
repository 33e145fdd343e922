using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>A two-tab window for the clicked building: its production tab and its upgrade tab (which opens the
/// upgrade window).</summary>
public class BaseWnd : WindowRoot
{
    public Button MaskCloseButton = null!;
    public Button CloseButton = null!;
    public Toggle ProductionToggle = null!;
    public Toggle UpBuildingToggle = null!;
    public Text TipText = null!;

    BuildingData? buildingData;

    protected override void Awake()
    {
        ProductionToggle.OnValueChanged.AddListener(isOn => OnTabChanged(isOn, FunctionType.Production));
        UpBuildingToggle.OnValueChanged.AddListener(isOn => OnTabChanged(isOn, FunctionType.UpBuilding));
        MaskCloseButton.OnClick.AddListener(() => SetWndState(false));
        CloseButton.OnClick.AddListener(() => SetWndState(false));
    }

    /// <summary>Shows the upgrade tab while the building is upgrading, else the production tab. The toggle is switched
    /// without its notice and the tab change run once, so the tab's window opens once.</summary>
    protected override void InitWnd()
    {
        base.InitWnd();
        buildingData = DataSvc.ClickBuildingData;
        if (buildingData?.BuildStage == BuildingStage.Upgrading)
        {
            UpBuildingToggle.SetIsOnWithoutNotify(true);
            OnTabChanged(true, FunctionType.UpBuilding);
        }
        else
        {
            ProductionToggle.SetIsOnWithoutNotify(true);
            OnTabChanged(true, FunctionType.Production);
        }
    }

    /// <summary>Runs from toggle notices too, which may come while the window is closed: it reaches the services
    /// through their instances.</summary>
    void OnTabChanged(bool isOn, FunctionType function)
    {
        if (isOn && function == FunctionType.UpBuilding)
        {
            SetText(TipText, "建筑升级");
            BuildingSys.Instance.UpBuildingWnd.SetWndState(true);
        }
        else if (isOn && function == FunctionType.Production)
        {
            var building = buildingData;
            var cfg = building == null ? null : ResSvc.Instance.GetBuildingCfg(building.BuildingType, building.Level);
            SetText(TipText, cfg?.Name ?? "");
        }
        else if (!isOn && function == FunctionType.UpBuilding)
        {
            BuildingSys.Instance.UpBuildingWnd.SetWndState(false);
        }
    }

    protected override void ClearWnd()
    {
        base.ClearWnd();
        BuildingSys.Instance.UpBuildingWnd.SetWndState(false);
    }
}
