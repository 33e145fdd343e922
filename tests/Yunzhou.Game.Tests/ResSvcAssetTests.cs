/*
 * Covers how game.Res loads prefabs, audio clips and scenes, with small in-memory templates and
 * files as assets. Prefab loads give separate instances while audio loads share one clip. Scene
 * loads run over several frames: the call opens the loading window, the host's frames carry the
 * load forward, and the callback runs before the window closes. The remaining tests cover a load
 * that is replaced, one started from inside a callback, and one that fails.
 */
namespace Yunzhou.Game.Tests;

public class ResSvcAssetTests
{
    [Fact]
    public void LoadPrefab_makes_a_new_instance_each_call_and_none_for_a_missing_template()
    {
        using var game = new TestGame();
        // Counts runs of the template's build action. Two loads give two objects but one build, so
        // the second instance doesn't run the action again.
        int builds = 0;
        game.World.Assets.Templates.Register("Prefab/Test/Cell", root => { builds++; root.CreateChild("Icon"); });
        var a = game.Res.LoadPrefab("Prefab/Test/Cell", true)!;
        var b = game.Res.LoadPrefab("Prefab/Test/Cell", true)!;
        Assert.NotSame(a, b);
        Assert.NotNull(a.Find("Icon"));
        Assert.Equal(1, builds);
        Assert.Contains(a, game.World.Scenes.Roots);
        Assert.Null(game.Res.LoadPrefab("Prefab/Test/Nothing", true));
        Assert.Null(game.Res.LoadPrefab("Prefab/Test/Nothing", true));

        // The cache remembers an absence too; a load without the cache looks again.
        Assert.Null(game.Res.LoadPrefab("Prefab/Test/Later", false));
        // Both templates exist from here on, yet the outcomes differ. The loads of Nothing passed
        // true, which stored its absence, and that stored answer holds even for a later load with
        // false. Later was first asked for with false, which stored nothing, so the next load
        // finds it.
        game.World.Assets.Templates.Register("Prefab/Test/Nothing", root => root.CreateChild("Icon"));
        game.World.Assets.Templates.Register("Prefab/Test/Later", root => root.CreateChild("Icon"));
        Assert.Null(game.Res.LoadPrefab("Prefab/Test/Nothing", false));
        Assert.NotNull(game.Res.LoadPrefab("Prefab/Test/Later", false));
    }

    [Fact]
    public void LoadAudio_returns_the_clip_itself_or_none()
    {
        using var assets = new TestAssets().File_("ResAudio/uiClickBtn.wav", "RIFF");
        using var game = new TestGame(assets);
        // The path is given without its extension, and the clip takes the last part of the path as
        // its name.
        var clip = game.Res.LoadAudio("ResAudio/uiClickBtn", true)!;
        Assert.Equal("uiClickBtn", clip.Name);
        Assert.Same(clip, game.Res.LoadAudio("ResAudio/uiClickBtn", true));
        Assert.Null(game.Res.LoadAudio("ResAudio/none", false));
    }

    /// <summary>
    /// The first two scenes differ in their root object, and Broken is cut off in the middle of its
    /// JSON so that reading it fails. The caller owns the returned assets and disposes them.
    /// </summary>
    static TestAssets SceneAssets() => new TestAssets()
        .File_("Scenes/DongFu_ZaYi.json", """{"objects":[{"name":"MapRoot","tag":"MapRoot"}]}""")
        .File_("Scenes/ZongMen_WaiMen.json", """{"objects":[{"name":"SectRoot"}]}""")
        .File_("Scenes/Broken.json", """{"objects":[{"name":"A",}""");

