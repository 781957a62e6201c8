/*
 * Lives one life by pressing the next-week button and dismissing whatever comes up, while a local
 * age and week are advanced beside the stored ones and compared after each turn. When the record
 * says the game is over, one more press must show a box whose Ok leads to the menu.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.CareerSteps;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Playing;

/// <summary>A player who only presses the next-week button and says no to every question, for a whole life.</summary>
public class LongLifeTests
{
    [Fact]
    public void AWholeLifeOfTurnsAgesWeekByWeekUntilHealthRunsOutAndThenReturnsToTheMenu()
    {
        using var host = Start(db => db.playerStats.money = 50_000_000);
        var (age, week) = (18, 1);
        // The cap of 6,240 turns is 120 years, so a life that does not end fails below instead of
        // looping forever.
        for (var turn = 0; turn < 52 * 120 && !Stored(host).GameOver; turn++)
        {
            host.Tap(NextButton);
            Dismiss(host);
            // Week 52 rolls over into the next age: (18, 52) is followed by (19, 1).
            var stats = Stored(host).playerStats;
            (age, week) = week == 52 ? (age + 1, 1) : (age, week + 1);
            Assert.Equal((age, week), (stats.age, stats.week));
            Assert.True(float.IsFinite(stats.money) && stats.health is >= 0 and <= 100 && stats.morale is >= 0 and <= 100,
                $"age {age} week {week}: money {stats.money}, health {stats.health}, morale {stats.morale}");
        }
        var over = Stored(host);
        Assert.True(over.GameOver, $"still alive at {over.playerStats.age}");
        Assert.Equal(0, over.playerStats.health);
        Assert.True(over.playerStats.age > 18, $"dead at {over.playerStats.age} week {over.playerStats.week}");

        host.Tap(NextButton);
        Assert.True(BoxShown);
        host.Tap(Ok);
        host.Frame(2);
        Assert.Equal(MenuScene.Name, host.Scene.Name);
    }
}
