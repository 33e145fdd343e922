using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Covers a rectangle of the map with a repeating ground tile, centred on its object, under everything else.
/// The tiles are made once when the scene wakes; they never move.
/// </summary>
public class TiledGround : Behaviour
{
    /// <summary>Ground lies under every standing thing, whatever its height.</summary>
    public const int GroundOrder = -1_000_000;

    public Sprite? Tile;
    public int Columns = 4;
    public int Rows = 6;
    public Color Tint = Color.White;

    protected override void Awake()
    {
        if (Tile == null) return;
        float w = Tile.Width / Tile.PixelsPerUnit, h = Tile.Height / Tile.PixelsPerUnit;
        var origin = new Vector2(-(Columns - 1) * w / 2f, -(Rows - 1) * h / 2f);
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < Columns; x++)
            {
                var tile = Owner.CreateChild($"Tile_{x}_{y}");
                tile.Transform.LocalPosition = new Vector3(origin.X + x * w, origin.Y + y * h, 0);
                var r = tile.AddComponent<SpriteRenderer>();
                r.Sprite = Tile;
                r.Color = Tint;
                r.SortingOrder = GroundOrder;
            }
    }
}
