/*
 * Adapts a HeadlessHost to IScriptHost by forwarding to it and to its world's input. Input calls
 * do not advance the game; RunFrames does.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Scripting;

/// <summary>Drives a <see cref="HeadlessHost"/>: fixed frames, injected input, no screenshots.</summary>
public sealed class HeadlessScriptHost(HeadlessHost host) : IScriptHost
{
    public HeadlessHost Host { get; } = host;
    /// <summary>
    /// Read through Host each time, so no old world is held after Restart.
    /// </summary>
    public World World => Host.World;
    public float FrameTime => Host.FrameTime;

    public void RunFrames(int count) => Host.RunFrames(count);

    public void MovePointer(Vector2 referencePixels) =>
        Host.MovePointer(ScreenFit.For(World.Platform).ReferenceToWindow(referencePixels));

    public void SetPointerButton(bool down) => World.Input.SetPointerButton(down);

    public void SetKey(Key key, bool down) => World.Input.SetKey(key, down);

    public void TypeText(string text) => World.Input.AddTypedText(text);

    public void Restart(Action<World> start) => Host.Restart(start);

    /// <summary>
    /// Overrides the interface's default of true, which makes the screenshot verb skip instead of
    /// fail.
    /// </summary>
    public bool CanDraw => false;

    public bool TrySaveScreenshot(string file, out string reason)
    {
        reason = "no window in a headless run";
        return false;
    }
}
