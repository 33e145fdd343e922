using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Templates and sounds with optional caches that live for the process, and scene loading behind the
/// loading window.</summary>
public partial class ResSvc
{
    /// <summary>The progress step of the scene load under way, run once a frame; null when idle.</summary>
    Action? prgCB;
    SceneLoadOperation? sceneLoad;

    readonly Dictionary<string, AudioClip?> adDic = new(StringComparer.Ordinal);
    readonly Dictionary<string, SceneObject?> goDic = new(StringComparer.Ordinal);

    /// <summary>A new instance of the template at <paramref name="path"/> at the scene's top level, or null when there is
    /// no such template. With <paramref name="cache"/> the template (or its absence) is remembered, saving the load.</summary>
    public SceneObject? LoadPrefab(string path, bool cache = false)
    {
        if (!goDic.TryGetValue(path, out var template))
        {
            template = World.Assets.LoadTemplate(path);
            if (cache) goDic[path] = template;
        }
        return template == null ? null : World.Instantiate(template);
    }

    /// <summary>The sound clip at <paramref name="path"/> (not a copy), or null.</summary>
    public AudioClip? LoadAudio(string path, bool cache = false)
    {
        if (adDic.TryGetValue(path, out var clip)) return clip;
        clip = World.Assets.LoadAudioClip(path);
        if (cache) adDic[path] = clip;
        return clip;
    }

    /// <summary>
    /// Replaces the scene while the loading window shows its progress. <paramref name="loaded"/> runs in the frame the
    /// new scene is complete, before the loading window closes. A second load started before this one ends replaces
    /// it: only the second <paramref name="loaded"/> runs.
    /// </summary>
    public void AsyncLoadScene(string sceneName, Action? loaded)
    {
        var loadingWnd = GameRoot.Instance.LoadingWnd;
        loadingWnd.SetWndState(true);
        SceneLoadOperation? op = null;
        op = World.Scenes.AsyncLoadScene(sceneName, onProgress: _ => prgCB?.Invoke());
        sceneLoad = op;
        prgCB = () =>
        {
            loadingWnd.SetProgress(op.Progress);
            if (!op.IsDone && op.Progress < 1f) return;
            loaded?.Invoke();
            // A load started by the callback owns the progress step and the loading window from now on.
            if (sceneLoad != op) return;
            prgCB = null;
            sceneLoad = null;
            loadingWnd.SetWndState(false);
        };
    }

    /// <summary>The engine steps the load and calls the progress step once a frame. A load whose scene data could not
    /// be read never completes: close the loading window and say so, rather than leave the player waiting.</summary>
    protected override void Update()
    {
        if (sceneLoad is not { IsAbandoned: true, Error: not null } failed) return;
        sceneLoad = null;
        prgCB = null;
        GameRoot.Instance.LoadingWnd.SetWndState(false);
        GameRoot.AddTips("场景加载失败");
        World.Log.Error($"Scene \"{failed.SceneName}\" could not be loaded: {failed.Error}");
    }
}
