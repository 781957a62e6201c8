/*
 * Runs whole weekly turns on the real scene to check what the turn does with the player's
 * businesses beyond the trading sums. StartTurns prepares a record at week 20 with ample money,
 * Turn advances one week and one frame, and the tests compare the stored record and the message
 * box before and after.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;
using static LifeWeeks.Tests.Career.BusinessScene;

namespace LifeWeeks.Tests.Career;

/// <summary>Businesses in the weekly turn of the real scene: the countdown's warnings, the sale, what targets count.</summary>
public class BusinessTurnTests
{
    /// <summary>A saved game in a week of no question, with money for the week and draws that need no script.</summary>
    private static HeadlessHost StartTurns(Action<DataBase> prepare)
    {
        var host = Start(db =>
        {
            db.playerStats.week = 20;
            db.playerStats.money = 1_000_000;
            prepare(db);
        });
        // Set once the scene is up, this replaces the random source for the turns that follow; the
        // fixed seed makes their draws repeat from run to run.
        Platform.Random = new SeededRandom(5);
        return host;
    }

    private static void Turn(HeadlessHost host)
    {
        GameSceneFixture.Game(host).Next();
        host.Frame();
    }

    [Fact]
    public void ABusinessDeepInDebtIsWarnedCountsDownAndIsSoldInTheFourthTurnAfter()
    {
        // The debt is so large that no week's income can lift the cash above zero, so the
        // countdown is never called off.
        using var host = StartTurns(db => Own(db, Business(1, cash: -1_000_000_000)));

        Turn(host);
        Assert.Equal((General(host, "strWarning") + "!", General(host, "strBusinessBankrupt")), (BoxTitle, BoxMessage));
        Assert.Equal(3, Stored(host).MyBusinesses[0].closingDuration);
        foreach (var left in new[] { 2, 1, 0 })
        {
            // The box of an earlier turn has to be closed first, or the check that this turn shows
            // none would fail.
            MessageBox().Hide();
            Turn(host);
            Assert.False(BoxShown);
            Assert.Equal(left, Stored(host).MyBusinesses[0].closingDuration);
        }
        Turn(host);

        Assert.Equal(General(host, "strBusinessSelling"), BoxMessage);
        var db = Stored(host);
        Assert.Empty(db.MyBusinesses);
        // Five turns have passed since week 20: one warning, three silent steps and the sale,
        // which also clears the managed business.
        Assert.Equal((0, 25), (db.ManagedBusinessID, db.playerStats.week));
    }

    [Fact]
    public void ABusinessCountsForTheTargetsAndItsCashAndValueForTheWealth()
    {
        using var host = StartTurns(db =>
        {
            // Runs after StartTurns has set its million, so the player starts with nothing and his
            // own share of the wealth is only minus the week's expenses.
            db.playerStats.money = 0;
            var shop = Business(1, cash: 2_000_000);
            shop.businessSellingPrice = 500_000;
            Own(db, shop);
        });
        var tasks = Stored(host).Tasks;
        var business = tasks.FindIndex(t => t.Requirements.Any(r => r.Key == "business"));
        Assert.False(tasks[business].isSuccess);

        Turn(host);

        var db = Stored(host);
        Assert.True(db.Tasks[business].isSuccess);
        // The value stays 500,000 because this is not one of the eighth weeks in which businesses
        // are valued. The tolerance of 1 absorbs float rounding on sums in the millions.
        Assert.Equal(db.MyBusinesses[0].currentBudget + 500_000 - db.playerStats.totalMoneyExp, Wealth.Of(db), 1f);
    }

    [Fact]
    public void TheTurnRaisesTheSectorExperienceOfTheBusinessesTrade()
    {
        using var host = StartTurns(db =>
        {
            Own(db, Business(1, sector: 4));
            Own(db, Business(2, sector: 4, manager: BusinessRules.Nobody()));
        });

        Turn(host);

        var db = Stored(host);
        // Sector 4 sits at index 3, and each of the two businesses adds 0.25 to its experience,
        // with or without a manager.
        Assert.Equal(0.5f, db.AllSectorList[3].sectorExp);
        Assert.All(db.MyBusinesses, b => Assert.Equal(1, b.businessWeek));
    }

    private static EasyUI.Dialogs.MessageBox MessageBox() => EasyUI.Dialogs.MessageBox.Instance!;
}
