namespace LifeWeeks.Engine;

/// <summary>Frame time as the frame loop last set it.</summary>
public static class Time
{
    /// <summary>Seconds since start-up at the start of this frame.</summary>
    public static double Now { get; internal set; }

    public static float DeltaTime { get; internal set; }

    public static long FrameCount { get; internal set; }

    public static double RealtimeSinceStartup => Platform.Clock.RealtimeSinceStartup;
}
