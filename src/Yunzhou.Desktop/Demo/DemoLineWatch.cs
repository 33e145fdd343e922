using Yunzhou.Engine;

namespace Yunzhou.Desktop.Demo;

/// <summary>
/// Logs which line of the scrolling sample sheet sits at the top of its view whenever that changes, so a
/// scroll by wheel or drag shows in the log (and the end-to-end tests can see the view move).
/// </summary>
public sealed class DemoLineWatch : Behaviour
{
    RectTransform? content, viewport;
    float[] lineBottoms = [];
    int shown;

    /// <param name="bottoms">Each line's bottom edge from the content's top, in reference pixels, top line first.</param>
    public void Watch(RectTransform content, RectTransform viewport, float[] bottoms)
    {
        this.content = content;
        this.viewport = viewport;
        lineBottoms = bottoms;
    }

    protected override void LateUpdate()
    {
        if (content == null || viewport == null || !content.IsLaidOut) return;
        float scrolled = viewport.ReferenceRect.Y - content.ReferenceRect.Y;
        int first = 0;
        while (first < lineBottoms.Length - 1 && lineBottoms[first] <= scrolled + 0.5f) first++;
        if (first == shown) return;
        shown = first;
        World.Log.Info($"demo: sample sheet shows line {first + 1} first");
    }
}
