/*
 * Drives the rewarded video offers through the headless game scene: a start record is prepared,
 * ShowVideoAd is called on the manager, frames run, and the box buttons are tapped. Random draws
 * have to be queued before ShowVideoAd, because the offered weeks are drawn for the box. Results
 * are read from three places: the texts on screen, the fake ad network's list of shown videos, and
 * the record as stored in the preferences. Slot fills the part of the record that a kind speeds
 * up, and Field reads the same part back, so one theory can cover kinds that pay into different
 * fields.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Ads.AdsScene;

namespace LifeWeeks.Tests.Ads;

public class RewardedOfferTests
{
    // kind, weeks left in its slot (0: no slot), range drawn, value drawn, weeks offered
    public static TheoryData<string, int, int, int, int, int> Offers => new()
    {
        { "edu", 20, 10, 15, 12, 12 },
        { "edu", 3, 10, 15, 14, 3 },
        { "course", 8, 4, 7, 6, 6 },
        { "course", 5, 4, 7, 6, 5 },
        { "freelance", 10, 3, 6, 5, 5 },
        { "freelance", 2, 3, 6, 4, 2 },
        { "business-7", 4, 10, 16, 15, 15 },
    };

    /// <summary>
    /// For edu, course and freelance the offer is the smaller of the draw and the weeks left: 14
    /// drawn with 3 left offers 3, while 12 drawn with 20 left offers 12. A business promotion has
    /// no such cap, so 15 is offered although 4 weeks are still running.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offers))]
    public void EveryOfferKindShowsItsBoxWithTheWeeksAndTheCap(string kind, int left, int min, int max, int draw, int offered)
    {
        using var host = Start(db => Slot(db, kind, left));
        // The expected range is queued with the value, and VerifyAllDrawn at the end fails if the
        // offer was made without drawing it.
        host.Fakes.Random.AddInt(min, max, draw);
        Manager(host).ShowVideoAd(kind);
        host.Frame();

        var lang = GameSceneFixture.Lang(host);
        // Business kinds carry their id after the word, so the prefix decides the title. The
        // exclamation mark is added to the boost title and not to the promotion title.
        var title = kind.StartsWith("business", StringComparison.Ordinal) ? lang.AdsStrings["strPromo"] : lang.AdsStrings["strBoost"] + "!";
        var message = kind switch
        {
            "freelance" => "Speed up work",
            "business-7" => "Increase income by 25%",
            _ => "Speed up education",
        };
        Assert.True(AdsBox.Instance!.IsShown);
        Assert.Equal(title, host.Get<Text>(OfferCard + "/txtTitle").Content);
        Assert.Equal($"{message}: {offered} Week", host.Get<Text>(OfferCard + "/txtMessage").Content);
        Assert.Equal(("Ads", "10"), (Label(host, WatchButton), Label(host, DiamondButton)));
        // Showing the offer does not count as showing an ad; the flag has to stay false until the
        // player picks a button.
        Assert.False(Manager(host).isShowingAd);
        host.Fakes.Random.VerifyAllDrawn();
    }

    [Fact]
    public void TheBoxLabelsAreTheSameInEveryLanguage()
    {
        // With German chosen the message is translated, while the title and both button labels
        // read as they do in English. The draw of 11 is below the 20 weeks left, so it is offered
        // uncut.
        using var host = Start(db => RunningEdu(db, 20), langId: "DE");
        host.Fakes.Random.AddInt(10, 15, 11);
        Manager(host).ShowVideoAd("edu");
        host.Frame();

        Assert.Equal("Boost!", host.Get<Text>(OfferCard + "/txtTitle").Content);
        Assert.Equal("Ausbildung beschleunigen: 11 Woche", host.Get<Text>(OfferCard + "/txtMessage").Content);
        Assert.Equal(("Ads", "10"), (Label(host, WatchButton), Label(host, DiamondButton)));
    }

    // kind, weeks left (or the promotion already running), value drawn, what the record shows afterwards
    public static TheoryData<string, int, int, int> Rewards => new()
    {
        { "edu", 20, 12, 8 },
        { "edu", 3, 14, 0 },
        { "course", 8, 6, 2 },
        { "freelance", 10, 5, 5 },
        { "business-7", 20, 13, 13 },
        { "support", 0, 0, 20 },
        { "extra", 0, 0, 30 },
    };

    /// <summary>
    /// Timed slots lose the drawn weeks and stop at zero: 20 - 12 = 8, but 3 left with 14 drawn
    /// gives 0. A business promotion is replaced, not extended, so 20 running and 13 drawn leave
    /// 13. Support adds 10 and extra adds 20 to the 10 diamonds a fresh record holds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void AWatchedVideoPaysItsRewardOnceAndReportsAnAdEvent(string kind, int left, int draw, int after)
    {
        using var host = Start(db => Slot(db, kind, left));
        var ads = host.Fakes.Ads;
        ads.MakeRewardedVideoAvailable();
        // A draw of 0 marks support and extra, which draw no number and skip the offer box. For
        // them ShowVideoAd goes straight to the loading panel, so there is no watch button to tap.
        if (draw > 0)
            host.Fakes.Random.AddInt(draw);

        Manager(host).ShowVideoAd(kind);
        if (draw > 0)
        {
            host.Frame();
            host.Tap(WatchButton);
        }
        // The loading panel is up before the next frame runs; that frame starts the waiting video
        // and takes the panel down again.
        Assert.True(AdsBox.Instance!.IsLoadingShown);
        host.Frame();

        // The placement drops the business id, so business-7 is shown as rewarded_business. The
        // reward must still reach business 7, which Field checks.
        var adId = kind.StartsWith("business", StringComparison.Ordinal) ? "business" : kind;
        Assert.Equal(["rewarded_" + adId], ads.RewardedShows);
        Assert.Equal(after, Field(Stored(host), kind));
        Assert.Equal(1, Count(host.Fakes.Analytics.Events, "ad_event"));
        Assert.True(Manager(host).isShowingAd);
        Assert.False(AdsBox.Instance.IsLoadingShown);
        Assert.True(host.Fakes.Log.Contains("Rewarded event!!"));
    }

    [Theory]
    [InlineData("support")]
    [InlineData("extra")]
    [InlineData("edu")]
    public void WithoutAConnectionNothingIsShownOrSaved(string kind)
    {
        using var host = Start(db => RunningEdu(db, 20));
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Fakes.Device.IsNetworkReachable = false;
        // The raw stored text is compared instead of single fields, so a change anywhere in the
        // record would show.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        if (kind == "edu")
            host.Fakes.Random.AddInt(12);

        Manager(host).ShowVideoAd(kind);
        host.Frame();
        // Edu stops at its offer box first, so the network is not needed until the watch button is
        // tapped. Support and extra meet the connection check without a tap.
        if (kind == "edu")
            host.Tap(WatchButton);
        host.Frame(3);

        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(("Error!", "Network connection failed, please check your internet connection."),
            (MessageBox.Instance.ShownTitle, MessageBox.Instance.ShownMessage));
        Assert.False(AdsBox.Instance!.IsLoadingShown);
        Assert.Empty(host.Fakes.Ads.RewardedShows);
        Assert.False(Manager(host).isShowingAd);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void WithAConnectionTheVideoWaitsForTheNetworkAndTheLoadingPanelCanBeTappedAway()
    {
        using var host = Start();
        var ads = host.Fakes.Ads;
        Manager(host).ShowVideoAd("support");
        // Thirty frames without an available video show that the request keeps waiting and does
        // not give up or report an error.
        host.Frame(30);

        Assert.True(AdsBox.Instance!.IsLoadingShown);
        Assert.Equal("Loading advertisement...", host.Get<Text>(LoadingPanel + "/LoadingTxt").Content);
        Assert.Empty(ads.RewardedShows);
        Assert.False(Manager(host).isShowingAd);

        // Tapping the panel away hides it without cancelling the request. When a video arrives
        // later it is still shown and pays, taking the diamonds from 10 to 20.
        host.Tap(LoadingPanel);
        Assert.False(AdsBox.Instance.IsLoadingShown);
        ads.MakeRewardedVideoAvailable();
        host.Frame();
        Assert.Equal(["rewarded_support"], ads.RewardedShows);
        Assert.Equal(20, Stored(host).Diamonds);
    }

    [Fact]
    public void AVideoFlaggedAvailableThatCannotShowLeavesTheLoadingPanelAndPaysNothing()
    {
        using var host = Start();
        var ads = host.Fakes.Ads;
        // The video is announced first and the flag is cleared afterwards, so the request gets as
        // far as trying to show and finds nothing ready.
        ads.MakeRewardedVideoAvailable();
        ads.IsRewardedVideoAvailable = false;

        Manager(host).ShowVideoAd("extra");
        host.Frame(2);

        Assert.True(host.Fakes.Log.Contains("Rewarded ad not ready!"));
        Assert.True(AdsBox.Instance!.IsLoadingShown);
        Assert.Empty(ads.RewardedShows);
        Assert.False(Manager(host).isShowingAd);
        Assert.Equal(10, Stored(host).Diamonds);
    }

    [Theory]
    [InlineData(RewardedVideoOutcome.ClosedEarly)]
    [InlineData(RewardedVideoOutcome.ShowFailed)]
    public void AVideoClosedEarlyOrFailingToShowPaysNothing(RewardedVideoOutcome outcome)
    {
        using var host = Start();
        // The outcome is set before the video starts, because the fake plays it through during the
        // frame below.
        host.Fakes.Ads.RewardedOutcome = outcome;
        host.Fakes.Ads.MakeRewardedVideoAvailable();

        Manager(host).ShowVideoAd("support");
        host.Frame();
        // A video that never played earns nothing, whatever the network says afterwards.
        if (outcome == RewardedVideoOutcome.ShowFailed)
            host.Fakes.Ads.RaiseRewardedVideoRewarded("rewarded_support");

        Assert.Equal(10, Stored(host).Diamonds);
        Assert.False(Manager(host).isShowingAd);
        Assert.DoesNotContain("ad_event", host.Fakes.Analytics.Events);
    }

    /// <summary>
    /// The price is 10 diamonds and an exact 10 is enough: 10 leaves 0 and 11 leaves 1, both
    /// cutting 20 weeks by the drawn 12 to 8. With 9 the purchase is refused, and diamonds and
    /// weeks stay as they were.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 8)]
    [InlineData(11, 1, 8)]
    [InlineData(9, 9, 20)]
    public void PayingTenDiamondsBuysTheSpeedUpOrIsRefusedAndSaved(int diamonds, int diamondsAfter, int weeksAfter)
    {
        using var host = Start(db =>
        {
            RunningEdu(db, 20);
            db.Diamonds = diamonds;
        });
        host.Fakes.Random.AddInt(12);
        Manager(host).ShowVideoAd("edu");
        host.Frame();
        // Stored in a form of its own, so a save shows as the canonical text coming back.
        var stored = host.Fakes.Preferences.GetString(RecordStore.Key);
        // The added space is still readable as a record but would not survive a save. Its absence
        // after the tap proves that the record was written, in the refused case too, where no
        // value differs.
        host.Fakes.Preferences.SetString(RecordStore.Key, " " + stored);

        host.Tap(DiamondButton);

        var record = Stored(host);
        Assert.Equal((diamondsAfter, weeksAfter), (record.Diamonds, record.CurrentEdu.skillDuration));
        Assert.False(host.Fakes.Preferences.GetString(RecordStore.Key).StartsWith(' '));
        // The flag goes up after a diamond payment or a refusal as well, although no video was
        // shown.
        Assert.True(Manager(host).isShowingAd);
        Assert.Equal(diamonds < 10, MessageBox.Instance!.IsShown);
        if (diamonds < 10)
            Assert.Equal(("Error!", "You don't have enough diamonds."), (MessageBox.Instance.ShownTitle, MessageBox.Instance.ShownMessage));
        Assert.Empty(host.Fakes.Ads.RewardedShows);
        Assert.DoesNotContain("ad_event", host.Fakes.Analytics.Events);
    }

    /// <summary>
    /// Prepares the slot that a kind pays into. Kinds without a case, such as support and extra,
    /// leave the record untouched because they pay diamonds.
    /// </summary>
    private static void Slot(DataBase db, string kind, int left)
    {
        switch (kind)
        {
            case "edu": RunningEdu(db, left); break;
            case "course": RunningCourse(db, left); break;
            case "freelance": RunningFreelance(db, left); break;
            // Business 3 stands before business 7, so code that took the first business instead of
            // the one named in the kind would leave the wrong boost behind. Here left is the
            // promotion already running.
            case "business-7":
                OwnBusiness(db, 3);
                OwnBusiness(db, 7, left);
                break;
        }
    }

    /// <summary>
    /// Counterpart of Slot for reading. Single throws if business 7 is missing or stored twice, and
    /// kinds without a slot fall through to the diamonds.
    /// </summary>
    private static int Field(DataBase db, string kind) => kind switch
    {
        "edu" => db.CurrentEdu.skillDuration,
        "course" => db.CurrentCourse.skillDuration,
        "freelance" => db.CurrentJob.jobDuration,
        "business-7" => db.MyBusinesses.Single(b => b.businessID == 7).boostDuration,
        _ => db.Diamonds,
    };
}
