namespace Yunzhou.Engine.UI;

/// <summary>Tells a parent layout group to leave this child alone, or what size to give it.</summary>
public sealed class LayoutItem : Behaviour
{
    /// <summary>The group neither places nor counts this child.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Size the group uses for this child (a negative value: the child's own size).</summary>
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
}
