namespace Yunzhou.Game;

/// <summary>Sound names and a few fixed numbers.</summary>
public static class Constants
{
    /// <summary>Said once at start when the settings folder takes no files: the game plays, but keeps nothing.</summary>
    public const string StorageUnwritableTip = "无法写入存档目录，本次的设置与进度不会保存";

    public const string BGLogin = "bgLogin";
    public const string BGMainCity = "bgMainCity";
    public const string BGHuangYe = "bgHuangYe";
    public const string UILoginBtn = "uiLoginBtn";
    public const string UIClickBtn = "uiClickBtn";
    public const string UIExtenBtn = "uiExtenBtn";
    public const string UIOpenPage = "uiOpenPage";
    public const string FBItemEnter = "fbitem";
    public const string SfxLevelUp = "sfxLevelUp";
    public const string SfxThunder = "sfxThunder";

    public const int ScreenStandardWidth = 1080;
    public const int ScreenStandardHeight = 1920;
    public const int ScreenOPDis = 80;
    public const int ActionDefault = -1;
    public const int BaseMoveSpeed = 100;
    public const float BaseWarnRange = 10.0f;

    /// <summary>Satiety falls by this share (in percent) of the current level's limit every hour, also while the
    /// game is closed, so a full stomach is empty again after ten hours.</summary>
    public const double BaoShiDuFallPercentPerHour = 10;
}
