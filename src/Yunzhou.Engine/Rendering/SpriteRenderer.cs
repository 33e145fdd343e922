namespace Yunzhou.Engine;

/// <summary>
/// Draws a sprite in the world at its object's position, rotation and scale, with its pivot on the object.
/// Lower <see cref="SortingOrder"/> draws first; equal orders draw in the order the renderers were made.
/// A sprite that could not be loaded (the stand-in) shows as a magenta block.
/// </summary>
public sealed class SpriteRenderer : Component
{
    internal int renderIndex = -1;
    internal long sequence;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingOrder { get; set; }
    public bool Enabled { get; set; } = true;

    internal override void ResetAfterClone() { base.ResetAfterClone(); renderIndex = -1; }

    internal override void OnAddedToWorld() => World.Rendering.Add(this);
    internal override void OnRemoved() => World.Rendering.Remove(this);
    internal override void CollectTextures(HashSet<int> into) => Collect(into, Sprite);
}
