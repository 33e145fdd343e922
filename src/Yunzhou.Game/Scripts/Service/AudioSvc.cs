using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Background music on one source (looping, not restarted for the same music) and interface sounds on
/// another (each cuts the one before).</summary>
public partial class AudioSvc : Behaviour
{
    public static AudioSvc Instance { get; private set; } = null!;

    public void InitSvc()
    {
        Instance = this;
        World.Log.Info("Init AudioSvc...");
    }
}
