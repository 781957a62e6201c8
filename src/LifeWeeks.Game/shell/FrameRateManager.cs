using System.Collections;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Holds a steady frame rate by its own timing: after each drawn frame it waits for the next deadline. On a
/// clock that waits precisely that is one timed sleep; otherwise it sleeps until 10 ms before the deadline and
/// spins through the rest. Time is kept in double precision so hours of play stay exact.
/// </summary>
public sealed class FrameRateManager : Component
{
    private const int MaxRate = 9999;
    private const double SleepMargin = 0.01;
    private const double StallLimit = 5.0;

    private double _currentFrameTime;

    public float TargetFrameRate = 60;

    internal double CurrentFrameTime => _currentFrameTime;

    protected override void Awake()
    {
        Application.VSyncCount = 0;
        Application.TargetFrameRate = MaxRate;
        _currentFrameTime = Platform.Clock.RealtimeSinceStartup;
        StartCoroutine(WaitForNextFrame());
    }

    private IEnumerator WaitForNextFrame()
    {
        var endOfFrame = new WaitForEndOfFrame();
        while (true)
        {
            yield return endOfFrame;
            PaceOneFrame();
        }
    }

    internal void PaceOneFrame()
    {
        var clock = Platform.Clock;
        _currentFrameTime += 1.0 / ClampedRate;
        var now = clock.RealtimeSinceStartup;
        // After a long stall (a suspended machine, a debugger) start afresh instead of racing for minutes.
        if (now - _currentFrameTime > StallLimit)
        {
            _currentFrameTime = now;
            return;
        }
        // A precise wait wakes once at the deadline; an early coarse sleep would only add a second wake-up.
        if (!clock.WaitsPrecisely)
            SleepCoarsely(clock, now);
        if (now < _currentFrameTime)
            clock.WaitUntil(_currentFrameTime);
    }

    private void SleepCoarsely(IClock clock, double now)
    {
        var sleep = _currentFrameTime - now - SleepMargin;
        if (sleep > 0)
            clock.Sleep(TimeSpan.FromMilliseconds(Math.Floor(sleep * 1000)));
    }

    private double ClampedRate =>
        float.IsFinite(TargetFrameRate) ? Math.Clamp(TargetFrameRate, 1.0, 1000.0) : 60.0;
}
