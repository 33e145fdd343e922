using Raylib_cs;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Copies the window's input into the world's <see cref="InputState"/> once a frame: the mouse as the
/// pointer (left button = touching), the wheel, every key of <see cref="Key"/>, typed codepoints and
/// Ctrl+V as a paste of the clipboard.
/// </summary>
public static class InputPump
{
    public static void Pump(InputState input)
    {
        input.SetPointer(RaylibApi.GetMousePosition());
        // A press and release inside one frame still reaches the game as both edges.
        if (RaylibApi.IsMouseButtonPressed(MouseButton.Left)) input.SetPointerButton(true);
        if (RaylibApi.IsMouseButtonReleased(MouseButton.Left)) input.SetPointerButton(false);
        input.SetPointerButton(RaylibApi.IsMouseButtonDown(MouseButton.Left));
        float wheel = RaylibApi.GetMouseWheelMove();
        if (wheel != 0) input.AddWheel(wheel);

        // The queue keeps presses whose release came before this frame looked (a quick tap on a slow frame).
        for (int code = RaylibApi.GetKeyPressed(); code != 0; code = RaylibApi.GetKeyPressed())
        {
            var key = KeyMap.FromRaylib(code);
            if (key != Key.None) input.SetKey(key, true);
        }
        foreach (var (key, raylibKey) in KeyMap.All)
        {
            if (RaylibApi.IsKeyPressed(raylibKey)) input.SetKey(key, true);
            if (RaylibApi.IsKeyReleased(raylibKey)) input.SetKey(key, false);
            input.SetKey(key, RaylibApi.IsKeyDown(raylibKey));
        }

        for (int cp = RaylibApi.GetCharPressed(); cp != 0; cp = RaylibApi.GetCharPressed())
            if (cp >= 0x20 && cp != 0x7F) input.AddTypedCodepoint(cp);

        bool ctrl = RaylibApi.IsKeyDown(KeyboardKey.LeftControl) || RaylibApi.IsKeyDown(KeyboardKey.RightControl);
        if (ctrl && input.GetKeyDown(Key.V))
            input.SetPasted(RaylibApi.GetClipboardText_() ?? "");
    }
}
