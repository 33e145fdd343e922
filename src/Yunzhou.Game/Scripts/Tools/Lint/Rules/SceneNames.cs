namespace Yunzhou.Game.Lint;

/// <summary>A scene is named by data and found as a file under assets/Scenes, so its name must be a plain file
/// name: no folder, no climbing out, nothing the file system reads specially.</summary>
public static class SceneNames
{
    /// <summary>Why the name cannot name a scene, or null when it can.</summary>
    public static string? Problem(string name)
    {
        if (name.IndexOf('\0') >= 0 || name.Any(char.IsControl)) return "the scene name holds a control character";
        if (Path.IsPathRooted(name)) return $"\"{name}\" is a path, not a scene name";
        if (name.Contains('/') || name.Contains('\\') || name.Contains("..", StringComparison.Ordinal))
            return $"\"{name}\" leaves the scenes folder; a scene name is a plain name";
        if (name.Length > 100) return "the scene name is longer than 100 characters";
        return null;
    }
}
