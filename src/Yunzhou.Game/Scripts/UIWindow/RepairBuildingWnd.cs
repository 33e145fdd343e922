using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Restores a ruin (a building of level 0): its picture and story, then what opens it (realm or sect rank), or
/// the cost with the time and the repair button, or the progress of a running repair.
/// </summary>
[Window(WindowLayer.Win, 30)]
public class RepairBuildingWnd : BuildingRaiseWnd<RepairBuildingWndLayout>
{
    public const string RepairCaption = "修复条件";
    public const string OpenCaption = "开放条件";
    public const string CanUnlockSuffix = "(可解锁)";


    protected override void Awake()
    {
        base.Awake();
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
        UIWire.Click(Ui.CloseButton, () => SetWndState(false));
        UIWire.Click(Ui.RepairButton, RepairButtonHandle);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        Redraw();
    }

    public override void Redraw()
    {
        var building = BuildingData = DataSvc.Instance.ClickBuildingData;
        var cfg = building == null ? null : ResSvc.Instance.GetBuildingCfg(building.BuildingType, 0);
        if (building == null || cfg == null) return;
        SetText(Ui.TipText, cfg.Name ?? "");
        SetText(Ui.IntroduceText, cfg.RepairDescription ?? "");
        SetImage(Ui.BuildingImage, PathDefine.BuildingImage + cfg.Image);
        SetActive(Ui.RepairButton, true);
        SetActive(Ui.BuildOverButton, false);

        if (building.BuildStage != BuildingStage.Lock)
        {
            ShowRunning(building, Ui.RepairButton);
            return;
        }
        bool met = BuildingSys.ConditionMet(cfg, DataSvc.Instance.CharacterData);
        if (cfg.IsUp != 0)
        {
            if (met) ShowCost(cfg);
            else
            {
                ShowCondition(RepairCaption, ConditionString(cfg, realmByTable: true));
                SetActive(Ui.RepairButton, false);
            }
            return;
        }
        // A building that cannot be repaired yet says what will open it; there is nothing to start.
        var text = ConditionString(cfg, realmByTable: true);
        if (cfg.UpCondition == 1 && met) text += CanUnlockSuffix;
        ShowCondition(OpenCaption, text);
        SetActive(Ui.RepairButton, false);
    }

    void ShowCondition(string caption, string text)
    {
        SetText(Ui.ConditionTipText, caption);
        ShowCondition(text);
    }

    public void RepairButtonHandle()
    {
        if (BuildingData == null) return;
        if (BuildingSys.Instance.TryStartUpBuilding(BuildingData, isRepair: true))
        {
            MainSys.Instance.SetTopResWndStage(false, null);
            Redraw();
        }
    }

    /// <summary>The repaired building is now level 1 and has its own window: this one closes.</summary>
    public override void BuildOverButtonHandle()
    {
        base.BuildOverButtonHandle();
        SetWndState(false);
    }
}
