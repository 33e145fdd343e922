namespace Yunzhou.Game;

/// <summary>Asset paths, relative to the assets folder and without file extension. A path ending in "/" is a
/// folder to which the caller appends a name from the tables.</summary>
public static class PathDefine
{
    public const string BlackPlotItem = "Prefab/UIItem/BlackPlotItem";
    public const string ItemGroup = "Prefab/UIItem/ItemGroup";
    public const string UpDescriptionItem = "Prefab/UIItem/UpDescriptionItem";
    public const string ProductionItem = "Prefab/UIItem/ProductionItem";
    public const string DanYaoItem = "Prefab/UIItem/DanYaoItem";
    public const string FunctionItem = "Prefab/UIItem/FunctionItem";
    public const string ChengJiuItem = "Prefab/UIItem/ChengJiuItem";
    public const string ShenYuanDongKuItem = "Prefab/UIItem/ShenYuanDongKuItem";
    public const string XuanShangTaskItem = "Prefab/UIItem/XuanShangTaskItem";
    public const string DamageTextItem = "Prefab/UIItem/DamageTextItem";
    public const string SkillButtonItem = "Prefab/UIItem/SkillButtonItem";
    public const string BattleAwardItem = "Prefab/UIItem/BattleAwardItem";

    public const string CharacterImage = "UI/Character/";
    public const string BuildingImage = "UI/Building/";
    public const string ItemQualityImage = "UI/Quality/";
    /// <summary>The frame of a bounty task of a quality: this and the quality number.</summary>
    public const string TaskQualityImage = "UI/Quality/tip_";
    public const string QualityFx = "UI/Quality/Fx";
    public const string ItemIconImage = "UI/Icon/";
    public const string FunctionIcon = "UI/FunctionIcon/";
    public const string TaskStage = "UI/Image/";
    public const string SkillIcon = "UI/SkillIcon/";

    public const string BattlePlayer = "Prefab/Player/BattlePlayer";
    public const string YangChengPlayer = "Prefab/Player/YangChengPlayer";
    public const string MonsterItem = "Prefab/Monster/";
    public const string BulletItem = "Prefab/BulletItem/";
    public const string FXItem = "Prefab/FX/";
    public const string WarningFXItem = "Prefab/WarningFX/";
    public const string LingCaoItem = "Prefab/BuildItem/LingCaoItem";
    public const string LingCaoUIItem = "Prefab/BuildItem/LingCaoUIItem";
    public const string LingMuItem = "Prefab/BuildItem/LingMuItem";
    public const string LingMuUIItem = "Prefab/BuildItem/LingMuUIItem";

    /// <summary>Sounds are resolved under this folder.</summary>
    public const string AudioFolder = "ResAudio/";
}
