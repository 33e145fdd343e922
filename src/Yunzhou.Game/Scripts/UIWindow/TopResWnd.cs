using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The strip at the top of the screen that shows what is held of the items a cost on screen asks for. It has a
/// fixed row of slots, each with "Res_Image" and "Num_Text"; ids beyond the slots are not shown, and an id that
/// the item table does not know shows its count under the stand-in picture.
/// </summary>
[Window(WindowLayer.Pop, 0)]
public class TopResWnd : WindowRoot<TopResWndLayout>
{
    List<int> itemIdList = new();

    public void Init(List<int>? itemIdList)
    {
        itemIdList ??= new List<int>();
        var slots = Ui.GroupObj.Transform;
        for (int i = 0; i < slots.ChildCount; i++)
        {
            var slot = slots.GetChild(i).Owner;
            bool used = i < itemIdList.Count;
            SetActive(slot, used);
            if (used) ShowSlot(slot, itemIdList[i]);
        }
        this.itemIdList = itemIdList;
    }

    public void RefreshUI()
    {
        var slots = Ui.GroupObj.Transform;
        for (int i = 0; i < itemIdList.Count && i < slots.ChildCount; i++) ShowSlot(slots.GetChild(i).Owner, itemIdList[i]);
    }

    void ShowSlot(SceneObject slot, int itemId)
    {
        var cfg = ResSvc.Instance.GetItemCfg(itemId);
        SetImage(slot.Transform.Find("Res_Image")!, PathDefine.ItemIconImage + (cfg?.Icon ?? ""));
        SetText(slot.Transform.Find("Num_Text")!, DataSvc.Instance.GetItemNum(itemId));
    }

    protected override void ClearWnd()
    {
        base.ClearWnd();
        itemIdList = new List<int>();
    }
}
