namespace Yunzhou.Engine.UI;

/// <summary>
/// Clips the children to the rect of its object's graphic, like <see cref="RectMask"/>, and can hide that
/// graphic itself so only the clipped children show (a scroll view's viewport).
/// </summary>
public sealed class Mask : RectMask
{
    public bool ShowMaskGraphic { get; set; } = true;

    internal override bool ShowsGraphic => ShowMaskGraphic;
}
