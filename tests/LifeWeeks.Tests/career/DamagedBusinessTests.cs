/*
 * Damages a business scene's saved figures with NaN, infinities or values at the float limit, then
 * checks what a weekly turn, a withdrawal, a sale, a dismissal and a founding do with them. The
 * shared Cases table feeds the first three theories, and Table pairs each damage with the one flag
 * that theory expects. All but the founding test build their scene with Damaged, act through Turn
 * or taps, and compare the stored record before and after. The results are therefore judged by
 * what was saved, with the message box and the open panels as further evidence.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Career.BusinessScene;

namespace LifeWeeks.Tests.Career;

/// <summary>
/// A saved game whose business figures were damaged (not finite, or at the float limits): the weekly turn keeps
/// every finite figure finite, and no money is paid out of, or into, an amount that is not finite.
/// </summary>
public class DamagedBusinessTests
{
    /// <summary>
    /// Still finite, but at the edge: adding 10 rounds back to the same value, while adding 1e38
    /// overflows to infinity.
    /// </summary>
    private const float Max = float.MaxValue;
    private const float Nan = float.NaN;
    private const float Inf = float.PositiveInfinity;

    // What was damaged; whether its week is held (the business and its sector left as they were); whether a
    // withdrawal of 10 and the sale are refused. The business is level 1, 30 weeks old, run by a hired manager
    // or the player, with 25,000 cash.
    private static readonly (string Name, Action<DataBase, BusinessModal> Damage, bool Held, bool NoWithdrawal, bool NoSale)[]
        Cases =
    [
        ("cash NaN", (_, b) => b.currentBudget = Nan, true, true, true),
        ("cash infinite", (_, b) => b.currentBudget = Inf, true, true, true),
        ("cash minus infinite", (_, b) => b.currentBudget = -Inf, true, true, true),
        ("valuation NaN", (_, b) => b.businessSellingPrice = Nan, false, false, true),
        ("valuation infinite", (_, b) => b.businessSellingPrice = Inf, false, false, true),
        ("cash and valuation at the float limit", (_, b) => (b.currentBudget, b.businessSellingPrice) = (Max, Max), false, false,
            true),
        ("money at the float limit", (db, b) => { db.playerStats.money = Max; b.currentBudget = 1e38f; }, false, false, true),
        ("income NaN and expense infinite", (_, b) => { b.businessIncome = Nan; b.businessExpense = Inf; }, false, false, false),
        ("wage NaN", (_, b) => b.businessManager = new ManagerModal(2, Nan, "Levi Deleon", 3), true, false, false),
        ("wage minus infinite", (_, b) => b.businessManager = new ManagerModal(2, -Inf, "Levi Deleon", 3), true, false, false),
        ("wage at the float limit", (_, b) => b.businessManager = new ManagerModal(2, Max, "Levi D.", 3), false, false, false),
        ("sector experience NaN", (db, _) => db.AllSectorList[0].sectorExp = Nan, true, false, false),
        ("sector experience infinite", (db, _) => db.AllSectorList[0].sectorExp = Inf, true, false, false),
        ("sector experience at the float limit", (db, _) => db.AllSectorList[0].sectorExp = Max, true, false, false),
    ];

    /// <summary>
    /// A wage of NaN expects true here and false in the two tables below: the wage enters the
    /// week's figures but not a withdrawal or a sale.
    /// </summary>
    public static TheoryData<string, Action<DataBase, BusinessModal>, bool> Turns => Table(c => c.Held);

    /// <summary>
    /// Depends on the cash alone: with a valuation of NaN the 25,000 cash is sound and a withdrawal
    /// of 10 goes through.
    /// </summary>
    public static TheoryData<string, Action<DataBase, BusinessModal>, bool> Withdrawals => Table(c => c.NoWithdrawal);

    /// <summary>
    /// The sum has to be finite too, not just its parts: Max cash plus Max valuation, or Max money
    /// plus 1e38 cash, overflows to infinity and is refused.
    /// </summary>
    public static TheoryData<string, Action<DataBase, BusinessModal>, bool> Sales => Table(c => c.NoSale);

    /// <summary>
    /// Keeps the damage and its three expectations in one row of Cases, so a new damage added there
    /// runs in all three theories at once.
    /// </summary>
    private static TheoryData<string, Action<DataBase, BusinessModal>, bool> Table(
        Func<(string Name, Action<DataBase, BusinessModal> Damage, bool Held, bool NoWithdrawal, bool NoSale), bool> expected)
    {
        var data = new TheoryData<string, Action<DataBase, BusinessModal>, bool>();
        foreach (var c in Cases)
            data.Add(c.Name, c.Damage, expected(c));
        return data;
    }

    /// <summary>
    /// The damage is applied last, after the money, the week and the business are in place, so that
    /// it can overwrite any of them, as the case with money at the float limit does.
    /// </summary>
    private static HeadlessHost Damaged(Action<DataBase, BusinessModal> damage, int week = 23) => Start(db =>
    {
        db.playerStats.week = week;
        db.playerStats.money = 1_000_000;
        var shop = Business(1, sector: 1, cash: 25_000);
        shop.businessWeek = 30;
        Own(db, shop);
        damage(db, shop);
    });

    private static void Turn(HeadlessHost host)
    {
        // A fixed seed makes the turn's random draws repeat from run to run. It has to be set
        // before Next, which may draw from it.
        Platform.Random = new SeededRandom(5);
        GameSceneFixture.Game(host).Next();
        host.Frame();
    }

    // Every amount of the business and of its sector, in a fixed order.
    private static List<float> Figures(DataBase db)
    {
        // Needs a business that is still owned: after a sale the list is empty and index 0 would
        // throw. The order of the amounts matters as well, because the weekly test pairs two of
        // these lists by position.
        var b = db.MyBusinesses[0];
        return [b.currentBudget, b.businessIncome, b.businessExpense, b.businessSellingPrice, b.startingBudget,
            b.businessManager.managerSalary, db.AllSectorList[0].sectorExp];
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void AWeeklyTurnKeepsEveryFiniteFigureFiniteAndHoldsAWeekThatWouldNotBe(string name,
        Action<DataBase, BusinessModal> damage, bool held)
    {
        using var host = Damaged(damage);
        var before = Stored(host);

        Turn(host);

        var after = Stored(host);
        // Checked for held cases as well: the calendar moves from 23 to 24 even when the business
        // itself stands still.
        Assert.Equal(24, after.playerStats.week);
        // A figure that was already NaN or infinite before the turn is excused. With a cash of NaN
        // the first pair passes unchecked, while the other figures must stay finite.
        Assert.All(Figures(before).Zip(Figures(after)),
            pair => Assert.True(!float.IsFinite(pair.First) || float.IsFinite(pair.Second), $"{name}: {pair}"));
        Assert.True(float.IsFinite(after.playerStats.money), name);
        // Works for NaN too, because the comparison uses float's Equals, under which NaN equals
        // NaN, unlike the == operator.
        if (held)
            Assert.Equal(Figures(before), Figures(after));
        // The age of the business tells whether its week was played: 30 becomes 31, or stays 30
        // when held.
        Assert.True(after.MyBusinesses[0].businessWeek == (held ? 30 : 31), name);
    }

    [Theory]
    [MemberData(nameof(Withdrawals))]
    public void NoWithdrawalIsMadeFromACashThatIsNotFinite(string name, Action<DataBase, BusinessModal> damage,
        bool withdrawalRefused)
    {
        using var host = Damaged(damage);
        var before = Stored(host);
        OpenDetail(host);

        EnterAmount(host, "btnGetMoney", "10");

        var after = Stored(host);
        // A box is the sign of a refusal, so this one line also fails when an accepted withdrawal
        // raises a message.
        Assert.True(withdrawalRefused == BoxShown, name);
        if (withdrawalRefused)
        {
            Assert.Equal((General(host, "strError") + "!", Biz(host, "strNoMoney")), (BoxTitle, BoxMessage));
            // Comparing the whole record as JSON catches a change in any saved field, not just in
            // cash and money.
            Assert.Equal(RecordJson.ToJson(before), RecordJson.ToJson(after));
            // The input stays open after a refusal, so the player can still enter another amount.
            Assert.True(host.Find(InputPanel).ActiveSelf, name);
            return;
        }
        // Holds for money at the float limit as well, since Max + 10 rounds to Max on both sides.
        Assert.Equal(before.playerStats.money + 10, after.playerStats.money);
        Assert.True(float.IsFinite(after.MyBusinesses[0].currentBudget), name);
    }

    [Theory]
    [MemberData(nameof(Sales))]
    public void NoSaleIsPaidFromFiguresThatAreNotFiniteOrIntoMoneyThatWouldNotBe(string name,
        Action<DataBase, BusinessModal> damage, bool saleRefused)
    {
        using var host = Damaged(damage);
        var before = Stored(host);
        OpenDetail(host);

        host.Tap(Card(host).Sell);
        // A refusal comes straight from the Sell tap, before any question, so there is a Yes to
        // tap only in the accepted cases.
        if (!saleRefused)
            host.Tap(BoxYes);

        var after = Stored(host);
        if (saleRefused)
        {
            Assert.True(BoxShown, name);
            Assert.Equal((General(host, "strError") + "!", Biz(host, "strNoMoney")), (BoxTitle, BoxMessage));
            Assert.Equal(RecordJson.ToJson(before), RecordJson.ToJson(after));
            Assert.True(host.Find(Detail).ActiveSelf, name);
            return;
        }
        Assert.Empty(after.MyBusinesses);
        Assert.True(float.IsFinite(after.playerStats.money), name);
        // Only a lower bound, as the rows differ in what the business is worth.
        Assert.True(after.playerStats.money >= before.playerStats.money, name);
    }

    [Theory]
    [InlineData(Nan, 0f)]
    [InlineData(Inf, 0f)]
    [InlineData(-Inf, 0f)]
    [InlineData(-1000f, Inf)]
    [InlineData(-1000f, Nan)]
    [InlineData(-1000f, 4000f)]
    public void AHeldUpSaleIsRefusedWhenTheRecordIsDamagedBeforeItIsApproved(float cash, float value)
    {
        // No damage at first, so that the Sell tap passes its check and the question opens.
        using var host = Damaged((_, _) => { });
        OpenDetail(host);
        host.Tap(Card(host).Sell);
        // Alters the stored record while the question is open. The Yes tap must therefore judge
        // the current figures and not those seen at the Sell tap.
        Change(host, db =>
        {
            db.MyBusinesses[0].currentBudget = cash;
            db.MyBusinesses[0].businessSellingPrice = value;
        });
        // Taken after the change, so an unchanged text means that the approval itself wrote
        // nothing.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        host.Tap(BoxYes);

        var finite = float.IsFinite(cash) && float.IsFinite(value);
        // The last row is the finite one: -1000 cash + 4000 valuation adds 3000 to 1,000,000.
        // Negative cash alone does not refuse a sale.
        Assert.Equal(finite ? 1_003_000f : 1_000_000f, Stored(host).playerStats.money);
        Assert.Equal(!finite, before == host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.Equal(!finite, BoxShown && BoxMessage == Biz(host, "strNoMoney"));
    }

    // cash, valuation -> money the forced sale pays
    [Theory]
    [InlineData(-1000f, 4000f, 3000f)]
    [InlineData(-Inf, 4000f, 0f)]
    [InlineData(-1000f, Inf, 0f)]
    [InlineData(-1000f, Nan, 0f)]
    [InlineData(-Max, -Max, 0f)]
    public void ABusinessWhoseCountdownRanOutIsClosedForNothingWhenItsPriceIsNotFinite(float cash, float value, float paid)
    {
        using var host = Damaged((_, b) =>
        {
            b.currentBudget = cash;
            b.businessSellingPrice = value;
            // With the countdown at 0 the next turn closes the business without asking.
            b.closingDuration = 0;
        });
        // What the turn would leave without any sale: the money less the week's expenses. The
        // sale's payment is added to this below.
        var money = Stored(host).playerStats.money - Stored(host).playerStats.totalMoneyExp;

        Turn(host);

        var db = Stored(host);
        // The business goes even when nothing is paid, so a damaged price cannot keep it alive. In
        // the last row -Max + -Max overflows to minus infinity and pays 0.
        Assert.Empty(db.MyBusinesses);
        Assert.Equal(0, db.ManagedBusinessID);
        Assert.Equal(money + paid, db.playerStats.money);
        Assert.Equal(General(host, "strBusinessSelling"), BoxMessage);
    }

    // cash, the manager's weekly wage (his fee is twenty of them)
    [Theory]
    [InlineData(Inf, 300f)]
    [InlineData(Nan, 300f)]
    [InlineData(1e6f, Nan)]
    [InlineData(1e6f, -Inf)]
    [InlineData(1e6f, -300f)]
    [InlineData(1e6f, Inf)]
    public void FiringPaysNoFeeFromACashOrForAFeeThatIsNotAFiniteAmount(float cash, float wage)
    {
        using var host = Damaged((_, b) =>
        {
            b.currentBudget = cash;
            b.businessManager = new ManagerModal(1, wage, "Mario Knowles", 2);
        });
        OpenDetail(host);
        // Taken once the detail is open, so anything that opening it may store stays out of the
        // comparison.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        host.Tap(Card(host).ManagerButton);
        host.Tap(BoxYes);

        // Covers the fee and the manager together: nothing is written, so he keeps his post. A
        // wage of -300 gives a finite fee of -6000, which is refused as well.
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.Equal((General(host, "strError") + "!", Biz(host, "strBusinessNoMoney")), (BoxTitle, BoxMessage));
    }

    // the level's price, the money
    [Theory]
    [InlineData(-50_000f, 100f)]
    [InlineData(-Inf, 100f)]
    [InlineData(Nan, 100f)]
    [InlineData(Inf, Inf)]
    [InlineData(50_000f, Inf)]
    [InlineData(50_000f, Nan)]
    public void NoBusinessIsFoundedAtAPriceOrFromMoneyThatIsNotAFiniteAmount(float price, float money)
    {
        using var host = Start(db =>
        {
            db.playerStats.money = money;
            // Damages just the first level's price, the one the founding is refused on; the other
            // levels keep ordinary prices.
            db.AllSectorList[0].sectorPrices = [price, 200_000, 1_000_000, 10_000_000, 50_000_000, 250_000_000];
        });
        // Taken before the panel opens, so opening it and choosing a sector must not write to the
        // record either.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        Open(host);
        host.Tap(CreateButton);
        host.Tap(Sectors + "/SectorTemplate0");

        host.Tap(SectorCard(host).Create);

        Assert.Equal((General(host, "strError") + "!", Biz(host, "strNoMoney")), (BoxTitle, BoxMessage));
        // The refusal comes before the step that asks for a name. A price of -50,000 against money
        // of 100 would pass a bare comparison, so the price's own range counts too.
        Assert.False(host.Find(NamePanel).ActiveSelf);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }
}
