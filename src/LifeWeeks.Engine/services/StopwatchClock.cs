using System.Diagnostics;

namespace LifeWeeks.Engine;

/// <summary>Real time, counted from the moment the clock is made (start-up).</summary>
public sealed class StopwatchClock : IClock
{
    private readonly Stopwatch _elapsed = Stopwatch.StartNew();

    public double RealtimeSinceStartup => _elapsed.Elapsed.TotalSeconds;

    public void Sleep(TimeSpan duration)
    {
        // A frame that ran late asks for a negative pause; Thread.Sleep would throw on it.
        if (duration > TimeSpan.Zero)
            Thread.Sleep(duration);
    }
}
