namespace Yunzhou.Engine;

/// <summary>Plays the audio sources of the world through the backend.</summary>
public sealed class AudioSystem
{
    readonly World world;
    internal AudioSystem(World world) => this.world = world;
}
