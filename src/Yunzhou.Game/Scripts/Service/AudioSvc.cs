using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Background music on one source, looping and not restarted when the same music is asked for again, and
/// interface sounds on another, each cutting off the one before. A sound name without a clip (logged once by the
/// asset store) leaves its source silent.</summary>
public class AudioSvc : Behaviour
{
    public static AudioSvc Instance { get; private set; } = null!;

    public AudioSource BgAudio = null!;
    public AudioSource UiAudio = null!;

    public void InitSvc()
    {
        Instance = this;
        GameSettings.ApplyVolumes(World, this);
        World.Log.Info("Init AudioSvc...");
    }

    public void PlayBGMusic(string name, bool isLoop = true)
    {
        var clip = ResSvc.Instance.LoadAudio(PathDefine.AudioFolder + name, true);
        if (clip != null && BgAudio.Clip != null && BgAudio.Clip.Name == clip.Name) return;
        BgAudio.Clip = clip;
        BgAudio.Loop = isLoop;
        if (clip != null) BgAudio.Play();
        else BgAudio.Stop();
    }

    public void PlayUIAudio(string name)
    {
        var clip = ResSvc.Instance.LoadAudio(PathDefine.AudioFolder + name, true);
        UiAudio.Clip = clip;
        if (clip != null) UiAudio.Play();
        else UiAudio.Stop();
    }
}
