namespace Yunzhou.Engine;

/// <summary>A scene load under way: its progress from 0 to 1, reached in the frame the scene is complete.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, Action<float>? onProgress, Action? onDone)
    {
        SceneName = sceneName;
        this.onProgress = onProgress;
        this.onDone = onDone;
    }

    internal readonly Action<float>? onProgress;
    internal readonly Action? onDone;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>Set when another load replaced this one, or its data could not be read; its callback never runs.</summary>
    public bool IsAbandoned { get; internal set; }

    /// <summary>Why the load stopped, when its data could not be read.</summary>
    public string? Error { get; internal set; }
}
