namespace LifeWeeks.Engine;

/// <summary>Time that moves only when the test moves it; sleeping moves it by the time slept.</summary>
public sealed class FakeClock : IClock
{
    private readonly List<TimeSpan> _sleeps = new();

    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Every pause asked for, in order.</summary>
    public IReadOnlyList<TimeSpan> Sleeps => _sleeps;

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
}
