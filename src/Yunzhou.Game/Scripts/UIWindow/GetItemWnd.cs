using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The reward window: one prepared cell per received item; cells past the list are switched off; a giver may offer the same again.</summary>
[Window(WindowLayer.Pop, 20)]
public class GetItemWnd : WindowRoot<GetItemWndLayout>
{
    Action? again;

    /// <summary>The items shown, as handed to the last <see cref="Init"/>.</summary>
    public List<ItemData>? ShownItems { get; private set; }

    protected override void Awake()
    {
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
        UIWire.Click(Ui.AgainButton, AgainButtonHandle);
        // A tap anywhere closes the window, on a reward as well as beside it.
        foreach (var cell in Ui.ContentObj.Transform.Children)
            if (cell.Owner.GetComponent<ItemGroup>() is { } group)
                group.OnCellClick = () => SetWndState(false);
    }

    /// <summary>Shows the button for the same again under the rewards now on show; a new reward list takes it away.</summary>
    public void OfferAgain(string label, Action action)
    {
        again = action;
        Widgets.Get<Text>(Ui.AgainButton.Owner, "Text").Value = label;
        Ui.AgainButton.Owner.SetActive(true);
    }

    void AgainButtonHandle()
    {
        var action = again;
        again = null;
        SetWndState(false);
        action?.Invoke();
    }

    public virtual void Init(List<ItemData> itemDic)
    {
        ShownItems = itemDic;
        again = null;
        Ui.AgainButton.Owner.SetActive(false);
        var content = Ui.ContentObj.Transform;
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
