using System.Numerics;

namespace Yunzhou.Game;

/// <summary>Where the avatar starts in the home scenes: the open ground between the warehouses of both dwellings,
/// and the plaza below the sect's halls.</summary>
public static class HomeScenes
{
    public static readonly Vector2 DongFuPlayerPos = new(0, 2);
    public static readonly Vector2 ZongMenPlayerPos = new(0, -10);
}
