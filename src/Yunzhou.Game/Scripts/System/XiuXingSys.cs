namespace Yunzhou.Game;

/// <summary>
/// Cultivation: owns the cultivation window, the character sheet, the pill window and the tribulation window and
/// decides which of them are open. The rules of eating, satiety and the tribulation are in the partial files.
/// </summary>
public partial class XiuXingSys : SystemRoot
{
    public static XiuXingSys Instance { get; private set; } = null!;

    public XiuXingWnd XiuXingWnd = null!;
    public CharacterMessageWnd CharacterMessageWnd = null!;
    public UseDanYaoWnd UseDanYaoWnd = null!;
    public DuJieWnd DuJieWnd = null!;

    /// <summary>The tribulation window was opened straight from the character sheet (no pill window to go back to).</summary>
    bool enterWnd;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init XiuXingSys...");
    }

    /// <summary>Closing the cultivation window also closes its character sheet.</summary>
    public void SetXiuXingWndStage(bool isActive)
    {
        XiuXingWnd.SetWndState(isActive);
        if (!isActive) CharacterMessageWnd.SetWndState(false);
    }

    /// <summary>Only the character's own tab has a page: the character sheet.</summary>
    public void SetFunctionWndStage(XiuXingFunctionType functionType, bool isActive)
    {
        if (functionType == XiuXingFunctionType.Message && isActive) CharacterMessageWnd.SetWndState(true);
    }

    public void SetUseDanYaoWndStage(bool isActive) => UseDanYaoWnd.SetWndState(isActive);

    /// <summary>
    /// The tribulation window replaces the cultivation window (and the pill window when it came from there).
    /// Backing out (<paramref name="isReturn"/>) brings back what it replaced; after a tribulation only the
    /// tribulation window closes.
    /// </summary>
    public void SetDuJieWndStage(bool isActive, bool enterWnd, bool isReturn)
    {
        if (isActive)
        {
            this.enterWnd = enterWnd;
            DuJieWnd.SetWndState(true);
            if (!this.enterWnd) SetUseDanYaoWndStage(false);
            SetXiuXingWndStage(false);
            return;
        }
        DuJieWnd.SetWndState(false);
        if (!isReturn) return;
        if (!this.enterWnd) SetUseDanYaoWndStage(true);
        SetXiuXingWndStage(true);
    }

    /// <summary>The realm row of the character's level; a level without a row is a broken save or table.</summary>
    public XiuLianCfg CurrentLevelCfg() => LevelCfg(DataSvc.Instance.CharacterData.Level);

    static XiuLianCfg LevelCfg(int level) => ResSvc.Instance.GetXiuLianCfg(level)
        ?? throw new KeyNotFoundException($"{ConfigTables.For<XiuLianCfg>().File} has no row with ID {level}");

    /// <summary>True while a realm lies above the character's level.</summary>
    public static bool HasNextLevel() => ResSvc.Instance.GetXiuLianCfg(DataSvc.Instance.CharacterData.Level + 1) != null;

    /// <summary>At the last small level with full points, and with a realm above to break into.</summary>
    public static bool IsDuJieDue(XiuLianCfg lv) =>
        lv.LittleLevel > 8 && DataSvc.Instance.CharacterData.XiuWeiZhi >= lv.XiuWei && HasNextLevel();

    /// <summary>The share of the level's points gathered (1 or more when full).</summary>
    public static float Progress(XiuLianCfg lv) =>
        lv.XiuWei > 0 ? (float)DataSvc.Instance.CharacterData.XiuWeiZhi / lv.XiuWei : 1f;

    /// <summary>The level as the pill window and the sheet name it: "…圆满" once the tribulation is due.</summary>
    public static string LevelName(XiuLianCfg lv) =>
        IsDuJieDue(lv) ? StringTools.SetStringLevel(lv.BigLevel) + "圆满" : lv.Name ?? "";

    /// <summary>After every level change: the stories due at the new level play.</summary>
    void LevelChanged() => PlotSys.Instance.GetUnlockPlot(DataSvc.Instance.CharacterData.Level);
}
