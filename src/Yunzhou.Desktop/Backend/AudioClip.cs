using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>A loaded clip: a music stream or a sound in memory.</summary>
public readonly record struct AudioClip(bool IsMusic, Music Music, Sound Sound)
{
    public static AudioClip FromMusic(Music m) => new(true, m, default);
    public static AudioClip FromSound(Sound s) => new(false, default, s);
    public bool IsValid => IsMusic ? RaylibApi.IsMusicValid(Music) : RaylibApi.IsSoundValid(Sound);
}
