using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Yunzhou.Engine;
using RaylibApi = Raylib_cs.Raylib;

namespace Yunzhou.Desktop.Backend;

/// <summary>
/// Sends raylib's own warnings and errors into the game's log (its chatty information lines are dropped),
/// so everything the window layer reports lands in one place.
/// </summary>
public static unsafe partial class RaylibLogBridge
{
    static Log? target;

    /// <summary>While set, raylib's messages are dropped (the caller reports the outcome itself).</summary>
    public static bool Muted { get; set; }

    public static void Attach(Log log)
    {
        target = log;
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibApi.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        var log = target;
        if (log == null || Muted || level < (int)TraceLogLevel.Warning) return;
        const int Size = 1024;
        byte* buffer = stackalloc byte[Size];
        int n = Vsnprintf(buffer, Size, format, args);
        if (n <= 0) return;
        var line = "raylib: " + Marshal.PtrToStringUTF8((nint)buffer, Math.Min(n, Size - 1));
        // Tall glyphs (accents, some CJK) make the rasteriser warn about every one of them; that is expected.
        if (line.Contains("bigger than expected font size", StringComparison.Ordinal)) return;
        if (level >= (int)TraceLogLevel.Error) log.Error(line); else log.Warning(line);
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int Vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
