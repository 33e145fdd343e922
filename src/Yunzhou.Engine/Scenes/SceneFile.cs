using System.Text.Json;

namespace Yunzhou.Engine;

/// <summary>
/// A scene as data (assets/Scenes/NAME.json): the objects it places, in order. Example:
/// <code>
/// { "objects": [
///   { "name": "MapRoot", "template": "Prefab/Map/DongFu", "tag": "MapRoot", "position": [0, 0, 0] },
///   { "name": "Gate", "template": "Prefab/Build/Gate", "parent": "MapRoot", "position": [2, -3, 0],
///     "layer": "Entity", "components": { "GateItem": { "Speed": 1.5, "Target": "MapRoot/Spawn" },
///                                        "Door:BoxCollider2D": { "IsTrigger": true } } } ] }
/// </code>
/// Without a template an empty object is made. "parent" is the path of an object placed earlier in this scene
/// (or of a kept root: such an object wakes as soon as it is placed, before its fields are set). A component key is a type name, optionally after a child path and a colon; the component is
/// added when the object lacks it. Field values: numbers, strings, bools, [x, y] / [x, y, z] vectors, "#rrggbb"
/// colours, enum names, asset paths for sprites and clips, and paths of this scene's objects for references.
/// </summary>
internal sealed class SceneFile
{
    public List<SceneEntry> Objects { get; set; } = new();
}

internal sealed class SceneEntry
{
    public string Name { get; set; } = "";
    public string? Template { get; set; }
    public string? Parent { get; set; }
    public float[]? Position { get; set; }
    public float Rotation { get; set; }
    public float[]? Scale { get; set; }
    public bool Active { get; set; } = true;
    public string? Tag { get; set; }
    public JsonElement Layer { get; set; }
    public Dictionary<string, Dictionary<string, JsonElement>>? Components { get; set; }
}
