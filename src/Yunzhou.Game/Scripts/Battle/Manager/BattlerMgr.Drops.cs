using Yunzhou.Engine;

namespace Yunzhou.Game;

public partial class BattlerMgr
{
    readonly List<BattleAwardItem> dropsLeft = new();

    /// <summary>At the end of a battle every drop still lying on the field is picked up: a fight won or left is not
    /// robbed of what fell in it.</summary>
    void CollectDrops()
    {
        if (BattleMapMgr?.AwardItemGroup is not { IsDestroyed: false } group) return;
        dropsLeft.Clear();
        group.GetComponentsInChildren(dropsLeft, false); // those put back in the pool are inactive
        foreach (var drop in dropsLeft)
        {
            if (drop.ItemID < 0) continue;
            GetItem(new ItemData { ItemID = drop.ItemID, Num = 1 });
            drop.Player = null;
            BattlePools.Release(drop.Owner);
        }
        dropsLeft.Clear();
    }
}
