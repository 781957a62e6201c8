namespace LifeWeeks.Engine;

/// <summary>Real time and frame timing as the frame loop sees it.</summary>
public interface IClock
{
    /// <summary>Seconds since start-up, in double precision.</summary>
    double RealtimeSinceStartup { get; }

    /// <summary>
    /// True when <see cref="WaitUntil"/> sleeps on a timer that wakes at the deadline itself, so a caller needs
    /// no coarse sleep of its own before it.
    /// </summary>
    bool WaitsPrecisely => false;

    /// <summary>Blocks the calling (main) thread; used only by frame pacing.</summary>
    void Sleep(TimeSpan duration);

    /// <summary>
    /// Returns once the clock reads at least the deadline (seconds since start-up): a busy wait unless the
    /// clock waits precisely.
    /// </summary>
    void WaitUntil(double deadline)
    {
        while (RealtimeSinceStartup < deadline)
            Thread.SpinWait(16);
    }
}
