using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Covers the screen while a scene loads and shows the load's progress as a filling bar.</summary>
[Window(WindowLayer.Top, 0)]
public class LoadingWnd : WindowRoot<LoadingWndLayout>
{
    /// <summary>The fraction (0 to 1) of the scene load, set once a frame while loading.</summary>
    public float Progress { get; private set; }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetProgress(0f);
    }

    public virtual void SetProgress(float progress)
    {
        Progress = progress;
        Ui.ProgressFill.FillAmount = progress;
        int percent = (int)MathF.Round(Math.Clamp(progress, 0f, 1f) * 100f);
        SetText(Ui.ProgressText, LoadingTexts.Percent(percent));
    }
}
