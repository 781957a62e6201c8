/*
 * Plays the business list, the detail and the entries opened from it on a headless host, then
 * compares the stored record with the screen. Tests seed the record in the callback of Start,
 * while Change rewrites it behind an open screen to show that an action looks at the record again
 * when it is tapped. Rows run from the newest business to the oldest but MyBusinesses keeps the
 * order of adding, so row 0 is its last element. The managerID is read throughout as -1 for
 * nobody, 0 for the player and 1 to 3 for a hired manager with that many stars. Tests that expect
 * no change compare the raw text saved under RecordStore.Key.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.BusinessScene;

namespace LifeWeeks.Tests.Career;

/// <summary>The business list and detail, driven as a player: money in and out, the sale, managers.</summary>
public class BusinessPanelTests
{
    /// <summary>
    /// The number of stars is also the managerID, so Hired(1, 300) is found in the record as
    /// manager 1.
    /// </summary>
    private static ManagerModal Hired(int stars, float wage, string name = "Levi Deleon") => new(stars, wage, name, stars + 1);

    /// <summary>
    /// Queues the draws for three new candidates, with factor 180 and the differing icons 4, 5 and
    /// 6, so that no icon is drawn again.
    /// </summary>
    private static void ScriptCandidates(ScriptedRandom random)
    {
        for (var icon = 4; icon <= 6; icon++)
            random.AddInt(150, 200, 180).AddInt(0, 28, 12).AddInt(1, 8, icon);
    }

    [Fact]
    public void BusinessesAreListedNewestFirstWithTheirCashAndTheWeeksProfit()
    {
        using var host = Start(db =>
        {
            var loss = Business(2, "Second", sector: 5, cash: 1234.5f);
            // A loss of 1000 - 1500 = -500 is needed to see the bad colour and the minus sign,
            // which stands after the dollar sign.
            loss.businessIncome = 1000;
            loss.businessExpense = 1500;
            Own(db, Business(1, "First", manager: BusinessRules.Nobody()));
            Own(db, loss);
            Own(db, Business(3, "Third", manager: BusinessRules.Nobody()));
        });
        Open(host);

        Assert.Equal(Lang(host).UIStrings["txtBusiness"], Label(host, Panel + "/BG/Header/HeaderTxt"));
        Assert.Equal(Biz(host, "strCreateBusiness"), Label(host, CreateButton + "/txtTitle"));
        // Three businesses put the second one in row 1 in either direction, so the first and the
        // last title are what prove the order.
        Assert.Equal(["Third", "Second", "First"], Titles(host));
        Assert.Equal(Biz(host, "strCase") + ": $1,234.50", RowAt(host, 1).Budget.Content);
        Assert.Equal("$-500.00 /" + General(host, "strWeekShort"), RowAt(host, 1).Income.Content);
        Assert.Equal(Theme.Bad, RowAt(host, 1).Income.Color);
        Assert.Equal(Theme.Good, RowAt(host, 0).Income.Color);
        // Sector IDs count from 1, so sector 5 is element 4 of AllSectorList.
        Assert.Equal("BusinessIcons/" + Stored(host).AllSectorList[4].sectorIcon, RowAt(host, 1).Icon.Sprite);
        Assert.Equal(["analytics: screen_event"], host.Fakes.Analytics.Events.Select(e => "analytics: " + e));
    }

    [Fact]
    public void TheDetailShowsTheFiguresInCentsAndAHiredManagerByShortNameAndStars()
    {
        using var host = Start(db =>
        {
            // The odd fractions test the rounding to cents: 5000.005 is held as a float just below
            // that value and shows as 5,000.00, and 7398.126 shows as 7,398.13.
            var shop = Business(1, cash: 5000.005f, manager: Hired(2, 398));
            shop.businessIncome = 9000;
            shop.businessExpense = 7398.126f;
            shop.boostDuration = 4;
            Own(db, shop);
        });
        OpenDetail(host);

        Assert.Equal(Biz(host, "strBusinessDetail"), Label(host, Detail + "/BG/Header/HeaderTxt"));
        var card = Card(host);
        Assert.Equal(Biz(host, "strManager") + ": Levi D.", card.Manager.Content);
        Assert.Equal([true, true, false], card.ManagerStars.Children.Select(s => s.ActiveSelf));
        Assert.Equal(Biz(host, "strFireManager"), card.ManagerLabel.Content);
        Assert.Equal(Lang(host).AdsStrings["strPromo"] + ": 4 " + General(host, "strWeek"), card.Promotion.Content);
        // While a promotion still has weeks to run, its remaining time is shown and the button to
        // start one is hidden.
        Assert.False(card.PromotionButton.GameObject.ActiveSelf);
        // Profit is income less expense, 9000 - 7398.126 = 1601.874, shown as 1,601.87. The wage
        // has a line of its own but is not taken off a second time.
        Assert.Equal(
        [
            (General(host, "strIncome") + ":", "$9,000.00"),
            (Biz(host, "strManagerWage") + ":", "$398.00"),
            (General(host, "strExpense") + ":", "$7,398.13"),
            (General(host, "strProfit") + ":", "$1,601.87"),
            (Biz(host, "strCase") + ":", "$5,000.00"),
        ], Figures(host));
        Assert.Equal([Biz(host, "strDeposit"), Biz(host, "strWithdraw"), Biz(host, "strSell")],
            new[] { card.DepositLabel, card.WithdrawLabel, card.SellLabel }.Select(label => label.Content));
    }

    /// <summary>
    /// The initial comes from what follows the space. With nothing there, as in "Cher" or "Ana "
    /// with its trailing space, the first name itself shrinks to its initial, and an empty name
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("Levi Deleon", "Levi D.")]
    [InlineData("Cher", "C.")]
    [InlineData("Ana ", "A.")]
    [InlineData("", "")]
    public void AShortNameIsTheFirstNameAndTheNextInitial(string name, string shortName) =>
        Assert.Equal(shortName, BusinessControl.ShortName(name));

    // manager, has a job, runs another business -> manager button label key
    [Theory]
    [InlineData(0, false, false, "strSearch")]
    [InlineData(-1, false, false, "strManage")]
    [InlineData(-1, true, false, "strSearch")]
    [InlineData(-1, false, true, "strSearch")]
    public void TheManagerButtonOffersToManageOnlyABusinessNobodyRunsToAFreePlayer(int manager, bool job, bool runsOther, string label)
    {
        using var host = Start(db =>
        {
            // A new ManagerModal has managerID 0, which is the player. The other cases start with
            // nobody, where the label depends on whether the player has a job or runs another
            // business.
            Own(db, Business(1, manager: manager == 0 ? new ManagerModal() : BusinessRules.Nobody()));
            if (runsOther)
                Own(db, Business(2, manager: BusinessRules.Nobody()));
            if (runsOther)
                db.ManagedBusinessID = 2;
            if (job)
                GiveJob(db);
        });
        Open(host);
        // When a second business exists it is newer and takes row 0, which moves business 1 to row
        // 1.
        host.Tap(List + "/BusinessTemplate" + (runsOther ? 1 : 0));

        // The two labels come from different string tables, so the key decides which lookup is
        // used.
        var key = label == "strSearch" ? General(host, label) : Biz(host, label);
        Assert.Equal(key, Card(host).ManagerLabel.Content);
        Assert.Equal(Biz(host, "strManager") + ": " + General(host, manager == 0 ? "strYou" : "strNone"),
            Card(host).Manager.Content);
        Assert.False(Card(host).ManagerStars.ActiveSelf);
    }

    [Fact]
    public void ManagingItYourselfIsCheckedAgainWhenTapped()
    {
        using var host = Start(db => Own(db, Business(1, manager: BusinessRules.Nobody())));
        OpenDetail(host);
        Assert.Equal(Biz(host, "strManage"), Card(host).ManagerLabel.Content);
        // The job arrives while the open detail still offers to manage. The tap has to check
        // again, leave manager -1 in place and redraw the button as a search.
        Change(host, GiveJob);

        host.Tap(Card(host).ManagerButton);

        Assert.Equal((-1, 0), (Stored(host).MyBusinesses[0].businessManager.managerID, Stored(host).ManagedBusinessID));
        Assert.Equal(General(host, "strSearch"), Card(host).ManagerLabel.Content);
    }

    [Fact]
    public void ManagingItYourselfMakesThePlayerItsManager()
    {
        using var host = Start(db => Own(db, Business(1, manager: BusinessRules.Nobody())));
        OpenDetail(host);

        host.Tap(Card(host).ManagerButton);

        // Taking over writes the manager of the business and ManagedBusinessID together. If just
        // one were written, the player would count as busy without a business, or as free while
        // running one.
        Assert.Equal((0, 1), (Stored(host).MyBusinesses[0].businessManager.managerID, Stored(host).ManagedBusinessID));
        Assert.Equal(Biz(host, "strManager") + ": " + General(host, "strYou"), Card(host).Manager.Content);
    }

    [Fact]
    public void HiringForTheBusinessThePlayerRunsFreesHimToManageAnother()
    {
        using var host = Start(db =>
        {
            Own(db, Business(1, manager: BusinessRules.Nobody()));
            // Made without a manager argument, business 2 is run by the player. As the newest it
            // is in row 0, which OpenDetail opens by default.
            Own(db, Business(2));
        });
        OpenDetail(host);
        host.Tap(Card(host).ManagerButton);
        Assert.Equal(Biz(host, "strManagers"), Label(host, ManagerPanel + "/BG/Header/HeaderTxt"));
        Assert.Equal(["Mario Knowles", "Levi Deleon", "Tom Mendoza"],
            Parts.Shown<CandidateRow>(host, Candidates).Select(c => c.Name.Content));
        Assert.Equal("340.00", Candidate(host, 1).Salary.Content);
        Assert.Equal("BusinessManagerIcons/2", Candidate(host, 1).Icon.Sprite);
        Assert.Equal([true, true, false], Candidate(host, 1).Stars.Children.Select(s => s.ActiveSelf));

        host.Tap(Candidates + "/Template1");

        var db = Stored(host);
        // The second candidate has two stars and so becomes manager 2, at the 340 a week shown in
        // the row.
        Assert.Equal((2, 340f, "Levi Deleon"), (db.MyBusinesses[1].businessManager.managerID, db.MyBusinesses[1].businessManager.managerSalary,
            db.MyBusinesses[1].businessManager.managerName));
        Assert.Equal(0, db.ManagedBusinessID);
        // Hiring copies the choice into businessManager and keeps all three candidates in the
        // list.
        Assert.Equal(3, db.MyBusinesses[1].managerList.Count);
        Assert.False(host.Find(ManagerPanel).ActiveSelf);
        Assert.Equal(Biz(host, "strFireManager"), Card(host).ManagerLabel.Content);

        host.Tap(Detail + "/BG/Header/CloseBtn");
        // Business 1 is run by nobody. The offer to manage it appears because the hiring has just
        // set ManagedBusinessID to 0.
        host.Tap(Row(1));
        Assert.Equal(Biz(host, "strManage"), Card(host).ManagerLabel.Content);
    }

    [Fact]
    public void OnlyTheBusinessWhoseCandidatesAreShownGetsTheManager()
    {
        using var host = Start(db =>
        {
            Own(db, Business(1, manager: BusinessRules.Nobody()));
            Own(db, Business(2, manager: BusinessRules.Nobody()));
            // No owned business has ID 9, but a value other than 0 makes the player count as busy.
            // The button then opens the candidates instead of making him the manager.
            db.ManagedBusinessID = 9;
        });
        OpenDetail(host, 0);
        host.Tap(Card(host).ManagerButton);
        // The candidates of business 2 are closed without a choice. The panel must not remember
        // that business when it is opened again for business 1.
        host.Tap(ManagerPanel + "/BG/Header/CloseBtn");
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Row(1));
        host.Tap(Card(host).ManagerButton);

        host.Tap(Candidates + "/Template2");

        var db = Stored(host);
        // The newest is listed first: business 2 was A, business 1 is B.
        Assert.Equal((-1, 3), (db.MyBusinesses[1].businessManager.managerID, db.MyBusinesses[0].businessManager.managerID));
    }

    // cash, has a job -> manager after, runs it after, cash after (null: refused)
    [Theory]
    [InlineData(6000f, false, null, 0, 6000f)]
    [InlineData(6500f, false, 0, 1, 500f)]
    [InlineData(6500f, true, -1, 0, 500f)]
    public void FiringCostsTwentyWeeksOfWagesFromCashThatMustBeAboveIt(float cash, bool job, int? manager, int runs, float cashAfter)
    {
        using var host = Start(db =>
        {
            // The compensation is 20 x 300 = 6000. Cash of exactly 6000 is refused, while 6500
            // leaves 500.
            Own(db, Business(1, cash: cash, manager: Hired(1, 300)));
            if (job)
                GiveJob(db);
        });
        // New candidates are drawn just when the firing goes through, so the refused case queues
        // nothing.
        if (manager != null)
            ScriptCandidates(host.Fakes.Random);
        OpenDetail(host);
        host.Tap(Card(host).ManagerButton);

        Assert.Equal((Biz(host, "strFireManager") + "!", Biz(host, "strCompensationAmount") + ": $6000"), (BoxTitle, BoxMessage));
        Assert.Equal(General(host, "strApprove"), Caption(host, BoxYes));
        Assert.Equal(Biz(host, "strCancel"), Caption(host, BoxNo));
        host.Tap(BoxYes);

        host.Fakes.Random.VerifyAllDrawn();
        var shop = Stored(host).MyBusinesses[0];
        Assert.Equal(cashAfter, shop.currentBudget);
        // A free player takes over at once, with manager 0 and ManagedBusinessID 1. One with a job
        // can't, and the business is left with manager -1.
        Assert.Equal(runs, Stored(host).ManagedBusinessID);
        if (manager == null)
        {
            Assert.Equal((General(host, "strError") + "!", Biz(host, "strBusinessNoMoney")), (BoxTitle, BoxMessage));
            Assert.Equal(1, shop.businessManager.managerID);
            return;
        }
        Assert.False(BoxShown);
        Assert.Equal(manager, shop.businessManager.managerID);
        // The old candidates are replaced by the new draws, at factor 180 times one, two and three
        // stars.
        Assert.Equal([4, 5, 6], shop.managerList.Select(c => c.managerIconID));
        Assert.Equal([180f, 360f, 540f], shop.managerList.Select(c => c.managerSalary));
    }

    [Fact]
    public void CancellingTheFireQuestionChangesNothing()
    {
        using var host = Start(db => Own(db, Business(1, cash: 9000, manager: Hired(1, 300))));
        OpenDetail(host);
        // Taken as saved text, so a change to any stored field would show, not just one to the
        // cash or the manager.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(Card(host).ManagerButton);
        host.Tap(BoxNo);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    // cash, countdown, amount typed -> cash after, countdown after
    [Theory]
    [InlineData(-50f, 2, "100", 50f, -1)]
    [InlineData(-50f, 2, "30", -20f, 2)]
    [InlineData(0f, -1, "12.345", 12.35f, -1)]
    public void ADepositMovesMoneyIntoTheCashAndCashAbove0EndsTheCountdown(float cash, int countdown, string typed, float after,
        int countdownAfter)
    {
        // From -50 a deposit of 100 gives 50 and resets the countdown to -1, while 30 gives -20
        // and leaves it at 2. The typed 12.345 is rounded to cents and moves 12.35.
        using var host = Start(db =>
        {
            db.playerStats.money = 1000;
            var shop = Business(1, cash: cash);
            shop.closingDuration = countdown;
            Own(db, shop);
        });
        OpenDetail(host);

        EnterAmount(host, "btnDeposit", typed);

        var db = Stored(host);
        Assert.Equal(after, db.MyBusinesses[0].currentBudget, 0.001f);
        Assert.Equal(countdownAfter, db.MyBusinesses[0].closingDuration);
        // What the business gains is what the player loses, so the sum of both balances stays the
        // same.
        Assert.Equal(1000 - (after - cash), db.playerStats.money, 0.001f);
        Assert.False(host.Find(InputPanel).ActiveSelf);
        Assert.False(BoxShown);
        Assert.Equal(NumberFormat.Money(db.playerStats.money), Label(host, "Canvas/StatusBar/txtMoney"));
        // The cash is the fifth figure of the detail, after income, wage, expense and profit.
        Assert.Equal("$" + NumberFormat.Format(Math.Round(after, 2), "n2"), Figures(host)[4].Value);
    }

    [Theory]
    [InlineData("btnDeposit", "-100")]
    [InlineData("btnDeposit", "0")]
    [InlineData("btnDeposit", "abc")]
    [InlineData("btnDeposit", "1e3")]
    [InlineData("btnDeposit", "NaN")]
    [InlineData("btnDeposit", "1000.01")]
    [InlineData("btnGetMoney", "500.01")]
    [InlineData("btnGetMoney", "0.001")]
    public void AnAmountNotAbove0OrAboveTheBalanceIsRefusedAndTheEntryStaysOpen(string button, string typed)
    {
        // The limit of a deposit is the player's 1000 and that of a withdrawal is the 500 in cash,
        // so 1000.01 and 500.01 are each a cent too much. 0.001 is above 0 as typed but is refused
        // because it comes to 0 in cents. Exponents and NaN are not read as amounts.
        using var host = Start(db =>
        {
            db.playerStats.money = 1000;
            Own(db, Business(1, cash: 500));
        });
        OpenDetail(host);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        EnterAmount(host, button, typed);

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.True(BoxShown);
        Assert.Equal((General(host, "strError") + "!", Biz(host, "strNoMoney")), (BoxTitle, BoxMessage));
        Assert.True(host.Find(InputPanel).ActiveSelf);
    }

    // which entry, where the tap lands -> whether the entry closes
    public static TheoryData<string, string, bool> EntryTaps => new()
    {
        { "amount", "below", true },
        { "amount", "title", false },
        { "amount", "field", false },
        { "amount", "blank", false },
        { "name", "below", true },
        { "name", "title", false },
        { "name", "field", false },
        { "name", "blank", false },
    };

    [Theory]
    [MemberData(nameof(EntryTaps))]
    public void AnEntryClosesOnATapBesideItsCardOnly(string entry, string where, bool closes)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 60_000;
            // The amount entry is reached from an owned business. The name entry needs a player
            // who runs none, or the founding would be refused before it opens.
            if (entry == "amount")
                Own(db, Business(1));
        });
        string panel, under;
        EntryCard parts;
        if (entry == "amount")
        {
            OpenDetail(host);
            host.Tap(Card(host).Deposit);
            (panel, under, parts) = (InputPanel, Detail, AmountEntry(host));
        }
        else
        {
            Open(host);
            host.Tap(CreateButton);
            host.Tap(SectorAt(host, 0).Button);
            host.Tap(SectorCard(host).Create);
            (panel, under, parts) = (NamePanel, SelectedSector, NameEntry(host));
        }
        var card = host.Find(panel + "/BG").RectTransform.WorldBounds();
        // World Y grows upwards, so the point below the card is its lower edge minus 100. The
        // blank point lies 30 in from the lower left corner, on the card but away from its title
        // and field.
        var point = where switch
        {
            "below" => new System.Numerics.Vector2(card.Center.X, card.Y - 100),
            "title" => host.Find(panel + "/BG/Header/HeaderTxt").RectTransform.WorldCenter,
            "field" => parts.Field.GameObject.RectTransform.WorldCenter,
            _ => new System.Numerics.Vector2(card.X + 30, card.Y + 30),
        };
        // Guards the test itself: a change of layout could move a point across the card's edge,
        // and the test would then prove something else.
        Assert.True(card.Contains(point) != closes);
        host.TapAt(point);

        Assert.Equal(!closes, host.Find(panel).ActiveSelf);
        // The tap may close one layer at most, so what lay under the entry must still be open.
        Assert.True(host.Find(under).ActiveSelf);
        Assert.False(BoxShown);
    }

    // language, typed key by key into the entry -> the cash deposited (null: refused)
    [Theory]
    [InlineData("EN", "1,000.50", 1000.5f)]
    [InlineData("DE", "1.000,50", 1000.5f)]
    [InlineData("EN", "1,000,000.25", 1_000_000.25f)]
    [InlineData("EN", "1,00050", null)]
    [InlineData("DE", "1,000.50", null)]
    public void AnAmountTypedWithTheLanguagesGroupSeparatorsIsReadAsThatNumber(string langId, string typed, float? deposited)
    {
        // The comma groups in English and marks decimals in German, so the same text can be valid
        // in one and refused in the other. A group must have three digits before the next part,
        // which "1,00050" breaks.
        using var host = Start(db =>
        {
            db.playerStats.money = 2_000_000;
            Own(db, Business(1, cash: 0));
        }, langId);
        OpenDetail(host);
        host.Tap(Card(host).Deposit);
        host.TypeInto(AmountEntry(host).Field, typed);
        // Makes sure that the field took each key, so a later refusal comes from reading the
        // number and not from a character that was dropped.
        Assert.Equal(typed, AmountEntry(host).Field.Content);
        host.Tap(AmountEntry(host).Ok);

        var cash = Stored(host).MyBusinesses[0].currentBudget;
        // The cash starts at 0, so a refused amount leaves exactly 0.
        Assert.Equal(deposited ?? 0, cash);
        Assert.Equal(deposited == null, BoxShown);
        Assert.Equal(deposited == null, host.Find(InputPanel).ActiveSelf);
    }

    [Fact]
    public void AWithdrawalMovesCashToThePlayerAndLeavesTheCountdown()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 10;
            var shop = Business(1, cash: 500);
            shop.closingDuration = 1;
            Own(db, shop);
        });
        OpenDetail(host);

        EnterAmount(host, "btnGetMoney", "499.5");

        var db = Stored(host);
        // The countdown stays at 1 although 0.5 in cash remains, because a withdrawal doesn't end
        // it as a deposit can. The player ends with 10 + 499.5 = 509.5.
        Assert.Equal((0.5f, 1, 509.5f), (db.MyBusinesses[0].currentBudget, db.MyBusinesses[0].closingDuration, db.playerStats.money));
    }

    // the balance, button -> what Max fills in
    [Theory]
    [InlineData(56.789f, "btnDeposit", "56.78")]
    [InlineData(0.29f, "btnDeposit", "0.29")]
    [InlineData(-20f, "btnDeposit", "0")]
    [InlineData(0f, "btnDeposit", "0")]
    [InlineData(1234.567f, "btnGetMoney", "1234.56")]
    [InlineData(1_234_567.9f, "btnGetMoney", "1234567.87")]
    [InlineData(1e30f, "btnGetMoney", "1000000015047470000000000000000")]
    [InlineData(-50f, "btnGetMoney", "0")]
    public void MaxFillsTheBalanceInCentsNeverAboveIt(float balance, string button, string filled)
    {
        // A deposit is limited by the player's money and a withdrawal by the cash, so the balance
        // under test goes to the side the button takes from. Cents are cut, not rounded: 56.789
        // fills 56.78, and 1,234,567.9 is held as 1234567.875 and fills 1234567.87. A debt fills
        // 0, and 1e30 is written out because an exponent would be refused.
        var deposit = button == "btnDeposit";
        using var host = Start(db =>
        {
            db.playerStats.money = deposit ? balance : 100;
            Own(db, Business(1, cash: deposit ? 1000 : balance));
        });
        OpenDetail(host);
        host.Tap(MoneyButton(host, button));
        Assert.Equal("0", AmountEntry(host).Field.Content);

        host.Tap(AmountEntry(host).Max!);

        Assert.Equal(filled, AmountEntry(host).Field.Content);
    }

    [Fact]
    public void MaxIsTypedInTheDisplayCultureAndDepositsBack()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 1500.25f;
            Own(db, Business(1, cash: 0));
        }, "DE");
        OpenDetail(host);
        host.Tap(Card(host).Deposit);
        host.Tap(AmountEntry(host).Max!);
        // Max writes the decimal comma of the language but no group separators. OK reads the text
        // in the same language, so the whole balance moves and exactly 0 is left.
        Assert.Equal("1500,25", AmountEntry(host).Field.Content);

        host.Tap(AmountEntry(host).Ok);

        Assert.Equal((0f, 1500.25f), (Stored(host).playerStats.money, Stored(host).MyBusinesses[0].currentBudget));
    }

    [Fact]
    public void DepositingTheRoundedBalanceTakesNoMoreThanThereIs()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 56.789f;
            Own(db, Business(1, cash: 0));
        });
        OpenDetail(host);

        // The balance 56.789 reads as 56.79 when rounded to cents. Typing that is accepted
        // although it is slightly more, and the amount moved is capped at the true balance, so the
        // money ends at 0 and not below.
        EnterAmount(host, "btnDeposit", "56.79");

        Assert.Equal((0f, 56.789f), (Stored(host).playerStats.money, Stored(host).MyBusinesses[0].currentBudget));
    }

    // cash, valuation -> price offered and paid
    [Theory]
    [InlineData(5000f, 0f, "5,000.00", 5000f)]
    [InlineData(-1000f, 4000f, "3,000.00", 3000f)]
    [InlineData(-5000f, 3000f, "0.00", 0f)]
    public void SellingPaysCashAndValuationAndClosesTheDetail(float cash, float value, string offered, float paid)
    {
        // The price is cash plus valuation but never below 0: -1000 + 4000 pays 3000, while -5000
        // + 3000 would be -2000 and pays nothing.
        using var host = Start(db =>
        {
            db.playerStats.money = 100;
            var shop = Business(1, cash: cash);
            shop.businessSellingPrice = value;
            Own(db, shop);
            // The second business is newer and takes row 0, so the one to sell is opened from row
            // 1. It also shows that just the chosen one leaves the record.
            Own(db, Business(2, manager: BusinessRules.Nobody()));
        });
        OpenDetail(host, 1);
        host.Tap(Card(host).Sell);

        Assert.Equal((Biz(host, "strOffer"), Biz(host, "strOfferText") + ": <b>$" + offered + "</b>"), (BoxTitle, BoxMessage));
        host.Tap(BoxYes);

        var db = Stored(host);
        Assert.Equal(100 + paid, db.playerStats.money);
        Assert.Equal([2], db.MyBusinesses.Select(b => b.businessID));
        // The player ran the business he sold, so he must be set free again.
        Assert.Equal(0, db.ManagedBusinessID);
        Assert.False(host.Find(Detail).ActiveSelf);
        Assert.Equal(NumberFormat.Money(100 + paid), Label(host, "Canvas/StatusBar/txtMoney"));
        Assert.False(host.Find(Row(1)).ActiveSelf);
    }

    /// <summary>Every action of the detail, on a business the turn sold after the detail opened.</summary>
    public static TheoryData<string, Action<HeadlessHost>> Actions => new()
    {
        { "deposit", host => EnterAmount(host, "btnDeposit", "10") },
        { "withdrawal", host => EnterAmount(host, "btnGetMoney", "10") },
        { "sale", host => { host.Tap(Card(host).Sell); host.Tap(BoxYes); } },
        { "hiring", host => { host.Tap(Card(host).ManagerButton); host.Tap(Candidates + "/Template0"); } },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void ABusinessSoldWhileItsDetailIsOpenChangesNothing(string name, Action<HeadlessHost> act)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 500;
            // With the player as manager the button opens the candidates, which the hiring action
            // needs. A hired manager would bring up the question about firing instead.
            Own(db, Business(1, cash: 5000, manager: new ManagerModal()));
        });
        OpenDetail(host);
        // Empties the record while the screen still shows the detail, so the action starts from a
        // business that is gone.
        Change(host, db =>
        {
            db.MyBusinesses.Clear();
            db.ManagedBusinessID = 0;
        });
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        act(host);

        // The name is passed as the message, so a failure tells which action changed the record.
        Assert.True(before == host.Fakes.Preferences.GetString(RecordStore.Key), name);
        Assert.False(host.Find(Detail).ActiveSelf);
        Assert.False(host.Find(Row(0)).ActiveSelf);
        Assert.Equal("$500", Label(host, "Canvas/StatusBar/txtMoney"));
    }

    [Fact]
    public void FiringAManagerOfABusinessSoldMeanwhileChangesNothing()
    {
        using var host = Start(db => Own(db, Business(1, cash: 9000, manager: Hired(1, 300))));
        OpenDetail(host);
        host.Tap(Card(host).ManagerButton);
        // The sale comes between the question and its answer, so the Yes tap has to look the
        // business up again and not act on the one it was asked about.
        Change(host, db => db.MyBusinesses.Clear());
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        host.Tap(BoxYes);

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.False(host.Find(Detail).ActiveSelf);
    }

    [Fact]
    public void AnUnreadableRecordIsReportedAndNeitherOpensThePanelNorIsOverwritten()
    {
        using var host = Start(db => Own(db, Business(1)));
        // The panel is opened once with a good record so that its row exists and can still be
        // tapped after the record is broken.
        OpenDetail(host);
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Panel + "/BG/Header/CloseBtn");
        host.Fakes.Preferences.SetString(RecordStore.Key, "{\"playerStats\": [");

        Open(host);
        Assert.Equal((General(host, "strError") + "!", Lang(host).MenuStrings["strSaveDamaged"]), (BoxTitle, BoxMessage));
        Assert.False(host.Find(Panel).ActiveSelf);

        host.Tap(LifeWeeks.Tests.Core.GameSceneFixture.Box + "/okBtn");
        // Shows the panel by force, past the refusal to open, to reach the old row and try a
        // deposit. The broken text must survive this, since writing a new record would destroy
        // what might still be recovered.
        host.Find(Panel).SetActive(true);
        host.Tap(Row(0));
        EnterAmount(host, "btnDeposit", "10");
        Assert.Equal("{\"playerStats\": [", host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void EscapeClosesTheTopmostLayerOnly()
    {
        using var host = Start(db => Own(db, Business(1)));
        OpenDetail(host);
        host.Tap(Card(host).Deposit);

        // Three layers are open, the amount entry over the detail over the panel, and each press
        // takes away the one on top.
        host.Press(Key.Escape);
        Assert.False(host.Find(InputPanel).ActiveSelf);
        Assert.True(host.Find(Detail).ActiveSelf);
        host.Press(Key.Escape);
        Assert.False(host.Find(Detail).ActiveSelf);
        Assert.True(host.Find(Panel).ActiveSelf);
        host.Press(Key.Escape);
        Assert.False(host.Find(Panel).ActiveSelf);
    }

    [Fact]
    public void BusinessRowsAreClonedOnceAndReused()
    {
        using var host = Start(db =>
        {
            Own(db, Business(1, cash: 100));
            Own(db, Business(2, manager: BusinessRules.Nobody()));
        });
        OpenDetail(host, 1);
        host.Tap(Card(host).Sell);
        host.Tap(BoxYes);
        host.Tap(Panel + "/BG/Header/CloseBtn");
        Open(host);

        // Two rows were cloned for two businesses and one more child belongs to the list. After
        // the sale the spare row is hidden rather than removed, and reopening adds none.
        Assert.Equal(3, host.Find(List).ChildCount);
        Assert.Equal([true, false], new[] { Row(0), Row(1) }.Select(r => host.Find(r).ActiveSelf));
        // Row 0 showed business 2 before the sale too, so the title proves that the remaining
        // business moved into no wrong row.
        Assert.Equal("Shop 2", RowAt(host, 0).Title.Content);
    }
}
