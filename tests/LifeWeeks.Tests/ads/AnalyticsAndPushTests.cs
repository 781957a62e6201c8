/*
 * Checks the names of analytics events and how the game scene handles its analytics and push
 * services. Both fakes hold a dependency check that stays pending until the test answers it, and a
 * frame must run before the result shows in the scene. Events and push messages do not wait for
 * that answer. The tests read the fakes' event list, handler flags and log.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

public class AnalyticsAndPushTests
{
    /// <summary>
    /// The name is the type plus "_event"; "support" and an empty panel give the same
    /// "screen_event", so the panel must not leak into it.
    /// </summary>
    [Theory]
    [InlineData("screen", "support", "screen_event")]
    [InlineData("screen", "", "screen_event")]
    [InlineData("ad", "", "ad_event")]
    public void AnEventIsItsTypeAndSuffixWithoutThePanelsName(string type, string panel, string logged)
    {
        using var host = Start();
        host.Get<AnalyticsControl>("GameManager").SetEvent(type, panel);

        Assert.Equal([logged], host.Fakes.Analytics.Events);
    }

    [Fact]
    public void EventsReachTheServiceBeforeItsCheckAnswersAndTheAppIsKeptWhenItIsAvailable()
    {
        using var host = Start();
        var manager = host.Get<AnalyticsManager>("AnalyticsManager");
        Assert.True(host.Fakes.Analytics.Check.IsPending);

        host.Get<AnalyticsControl>("GameManager").SetEvent("screen", "life");
        Assert.Equal(["screen_event"], host.Fakes.Analytics.Events);
        // The event above was sent while the check was pending, and app stays null until the check
        // succeeds.
        Assert.Null(manager.app);

        host.Fakes.Analytics.Check.Answer(DependencyStatus.Available);
        host.Frame();
        Assert.Equal(host.Fakes.Analytics.DefaultApp, manager.app);
    }

    [Fact]
    public void FailedChecksOnlyWriteAnErrorLineAndPushEventsAreStillHeard()
    {
        using var host = Start();
        // The two checks fail with different statuses, so each error line can be matched to its
        // own service.
        host.Fakes.Analytics.Check.Answer(DependencyStatus.Missing);
        host.Fakes.Push.Check.Answer(DependencyStatus.UpdateRequired);
        host.Frame();

        Assert.Null(host.Get<AnalyticsManager>("AnalyticsManager").app);
        Assert.Contains("Could not resolve all analytics dependencies: Missing", host.Fakes.Log.Errors);
        Assert.Contains("Could not resolve all push-message dependencies: UpdateRequired", host.Fakes.Log.Errors);
        // Both handlers must be attached even though the push check failed.
        Assert.True(host.Fakes.Push.HasTokenHandler && host.Fakes.Push.HasMessageHandler);
        host.Get<AnalyticsControl>("GameManager").SetEvent("ad");
        Assert.Equal(["ad_event"], host.Fakes.Analytics.Events);
    }

    [Fact]
    public void PushMessagesAreLoggedAndATokenLeavesNoTrace()
    {
        using var host = Start();
        var push = host.Fakes.Push;
        push.DeliverToken("tok-3f9a-secret");
        push.DeliverMessage("news-sender");

        Assert.Contains("Received Registration Token", host.Fakes.Log.Messages);
        Assert.Contains("Received a new message from: news-sender", host.Fakes.Log.Messages);
        Assert.False(host.Fakes.Log.Contains("tok-3f9a-secret"));
        // Looks for a fragment as well, so logging a shortened token would fail too.
        Assert.False(host.Fakes.Log.Contains("3f9a"));
    }

    [Fact]
    public void PushHandlersGoWithTheirScene()
    {
        using var host = Start();
        SceneManager.LoadScene("Menu");
        host.Frame(2);

        // Both handlers must be gone; one left behind would let a push message call into a scene
        // that has ended.
        Assert.False(host.Fakes.Push.HasTokenHandler || host.Fakes.Push.HasMessageHandler);
    }
}
