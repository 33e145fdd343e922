namespace Yunzhou.Engine.UI;

/// <summary>Space kept free inside a layout group's rect, in its own pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
