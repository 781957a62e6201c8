/*
 * Plays the simulated ad network inside the headless game, where videos and interstitials appear
 * as an overlay object in the scene. StartSimulated swaps the network in and enters the scene
 * again; the tests then move time forward to get past loading and playing. They check that the
 * overlay lies over the game, that rewards come only after enough playing time, and what each
 * failing mode leaves behind.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

/// <summary>The desktop game's simulated network behind the real game scene.</summary>
public class SimulatedAdsInGameTests
{
    private const string Overlay = "SimulatedAd";

    [Fact]
    public void WatchingInTheSupportPanelPlaysTheSimulatedVideoOverTheGame()
    {
        using var host = StartSimulated(SimulatedAdMode.Normal);
        host.Tap(SupportButton);
        host.Tap(WatchAdsButton);
        Assert.True(host.Find(LoadingPanel).ActiveSelf);

        // Long enough for the simulated video to load and open. The overlay must be the last root
        // of the scene, above the panel that started it.
        host.Advance(1.6);
        Assert.Same(host.Find(Overlay), host.Scene.Roots[^1]);
        Assert.False(host.Find(LoadingPanel).ActiveSelf);
        // This tap aims at a button under the overlay. Diamonds and money stay at 10 and 5000, so
        // the overlay has swallowed it.
        host.Tap(ConvertButton);
        Assert.Equal((10, 5000f), (Stored(host).Diamonds, Stored(host).playerStats.money));

        // The reward is paid once the video has played for about five seconds, before the overlay
        // is closed; closing it adds nothing more.
        host.Advance(5.1);
        Assert.Equal(20, Stored(host).Diamonds);
        Assert.Equal("20", host.Get<Text>(Body + "/Balance/diamondTxt").Content);
        host.Tap(Overlay + "/Card/CloseBtn");
        Assert.Null(host.Scene.Find(Overlay));
        Assert.Equal(["screen_event", "ad_event"], host.Fakes.Analytics.Events);
    }

    [Fact]
    public void ClosingTheSimulatedVideoEarlyPaysNothingAndTheGameUnderItTookNoTap()
    {
        using var host = StartSimulated(SimulatedAdMode.Normal);
        Manager(host).ShowVideoAd("extra");
        host.Advance(1.6);
        // The overlay is up, so this attempt to play a week must not get through, and the week
        // read at the end is still 1.
        GameSceneFixture.NextWeek(host);
        host.Advance(2);
        host.Press(Key.Escape);
        // Escape came about two seconds into the video. Waiting past its full length shows that no
        // late reward arrives.
        host.Advance(5);

        Assert.Equal((10, 1), (Stored(host).Diamonds, Stored(host).playerStats.week));
        Assert.Null(host.Scene.Find(Overlay));
        Assert.False(Manager(host).isShowingAd);
    }

    [Fact]
    public void TheSimulatedInterstitialShowsInWeek26()
    {
        using var host = StartSimulated(SimulatedAdMode.Normal, db => db.playerStats.week = 25);
        // The interstitial needs time to load before the move from week 25 to week 26 asks for it.
        host.Advance(1.6);
        GameSceneFixture.NextWeek(host);

        Assert.Same(host.Find(Overlay), host.Scene.Roots[^1]);
        host.Tap(Overlay + "/Card/CloseBtn");
        Assert.Null(host.Scene.Find(Overlay));
        Assert.Equal(26, Stored(host).playerStats.week);
    }

    [Theory]
    [InlineData(SimulatedAdMode.NoFill)]
    [InlineData(SimulatedAdMode.NotReady)]
    [InlineData(SimulatedAdMode.FailShow)]
    public void AFailingSimulatedNetworkLeavesTheLoadingPanelAndPaysNothing(SimulatedAdMode mode)
    {
        using var host = StartSimulated(mode);
        Manager(host).ShowVideoAd("extra");
        // Three seconds exceed the loading time seen in normal mode, so a video that is still
        // missing is not merely late.
        host.Advance(3);

        // A show that fails takes the loading panel down with it; a video that never comes leaves it up.
        Assert.Equal(mode != SimulatedAdMode.FailShow, host.Find(LoadingPanel).ActiveSelf);
        Assert.Null(host.Scene.Find(Overlay));
        Assert.Equal(10, Stored(host).Diamonds);
        Assert.Equal(mode == SimulatedAdMode.NotReady, host.Fakes.Log.Contains("Rewarded ad not ready!"));
    }

    /// <summary>
    /// Start runs first because it sets up the fakes, and would otherwise put its own ad network in
    /// place. The scene is entered again so that the game takes up the replaced network. The
    /// simulated network writes to the fake log, which lets tests look for its messages. The caller
    /// disposes the host.
    /// </summary>
    private static HeadlessHost StartSimulated(SimulatedAdMode mode, Action<DataBase>? prepare = null)
    {
        var host = Start(prepare);
        Platform.Ads = new SimulatedAdNetwork(mode, log: host.Fakes.Log);
        Reenter(host);
        return host;
    }
}
