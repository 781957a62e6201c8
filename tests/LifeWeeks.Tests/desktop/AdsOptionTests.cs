/*
 * Checks how the simulated ad mode is chosen from the command line or an environment setting, and
 * what installing it does to the platform. The reading tests hand TryRead an argument array and a
 * lookup function, so no real environment variable has to be set. The install test changes the
 * static Platform, which is why the fakes are put back after each case.
 */
using LifeWeeks.Desktop;
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Desktop;

public sealed class AdsOptionTests : IDisposable
{
    public void Dispose() => Platform.UseFakes();

    // arguments, the setting, the mode read
    [Theory]
    [InlineData("", null, SimulatedAdMode.Normal)]
    [InlineData("", "nofill", SimulatedAdMode.NoFill)]
    [InlineData("--ads failshow", null, SimulatedAdMode.FailShow)]
    [InlineData("--frames 3 --ads notready --data-dir x", "nofill", SimulatedAdMode.NotReady)]
    [InlineData("--ads normal", "nonetwork", SimulatedAdMode.Normal)]
    public void TheOptionWinsOverTheSetting(string args, string? setting, SimulatedAdMode mode)
    {
        Assert.True(AdsOption.TryRead(Split(args), Setting(setting), out var read, out var error));
        Assert.Equal(mode, read);
        Assert.Null(error);
    }

    [Theory]
    [InlineData("--ads", null)]
    [InlineData("--ads sometimes", null)]
    [InlineData("", "always")]
    public void AModeThatIsMissingOrUnknownIsRefusedWithTheModesNamed(string args, string? setting)
    {
        Assert.False(AdsOption.TryRead(Split(args), Setting(setting), out _, out var error));
        Assert.Contains("nonetwork, nofill, notready, failshow", error);
    }

    [Theory]
    [InlineData(SimulatedAdMode.NoNetwork, false)]
    [InlineData(SimulatedAdMode.NoFill, true)]
    public void InstallingPutsTheSimulatedNetworkInPlaceAndNoNetworkMeansNoConnection(SimulatedAdMode mode, bool reachable)
    {
        AdsOption.Install(mode);

        Assert.Equal(mode, Assert.IsType<SimulatedAdNetwork>(Platform.Ads).Mode);
        Assert.Equal(reachable, Platform.Device.IsNetworkReachable);
    }

    /// <summary>
    /// Dropping empty entries turns "" into an empty array; a plain split would pass on one empty
    /// argument.
    /// </summary>
    private static string[] Split(string args) => args.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Answers null for other names, so reading the wrong variable fails the cases that set a
    /// value.
    /// </summary>
    private static Func<string, string?> Setting(string? value) =>
        name => name == AdsOption.EnvironmentVariable ? value : null;
}
