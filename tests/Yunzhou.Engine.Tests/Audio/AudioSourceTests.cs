/*
 * Checks audio sources through the log kept by the test platform, which records play and stop
 * requests with a voice number instead of making sound. A source keeps its voice across repeated
 * plays, and switching off an ancestor object stops it. Copies of a template's source receive
 * different voices.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void Two_sources_play_on_their_own_voices_and_stop_when_switched_off()
    {
        using var t = new TestWorld();
        t.WriteAsset("ResAudio/bgLogin.ogg", [1]);
        t.WriteAsset("ResAudio/uiClickBtn.wav", [1]);
        var root = t.World.CreateObject("GameRoot");
        var bg = root.AddComponent<AudioSource>();
        var ui = root.CreateChild("UI").AddComponent<AudioSource>();
        bg.Clip = t.World.Assets.LoadAudioClip("ResAudio/bgLogin");
        bg.Loop = true;
        bg.Volume = 0.5f;
        ui.Clip = t.World.Assets.LoadAudioClip("ResAudio/uiClickBtn");

        bg.Play();
        ui.Play();
        // Replaying reuses voice 2 and logs a second play with no stop between them.
        ui.Play();
        Assert.True(bg.IsPlaying);
        // The UI source sits on a child, so this also covers a source switched off through its
        // parent.
        root.SetActive(false);

        Assert.False(bg.IsPlaying);
        Assert.False(ui.IsPlaying);
        Assert.Equal(["play 1 bgLogin.ogg loop 0.5", "play 2 uiClickBtn.wav 1", "play 2 uiClickBtn.wav 1", "stop 1", "stop 2"], t.Host.Platform.AudioLog);
    }

    [Fact]
    public void A_source_in_a_template_is_silent_and_each_copy_gets_its_own_voice()
    {
        using var t = new TestWorld();
        t.World.Assets.Templates.Register("Prefab/Sound", root => root.AddComponent<AudioSource>());
        var template = t.World.Assets.LoadTemplate("Prefab/Sound")!;
        // Play on a template's component must not reach the platform; the empty log at the end
        // proves it.
        template.GetComponent<AudioSource>()!.Play();
        var a = t.World.Instantiate(template).GetComponent<AudioSource>()!;
        var b = t.World.Instantiate(template).GetComponent<AudioSource>()!;

        Assert.NotEqual(a.voice, b.voice);
        Assert.Empty(t.Host.Platform.AudioLog);
    }
}
