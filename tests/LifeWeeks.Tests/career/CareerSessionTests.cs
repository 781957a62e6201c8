/*
 * Plays longer stretches of a career through the real scene, where study, work and weekly turns
 * affect each other. The main test follows one record from a new game through a course to the job
 * that needs it, so each step relies on the state the previous one stored. The others check when a
 * target counts a finished course, and that an unreadable record is reported and left untouched.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.CareerRecords;
using static LifeWeeks.Tests.Career.CareerSteps;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Career;

public class CareerSessionTests
{
    /// <summary>
    /// Panels are closed from the innermost outwards, detail before list before main panel, because
    /// an open panel covers what lies under it. Those not open are skipped.
    /// </summary>
    private static void CloseAll(HeadlessHost host)
    {
        foreach (var panel in new[] { "SelectedEduPanel", "EduListPanel", "EducationPanel", "SelectedJobPanel", "JobListPanel", "JobPanel" })
        {
            if (host.Find("Canvas/Panels/" + panel).ActiveSelf)
                host.Tap("Canvas/Panels/" + panel + "/BG/Header/CloseBtn");
        }
    }

    [Fact]
    public void ANewGameStudiesCompletesACourseAndTakesTheJobThatNeedsIt()
    {
        using var host = Start(_ => { });
        StartCourse(host, "btnOnline", 0);
        host.Tap(Ok);
        CloseAll(host);
        Assert.Equal(4400, Stored(host).playerStats.money);

        // Twelve turns take the game from week 1 to week 13 and the course from 12 weeks to 0. Any
        // message box is dismissed after each turn so that it can't block the next one.
        for (var week = 0; week < 12; week++)
        {
            NextWeek(host);
            Dismiss(host);
        }
        var studied = Stored(host);
        Assert.Equal((13, 0), (studied.playerStats.week, studied.CurrentCourse.skillDuration));
        Assert.Empty(studied.AvailableSkills);

        // A course with no weeks left grants nothing by itself. Tapping its row's control collects
        // it, adding skill 1 and 12 points of sector experience.
        host.Tap(Grid + "btnEdu");
        host.Tap(RunningCourse(host).Control);
        CloseAll(host);
        Assert.Equal([1], Stored(host).AvailableSkills);
        Assert.Equal(12, Stored(host).AllSectorList[0].sectorExp);

        NextWeek(host);
        NextWeek(host);
        // Week 16 draws offers again: the first full-time offer is the web designer, who needs course 1.
        var random = host.Fakes.Random;
        // The draws are queued in the order the refill asks for them: three course kinds,
        // freelance jobs, then 15 full-time jobs, the web designer followed by 14 cleaning rows.
        OfferDraws.Courses(random, OfferDraws.OnlineRow, 150, 199, 150);
        OfferDraws.Courses(random, OfferDraws.FormalRow, 750, 1499, 750);
        OfferDraws.Courses(random, OfferDraws.UniversityRow, 10000, 14999, 10000);
        OfferDraws.Jobs(random, OfferDraws.CleaningRow, 2, 2, freelance: true, pay: 80);
        OfferDraws.Job(random, 0, 4, 4, freelance: false, 70);
        for (var i = 1; i < 15; i++)
            OfferDraws.Job(random, OfferDraws.CleaningRow, 2, 2, freelance: false, 70);
        host.Tap(NextButton);

        ShowJob(host, "btnFullTime", 0);
        Assert.True(JobOffer(host, 0).Suitable!.ActiveSelf);
        host.Tap(JobCard(host).Approve);
        host.Tap(Ok);
        CloseAll(host);
        var hired = Stored(host);
        // The income is 4 × 70 = 280, and a full-time job is stored with a duration of -1 since it
        // has no end.
        Assert.Equal((280f, -1, "strBasicWebDesign"), (hired.CurrentJob.estIncome, hired.CurrentJob.jobDuration, hired.CurrentJob.jobName));

        NextWeek(host);
        Assert.Equal(hired.playerStats.money + 280 - 170, Stored(host).playerStats.money);
        Assert.Equal(12.25f, Stored(host).AllSectorList[0].sectorExp);
    }

    [Fact]
    public void TheSkillsTargetCountsACompletedCourseAtTheNextTurn()
    {
        // Four skills are owned and a fifth course has no weeks left. Collecting it leaves the
        // target unmet until the next turn evaluates it.
        using var host = Start(db =>
        {
            db.AvailableSkills = [2, 3, 4, 5];
            db.CurrentCourse = Running(1, 600, 0);
        });
        host.Tap(Grid + "btnEdu");
        host.Tap(RunningCourse(host).Control);
        CloseAll(host);
        Assert.False(Stored(host).Tasks[1].isSuccess);

        NextWeek(host);
        Assert.True(Stored(host).Tasks[1].isSuccess);
    }

    [Theory]
    [InlineData("btnEdu", "EducationPanel")]
    [InlineData("btnJobs", "JobPanel")]
    [InlineData("btnSkills", "SkillsPanel")]
    public void APanelOverARecordThatCannotBeReadTellsThePlayerAndKeepsTheText(string button, string panel)
    {
        using var host = Start(_ => { });
        // The text is damaged only after the scene has started, so the panel's own reading of the
        // record is what fails.
        host.Fakes.Preferences.SetString(RecordStore.Key, "{ not a record");
        host.Tap(Grid + button);

        Assert.Equal(("Error!", Lang(host).MenuStrings["strSaveDamaged"]), Told);
        Assert.False(host.Find("Canvas/Panels/" + panel).ActiveSelf);
        Assert.Equal("{ not a record", host.Fakes.Preferences.GetString(RecordStore.Key));
    }
}
