/*
 * Checks how the game scene starts the ad network, passes pauses on to it and uses interstitials
 * during a turn. Each test builds a headless host through AdsScene.Start, drives the scene and
 * reads the calls the fake network recorded. The last two tests put a throwing client in
 * Platform.Ads and expect turns and offers to finish as usual. That client must be set before
 * Reenter, because the scene starts its network on entry.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

public class AdNetworkStartTests
{
    /// <summary>
    /// The order counts, since the whole sequence is compared: consent comes before Init, and both
    /// loads come after it.
    /// </summary>
    private static readonly string[] StartCalls =
        ["SetConsent(True)", "ValidateIntegration()", "Init(lw2026ads, RewardedVideo, Interstitial)", "LoadInterstitial()", "LoadRewardedVideo()"];

    [Fact]
    public void EveryGameSceneStartsTheNetworkWithConsentAndTheBuildsKeyAndLoadsBothUnits()
    {
        using var host = Start();

        // A new game, then the saved game entered again: two starts, each heard once.
        Assert.Equal(StartCalls.Concat(StartCalls), host.Fakes.Ads.Calls);
        Assert.Equal(2, Count(host.Fakes.Log.Messages, "SDK is initialized!"));
        Assert.Equal("lw2026ads", BuildSettings.AdAppKey);
    }

    [Fact]
    public void ThePauseStateIsPassedOnWhileTheGameSceneRuns()
    {
        using var host = Start();
        Application.SetPaused(true);
        Application.SetPaused(false);
        SceneManager.LoadScene("Menu");
        host.Frame(2);
        // The scene is gone by now, so this third pause must not reach the network; the expected
        // list ends at two entries.
        Application.SetPaused(true);

        Assert.Equal([true, false], host.Fakes.Ads.PauseStates);
    }

    // the week before the turn, an interstitial ready, a load fills at once, the calls of the turn, what is shown
    [Theory]
    [InlineData(25, true, false, "IsReady ShowInterstitial(W-26)", "W-26")]
    [InlineData(25, false, true, "LoadInterstitial() ShowInterstitial(W-26)", "W-26")]
    [InlineData(25, false, false, "LoadInterstitial()", "")]
    [InlineData(26, true, false, "", "")]
    [InlineData(52, true, false, "", "")]
    [InlineData(52, false, false, "LoadInterstitial()", "")]
    [InlineData(1, false, false, "", "")]
    [InlineData(9, false, false, "", "")]
    public void TheTurnPreparesAnInterstitialWhenAYearBeginsAndShowsItInWeek26(
        int week, bool ready, bool fill, string calls, string shown)
    {
        using var host = Start(db => db.playerStats.week = week);
        var ads = host.Fakes.Ads;
        ads.IsInterstitialReady = ready;
        ads.FillOnLoad = fill;
        // Starting the scene already recorded LoadInterstitial calls, so the turn's own calls are
        // counted from here.
        var before = ads.Calls.Count;

        GameSceneFixture.NextWeek(host);

        // "IsReady" in a row is a note for the reader and is not a recorded call, so it is dropped
        // before comparing.
        var expected = calls.Replace("IsReady ", "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected, ads.Calls.Skip(before).Where(c => c.Contains("Interstitial")));
        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries), ads.InterstitialShows);
        // The log line is expected in one row: week 25 with nothing ready and a load that does not
        // fill.
        Assert.Equal(week == 25 && !ready && !fill, host.Fakes.Log.Contains("Interstitial ads not ready!"));
        // Week 52 wraps to 1, while 25 becomes 26.
        Assert.Equal(week == 52 ? 1 : week + 1, Stored(host).playerStats.week);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(52)]
    [InlineData(3)]
    public void ABrokenAdClientNeverBreaksTheTurn(int week)
    {
        using var host = Start(db => db.playerStats.week = week);
        Platform.Ads = new ThrowingAdNetwork();
        Reenter(host);

        GameSceneFixture.NextWeek(host);

        Assert.Equal(week == 52 ? 1 : week + 1, Stored(host).playerStats.week);
        Assert.Equal(GameSceneFixture.Lang(host).GeneralStrings["strWeek"] + ": " + (week == 52 ? 1 : week + 1),
            host.Get<Text>("Canvas/StatusBar/txtWeek").Content);
        // The failure must still be logged as a warning, so a swallowed exception leaves a trace.
        Assert.Contains(host.Fakes.Log.Warnings, line => line.Contains("the ad client is broken", StringComparison.Ordinal));
    }

    [Fact]
    public void ABrokenAdClientNeverBreaksAnOffer()
    {
        using var host = Start(db => RunningEdu(db, 20));
        Platform.Ads = new ThrowingAdNetwork();
        Reenter(host);
        host.Fakes.Random.AddInt(12);

        Manager(host).ShowVideoAd("support");
        host.Frame(3);
        // Closes the wait for the support video, so that the next offer can be opened.
        host.Tap(LoadingPanel);
        Manager(host).ShowVideoAd("edu");
        host.Frame();
        host.Tap(DiamondButton);

        // The diamonds pay for the speed-up without a video: 10 diamonds become 0, and the drawn
        // 12 weeks bring 20 down to 8.
        Assert.Equal((0, 8), (Stored(host).Diamonds, Stored(host).CurrentEdu.skillDuration));
        Assert.False(MessageBox.Instance!.IsShown);
    }
}
