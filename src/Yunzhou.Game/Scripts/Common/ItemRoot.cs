namespace Yunzhou.Game;

/// <summary>Base of every list item and world item: the four service handles, set by <see cref="Init"/> and emptied by
/// <see cref="ClearItem"/>.</summary>
public class ItemRoot : WidgetRoot
{
    /// <summary>Takes the service handles; items override or overload it and call this first.</summary>
    public virtual void Init() => TakeServices();

    public virtual void ClearItem() => DropServices();
}
