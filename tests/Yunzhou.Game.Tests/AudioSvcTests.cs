/*
 * Launches the game on a recording platform and checks which sounds AudioSvc starts and on which
 * source. AudioGame supplies a temporary asset folder with a few named sound files and a config
 * folder, and removes both on disposal. The tests call the service, then compare the platform's
 * list of played clips and voices with the state of the background and interface sources.
 */
namespace Yunzhou.Game.Tests;

public class AudioSvcTests
{
    sealed class AudioGame : IDisposable
    {
        readonly TestAssets assets = new TestAssets()
            .File_("ResAudio/bgLogin.ogg", "x").File_("ResAudio/bgMainCity.ogg", "x").File_("ResAudio/bgHuangYe.ogg", "x")
            .File_("ResAudio/uiClickBtn.wav", "x").File_("ResAudio/uiLoginBtn.wav", "x");
        readonly string config = Directory.CreateTempSubdirectory("yunzhou-audio-").FullName;

        public AudioGame()
        {
            // The field and property initialisers have run by now, so the platform and both
            // folders exist before the world is created from them.
            World = new World(new WorldOptions { Platform = Platform, AssetsRoot = assets.Root, ConfigFolder = config, RandomSeed = 1 });
            RootBuilder.Launch(World, checkData: false);
        }

        public RecordingPlatform Platform { get; } = new();
        public World World { get; }
        public AudioSvc Audio => AudioSvc.Instance;

        public void Dispose()
        {
            assets.Dispose();
            Directory.Delete(config, true);
        }
    }

    [Fact]
    public void The_login_music_starts_with_the_game_and_the_same_music_is_not_restarted()
    {
        using var game = new AudioGame();
        Assert.Equal("bgLogin", game.Audio.BgAudio.Clip!.Name);
        Assert.True(game.Audio.BgAudio.Loop);
        Assert.True(game.Audio.BgAudio.IsPlaying);

        game.Audio.PlayBGMusic(Constants.BGMainCity, true);
        game.Audio.PlayBGMusic(Constants.BGMainCity, true);
        game.Audio.PlayBGMusic(Constants.BGHuangYe, true);
        game.Audio.PlayBGMusic(Constants.BGMainCity, true);
        // Five requests in all, counting the login music, give four starts. Only the repeat
        // directly after itself is skipped; the city music starts again once other music has come
        // between.
        Assert.Equal(["bgLogin", "bgMainCity", "bgHuangYe", "bgMainCity"], game.Platform.Played.Where(p => p.Clip.StartsWith("bg")).Select(p => p.Clip));
    }

    [Fact]
    public void Each_interface_sound_cuts_the_one_before_on_its_own_source()
    {
        using var game = new AudioGame();
        game.Audio.PlayUIAudio(Constants.UIClickBtn);
        game.Audio.PlayUIAudio(Constants.UILoginBtn);
        var ui = game.Platform.Played.Where(p => p.Clip.StartsWith("ui")).ToList();
        Assert.Equal(["uiClickBtn", "uiLoginBtn"], ui.Select(p => p.Clip));
        Assert.Single(ui.Select(p => p.Voice).Distinct());
        Assert.Equal("uiLoginBtn", game.Audio.UiAudio.Clip!.Name);
        // The first sound played is the login music, so this shows that music and interface sounds
        // use different voices.
        Assert.NotEqual(game.Platform.Played[0].Voice, ui[0].Voice);
        Assert.True(game.Audio.BgAudio.IsPlaying);
    }

    [Fact]
    public void A_sound_without_a_clip_leaves_its_source_silent()
    {
        using var game = new AudioGame();
        // The login music is playing at this point, so a missing clip must also stop what was
        // there.
        game.Audio.PlayBGMusic("noSuchMusic", true);
        Assert.False(game.Audio.BgAudio.IsPlaying);
        game.Audio.PlayUIAudio("noSuchSound");
        Assert.False(game.Audio.UiAudio.IsPlaying);
    }
}
