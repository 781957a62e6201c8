namespace LifeWeeks.Engine;

/// <summary>Time that moves only when the headless host moves it; sleeping advances it too.</summary>
public sealed class HeadlessClock : IClock
{
    public double RealtimeSinceStartup { get; private set; }

    public void Advance(double seconds) => RealtimeSinceStartup += seconds;

    public void Sleep(TimeSpan duration) => RealtimeSinceStartup += duration.TotalSeconds;
}
