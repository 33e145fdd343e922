namespace Yunzhou.Game;

/// <summary>
/// The settings behind the main window's gear: music and sound volume (applied while the slider moves and
/// remembered), full screen, the battle's projectile opacity and damage numbers, where the saves are kept, and 重新开始 — after a confirmation a new character begins;
/// the old save stays as the newest backup.
/// </summary>
[Window(WindowLayer.Win, 180)]
public class SettingsWnd : FramedWnd<SettingsWndLayout>
{
    protected override void Awake()
    {
        base.Awake();
        UIWire.Changed(Ui.MusicSlider, v => SetVolume(GameSettings.MusicVolumeKey, v));
        UIWire.Changed(Ui.SoundSlider, v => SetVolume(GameSettings.SoundVolumeKey, v));
        UIWire.Changed(Ui.FullScreenToggle, SetFullScreen);
        UIWire.Click(Ui.GuideButton, ReplayGuide);
        UIWire.Changed(Ui.BulletOpacitySlider, v =>
        {
            World.Prefs.SetInt(BattleSettings.BulletOpacityKey, (int)MathF.Round(v));
            ShowPercent();
        });
        UIWire.Changed(Ui.DamageNumbersToggle, on => World.Prefs.SetInt(BattleSettings.DamageNumbersKey, on ? 1 : 0));
        UIWire.Click(Ui.RestartButton, () => SetActive(Ui.ConfirmGroup, true));
        UIWire.Click(Ui.CancelButton, () => SetActive(Ui.ConfirmGroup, false));
        UIWire.Click(Ui.ConfirmButton, Restart);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        var prefs = World.Prefs;
        Ui.MusicSlider.SetValueWithoutNotify(GameSettings.MusicVolume(prefs));
        Ui.SoundSlider.SetValueWithoutNotify(GameSettings.SoundVolume(prefs));
        Ui.BulletOpacitySlider.SetValueWithoutNotify(BattleSettings.BulletOpacity(prefs));
        Ui.DamageNumbersToggle.SetIsOnWithoutNotify(BattleSettings.DamageNumbers(prefs));
        ShowPercent();
        Ui.FullScreenToggle.SetIsOnWithoutNotify(World.Platform.IsFullScreen);
        SetText(Ui.SavePathText, SaveSvc.Instance.Store.Folder);
        SetActive(Ui.ConfirmGroup, false);
    }

    void SetVolume(string key, float value)
    {
        World.Prefs.SetInt(key, (int)MathF.Round(value));
        GameSettings.ApplyVolumes(World, AudioSvc);
        ShowPercent();
    }

    void ShowPercent()
    {
        SetText(Ui.MusicValueText, $"{(int)Ui.MusicSlider.Value}%");
        SetText(Ui.SoundValueText, $"{(int)Ui.SoundSlider.Value}%");
        SetText(Ui.BulletOpacityValueText, $"{(int)Ui.BulletOpacitySlider.Value}%");
    }

    void SetFullScreen(bool on)
    {
        World.Platform.SetFullScreen(on);
        World.Prefs.SetInt(GameSettings.FullScreenKey, on ? 1 : 0);
    }

    /// <summary>The first-hour guide from its first step again.</summary>
    void ReplayGuide()
    {
        SetWndState(false);
        MainSys.Instance.GuideWnd.Restart();
    }

    /// <summary>The character so far is kept as a backup; the creation window starts the next one.</summary>
    void Restart()
    {
        SetWndState(false);
        MainSys.Instance.MainWnd.SetWndState(false);
        LoginSys.Instance.StartOver();
    }
}
