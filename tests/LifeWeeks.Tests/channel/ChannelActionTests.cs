/*
 * Opens the channel panel on a seeded record, taps through one of its cards and then checks three
 * things: the stored record, the message box and which panels are still open. Several tests store
 * a changed record while a card is open, since an action has to judge the record as it is at the
 * tap and not the values the card was filled with. Refusals are often checked by comparing the
 * whole saved text before and after, which shows that nothing was altered.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Channel.ChannelScene;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Channel;

/// <summary>Promotions, the channel's name, withdrawing revenue and sponsors, driven as a player would.</summary>
public class ChannelActionTests
{

    // ---- promotions ----

    [Fact]
    public void TheFirstPackageBuysUpToFortyNineSubscribersForTenDiamondsAndLeavesTheMoneyAlone()
    {
        using var host = Open(db =>
        {
            db.Diamonds = 10;
            db.Tube.SubsCount = 100;
        });
        // The seed leaves money alone, so the starting amount is read here to compare with after
        // the purchase.
        var money = Stored(host).playerStats.money;
        host.Tap(Card<ChannelProfile>(host).PromoButton);
        Assert.Equal("10 - 50", PromoAt(host, 0).Title.Content);
        Assert.Equal("10000", PromoAt(host, 6).Diamonds.Content);
        // The draw must be queued before the tap that uses it. It is for the bounds 10 and 50 and
        // gives 49, so 100 subscribers become 149, while the ten diamonds drop to 0.
        host.Fakes.Random.AddInt(10, 50, 49);
        host.Tap(PromoList + "/PromoItemTemplate0");

        host.Fakes.Random.VerifyAllDrawn();
        var stored = Stored(host);
        Assert.Equal((0, 149d, money), (stored.Diamonds, stored.Tube.SubsCount, stored.playerStats.money));
        Assert.False(Shown(host, Promo));
        Assert.Equal("149 " + TubeText(host, "strSubs"), Card<ChannelProfile>(host).SubsCount.Content);
    }

    [Fact]
    public void TooFewDiamondsForAPackageAskToOpenTheSupportPanel()
    {
        // Nine is one short of the ten diamonds that the first package costs.
        using var host = Open(db => db.Diamonds = 9);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(Card<ChannelProfile>(host).PromoButton);
        host.Tap(PromoList + "/PromoItemTemplate0");

        Assert.Equal((General(host, "strError") + "!", TubeText(host, "strNoDiamonds")), (BoxTitle, BoxMessage));
        Assert.Equal(("Yes", "No"), (Ui.CaptionOf(host.Get<Button>(Yes)).Content, Ui.CaptionOf(host.Get<Button>(No)).Content));
        host.Tap(Yes);
        Assert.True(Shown(host, Support));
        // Neither the refusal nor the way to the support panel writes to the record.
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Theory]
    [InlineData("video")]
    [InlineData("promotion")]
    public void TheSupportPanelOpensOverWhatIsOpenAndLeavesItAsItWas(string flow)
    {
        // Nine diamonds are too few for both flows: the first package costs 10 and an extra video
        // 50. Two videos already made this week are what turns the next one into an extra video.
        using var host = Open(db =>
        {
            db.Diamonds = 9;
            db.Tube.VideoCount = 2;
        });
        string open;
        if (flow == "video")
        {
            OpenForm(host);
            Retype(host, Card<VideoForm>(host).TitleInput, "My trip to the sea");
            host.Tap(Card<VideoForm>(host).CreateButton);
            // This Yes agrees to pay diamonds for the extra video; the box checked below is the
            // next one, which says there are too few.
            host.Tap(Yes);
            open = Form;
        }
        else
        {
            host.Tap(Card<ChannelProfile>(host).PromoButton);
            host.Tap(PromoList + "/PromoItemTemplate0");
            open = Promo;
        }
        Assert.Equal(TubeText(host, "strNoDiamonds"), BoxMessage);
        host.Tap(Yes);

        Assert.True(Shown(host, Support));
        Assert.True(Shown(host, open) && Shown(host, Panel));
        // On top: the middle of the screen is the support panel's, and Escape closes it first.
        var hit = Raycaster.Hit(host.Scene, host.Find(Support + "/BG").RectTransform.WorldCenter);
        Assert.True(hit!.IsDescendantOf(host.Find(Support)), hit.Path);
        host.Press(Key.Escape);

        Assert.False(Shown(host, Support));
        Assert.True(Shown(host, open) && Shown(host, Panel));
        if (flow == "video")
        {
            Assert.Equal("My trip to the sea", Card<VideoForm>(host).TitleInput.Content);
            // Topping up the stored diamonds to 50 lets the same open form be completed, which
            // shows that the typed title outlived the detour and ends up in the saved video.
            var record = Stored(host);
            record.Diamonds = 50;
            Store(host, record);
            host.Tap(Card<VideoForm>(host).CreateButton);
            host.Tap(Yes);
            Assert.Equal("My trip to the sea", Stored(host).Tube.VideoList.Single().VideoTitle);
        }
    }

    // ---- the name ----

    public static TheoryData<string, bool> Names => new()
    {
        { new string('n', 29), true },
        { new string('n', 30), false },
        { "", false },
        { "   ", true },
        { "<u>x</u>", true },
    };

    /// <summary>
    /// The length is counted on the text exactly as typed. Three spaces pass because nothing is
    /// trimmed, markup is kept literally, 29 characters are the longest accepted name, and 30 or
    /// none are refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ANameOfOneToTwentyNineCharactersIsStoredAsTyped(string name, bool stored)
    {
        using var host = Open(_ => { });
        host.Tap(Card<ChannelProfile>(host).NameButton);
        Assert.Equal("My Channel", Card<NameCard>(host).Input.Content);
        Retype(host, Card<NameCard>(host).Input, name);
        host.Tap(Card<NameCard>(host).Ok);

        Assert.Equal(stored ? name : "My Channel", Stored(host).Tube.ChannelName);
        // A refused name leaves the panel open under the error box, and both the record and the
        // header keep the old name.
        Assert.Equal(!stored, Shown(host, Name));
        Assert.Equal(stored ? name : "My Channel", Label(host, Header));
        if (!stored)
            Assert.Equal((General(host, "strError") + "!", TubeText(host, "strChannelNameError")), (BoxTitle, BoxMessage));
    }

    // Where a tap lands, from the card's rectangle: beside the card (over the channel's header above it, its
    // list below it, the shade at its side) or on the card (its title, its field, a blank corner).
    public static TheoryData<string, bool> NamePanelTaps => new()
    {
        { "above", true },
        { "below", true },
        { "left", true },
        { "title", false },
        { "field", false },
        { "blank", false },
    };

    [Theory]
    [MemberData(nameof(NamePanelTaps))]
    public void TheNamePanelClosesOnATapBesideItsCardOnly(string where, bool closes)
    {
        using var host = Open(_ => { });
        host.Tap(Card<ChannelProfile>(host).NameButton);
        var card = host.Find(Name + "/BG").RectTransform.WorldBounds();
        var centre = card.Center;
        // World Y grows upwards and the card's X and Y are its left and bottom edges, so adding to
        // Top goes above the card and subtracting from Y goes below it. The "above" point takes
        // its X from the header's name, which opens this same panel when tapped, so a tap that
        // also reached it could leave the panel showing.
        var point = where switch
        {
            "above" => new Vector2(host.Find(Header).RectTransform.WorldCenter.X, card.Top + 400),
            "below" => new Vector2(centre.X, card.Y - 200),
            "left" => new Vector2(card.X - 40, centre.Y),
            "title" => host.Find(Name + "/BG/Header/HeaderTxt").RectTransform.WorldCenter,
            "field" => Card<NameCard>(host).Input.GameObject.RectTransform.WorldCenter,
            _ => new Vector2(card.X + 30, card.Y + 30),
        };
        // Checks the test's own geometry first: the point must be inside the card exactly when the
        // panel is expected to stay open. A layout change that moves a point across the edge fails
        // here and not with a misleading result below.
        Assert.True(card.Contains(point) != closes);
        host.TapAt(point);

        Assert.Equal(!closes, Shown(host, Name));
        Assert.True(Shown(host, Panel));
        Assert.Equal("My Channel", Stored(host).Tube.ChannelName);
    }

    [Fact]
    public void TappingTheNameInTheHeaderOpensTheNamePanel()
    {
        using var host = Open(_ => { });
        host.Tap(Header);
        Assert.True(Shown(host, Name));
    }

    // ---- withdrawal ----

    [Fact]
    public void AWithdrawalOfTheWholeDollarsLeavesTheCentsInTheChannel()
    {
        // The field is filled with the revenue rounded down, 999 of 999.99, so 0.99 stays in the
        // channel and the player's 1000 becomes 1999.
        using var host = Open(db =>
        {
            db.Tube.TotalRevenue = 999.99;
            db.playerStats.money = 1000;
        });
        host.Tap(Bottom + "/WithdrawBtn");
        Assert.Equal("999", Card<WithdrawCard>(host).Value.Content);
        host.Tap(Card<WithdrawCard>(host).Ok);

        var stored = Stored(host);
        // Compared to six decimals because 999.99 - 999 is not exactly 0.99 in binary floating
        // point.
        Assert.Equal(0.99, stored.Tube.TotalRevenue, 6);
        Assert.Equal(1999f, stored.playerStats.money);
        Assert.False(Shown(host, Withdraw));
        Assert.Equal((General(host, "strCongrats") + "!", TubeText(host, "strMoneyWithdraw") + ": $999"), (BoxTitle, BoxMessage));
        // The profile rounds to whole dollars, so the remaining 0.99 reads $1; the "<" is the
        // start of the markup behind the amount and rules out a longer number such as $1,000.
        Assert.Contains("$1<", Card<ChannelProfile>(host).TotalRevenue.Content);
        Assert.Equal("$1,999", Label(host, "Canvas/StatusBar/txtMoney"));
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("")]
    [InlineData("99999999999")]
    // Marks and separators cannot be typed into the whole-number field; what can be typed and is no amount is refused.
    public void AnAmountThatIsNoWholeNonNegativeNumberIsRefusedSilently(string typed)
    {
        // The revenue is well above 5, so "-5" is refused for its sign and not for its size. The
        // long number does not fit a 32-bit integer, and the empty field holds no number at all.
        using var host = Open(db => db.Tube.TotalRevenue = 5000);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(Bottom + "/WithdrawBtn");
        Retype(host, Card<WithdrawCard>(host).Value, typed);
        host.Tap(Card<WithdrawCard>(host).Ok);

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.True(Shown(host, Withdraw));
        // Silent means no message box: the panel just stays open with the text in it.
        Assert.False(BoxShown);
    }

    // The field holds the text however it came there; a sign leads at most once, and only digits follow.
    public static TheoryData<string, int?> HeldAmounts => new()
    {
        { "+3", 3 },
        { " +3 ", 3 },
        { "-0", 0 },
        { "+0", 0 },
        { "0042", 42 },
        { "+-3", null },
        { "--3", null },
        { "+", null },
        { "-", null },
        { "-3", null },
        { "3.5", null },
        { "1,000", null },
        { "1e3", null },
        { "+ 3", null },
        { "2147483648", null },
        { "\u0663", null },
    };

    [Theory]
    [MemberData(nameof(HeldAmounts))]
    public void TheAmountIsReadAsDigitsAfterOneOptionalSign(string held, int? paid)
    {
        using var host = Open(db =>
        {
            db.Tube.TotalRevenue = 5000;
            db.playerStats.money = 100;
        });
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(Bottom + "/WithdrawBtn");
        // Content is set directly and not typed, because the field's typing filter would keep some
        // of these texts from ever reaching the parser.
        Card<WithdrawCard>(host).Value.Content = held;
        host.Tap(Card<WithdrawCard>(host).Ok);

        if (paid is { } money)
        {
            // For "+3" the channel goes from 5000 to 4997 and the player from 100 to 103. A zero
            // amount moves nothing but still succeeds, with its message and a closed panel.
            Assert.Equal((5000 - money, 100f + money), (Stored(host).Tube.TotalRevenue, Stored(host).playerStats.money));
            Assert.Equal(TubeText(host, "strMoneyWithdraw") + ": $" + money, BoxMessage);
            Assert.False(Shown(host, Withdraw));
        }
        else
        {
            Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
            Assert.False(BoxShown);
            Assert.True(Shown(host, Withdraw));
        }
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    public void MoreThanTheRevenueIsRefusedWithAMessageAndZeroIsAccepted(string zero)
    {
        // 51 is the smallest whole amount above a revenue of 50, so it tests the limit itself.
        using var host = Open(db => db.Tube.TotalRevenue = 50);
        host.Tap(Bottom + "/WithdrawBtn");
        Retype(host, Card<WithdrawCard>(host).Value, "51");
        host.Tap(Card<WithdrawCard>(host).Ok);
        Assert.Equal((General(host, "strError") + "!", TubeText(host, "strMoneyError")), (BoxTitle, BoxMessage));
        Assert.True(Shown(host, Withdraw));
        Assert.Equal(50, Stored(host).Tube.TotalRevenue);
        // Dismisses the refusal so that the next amount goes into the same, still open panel.
        host.Tap(Ok);

        Retype(host, Card<WithdrawCard>(host).Value, zero);
        // The field accepts "-0" and shows it with its sign; only the reading of the amount turns
        // it into 0, which is why the message below says $0 in both cases.
        Assert.Equal(zero, Card<WithdrawCard>(host).Value.Content);
        host.Tap(Card<WithdrawCard>(host).Ok);
        Assert.Equal((General(host, "strCongrats") + "!", TubeText(host, "strMoneyWithdraw") + ": $0"), (BoxTitle, BoxMessage));
        Assert.False(Shown(host, Withdraw));
        Assert.Equal(50, Stored(host).Tube.TotalRevenue);
    }

    [Fact]
    public void MaxNeverPassesTheIntegerRangeNorTheRevenueAsStoredNow()
    {
        // Five billion exceeds the largest int, so the proposed amount is capped at 2147483647 and
        // does not overflow.
        using var host = Open(db => db.Tube.TotalRevenue = 5e9);
        host.Tap(Bottom + "/WithdrawBtn");
        Assert.Equal("2147483647", Card<WithdrawCard>(host).Value.Content);
        // The revenue is lowered behind the open panel. Max has to read it again and round it
        // down, giving 1234 from 1234.5 and replacing the typed 7.
        var record = Stored(host);
        record.Tube.TotalRevenue = 1234.5;
        Store(host, record);
        Retype(host, Card<WithdrawCard>(host).Value, "7");
        host.Tap(Card<WithdrawCard>(host).Max);
        Assert.Equal("1234", Card<WithdrawCard>(host).Value.Content);
        host.Tap(Card<WithdrawCard>(host).Ok);

        // No tolerance is needed here, as 1234.5 and 0.5 are both exact in binary.
        Assert.Equal(0.5, Stored(host).Tube.TotalRevenue);
    }

    [Fact]
    public void AWithdrawalTestsTheRevenueAsStoredNotAsThePanelOpened()
    {
        // The field is filled with 800 when the panel opens. By the time Ok is tapped only 100 is
        // stored, so the untouched 800 must be refused.
        using var host = Open(db => db.Tube.TotalRevenue = 800);
        host.Tap(Bottom + "/WithdrawBtn");
        var record = Stored(host);
        record.Tube.TotalRevenue = 100;
        Store(host, record);
        host.Tap(Card<WithdrawCard>(host).Ok);

        Assert.Equal(TubeText(host, "strMoneyError"), BoxMessage);
        Assert.Equal(100, Stored(host).Tube.TotalRevenue);
    }

    // ---- sponsors ----

    [Fact]
    public void WithoutAnAgreementOrOfferTheSponsorButtonSaysThereIsNone()
    {
        using var host = Open(_ => { });
        host.Tap(Bottom + "/SponsorshipBtn");

        // With nothing to show, the sponsor panel stays closed and only the message box appears.
        Assert.False(Shown(host, Sponsor));
        Assert.Equal((General(host, "strInfo") + "!", TubeText(host, "strNoSponsorOffer")), (BoxTitle, BoxMessage));
    }

    [Fact]
    public void AcceptingAnOfferPaysAtOnceAndTheAgreementCountsDownWeekByWeek()
    {
        // The whole price is paid on acceptance, 1000 + 1800 = 2800; the 24 weeks that follow only
        // count down.
        using var host = Open(db =>
        {
            db.playerStats.money = 1000;
            db.playerStats.totalMoneyExp = 0;
            db.Tube.SponsorOffer = new SponsorModal { SponsorName = "PureEnergy", SponsorDuration = 24, SponsorPrice = 1800 };
        });
        host.Tap(Bottom + "/SponsorshipBtn");
        Assert.Equal(TubeText(host, "strSponsorOffer"), Label(host, Sponsor + "/BG/Header/HeaderTxt"));
        Assert.Equal("$1,800", Card<SponsorCard>(host).Money.Content);
        host.Tap(Card<SponsorCard>(host).Accept);

        var stored = Stored(host);
        Assert.Equal(2800f, stored.playerStats.money);
        Assert.Equal(("PureEnergy", 24, 1800f), (stored.Tube.Sponsor.SponsorName, stored.Tube.Sponsor.SponsorDuration, stored.Tube.Sponsor.SponsorPrice));
        // An accepted offer is marked as gone by a duration of 0; its name and price remain, so
        // code that looks for a pending offer must go by the duration.
        Assert.Equal(("PureEnergy", 0, 1800f), (stored.Tube.SponsorOffer.SponsorName, stored.Tube.SponsorOffer.SponsorDuration, stored.Tube.SponsorOffer.SponsorPrice));
        Assert.False(Shown(host, Sponsor));

        host.Tap(Bottom + "/SponsorshipBtn");
        // The same button now shows the running agreement, which cannot be accepted a second time.
        Assert.False(Card<SponsorCard>(host).Accept.GameObject.ActiveInHierarchy);
        Assert.Equal(TubeText(host, "strDuration") + ": 24 " + General(host, "strWeek"), Card<SponsorCard>(host).Duration.Content);
        host.Tap(Sponsor + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");
        // Both panels were closed first and are opened again afterwards, so the text is read from
        // a fresh opening. Three weeks take the duration from 24 to 21.
        for (var i = 0; i < 3; i++)
            ChannelWeek(host);
        host.Tap(OpenButton);
        host.Tap(Bottom + "/SponsorshipBtn");
        Assert.Equal(TubeText(host, "strCurrentSponsor"), Label(host, Sponsor + "/BG/Header/HeaderTxt"));
        Assert.Equal(TubeText(host, "strDuration") + ": 21 " + General(host, "strWeek"), Card<SponsorCard>(host).Duration.Content);
    }

    [Fact]
    public void AnOfferGoneSinceThePanelOpenedPaysNothing()
    {
        using var host = Open(db => db.Tube.SponsorOffer = new SponsorModal { SponsorName = "EasyGo", SponsorDuration = 12, SponsorPrice = 900 });
        var money = Stored(host).playerStats.money;
        host.Tap(Bottom + "/SponsorshipBtn");
        var record = Stored(host);
        // Zeroing the stored duration withdraws the offer while the open card still displays it.
        // Accept must look at the record again, pay nothing and start no agreement.
        record.Tube.SponsorOffer.SponsorDuration = 0;
        Store(host, record);
        host.Tap(Card<SponsorCard>(host).Accept);

        var stored = Stored(host);
        Assert.Equal(money, stored.playerStats.money);
        Assert.Equal(0, stored.Tube.Sponsor.SponsorDuration);
        Assert.Equal(TubeText(host, "strNoSponsorOffer"), BoxMessage);
    }

    /// <summary>
    /// The first three prices are bad in themselves: not a number, infinite and negative. In the
    /// last row price and money are both valid, but their sum of 6e38 is beyond the float range of
    /// about 3.4e38, so the resulting balance has to be checked as well as the price.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1000f)]
    [InlineData(float.PositiveInfinity, 1000f)]
    [InlineData(-500f, 1000f)]
    [InlineData(3e38f, 3e38f)]
    public void ADamagedOfferPaysNothingAndIsDropped(float price, float money)
    {
        using var host = Open(db =>
        {
            db.playerStats.money = money;
            db.Tube.SponsorOffer = new SponsorModal { SponsorName = "EasyGo", SponsorDuration = 12, SponsorPrice = price };
        });
        host.Tap(Bottom + "/SponsorshipBtn");
        host.Tap(Card<SponsorCard>(host).Accept);

        var stored = Stored(host);
        Assert.Equal(money, stored.playerStats.money);
        // No agreement was started, and the offer's own duration is 0 too, so the damaged offer
        // does not come back at the next opening.
        Assert.Equal((0, 0), (stored.Tube.Sponsor.SponsorDuration, stored.Tube.SponsorOffer.SponsorDuration));
        Assert.Equal(TubeText(host, "strNoSponsorOffer"), BoxMessage);
    }

    [Fact]
    public void AnOfferClosedUnacceptedStaysPendingAndUnchanged()
    {
        using var host = Open(db =>
        {
            db.Tube.SubsCount = 50_000;
            db.Tube.SponsorOffer = new SponsorModal { SponsorName = "DreamLine", SponsorDuration = 16, SponsorPrice = 4000 };
        });
        host.Tap(Bottom + "/SponsorshipBtn");
        host.Tap(Sponsor + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");
        // A week passes with the offer still pending. Its 16 weeks must not shrink, since only an
        // accepted agreement counts down, and no other offer may take its place.
        ChannelWeek(host);
        host.Tap(OpenButton);
        host.Tap(Bottom + "/SponsorshipBtn");

        Assert.Equal("DreamLine", Card<SponsorCard>(host).CompanyName.Content);
        Assert.Equal(("DreamLine", 16, 4000f), (Stored(host).Tube.SponsorOffer.SponsorName, Stored(host).Tube.SponsorOffer.SponsorDuration, Stored(host).Tube.SponsorOffer.SponsorPrice));
    }

    // ---- an unreadable record ----

    [Fact]
    public void AnUnreadableRecordOpensNothingAndAnActionOnItSavesNothing()
    {
        using var host = Open(db => db.Tube.TotalRevenue = 500);
        host.Tap(Bottom + "/WithdrawBtn");
        // The card was opened on a readable record, and only then is the saved text replaced with
        // broken JSON, so the failure is met by the action and not by the opening.
        host.Fakes.Preferences.SetString(RecordStore.Key, "{ torn");
        host.Tap(Card<WithdrawCard>(host).Ok);

        var unreadable = (General(host, "strError") + "!", Lang(host).MenuStrings["strSaveDamaged"]);
        Assert.Equal(unreadable, (BoxTitle, BoxMessage));
        Assert.True(Shown(host, Withdraw));
        // The record is still unreadable after the tap, which shows that the action did not
        // overwrite the damaged text with a new record.
        Assert.Equal(RecordStatus.Unreadable, RecordStore.Load().Status);
        host.Tap(Ok);
        host.Tap(Withdraw + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");
        // Opening the channel from the start meets the same damaged record: the panel stays closed
        // and the same message appears.
        host.Tap(OpenButton);

        Assert.False(Shown(host, Panel));
        Assert.Equal(unreadable, (BoxTitle, BoxMessage));
    }
}
