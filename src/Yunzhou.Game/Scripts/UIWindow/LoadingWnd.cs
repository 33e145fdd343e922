namespace Yunzhou.Game;

/// <summary>Shown while a scene loads, with the load's progress.</summary>
public class LoadingWnd : WindowRoot
{
    /// <summary>The fraction (0 to 1) of the scene load, set once a frame while loading.</summary>
    public float Progress { get; private set; }

    public virtual void SetProgress(float progress) => Progress = progress;
}
