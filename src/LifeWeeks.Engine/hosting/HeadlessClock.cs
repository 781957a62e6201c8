namespace LifeWeeks.Engine;

/// <summary>Time that moves only when the headless host moves it; sleeping advances it too.</summary>
public sealed class HeadlessClock : IClock
{
    public double RealtimeSinceStartup { get; private set; }

    public void Advance(double seconds) => RealtimeSinceStartup += seconds;

    public void Sleep(TimeSpan duration) => RealtimeSinceStartup += Math.Max(0, duration.TotalSeconds);

    /// <summary>Counts how often something slept or spun, so frame pacing can be checked without real time.</summary>
    public List<(string Kind, double Seconds)> Waits { get; } = new();

    void IClock.Sleep(TimeSpan duration)
    {
        Waits.Add(("sleep", duration.TotalSeconds));
        Sleep(duration);
    }

    void IClock.SpinUntil(double deadline)
    {
        Waits.Add(("spin", Math.Max(0, deadline - RealtimeSinceStartup)));
        RealtimeSinceStartup = Math.Max(RealtimeSinceStartup, deadline);
    }
}
