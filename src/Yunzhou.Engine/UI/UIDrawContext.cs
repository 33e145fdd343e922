namespace Yunzhou.Engine.UI;

/// <summary>What a graphic needs while drawing: the text metrics and the current clip (to skip what is hidden).</summary>
internal sealed class UIDrawContext(ITextBackend text)
{
    public ITextBackend Text { get; } = text;
    public RectF Clip;
    public bool HasClip;
    public double Time;

    public bool IsHidden(RectF r) => r.Width <= 0 || r.Height <= 0 || (HasClip && !Clip.Overlaps(r));
}
