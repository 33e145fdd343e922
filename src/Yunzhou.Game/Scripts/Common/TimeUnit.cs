namespace Yunzhou.Game;

/// <summary>Units of timer delays.</summary>
public enum TimeUnit
{
    /// <summary>Milliseconds.</summary>
    Millisecond = 0,
    /// <summary>Seconds.</summary>
    Second = 1,
    /// <summary>Minutes.</summary>
    Minute = 2,
    /// <summary>Hours.</summary>
    Hour = 3,
    /// <summary>Days.</summary>
    Day = 4,
}
