using System.Numerics;

namespace Yunzhou.Engine.Scripting;

/// <summary>
/// What the script runner drives: a running world and its input. The headless host runs frames at a fixed
/// frame time; a windowed host runs real frames and can save screenshots. Pointer positions are given in
/// reference pixels (1080×1920, origin top-left, y down); the host maps them to window pixels through the
/// canvas fit.
/// </summary>
public interface IScriptHost
{
    World World { get; }

    /// <summary>Game time one frame advances, in seconds.</summary>
    float FrameTime { get; }

    void RunFrames(int count);

    void MovePointer(Vector2 referencePixels);

    void SetPointerButton(bool down);

    void SetKey(Key key, bool down);

    /// <summary>Queues typed text for the next frame.</summary>
    void TypeText(string text);

    /// <summary>Saves the current frame as PNG; false with a reason where there is no window.</summary>
    bool TrySaveScreenshot(string file, out string reason);

    /// <summary>Whether frames are drawn, so a screenshot that cannot be saved is a failure and not a skip.</summary>
    bool CanDraw => true;

    /// <summary>Stops the world and starts a new one on the same folders, built by <paramref name="start"/>, as
    /// quitting and starting the game again would.</summary>
    void Restart(Action<World> start) => throw new ScriptFailedException("this host cannot restart the game");
}