    [Fact]
    public void AsyncLoadScene_runs_loaded_in_the_frame_the_scene_is_complete_before_the_loading_window_closes()
    {
        using var assets = SceneAssets();
        using var game = new TestGame(assets);
        var loading = game.Window<LoadingWnd>();
        bool? windowOpenWhenLoaded = null;
        string? sceneWhenLoaded = null;
        game.Res.AsyncLoadScene("DongFu_ZaYi", () =>
        {
            windowOpenWhenLoaded = loading.Owner.ActiveSelf;
            sceneWhenLoaded = game.World.Scenes.ActiveSceneName;
        });
        // The window is already open when the call returns, before any frame has run.
        Assert.True(loading.Owner.ActiveSelf);

        // Stepping one frame at a time stops the loop in the very frame the callback ran. The
        // checks below then show that the window was open during the callback and closed by the
        // end of that same frame. The limit of 60 keeps a load that never finishes from hanging
        // the test.
        for (int i = 0; i < 60 && sceneWhenLoaded == null; i++) game.Host.RunFrames(1);
        Assert.Equal("DongFu_ZaYi", sceneWhenLoaded);
        Assert.True(windowOpenWhenLoaded);
        Assert.False(loading.Owner.ActiveSelf);
        Assert.Equal(1f, loading.Progress);
        Assert.NotNull(game.World.Scenes.FindRoot("MapRoot"));
        // The game's own root object has to survive the scene change as the same instance, not as
        // a rebuilt one.
        Assert.Same(game.RootObject, game.World.Scenes.FindRoot(RootBuilder.RootName));
    }

    [Fact]
    public void A_second_load_replaces_the_first_whose_callback_never_runs()
    {
        using var assets = SceneAssets();
        using var game = new TestGame(assets);
        var done = new List<string>();
        game.Res.AsyncLoadScene("DongFu_ZaYi", () => done.Add("dwelling"));
        // No frame runs between the two calls, so the first load is still pending when the second
        // takes its place. Running 60 frames afterwards leaves time for a stray first callback to
        // show up in the list.
        game.Res.AsyncLoadScene("ZongMen_WaiMen", () => done.Add("sect"));
        game.Host.RunFrames(60);
        Assert.Equal(["sect"], done);
        Assert.Equal("ZongMen_WaiMen", game.World.Scenes.ActiveSceneName);
        Assert.False(game.Window<LoadingWnd>().Owner.ActiveSelf);
    }

    [Fact]
    public void A_load_started_from_a_loaded_callback_keeps_the_loading_window_and_runs_its_own_callback()
    {
        using var assets = SceneAssets();
        using var game = new TestGame(assets);
        var loading = game.Window<LoadingWnd>();
        var done = new List<string>();
        bool? windowOpenWhenSectLoaded = null;
        game.Res.AsyncLoadScene("DongFu_ZaYi", () =>
        {
            done.Add("dwelling");
            game.Res.AsyncLoadScene("ZongMen_WaiMen", () =>
            {
                done.Add("sect");
                windowOpenWhenSectLoaded = loading.Owner.ActiveSelf;
            });
        });

        // The run stops in the frame of the first callback, which has already started the sect
        // load. If finishing the first load closed the window regardless, the next check would
        // find it shut while the second load is under way.
        Assert.True(game.Host.RunUntil(() => done.Count > 0, 60));
        Assert.True(loading.Owner.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => done.Count > 1, 60));
        Assert.Equal(["dwelling", "sect"], done);
        Assert.Equal("ZongMen_WaiMen", game.World.Scenes.ActiveSceneName);
        Assert.True(windowOpenWhenSectLoaded);
        Assert.False(loading.Owner.ActiveSelf);
    }

    [Fact]
    public void A_scene_that_cannot_be_read_closes_the_loading_window_with_a_notice()
    {
        using var assets = SceneAssets();
        using var game = new TestGame(assets);
        bool ran = false;
        // A failed read has to end the load as well: the callback stays unrun, the window closes,
        // the player gets a notice and the error is recorded. Without the close, the loading
        // window would stay up with nothing left to finish.
        game.Res.AsyncLoadScene("Broken", () => ran = true);
        game.Host.RunFrames(30);
        Assert.False(ran);
        Assert.False(game.Window<LoadingWnd>().Owner.ActiveSelf);
        Assert.Contains("场景加载失败", game.Notices);
        Assert.NotEmpty(game.Errors);
    }
}
