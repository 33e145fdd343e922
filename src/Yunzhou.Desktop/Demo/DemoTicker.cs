using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Demo;

/// <summary>Slides its rect to the left and starts over, like a news ticker.</summary>
public sealed class DemoTicker : Behaviour
{
    const float Speed = 90f, Span = 960f;
    float offset = -200f;

    protected override void Update()
    {
        offset = (offset + Speed * World.Time.DeltaTime) % Span;
        var rt = Owner.RectTransform!;
        rt.AnchoredPosition = new Vector2(-offset, rt.AnchoredPosition.Y);
    }
}
