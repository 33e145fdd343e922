using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Base of every list item and world item: the four service handles, set by <see cref="Init"/> and emptied by
/// <see cref="ClearItem"/>.</summary>
public class ItemRoot : WidgetRoot
{
    /// <summary>Takes the service handles; items override or overload it and call this first.</summary>
    public virtual void Init() => TakeServices();

    public virtual void ClearItem() => DropServices();

    /// <summary>Puts the sprite at exactly <paramref name="path"/> on a world sprite renderer (the stand-in if missing).</summary>
    protected void SetImage(SpriteRenderer renderer, string path) => renderer.Sprite = World.Assets.LoadSpriteOrStandIn(path);
}
