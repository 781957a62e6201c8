/*
 * Covers promoting a business through the offer box, paid with diamonds or by a rewarded video.
 * StartPromoting builds the shared start: two businesses, the detail of the newer one open and its
 * offer on screen. Each test then pays, closes the offer or changes the record beneath it, lets
 * some frames run, and compares the stored record with what the detail shows. The random draw for
 * the weeks has to be queued before the offer is opened.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Career.BusinessScene;

namespace LifeWeeks.Tests.Career;

/// <summary>The promotion through the rewarded offer, and the detail drawn again once it is paid.</summary>
public class BusinessPromotionTests
{
    private const string OfferCard = "Canvas/AdsBox/Box/Card";

    /// <summary>
    /// Business 7 is added last, so it is on row 0 of the list but at index 1 of MyBusinesses. The
    /// tests therefore tap position 0 and check index 1.
    /// </summary>
    private static HeadlessHost StartPromoting(int diamonds = 10)
    {
        var host = Start(db =>
        {
            db.Diamonds = diamonds;
            Own(db, Business(1));
            Own(db, Business(7));
        });
        // Queues 13 as the answer to the draw between 10 and 16, which makes the promoted weeks
        // predictable.
        host.Fakes.Random.AddInt(10, 16, 13);
        OpenDetail(host, 0);
        Assert.Equal(Lang(host).AdsStrings["strAdvert"], Card(host).PromotionLabel.Content);
        host.Tap(Card(host).PromotionButton);
        return host;
    }

    [Fact]
    public void PayingDiamondsPromotesTheBusinessAndTheDetailShowsItsWeeks()
    {
        using var host = StartPromoting();
        Assert.True(AdsBox.Instance!.IsShown);
        Assert.Equal(Lang(host).AdsStrings["strPromo"], host.Get<Text>(OfferCard + "/txtTitle").Content);

        host.Tap(OfferCard + "/diamondBtn");
        host.Frame(2);

        var db = Stored(host);
        // The offer costs all 10 diamonds, 10 - 10 = 0, and the other business at index 0 must
        // keep 0 weeks.
        Assert.Equal((13, 0, 0), (db.MyBusinesses[1].boostDuration, db.MyBusinesses[0].boostDuration, db.Diamonds));
        Assert.True(host.Find(Detail).ActiveSelf);
        Assert.Equal(Lang(host).AdsStrings["strPromo"] + ": 13 " + General(host, "strWeek"), Card(host).Promotion.Content);
        Assert.False(Card(host).PromotionButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void AWatchedVideoPromotesTheBusinessShownUnderTheBusinessPlacement()
    {
        using var host = StartPromoting();
        host.Fakes.Ads.MakeRewardedVideoAvailable();
        host.Tap(OfferCard + "/adsBtn");
        host.Frame(3);

        Assert.Equal(["rewarded_business"], host.Fakes.Ads.RewardedShows);
        Assert.Equal(13, Stored(host).MyBusinesses[1].boostDuration);
        Assert.Equal(Lang(host).AdsStrings["strPromo"] + ": 13 " + General(host, "strWeek"), Card(host).Promotion.Content);
    }

    [Fact]
    public void TooFewDiamondsPromoteNothingAndTheDetailStaysAsItWas()
    {
        // Nine diamonds are one short of the price, so the weeks stay 0, the nine are kept and the
        // promotion button remains.
        using var host = StartPromoting(diamonds: 9);
        host.Tap(OfferCard + "/diamondBtn");
        host.Frame(2);

        Assert.Equal((0, 9), (Stored(host).MyBusinesses[1].boostDuration, Stored(host).Diamonds));
        Assert.Equal(General(host, "strNoDiamonds"), BoxMessage);
        Assert.True(Card(host).PromotionButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABusinessSoldWhileItsOfferIsOpenClosesTheDetailAndNothingFails()
    {
        using var host = StartPromoting();
        // Removes business 7 from the stored record while the open detail and offer still refer to
        // it. Paying must then find no business, charge nothing and close the detail.
        Change(host, db => db.MyBusinesses.RemoveAt(1));

        host.Tap(OfferCard + "/diamondBtn");
        host.Frame(2);

        Assert.Equal(10, Stored(host).Diamonds);
        Assert.False(host.Find(Detail).ActiveSelf);
        Assert.Equal(["Shop 1"], Titles(host));
    }

    [Fact]
    public void AClosedOfferLeavesTheDetailWaitingUntilALaterOfferIsPaid()
    {
        using var host = StartPromoting();
        host.Tap(OfferCard + "/closeBtn");
        host.Frame(3);
        Assert.Equal(0, Stored(host).MyBusinesses[1].boostDuration);

        // A second draw is queued for the second offer. Expecting 11 weeks and not 13 shows that
        // the offer which was paid decides the length.
        host.Fakes.Random.AddInt(10, 16, 11);
        host.Tap(Card(host).PromotionButton);
        host.Tap(OfferCard + "/diamondBtn");
        host.Frame(2);

        Assert.Equal(11, Stored(host).MyBusinesses[1].boostDuration);
        Assert.Equal(Lang(host).AdsStrings["strPromo"] + ": 11 " + General(host, "strWeek"), Card(host).Promotion.Content);
    }
}
