using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The chopping game's bar beside a tree, hidden until the game runs: a track 1.5 units high, the sweet spot
/// (one unit high at scale 1, so its vertical scale is its height), the marker running along the track, and
/// the tree's health bar under them, shrinking towards its left end.
/// </summary>
public static class TreeGamePanel
{
    /// <summary>Over the trees and the avatar.</summary>
    const int PanelOrder = 25000;
    const float TrackPixels = 240, SweetPixels = 64, HpWidth = 1.2f;
    static readonly Color HpColour = new(216, 64, 52);

    public static void Build(SceneObject tree, LingShuItem item)
    {
        var panel = tree.CreateChild("GameObj");
        panel.Transform.LocalPosition = new Vector3(1.15f, 0.6f, 0);

        var track = Piece(panel, "Track", "Sprites/TreeGame/bar_track", 0);
        track.Transform.LocalPosition = new Vector3(0, LingShuItem.BarLength / 2, 0);
        track.Transform.LocalScale = new Vector3(1, LingShuItem.BarLength * 100 / TrackPixels, 1);

        var sweet = panel.CreateChild("CriticalAreaObj");
        sweet.Transform.LocalPosition = new Vector3(0, 0.75f, 0);
        sweet.Transform.LocalScale = new Vector3(1, 0.3f, 1);
        Piece(sweet, "Image", "Sprites/TreeGame/bar_sweet", 1).Transform.LocalScale = new Vector3(1, 100 / SweetPixels, 1);

        var marker = Piece(panel, "MoveObj", "Sprites/TreeGame/bar_marker", 2);

        var hp = panel.CreateChild("HpObj");
        hp.Transform.LocalPosition = new Vector3(-HpWidth / 2 - 0.3f, -0.3f, 0);
        var fill = Piece(hp, "Fill", "Sprites/TreeGame/bar_sweet", 1);
        fill.Transform.LocalPosition = new Vector3(HpWidth / 2, 0, 0);
        fill.Transform.LocalScale = new Vector3(HpWidth * 100 / 48, 0.16f * 100 / SweetPixels, 1);
        fill.GetComponent<SpriteRenderer>()!.Color = HpColour;

        item.GameObj = panel;
        item.CriticalAreaObj = sweet;
        item.MoveObj = marker;
        item.HpObj = hp;
        panel.SetActive(false);
    }

    static SceneObject Piece(SceneObject parent, string name, string picture, int layer)
    {
        var obj = parent.CreateChild(name);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = obj.World.Assets.LoadSpriteOrStandIn(picture);
        sprite.SortingOrder = PanelOrder + layer;
        return obj;
    }
}
