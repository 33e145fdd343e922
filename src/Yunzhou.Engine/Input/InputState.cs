using System.Numerics;
using System.Text;

namespace Yunzhou.Engine;

/// <summary>
/// This frame's input as the host delivered it: keys held, pressed and released; the pointer (mouse or
/// first touch) in window pixels with y down; the wheel; text typed. Hosts fill it before the world steps.
/// </summary>
public sealed class InputState
{
    const int KeyCount = (int)Key.F12 + 1;
    readonly bool[] held = new bool[KeyCount];
    readonly bool[] pressed = new bool[KeyCount];
    readonly bool[] released = new bool[KeyCount];
    readonly StringBuilder typed = new(16);
    Vector2 pointer;
    Vector2 pointerDelta;

    public bool GetKey(Key k) => held[(int)k];
    public bool GetKeyDown(Key k) => pressed[(int)k];
    public bool GetKeyUp(Key k) => released[(int)k];

    /// <summary>Pointer position in window pixels, origin top-left.</summary>
    public Vector2 PointerPosition => pointer;
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float WheelDelta { get; private set; }

    /// <summary>Text typed this frame (codepoints as the keyboard produced them).</summary>
    public string TypedText => typed.Length == 0 ? string.Empty : typed.ToString();
    public bool HasTypedText => typed.Length > 0;
    public void CopyTypedText(StringBuilder into) => into.Append(typed);

    /// <summary>Set for the frame when the user asked to paste (the host reads the clipboard).</summary>
    public string? PastedText { get; private set; }

    /// <summary>Pointer axes: movement this frame in window pixels, x right and y up ("Mouse X", "Mouse Y").</summary>
    public float GetAxis(string name) => name switch
    {
        "Mouse X" => pointerDelta.X,
        "Mouse Y" => 0f - pointerDelta.Y, // never a negative zero
        _ => 0f,
    };

    /// <summary>Touches: the pointer while held counts as touch 0.</summary>
    public int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    // ----- host side -----

    public void SetKey(Key k, bool down)
    {
        int i = (int)k;
        if (down && !held[i]) pressed[i] = true;
        if (!down && held[i]) released[i] = true;
        held[i] = down;
    }

    public void SetPointer(Vector2 position)
    {
        pointerDelta += position - pointer;
        pointer = position;
    }

    public void SetPointerButton(bool down)
    {
        if (down && !PointerHeld) PointerPressed = true;
        if (!down && PointerHeld) PointerReleased = true;
        PointerHeld = down;
    }

    public void AddWheel(float delta) => WheelDelta += delta;

    public void AddTypedCodepoint(int codepoint)
    {
        if (codepoint < 0x10000) typed.Append((char)codepoint);
        else typed.Append(char.ConvertFromUtf32(codepoint));
    }

    public void AddTypedText(string text) => typed.Append(text);

    public void SetPasted(string? text) => PastedText = text;

    /// <summary>Called by the world after a frame: edges and per-frame amounts reset, held state stays.</summary>
    internal void EndFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        typed.Clear();
        PointerPressed = PointerReleased = false;
        WheelDelta = 0f;
        pointerDelta = Vector2.Zero;
        PastedText = null;
    }
}
