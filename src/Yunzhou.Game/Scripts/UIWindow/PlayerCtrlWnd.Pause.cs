using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Pausing and speed: the pause button (and the window losing the focus) stops the battle's clock and shows 继续
/// and 撤退 — a retreat ends the battle as a defeat, keeping what was picked up. The speed button switches between
/// normal and double speed, remembered across battles and runs; the home scenes always run at normal speed.
/// </summary>
public partial class PlayerCtrlWnd
{
    public const string SpeedPref = "BattleSpeed";
    bool hadFocus = true;

    public bool IsPaused => Ui.PausePanel.ActiveSelf;

    /// <summary>1 or 2, as the player left it.</summary>
    public int Speed => World.Prefs.GetInt(SpeedPref, 1) == 2 ? 2 : 1;

    void AwakePause()
    {
        UIWire.Click(Ui.PauseButton, Pause);
        UIWire.Click(Ui.ContinueButton, Continue);
        UIWire.Click(Ui.RetreatButton, Retreat);
        UIWire.Click(Ui.SpeedButton, ToggleSpeed);
    }

    void InitPause()
    {
        Ui.PausePanel.SetActive(false);
        hadFocus = World.Platform.HasFocus;
        ApplySpeed();
    }

    void ClearPause()
    {
        Ui.PausePanel.SetActive(false);
        World.Time.TimeScale = 1;
    }

    void UpdatePause()
    {
        bool focus = World.Platform.HasFocus;
        if (hadFocus && !focus && !IsPaused && IsFighting) Pause();
        hadFocus = focus;
    }

    static bool IsFighting => BattleSys.Instance.BattlerMgr is { IsGameOver: false };

    public void Pause()
    {
        if (!IsFighting) return;
        Ui.PausePanel.SetActive(true);
        World.Time.TimeScale = 0;
    }

    public void Continue()
    {
        Ui.PausePanel.SetActive(false);
        ApplySpeed();
    }

    /// <summary>Leaves the battle as a defeat does: what was picked up is kept, the map's award is not paid.</summary>
    public void Retreat()
    {
        Ui.PausePanel.SetActive(false);
        World.Time.TimeScale = 1;
        BattleSys.Instance.GameOver(false);
    }

    public void ToggleSpeed()
    {
        World.Prefs.SetInt(SpeedPref, Speed == 2 ? 1 : 2);
        if (!IsPaused) ApplySpeed();
        else ShowSpeed();
    }

    void ApplySpeed()
    {
        World.Time.TimeScale = Speed;
        ShowSpeed();
    }

    void ShowSpeed() => SetText(Ui.SpeedText, Speed == 2 ? "2×" : "1×");
}
