using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A list of battle maps (a portal's, the abyss's): every opening draws each entry afresh from the map
/// table, in the order the entries stand; an entry starts its battle, the veil and the close button close it.</summary>
public abstract class MapListWnd<TLayout> : FramedWnd<TLayout> where TLayout : MapListWndLayout, new()
{
    protected override void InitWnd()
    {
        base.InitWnd();
        foreach (var child in Ui.Content.Transform.Children)
            child.Owner.GetComponent<ShenYuanDongKuItem>()?.Init();
    }
}
