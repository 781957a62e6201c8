/*
 * Pins down the contract of HostOptions.Parse: good arguments give an options object and a null
 * error, bad ones give null and a one-line reason.
 */
using LifeWeeks.Desktop;
using Xunit;

namespace LifeWeeks.Tests.Desktop;

public sealed class HostOptionsTests
{
    /// <summary>
    /// An unknown option and its value are skipped, not refused, yet Arguments still holds the
    /// whole array as given.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, null, null)]
    [InlineData(new[] { "--frames", "120", "--screenshot", "artifacts/smoke.png" }, 120, "artifacts/smoke.png", null)]
    [InlineData(new[] { "--data-dir", "/tmp/save", "--frames", "3" }, 3, null, "/tmp/save")]
    [InlineData(new[] { "--something-else", "x", "--frames", "1" }, 1, null, null)]
    public void ReadsTheOptionsItKnows(string[] args, int? frames, string? screenshot, string? dataDir)
    {
        var options = HostOptions.Parse(args, out var error);
        Assert.NotNull(options);
        Assert.Null(error);
        Assert.Equal(frames, options.Frames);
        Assert.Equal(screenshot, options.Screenshot);
        Assert.Equal(dataDir, options.DataDir);
        Assert.Equal(args, options.Arguments);
    }

    /// <summary>
    /// The frame count must be a positive int: 0 and -5 are refused, and 99999999999 is beyond
    /// int.MaxValue (2147483647). A screenshot path is refused when no frame count comes with it.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-5")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "99999999999")]
    [InlineData("--screenshot", "x.png")]
    [InlineData("--frames", "5", "--screenshot")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    public void RefusesBadValuesWithAReason(params string[] args)
    {
        Assert.Null(HostOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.DoesNotContain('\n', error);
    }
}
