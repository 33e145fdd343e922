using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The pieces every home scene is put together from: the map root with the avatar manager, the main camera,
/// the solid walls along the map's edges, the tiled ground, and props (a picture standing on the ground,
/// still or looping). Where each stands, and which picture a prop shows, is the scene's data.
/// </summary>
public static class MapTemplates
{
    public const string MapRoot = "Prefab/Map/MapRoot";
    public const string MainCamera = "Prefab/Map/MainCamera";
    public const string SectCamera = "Prefab/Map/SectCamera";
    public const string Border = "Prefab/Map/Border";
    public const string Ground = "Prefab/Map/Ground";
    public const string Prop = "Prefab/Map/Prop";
    public const string LoopingProp = "Prefab/Map/LoopingProp";

    [Template(MapRoot)]
    public static void BuildMapRoot(SceneObject root)
    {
        root.Tag = BuildingSys.MapRootTag;
        root.AddComponent<YangChengMgr>();
    }

    [Template(MainCamera)]
    public static void BuildMainCamera(SceneObject root)
    {
        root.Tag = Camera.MainCameraTag;
        root.AddComponent<Camera>();
    }

    /// <summary>The camera of the sect grounds, panned by dragging a finger across them.</summary>
    [Template(SectCamera)]
    public static void BuildSectCamera(SceneObject root)
    {
        BuildMainCamera(root);
        root.AddComponent<CameraManager>();
    }

    /// <summary>A wall nothing walks through; the scene gives its size.</summary>
    [Template(Border)]
    public static void BuildBorder(SceneObject root) => root.AddComponent<BoxCollider2D>();

    [Template(Ground)]
    public static void BuildGround(SceneObject root) => root.AddComponent<TiledGround>();

    [Template(Prop)]
    public static void BuildProp(SceneObject root) => Standing(root);

    /// <summary>A prop that plays a loop of frames; the scene names the family, clip and frame count.</summary>
    [Template(LoopingProp)]
    public static void BuildLoopingProp(SceneObject root)
    {
        Standing(root);
        root.AddComponent<FrameLoop>();
    }

    /// <summary>A picture standing on the ground, drawn in front of what stands behind it.</summary>
    public static SpriteRenderer Standing(SceneObject root, string? picture = null)
    {
        var sprite = root.AddComponent<SpriteRenderer>();
        if (picture != null) sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(picture);
        var depth = root.AddComponent<DepthSort>();
        depth.Target = sprite;
        return sprite;
    }

    /// <summary>A trigger area around a place the avatar walks onto.</summary>
    public static void WalkOnArea(SceneObject root, float radius, Vector2 offset)
    {
        var area = root.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = radius;
        area.Offset = offset;
    }
}
