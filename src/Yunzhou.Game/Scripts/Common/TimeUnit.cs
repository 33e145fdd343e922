namespace Yunzhou.Game;

/// <summary>Units of timer delays.</summary>
public enum TimeUnit
{
    Millisecond = 0,
    Second = 1,
    Minute = 2,
    Hour = 3,
    Day = 4,
}
