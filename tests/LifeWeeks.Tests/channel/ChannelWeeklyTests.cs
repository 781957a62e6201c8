/*
 * Checks what one turn does to the channel: views, subscribers, revenue, video ages, retirement
 * and sponsor offers. A test prepares the stored record, scripts the channel's random draws in the
 * order the update makes them, and plays the week with ChannelWeek, which puts the draws of the
 * earlier steps in front. Results are read back from the stored record, and VerifyAllDrawn shows
 * that no scripted draw was left over. Later tests cover damaged figures and the way revenue
 * becomes money only through the withdrawal card.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Channel.ChannelScene;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Channel;

/// <summary>The channel's weekly update, through the real turn with scripted draws.</summary>
public class ChannelWeeklyTests
{
    [Fact]
    public void OneVideoEarnsViewsRevenueAndASubscriberInItsFirstWeek()
    {
        using var host = Start(db =>
        {
            db.Tube.SubsCount = 100;
            db.Tube.VideoCount = 2;
            // With a subscriber rate of 0.01 and a reach of 0.04, the week works out as 100 x 0.04
            // x 5 stars x a popularity of 5, about 100 views. A hundredth of those subscribe,
            // which makes one.
            db.Tube.VideoList = [Video(1, category: 1, quality: 5)];
        });
        ScriptVideo(host, 0.005f, 0.01f, 0.01f, 0.04f);
        ChannelWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
        var tube = Stored(host).Tube;
        var video = Assert.Single(tube.VideoList);
        // The count of 2 set above is cleared by the turn, while the video itself stays in the
        // list.
        Assert.Equal(0, tube.VideoCount);
        Assert.Equal(2, video.VideoWeek);
        // 0.04 as a float is a little below 0.04: the views come out just under 100 and count as 99.
        Assert.Equal(99f, video.VideoView);
        Assert.Equal(101, tube.SubsCount);
        Assert.InRange(tube.TotalRevenue, 0.4499, 0.45);
        // InRange accepts its upper bound, so this line is needed to show that the revenue stays
        // strictly below 0.45. It is worked out from the uncut views, just under 100, and not from
        // the stored 99.
        Assert.True(tube.TotalRevenue < 0.45);
        Assert.Equal((float)tube.TotalRevenue, video.VideoRevenue);
        // The revenue waits in the channel: the money moves by the cost of living alone.
        var stored = Stored(host).playerStats;
        // The living costs are taken from 5000, the money of a new game, and nothing from the
        // channel is added.
        Assert.Equal(5000 - stored.totalMoneyExp, stored.money);
    }

    /// <summary>
    /// Three videos but only two scripts: the video of week 20 is removed without drawing anything.
    /// </summary>
    [Fact]
    public void AnOldVideoRetiresAndTheNextVideoEarnsOnTheCountTheFirstRaised()
    {
        using var host = Start(db =>
        {
            db.Tube.SubsCount = 5000;
            db.Tube.VideoList =
            [
                Video(1, category: 3, quality: 5, week: 20, views: 777),
                Video(2, category: 4, quality: 3, week: 1),
                Video(3, category: 2, quality: 2, week: 4, views: 10, revenue: 1),
            ];
        });
        // The first script gives 5000 x 0.03 x 3 x 2, about 900 views, and 900 x 0.004 = 3.6
        // rounds up to 4 subscribers. The second then works on 5004: 5004 x 0.025 / 16 x 2 x 5,
        // about 78.19 views and one more subscriber.
        ScriptVideo(host, 0.001f, 0.005f, 0.004f, 0.03f);
        ScriptVideo(host, 0.001f, 0.005f, 0.002f, 0.025f);
        ChannelWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
        var tube = Stored(host).Tube;
        Assert.Equal([2, 3], tube.VideoList.Select(v => v.VideoID));
        // Education: popularity 2; game: popularity 5. The second video sees the first one's new subscribers.
        var firstViews = 5000 * (double)0.03f / 1 / 1 * 3 * 2;
        var afterFirst = 5000 + Math.Ceiling((float)firstViews * 0.004f);
        var secondViews = afterFirst * (double)0.025f / 4 / 4 * 2 * 5;
        Assert.Equal(5004, afterFirst);
        // Stored views are cut to whole numbers. As 0.03f lies slightly below 0.03, the product is
        // just under 900 and 899 is stored.
        Assert.Equal((float)(int)firstViews, tube.VideoList[0].VideoView);
        Assert.Equal(10 + (float)(int)secondViews, tube.VideoList[1].VideoView);
        Assert.Equal(5, tube.VideoList[1].VideoWeek);
        // The gain is rounded up from the uncut views: 78.19 x 0.002 is about 0.16 and still
        // brings one subscriber, for 5005 in the end.
        Assert.Equal(afterFirst + Math.Ceiling((float)secondViews * 0.002f), tube.SubsCount);
        // Revenue also uses the uncut views, at a rate per category: about 900 x 0.0075 + 78.19 x
        // 0.003, or 6.98.
        var revenue = firstViews * (double)(5 * 1.5f / 1000f) + secondViews * (double)(2 * 1.5f / 1000f);
        Assert.Equal(revenue, tube.TotalRevenue, 9);
    }

    /// <summary>
    /// Each pair sits on both sides of a tier's end. The upper limit belongs to the tier below:
    /// 1,000 still draws from 0.005 to 0.01, and 1,001 is the first to draw from 0.001 to 0.005.
    /// </summary>
    public static TheoryData<double, float, float> Tiers => new()
    {
        { 1, 0.005f, 0.01f },
        { 1_000, 0.005f, 0.01f },
        { 1_001, 0.001f, 0.005f },
        { 10_000, 0.001f, 0.005f },
        { 10_001, 0.0005f, 0.001f },
        { 100_000, 0.0005f, 0.001f },
        { 100_001, 0.0001f, 0.0002f },
        { 1_000_000, 0.0001f, 0.0002f },
        { 1_000_001, 0.00005f, 0.0001f },
        { 10_000_000, 0.00005f, 0.0001f },
        { 10_000_001, 0.000005f, 0.00001f },
    };

    [Theory]
    [MemberData(nameof(Tiers))]
    public void ACountOnATierBoundaryTakesTheLowerTier(double subscribers, float min, float max)
    {
        using var host = Start(db =>
        {
            db.Tube.SubsCount = subscribers;
            db.Tube.VideoList = [Video(1)];
            // A pending offer keeps the sponsor draws out of the way.
            db.Tube.SponsorOffer = new SponsorModal { SponsorName = "GoldPeak", SponsorDuration = 12, SponsorPrice = 1 };
        });
        // The range is what is tested here, so the script names the expected bounds and no result
        // is compared. The drawn value itself is simply the lowest allowed.
        ScriptVideo(host, min, max, min, 0.02f);
        ChannelWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
    }

    [Fact]
    public void AChannelWithoutSubscribersDrawsOnlyTheReachAndGainsNothing()
    {
        using var host = Start(db => db.Tube.VideoList = [Video(1), Video(2, week: 19)]);
        // The zero is stored after the scene has loaded, so that nothing done while loading can
        // change it before the turn.
        var record = Stored(host);
        record.Tube.SubsCount = 0;
        Store(host, record);
        // One draw for each video: the subscriber rate is skipped when there is nobody to multiply
        // it by, so ScriptVideo would leave draws over.
        host.Fakes.Random.AddFloat(0.02f, 0.04f, 0.03f).AddFloat(0.02f, 0.04f, 0.03f);
        ChannelWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
        var tube = Stored(host).Tube;
        Assert.Equal(0, tube.SubsCount);
        // A video that reaches week 20 in this turn is still listed. It goes in the turn after.
        Assert.Equal([2, 20], tube.VideoList.Select(v => v.VideoWeek));
    }

    [Fact]
    public void AVideoEarnsNineteenWeeksAndTheTwentiethTurnRetiresIt()
    {
        using var host = Start(db =>
        {
            // Enough money to carry the player through twenty weeks of living costs.
            db.playerStats.money = 1_000_000;
            db.Tube.SubsCount = 50;
            db.Tube.VideoList = [Video(1)];
        });
        for (var turn = 1; turn <= 19; turn++)
        {
            // The same range serves all nineteen turns, because a small channel gains one
            // subscriber a week here and 50 never comes near the 1,000 limit.
            ScriptVideo(host, 0.005f, 0.01f, 0.005f, 0.02f);
            AnsweredWeek(host);
            Assert.Equal(turn + 1, Stored(host).Tube.VideoList[0].VideoWeek);
        }
        // No video draw is scripted for this turn: the video starts it at week 20 and is retired
        // instead of earning.
        AnsweredWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
        Assert.Empty(Stored(host).Tube.VideoList);
    }

    [Theory]
    [InlineData(10_000, false)]
    [InlineData(10_001, true)]
    public void ASponsorIsOfferedOnlyAboveTenThousandSubscribers(double subscribers, bool offered)
    {
        using var host = Start(db => db.Tube.SubsCount = subscribers);
        // The draws are the sponsor's row, the length and the price factor. A length draw of 6
        // becomes 24 weeks, and the price is 10.001 x 7 x 24, about 1,680. At exactly 10,000
        // subscribers no offer is made.
        if (offered)
            host.Fakes.Random.AddInt(0, 20, 6).AddInt(3, 10, 6).AddInt(5, 10, 7);
        ChannelWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
        var offer = Stored(host).Tube.SponsorOffer;
        Assert.Equal(offered ? "SmartSolutions" : "", offer.SponsorName);
        Assert.Equal(offered ? 24 : 0, offer.SponsorDuration);
        Assert.Equal(offered ? 10_001f / 1000f * 7 * 24 : 0, offer.SponsorPrice);
    }

    [Fact]
    public void ARunningAgreementCountsDownWhileTheNextOfferWaitsUnchanged()
    {
        using var host = Start(db =>
        {
            db.Tube.SubsCount = 20_000;
            db.Tube.Sponsor = new SponsorModal { SponsorName = "BlueSky", SponsorDuration = 2, SponsorPrice = 5000 };
        });
        // Scripted once for three weeks, since a waiting offer stops further sponsor draws. A
        // length draw of 3 gives 12 weeks, and the price is 20 x 5 x 12 = 1,200.
        host.Fakes.Random.AddInt(0, 20, 19).AddInt(3, 10, 3).AddInt(5, 10, 5);
        ChannelWeek(host);
        ChannelWeek(host);
        ChannelWeek(host);

        host.Fakes.Random.VerifyAllDrawn();
        var tube = Stored(host).Tube;
        // The agreement runs 2, 1, 0 and then stays at 0 in the third week instead of going
        // negative. Its name is kept.
        Assert.Equal(0, tube.Sponsor.SponsorDuration);
        Assert.Equal("BlueSky", tube.Sponsor.SponsorName);
        Assert.Equal(("NextStep", 12, 20_000f / 1000f * 5 * 12), (tube.SponsorOffer.SponsorName, tube.SponsorOffer.SponsorDuration, tube.SponsorOffer.SponsorPrice));
    }

    // Damaged records: a video's age that cannot be, figures that are no numbers, figures at the end of their range.
    private static readonly Dictionary<string, Action<TubeModal>> Damages = new()
    {
        ["a video of week 0 on no subscribers"] = t => (t.SubsCount, t.VideoList) = (0, [Video(1, quality: 5, week: 0)]),
        ["a video of week 0"] = t => (t.SubsCount, t.VideoList) = (5000, [Video(1, quality: 5, week: 0)]),
        ["a video of week -5"] = t => (t.SubsCount, t.VideoList) = (5000, [Video(1, week: -5), Video(2, week: int.MinValue)]),
        ["revenue NaN"] = t => (t.TotalRevenue, t.VideoList) = (double.NaN, [Video(1)]),
        ["revenue +inf"] = t => (t.TotalRevenue, t.VideoList) = (double.PositiveInfinity, [Video(1)]),
        ["revenue -inf"] = t => (t.TotalRevenue, t.VideoList) = (double.NegativeInfinity, [Video(1)]),
        ["subscribers NaN"] = t => (t.SubsCount, t.VideoList) = (double.NaN, [Video(1, quality: 5)]),
        ["subscribers +inf"] = t => (t.SubsCount, t.VideoList) = (double.PositiveInfinity, [Video(1, quality: 5)]),
        ["subscribers huge"] = t => (t.SubsCount, t.VideoList) = (1e300, [Video(1, quality: 5)]),
        ["subscribers at the double's end"] = t => (t.SubsCount, t.VideoList) = (double.MaxValue, [Video(1, quality: 5)]),
        ["views at int max"] = t => (t.SubsCount, t.VideoList) = (1e15, [Video(1, quality: 5, views: int.MaxValue)]),
        ["a video at the float's end"] = t => (t.SubsCount, t.VideoList) =
            (1e36, [Video(1, quality: 5, views: float.MaxValue, revenue: float.MaxValue)]),
        ["revenue at the double's end"] = t => (t.SubsCount, t.TotalRevenue, t.VideoList) =
            (1e300, double.MaxValue, [Video(1, quality: 5)]),
    };

    /// <summary>
    /// The cases travel as names because the actions themselves do not serialize as test data. The
    /// test looks the action up again by its key.
    /// </summary>
    public static TheoryData<string> DamagedChannels => new(Damages.Keys);

    [Theory]
    [MemberData(nameof(DamagedChannels))]
    public void ADamagedChannelKeepsItsNumbersAndPaysOnlyFromAFiniteRevenue(string damage)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 100_000;
            Damages[damage](db.Tube);
        });
        // Taken before the turns, to learn which figures were sound to begin with. Only those are
        // held to staying finite; a figure that was already NaN or infinite is not required to
        // recover.
        var finite = FiniteFigures(Stored(host).Tube);
        ChannelWeek(host);
        AnsweredWeek(host);

        var tube = Stored(host).Tube;
        Assert.Equal(RecordStatus.Loaded, RecordStore.Load().Status);
        var after = FiniteFigures(tube);
        // A figure missing afterwards, such as one of a video that has retired, counts as kept
        // because the default is true.
        Assert.All(finite.Where(f => f.Value), f => Assert.True(after.GetValueOrDefault(f.Key, true), f.Key + " stopped being a number"));
        Assert.True(float.IsFinite(tube.SponsorOffer.SponsorPrice), "the sponsor's price");
        // Even an age of int.MinValue has to be back in the normal range after two turns, and 2 is
        // the least that a video can then have.
        Assert.All(tube.VideoList, v => Assert.InRange(v.VideoWeek, 2, ChannelUpdate.RetireWeek));

        // Read after the two turns and before the withdrawal, so that the difference is the
        // payment alone.
        var money = Stored(host).playerStats.money;
        host.Tap(OpenButton);
        host.Tap(Bottom + "/WithdrawBtn");
        host.Tap(Card<WithdrawCard>(host).Max);
        var max = Card<WithdrawCard>(host).Value.Content;
        host.Tap(Card<WithdrawCard>(host).Ok);

        var paid = Stored(host).playerStats.money - money;
        if (double.IsFinite(tube.TotalRevenue))
        {
            // Only whole amounts up to int.MaxValue can be withdrawn at once: 0.45 gives 0, and a
            // revenue at the double's end gives 2,147,483,647.
            var whole = Math.Clamp(Math.Floor(tube.TotalRevenue), 0, int.MaxValue);
            Assert.Equal(((int)whole).ToString(System.Globalization.CultureInfo.InvariantCulture), max);
            // Adding and subtracting money looks redundant but repeats the float rounding of the
            // real payment. With 100,000 at hand, a sum near two billion cannot hold every single
            // dollar, so comparing with the plain amount could fail.
            Assert.Equal(money + (float)(int)whole - money, paid);
            Assert.Equal(TubeText(host, "strMoneyWithdraw") + ": " + NumberFormat.Money(whole), BoxMessage);
        }
        else
        {
            Assert.Equal("0", max);
            Assert.Equal(0, paid);
            Assert.Equal(TubeText(host, "strMoneyError"), BoxMessage);
            host.Tap(Ok);
            // Typing an amount by hand goes round the Max button, and the card must still refuse
            // to pay from a revenue that is not finite.
            Retype(host, Card<WithdrawCard>(host).Value,
                int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
            host.Tap(Card<WithdrawCard>(host).Ok);
            Assert.Equal(money, Stored(host).playerStats.money);
            Assert.Equal(TubeText(host, "strMoneyError"), BoxMessage);
        }
        Assert.True(float.IsFinite(Stored(host).playerStats.money));
    }

    // Whether each of the channel's figures is a finite number, by name.
    private static Dictionary<string, bool> FiniteFigures(TubeModal tube)
    {
        var figures = new Dictionary<string, bool>
        {
            ["subscribers"] = double.IsFinite(tube.SubsCount),
            ["revenue"] = double.IsFinite(tube.TotalRevenue),
        };
        foreach (var video in tube.VideoList)
        {
            // The video's id is part of the key, so figures are matched by video and not by
            // position when the list gets shorter.
            figures["views of video " + video.VideoID] = float.IsFinite(video.VideoView);
            figures["revenue of video " + video.VideoID] = float.IsFinite(video.VideoRevenue);
        }
        return figures;
    }

    [Fact]
    public void TheChannelsRevenueCountsTowardTargetsOnlyOnceWithdrawn()
    {
        using var host = Start(db =>
        {
            // Starting with no money leaves the withdrawal as the only way to reach the target in
            // this test.
            db.playerStats.money = 0;
            db.Tube.TotalRevenue = 1_500_000;
        });
        ChannelWeek(host);
        Assert.False(Stored(host).Tasks[5].isSuccess);

        host.Tap(OpenButton);
        host.Tap(Bottom + "/WithdrawBtn");
        // Nothing is typed and Max is not pressed, so the amount the card opens with is the one
        // paid out.
        host.Tap(Card<WithdrawCard>(host).Ok);
        host.Tap(Ok);
        host.Tap(Panel + "/BG/Header/CloseBtn");
        // Targets are looked at during a turn, so a second week is needed after the withdrawal
        // before the success is recorded.
        ChannelWeek(host);

        Assert.True(Stored(host).Tasks[5].isSuccess);
    }
}
