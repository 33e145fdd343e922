namespace Yunzhou.Engine;

/// <summary>Frame and physics-step durations. Inside a fixed step, <see cref="DeltaTime"/> is the step length.</summary>
public sealed class GameTime
{
    float frameDelta;
    float accumulator;

    public const float DefaultFixedDeltaTime = 0.02f;
    public const int MaxFixedStepsPerFrame = 5;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public float DeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds of game time since the world began.</summary>
    public double Time { get; private set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(float unscaled)
    {
        UnscaledDeltaTime = unscaled;
        frameDelta = unscaled * TimeScale;
        Time += frameDelta;
        FrameCount++;
        accumulator += frameDelta;
    }

    /// <summary>How many fixed steps this frame runs; a backlog beyond the cap is dropped.</summary>
    internal int TakeFixedSteps()
    {
        int steps = (int)(accumulator / FixedDeltaTime);
        accumulator -= steps * FixedDeltaTime;
        if (steps > MaxFixedStepsPerFrame) { steps = MaxFixedStepsPerFrame; accumulator = 0f; }
        return steps;
    }
}
