/*
 * Checks the switch between real and fake services in the static Platform. UseFakes must install
 * the same objects it returns, replace them with new ones on each call, and give way to the real
 * services after Reset. As Platform is shared by the whole process, Dispose resets it after each
 * test.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class PlatformTests : IDisposable
{
    public void Dispose() => Platform.Reset();

    [Fact]
    public void UseFakesInstallsEveryFakeInOneCall()
    {
        var fakes = Platform.UseFakes();

        Assert.Same(fakes.Preferences, Platform.Preferences);
        Assert.Same(fakes.Random, Platform.Random);
        Assert.Same(fakes.Clock, Platform.Clock);
        Assert.Same(fakes.Device, Platform.Device);
        Assert.Same(fakes.Log, Platform.Log);
        Assert.Same(fakes.Backups, Platform.Backups);
        Assert.Same(fakes.Browser, Platform.Browser);
        Assert.Same(fakes.Ads, Platform.Ads);
        Assert.Same(fakes.Analytics, Platform.Analytics);
        Assert.Same(fakes.Push, Platform.Push);
    }

    [Fact]
    public void EachUseOfFakesStartsClean()
    {
        // The value goes into the first set of fakes, so it would still be found below if the
        // second call reused that set.
        Platform.UseFakes().Preferences.SetString("LangID", "TR");

        var fresh = Platform.UseFakes();

        Assert.False(fresh.Preferences.HasKey("LangID"));
        Assert.False(Platform.Preferences.HasKey("LangID"));
    }

    [Fact]
    public void ResetBringsBackTheRealServices()
    {
        Platform.UseFakes();

        Platform.Reset();

        Assert.IsType<SeededRandom>(Platform.Random);
        // The expected clock depends on the machine: the stopwatch clock is used only where the
        // monotonic one is not supported.
        Assert.IsType(MonotonicClock.IsSupported ? typeof(MonotonicClock) : typeof(StopwatchClock), Platform.Clock);
        Assert.IsType<SystemDevice>(Platform.Device);
        Assert.IsType<StderrLog>(Platform.Log);
        Assert.IsType<SystemBrowser>(Platform.Browser);
        Assert.IsType<NullAdNetwork>(Platform.Ads);
        Assert.IsType<LogAnalytics>(Platform.Analytics);
        Assert.IsType<NullPushMessages>(Platform.Push);
    }
}
