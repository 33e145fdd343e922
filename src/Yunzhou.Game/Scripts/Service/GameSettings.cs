using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The player's settings in the preference store: music and sound volume (whole percent) and full screen.
/// The volumes act on the two sources of the audio service; the window reads full screen when it opens.</summary>
public static class GameSettings
{
    public const string MusicVolumeKey = "Settings.MusicVolume";
    public const string SoundVolumeKey = "Settings.SoundVolume";
    public const string FullScreenKey = "Settings.FullScreen";
    public const int DefaultVolume = 80;

    public static int MusicVolume(PreferenceStore prefs) => Math.Clamp(prefs.GetInt(MusicVolumeKey, DefaultVolume), 0, 100);
    public static int SoundVolume(PreferenceStore prefs) => Math.Clamp(prefs.GetInt(SoundVolumeKey, DefaultVolume), 0, 100);
    public static bool FullScreen(PreferenceStore prefs) => prefs.GetInt(FullScreenKey) != 0;

    /// <summary>Puts the remembered volumes on the music and sound sources.</summary>
    public static void ApplyVolumes(World world, AudioSvc audio)
    {
        audio.BgAudio.Volume = MusicVolume(world.Prefs) / 100f;
        audio.UiAudio.Volume = SoundVolume(world.Prefs) / 100f;
    }
}
