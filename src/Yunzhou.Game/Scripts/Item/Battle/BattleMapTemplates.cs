using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// What battle maps are put together from, besides the home scenes' camera, ground, walls and props: the map root
/// tagged "MapRoot" with its <see cref="BattleMapMgr"/>, a monster cage, the escort car with a trigger the player
/// pushes it by, a path point, and a mechanism to light. Positions, cage timings and paths are the scene's data.
/// </summary>
public static class BattleMapTemplates
{
    public const string MapRoot = "Prefab/Map/BattleMapRoot";
    public const string Cage = "Prefab/Map/MonsterCage";
    public const string Car = "Prefab/Map/Car";
    public const string PathPoint = "Prefab/Map/PathPoint";
    public const string Mechanism = "Prefab/Map/Mechanism";

    [Template(MapRoot)]
    public static void BuildMapRoot(SceneObject root)
    {
        root.Tag = BuildingSys.MapRootTag;
        root.AddComponent<BattleMapMgr>();
    }

    [Template(Cage)]
    public static void BuildCage(SceneObject root)
    {
        var sprite = MapTemplates.Standing(root);
        var player = root.AddComponent<ClipPlayer>();
        player.Clip = SpriteFrames.Clip(root.World, "Sprites/Cage/cage", "idle", 4, 5);
        player.PlayOnEnable = true;
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn("Sprites/Cage/cage_idle_0");
        root.AddComponent<MonsterCageItem>();
    }

    [Template(Car)]
    public static void BuildCar(SceneObject root)
    {
        var sprite = MapTemplates.Standing(root);
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn("Sprites/Car/car_idle_0");
        root.GetComponent<DepthSort>()!.Moves = true;
        var player = root.AddComponent<ClipPlayer>();
        player.Clip = SpriteFrames.Clip(root.World, "Sprites/Car/car", "move", 4, 8);
        player.PlayOnEnable = true;
        root.Layer = Layers.Area;
        var area = root.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(3.4f, 3f);
        area.Offset = new Vector2(0, 0.9f);
        root.AddComponent<CarItem>().Sprite = sprite;
    }

    [Template(PathPoint)]
    public static void BuildPathPoint(SceneObject root) { }

    [Template(Mechanism)]
    public static void BuildMechanism(SceneObject root)
    {
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn("Sprites/Portal/portal_idle_0");
        sprite.SortingOrder = TiledGround.GroundOrder + 15;
        root.Layer = Layers.Area;
        MapTemplates.WalkOnArea(root, 0.9f, new Vector2(0, 0.6f));
        root.AddComponent<MechanismItem>().Sprite = sprite;
    }
}
