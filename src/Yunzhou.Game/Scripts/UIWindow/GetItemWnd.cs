using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The reward window: one prepared cell per received item; cells past the list are switched off.</summary>
public class GetItemWnd : WindowRoot
{
    public Button MaskCloseButton = null!;
    public SceneObject ContentObj = null!;

    /// <summary>The items shown, as handed to the last <see cref="Init"/>.</summary>
    public List<ItemData>? ShownItems { get; private set; }

    protected override void Awake()
    {
        MaskCloseButton = Widgets.Get<Button>(Owner, nameof(MaskCloseButton));
        ContentObj = Widgets.GetObject(Owner, nameof(ContentObj));
        UIWire.Click(MaskCloseButton, () => SetWndState(false));
    }

    public virtual void Init(List<ItemData> itemDic)
    {
        ShownItems = itemDic;
        var content = ContentObj.Transform;
        // Only the prepared cells are used: a longer list shows its first entries.
        for (int i = 0; i < content.ChildCount; i++)
        {
            var cell = content.GetChild(i).Owner;
            if (i < itemDic.Count)
            {
                cell.SetActive(true);
                cell.GetComponent<ItemGroup>()!.Init(itemDic[i].ItemID, itemDic[i].Num, ShowItemType.Harvest);
            }
            else cell.SetActive(false);
        }
    }
}
