namespace Yunzhou.Engine;

/// <summary>A sound loaded by the audio backend; <see cref="Name"/> is the last segment of its asset path.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, string assetPath, int handle, bool streamed)
    {
        Name = name;
        AssetPath = assetPath;
        Handle = handle;
        IsStreamed = streamed;
    }

    public string Name { get; }
    public string AssetPath { get; }

    /// <summary>The backend's handle (0 when the backend could not load it, e.g. without a sound device).</summary>
    public int Handle { get; }

    /// <summary>Long music is streamed from the file rather than held in memory.</summary>
    public bool IsStreamed { get; }

    public override string ToString() => $"AudioClip({Name})";
}
