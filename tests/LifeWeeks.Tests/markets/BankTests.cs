/*
 * Plays the bank screen end to end on a headless host and checks the saved record and the texts
 * shown. A test starts a game with a record it has altered, queues the random draws that a turn or
 * a tap will make, taps objects by scene path, then reads the record back through Stored. Draws
 * have to be queued before the tap that uses them and in the order the game makes them. The
 * theories at the end damage the record instead and check that no finite figure of the money or
 * the bank turns infinite or NaN.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>
/// A slot's creditDuration carries its state, and the assertions lean on it: -1 is an empty slot, 0
/// is a loan or deposit that has run its term but still waits for the Complete button, and a
/// positive number is the weeks left.
/// </summary>
public class BankTests
{
    private const string OpenButton = "Canvas/FeatureGrid/btnBank";
    /// <summary>
    /// The paths of the lists, buttons and sub-panels are built on this one, so moving the panel in
    /// the scene means changing this line alone, while a renamed child needs its own constant
    /// changed.
    /// </summary>
    private const string Panel = "Canvas/Panels/BankPanel";
    private const string Body = Panel + "/BG/Body";
        private const string Activities = Body + "/Activities/CurrentActivityGridList";
    private const string LoanOffersButton = Body + "/OfferBtns/btnLoanOffers";
    private const string DepositButton = Body + "/OfferBtns/btnDepositOffers";
    private const string Offers = Panel + "/SearchLoanOfferPanel";
    private const string OfferList = Offers + "/BG/Body/Offers/LoanOfferGridList";
    private const string Deposit = Panel + "/InterestPanel";

    /// <summary>
    /// Rows are numbered from 0 in the order they are shown, which need not be the order of the
    /// record; a row without an activity stays in the scene and is switched off.
    /// </summary>
    private static string ActivityPath(int i) => Activities + "/CurrentActivityTemplate" + i;

    private static string OfferPath(int i) => OfferList + "/LoanOfferTemplate" + i;

    private static string TextAt(HeadlessHost host, string path) => host.Get<Text>(path).Content;

    private static string Caption(HeadlessHost host, string button) => Ui.CaptionOf(host.Get<Button>(button)).Content;

    private static ActivityRow Activity(HeadlessHost host, int i) => RowList.PartsOf<ActivityRow>(host.Find(ActivityPath(i)));

    private static LoanOfferRow Offer(HeadlessHost host, int i) => RowList.PartsOf<LoanOfferRow>(host.Find(OfferPath(i)));

    /// <summary>
    /// The search includes inactive objects because a card can sit in a panel that is closed. A
    /// missing card throws with its type name here, which reads better than a null reference
    /// further on in a test.
    /// </summary>
    private static T Card<T>(HeadlessHost host) where T : Component =>
        host.Scene.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("No " + typeof(T).Name + ".");

    /// <summary>
    /// With the expense total at zero, a change of money over a turn can be put down to the loan or
    /// deposit under test. Tests that compare exact balances after a turn call this first.
    /// </summary>
    private static void Quiet(DataBase db) => db.playerStats.totalMoneyExp = 0;

    // ---- offers ----

    [Fact]
    public void ANewGameOffersThreeLoansAtFiftyPerCentAndATwentyPerCentDeposit()
    {
        // A new game makes these draws while it is being created, so they are handed to Start and
        // not queued afterwards. The houses draw first, then three offers with an amount factor
        // followed by a length, then the deposit's length.
        using var host = Start(newGameDraws: random =>
        {
            TurnDraws.Houses(random, listingsDue: true, reRated: 0);
            random.AddFloat(0.95f, 1.05f, 0.95f).AddInt(8, 18, 8)
                .AddFloat(0.95f, 1.05f, 1.05f).AddInt(8, 18, 10)
                .AddFloat(0.95f, 1.05f, 1f).AddInt(8, 18, 17)
                .AddInt(3, 7, 6);
        });
        var bank = Stored(host).Bank;
        host.Fakes.Random.VerifyAllDrawn();

        var offers = bank.LoanOffers;
        // The grace weeks follow the offer's position, 0, 12 and 24, and take no draw.
        Assert.Equal([0, 12, 24], offers.Select(o => o.creditStartingDuration));
        // A drawn length counts as four weeks: 8, 10 and 17 give 32, 40 and 68.
        Assert.Equal([32, 40, 68], offers.Select(o => o.creditDuration));
        // The base amount is 2000 and the drawn factor scales it: 0.95 gives 1900, 1.05 gives
        // 2100.
        Assert.Equal([1900, 2100, 2000], offers.Select(o => Math.Round((double)o.creditPrice, 3)));
        Assert.All(offers, o => Assert.Equal(50f, o.creditInterestRate));
        // The repayment follows the base amount: each grace week adds a week's share of the interest.
        Assert.Equal([3000, 3300, 3352.94], offers.Select(o => Math.Round((double)o.creditPaidAmount, 2)));
        // An instalment is the repayment shared over the paying weeks: 3000 / 32 = 93.75 and 3300
        // / 40 = 82.5. The third offer is left out because 3352.94 / 68 has no short exact value.
        Assert.Equal([93.75f, 82.5f], offers.Take(2).Select(o => o.creditInstallmentAmount));
        // The deposit's rate is half the score, so a score of 40 gives 20, and its length is the
        // draw times twelve: 6 gives 72 weeks. The amount stays 0 until the player enters one.
        Assert.Equal((20f, 72, 0f), (bank.InterestOffer.creditInterestRate, bank.InterestOffer.creditDuration, bank.InterestOffer.creditPrice));
        Assert.Equal(-1, bank.currentLoan.creditDuration);
    }

    // wealth, score -> offers' base amount, rate
    [Theory]
    [InlineData(5_000f, 40f, 2_000f, 50f)]
    [InlineData(100_000f, 100f, 100_000f, 20f)]
    [InlineData(80_000f, 50f, 40_000f, 40f)]
    public void EveryTwelfthWeekTheOffersFollowTheWealthAndTheScore(float money, float score, float amount, float rate)
    {
        // The record starts at week 11 so that the next tap enters week 12, when new offers are
        // drawn.
        using var host = Start(db =>
        {
            Quiet(db);
            db.playerStats.week = 11;
            db.playerStats.money = money;
            db.Bank.CreditScore = score;
        });
        EarlierSteps(host);
        TurnDraws.Houses(host.Fakes.Random, listingsDue: false, reRated: 0);
        // The factors are all 1, so the three offers carry the base amount itself and a single
        // expected amount serves them all.
        host.Fakes.Random.AddFloat(0.95f, 1.05f, 1f).AddInt(8, 18, 10)
            .AddFloat(0.95f, 1.05f, 1f).AddInt(8, 18, 10)
            .AddFloat(0.95f, 1.05f, 1f).AddInt(8, 18, 10)
            .AddInt(3, 7, 3);
        host.Tap(NextButton);

        var bank = Stored(host).Bank;
        host.Fakes.Random.VerifyAllDrawn();
        // The base amount is the wealth times the score as a percentage: 5,000 at 40 gives 2,000,
        // and 80,000 at 50 gives 40,000.
        Assert.All(bank.LoanOffers, o => Assert.Equal(amount, o.creditPrice, 0.01f));
        // The rate falls as the score rises; in the three rows it equals 2000 divided by the
        // score: 50 at 40, 40 at 50 and 20 at 100.
        Assert.All(bank.LoanOffers, o => Assert.Equal(rate, o.creditInterestRate, 0.0001f));
        // The first offer has no grace weeks, so it repays the amount plus plain interest: 2,000
        // at 50 per cent is 3,000. The other two would add their grace share.
        Assert.Equal(amount * (1 + rate / 100), bank.LoanOffers[0].creditPaidAmount, 0.05f);
        Assert.Equal((score / 2, 36), (bank.InterestOffer.creditInterestRate, bank.InterestOffer.creditDuration));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2_500f)]
    public void NoLoanIsOfferedAtAWealthOfZeroOrBelow(float wealth)
    {
        // Week 23 leads into week 24, an offer week as well, so an empty list afterwards comes
        // from the wealth and not from the calendar.
        using var host = Start(db =>
        {
            Quiet(db);
            db.playerStats.week = 23;
            db.playerStats.money = 0;
            // A business in debt takes the wealth below zero while the money is not.
            db.MyBusinesses = [new BusinessModal { currentBudget = wealth, businessSellingPrice = 0 }];
        });
        EarlierSteps(host);
        TurnDraws.Houses(host.Fakes.Random, listingsDue: true, reRated: 0);
        // The single bank draw queued is the deposit's length, 5 times 12 = 60 weeks. Without
        // wealth the loans are skipped before they draw, so a draw for them would find nothing
        // scripted.
        host.Fakes.Random.AddInt(3, 7, 5);
        host.Tap(NextButton);

        var stored = Stored(host);
        host.Fakes.Random.VerifyAllDrawn();
        Assert.Empty(stored.Bank.LoanOffers);
        Assert.Equal(60, stored.Bank.InterestOffer.creditDuration);
    }

    // ---- a loan ----

    [Fact]
    public void TakingAnOfferAsksThenPaysOutAndLeavesTheOtherTwo()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 1000;
            // Loan takes the amount, the repayment, the instalment, the grace weeks and the paying
            // weeks, in that order.
            db.Bank.LoanOffers = [Loan(1900, 3000, 93.75f, 0, 32), Loan(2100, 3300, 82.5f, 12, 40), Loan(2000, 3300, 60, 24, 55)];
        });
        host.Tap(OpenButton);
        host.Tap(LoanOffersButton);
        // The list shows the largest amount first while the record keeps 1900, 2100, 2000. Row 0
        // is therefore the record's second offer, and the taps below have to go by the shown
        // order.
        Assert.Equal(["$2,100.00", "$2,000.00", "$1,900.00"], Enumerable.Range(0, 3).Select(i => Offer(host, i).Title.Content));
        Assert.Equal("40 Week", Offer(host, 0).Duration.Content);
        host.Tap(OfferPath(0));
        Assert.Equal(string.Join("\n", "Interest Rate: 50", "Payment Start: 12 Week", "Number of Installments: 40", "Installment Amount: 82.50"),
            Card<LoanOfferCard>(host).Desc.Content);
        Assert.Equal("Amount to be paid: $3,300.00", Card<LoanOfferCard>(host).Cost.Content);
        host.Tap(Card<LoanOfferCard>(host).Control);

        var box = MessageBox.Instance!;
        Assert.Equal("Offer", box.ShownTitle);
        Assert.Equal(Lang(host).BankStrings["strCreditQuestion"] + "\n$2,100.00", box.ShownMessage);
        host.Tap(Box + "/yesBtn");

        var bank = Stored(host).Bank;
        // The loan is paid out in full at once: 1000 + 2100 = 3100.
        Assert.Equal(3100f, Stored(host).playerStats.money);
        Assert.Equal((2100f, 12, 40), (bank.currentLoan.creditPrice, bank.currentLoan.creditStartingDuration, bank.currentLoan.creditDuration));
        // The offers left keep their order in the record; the sorting touches the display and not
        // what is saved.
        Assert.Equal([1900f, 2000f], bank.LoanOffers.Select(o => o.creditPrice));
        Assert.False(host.Find(Offers).ActiveSelf);
        Assert.Equal("Loan Detail", Activity(host, 0).Title.Content);
        // A running loan can be neither cancelled nor completed, so its row hides the button.
        Assert.False(Activity(host, 0).Control.GameObject.ActiveSelf);
        Assert.Equal("Installment: $82.50/" + Lang(host).GeneralStrings["strWeekShort"], Activity(host, 0).InstallmentAmount.Content);
    }

    [Fact]
    public void ALoanWithTwelveGraceWeeksOverAYearCollectsItsRepaymentAndWaitsToBeCompleted()
    {
        // Twelve grace weeks and forty paying weeks make the 52 turns of the loop. The 10,000
        // covers the whole repayment, so the balance at the end can be compared directly.
        using var host = Start(db =>
        {
            Quiet(db);
            db.playerStats.week = 2;
            db.playerStats.money = 10_000;
            db.Bank.currentLoan = Loan(2100, 3300, 82.5f, 12, 40);
        });
        for (var week = 1; week <= 52; week++)
        {
            NextWeek(host);
            MessageBox.Instance!.Hide();
            var loan = Stored(host).Bank.currentLoan;
            // The count is of turns and not of the game's weeks, which began at 2. The twelfth
            // turn uses up the last grace week: all 40 instalments are still to come and no money
            // has been taken.
            if (week == 12)
                Assert.Equal((0, 40, 10_000f), (loan.creditStartingDuration, loan.creditDuration, Stored(host).playerStats.money));
        }
        var stored = Stored(host);
        Assert.Equal(0, stored.Bank.currentLoan.creditDuration);
        // Forty instalments of 82.50 make 3300. The tolerance covers the float rounding that
        // builds up over forty subtractions.
        Assert.Equal(10_000f - 3300f, stored.playerStats.money, 0.05f);

        // Repaid but not completed: it still blocks a new loan.
        host.Tap(OpenButton);
        Assert.Equal("Complete", Activity(host, 0).ControlLabel.Content);
        host.Tap(LoanOffersButton);
        host.Tap(OfferPath(0));
        host.Tap(Card<LoanOfferCard>(host).Control);
        host.Tap(Box + "/yesBtn");
        Assert.Equal("Error!", MessageBox.Instance!.ShownTitle);
        Assert.Equal(Lang(host).BankStrings["strLoanAvaliable"], MessageBox.Instance.ShownMessage);
        host.Tap(Box + "/okBtn");
        host.Tap(Offers + "/SelectedLoanOfferPanel/BG/Header/CloseBtn");
        host.Tap(Offers + "/BG/Header/CloseBtn");

        // Completing the loan draws a fresh set of offers at once, outside the usual twelfth week.
        // The wealth is read just before the tap because it decides the draws, and none are made
        // for loans at zero or below.
        TurnDraws.LoanOffers(host.Fakes.Random, Wealth.Of(Stored(host)));
        host.Tap(Activity(host, 0).Control);
        var done = Stored(host).Bank;
        host.Fakes.Random.VerifyAllDrawn();
        Assert.Equal(-1, done.currentLoan.creditDuration);
        Assert.Equal(3, done.LoanOffers.Count);
        // Repaying a loan leaves the score at the 40 it started from; a deposit that reaches its
        // term is what raises it.
        Assert.Equal(40f, done.CreditScore);
        Assert.False(host.Find(ActivityPath(0)).ActiveSelf);
    }

    /// <summary>
    /// The balance may go below zero here: 50 - 93.75 = -43.75, and the week still counts as paid,
    /// from 32 down to 31.
    /// </summary>
    [Fact]
    public void AnInstalmentIsTakenEvenWhenTheMoneyRunsShort()
    {
        using var host = Start(db =>
        {
            Quiet(db);
            db.playerStats.money = 50;
            db.Bank.currentLoan = Loan(2000, 3000, 93.75f, 0, 32);
        });
        NextWeek(host);
        Assert.Equal(50f - 93.75f, Stored(host).playerStats.money);
        Assert.Equal(31, Stored(host).Bank.currentLoan.creditDuration);
    }

    /// <summary>
    /// NaN is in the rows because it fails every ordered comparison: a check written as "refuse
    /// when price &lt;= 0" would let it through, while "accept when price &gt; 0" stops it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-500f)]
    [InlineData(float.NaN)]
    public void AnOfferThatPaysNothingIsRefused(float price)
    {
        using var host = Start(db => db.Bank.LoanOffers = [Loan(price, 3000, 93.75f, 0, 32)]);
        // The raw saved text is compared before and after, so a write to a part of the record that
        // the test doesn't look at shows up too.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(OpenButton);
        host.Tap(LoanOffersButton);
        host.Tap(OfferPath(0));
        host.Tap(Card<LoanOfferCard>(host).Control);
        host.Tap(Box + "/yesBtn");
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    /// <summary>
    /// The question stays open while the saved offers change under it. Answering yes has to look
    /// for the shown offer in the current record, find it gone and save nothing.
    /// </summary>
    [Fact]
    public void AnOfferReplacedSinceItWasShownIsNotTaken()
    {
        using var host = Start(db => db.Bank.LoanOffers = [Loan(2100, 3300, 82.5f, 12, 40)]);
        host.Tap(OpenButton);
        host.Tap(LoanOffersButton);
        host.Tap(OfferPath(0));
        host.Tap(Card<LoanOfferCard>(host).Control);
        // The record is swapped between the question and the answer, as though the offers had been
        // redrawn meanwhile. Moving this above the tap on the card would test an ordinary offer
        // instead.
        var other = Stored(host);
        other.Bank.LoanOffers = [Loan(9000, 13_500, 300, 0, 45)];
        Store(host, other);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(Box + "/yesBtn");

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        // The refusal also redraws the list, so the player sees the offer that is now in the
        // record.
        Assert.Equal("$9,000.00", Offer(host, 0).Title.Content);
    }

    // ---- deposits ----

    public static TheoryData<string, string, float, float?> Entries => new()
    {
        // language, typed, money -> deposited (null: refused with "strNoMoney")
        { "EN", "abc", 5000, null },
        { "EN", "0", 5000, null },
        { "EN", "-5", 5000, null },
        { "EN", "NaN", 5000, null },
        { "EN", "5000.01", 5000, null },
        { "EN", "100.456", 5000, 100.46f },
        { "EN", "5000", 5000, 5000f },
        // Above the money by less than half a cent: refused, so the money never ends below zero.
        { "EN", "100", 99.996f, null },
        { "DE", "100,5", 5000, 100.5f },
        // The display language's group separators are read where it puts them, and nowhere else.
        { "EN", "1,000", 1000, 1000f },
        { "DE", "1.000", 5000, 1000f },
        { "TR", "2.500", 5000, 2500f },
        { "IN", "10,000", 20_000, 10_000f },
        // Typed mark by mark: the field takes every mark, the reading decides which ones stand where they belong.
        { "EN", "1,000.50", 5000, 1000.5f },
        { "DE", "1.000,50", 5000, 1000.5f },
        { "EN", "1,000,000", 2_000_000, 1_000_000f },
        { "FR", "1 000,5", 5000, 1000.5f },
        { "EN", "1,000,00", 5000, null },
        { "EN", "1,00", 5000, null },
        { "EN", "12,5", 5000, null },
        { "DE", "1.00", 5000, null },
        // Hindi groups by two above the thousands: a hundred thousand is written 1,00,000.
        { "IN", "100,000", 200_000, null },
    };

    /// <summary>
    /// A typed amount is rounded to cents before it is used, so 100.456 deposits 100.46. Text that
    /// can't be read, a zero or negative amount and an amount above the money all end in the same
    /// message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void ADepositTakesAPositiveAmountWithinTheMoney(string langId, string typed, float money, float? deposited)
    {
        using var host = Start(db => db.playerStats.money = money, langId);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(OpenButton);
        host.Tap(DepositButton);
        host.TypeInto(Card<DepositCard>(host).Input, typed);
        host.Tap(Card<DepositCard>(host).Ok);

        var stored = Stored(host);
        // A null expectation means refusal, and that branch returns early; past it, amount holds
        // the sum without the null.
        if (deposited is not { } amount)
        {
            Assert.Equal(Lang(host).GeneralStrings["strError"] + "!", MessageBox.Instance!.ShownTitle);
            Assert.Equal(Lang(host).BankStrings["strNoMoney"], MessageBox.Instance.ShownMessage);
            Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
            return;
        }
        var offer = stored.Bank.InterestOffer;
        var deposit = stored.Bank.currentInterest;
        Assert.Equal(money - amount, stored.playerStats.money);
        // The fixture's deposit rate is 20, so what comes back is 1.2 times the amount. The
        // instalment is -1 because a deposit has none, and the row below hides that text for the
        // same reason.
        Assert.Equal((amount, amount * 1.2f, 20f, -1f), (deposit.creditPrice, deposit.creditPaidAmount, deposit.creditInterestRate, deposit.creditInstallmentAmount));
        // The deposit starts with both counters at the offer's length. The starting one keeps the
        // full term, which the score needs later, while the other counts down.
        Assert.Equal((offer.creditDuration, offer.creditDuration), (deposit.creditStartingDuration, deposit.creditDuration));
        Assert.False(host.Find(Deposit).ActiveSelf);
        Assert.Equal(Lang(host).BankStrings["strInterestDetail"], Activity(host, 0).Title.Content);
        Assert.False(Activity(host, 0).InstallmentAmount.GameObject.ActiveSelf);
    }

    // language, money -> what Max writes: two decimals and the language's separators, never above the money
    [Theory]
    [InlineData("EN", 99.996f, "99.99")]
    [InlineData("EN", 0.29f, "0.29")]
    [InlineData("EN", 1000f, "1,000.00")]
    [InlineData("EN", 1_234_567.9f, "1,234,567.87")]
    [InlineData("DE", 250.5f, "250,50")]
    [InlineData("DE", 1_234_567.9f, "1.234.567,87")]
    [InlineData("IN", 1_234_567.9f, "12,34,567.87")]
    [InlineData("FR", 12_345.67f, "12\u202F345,67")]
    [InlineData("RU", 12_345.67f, "12\u00A0345,67")]
    [InlineData("AR", 1000f, "1,000.00")]
    [InlineData("EN", -20f, "0")]
    [InlineData("EN", float.NaN, "0")]
    public void MaxWritesTheMoneyRoundedDownToCentsAndItIsAccepted(string langId, float money, string written)
    {
        // The rows sit on float edges. 1,234,567.9f is really 1,234,567.875, so cents rounded down
        // give .87. 0.29f lies a hair under 0.29 as a double, yet 0.29 must be written and not
        // 0.28.
        using var host = Start(db => db.playerStats.money = money, langId);
        host.Tap(OpenButton);
        host.Tap(DepositButton);
        host.Tap(Card<DepositCard>(host).Max);
        Assert.Equal(written, Card<DepositCard>(host).Input.Content);
        host.Tap(Card<DepositCard>(host).Ok);

        var stored = Stored(host);
        // NaN is not greater than zero, so it goes to the other branch with the negative balance;
        // both write "0", which is then refused as a deposit.
        if (money > 0)
        {
            // The lower bound is the rule: a deposit of the maximum must not leave a debt. The
            // upper bound of 0.13 is just over 0.125, the step between neighbouring floats near
            // 1.2 million.
            Assert.InRange(stored.playerStats.money, 0f, 0.13f);
            Assert.True(stored.Bank.currentInterest.creditPrice > 0);
        }
        else
        {
            Assert.Equal(-1, stored.Bank.currentInterest.creditDuration);
        }
    }

    /// <summary>
    /// At 3e38 the balance is still finite, so Max writes its long row of digits, but the entry is
    /// then refused and the saved text stays as it was.
    /// </summary>
    [Fact]
    public void MaxOnAHugeDamagedBalanceWritesItAndDepositsNothing()
    {
        using var host = Start(db => db.playerStats.money = 3e38f);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(OpenButton);
        host.Tap(DepositButton);
        host.Tap(Card<DepositCard>(host).Max);
        Assert.StartsWith("300,000,000,", Card<DepositCard>(host).Input.Content);
        host.Tap(Card<DepositCard>(host).Ok);

        Assert.Equal(Lang(host).BankStrings["strNoMoney"], MessageBox.Instance!.ShownMessage);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void WithNoDepositOfferDrawnNothingIsDeposited()
    {
        // A damaged record: a deposit of -1 weeks would be an empty slot that kept the money.
        using var host = Start(db => db.Bank.InterestOffer = new CreditModal());
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(OpenButton);
        host.Tap(DepositButton);
        host.TypeInto(Card<DepositCard>(host).Input, "100");
        host.Tap(Card<DepositCard>(host).Ok);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void TheEntryShowsWhatItEarnsAndIsKeptForTheNextOpening()
    {
        using var host = Start(db => db.playerStats.money = 5000);
        host.Tap(OpenButton);
        host.Tap(DepositButton);
        var card = Card<DepositCard>(host);
        Assert.Equal(["Deposited Money", "Earning: $0", "Interest Rate: %20", "Contract: 48 Week"],
            new[] { card.Title, card.Price, card.InterestRate, card.Duration }.Select(t => t.Content));
        host.TypeInto(Card<DepositCard>(host).Input, "1000");
        // The earning is the whole sum paid back, principal included: 1000 plus 20 per cent is
        // 1,200.
        Assert.Equal("Earning: 1,200.00", Card<DepositCard>(host).Price.Content);
        host.Tap(Deposit + "/BG/Header/CloseBtn");
        host.Tap(DepositButton);
        // The entry comes back exactly as it was typed, without the group separators that Max
        // would write.
        Assert.Equal("1000", Card<DepositCard>(host).Input.Content);
    }

    [Fact]
    public void ADepositAtTermPaysItsInterestRaisesTheScoreAndSetsTheNextRate()
    {
        using var host = Start(db =>
        {
            Quiet(db);
            // Saving takes the principal, the sum paid back, the full term and the weeks left. One
            // week left means the next turn brings the deposit to its term.
            db.Bank.currentInterest = Saving(1000, 1200, 72, 1);
            // The loan puts the deposit into the second row, and its 24 grace weeks keep it from
            // taking an instalment in the turn.
            db.Bank.currentLoan = Loan(2000, 3000, 93.75f, 24, 32);
        });
        NextWeek(host);
        Assert.Equal(0, Stored(host).Bank.currentInterest.creditDuration);
        // The balance is read after the turn and before the tap, because reaching the term pays
        // nothing by itself; the 1200 arrives with the Complete button.
        var money = Stored(host).playerStats.money;

        host.Tap(OpenButton);
        Assert.Equal(Lang(host).BankStrings["strInterestDetail"], Activity(host, 1).Title.Content);
        Assert.Equal("Complete", Activity(host, 1).ControlLabel.Content);
        // Closing a deposit draws the next deposit offer straight away: 5 times 12 = 60 weeks.
        host.Fakes.Random.AddInt(3, 7, 5);
        host.Tap(Activity(host, 1).Control);

        var bank = Stored(host).Bank;
        host.Fakes.Random.VerifyAllDrawn();
        Assert.Equal(money + 1200f, Stored(host).playerStats.money);
        // A completed term adds a tenth of its weeks to the score: 72 weeks add 7.2 to the
        // starting 40.
        Assert.Equal(47.2f, bank.CreditScore, 0.0001f);
        // The score has to rise before the new offer is made: the rate is half of 47.2, so 23.6
        // and not 20.
        Assert.Equal((bank.CreditScore / 100f * 50f, 60), (bank.InterestOffer.creditInterestRate, bank.InterestOffer.creditDuration));
        Assert.Equal(-1, bank.currentInterest.creditDuration);
        // Stars are drawn when the panel opens: 47.2 is still two.
        host.Tap(Panel + "/BG/Header/CloseBtn");
        host.Tap(OpenButton);
        Assert.Equal(2, Card<CreditScoreCard>(host).Stars.Children.Count(c => c.ActiveSelf));
    }

    /// <summary>
    /// The stars are the score over 20, with halves rounded up: 49.9 gives 2.495 and two stars, 50
    /// gives 2.5 and three, 90 gives 4.5 and five. Rounding halves to even would turn those last
    /// two into two and four.
    /// </summary>
    [Theory]
    [InlineData(40f, 2)]
    [InlineData(49.9f, 2)]
    [InlineData(50f, 3)]
    [InlineData(90f, 5)]
    [InlineData(100f, 5)]
    public void TheScoreShowsAFifthOfItselfInStars(float score, int stars)
    {
        using var host = Start(db => db.Bank.CreditScore = score);
        host.Tap(OpenButton);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars), Card<CreditScoreCard>(host).Stars.Children.Select(c => c.ActiveSelf));
        Assert.Equal("Credit Score", Card<CreditScoreCard>(host).Title.Content);
        Assert.Contains("star: " + stars, host.Fakes.Log.Messages);
    }

    /// <summary>
    /// A full term of 72 weeks would take 98 to 105.2, so the score is cut to 100. The new rate is
    /// taken from the capped score and comes to 50.
    /// </summary>
    [Fact]
    public void TheScoreNeverPassesOneHundred()
    {
        using var host = Start(db =>
        {
            db.Bank.CreditScore = 98;
            db.Bank.currentInterest = Saving(1000, 1200, 72, 0);
        });
        host.Tap(OpenButton);
        host.Fakes.Random.AddInt(3, 7, 3);
        host.Tap(Activity(host, 0).Control);
        Assert.Equal(100f, Stored(host).Bank.CreditScore);
        Assert.Equal(50f, Stored(host).Bank.InterestOffer.creditInterestRate);
    }

    /// <summary>
    /// Cancelling gives back the 1000 without the 200 of interest, so 100 becomes 1100, and the
    /// score stays at 40. It still draws a new deposit offer.
    /// </summary>
    [Fact]
    public void CancellingARunningDepositAsksThenReturnsThePrincipalOnly()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 100;
            db.Bank.currentInterest = Saving(1000, 1200, 48, 30);
        });
        host.Tap(OpenButton);
        Assert.Equal("Cancel", Activity(host, 0).ControlLabel.Content);
        host.Tap(DepositButton);
        host.TypeInto(Card<DepositCard>(host).Input, "50");
        // The slot holds one deposit at a time, so a second entry is refused while the first is
        // running, even though the balance would cover it.
        host.Tap(Card<DepositCard>(host).Ok);
        Assert.Equal(Lang(host).BankStrings["strActivityAvaliable"], MessageBox.Instance!.ShownMessage);
        host.Tap(Box + "/okBtn");
        host.Tap(Deposit + "/BG/Header/CloseBtn");

        host.Tap(Activity(host, 0).Control);
        Assert.Equal("Warning!", MessageBox.Instance.ShownTitle);
        Assert.Equal(Lang(host).BankStrings["strMoneyWithdrawQuestion"], MessageBox.Instance.ShownMessage);
        Assert.Equal(["Approve", "Reject"], [Caption(host, Box + "/yesBtn"), Caption(host, Box + "/noBtn")]);
        host.Fakes.Random.AddInt(3, 7, 6);
        host.Tap(Box + "/yesBtn");

        var stored = Stored(host);
        Assert.Equal(1100f, stored.playerStats.money);
        Assert.Equal(40f, stored.Bank.CreditScore);
        Assert.Equal((-1, 72), (stored.Bank.currentInterest.creditDuration, stored.Bank.InterestOffer.creditDuration));
    }

    /// <summary>
    /// The rows are filled again from the top, so the first row, which had just offered the loan's
    /// Complete, must take over the deposit's title, label and button.
    /// </summary>
    [Fact]
    public void CompletingTheLoanMovesTheDepositIntoTheFirstRowWithItsButton()
    {
        using var host = Start(db =>
        {
            db.Bank.currentLoan = Loan(2000, 3000, 93.75f, 0, 0);
            db.Bank.currentInterest = Saving(1000, 1200, 48, 30);
        });
        host.Tap(OpenButton);
        Assert.Equal(["Loan Detail", "Interest Detail"], [Activity(host, 0).Title.Content, Activity(host, 1).Title.Content]);
        TurnDraws.LoanOffers(host.Fakes.Random, Wealth.Of(Stored(host)));
        host.Tap(Activity(host, 0).Control);

        Assert.Equal("Interest Detail", Activity(host, 0).Title.Content);
        Assert.Equal("Cancel", Activity(host, 0).ControlLabel.Content);
        Assert.True(Activity(host, 0).Control.GameObject.ActiveSelf);
        Assert.False(host.Find(ActivityPath(1)).ActiveSelf);
    }

    // ---- the buttons' colours ----

    private static readonly Color Green = new(0.2602675f, 0.9433962f, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    // a loan or a deposit, weeks left -> the button's label, face, and label's colour (white does not read on green)
    [Theory]
    [InlineData(false, 0, "Complete", "green")]
    [InlineData(true, 0, "Complete", "green")]
    [InlineData(true, 30, "Cancel", "red")]
    public void TheRowsButtonIsGreenToCompleteAndRedToCancel(bool deposit, int left, string label, string colour)
    {
        using var host = Start(db =>
        {
            if (deposit)
                db.Bank.currentInterest = Saving(1000, 1200, 48, left);
            else
                db.Bank.currentLoan = Loan(2000, 3000, 93.75f, 0, left);
        });
        host.Tap(OpenButton);

        var row = Activity(host, 0);
        var (face, ink) = colour == "green" ? (Green, Theme.Ink) : (Red, Theme.OnPrimary);
        Assert.Equal((label, face, ink), (row.ControlLabel.Content, row.Control.TargetGraphic!.Color, row.ControlLabel.Color));
    }

    /// <summary>
    /// The row is filled anew each time the panel opens. Label, face and label colour must all be
    /// set in both states, or the earlier red Cancel would show through on the completed deposit.
    /// </summary>
    [Fact]
    public void ARowThatWasCancelTurnsToAGreenCompleteAtTerm()
    {
        using var host = Start(db =>
        {
            Quiet(db);
            db.Bank.currentInterest = Saving(1000, 1200, 48, 1);
        });
        host.Tap(OpenButton);
        Assert.Equal(Red, Activity(host, 0).Control.TargetGraphic!.Color);
        host.Tap(Panel + "/BG/Header/CloseBtn");
        NextWeek(host);
        host.Tap(OpenButton);

        var row = Activity(host, 0);
        Assert.Equal(("Complete", Green, Theme.Ink), (row.ControlLabel.Content, row.Control.TargetGraphic!.Color, row.ControlLabel.Color));
    }

    // ---- damaged records ----

    public static TheoryData<string, Action<DataBase>, string, bool> Damaged => new()
    {
        // what, the damage, the action after a turn ("" for none), whether the action is refused
        { "an instalment that is not a number", db => db.Bank.currentLoan = Loan(2000, 3000, float.NaN, 0, 10), "", false },
        { "an infinite instalment", db => db.Bank.currentLoan = Loan(2000, 3000, float.PositiveInfinity, 0, 10), "", false },
        { "a negative infinite instalment", db => db.Bank.currentLoan = Loan(2000, 3000, float.NegativeInfinity, 0, 10), "", false },
        {
            "an instalment that overflows the money",
            db => (db.playerStats.money, db.Bank.currentLoan) = (3e38f, Loan(2000, 3000, -3e38f, 0, 10)), "", false
        },
        { "a grace of the longest weeks", db => db.Bank.currentLoan = Loan(2000, 3000, 90, int.MaxValue, 10), "", false },
        { "a loan of the fewest weeks", db => db.Bank.currentLoan = Loan(2000, 3000, 90, 0, int.MinValue), "", false },
        { "a score that is not a number, in an offer week", db => (db.playerStats.week, db.Bank.CreditScore) = (11, float.NaN), "", false },
        { "a score past every rate, in an offer week", db => (db.playerStats.week, db.Bank.CreditScore) = (11, 3e38f), "", false },
        { "a score next to nothing, in an offer week", db => (db.playerStats.week, db.Bank.CreditScore) = (11, 1e-44f), "", false },
        { "a deposit paying back infinity", db => db.Bank.currentInterest = Saving(1000, float.PositiveInfinity, 48, 0), "complete", true },
        { "a deposit paying back no number", db => db.Bank.currentInterest = Saving(1000, float.NaN, 48, 0), "complete", true },
        {
            "a deposit paying into an infinite balance",
            db => (db.playerStats.money, db.Bank.currentInterest) = (float.PositiveInfinity, Saving(1000, 1200, 48, 0)), "complete", true
        },
        {
            "a deposit that overflows the money",
            db => (db.playerStats.money, db.Bank.currentInterest) = (3e38f, Saving(1000, 3e38f, 48, 0)), "complete", true
        },
        { "a deposit of the longest weeks", db => db.Bank.currentInterest = Saving(1000, 1200, int.MaxValue, 0), "complete", false },
        { "a deposit whose principal is no number", db => db.Bank.currentInterest = Saving(float.NaN, 1200, 48, 30), "cancel", true },
        { "an offer paying out infinity", db => db.Bank.LoanOffers = [Loan(float.PositiveInfinity, 3000, 93.75f, 0, 32)], "loan", true },
        { "an offer whose instalment is no number", db => db.Bank.LoanOffers = [Loan(2000, 3000, float.NaN, 0, 32)], "loan", true },
        { "an offer repaid in no weeks", db => db.Bank.LoanOffers = [Loan(2000, 3000, 93.75f, 0, int.MinValue)], "loan", true },
        {
            "an offer paid into a balance that is no number",
            db => (db.playerStats.money, db.Bank.LoanOffers) = (float.NaN, [Loan(2000, 3000, 93.75f, 0, 32)]), "loan", true
        },
        { "a deposit from an infinite balance", db => db.playerStats.money = float.PositiveInfinity, "deposit", true },
        {
            "a deposit at a rate that overflows what it pays back",
            db => db.Bank.InterestOffer = new CreditModal { creditInterestRate = 1.5e38f, creditDuration = 36 }, "deposit", true
        },
    };

    /// <summary>
    /// Each row is run through one turn and then, if it names one, through an action. Figures are
    /// checked after both, so a failure message tells which of the two broke them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedRecordNeverTurnsAFigureNonFiniteNorPaysOutOfOrIntoOne(string what, Action<DataBase> damage, string action,
        bool refused)
    {
        using var host = Start(db =>
        {
            Quiet(db);
            db.playerStats.money = 5000;
            // The damage comes last so that a row can replace the balance of 5000 set just above.
            damage(db);
        });
        var start = Stored(host);
        host.Tap(NextButton);
        // A turn can leave several messages one after another. Each is declined where there is a
        // No button and acknowledged where there is not, so that no answer changes the bank by
        // itself.
        while (MessageBox.Instance!.IsShown)
            host.Tap(host.Find(Box + "/noBtn").ActiveInHierarchy ? Box + "/noBtn" : Box + "/okBtn");
        var turned = Stored(host);
        AssertStaysFinite(start, turned, what + ", in the turn");
        if (action.Length == 0)
            return;

        // The text is taken after the turn, since the turn saves the record too; a refused action
        // must leave exactly this text.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        Act(host, action);
        if (refused)
            Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        AssertStaysFinite(turned, Stored(host), what + ", in the action");
    }

    /// <summary>
    /// The names match the third column of the table. A new name there needs a case here, because
    /// without one the panel is opened and nothing else is done.
    /// </summary>
    private static void Act(HeadlessHost host, string action)
    {
        host.Tap(OpenButton);
        switch (action)
        {
            case "complete":
                host.Tap(Activity(host, 0).Control);
                break;
            case "cancel":
                host.Tap(Activity(host, 0).Control);
                host.Tap(Box + "/yesBtn");
                break;
            case "loan":
                host.Tap(LoanOffersButton);
                host.Tap(OfferPath(0));
                host.Tap(Card<LoanOfferCard>(host).Control);
                host.Tap(Box + "/yesBtn");
                break;
            case "deposit":
                host.Tap(DepositButton);
                host.TypeInto(Card<DepositCard>(host).Input, "1000");
                host.Tap(Card<DepositCard>(host).Ok);
                break;
        }
    }

    // Every figure of the money and the bank that was a number stays one; an offer after is one from before or
    // is made of numbers.
    private static void AssertStaysFinite(DataBase before, DataBase after, string when)
    {
        // Pairing by position works because both lists come from the same method in the same
        // order. A figure that was already infinite or NaN before is let off: the rule is that
        // damage must not spread, not that it gets repaired.
        foreach (var ((name, was), (_, now)) in Figures(before).Zip(Figures(after)))
            Assert.True(!float.IsFinite(was) || float.IsFinite(now), $"{name} went from {was} to {now}: {when}");
        // An offer may stay damaged if it is unchanged from before. The comparison finds it even
        // with a NaN inside, because tuples compare floats with Equals, where NaN equals NaN,
        // unlike with the == operator.
        Assert.All(after.Bank.LoanOffers, offer => Assert.True(
            before.Bank.LoanOffers.Any(o => Figures("", o).SequenceEqual(Figures("", offer))) || Figures("", offer).All(f => float.IsFinite(f.Value)),
            when));
    }

    private static IEnumerable<(string Name, float Value)> Figures(DataBase db) =>
        new[] { ("money", db.playerStats.money), ("score", db.Bank.CreditScore) }
            .Concat(Figures("loan", db.Bank.currentLoan))
            .Concat(Figures("deposit", db.Bank.currentInterest))
            .Concat(Figures("deposit offer", db.Bank.InterestOffer));

    /// <summary>
    /// The week counts are left out since an int can't be infinite or NaN. A new float field of
    /// CreditModal has to be added here to come under the check.
    /// </summary>
    private static IEnumerable<(string Name, float Value)> Figures(string slot, CreditModal c) =>
    [
        (slot + " amount", c.creditPrice), (slot + " to pay", c.creditPaidAmount), (slot + " rate", c.creditInterestRate),
        (slot + " instalment", c.creditInstallmentAmount),
    ];
}
