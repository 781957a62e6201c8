/*
 * Checks the targets feature on the real game scene: how wealth and counters are derived from the
 * record, when a requirement counts as met, and how the panel and the weekly turn mark targets
 * that can then be collected. Scene tests seed a record through Start, open the panel or advance a
 * week, then judge the result by reading the stored record back with Stored. Several collecting
 * tests change the stored record after the panel has opened, so the panel's view is out of date
 * when the button is tapped. The private helpers at the end find rows afresh from the scene on
 * each call.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

/// <summary>
/// Expected values build on the starting record: 10 diamonds, 5000 money, age 18 and week 1.
/// Changing those defaults breaks sums such as 510 or 130. Target indexes count from zero, so
/// "target six" in a test name is Tasks[5].
/// </summary>
public class TargetsTests
{
    private const string OpenButton = "Canvas/FeatureGrid/btnTargets";
    private const string Panel = "Canvas/Panels/TargetsPanel";
    private const string Grid = Panel + "/BG/Body/List/TargetsListGrid";
    private const string CloseButton = Panel + "/BG/Header/CloseBtn";

    /// <summary>
    /// Compared exactly with the button graphic's colour, so a change of the panel's shade for
    /// collected targets must be repeated here.
    /// </summary>
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    // ---- wealth and counters ----

    [Fact]
    public void WealthCountsMoneyHoldingsHousesAndBusinessesAndNothingElse()
    {
        using var host = Start(db =>
        {
            db.playerStats.money = 1000;
            // The second holding has an amount of zero: it adds nothing to wealth but still counts
            // as an entry, which is why the stock counter below is 2.
            db.MyStockList = [new MyStock(3, 10, 20, 12.5f), new MyStock(7, 0, 99, 99)];
            db.MyHouseList = [new HouseModal { houseStartingPrice = 150_000, houseCurrentPrice = 200_000 }];
            // The two house prices differ, as do the business amounts, so that counting the wrong
            // one shows in the total: the house's starting price and the business's starting
            // budget must stay out of it.
            db.MyBusinesses = [new BusinessModal { currentBudget = 3000, businessSellingPrice = 50_000, startingBudget = 9999 }];
            db.AvailableSkills = [1, 2, 3];
            db.lifeStats[1].selectedID = 4;
            // Neither the deposit, the loan owed nor the channel's unpaid revenue count.
            db.Bank.currentInterest.creditPrice = 70_000;
            db.Bank.currentLoan.creditPaidAmount = 40_000;
            db.Tube.TotalRevenue = 8000;
        });
        var tasks = Tasks(host);
        // Loads the record into tasks.db, which the wealth and counter calls below read; the panel
        // is not opened here, so the test has to do this itself.
        Assert.True(tasks.GetData());

        // 1000 money + 10 × 12.5 for the first holding + 200,000 current house price + 3000 budget
        // and 50,000 selling price of the business = 254,125.
        Assert.Equal(254_125f, tasks.WealthCalculate());
        Assert.Equal(254_125f, Wealth.Of(tasks.db));
        Assert.Equal(new Dictionary<string, int>
        {
            ["stock"] = 2, ["skills"] = 3, ["car"] = 4, ["house"] = 1, ["business"] = 1, ["wealth"] = 254_125, ["age"] = 18,
        }, tasks.GetPlayerData());
    }

    [Fact]
    public void ANewGameReachesNoTargetAndCountsOnlyAgeAndMoney()
    {
        using var host = Start();
        var tasks = Tasks(host);
        Assert.True(tasks.GetData());

        Assert.Equal(new Dictionary<string, int>
        {
            ["stock"] = 0, ["skills"] = 0, ["car"] = 0, ["house"] = 0, ["business"] = 0, ["wealth"] = 5000, ["age"] = 18,
        }, tasks.GetPlayerData());
        host.Tap(OpenButton);
        Assert.All(Stored(host).Tasks, t => Assert.False(t.isSuccess || t.isCollect));
    }

    /// <summary>
    /// A plain cast from float to int is not dependable outside the int range, so 3e9 has to stop
    /// at 2,147,483,647 and NaN has to become 0. Truncation goes towards zero: -1234.9 gives -1234,
    /// not -1235.
    /// </summary>
    [Theory]
    [InlineData(1234.9f, 1234)]
    [InlineData(-1234.9f, -1234)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(-3e9f, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(float.NaN, 0)]
    public void WealthAsACounterTruncatesAndHoldsAtTheIntBounds(float wealth, int counter) =>
        Assert.Equal(counter, Wealth.ToCounter(wealth));

    // ---- requirement checks ----

    public static TheoryData<string, string, int, int, bool> Requirements => new()
    {
        { "age", "<", 25, 24, true },
        { "age", "<", 25, 25, false },
        { "stock", ">", 0, 1, true },
        { "stock", ">", 0, 0, false },
        { "skills", ">=", 5, 5, true },
        { "skills", ">=", 5, 4, false },
        { "car", "==", 3, 3, true },
        { "car", "==", 3, 2, false },
        // An unknown operator is skipped, and a target with nothing compared is not reached.
        { "car", "<=", 3, 3, false },
    };

    /// <summary>
    /// Each case has one requirement and one counter, with values on or next to the limit, so that
    /// a strict operator mistaken for an inclusive one fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requirements))]
    public void ARequirementComparesItsCounter(string key, string op, int value, int counter, bool reached)
    {
        var task = new Game.Task("strTask1", 10, [new TaskRequirements(key, op, value)]);
        var counters = new Dictionary<string, int> { [key] = counter };
        Assert.Equal(reached, task.CheckRequirements(counters));
    }

    /// <summary>
    /// Requirements are joined by "and". With wealth 2,000,000 and age 30, the first target fails
    /// on age alone, while the second passes because "!=" is skipped and the wealth requirement
    /// still holds. A target without requirements is not reached.
    /// </summary>
    [Fact]
    public void EveryComparedRequirementMustHoldAndUnknownOperatorsAreSkipped()
    {
        var counters = new Dictionary<string, int> { ["wealth"] = 2_000_000, ["age"] = 30 };
        Assert.False(TaskOf(("wealth", ">=", 1_000_000), ("age", "<", 25)).CheckRequirements(counters));
        Assert.True(TaskOf(("wealth", ">=", 1_000_000), ("age", "!=", 25)).CheckRequirements(counters));
        // A counter the player does not have fails the target.
        Assert.False(TaskOf(("wealth", ">=", 1_000_000), ("house", ">", 0)).CheckRequirements(counters));
        Assert.False(TaskOf().CheckRequirements(counters));
    }

    // ---- the panel's check ----

    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void AMillionReachesTargetSixOnlyBeforeTwentyFive(int age, bool reached)
    {
        // The money sits exactly on the million, so only the age separates the two cases. Opening
        // the panel runs the check and saves its result, which is why the stored record can be
        // read right after the tap.
        using var host = Start(db =>
        {
            db.playerStats.age = age;
            db.playerStats.money = 1_000_000;
        });
        host.Tap(OpenButton);

        var stored = Stored(host).Tasks;
        Assert.Equal(reached, stored[5].isSuccess);
        Assert.False(stored[6].isSuccess);
        Assert.Equal(reached, RowButton(host, 5).GameObject.ActiveSelf);
    }

    /// <summary>
    /// Wealth of 3e9 is held at int.MaxValue before it is compared. Were it to wrap to a negative
    /// number, both wealth targets would be missed.
    /// </summary>
    [Fact]
    public void TargetsSixAndSevenAreReachedInOneCheckEvenBeyondTheIntRange()
    {
        using var host = Start(db =>
        {
            db.playerStats.age = 24;
            db.playerStats.money = 3e9f;
        });
        host.Tap(OpenButton);

        var stored = Stored(host).Tasks;
        Assert.Equal([false, false, false, false, false, true, true], stored.Select(t => t.isSuccess));
    }

    /// <summary>
    /// Success is kept once set. Targets 2 and 5 are seeded as reached although this player, aged
    /// 40 with 5000 money, no longer meets the age limit of target 5; a check that recomputed the
    /// flag from the counters would clear it.
    /// </summary>
    [Fact]
    public void AReachedTargetStaysReachedWhenItsCounterFalls()
    {
        using var host = Start(db =>
        {
            db.MyStockList = [new MyStock(1, 0, 10, 10)];
            db.Tasks[2].isSuccess = true;
            db.Tasks[5].isSuccess = true;
            db.playerStats.age = 40;
        });
        host.Tap(OpenButton);

        var stored = Stored(host).Tasks;
        Assert.True(stored[0].isSuccess, "a holding sold down to zero still counts as a first trade");
        Assert.True(stored[2].isSuccess);
        Assert.True(stored[5].isSuccess);
    }

    // ---- the weekly check ----

    [Fact]
    public void TheWeeklyCheckMarksButNeverPays()
    {
        // A holding of five units meets the first target's requirement. The diamonds must stay at
        // the starting 10, since the reward is paid only on collecting.
        using var host = Start(db => db.MyStockList = [new MyStock(1, 5, 10, 10)]);
        NextWeek(host);

        var stored = Stored(host);
        Assert.True(stored.Tasks[0].isSuccess);
        Assert.False(stored.Tasks[0].isCollect);
        Assert.Equal(10, stored.Diamonds);
        Assert.Equal(2, stored.playerStats.week);
    }

    /// <summary>
    /// Week 51 moves to 52 and the age stays 24, so the target is reached. Week 52 rolls over into
    /// the next year, the age becomes 25 before the check runs, and the same wealth no longer
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(51, true)]
    [InlineData(52, false)]
    public void TheWeeklyCheckSeesTheAgeAfterTheWeekAdvanced(int week, bool reached)
    {
        using var host = Start(db =>
        {
            db.playerStats.age = 24;
            db.playerStats.week = week;
            db.playerStats.money = 2_000_000;
        });
        NextWeek(host);

        var stored = Stored(host);
        Assert.Equal(reached ? 24 : 25, stored.playerStats.age);
        Assert.Equal(reached, stored.Tasks[5].isSuccess);
    }

    // ---- collecting ----

    [Fact]
    public void CollectingPaysExactlyOnceEvenOnADoubleTap()
    {
        using var host = Start(db => db.Tasks[6].isSuccess = true);
        host.Tap(OpenButton);
        var tasks = Tasks(host);
        // Taken before the first tap, then handed straight to CollectReward further down, so the
        // payment has to be refused even when the button's own state is bypassed. The total stays
        // at 10 + 500 = 510.
        var staleTask = tasks.db.Tasks[6];

        TapRow(host, 6);
        Assert.Equal(510, Stored(host).Diamonds);
        Assert.True(Stored(host).Tasks[6].isCollect);

        TapRow(host, 6);
        tasks.CollectReward(staleTask);
        tasks.CollectReward(staleTask);
        Assert.Equal(510, Stored(host).Diamonds);
    }

    [Fact]
    public void CollectingOnAStalePanelKeepsWhatAnotherSaveWrote()
    {
        using var host = Start(db => db.Tasks[3].isSuccess = true);
        host.Tap(OpenButton);

        // Another part of the game saves while the panel is open: an ad paid 20 diamonds.
        var other = Stored(host);
        other.Diamonds += 20;
        Store(host, other);
        TapRow(host, 3);

        // Starting balance, the ad's 20 and the target's 100 make 130. A collect that saved the
        // record loaded at opening would lose the 20 and store 110.
        Assert.Equal(10 + 20 + 100, Stored(host).Diamonds);
    }

    /// <summary>
    /// Whether a reward is still due is decided by the stored record, not by the button shown. The
    /// refused tap also refreshes the row, so its label turns to collected.
    /// </summary>
    [Fact]
    public void AStaleCollectButtonPaysNothingWhenTheTargetWasAlreadyCollected()
    {
        using var host = Start(db => db.Tasks[4].isSuccess = true);
        host.Tap(OpenButton);

        var other = Stored(host);
        other.Tasks[4].isCollect = true;
        Store(host, other);
        TapRow(host, 4);

        Assert.Equal(10, Stored(host).Diamonds);
        Assert.Equal(TargetText(host, "strCollected"), ButtonLabel(host, 4));
    }

    [Fact]
    public void CollectingATargetThatIsGoneChangesNothing()
    {
        using var host = Start(db => db.Tasks[6].isSuccess = true);
        host.Tap(OpenButton);

        var other = Stored(host);
        // Removes the last target, so the indexes of the others hold. After the tap the row left
        // over must be hidden, leaving six active.
        other.Tasks.RemoveAt(6);
        Store(host, other);
        TapRow(host, 6);

        var stored = Stored(host);
        Assert.Equal(10, stored.Diamonds);
        Assert.Equal(6, stored.Tasks.Count);
        Assert.Equal(6, Rows(host).Count(r => r.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The unreadable text must survive the tap unchanged; saving the panel's loaded record over it
    /// would destroy what the player had stored.
    /// </summary>
    [Fact]
    public void CollectingOnAnUnreadableRecordChangesNothing()
    {
        using var host = Start(db => db.Tasks[6].isSuccess = true);
        host.Tap(OpenButton);
        host.Fakes.Preferences.SetString(RecordStore.Key, "{ not a record");

        TapRow(host, 6);

        Assert.Equal("{ not a record", host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    // ---- the rows ----

    [Fact]
    public void OpeningShowsOneCardPerTargetWithItsTitleAndReward()
    {
        using var host = Start();
        host.Tap(OpenButton);

        var lang = Lang(host);
        Assert.True(host.Find(Panel).ActiveSelf);
        Assert.Equal(lang.UIStrings["txtTargets"], host.Get<Text>(Panel + "/BG/Header/HeaderTxt").Content);
        Assert.False(host.Find(Grid + "/TargetsTemplate").ActiveSelf);
        var rows = Rows(host);
        Assert.Equal(7, rows.Count);
        Assert.All(rows, r => Assert.True(r.GameObject.ActiveSelf));
        Assert.Equal(TaskCatalogue.Tasks().Select(t => lang.TargetsString[t.TaskName]), rows.Select(r => r.Title.Content));
        Assert.Equal(["10", "50", "50", "100", "100", "250", "500"], rows.Select(r => r.Reward.Content));
        Assert.All(rows, r => Assert.False(r.Control.GameObject.ActiveSelf));
    }

    [Fact]
    public void ButtonsShowCollectThenAGreyCollectedThatDoesNothing()
    {
        using var host = Start(db =>
        {
            db.Tasks[0].isSuccess = true;
            db.Tasks[1].isSuccess = true;
            db.Tasks[1].isCollect = true;
        });
        host.Tap(OpenButton);

        var collect = RowButton(host, 0);
        Assert.True(collect.GameObject.ActiveSelf);
        Assert.Equal(TargetText(host, "strCollect"), ButtonLabel(host, 0));
        Assert.NotEqual(Grey, collect.TargetGraphic!.Color);
        // The count of handlers bound from code tells whether a tap can do anything: one while the
        // reward is due, none once it is collected.
        Assert.Equal(1, collect.OnClick.CodeBoundCount);

        var collected = RowButton(host, 1);
        Assert.True(collected.GameObject.ActiveSelf);
        Assert.Equal(TargetText(host, "strCollected"), ButtonLabel(host, 1));
        Assert.Equal(Grey, collected.TargetGraphic!.Color);
        Assert.Equal(0, collected.OnClick.CodeBoundCount);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        TapRow(host, 1);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));

        TapRow(host, 0);
        Assert.Equal(20, Stored(host).Diamonds);
        Assert.Equal(TargetText(host, "strCollected"), ButtonLabel(host, 0));
        // The same button object is checked again after the tap, so the row must be updated in
        // place rather than replaced.
        Assert.Equal(Grey, collect.TargetGraphic!.Color);
        Assert.Equal(0, collect.OnClick.CodeBoundCount);
    }

    [Fact]
    public void RowsAreMadeOnceAndReusedAtEveryOpening()
    {
        using var host = Start();
        host.Tap(OpenButton);
        var first = Rows(host);
        host.Tap(CloseButton);
        Assert.False(host.Find(Panel).ActiveSelf);

        host.Tap(OpenButton);
        // The second opening must find equal rows in the same order and number; a panel that added
        // seven more each time would fail here. The two closings also cover both ways out, the
        // button and Escape.
        Assert.Equal(first, Rows(host));
        host.Press(Key.Escape);
        Assert.False(host.Find(Panel).ActiveSelf);
    }

    [Fact]
    public void ThePanelTakesEveryTapAwayFromTheGameUnderIt()
    {
        using var host = Start();
        host.Tap(OpenButton);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        // Taps the screen position of the next-week button, so whatever lies on top receives it.
        // Had the tap gone through, the week would have advanced and the stored text would differ.
        host.TapAt(host.Find(NextButton).RectTransform.WorldCenter);

        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    private static TaskControl Tasks(HeadlessHost host) => host.Get<TaskControl>("GameManager");

    /// <summary>
    /// The template sits in the same grid and shares the rows' name prefix, so it is left out by
    /// its exact name. Inactive rows are included, which keeps a row's index in step with its
    /// target's.
    /// </summary>
    private static List<TargetRow> Rows(HeadlessHost host) =>
        host.Find(Grid).Children.Where(c => c.Name.StartsWith("TargetsTemplate") && c.Name != "TargetsTemplate")
            .Select(RowList.PartsOf<TargetRow>).ToList();

    // A row's button is tapped where it shows.
    private static Component? TapRow(HeadlessHost host, int index) => host.Tap(RowButton(host, index));

    private static Button RowButton(HeadlessHost host, int index) => Rows(host)[index].Control;

    private static string ButtonLabel(HeadlessHost host, int index) => Rows(host)[index].ControlLabel.Content;

    private static string TargetText(HeadlessHost host, string key) => Lang(host).TargetsString[key];

    /// <summary>
    /// Name and reward are fixed fillers, as the tests using this look only at the requirements;
    /// calling it with no arguments gives a target with an empty list.
    /// </summary>
    private static Game.Task TaskOf(params (string Key, string Op, int Value)[] requirements) =>
        new("strTask6", 250, requirements.Select(r => new TaskRequirements(r.Key, r.Op, r.Value)).ToList());
}
