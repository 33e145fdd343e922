namespace Yunzhou.Game;

/// <summary>Asset paths, relative to the assets folder and without file extension. A path ending in "/" is a
/// folder to which the caller appends a name from the tables.</summary>
public static class PathDefine
{
    public const string PlotCfg = "ResConfig/PlotCfg";
    public const string CharacterCfg = "ResConfig/CharacterCfg";
    public const string BuildingCfg = "ResConfig/BuildingCfg";
    public const string ItemCfg = "ResConfig/ItemCfg";
    public const string CreateBuildingCfg = "ResConfig/CreateBuildingCfg";
    public const string CangKuCfg = "ResConfig/CangKuCfg";
    public const string RandomCfg = "ResConfig/RandomCfg";
    public const string XiuLianCfg = "ResConfig/XiuLianCfg";
    public const string CharacterAttributeCfg = "ResConfig/CharacterAttributeCfg";
    public const string UseDanYaoCfg = "ResConfig/UseDanYaoCfg";
    public const string LianDanCfg = "ResConfig/LianDanCfg";
    public const string ZhiWuCfg = "ResConfig/ZhiWuCfg";
    public const string ChengJiuCfg = "ResConfig/ChengJiuCfg";
    public const string TaskEnumCfg = "ResConfig/TaskEnumCfg";
    public const string XuanShangTaiCfg = "ResConfig/XuanShangTaiCfg";
    public const string XuanShangTaskCfg = "ResConfig/XuanShangTaskCfg";
    public const string SkillCfg = "ResConfig/SkillCfg";
    public const string SkillMoveCfg = "ResConfig/SkillMoveCfg";
    public const string SkillBulletCfg = "ResConfig/SkillBulletCfg";
    public const string MonsterCfg = "ResConfig/MonsterCfg";
    public const string AttributeCfg = "ResConfig/AttributeCfg";
    public const string MapCfg = "ResConfig/MapCfg";
    /// <summary>The table of <see cref="Yunzhou.Game.BuildingPlotCfg"/> records (the file name is spelt this way).</summary>
    public const string BulidingPlotCfg = "ResConfig/BulidingPlotCfg";

    public const string BlackPlotItem = "Prefab/UIItem/BlackPlotItem";
    public const string ItemGroup = "Prefab/UIItem/ItemGroup";
    public const string UpDescriptionItem = "Prefab/UIItem/UpDescriptionItem";
    public const string ProductionItem = "Prefab/UIItem/ProductionItem";
    public const string DanYaoItem = "Prefab/UIItem/DanYaoItem";
    public const string FunctionItem = "Prefab/UIItem/FunctionItem";
    public const string ChengJiuItem = "Prefab/UIItem/ChengJiuItem";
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
