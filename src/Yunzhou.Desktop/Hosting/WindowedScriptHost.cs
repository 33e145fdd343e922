/*
 * Passes a script's calls on to the session and its current world, so input set here is seen by
 * the next frame that RunFrames steps.
 */
using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Desktop.Hosting;

/// <summary>A play script driving the real window: fixed frames drawn and shown, input from the script only, screenshots.</summary>
public sealed class WindowedScriptHost(WindowSession session) : IScriptHost
{
    /// <summary>
    /// Looked up through the session on each use, because Restart replaces the world and a kept
    /// reference would feed the stopped one.
    /// </summary>
    public World World => session.World;
    public float FrameTime => WindowSession.FixedFrameTime;

    public void RunFrames(int count)
    {
        // Once the session has closed, Frame returns at once and the remaining turns do nothing.
        for (int i = 0; i < count; i++) session.Frame(fromWindow: false, fixedTime: FrameTime);
    }

    public void MovePointer(Vector2 referencePixels) =>
        World.Input.SetPointer(ScreenFit.For(World.Platform).ReferenceToWindow(referencePixels));

    public void SetPointerButton(bool down) => World.Input.SetPointerButton(down);
    public void SetKey(Key key, bool down) => World.Input.SetKey(key, down);
    public void TypeText(string text) => World.Input.AddTypedText(text);

    public void Restart(Action<World> start) => session.Restart(start);

    public bool TrySaveScreenshot(string file, out string reason) => session.TrySaveScreenshot(file, out reason);
}
