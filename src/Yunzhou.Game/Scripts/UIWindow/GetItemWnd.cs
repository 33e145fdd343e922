namespace Yunzhou.Game;

/// <summary>The reward window listing received items.</summary>
public class GetItemWnd : WindowRoot
{
    /// <summary>The items shown, as handed to the last <see cref="Init"/>.</summary>
    public List<ItemData>? ShownItems { get; private set; }

    public virtual void Init(List<ItemData> itemList) => ShownItems = itemList;
}
