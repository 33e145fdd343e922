using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors (fractions of the parent rect), a pivot
/// (fraction of its own rect), an anchored position and a size delta, in reference-canvas pixels with y up.
/// </summary>
public class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; OnChanged(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; OnChanged(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; OnChanged(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; OnChanged(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; OnChanged(); } }

    /// <summary>Bumped on every change of this rect or its placement, so caches know when to recompute.</summary>
    public int Version { get; private set; }

    protected override void OnChanged() => Version++;
}
