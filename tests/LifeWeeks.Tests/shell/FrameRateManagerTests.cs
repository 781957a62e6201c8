/*
 * Checks how FrameRateManager paces frames against a clock that the tests move by hand. Start
 * loads a scene with the pacer; a test then advances the clock, clears the recorded waits, calls
 * PaceOneFrame and compares the recorded sleeps and spins with the new deadline in
 * CurrentFrameTime. After Start the clock stands at the deadline, so time added with Advance
 * counts as time spent in the frame.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class FrameRateManagerTests
{
    private static (HeadlessHost, FrameRateManager) Start()
    {
        // A zero step leaves it to the tests to say how much time passes.
        var host = new HeadlessHost { FrameStep = 0 };
        host.Load("S", scene => scene.CreateRoot("Pacer").AddComponent<FrameRateManager>());
        return (host, host.Get<FrameRateManager>("Pacer"));
    }

    [Fact]
    public void WakingTurnsOffVsyncAndTheEngineCap()
    {
        var (host, _) = Start();
        using var _h = host;
        Assert.Equal(0, Application.VSyncCount);
        Assert.Equal(9999, Application.TargetFrameRate);
    }

    // Time already spent in the frame after the previous deadline -> sleep (ms) and spin (s).
    [Theory]
    [InlineData(0.005, 1.0, 0.01067)]
    [InlineData(0.010, 0.0, 0.00667)]
    [InlineData(0.020, -1, 0)]
    public void EachFrameSleepsToTenMillisecondsBeforeTheDeadlineAndSpinsTheRest(double spent, double sleepMs, double spin)
    {
        var (host, pacer) = Start();
        using var _h = host;
        var deadline = pacer.CurrentFrameTime;
        host.Clock.Advance(spent);
        host.Clock.ClearWaits();

        pacer.PaceOneFrame();

        var sleeps = host.Clock.Sleeps.Select(w => w.TotalMilliseconds).ToList();
        // A frame lasts 16.67 ms. With 5 ms spent, 11.67 remain: the sleep takes the whole
        // milliseconds above 10, here 1, and the spin takes 10.67. With 10 ms spent, 6.67 remain,
        // so it only spins. The row with -1 is past its deadline and expects no wait of either
        // kind.
        if (sleepMs < 0)
            Assert.Empty(host.Clock.Sleeps.Concat(host.Clock.Spins));
        else if (sleepMs == 0)
            Assert.Empty(sleeps);
        else
            Assert.Equal([sleepMs], sleeps);
        if (spin > 0)
            Assert.Equal(spin, host.Clock.Spins.Single().TotalSeconds, 4);
        // The deadline moves one interval from the previous deadline, not from the current time,
        // even when the frame was late.
        Assert.Equal(deadline + 1.0 / 60, pacer.CurrentFrameTime, 9);
    }

    // On a clock that waits precisely the frame has one wake-up: no early sleep, one wait to the deadline.
    [Theory]
    [InlineData(0.005, 0.01167)]
    [InlineData(0.010, 0.00667)]
    [InlineData(0.020, 0)]
    public void OnAPreciseClockEachFrameWaitsOnceForTheDeadline(double spent, double wait)
    {
        var (host, pacer) = Start();
        using var _h = host;
        host.Clock.WaitsPrecisely = true;
        var deadline = pacer.CurrentFrameTime;
        host.Clock.Advance(spent);
        host.Clock.ClearWaits();

        pacer.PaceOneFrame();

        Assert.Empty(host.Clock.Sleeps);
        if (wait > 0)
            Assert.Equal(wait, host.Clock.Spins.Single().TotalSeconds, 4);
        else
            Assert.Empty(host.Clock.Spins);
        Assert.Equal(deadline + 1.0 / 60, pacer.CurrentFrameTime, 9);
        // The clock ends at the new deadline, or stays where it was if 20 ms already exceeded the
        // 16.67.
        Assert.Equal(Math.Max(deadline + 1.0 / 60, deadline + spent), host.Clock.RealtimeSinceStartup, 9);
    }

    [Fact]
    public void AShortStallCatchesUpWithoutWaitingAndALongOneRestartsTheDeadline()
    {
        var (host, pacer) = Start();
        using var _h = host;
        host.Clock.Advance(1.0);
        host.Clock.ClearWaits();
        // After a stall of one second, 59 frames bring the deadline to 59/60 s, still behind the
        // clock, so none of them waits.
        for (var i = 0; i < 59; i++)
            pacer.PaceOneFrame();
        Assert.Empty(host.Clock.Sleeps.Concat(host.Clock.Spins));
        // The 60th deadline meets the clock, where rounding could decide; the 61st is clearly
        // ahead and must wait.
        pacer.PaceOneFrame();
        pacer.PaceOneFrame();
        Assert.NotEmpty(host.Clock.Sleeps.Concat(host.Clock.Spins));

        host.Clock.Advance(600);
        pacer.PaceOneFrame();
        // Catching up on 600 s would take 36000 frames without a wait, so the deadline jumps to
        // the present instead.
        Assert.Equal(host.Clock.RealtimeSinceStartup, pacer.CurrentFrameTime, 6);
    }

    [Theory]
    [InlineData(0f, 1.0)]
    [InlineData(-5f, 1.0)]
    [InlineData(5000f, 0.001)]
    [InlineData(float.NaN, 1.0 / 60)]
    public void AnOutOfRangeTargetIsClamped(float target, double interval)
    {
        var (host, pacer) = Start();
        using var _h = host;
        pacer.TargetFrameRate = target;
        var before = pacer.CurrentFrameTime;
        pacer.PaceOneFrame();
        // Zero and negative rates become 1 frame per second, 5000 becomes 1000, and NaN becomes
        // 60.
        Assert.Equal(before + interval, pacer.CurrentFrameTime, 9);
    }
}
