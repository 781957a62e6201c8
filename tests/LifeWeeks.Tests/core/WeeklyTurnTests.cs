/*
 * Runs the weekly turn and the top buttons of the game scene through a headless host and checks
 * the record that results. A test usually seeds the record in the callback given to Start, taps
 * through NextWeek, then reads the saved state with Stored and the dialog from
 * MessageBox.Instance. That box is shared state: it has to be answered before the scene's own
 * buttons are tapped again. Several tests compare the raw preference text before and after a tap
 * to prove that a refused turn writes no change.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Core;

public class WeeklyTurnTests
{
    [Fact]
    public void TheFirstTurnOfANewGame()
    {
        using var host = Start();
        var saves = 0;
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        NextWeek(host);
        // The count goes to 1 only when the stored text differs after the tap, so the check below
        // proves that the turn reached the preferences and not just the screen.
        if (host.Fakes.Preferences.GetString(RecordStore.Key) != before)
            saves++;

        var p = Stored(host).playerStats;
        Assert.Equal((2, 18, 4830f, 100f, 100f), (p.week, p.age, p.money, p.morale, p.health));
        Assert.Equal(1, saves);
        Assert.False(MessageBox.Instance!.IsShown);
        Assert.Equal("$4,830", host.Get<Text>("Canvas/StatusBar/txtMoney").Content);
        Assert.Equal(Lang(host).GeneralStrings["strWeek"] + ": 2", host.Get<Text>("Canvas/StatusBar/txtWeek").Content);
        // Health is 100 at this point, so 290 is the width of the bar at full health.
        Assert.Equal(290, host.Find("Canvas/StatusBar/Health/Track/healthBar").RectTransform.SizeDelta.X);
    }

    /// <summary>
    /// Names the box a turn leaves on screen. In the rows of Updates, Warning goes with a final
    /// health of 79.5 or 0 and is absent at exactly 80. A final morale of 79.9 gives Depression
    /// when health is 97.5 but Warning when health is 79.5, so the health box wins.
    /// </summary>
    public enum Shown { None, Depression, Warning }

    // age, week, morale, health, morale effect, health effect -> age, week, morale, health, box, game over
    public static TheoryData<int, int, float, float, float, float, (int, int, float, float, Shown, bool)> Updates => new()
    {
        { 23, 5, 50, 90, 0, 0, (23, 6, 52, 84, Shown.None, false) },
        { 28, 5, 90, 90, 0, 0, (28, 6, 87, 88, Shown.None, false) },
        { 18, 5, 73, 100, 0, 0, (18, 6, 80, 100, Shown.None, false) },
        { 18, 5, 72.9f, 100, 0, 0, (18, 6, 79.9f, 97.5f, Shown.Depression, false) },
        { 18, 5, 52.9f, 100, 0, 0, (18, 6, 59.9f, 95, Shown.None, false) },
        { 18, 5, -7, 100, 0, 0, (18, 6, 0, 80, Shown.None, false) },
        { 18, 5, 72.9f, 82, 0, 0, (18, 6, 79.9f, 79.5f, Shown.Warning, false) },
        { 18, 5, 99, 100, 0, 5, (18, 6, 100, 100, Shown.None, false) },
        { 18, 5, 30, 100, -60, 0, (18, 6, 0, 80, Shown.None, false) },
        { 18, 5, -7, 10, 0, 0, (18, 6, 0, 0, Shown.Warning, true) },
        { 30, 52, 100, 100, -5, 0, (31, 1, 89, 98, Shown.None, false) },
    };

    /// <summary>
    /// The rows fit a morale change of 25 minus the age after the turn, plus the effect, held
    /// between 0 and 100. Age 30 in week 52 becomes 31, so 100 - 5 - 6 gives 89; 30 - 60 + 7 is
    /// below zero and gives 0. Health then falls with the new morale: at age 18 it loses nothing at
    /// 80, 2.5 at 79.9, 5 at 59.9 and 20 at 0. The rows end in week 6 or 1, away from the questions
    /// of weeks 10 and 40.
    /// </summary>
    [Theory]
    [MemberData(nameof(Updates))]
    public void ThePlayerUpdate(int age, int week, float morale, float health, float moraleEffect, float healthEffect,
        (int Age, int Week, float Morale, float Health, Shown Box, bool GameOver) expected)
    {
        using var host = Start(db =>
        {
            db.playerStats.age = age;
            db.playerStats.week = week;
            db.playerStats.morale = morale;
            db.playerStats.health = health;
            // Clears the effects the starting record brings, so that the two values set on the
            // first entry are the whole sum and the expected figures hold.
            foreach (var stats in db.lifeStats)
                (stats.moraleEffect, stats.healthEffect) = (0, 0);
            db.lifeStats[0].moraleEffect = moraleEffect;
            db.lifeStats[0].healthEffect = healthEffect;
        });
        var lang = Lang(host);
        NextWeek(host);

        var stored = Stored(host);
        var p = stored.playerStats;
        Assert.Equal((expected.Age, expected.Week), (p.age, p.week));
        Assert.Equal(expected.Morale, p.morale, 3);
        Assert.Equal(expected.Health, p.health, 3);
        Assert.Equal(expected.GameOver, stored.GameOver);
        var box = MessageBox.Instance!;
        // A title that is neither of the two throws instead of counting as None, so an unexpected
        // box fails the row and names itself.
        var shown = !box.IsShown ? Shown.None
            : box.ShownTitle == lang.GeneralStrings["strDepression"] + "!" ? Shown.Depression
            : box.ShownTitle == lang.GeneralStrings["strWarning"] + "!" ? Shown.Warning
            : throw new Xunit.Sdk.XunitException("unexpected box " + box.ShownTitle);
        Assert.Equal(expected.Box, shown);
        if (shown == Shown.Warning)
            Assert.Equal(lang.GeneralStrings["strHealthDesc"], box.ShownMessage);
    }

    [Fact]
    public void AfterHealthReachesZeroTheNextTapOnlyShowsTheGameOverBox()
    {
        // Morale this low ends at 0, which costs 20 health as in the table above; 10 - 20 is held
        // at 0 and ends the game in this very turn.
        using var host = Start(db =>
        {
            db.playerStats.health = 10;
            db.playerStats.morale = -100;
        });
        NextWeek(host);
        Assert.True(Stored(host).GameOver);
        host.Tap(GameSceneFixture.Box + "/okBtn");
        // Taken after the fatal turn was saved and its box closed, so the comparison covers the
        // second tap alone.
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);

        NextWeek(host);
        Assert.Equal(Lang(host).GeneralStrings["strGameOver"] + "!", MessageBox.Instance!.ShownTitle);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
        host.Tap(GameSceneFixture.Box + "/okBtn");
        Assert.Equal("Menu", host.Scene.Name);
    }

    [Fact]
    public void GameOverComesBeforeBankruptcy()
    {
        // Both conditions for refusing a turn hold at once, so the title shows which one is tested
        // first.
        using var host = Start(db =>
        {
            db.GameOver = true;
            db.playerStats.money = -500;
        });
        NextWeek(host);
        Assert.Equal(Lang(host).GeneralStrings["strGameOver"] + "!", MessageBox.Instance!.ShownTitle);
    }

    [Fact]
    public void MoneyBelowZeroAsksTheBankruptcyQuestionAndChangesNothing()
    {
        // One cent below zero is enough to stop the turn; the test with exactly 0 covers the other
        // side of the limit. The yes button carries the support label and the no button the
        // bankruptcy label, and choosing bankruptcy leads to the menu with the record untouched.
        using var host = Start(db => db.playerStats.money = -0.01f);
        var lang = Lang(host);
        var before = host.Fakes.Preferences.GetString(RecordStore.Key);
        NextWeek(host);

        var box = MessageBox.Instance!;
        Assert.Equal(lang.GeneralStrings["strError"] + "!", box.ShownTitle);
        Assert.Equal(lang.GeneralStrings["strNoMoney"], box.ShownMessage);
        Assert.Equal(lang.GeneralStrings["strSupport"], host.Get<Text>(GameSceneFixture.Box + "/yesBtn/txtTitle").Content);
        Assert.Equal(lang.GeneralStrings["strBankrupt"], host.Get<Text>(GameSceneFixture.Box + "/noBtn/txtTitle").Content);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));

        host.Tap(GameSceneFixture.Box + "/noBtn");
        Assert.Equal("Menu", host.Scene.Name);
        Assert.Equal(before, host.Fakes.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void MoneyOfExactlyZeroLetsTheTurnRun()
    {
        // Money is checked before the turn and not after it: 0 passes, the week's cost of 170 is
        // taken, and the negative balance is saved.
        using var host = Start(db => db.playerStats.money = 0);
        NextWeek(host);
        Assert.Equal(2, Stored(host).playerStats.week);
        Assert.Equal(-170, Stored(host).playerStats.money);
    }

    // income, duration, sector experience -> money gained, duration after, experience after
    [Theory]
    [InlineData(500f, -1, 99.9f, 500f, -1, 100f)]
    [InlineData(800f, 3, 10f, 0f, 2, 10.25f)]
    [InlineData(800f, 0, 10f, 0f, 0, 10f)]
    [InlineData(0f, -1, 10f, 0f, -1, 10f)]
    [InlineData(0f, 4, 10f, 0f, 4, 10f)]
    public void TheJobStep(float income, int duration, float experience, float gained, int durationAfter, float experienceAfter)
    {
        // A duration of -1 pays the income every week; 3 counts down to 2 and pays nothing; 0
        // neither pays nor teaches. Each working week adds 0.25 experience, capped at 100, so 99.9
        // becomes 100 and 10 becomes 10.25. With an income of 0 the whole step is skipped, and a
        // duration of 4 stays 4.
        using var host = Start(db =>
        {
            db.CurrentJob.estIncome = income;
            db.CurrentJob.jobDuration = duration;
            db.CurrentJob.jobSectorID = 3;
            db.AllSectorList.Single(s => s.sectorID == 3).sectorExp = experience;
        });
        var moneyBefore = Stored(host).playerStats.money;
        NextWeek(host);

        var stored = Stored(host);
        // The weekly cost of 170 is taken in each row, so a row without pay still ends 170 lower.
        Assert.Equal(moneyBefore - 170 + gained, stored.playerStats.money, 2);
        Assert.Equal(durationAfter, stored.CurrentJob.jobDuration);
        Assert.Equal(experienceAfter, stored.AllSectorList.Single(s => s.sectorID == 3).sectorExp, 3);
    }

    // course weeks left, university weeks left -> after the turn
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 90, 0, 89)]
    public void CourseCountdownsRunDownAndStopAtZero(int course, int university, int courseAfter, int universityAfter)
    {
        // Each row runs one countdown and leaves the other at 0, which also shows that a finished
        // one does not slip to -1.
        using var host = Start(db =>
        {
            db.CurrentCourse.skillDuration = course;
            db.CurrentEdu.skillDuration = university;
        });
        NextWeek(host);
        Assert.Equal((courseAfter, universityAfter), (Stored(host).CurrentCourse.skillDuration, Stored(host).CurrentEdu.skillDuration));
    }

    [Fact]
    public void InWeekFortyTheCommunityQuestionReplacesTheRatingAndPaysFiftyDiamonds()
    {
        // The turn moves week 39 to 40, when the question is due. No DC value is set here, so the
        // community question comes first; yes stores it, which is what lets the rating through in
        // the next test.
        using var host = Start(db =>
        {
            db.playerStats.age = 26;
            db.playerStats.week = 39;
        });
        var lang = Lang(host);
        var diamonds = Stored(host).Diamonds;
        NextWeek(host);

        Assert.Equal(lang.GeneralStrings["strDCQuestion"], MessageBox.Instance!.ShownMessage);
        host.Tap(GameSceneFixture.Box + "/yesBtn");
        Assert.Equal(1, host.Fakes.Preferences.GetInt("DC"));
        Assert.Equal(diamonds + 50, Stored(host).Diamonds);
        Assert.Equal([BuildSettings.CommunityInviteUrl], host.Fakes.Browser.Opened);
    }

    [Fact]
    public void TheRatingQuestionPaysOnceAndIsNotAskedAgainAfterYes()
    {
        using var host = Start(db =>
        {
            db.playerStats.age = 26;
            db.playerStats.week = 39;
        });
        // Marks the community question as answered; otherwise it would take the place of the
        // rating in this same week.
        host.Fakes.Preferences.SetInt("DC", 1);
        var lang = Lang(host);
        var diamonds = Stored(host).Diamonds;
        NextWeek(host);

        Assert.Equal(lang.GeneralStrings["strRateUsQuestion"], MessageBox.Instance!.ShownMessage);
        host.Tap(GameSceneFixture.Box + "/yesBtn");
        Assert.Equal(1, host.Fakes.Preferences.GetInt("RateUs"));
        Assert.Equal(diamonds + 50, Stored(host).Diamonds);
        Assert.Equal([BuildSettings.StorePageUrl], host.Fakes.Browser.Opened);
    }

    [Fact]
    public void YoungPlayersAreNotAskedToRate()
    {
        // Only the week is set, so the player keeps the starting age of 18, and DC is set to rule
        // out the community question. No box at all may appear.
        using var host = Start(db => db.playerStats.week = 39);
        host.Fakes.Preferences.SetInt("DC", 1);
        NextWeek(host);
        Assert.False(MessageBox.Instance!.IsShown);
    }

    [Fact]
    public void WeekTenOffersExtraDiamondsAndNoOnlyCloses()
    {
        // The offer belongs to week 10, which this turn reaches from 9.
        using var host = Start(db => db.playerStats.week = 9);
        NextWeek(host);
        Assert.Equal(Lang(host).GeneralStrings["strExtraDiamond"], MessageBox.Instance!.ShownMessage);
        host.Tap(GameSceneFixture.Box + "/noBtn");
        Assert.False(MessageBox.Instance.IsShown);
    }

    [Fact]
    public void TheMenuButtonAsksBeforeLeaving()
    {
        using var host = Start();
        host.Tap("Canvas/TopButtons/btnMenu");
        Assert.Equal(Lang(host).GeneralStrings["strLoadMenu"], MessageBox.Instance!.ShownMessage);
        host.Tap(GameSceneFixture.Box + "/noBtn");
        Assert.Equal("Game", host.Scene.Name);
        // The second tap shows that answering no closed the box and left the menu button working.
        host.Tap("Canvas/TopButtons/btnMenu");
        host.Tap(GameSceneFixture.Box + "/yesBtn");
        Assert.Equal("Menu", host.Scene.Name);
    }

    [Fact]
    public void TheProblemReportButtonOpensTheReportPage()
    {
        using var host = Start();
        host.Tap("Canvas/TopButtons/btnBugReporting");
        Assert.Equal([BuildSettings.ProblemReportUrl], host.Fakes.Browser.Opened);
    }

    [Fact]
    public void AnUnreadableRecordShowsTheBoxAndLeadsBackToTheMenu()
    {
        // Built by hand because the damaged text must be stored before the scene loads; the other
        // tests let Start do the loading.
        var host = new HeadlessHost(GameScenes.Register);
        using var _ = host;
        host.Fakes.Preferences.SetString("LangID", "EN");
        host.Fakes.Preferences.SetString(RecordStore.Key, "{\"playerStats\":");
        host.Load(GameScene.Name);
        host.Frame();

        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Contains(host.Fakes.Backups.Kept, k => k.Text == "{\"playerStats\":");
        // Turns the path of the next-week button into that of the box's ok button by swapping the
        // last part, so it depends on NextButton containing btnNextWeek.
        host.Tap(NextButton.Replace("btnNextWeek", "MessageBox/Box/Card/okBtn"));
        Assert.Equal("Menu", host.Scene.Name);
        Assert.Equal("{\"playerStats\":", host.Fakes.Preferences.GetString(RecordStore.Key));
    }
}
