/*
 * Covers the real and fake clocks and the two log implementations. The real clocks are checked
 * only against lower bounds, since a busy machine may wake a sleeper late, while the fake clock
 * can be compared with exact sums. The logs are checked through a string writer or through their
 * recorded entries.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class ClockAndLogTests
{
    [Fact]
    public void TheRealClockMovesForwardAndSleepsWithoutFailingOnLateFrames()
    {
        var clock = new StopwatchClock();
        var start = clock.RealtimeSinceStartup;

        clock.Sleep(TimeSpan.FromMilliseconds(-5));
        clock.Sleep(TimeSpan.Zero);
        clock.Sleep(TimeSpan.FromMilliseconds(20));

        // The bound is 15 ms for a 20 ms sleep, which leaves room for coarse timers.
        Assert.True(clock.RealtimeSinceStartup - start >= 0.015);
    }

    [Fact]
    public void TheMonotonicClockWaitsUntilItsDeadlineAndIgnoresPastOnes()
    {
        // Where the monotonic clock is not supported the test passes without checking anything.
        if (!MonotonicClock.IsSupported)
            return;
        var clock = new MonotonicClock();
        var deadline = clock.RealtimeSinceStartup + 0.02;

        clock.WaitUntil(deadline);
        clock.WaitUntil(deadline - 1);
        // A deadline already past must return, and so must NaN, which compares false with every
        // number.
        clock.WaitUntil(double.NaN);
        clock.Sleep(TimeSpan.FromMilliseconds(-5));

        Assert.True(clock.WaitsPrecisely);
        Assert.True(clock.RealtimeSinceStartup >= deadline);
    }

    [Fact]
    public void TheFakeClockMovesOnlyWhenAdvancedOrSleeping()
    {
        var clock = new FakeClock();

        clock.Advance(1.5);
        clock.Sleep(TimeSpan.FromMilliseconds(250));
        clock.Sleep(TimeSpan.FromMilliseconds(-10));

        // 1.5 + 0.25 gives 1.75: the negative sleep is recorded in Sleeps but does not turn the
        // time back.
        Assert.Equal(1.75, clock.RealtimeSinceStartup, 9);
        Assert.Equal([TimeSpan.FromMilliseconds(250), TimeSpan.FromMilliseconds(-10)], clock.Sleeps);
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(-1));
    }

    [Fact]
    public void TheDebugLogWritesPlainLines()
    {
        var output = new StringWriter { NewLine = "\n" };
        var log = new StderrLog(output);

        log.Log("SDK is initialized!");
        log.LogWarning("Interstitial ads not ready!");
        log.LogError("could not save");

        Assert.Equal("SDK is initialized!\nWarning: Interstitial ads not ready!\nError: could not save\n", output.ToString());
    }

    [Fact]
    public void TheRecordingLogKeepsLinesWithTheirLevel()
    {
        var log = new RecordingLog();

        log.Log("Rewarded video ready.");
        log.LogError("broken");

        Assert.Equal([new LogEntry(LogLevel.Info, "Rewarded video ready."), new LogEntry(LogLevel.Error, "broken")], log.Entries);
        Assert.Equal(["broken"], log.Errors);
        Assert.True(log.Contains("video ready"));
    }
}
