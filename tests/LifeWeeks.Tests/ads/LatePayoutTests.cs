/*
 * Checks what a rewarded video or diamond payment does when the stored record has changed since
 * the offer was made. The usual path is ShowVideoAd, a change to the record or a turn, then
 * MakeRewardedVideoAvailable, which lets the waiting offer show its video and pay. A payout must
 * work on the record as stored at that moment and must still find the same target. Other tests
 * raise rewards by hand to check that each is paid once, for the placement shown. Records start
 * with 10 diamonds.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

/// <summary>Payouts that arrive after the record moved on, and rewards that must not be paid twice.</summary>
public class LatePayoutTests
{
    [Fact]
    public void ARewardGoesOntoTheRecordAsStoredWhenItArrives()
    {
        using var host = Start();
        Manager(host).ShowVideoAd("support");
        host.Frame();
        // Saved while the video is still awaited; a payout made from an older copy of the record
        // would undo this money.
        Change(host, db => db.playerStats.money = 1234);

        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Frame();

        var record = Stored(host);
        // 10 diamonds plus the reward of 10 gives 20, with the changed money intact.
        Assert.Equal((20, 1234f), (record.Diamonds, record.playerStats.money));
    }

    [Fact]
    public void ASpeedUpAfterATurnPassedStopsAtZeroWeeks()
    {
        using var host = Start(db => RunningCourse(db, 3));
        host.Fakes.Random.AddInt(4, 7, 6);
        Manager(host).ShowVideoAd("course");
        host.Frame();
        // The offer does not go beyond the 3 weeks that are left.
        Assert.Equal("Speed up education: 3 Week", host.Get<Text>(OfferCard + "/txtMessage").Content);
        host.Tap(WatchButton);
        host.Tap(LoadingPanel);
        GameSceneFixture.NextWeek(host);
        // The turn used up one week, so the promised 3 now exceed the 2 remaining; the payout must
        // end at 0 and not at -1.
        Assert.Equal(2, Stored(host).CurrentCourse.skillDuration);

        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Frame();

        Assert.Equal(["rewarded_course"], host.Fakes.Ads.RewardedShows);
        Assert.Equal((0, 2), (Stored(host).CurrentCourse.skillDuration, Stored(host).playerStats.week));
        Assert.Equal(1, Count(host.Fakes.Analytics.Events, "ad_event"));
    }

    // What happened to the slot between the offer and the payout.
    public static TheoryData<string, Action<DataBase>> Gone => new()
    {
        { "course", db => db.CurrentCourse = new SkillModal() },
        { "course", db => db.CurrentCourse = Course(8, "online", 5) },
        { "course", db => db.CurrentCourse.skillDuration = 0 },
        { "edu", db => db.CurrentEdu = Course(41, "edu", 30) },
        { "freelance", db => db.CurrentJob = new JobModal("", "", 0, 0) },
        { "freelance", db => db.CurrentJob = new JobModal("strJob3", "strJobDesc3", "Job3", 3, 900, -1, [-1], false, 2) },
        { "business-7", db => db.MyBusinesses.RemoveAll(b => b.businessID == 7) },
    };

    /// <summary>
    /// Each row empties, replaces or finishes the target between offer and payout. A replacement
    /// counts as gone even in the same slot: course 8 must not receive the weeks offered for course
    /// 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gone))]
    public void WhenTheTargetIsGoneAWatchedVideoChangesNothing(string kind, Action<DataBase> meanwhile)
    {
        using var host = StartWith(kind);
        host.Fakes.Random.AddInt(Draw(kind));
        Manager(host).ShowVideoAd(kind);
        host.Frame();
        host.Tap(WatchButton);
        Change(host, meanwhile);
        // Taken after the change, so the comparison shows what the payout itself wrote. Comparing
        // the full JSON also catches a write to another slot.
        var expected = Stored(host);

        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Frame();

        Assert.Equal(RecordJson.ToJson(expected), RecordJson.ToJson(Stored(host)));
        Assert.True(Manager(host).isShowingAd);
        Assert.DoesNotContain("ad_event", host.Fakes.Analytics.Events);
    }

    /// <summary>
    /// Uses the same rows with the other button. The change comes while the offer box is open, so
    /// the target has to be checked again at the tap, before the price is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gone))]
    public void WhenTheTargetIsGoneTheDiamondsAreNotCharged(string kind, Action<DataBase> meanwhile)
    {
        using var host = StartWith(kind);
        host.Fakes.Random.AddInt(Draw(kind));
        Manager(host).ShowVideoAd(kind);
        host.Frame();
        Change(host, meanwhile);
        var expected = Stored(host);

        host.Tap(DiamondButton);

        Assert.Equal(RecordJson.ToJson(expected), RecordJson.ToJson(Stored(host)));
        // The price must not be taken when there is nothing left to speed up.
        Assert.Equal(10, Stored(host).Diamonds);
        Assert.True(Manager(host).isShowingAd);
        Assert.False(MessageBox.Instance!.IsShown);
    }

    [Fact]
    public void ARewardIsPaidOnceForTheVideoShownAndNeverForAnother()
    {
        using var host = Start();
        var ads = host.Fakes.Ads;
        // Closing early pays nothing by itself, which leaves the reward pending for the calls
        // below.
        ads.RewardedOutcome = RewardedVideoOutcome.ClosedEarly;
        ads.MakeRewardedVideoAvailable();
        Manager(host).ShowVideoAd("support");
        host.Frame();

        // This placement was not the one shown, so the balance stays at 10 and the pending support
        // reward survives.
        ads.RaiseRewardedVideoRewarded("rewarded_extra");
        Assert.Equal(10, Stored(host).Diamonds);
        // The network may report the reward after the video closed: it is paid, once.
        ads.RaiseRewardedVideoRewarded("rewarded_support");
        // The repeated report must find nothing pending: 10 becomes 20, not 30.
        ads.RaiseRewardedVideoRewarded("rewarded_support");

        Assert.Equal(20, Stored(host).Diamonds);
        Assert.Equal(1, Count(host.Fakes.Analytics.Events, "ad_event"));
    }

    [Fact]
    public void ASecondVisitToTheGameNeverPaysAnOldRewardAndPaysANewOneOnce()
    {
        using var host = Start();
        var ads = host.Fakes.Ads;
        ads.FillOnLoad = true;
        ads.MakeRewardedVideoAvailable();
        Manager(host).ShowVideoAd("support");
        host.Frame();
        Assert.Equal(20, Stored(host).Diamonds);

        Reenter(host);
        // The manager of the new visit has shown no video yet, so a report carried over from the
        // earlier visit is ignored.
        ads.RaiseRewardedVideoRewarded("rewarded_support");
        host.Frame();
        Assert.Equal(20, Stored(host).Diamonds);

        Manager(host).ShowVideoAd("extra");
        host.Frame(2);
        // The extra reward is 20, so 20 becomes 40; a second payment would make it 60.
        Assert.Equal(40, Stored(host).Diamonds);
        Assert.Equal(2, Count(host.Fakes.Analytics.Events, "ad_event"));
        Assert.Equal(["rewarded_support", "rewarded_extra"], ads.RewardedShows);
    }

    [Fact]
    public void ANewOfferReplacesTheOneStillWaitingForAVideo()
    {
        using var host = Start();
        var ads = host.Fakes.Ads;
        Manager(host).ShowVideoAd("support");
        host.Frame();
        // Closing the waiting panel does not by itself prove the support offer is dropped; the
        // check below does, as one video is shown and it is the extra one.
        host.Tap(LoadingPanel);
        Manager(host).ShowVideoAd("extra");
        host.Frame();

        ads.FillOnLoad = true;
        ads.MakeRewardedVideoAvailable();
        host.Frame(3);

        Assert.Equal(["rewarded_extra"], ads.RewardedShows);
        // 10 plus 20 for the extra offer; paying the support offer as well would give 40.
        Assert.Equal(30, Stored(host).Diamonds);
    }

    [Fact]
    public void TheWeekTenQuestionPaysTwentyDiamondsAndTheTurnReloads()
    {
        using var host = Start(db => db.playerStats.week = 9);
        // The video has to be ready before the turn into week 10, whose question is checked next.
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        GameSceneFixture.NextWeek(host);
        Assert.Equal("Do you want to earn 20 Diamonds by watching ads?", MessageBox.Instance!.ShownMessage);

        host.Tap(BoxYes);
        host.Frame(2);

        Assert.Equal(["rewarded_extra"], host.Fakes.Ads.RewardedShows);
        Assert.Equal(30, Stored(host).Diamonds);
        // The running game's own copy must match the stored record, or its next save could write
        // the old balance back.
        Assert.Equal(30, GameSceneFixture.Game(host).db.Diamonds);
        Assert.Equal(10, Stored(host).playerStats.week);
    }

    /// <summary>
    /// Gives the number to queue for the weeks offered; edu and business kinds share the default of
    /// 12.
    /// </summary>
    private static int Draw(string kind) => kind switch
    {
        "course" => 5,
        "freelance" => 4,
        _ => 12,
    };

    /// <summary>
    /// Fills all four slots whatever the kind, so a payout to the wrong target shows up in the
    /// record. The 20 weeks exceed each number from Draw, so the offer is not cut short by the time
    /// left.
    /// </summary>
    private static HeadlessHost StartWith(string kind) => Start(db =>
    {
        RunningEdu(db, 20);
        RunningCourse(db, 20);
        RunningFreelance(db, 20);
        OwnBusiness(db, 7);
    });
}
