/*
 * Pairs engine keys with raylib keys in one table and derives from it an array indexed by raylib
 * code. InputPump walks the pairs to poll key states and uses the reverse lookup for codes taken
 * from raylib's key queue.
 */
using Raylib_cs;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Backend;

/// <summary>Our keys and raylib's, side by side.</summary>
public static class KeyMap
{
    /// <summary>
    /// Must stay above ByRaylibCode: static fields initialise in textual order, and BuildReverse
    /// reads this array.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Raylib)[] All = Build();

    static readonly Key[] ByRaylibCode = BuildReverse();

    /// <summary>Our key for a raylib key code, or <see cref="Key.None"/>.</summary>
    public static Key FromRaylib(int code) => code >= 0 && code < ByRaylibCode.Length ? ByRaylibCode[code] : Key.None;

    static Key[] BuildReverse()
    {
        // Sized to the highest raylib code plus one, so that code is still a valid index. Codes
        // without a pair keep Key's zero value.
        var map = new Key[All.Max(k => (int)k.Raylib) + 1];
        foreach (var (key, raylib) in All) map[(int)raylib] = key;
        return map;
    }

    static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        // These loops rely on both enums numbering each run consecutively: i = 2 pairs Key.A + 2
        // with KeyboardKey.A + 2. Keys outside such runs are paired by name below.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        });
        return list.ToArray();
    }
}
