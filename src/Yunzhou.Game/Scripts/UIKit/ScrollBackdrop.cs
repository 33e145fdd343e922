using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Moves a backdrop (the empty slots behind a bag's cells) with the scrolled content, so the slots stay
/// under the cells while the player scrolls.</summary>
public sealed class ScrollBackdrop : Behaviour
{
    public RectTransform Content = null!;

    protected override void LateUpdate()
    {
        var rt = Owner.RectTransform!;
        if (rt.AnchoredPosition != Content.AnchoredPosition) rt.AnchoredPosition = Content.AnchoredPosition;
    }
}
