using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Covers the screen while a scene loads and shows the load's progress as a filling bar.</summary>
public class LoadingWnd : WindowRoot
{
    public Image ProgressFill = null!;
    public Text ProgressText = null!;

    /// <summary>The fraction (0 to 1) of the scene load, set once a frame while loading.</summary>
    public float Progress { get; private set; }

    protected override void Awake()
    {
        ProgressFill = Widgets.Get<Image>(Owner, nameof(ProgressFill));
        ProgressText = Widgets.Get<Text>(Owner, nameof(ProgressText));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetProgress(0f);
    }

    public virtual void SetProgress(float progress)
    {
        Progress = progress;
        ProgressFill.FillAmount = progress;
        int percent = (int)MathF.Round(Math.Clamp(progress, 0f, 1f) * 100f);
        SetText(ProgressText, LoadingTexts.Percent(percent));
    }
}
