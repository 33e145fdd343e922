namespace Yunzhou.Game;

/// <summary>The blessed ground: stepping onto it opens the cultivation window.</summary>
public class FuDiItem : WalkOnPlace
{
    protected override void OnSteppedOn() => XiuXingSys.Instance.SetXiuXingWndStage(true);
}
