/*
 * Pins down the arithmetic of a business week without a scene, feeding each random draw from a
 * script. Some tests call BudgetChange or ChangeSellingPrice on a single business, others run
 * BusinessWeek.ChangeBusiness over a record to cover the countdown, the sale and the warnings.
 * Sector, Shop and Record build the input, and Script queues the draws in the order the week takes
 * them, so a change to that order or to a range means changing Script and the expected sums
 * together.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Career;

/// <summary>A week of trading, the valuation and the closing countdown, on a record with scripted draws.</summary>
public class BusinessWeekTests
{
    /// <summary>
    /// Manager IDs: 0 is the player, -1 is nobody, and a positive ID is a hired manager.
    /// </summary>
    private const int Player = 0, Nobody = -1;

    private static SectorModal Sector(float exp, int stability, int profitRate, int id = 1) =>
        new(id, "strSectorID_" + id, "Software", profitRate, stability, [50_000, 200_000, 1_000_000, 10_000_000, 50_000_000, 250_000_000], exp);

    /// <summary>
    /// The defaults give a new level 1 shop run by the player, with 10,000 in cash and no
    /// countdown, which is stored as -1. The manager's ID picks the income and expense factors: ID
    /// 2 gives 0.9 and 1.1 below although the last argument here is 3 for each hired manager.
    /// </summary>
    private static BusinessModal Shop(int id = 1, int week = 0, int level = 1, int manager = Player, float wage = 0, float cash = 10_000,
        int sector = 1) => new()
        {
            businessID = id,
            businessSectorID = sector,
            investID = level,
            businessWeek = week,
            currentBudget = cash,
            closingDuration = -1,
            businessManager = new ManagerModal(manager, wage, manager > 0 ? "Tom Mendoza" : "", manager > 0 ? 3 : 0),
        };

    /// <summary>
    /// Sector 1 has experience 40 and sector 2 has none, while both have stability 3 and profit
    /// rate 4. Tests that want round sums place their shop in sector 2, where the bottom draws give
    /// 1200 in and 5900 out for a new shop.
    /// </summary>
    private static DataBase Record(int week, params BusinessModal[] businesses)
    {
        var db = new DataBase { AllSectorList = [Sector(40, 3, 4, 1), Sector(0, 3, 4, 2)], MyBusinesses = [.. businesses] };
        db.playerStats.week = week;
        return db;
    }

    /// <summary>The seven draws of one week: at the bottom of every range, or at its top.</summary>
    private static void Script(ScriptedRandom random, SectorModal sector, bool top)
    {
        // Experience is read here, when the draws are queued, and not when the week runs. A sector
        // that trades twice therefore needs a second call with the raised value.
        var e = sector.sectorExp;
        int S = sector.sectorStability, P = sector.sectorProfitRate;
        // Income is the first draw times the second plus the third times the fourth, and the other
        // three go into the expense. With experience 100, the first draw runs from 90 to 100.
        // Whole-number ranges leave out their upper bound, so the top of 10 to 15 is 14.
        random.AddFloat(e / 20 * 18, e, top ? e : e / 20 * 18)
            .AddInt(10, 15, top ? 14 : 10)
            .AddInt(10 * S, 10 * S + 10, 10 * S + (top ? 9 : 0))
            .AddInt(10 * P, 10 * P + 10, 10 * P + (top ? 9 : 0))
            .AddInt(2000, 2500, top ? 2499 : 2000)
            .AddInt(20 * P, 20 * P + 20, 20 * P + (top ? 19 : 0))
            .AddInt(20 * S, 20 * S + 20, 20 * S + (top ? 19 : 0));
    }

    // experience, stability, profit rate, weeks in business, level, manager, wage -> (income, expense) at the bottom and top of the draws
    public static TheoryData<string, float, int, int, int, int, int, float, (float, float), (float, float)> Ranges => new()
    {
        { "new, run by the player", 0, 3, 4, 0, 1, Player, 0, (1200, 5900), (1911, 6779) },
        { "new, run by nobody", 0, 3, 4, 0, 1, Nobody, 0, (600, 8850), (955.5f, 10168.5f) },
        { "expert, 30 weeks old", 100, 5, 5, 30, 1, Player, 0, (4650, 2333), (6131, 2796) },
        { "three stars at 597", 100, 5, 5, 30, 1, 3, 597, (4417.5f, 1.05f * 2333 + 597), (5824.45f, 1.05f * 2796 + 597) },
        { "level 4 multiplies by 100", 0, 3, 4, 0, 4, Player, 0, (120_000, 590_000), (191_100, 677_900) },
    };

    /// <summary>
    /// The first row at the bottom earns 30 x 40 = 1200 and spends 2000 + 80 x 10 + 60 x 10 + 2500
    /// = 5900. With nobody in charge, income is halved and expense grows by half, giving 600 and
    /// 8850. The three-star row takes 0.95 of the income and 1.05 of the expense, then adds the
    /// wage of 597 unscaled.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ranges))]
    public void AWeeksIncomeAndExpenseSpanTheRangesOfTheDraws(string name, float exp, int stability, int profitRate, int week, int level,
        int manager, float wage, (float Income, float Expense) bottom, (float Income, float Expense) top)
    {
        using var platform = new PlatformScope();
        foreach (var (atTop, expected) in new[] { (false, bottom), (true, top) })
        {
            // Sector and shop are built anew for each pass, because a week raises the experience,
            // the age and the cash that the next pass would start from.
            var sector = Sector(exp, stability, profitRate);
            var shop = Shop(week: week, level: level, manager: manager, wage: wage);
            Script(platform.Random, sector, atTop);
            shop.BudgetChange(sector);
            // Catches a week that takes fewer draws than were queued, which the sums alone might
            // not show.
            platform.Random.VerifyAllDrawn();
            Assert.True(Math.Abs(expected.Income - shop.businessIncome) < 0.01f, $"{name}: income {shop.businessIncome}");
            Assert.True(Math.Abs(expected.Expense - shop.businessExpense) < 0.01f, $"{name}: expense {shop.businessExpense}");
            Assert.Equal(10_000 + shop.businessIncome - shop.businessExpense, shop.currentBudget);
            Assert.Equal(week + 1, shop.businessWeek);
        }
    }

    [Fact]
    public void OneExactWeekOfAPromotedLevelTwoBusinessWithATwoStarManager()
    {
        using var platform = new PlatformScope();
        var sector = Sector(40, 2, 5);
        var shop = Shop(week: 10, level: 2, manager: 2, wage: 700);
        shop.boostDuration = 3;
        // The values lie inside their ranges and differ from one another, so a swapped pair of
        // draws would change the result.
        platform.Random.AddFloat(36, 40, 38.5f).AddInt(10, 15, 12).AddInt(20, 30, 25).AddInt(50, 60, 57)
            .AddInt(2000, 2500, 2222).AddInt(100, 120, 111).AddInt(40, 60, 45);

        shop.BudgetChange(sector);

        // 0.9 x 2 x (38.5 x 12 + 25 x 57 + 500) x 1.25; 2 x (1110 + 450 + 2222 / 3 + 2000) x 1.1 + 700.
        Assert.Equal(5370.75f, shop.businessIncome, 0.01f);
        // The 2222 is divided by the experience level plus one, here 2 + 1, in whole numbers: 740,
        // not 740.67. That makes 2 x 4300 x 1.1 + 700 = 10,160. The promotion raises only the
        // income, and the wage stays outside both factors.
        Assert.Equal(10_160f, shop.businessExpense, 0.01f);
        Assert.Equal(5210.75f, shop.currentBudget, 0.01f);
        Assert.Equal((11, 2, 40.25f), (shop.businessWeek, shop.boostDuration, sector.sectorExp));
    }

    // weeks in business -> the income ramp T and the start-up expense U
    [Theory]
    [InlineData(0, 0, 2500)]
    [InlineData(1, 50, 2450)]
    [InlineData(20, 1000, 1500)]
    [InlineData(21, 1050, 0)]
    [InlineData(25, 1250, 0)]
    [InlineData(40, 1250, 0)]
    public void TheIncomeRampClimbsTo1250AndTheStartUpCostEndsAfterWeek20(int week, int ramp, int startUp)
    {
        using var platform = new PlatformScope();
        var sector = Sector(0, 3, 4);
        var shop = Shop(week: week);
        Script(platform.Random, sector, top: false);

        shop.BudgetChange(sector);

        // The ramp adds 50 for each week in business and stops at 25 weeks, so both 25 and 40 give
        // 1250.
        Assert.Equal(1200 + ramp, shop.businessIncome);
        // The 3400 is 2000 + 800 + 600 from the bottom draws. The start-up part falls by 50 a week
        // from 2500 to 1500 at week 20, then drops straight to 0 at week 21.
        Assert.Equal(3400 + startUp, shop.businessExpense);
    }

    [Fact]
    public void APromotionsLastWeekEarnsAQuarterMoreAndEndsIt()
    {
        using var platform = new PlatformScope();
        var sector = Sector(0, 3, 4);
        var shop = Shop();
        shop.boostDuration = 1;
        Script(platform.Random, sector, top: false);

        shop.BudgetChange(sector);

        // 1200 x 1.25 = 1500: the boost still counts in the week that takes it from 1 to 0.
        Assert.Equal((1500f, 0), (shop.businessIncome, shop.boostDuration));
    }

    /// <summary>
    /// Each business adds 0.25 to the shared sector after its own draws, and the sum is held at
    /// 100, so 99.9 becomes 100 and not 100.15.
    /// </summary>
    [Theory]
    [InlineData(40f, 40.25f, 40.5f)]
    [InlineData(99.75f, 100f, 100f)]
    // Experience off the quarter steps, as a damaged record may hold it, still stops at 100.
    [InlineData(99.9f, 100f, 100f)]
    public void TwoBusinessesInOneSectorRaiseItsExperienceInTurnEachDrawingWithTheRaisedValue(float exp, float afterFirst, float afterSecond)
    {
        using var platform = new PlatformScope();
        var db = Record(5, Shop(1), Shop(2));
        var sector = db.AllSectorList[0];
        sector.sectorExp = exp;
        Script(platform.Random, Sector(exp, 3, 4), top: false);
        // The second business must ask for a range based on the raised experience. Starting from
        // 40, its first draw runs from 36.225 to 40.25.
        Script(platform.Random, Sector(afterFirst, 3, 4), top: false);

        BusinessWeek.ChangeBusiness(db);

        platform.Random.VerifyAllDrawn();
        Assert.Equal(afterSecond, sector.sectorExp);
    }

    /// <summary>
    /// Twenty points make a level, rounded down: 19.75 is still 0 and 99.75 is 4. Values above 100
    /// are held at 5, while negative ones and NaN give 0, so the result can be used as an index
    /// into six words.
    /// </summary>
    [Theory]
    [InlineData(19.75f, 0)]
    [InlineData(20f, 1)]
    [InlineData(99.75f, 4)]
    [InlineData(100f, 5)]
    [InlineData(250f, 5)]
    [InlineData(-5f, 0)]
    [InlineData(float.NaN, 0)]
    public void TheExperienceLevelIsAFifthHeldToTheSixWords(float exp, int level) =>
        Assert.Equal(level, BusinessModal.ExperienceLevel(exp));

    // income, expense, weeks in business after this week -> valuation
    [Theory]
    [InlineData(9000, 7000, 25, 40_000)]
    [InlineData(7000, 9000, 25, 0)]
    [InlineData(9000, 7000, 24, 0)]
    public void TheValuationIsTwentyWeeksOfProfitFromWeek25(float income, float expense, int age, float value)
    {
        var shop = Shop(week: age);
        // A leftover value shows that a loss or too low an age writes 0 and does not keep the old
        // price. The first row gives (9000 - 7000) x 20 = 40,000.
        shop.businessSellingPrice = 123;
        shop.businessIncome = income;
        shop.businessExpense = expense;

        shop.ChangeSellingPrice();

        Assert.Equal(value, shop.businessSellingPrice);
    }

    /// <summary>
    /// Week 16 divides by 8, so the shop is valued and its 777 is overwritten; week 17 does not, so
    /// the old value stays.
    /// </summary>
    [Theory]
    [InlineData(16, 0)]
    [InlineData(17, 777)]
    public void BusinessesAreValuedOnlyEveryEighthWeekOfTheYear(int week, float value)
    {
        using var platform = new PlatformScope();
        var shop = Shop(sector: 2, week: 23);
        shop.businessSellingPrice = 777;
        var db = Record(week, shop);
        Script(platform.Random, db.AllSectorList[1], top: false);

        BusinessWeek.ChangeBusiness(db);

        // 24 weeks old after this week: too young for a value.
        Assert.Equal(value, shop.businessSellingPrice);
    }

    // countdown before, cash before, cash after the week (through the draws' bottom) -> countdown after, warnings
    [Theory]
    [InlineData(-1, 10_000, -1, new string[0])]
    [InlineData(-1, 0, 3, new[] { "strBusinessBankrupt" })]
    [InlineData(3, -10_000, 2, new string[0])]
    [InlineData(1, -10_000, 0, new string[0])]
    [InlineData(2, 10_000, -1, new string[0])]
    // A run-out countdown whose cash was not below 0 is not sold; a new loss neither restarts nor lowers it.
    [InlineData(0, 2_000, 0, new string[0])]
    public void TheClosingCountdownStartsAtThreeRunsDownWhileTheCashIsNegativeAndEndsWhenItIsPositive(int countdown, float cash,
        int after, string[] warnings)
    {
        using var platform = new PlatformScope();
        // The week's result at the bottom of the draws is 1200 - 5900 = -4700.
        var shop = Shop(sector: 2, cash: cash);
        // The sale is decided on the cash before the week's trading and the countdown on the cash
        // after it. A shop at 0 with 2000 in cash therefore trades down to -2700 and is kept,
        // still at 0. One at 2 with 10,000 ends at 5300 and goes back to -1.
        shop.closingDuration = countdown;
        var db = Record(5, shop);
        Script(platform.Random, db.AllSectorList[1], top: false);

        var shown = BusinessWeek.ChangeBusiness(db);

        Assert.Equal(after, shop.closingDuration);
        Assert.Equal(warnings, shown);
    }

    [Fact]
    public void CashEndingAtExactlyZeroLeavesTheCountdownAsItWas()
    {
        using var platform = new PlatformScope();
        // 4700 is exactly the week's loss, so the cash ends at 0, which counts neither as
        // negative, to lower the countdown, nor as positive, to end it.
        var shop = Shop(sector: 2, cash: 4700);
        shop.closingDuration = 2;
        var db = Record(5, shop);
        Script(platform.Random, db.AllSectorList[1], top: false);

        BusinessWeek.ChangeBusiness(db);

        Assert.Equal((0f, 2), (shop.currentBudget, shop.closingDuration));
    }

    // cash, valuation, run by the player -> money paid
    [Theory]
    [InlineData(-5000, 3000, true, 0)]
    [InlineData(-5000, 8000, false, 3000)]
    public void ARunOutCountdownWithNegativeCashSellsTheBusinessForCashAndValueNeverBelowZero(float cash, float value, bool runByPlayer,
        float paid)
    {
        using var platform = new PlatformScope();
        var sold = Shop(1, cash: cash);
        sold.closingDuration = 0;
        sold.businessSellingPrice = value;
        // A second business shows that the week goes on correctly after the first is removed from
        // the list.
        var other = Shop(2, sector: 2, manager: Nobody);
        var db = Record(5, sold, other);
        db.ManagedBusinessID = runByPlayer ? 1 : 7;
        db.playerStats.money = 100;
        // Only the second business gets draws, because the sold one leaves before it trades.
        Script(platform.Random, db.AllSectorList[1], top: false);

        var shown = BusinessWeek.ChangeBusiness(db);

        platform.Random.VerifyAllDrawn();
        // The player gets cash plus value, but no less than 0: -5000 + 8000 pays 3000, while -5000
        // + 3000 pays nothing and costs him nothing.
        Assert.Equal(100 + paid, db.playerStats.money);
        Assert.Equal([2], db.MyBusinesses.Select(b => b.businessID));
        // The managed business is cleared only if it is the one sold; the unrelated ID 7 must
        // survive.
        Assert.Equal(runByPlayer ? 0 : 7, db.ManagedBusinessID);
        Assert.Equal(["strBusinessSelling"], shown);
    }

    [Fact]
    public void TwoBusinessesWarnedInOneWeekGiveTwoWarningsInFoundingOrder()
    {
        using var platform = new PlatformScope();
        var going = Shop(1, sector: 2, cash: -1);
        going.closingDuration = 0;
        var db = Record(5, going, Shop(2, sector: 2, cash: 0));
        // One set of draws is enough, since business 1 is sold without trading and only business 2
        // has a week, which takes it from 0 to -4700.
        Script(platform.Random, db.AllSectorList[1], top: false);

        Assert.Equal(["strBusinessSelling", "strBusinessBankrupt"], BusinessWeek.ChangeBusiness(db));
    }

    [Fact]
    public void ABusinessInASectorTheRecordLacksWaitsUnchanged()
    {
        using var platform = new PlatformScope();
        // No sector has ID 99 and no draws are queued. The business must be passed over entirely:
        // it does not age, and its negative cash does not start a countdown.
        var lost = Shop(sector: 99, cash: -10);
        var db = Record(8, lost);

        Assert.Empty(BusinessWeek.ChangeBusiness(db));

        Assert.Equal((0, -10f, -1), (lost.businessWeek, lost.currentBudget, lost.closingDuration));
    }
}
