namespace Yunzhou.Game;

/// <summary>The abyss-cave entrance: stepping onto it opens the list of realms below.</summary>
public class ShenYuanItem : WalkOnPlace
{
    protected override void OnSteppedOn() => BuildingSys.Instance.SetShenYuanDongKuWndStage(true);
}
