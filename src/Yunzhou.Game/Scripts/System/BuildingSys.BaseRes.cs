using Yunzhou.Engine;

namespace Yunzhou.Game;

public partial class BuildingSys
{
    /// <summary>
    /// Changes what the avatar carries of a base resource. A pickup (count ≥ 1) is refused once the carry limit
    /// is reached. A negative count is an unload at a warehouse: the units move to the collected count, and the
    /// moment nothing is carried any more everything collected is banked as inventory items.
    /// </summary>
    public bool ChangeBaseResCount(int count, BaseResType baseResType)
    {
        int carried = DataSvc.GetPlayerGetItemCount(baseResType);
        if (count >= 1 && carried >= CarryLimit(baseResType)) return false;
        DataSvc.SetPlayerGetItemCount(baseResType, count);
        if (count < 0) DataSvc.SetShouJiItemCount(baseResType, -count);
        carried = DataSvc.GetPlayerGetItemCount(baseResType);
        LiveMgr?.SetBaseResUI(carried, baseResType);
        if (carried <= 0) AddItemListProtocol(baseResType);
        return true;
    }

    static int CarryLimit(BaseResType baseResType) =>
        baseResType is BaseResType.LingCao or BaseResType.LingMu ? BaseResCarryLimit : 0;

    /// <summary>Banks the collected count of a type as its inventory item (even when it is 0); the ledger counts
    /// what was banked.</summary>
    public void AddItemListProtocol(BaseResType baseResType)
    {
        int collected = DataSvc.GetShouJiItemCount(baseResType);
        DataSvc.SetShouJiItemCount(baseResType, -collected);
        DataSvc.SetItemNum(BaseResItemId(baseResType), collected);
        if (collected > 0 && BankedTask(baseResType) is TaskType task) DataSvc.TaskChange(task, collected, null);
    }

    static TaskType? BankedTask(BaseResType baseResType) => baseResType switch
    {
        BaseResType.LingCao => TaskType.GetLingCaoNum,
        BaseResType.LingMu => TaskType.GetLingMuNum,
        _ => null,
    };

    public static int BaseResItemId(BaseResType baseResType) => baseResType switch
    {
        BaseResType.LingCao => StartingState.LingCaoItemId,
        BaseResType.LingMu => StartingState.LingMuItemId,
        _ => 0,
    };

    /// <summary>The avatar left a warehouse: bank whatever it unloaded there and is not banked yet.</summary>
    public void ExitCangKu(bool isActive, BaseResType baseResType)
    {
        if (!isActive && DataSvc.GetShouJiItemCount(baseResType) > 0) AddItemListProtocol(baseResType);
    }
}
