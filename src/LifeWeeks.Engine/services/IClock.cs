namespace LifeWeeks.Engine;

/// <summary>Real time and frame timing as the frame loop sees it.</summary>
public interface IClock
{
    /// <summary>Seconds since start-up, in double precision.</summary>
    double RealtimeSinceStartup { get; }

    /// <summary>Blocks the calling (main) thread; used only by frame pacing.</summary>
    void Sleep(TimeSpan duration);

    /// <summary>Busy-waits until the clock reads at least the deadline (seconds since start-up).</summary>
    void SpinUntil(double deadline)
    {
        while (RealtimeSinceStartup < deadline)
            Thread.SpinWait(16);
    }
}
