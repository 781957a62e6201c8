using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Services;

public sealed class AdAnalyticsPushTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own fakes
    /// and Dispose undoes the change to the static Platform.
    /// </summary>
    private readonly PlatformFakes _fakes = Platform.UseFakes();

    public void Dispose() => Platform.Reset();

    [Theory]
    [InlineData(RewardedVideoOutcome.Rewarded, "Opened Rewarded(rewarded_edu) Closed")]
    [InlineData(RewardedVideoOutcome.ClosedEarly, "Opened Closed")]
    [InlineData(RewardedVideoOutcome.ShowFailed, "ShowFailed(scripted failure)")]
    public void AScriptedRewardedVideoEndsAsScripted(RewardedVideoOutcome outcome, string events)
    {
        var ads = new RecordingAdNetwork { FillOnLoad = true, RewardedOutcome = outcome };
        var seen = Listen(ads);

        ads.LoadRewardedVideo();
        ads.ShowRewardedVideo("rewarded_edu");

        Assert.Equal("Available " + events, string.Join(" ", seen));
        // A video that opened is used up, whether it was rewarded or closed early. After
        // ShowFailed the left side is false, so the video must still be available.
        Assert.Equal(outcome != RewardedVideoOutcome.ShowFailed, !ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void ShowingWithoutALoadedVideoFailsAndShowsNothing()
    {
        var ads = new RecordingAdNetwork();
        var seen = Listen(ads);

        ads.ShowRewardedVideo("rewarded_support");
        ads.ShowInterstitial("W-26");

        // Only the rewarded failure appears because Listen subscribes to no interstitial events.
        // The lists of shows stay empty, while Calls keeps both attempts.
        Assert.Equal(["ShowFailed(no video loaded)"], seen);
        Assert.Empty(ads.RewardedShows);
        Assert.Empty(ads.InterstitialShows);
        Assert.Equal(["ShowRewardedVideo(rewarded_support)", "ShowInterstitial(W-26)"], ads.Calls);
    }

    [Fact]
    public void TheRecordingNetworkKeepsStartUpAndPauseCalls()
    {
        var ads = new RecordingAdNetwork();
        var started = 0;
        ads.Initialized += () => started++;

        ads.SetConsent(true);
        ads.ValidateIntegration();
        ads.Init("abc123def", [AdUnit.RewardedVideo, AdUnit.Interstitial]);
        ads.SetPaused(true);
        ads.SetPaused(false);

        // Init raises Initialized before it returns, and the pause calls after it must not raise
        // it again.
        Assert.Equal(1, started);
        Assert.Equal(
            ["SetConsent(True)", "ValidateIntegration()", "Init(abc123def, RewardedVideo, Interstitial)", "SetPaused(True)", "SetPaused(False)"],
            ads.Calls);
        Assert.Equal([true, false], ads.PauseStates);
    }

    [Fact]
    public void WithoutAnAdNetworkNothingIsEverShown()
    {
        var ads = new NullAdNetwork();
        var events = new List<string>();
        ads.Initialized += () => events.Add("Initialized");
        ads.RewardedVideoUnavailable += () => events.Add("Unavailable");
        ads.RewardedVideoShowFailed += _ => events.Add("ShowFailed");
        ads.InterstitialLoadFailed += _ => events.Add("LoadFailed");

        ads.Init("abc123def", [AdUnit.RewardedVideo, AdUnit.Interstitial]);
        ads.LoadRewardedVideo();
        ads.ShowRewardedVideo("rewarded_extra");
        ads.LoadInterstitial();

        Assert.False(ads.IsRewardedVideoAvailable || ads.IsInterstitialReady);
        // Each request is answered with its failure event instead of silence, so a caller waiting
        // for an answer is not left hanging.
        Assert.Equal(["Initialized", "Unavailable", "ShowFailed", "LoadFailed"], events);
    }

    [Fact]
    public async Task AnalyticsEventsBeforeTheCheckAnswersStillArrive()
    {
        var analytics = _fakes.Analytics;
        var check = analytics.CheckAndFixDependenciesAsync();

        // The event is logged while the dependency check is still open, and it must be kept even
        // though the answer is Missing.
        analytics.LogEvent("screen_event");
        Assert.False(check.IsCompleted);
        analytics.Check.Answer(DependencyStatus.Missing);

        Assert.True(check.IsCompleted);
        Assert.Equal(DependencyStatus.Missing, await check);
        Assert.Equal(["screen_event"], analytics.Events);
    }

    [Fact]
    public void TheLogAnalyticsWritesEachEventToTheDebugLog()
    {
        new LogAnalytics().LogEvent("ad_event");

        Assert.Equal(["Analytics event: ad_event"], _fakes.Log.Messages);
    }

    [Fact]
    public void PushTokensAndMessagesReachTheHandlersAndATokenNeverShowsAsText()
    {
        var push = _fakes.Push;
        var received = new List<string>();
        // Formatting the whole argument object calls its ToString, which must give the type name
        // and not the token.
        push.TokenReceived += (_, e) => received.Add($"token {e}");
        push.MessageReceived += (_, e) => received.Add($"from {e.From}");

        push.DeliverToken("secret-token-123");
        push.DeliverMessage("sender-1");

        Assert.Equal(["token PushTokenEventArgs", "from sender-1"], received);
    }

    /// <summary>
    /// Call this before the first load or show, since events raised earlier are not in the list.
    /// </summary>
    private static List<string> Listen(RecordingAdNetwork ads)
    {
        var seen = new List<string>();
        ads.RewardedVideoAvailable += () => seen.Add("Available");
        ads.RewardedVideoOpened += () => seen.Add("Opened");
        ads.RewardedVideoRewarded += placement => seen.Add($"Rewarded({placement})");
        ads.RewardedVideoClosed += () => seen.Add("Closed");
        ads.RewardedVideoShowFailed += reason => seen.Add($"ShowFailed({reason})");
        return seen;
    }
}
