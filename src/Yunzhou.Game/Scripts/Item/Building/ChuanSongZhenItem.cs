namespace Yunzhou.Game;

/// <summary>A portal of the dwelling: stepping onto it opens the list of maps it leads to.</summary>
public class ChuanSongZhenItem : WalkOnPlace
{
    protected override void OnSteppedOn() => BuildingSys.Instance.SetChuanSongZhenWndStage(true);
}
