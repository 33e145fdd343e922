namespace Yunzhou.E2E.Support;

/// <summary>
/// Pieces of the bash scripts that start the game on the virtual display and drive its window with xdotool.
/// </summary>
public static class DriverScript
{
    /// <summary>
    /// Waits for the game's window, then sets WID and X, Y (its top-left corner) and defines click X Y (window
    /// pixels) and key NAME. Key presses are held for 100 ms, since a press and release between two frames can
    /// go unseen.
    /// </summary>
    public const string FindWindow = """
        for i in $(seq 50); do WID=$(xdotool search --name '云舟' 2>/dev/null | head -1); [ -n "$WID" ] && break; sleep 0.1; done
        sleep 0.5
        eval $(xdotool getwindowgeometry --shell $WID)
        click() { xdotool mousemove $((X + $1)) $((Y + $2)); sleep 0.15; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1; sleep 0.15; }
        key() { xdotool keydown $1; sleep 0.1; xdotool keyup $1; sleep 0.15; }
        """;
}
