/*
 * Exercises the simulated ad network inside a headless host, whose Advance drives load delays and
 * the video countdown. The usual path is a load, a wait for its answer, a show that puts an
 * overlay into the current scene, and a tap or Escape that closes it. The mode chosen at
 * construction decides where this path breaks off. Host builds a scene with one large button under
 * the ad, Loaded returns a network whose loads have been answered, and Listen records events in
 * order.
 */
using LifeWeeks.Engine;
using LifeWeeks.Tests.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public class SimulatedAdNetworkTests
{
    /// <summary>
    /// Name of the root object that holds the ad; finding no such root is how the tests tell that
    /// nothing is being shown.
    /// </summary>
    private const string Overlay = "SimulatedAd";

    [Theory]
    [InlineData("", SimulatedAdMode.Normal)]
    [InlineData("normal", SimulatedAdMode.Normal)]
    [InlineData(" NoNetwork ", SimulatedAdMode.NoNetwork)]
    [InlineData("nofill", SimulatedAdMode.NoFill)]
    [InlineData("notready", SimulatedAdMode.NotReady)]
    [InlineData("failshow", SimulatedAdMode.FailShow)]
    public void ModesAreReadByName(string text, SimulatedAdMode mode)
    {
        // Names are matched without regard to case or surrounding spaces, and empty text means
        // Normal.
        Assert.True(SimulatedAdNetwork.TryParseMode(text, out var parsed));
        Assert.Equal(mode, parsed);
    }

    [Theory]
    [InlineData("sometimes")]
    [InlineData("no-fill")]
    public void AnUnknownModeIsRefused(string text) => Assert.False(SimulatedAdNetwork.TryParseMode(text, out _));

    // mode, what a rewarded load and an interstitial load answer, and whether a video is there to show
    [Theory]
    [InlineData(SimulatedAdMode.Normal, "Available InterstitialReady", true)]
    [InlineData(SimulatedAdMode.NoFill, "Unavailable LoadFailed(no fill)", false)]
    [InlineData(SimulatedAdMode.NotReady, "Available InterstitialReady", false)]
    [InlineData(SimulatedAdMode.FailShow, "Available InterstitialReady", true)]
    public void ALoadIsAnsweredAfterAShortDelay(SimulatedAdMode mode, string answers, bool loaded)
    {
        using var host = Host(out _);
        var network = new SimulatedAdNetwork(mode, log: host.Fakes.Log);
        var seen = Listen(network);

        network.LoadRewardedVideo();
        network.LoadInterstitial();
        host.Advance(1.2);
        // No answer may come by 1.2 seconds and both must be there by 1.7, so the delay lies
        // between these two.
        Assert.Empty(seen);
        host.Advance(0.5);

        Assert.Equal(answers, string.Join(" ", seen));
        // The answer and the state can differ: NotReady reports the ads as loaded, yet neither can
        // be shown afterwards.
        Assert.Equal((loaded, loaded), (network.IsRewardedVideoAvailable, network.IsInterstitialReady));
    }

    [Fact]
    public void WithoutANetworkLoadsFailAtOnce()
    {
        using var host = Host(out _);
        var network = new SimulatedAdNetwork(SimulatedAdMode.NoNetwork, log: host.Fakes.Log);
        var seen = Listen(network);

        network.LoadRewardedVideo();
        network.LoadInterstitial();

        Assert.Equal(["Unavailable", "LoadFailed(no network)"], seen);
        // Waiting well past the usual delay shows that the immediate failure is not followed by a
        // second answer.
        host.Advance(3);
        Assert.Equal(2, seen.Count);
    }

    [Theory]
    [InlineData(SimulatedAdMode.NotReady, "ShowFailed(no ad loaded) InterstitialShowFailed(no ad loaded)")]
    [InlineData(SimulatedAdMode.FailShow, "ShowFailed(simulated show failure) InterstitialShowFailed(simulated show failure)")]
    public void AnAdThatCannotShowFailsWithoutAnOverlay(SimulatedAdMode mode, string failures)
    {
        using var host = Host(out _);
        var network = Loaded(host, mode);
        // Listening starts after the loads were answered, so only the show events are in the list.
        var seen = Listen(network);

        network.ShowRewardedVideo("rewarded_extra");
        network.ShowInterstitial("W-26");

        Assert.Equal(failures, string.Join(" ", seen));
        Assert.Null(host.Scene.Find(Overlay));
    }

    [Fact]
    public void ARewardedVideoCoversTheGameCountsDownAndPaysAtItsEnd()
    {
        using var host = Host(out var taps);
        var network = Loaded(host, SimulatedAdMode.Normal);
        var seen = Listen(network);

        network.ShowRewardedVideo("rewarded_support");
        Assert.Equal(["Opened"], seen);
        Assert.Same(host.Find(Overlay), host.Scene.Roots[^1]);
        Assert.Equal("5", host.Get<Text>(Overlay + "/Card/Countdown").Content);

        // This tap lands on the overlay instead of the button below it, so taps stays empty.
        host.Tap("Canvas/Under");
        host.Advance(2);
        Assert.Empty(taps);
        // The countdown starts at 5, and after 2 seconds 3 are left.
        Assert.Equal("3", host.Get<Text>(Overlay + "/Card/Countdown").Content);
        Assert.InRange(host.Find(Overlay + "/Card/Track/Fill").RectTransform.SizeDelta.X, 300, 360);

        // 2 + 3.1 seconds pass the end of the 5-second video. The reward comes then, not on
        // closing, and the overlay stays until the player closes it.
        host.Advance(3.1);
        Assert.Equal(["Opened", "Rewarded(rewarded_support)"], seen);
        Assert.True(host.Find(Overlay).ActiveSelf);

        host.Tap(Overlay + "/Card/CloseBtn");
        Assert.Equal(["Opened", "Rewarded(rewarded_support)", "Closed"], seen);
        Assert.Null(host.Scene.Find(Overlay));
        Assert.False(network.IsShowing);
        // With the overlay gone the same button gets its taps again.
        host.Tap("Canvas/Under");
        Assert.Equal(["under"], taps);
    }

    [Fact]
    public void ClosingAVideoEarlyWithEscapeEarnsNothingAndTouchesNothingUnderIt()
    {
        using var host = Host(out var taps);
        var escapes = 0;
        // Counts the Escape presses that reach the game. The one that closes the ad must be
        // swallowed, or it would also act on the screen below.
        host.Loop.Events.EscapePressed += () => escapes++;
        var network = Loaded(host, SimulatedAdMode.Normal);
        var seen = Listen(network);

        network.ShowRewardedVideo("rewarded_edu");
        host.Advance(2);
        host.Press(Key.Escape);
        // Runs past the moment when the video would have ended, to show that a closed one pays no
        // late reward.
        host.Advance(5);

        Assert.Equal(["Opened", "Closed"], seen);
        Assert.Equal(0, escapes);
        Assert.Null(host.Scene.Find(Overlay));
        host.Press(Key.Escape);
        Assert.Equal(1, escapes);
    }

    [Fact]
    public void AnInterstitialShowsUntilItIsClosed()
    {
        using var host = Host(out _);
        var network = Loaded(host, SimulatedAdMode.Normal);
        var seen = Listen(network);

        network.ShowInterstitial("W-26");
        // An interstitial has no countdown and does not close by itself, however long it is left.
        host.Advance(10);
        Assert.Equal(["InterstitialOpened", "InterstitialShown"], seen);
        Assert.Null(host.Scene.Find(Overlay + "/Card/Countdown"));

        host.Tap(Overlay + "/Card/CloseBtn");
        Assert.Equal(["InterstitialOpened", "InterstitialShown", "InterstitialClosed"], seen);
        Assert.False(network.IsInterstitialReady);
    }

    [Fact]
    public void WhilePausedNeitherALoadNorAVideoMovesOn()
    {
        using var host = Host(out _);
        var network = Loaded(host, SimulatedAdMode.Normal);
        var seen = Listen(network);
        network.ShowRewardedVideo("rewarded_extra");
        network.SetPaused(true);
        // Host time runs on for twice the length of the video, but the paused network must not
        // count it.
        host.Advance(10);
        Assert.Equal(["Opened"], seen);

        network.SetPaused(false);
        // No time had passed before the pause, so the full 5 seconds are still to run.
        host.Advance(5.1);
        Assert.Equal(["Opened", "Rewarded(rewarded_extra)"], seen);
    }

    [Fact]
    public void APendingLoadCarriesOverToTheNextScene()
    {
        using var host = Host(out _);
        var network = new SimulatedAdNetwork(log: host.Fakes.Log);
        var seen = Listen(network);
        network.LoadRewardedVideo();
        host.Advance(1);
        host.Load("Other", scene => TestUi.Canvas(scene));

        // The second request joins the pending one. The load has had 1 + 0.6 seconds in all,
        // enough for an answer, whereas one restarted here would still be silent after 0.6. A
        // single Available also shows that the two requests are not answered twice.
        network.LoadRewardedVideo();
        host.Advance(0.6);

        Assert.Equal(["Available"], seen);
    }

    private static HeadlessHost Host(out List<string> taps)
    {
        // A lambda cannot capture an out parameter, so the button writes to this local, which
        // refers to the same list.
        var tapped = new List<string>();
        taps = tapped;
        var host = new HeadlessHost();
        host.Load("Ads", scene =>
        {
            var canvas = TestUi.Canvas(scene);
            TestUi.Button(canvas, "Under", 0, 0, 1080, 1920, () => tapped.Add("under"));
        });
        host.Frame();
        return host;
    }

    private static SimulatedAdNetwork Loaded(HeadlessHost host, SimulatedAdMode mode)
    {
        var network = new SimulatedAdNetwork(mode, log: host.Fakes.Log);
        network.LoadRewardedVideo();
        network.LoadInterstitial();
        // Two seconds are longer than the load delay, so the answers have come before the caller
        // starts to listen. In NotReady mode the network returned still has no ad to show.
        host.Advance(2);
        return network;
    }

    private static List<string> Listen(SimulatedAdNetwork network)
    {
        var seen = new List<string>();
        network.RewardedVideoAvailable += () => seen.Add("Available");
        network.RewardedVideoUnavailable += () => seen.Add("Unavailable");
        network.RewardedVideoOpened += () => seen.Add("Opened");
        network.RewardedVideoRewarded += placement => seen.Add($"Rewarded({placement})");
        network.RewardedVideoClosed += () => seen.Add("Closed");
        network.RewardedVideoShowFailed += reason => seen.Add($"ShowFailed({reason})");
        network.InterstitialReady += () => seen.Add("InterstitialReady");
        network.InterstitialLoadFailed += reason => seen.Add($"LoadFailed({reason})");
        network.InterstitialOpened += () => seen.Add("InterstitialOpened");
        network.InterstitialShowSucceeded += () => seen.Add("InterstitialShown");
        network.InterstitialShowFailed += reason => seen.Add($"InterstitialShowFailed({reason})");
        network.InterstitialClosed += () => seen.Add("InterstitialClosed");
        return seen;
    }
}
