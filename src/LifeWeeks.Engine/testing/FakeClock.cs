namespace LifeWeeks.Engine;

/// <summary>
/// Time that moves only when the test moves it; sleeping moves it by the time slept and waiting moves it to
/// the deadline, so frame pacing can be checked without real time. It waits by spinning unless told it waits
/// precisely, as the desktop's real clock does.
/// </summary>
public sealed class FakeClock : IClock
{
    private readonly List<TimeSpan> _sleeps = new();
    private readonly List<TimeSpan> _spins = new();

    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Every pause asked for, in order.</summary>
    public IReadOnlyList<TimeSpan> Sleeps => _sleeps;

    public bool WaitsPrecisely { get; set; }

    /// <summary>Every wait for a deadline, as the time it lasted.</summary>
    public IReadOnlyList<TimeSpan> Spins => _spins;

    public void ClearWaits()
    {
        _sleeps.Clear();
        _spins.Clear();
    }

    public void Advance(double seconds)
    {
        if (!(seconds >= 0))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Time only moves forward.");
        RealtimeSinceStartup += seconds;
    }

    public void Advance(TimeSpan duration) => Advance(duration.TotalSeconds);

    public void Sleep(TimeSpan duration)
    {
        _sleeps.Add(duration);
        if (duration > TimeSpan.Zero)
            RealtimeSinceStartup += duration.TotalSeconds;
    }

    public void WaitUntil(double deadline)
    {
        _spins.Add(TimeSpan.FromSeconds(Math.Max(0, deadline - RealtimeSinceStartup)));
        RealtimeSinceStartup = Math.Max(RealtimeSinceStartup, deadline);
    }
}
