/*
 * Plays turns with queued random draws to check how market news is picked, runs out, cools down
 * and is shown in its panel. A turn draws a number of attempts, then a catalogue index for each
 * attempt, and a pick that succeeds also draws a cool-down. The catalogue row (AllNewsList) keeps
 * the cool-down and the length of the next run, while ActiveNewsList holds what is running now.
 * The helpers queue the draws of one turn and then tap the next-week button, so their order must
 * follow the game's.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;
using static LifeWeeks.Tests.Markets.MarketScene;

namespace LifeWeeks.Tests.Markets;

/// <summary>The weekly news draw, its cool-downs and the news panel.</summary>
public class MarketNewsTests
{
    /// <summary>
    /// The news in the first catalogue row: ids start at 1, while the drawn index starts at 0.
    /// </summary>
    private const int AffleNews = 1;

    private static News Row(DataBase db, int id) => db.AllNewsList.Single(n => n.newsID == id);

    /// <summary>A turn that draws the first catalogue row with the given cool-down draw, which it then pushes.</summary>
    private static void DrawFirstRow(HeadlessHost host, int coolMin, int cool)
    {
        OffersDue(host);
        // One attempt, index 0, then the cool-down. Its lowest value is three times the row's
        // weeks less three: 12 for 5 weeks, 9 for 4 and -3 for a spent row.
        host.Fakes.Random.AddInt(0, 4, 1).AddInt(0, 122, 0).AddInt(coolMin, coolMin + 3, cool);
        host.Fakes.Random.AddFloat(0);
        host.Fakes.Random.Steps([1]);
        host.Tap(NextButton);
    }

    /// <summary>
    /// A turn with no attempt at new news, while the effect of the first row goes on.
    /// </summary>
    private static void RunningWeek(HeadlessHost host)
    {
        OffersDue(host);
        host.Fakes.Random.AddInt(0, 4, 0).AddFloat(0);
        host.Fakes.Random.Steps([1]);
        host.Tap(NextButton);
    }

    /// <summary>
    /// Hidden rows are not counted, and the panel is closed again so that the caller can play on.
    /// </summary>
    private static int Listed(HeadlessHost host)
    {
        host.Tap(NewsButton);
        var rows = host.Find(NewsList).Children.Count(c => c.ActiveSelf);
        host.Tap(NewsCard + "/BG/Header/CloseBtn");
        return rows;
    }

    [Fact]
    public void ADrawRunsItsWeeksLeavesThenCoolsAndComesBackOneWeekShorter()
    {
        using var host = Start(db => (db.playerStats.age, db.playerStats.week) = (19, 20));
        DrawFirstRow(host, 12, 13);
        var db = Stored(host);
        Assert.Equal([AffleNews], db.ActiveNewsList.Select(n => n.newsID));
        // The running news was the catalogue row itself until the save: the row is one application shorter.
        Assert.Equal((13, 4), (Row(db, AffleNews).newsFutureDuration, Row(db, AffleNews).newsEffects[0].effectDuration));

        // The effect was applied once in week 21, leaving 4, and these four turns bring it to 0.
        // The news is still listed then and leaves in the turn after.
        for (var week = 22; week <= 25; week++)
            RunningWeek(host);
        Assert.Equal(0, Stored(host).ActiveNewsList.Single().newsEffects[0].effectDuration);
        Assert.Equal(1, Listed(host));

        NextWeek(host);
        Assert.Empty(Stored(host).ActiveNewsList);
        Assert.Equal(0, Listed(host));
        Assert.Equal(8, Row(Stored(host), AffleNews).newsFutureDuration);

        // The cool-down falls by one a week before the draw: 13 in week 21, 8 in week 26, 2 in
        // week 32. It is 1 in week 33, so that pick is lost, and 0 in week 34, so that one
        // succeeds.
        for (var week = 27; week <= 32; week++)
            NextWeek(host);
        // Still cooling: the attempt that picks it is lost.
        host.Fakes.Random.AddInt(0, 4, 1).AddInt(0, 122, 0);
        host.Fakes.Random.Steps(null);
        host.Tap(NextButton);
        Assert.Empty(Stored(host).ActiveNewsList);

        DrawFirstRow(host, 9, 10);
        db = Stored(host);
        Assert.Equal(34, db.playerStats.week);
        Assert.Equal(3, db.ActiveNewsList.Single().newsEffects[0].effectDuration);
        Assert.Equal((10, 3), (Row(db, AffleNews).newsFutureDuration, Row(db, AffleNews).newsEffects[0].effectDuration));
        host.Fakes.Random.VerifyAllDrawn();
    }

    [Fact]
    public void ARunningNewsCannotBeDrawnAgainAndASpentRowMovesNothing()
    {
        using var host = Start(db =>
        {
            db.playerStats.week = 20;
            db.ActiveNewsList = [new News(5, "strNews5", [new NewsEffect("TSL", "P", 3, 10)], 12)];
            Row(db, 2).newsEffects[0].effectDuration = 0;
        });
        // Three attempts: the running news (lost), a spent row (drawn: cool-down -3 to -1), a cooling row (lost).
        host.Fakes.Random.AddInt(0, 4, 3).AddInt(0, 122, 4).AddInt(0, 122, 1).AddInt(-3, 0, -2).AddInt(0, 122, 4);
        host.Fakes.Random.AddFloat(0);
        // Asset 2 makes its ordinary step, drawn here at the upper limit of 5 per cent of its
        // price. Its change must equal that step exactly, with nothing added by the spent news.
        var a = Stock(Stored(host), 2).currentPrice * 0.05f;
        host.Fakes.Random.Steps([5], (2, -a, a, a));
        host.Tap(NextButton);

        var db = Stored(host);
        Assert.Equal([5, 2], db.ActiveNewsList.Select(n => n.newsID));
        Assert.Equal(-2, Row(db, 2).newsFutureDuration);
        Assert.Equal(a, Stock(db, 2).priceChangeAmount);

        // The spent news leaves after one week. Its cool-down stays at -2, since only a value
        // above zero is counted down.
        NextWeek(host);
        db = Stored(host);
        Assert.Equal([5], db.ActiveNewsList.Select(n => n.newsID));
        Assert.Equal(-2, Row(db, 2).newsFutureDuration);
    }

    // age and week before the turn -> whether every cool-down is cleared
    [Theory]
    [InlineData(19, 52, true)]
    [InlineData(20, 1, false)]
    [InlineData(22, 52, false)]
    public void EveryFourthYearStartsWithEveryRowDrawable(int age, int week, bool cleared)
    {
        // The turns lead to age 20 week 1, age 20 week 2 and age 23 week 1. Only the first starts
        // a year whose age divides by four.
        using var host = Start(db =>
        {
            (db.playerStats.age, db.playerStats.week) = (age, week);
            Row(db, 60).newsFutureDuration = 5;
        });
        DrawFirstRow(host, 12, 14);

        var db = Stored(host);
        // Clearing comes after the draw, as even the 14 just drawn becomes 0. Otherwise row 60
        // merely counts down from 5 to 4. The news drawn runs in either case.
        Assert.Equal(cleared ? (0, 0) : (4, 14), (Row(db, 60).newsFutureDuration, Row(db, AffleNews).newsFutureDuration));
        Assert.Equal([AffleNews], db.ActiveNewsList.Select(n => n.newsID));
    }

    [Fact]
    public void ThePanelListsTheRunningNewsNewestFirstWithoutSavingTheOrder()
    {
        using var host = Start(db => db.ActiveNewsList =
        [
            new News(3, "strNews3", [new NewsEffect("AMZ", "P", 2, 10)], 0),
            new News(70, "strNews70", [new NewsEffect("COCOA", "N", 2, 8)], 0),
            new News(100, "strNews100", [new NewsEffect("ADA", "P", 2, 20)], 0),
        ]);
        // The order on screen is the reverse of the stored one, so saving a reversed list would
        // change this text.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        host.Tap(NewsButton);

        var lang = Lang(host);
        var rows = host.Find(NewsList).Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(["News100", "News70", "News3"], rows.Select(r => r.Name));
        Assert.Equal(lang.NewsStrings["strNews100"], RowList.PartsOf<NewsRow>(rows[0]).Title.Content);
        Assert.Equal(lang.UIStrings["txtNews"], Text(host, NewsCard + "/BG/Header/HeaderTxt"));
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));

        // Opening the panel again must replace the rows, not add three more.
        host.Tap(NewsCard + "/BG/Header/CloseBtn");
        host.Tap(NewsButton);
        Assert.Equal(3, host.Find(NewsList).Children.Count(c => c.ActiveSelf));
    }

    [Theory]
    [InlineData(121, true)]
    [InlineData(122, false)]
    public void OpeningThePanelCompletesAShortCatalogueAndStoresIt(int rows, bool replaced)
    {
        using var host = Start(db =>
        {
            db.AllNewsList = db.AllNewsList.Take(rows).ToList();
            db.AllNewsList[0].newsFutureDuration = 9;
            db.AllNewsList[0].newsEffects[0].effectDuration = 2;
        });
        host.Tap(NewsButton);

        var stored = Stored(host).AllNewsList;
        // The stored count is checked by this line when 121 rows were completed to 122, and by the
        // next line when all 122 were there already. In each case the other line only compares the
        // given numbers.
        Assert.Equal(122, replaced ? stored.Count : rows);
        Assert.Equal(rows, replaced ? 121 : stored.Count);
        // A completed catalogue is a fresh one, with no cool-down and the full 5 weeks; a full
        // catalogue keeps its 9 and 2.
        Assert.Equal(replaced ? (0, 5) : (9, 2), (stored[0].newsFutureDuration, stored[0].newsEffects[0].effectDuration));
    }
}
