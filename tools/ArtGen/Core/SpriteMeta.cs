using System.Globalization;

namespace Yunzhou.ArtGen.Core;

/// <summary>The sidecar written beside a sprite: pivot (normalised, y from the bottom) and,
/// for nine-slice frames, the border in pixels (left, bottom, right, top).</summary>
public sealed record SpriteMeta(float PivotX, float PivotY, int[]? Border = null)
{
    public static SpriteMeta Feet(float pivotY = 0f) => new(0.5f, pivotY);

    public static SpriteMeta Slice(int left, int bottom, int right, int top) => new(0.5f, 0.5f, new[] { left, bottom, right, top });

    public static SpriteMeta Slice(int all) => Slice(all, all, all, all);

    public string ToJson()
    {
        string f(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        string text = $"{{\"pivotX\":{f(PivotX)},\"pivotY\":{f(PivotY)}";
        if (Border is not null) text += $",\"border\":[{string.Join(",", Border)}]";
        return text + "}\n";
    }
}
