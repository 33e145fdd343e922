using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Yunzhou.Game;

/// <summary>
/// One save as it is written to disk: the format version, the clock when it was written, whether an isolated fault
/// had happened before it, where the player stood, and every saved member of the state service by its key
/// (<see cref="StateFields"/>), each record written as it is.
/// </summary>
public sealed class SaveFile
{
    /// <summary>The format this game writes; a file of a later one came from a newer game and is not loaded.</summary>
    public const int CurrentVersion = 1;

    [JsonRequired] public int Version { get; set; } = CurrentVersion;
    public DateTime SavedAt { get; set; }
    /// <summary>Written after a callback failed in that session: the state may be half changed.</summary>
    public bool Faulted { get; set; }
    public SavedPlace Place { get; set; } = new();
    [JsonRequired] public JsonObject State { get; set; } = new();
}

/// <summary>Where the player was: in the dwelling or the sect grounds, and where the avatar stood.</summary>
public sealed class SavedPlace
{
    public string Scene { get; set; } = "";
    public bool HasAvatar { get; set; }
    public float AvatarX { get; set; }
    public float AvatarY { get; set; }
}
