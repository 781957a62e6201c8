/*
 * Plays the education panel through taps: listing offers, starting, refusing, completing,
 * cancelling and speeding up courses. Playing builds a record with a small known set of offers,
 * the imported steps open a list or start a course, and Stored reads back what was saved. Two
 * slots hold running courses, CurrentCourse for online and formal ones and CurrentEdu for
 * university ones, and a slot whose price is not above 0 counts as empty. Opening the panel can
 * itself change the record, so tests for an unchanged record take their snapshot after the course
 * card is shown.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.CareerRecords;
using static LifeWeeks.Tests.Career.CareerSteps;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Career;

public class EducationPanelTests
{
    /// <summary>
    /// The name of the button that opens a list, handed to ShowCourse and StartCourse to choose
    /// among the three.
    /// </summary>
    private const string Online = "btnOnline";
    private const string Formal = "btnFormal";
    private const string University = "btnUniversity";

    // Online course 1 (12 weeks, sector 1) at $600, formal course 18 (needs course 1) at $3000, university 43 at $60,000.
    private static HeadlessHost Playing(float money, Action<DataBase>? more = null) => Start(db =>
    {
        db.playerStats.money = money;
        // Indexes run one below the course ids, so AllSkillList[0] is course 1. The second
        // argument is not the price: 150 comes out as 600 here, and 10000 as 60,000 for the
        // university course.
        db.ActiveOnlineCourseList = [Courses.Offer(db.AllSkillList[0], 150), Courses.Offer(db.AllSkillList[1], 150)];
        db.ActiveFormalCourseList = [Courses.Offer(db.AllSkillList[17], 750), Courses.Offer(db.AllSkillList[28], 750)];
        db.ActiveEduCourseList = [Courses.Offer(db.AllSkillList[42], 10000)];
        // Runs last, so a test can replace the offers set above or fill a slot.
        more?.Invoke(db);
    });

    [Fact]
    public void TheListShowsEachOfferAndTheDetailItsRequirementsAndPrice()
    {
        using var host = Playing(5000);
        ShowCourse(host, Formal, 0);

        Assert.Equal("Course", host.Get<Text>("Canvas/Panels/EduListPanel/BG/Header/HeaderTxt").Content);
        // The template row that the others are copied from is left out of the comparison.
        Assert.Equal(["EduTemplate0", "EduTemplate1"], ShownRows(host, EduList).Where(n => n != "EduTemplate"));
        // The row and the card format alike values differently: "$3000" and "24 Week" here,
        // "$3,000" and "24Week" on the card.
        Assert.Equal("$3000", EduOffer(host, 0).Price.Content);
        Assert.Equal("24 Week", EduOffer(host, 0).Duration.Content);
        var card = EduCard(host);
        Assert.Equal("Advanced Web Design", card.Title.Content);
        Assert.Equal("Sector: Software", card.Sector.Content);
        Assert.Equal("24Week", card.Duration.Content);
        // Each requirement ends with a space and a line break, which are part of the expected
        // text.
        Assert.Equal("- Basic Web Design \n", card.Requirements.Content);
        Assert.Equal("$3,000", card.Price.Content);
        Assert.Equal("Approve", card.ApproveLabel.Content);
    }

    [Fact]
    public void MoneyExactlyThePriceStartsTheCourseAndLeavesNothing()
    {
        // The boundary of the money check: 600 against a price of 600 is enough, while 599 is
        // refused in the table below.
        using var host = Playing(600);
        StartCourse(host, Online, 0);

        var stored = Stored(host);
        Assert.Equal(0, stored.playerStats.money);
        Assert.Equal((1, 600f, 12), (stored.CurrentCourse.skillID, stored.CurrentCourse.skillPrice, stored.CurrentCourse.skillDuration));
        // A started course stays on offer, so both offers remain; a taken job, by contrast, leaves
        // its list.
        Assert.Equal(2, stored.ActiveOnlineCourseList.Count);
        Assert.Equal(("Successful!", "Course started, paid: 600"), Told);
        Assert.False(host.Find("Canvas/Panels/EduListPanel").ActiveSelf);
        Assert.False(host.Find("Canvas/Panels/SelectedEduPanel").ActiveSelf);
        Assert.Equal("$0", host.Get<Text>("Canvas/StatusBar/txtMoney").Content);
        Assert.Equal("12 Week", RunningCourse(host).Status.Content);
    }

    // A refusal names its reason and leaves the stored record as the panel's load left it.
    // what is refused, money, the record, the list, the offer, the box's title and its EduStrings message
    public static TheoryData<string, float, Action<DataBase>, string, int, string, string> Refusals => new()
    {
        { "too little money and a busy slot: the money is told", 599, db => db.CurrentCourse = Running(2, 600, 5), Online, 0,
            "Error!", "strNoMoney" },
        { "a running online course blocks a formal one", 5000, db => { db.CurrentCourse = Running(2, 600, 5); db.AvailableSkills = [1]; },
            Formal, 0, "Warning!", "strCourseNotStarted" },
        { "a skill owned", 5000, db => db.AvailableSkills = [1], Online, 0, "Warning!", "strEduAvailable" },
        { "a skill owned is told before the money", 10, db => db.AvailableSkills = [1], Online, 0, "Warning!", "strEduAvailable" },
        { "a university course runs", 100_000, db => db.CurrentEdu = Running(44, 50000, 90), University, 0, "Warning!", "strEduNotStarted" },
    };

    /// <summary>
    /// The rows fix the order by making two checks fail at once: with 10 in money and the skill
    /// owned, the owned skill is told; with 599 and a busy slot, the money is. The formal row owns
    /// skill 1 so that its missing requirement does not hide the busy slot.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void StartingIsRefusedInTheOrderOfItsChecks(string name, float money, Action<DataBase> prepare, string kind, int offer,
        string title, string message)
    {
        using var host = Playing(money, prepare);
        ShowCourse(host, kind, offer);
        // Read after the card is shown, because opening the panel already rewrites the university
        // courses' length in the catalogue.
        var before = Stored(host);
        host.Tap(EduCard(host).Approve);

        Assert.True(BoxShown, name);
        Assert.Equal((title, Lang(host).EduStrings[message]), Told);
        Assert.Equal(RecordJson.ToJson(before), RecordJson.ToJson(Stored(host)));
    }

    [Fact]
    public void AMissingRequirementIsToldBeforeTheMoney()
    {
        // Both checks would fail here, as 10 is far below 3000 and course 1 is not owned; the
        // message shows which one runs first.
        using var host = Playing(10);
        ShowCourse(host, Formal, 0);
        var before = Stored(host);
        host.Tap(EduCard(host).Approve);

        Assert.Equal(("Error!", "Missing Skills; Basic Web Design"), Told);
        Assert.Equal(RecordJson.ToJson(before), RecordJson.ToJson(Stored(host)));
    }

    [Fact]
    public void ARunningOnlineCourseLeavesTheUniversitySlotFree()
    {
        // The online course fills CurrentCourse, while the university course goes to CurrentEdu,
        // so neither blocks the other. The price leaves 100,000 - 60,000 = 40,000.
        using var host = Playing(100_000, db => db.CurrentCourse = Running(2, 600, 5));
        StartCourse(host, University, 0);

        var stored = Stored(host);
        Assert.Equal((2, 43), (stored.CurrentCourse.skillID, stored.CurrentEdu.skillID));
        Assert.Equal(40_000, stored.playerStats.money);
        Assert.Equal(("Successful!", "Education started, paid: 60000"), Told);
        Assert.Equal(["CurrentEduTemplate0", "CurrentEduTemplate1"], ShownRows(host, RunningRows));
    }

    // A damaged record's slot price below 0 holds no course: it is not listed, so it blocks no start either.
    [Fact]
    public void ASlotWithADamagedPriceIsEmptyAndTakesANewCourse()
    {
        // The price decides whether a slot is taken; the 5 weeks left in it do not matter.
        using var host = Playing(5000, db => db.CurrentCourse = Running(2, -600, 5));
        host.Tap(Grid + "btnEdu");
        Assert.Empty(ShownRows(host, RunningRows));

        StartCourse(host, Online, 0);

        var stored = Stored(host);
        Assert.Equal((1, 600f, 4400f), (stored.CurrentCourse.skillID, stored.CurrentCourse.skillPrice, stored.playerStats.money));
    }

    [Fact]
    public void TwoMissingSkillsAreNamedInOrder()
    {
        // Ids 3 and 12 are told by their course names, in the order of the requirement list and
        // joined by a comma.
        using var host = Playing(5000, db => db.ActiveOnlineCourseList[0].skillRequirement = [3, 12]);
        StartCourse(host, Online, 0);
        Assert.Equal(("Error!", "Missing Skills; Basic Game Design, Basic Digital Photography"), Told);
    }

    [Fact]
    public void AnOfferTheRefillReplacedMeanwhileStartsNothingAndTheListIsDrawnAgain()
    {
        using var host = Playing(5000);
        ShowCourse(host, Online, 0);
        var record = Stored(host);
        // Swaps the offers in the stored record while the card still shows the old one. Approving
        // must compare the card with the current list, or the player would start a course no
        // longer offered.
        record.ActiveOnlineCourseList = [Courses.Offer(record.AllSkillList[5], 199)];
        Store(host, record);
        host.Tap(EduCard(host).Approve);

        var stored = Stored(host);
        // A price of 0 marks the empty slot.
        Assert.Equal(0, stored.CurrentCourse.skillPrice);
        Assert.Equal(5000, stored.playerStats.money);
        Assert.False(BoxShown);
        Assert.False(host.Find("Canvas/Panels/SelectedEduPanel").ActiveSelf);
        // The price of the new offer shows that the list was redrawn from the changed record; its
        // second row goes because one offer is left.
        Assert.Equal("$1194", EduOffer(host, 0).Price.Content);
        Assert.DoesNotContain("EduTemplate1", ShownRows(host, EduList));
    }

    /// <summary>
    /// The experience gained is the course's full length, capped at 100: 30 + 12 = 42, and 95 + 12
    /// = 107 becomes 100. Weeks below 0 count as finished and take nothing off the gain.
    /// </summary>
    public static TheoryData<string, int, int, float, float> Completions => new()
    {
        // slot, course, weeks left, sector experience before, after
        { "online course of 12 weeks", 1, 0, 30, 42 },
        { "online course pushed below 0 weeks", 1, -2, 95, 100 },
        { "university course of 104 weeks", 43, 0, 0, 100 },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void CompletingAFinishedCourseGrantsTheSkillAndTheSectorsExperience(string name, int course, int weeks, float before, float after)
    {
        using var host = Playing(5000, db =>
        {
            var slot = Running(course, 600, weeks);
            // The course's type picks the slot, so one theory covers both kinds.
            if (slot.skillType == "edu")
                db.CurrentEdu = slot;
            else
                db.CurrentCourse = slot;
            // Sector ids start at 1 and the list at 0, hence the step down by one.
            db.AllSectorList[slot.skillSectorID - 1].sectorExp = before;
        });
        host.Tap(Grid + "btnEdu");
        Assert.Equal("Completed", RunningCourse(host).Status.Content);
        Assert.False(RunningCourse(host).SpeedUp.GameObject.ActiveSelf, name);
        // The same button cancels a running course; at 0 weeks or fewer it completes it.
        host.Tap(RunningCourse(host).Control);

        var stored = Stored(host);
        Assert.Equal([course], stored.AvailableSkills);
        Assert.Equal(after, stored.AllSectorList.Single(s => s.sectorID == stored.AllSkillList[course - 1].skillSectorID).sectorExp);
        Assert.Equal(5000, stored.playerStats.money);
        Assert.Empty(ShownRows(host, RunningRows));
    }

    [Fact]
    public void CancellingAsksAndEmptiesTheSlotWithoutARefund()
    {
        using var host = Playing(5000, db => db.CurrentCourse = Running(2, 600, 5));
        host.Tap(Grid + "btnEdu");
        // The same button is tapped again after No, so a declined question must leave the row in
        // place.
        var cancel = RunningCourse(host).Control;
        Assert.Equal("Cancel", RunningCourse(host).ControlLabel.Content);
        host.Tap(cancel);
        Assert.Equal(("Warning!", Lang(host).GeneralStrings["strCancelEdu"]), Told);
        host.Tap(No);
        Assert.Equal(600, Stored(host).CurrentCourse.skillPrice);

        host.Tap(cancel);
        host.Tap(Yes);
        var stored = Stored(host);
        // Cancelling clears the price and leaves the 5 weeks behind. Code that looks for a running
        // course must therefore test the price and not the weeks. The money stays at 5000.
        Assert.Equal((0f, 5, 5000f), (stored.CurrentCourse.skillPrice, stored.CurrentCourse.skillDuration, stored.playerStats.money));
        Assert.Empty(stored.AvailableSkills);
        Assert.Empty(ShownRows(host, RunningRows));

        // The course just cancelled can be started again: offer 1 is course 2.
        StartCourse(host, Online, 1);
        Assert.Equal(2, Stored(host).CurrentCourse.skillID);
    }

    [Fact]
    public void ASpeedUpPaidWithDiamondsRedrawsTheRunningCourse()
    {
        using var host = Playing(5000, db => db.CurrentCourse = Running(2, 600, 5));
        host.Tap(Grid + "btnEdu");
        // The random draw has to be prepared before the speed-up is tapped. The 5 weeks left end
        // at exactly 0, not below it.
        host.Fakes.Random.AddInt(4, 7, 6);
        host.Tap(RunningCourse(host).SpeedUp);
        host.Tap(DiamondButton);
        host.Frame();

        var stored = Stored(host);
        Assert.Equal((0, 0), (stored.CurrentCourse.skillDuration, stored.Diamonds));
        Assert.Equal("Completed", RunningCourse(host).Status.Content);
        Assert.Equal("Complete", RunningCourse(host).ControlLabel.Content);
    }

    /// <summary>
    /// A new game starts with 104 weeks throughout. Opening the panel raises the university courses
    /// in the catalogue to 208 and saves that, while offers already made keep their 104.
    /// </summary>
    [Fact]
    public void OpeningThePanelStoresTheCatalogueWithTwoHundredAndEightWeekUniversityCourses()
    {
        using var host = Start(_ => { });
        var before = Stored(host);
        Assert.All(before.ActiveEduCourseList, o => Assert.Equal(104, o.skillDuration));
        Assert.All(before.AllSkillList.Where(c => c.skillType == "edu"), c => Assert.Equal(104, c.skillDuration));

        host.Tap(Grid + "btnEdu");
        var after = Stored(host);
        Assert.All(after.AllSkillList.Where(c => c.skillType == "edu"), c => Assert.Equal(208, c.skillDuration));
        Assert.All(after.ActiveEduCourseList, o => Assert.Equal(104, o.skillDuration));
        Assert.Equal(63, after.AllSkillList.Count);
        Assert.Empty(ShownRows(host, RunningRows));
    }

    [Fact]
    public void EscapeClosesTheDetailThenTheListThenThePanelAndTheOpeningIsReported()
    {
        using var host = Playing(5000);
        ShowCourse(host, Online, 0);
        // Listed from the topmost panel down, the order in which Escape must close them.
        string[] panels = ["SelectedEduPanel", "EduListPanel", "EducationPanel"];
        foreach (var closed in panels)
        {
            host.Press(Key.Escape);
            // A panel is open exactly when it comes after the one just closed: after the second
            // press, index 1, just EducationPanel at index 2 is still active.
            Assert.All(panels, p => Assert.Equal(
                Array.IndexOf(panels, p) > Array.IndexOf(panels, closed), host.Find("Canvas/Panels/" + p).ActiveSelf));
        }
        Assert.Contains("screen_event", host.Fakes.Analytics.Events);
    }
}
