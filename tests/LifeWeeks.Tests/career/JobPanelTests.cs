/*
 * Plays the job panel through taps: listing offers, taking or being refused a job, being paid,
 * resigning and speeding up. Playing sets two freelance and two full-time offers, the imported
 * steps show or take one, and NextWeek plays the turns that pay and count down. The one slot,
 * CurrentJob, is taken while its estIncome is not 0, whatever its weeks say. A full-time job pays
 * each turn, whereas a freelance job counts its weeks down and pays its fee when the player
 * completes it. Boxes and panels are closed before a turn is played.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.CareerRecords;
using static LifeWeeks.Tests.Career.CareerSteps;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Career;

public class JobPanelTests
{
    /// <summary>
    /// The name of the button that opens a list, handed to ShowJob and TakeJob and also used in tap
    /// paths.
    /// </summary>
    private const string Freelance = "btnFreelance";
    private const string FullTime = "btnFullTime";

    // Freelance: job 12 (needs course 12) for 3 weeks at $1,068, cleaning for 3 weeks; full-time: job 52 (needs course 52), cleaning.
    private static HeadlessHost Playing(Action<DataBase>? more = null) => Start(db =>
    {
        // The first argument is an index, one below the job id. The last is not the pay itself:
        // for the cleaning job 80 gives 720 over 3 weeks here, and 70 gives 210 as the full-time
        // wage.
        db.ActiveFreelanceJobList = [Job(11, freelance: true, 3, 89), Job(63, freelance: true, 3, 80)];
        db.ActiveFTJobList = [Job(51, freelance: false, 4, 79), Job(63, freelance: false, 2, 70)];
        // Runs last, so a test can replace the offers or put a job in hand.
        more?.Invoke(db);
    });

    [Fact]
    public void TheListsShowLengthPayAndTheSuitableBadge()
    {
        // Skill 52 suits the first full-time offer but not the first freelance one, which needs
        // 12. Cleaning asks for nothing and carries the badge in both lists.
        using var host = Playing(db => db.AvailableSkills = [52]);
        host.Tap(Grid + "btnJobs");
        host.Tap(JobBody + "/" + FullTime);

        Assert.Equal("Full-Time", host.Get<Text>("Canvas/Panels/JobListPanel/BG/Header/HeaderTxt").Content);
        Assert.Equal("$1422", JobOffer(host, 0).Price.Content);
        Assert.Equal(Lang(host).GeneralStrings["strFullTime"], JobOffer(host, 0).Duration.Content);
        Assert.True(JobOffer(host, 0).Suitable!.ActiveSelf);
        Assert.True(JobOffer(host, 1).Suitable!.ActiveSelf);
        Assert.Equal(Lang(host).GeneralStrings["strSuitable"], JobOffer(host, 1).SuitableLabel!.Content);

        // The open list is closed first, so that the panel's button for the other list can be
        // tapped.
        host.Tap("Canvas/Panels/JobListPanel/BG/Header/CloseBtn");
        host.Tap(JobBody + "/" + Freelance);
        Assert.Equal("3 Week", JobOffer(host, 0).Duration.Content);
        Assert.Equal("$1068", JobOffer(host, 0).Price.Content);
        Assert.False(JobOffer(host, 0).Suitable!.ActiveSelf);
        Assert.True(JobOffer(host, 1).Suitable!.ActiveSelf);

        host.Tap(JobList + "/JobTemplate0");
        Assert.Equal("Sector: Design", JobCard(host).Sector.Content);
        Assert.Equal("- Basic Digital Photography \n", JobCard(host).Requirements.Content);
        Assert.Equal("$1,068", JobCard(host).Price.Content);
        host.Tap("Canvas/Panels/SelectedJobPanel/BG/Header/CloseBtn");
        host.Tap(JobList + "/JobTemplate1");
        // A job without requirements shows the word for none, with no space after the dash, unlike
        // the lines for required skills.
        Assert.Equal("-" + Lang(host).GeneralStrings["strNone"], JobCard(host).Requirements.Content);
    }

    // the record, the list, the offer, the message (GeneralStrings "strSkillMissing" or a JobStrings key)
    public static TheoryData<string, Action<DataBase>, string, int, string> Refusals => new()
    {
        { "a missing skill wins over a job in hand", db => db.CurrentJob = Job(63, false, 2, 70), Freelance, 0, "Missing Skills; Basic Digital Photography" },
        { "a finished freelance job still counts", db => db.CurrentJob = Job(63, true, 0, 80), Freelance, 1, "strJobFilled" },
        { "a job in hand wins over a company", db => { db.CurrentJob = Job(63, false, 2, 70); db.ManagedBusinessID = 4; }, FullTime, 1, "strJobFilled" },
        { "a company run in person", db => db.ManagedBusinessID = 4, FullTime, 1, "strBusinessManaged" },
    };

    /// <summary>
    /// The checks run in the order skill, job in hand, company; the first and third rows fail two
    /// of them to prove it. A freelance job at 0 weeks still fills the slot until its fee is
    /// collected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void TakingAJobIsRefusedInTheOrderOfItsChecks(string name, Action<DataBase> prepare, string list, int offer, string message)
    {
        using var host = Playing(prepare);
        ShowJob(host, list, offer);
        // Taken once the card is open, so it isolates what the Approve tap does.
        var before = RecordJson.ToJson(Stored(host));
        host.Tap(JobCard(host).Approve);

        // The table holds either a JobStrings key, known by its "str" start, or the finished text
        // when a skill name is part of it.
        var expected = message.StartsWith("str", StringComparison.Ordinal) ? Lang(host).JobStrings[message] : message;
        Assert.True(BoxShown, name);
        Assert.Equal(("Error!", expected), Told);
        Assert.Equal(before, RecordJson.ToJson(Stored(host)));
    }

    [Fact]
    public void ATakenOfferLeavesItsListAndItsRowShowsWithAResignButton()
    {
        using var host = Playing();
        TakeJob(host, FullTime, 1);

        var stored = Stored(host);
        // A taken full-time job is stored with -1 weeks, which stands for no end, although the
        // offer was built with 2.
        Assert.Equal((210f, -1), (stored.CurrentJob.estIncome, stored.CurrentJob.jobDuration));
        // The offer leaves the full-time list alone; the freelance list keeps its two, though one
        // of them is also cleaning.
        Assert.Single(stored.ActiveFTJobList);
        Assert.Equal(2, stored.ActiveFreelanceJobList.Count);
        Assert.Equal(("Congratulations!", Lang(host).JobStrings["strStartJob"]), Told);
        Assert.False(host.Find("Canvas/Panels/JobListPanel").ActiveSelf);
        var row = HeldJob(host);
        Assert.Equal(Lang(host).GeneralStrings["strFullTime"], row.Status.Content);
        Assert.Equal("Resign", row.ControlLabel.Content);
        // With no end to bring closer, a full-time job has no speed-up.
        Assert.False(row.SpeedUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void AFullTimeJobPaysEveryTurnWithTheDefaultWayOfLiving()
    {
        using var host = Playing(db => db.playerStats.week = 5);
        TakeJob(host, FullTime, 1);
        host.Tap(Ok);
        host.Tap(JobPanelPath + "/BG/Header/CloseBtn");
        // Read after the job is taken and before the turns, so the difference below is purely that
        // of the two weeks.
        var money = Stored(host).playerStats.money;
        NextWeek(host);
        NextWeek(host);

        var stored = Stored(host);
        // Each turn brings in 210 and takes 170 for living, so two turns add 80.
        Assert.Equal(money + 2 * (210 - 170), stored.playerStats.money);
        // Sector experience grows by 0.25 a week, and three weeks of freelance cleaning give 0.75
        // in the next test.
        Assert.Equal(0.5f, stored.AllSectorList.Single(s => s.sectorID == 19).sectorExp);
    }

    [Fact]
    public void AThreeWeekFreelanceJobPaysItsFeeOnceWhenCompleted()
    {
        using var host = Playing(db => db.playerStats.week = 5);
        TakeJob(host, Freelance, 1);
        host.Tap(Ok);
        host.Tap(JobPanelPath + "/BG/Header/CloseBtn");
        var money = Stored(host).playerStats.money;
        for (var week = 0; week < 3; week++)
            NextWeek(host);

        var finished = Stored(host);
        // Just the living costs have gone, 3 * 170 = 510: the fee is not paid by the turn that
        // ends the job.
        Assert.Equal(money - 3 * 170, finished.playerStats.money);
        // The fee waits in estIncome with 0 weeks left, which keeps the slot taken until the row's
        // button is tapped.
        Assert.Equal((720f, 0), (finished.CurrentJob.estIncome, finished.CurrentJob.jobDuration));
        Assert.Equal(0.75f, finished.AllSectorList.Single(s => s.sectorID == 19).sectorExp);

        host.Tap(Grid + "btnJobs");
        var row = HeldJob(host);
        Assert.Equal("Completed", row.Status.Content);
        host.Tap(row.Control);
        var paid = Stored(host);
        Assert.Equal(finished.playerStats.money + 720, paid.playerStats.money);
        // Clearing estIncome in the same step as the payment frees the slot and keeps the 720 from
        // being paid twice.
        Assert.Equal((0f, 0), (paid.CurrentJob.estIncome, paid.CurrentJob.jobDuration));
        Assert.Equal(("Congratulations!", Lang(host).JobStrings["strJobSuccess"]), Told);
        Assert.False(host.Find(CurrentJob).ActiveSelf);

        host.Tap(Ok);
        host.Tap(JobPanelPath + "/BG/Header/CloseBtn");
        NextWeek(host);
        // One more turn costs its 170 and pays nothing, so the finished job has really ended.
        Assert.Equal(paid.playerStats.money - 170, Stored(host).playerStats.money);
        host.Tap(Grid + "btnJobs");
        Assert.Empty(ShownRows(host, CurrentJob));
    }

    /// <summary>
    /// Covers both forms of the weeks, a freelance countdown and the endless -1, as both must
    /// outlast the resignation.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, -1)]
    public void ResigningAsksThenStopsTheJobAndKeepsItsWeeks(bool freelance, int weeks)
    {
        using var host = Playing(db => db.CurrentJob = Job(63, freelance, weeks, 80));
        host.Tap(Grid + "btnJobs");
        host.Tap(HeldJob(host).Control);
        Assert.Equal(("Warning!", Lang(host).GeneralStrings["strCancelJob"]), Told);
        host.Tap(Yes);

        var stored = Stored(host);
        // Resigning clears the pay and leaves the weeks, so the slot's state must be read from
        // estIncome.
        Assert.Equal((0f, weeks), (stored.CurrentJob.estIncome, stored.CurrentJob.jobDuration));
        Assert.Equal(("Info!", Lang(host).JobStrings["strResignAlert"]), Told);
        host.Tap(Ok);
        host.Tap(JobPanelPath + "/BG/Header/CloseBtn");
        var money = stored.playerStats.money;
        NextWeek(host);
        // The turn takes living costs and pays no wage, which shows that leftover weeks alone earn
        // nothing.
        Assert.Equal(money - 170, Stored(host).playerStats.money);

        // The slot accepts a new job although the old weeks were still stored in it.
        TakeJob(host, FullTime, 1);
        Assert.Equal(210, Stored(host).CurrentJob.estIncome);
    }

    // A damaged record's pay: the job still blocks new offers, so its row shows and it can be given up.
    [Theory]
    [InlineData(-500f)]
    [InlineData(float.NaN)]
    public void AJobWithADamagedPayIsShownAndCanBeResigned(float pay)
    {
        using var host = Playing(db =>
        {
            db.CurrentJob = Job(63, false, 2, 70);
            // Overwrites the pay after the job is built. Neither -500 nor NaN equals 0, so the job
            // counts as held; a test for pay above 0 would hide a row that still blocks new
            // offers.
            db.CurrentJob.estIncome = pay;
        });
        host.Tap(Grid + "btnJobs");
        Assert.Equal("Resign", HeldJob(host).ControlLabel.Content);

        host.Tap(HeldJob(host).Control);
        host.Tap(Yes);
        host.Tap(Ok);
        // The panel is closed because TakeJob opens it again from the start.
        host.Tap(JobPanelPath + "/BG/Header/CloseBtn");
        TakeJob(host, FullTime, 1);

        Assert.Equal((210f, -1), (Stored(host).CurrentJob.estIncome, Stored(host).CurrentJob.jobDuration));
    }

    [Fact]
    public void ASpeedUpLargerThanTheWeeksLeftFinishesTheJobAndTheRowOffersTheFee()
    {
        using var host = Playing(db => db.CurrentJob = Job(63, true, 2, 80));
        host.Tap(Grid + "btnJobs");
        // The random draw has to be prepared before the speed-up is tapped. It exceeds the 2 weeks
        // left, and the result must stop at 0: a full-time job is the one that carries -1.
        host.Fakes.Random.AddInt(3, 6, 5);
        host.Tap(HeldJob(host).SpeedUp);
        host.Tap(DiamondButton);
        host.Frame();

        Assert.Equal(0, Stored(host).CurrentJob.jobDuration);
        Assert.Equal("Complete", HeldJob(host).ControlLabel.Content);
        Assert.False(HeldJob(host).SpeedUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnOfferTheRefillReplacedMeanwhileIsNotTaken()
    {
        using var host = Playing();
        ShowJob(host, FullTime, 1);
        var record = Stored(host);
        // The new list is as long as the old one, so row 1 still exists. Approving must therefore
        // compare the job itself, since a check of the position would take the wrong offer.
        record.ActiveFTJobList = [Job(64, false, 2, 75), Job(65, false, 2, 75)];
        Store(host, record);
        host.Tap(JobCard(host).Approve);

        var stored = Stored(host);
        Assert.Equal(0, stored.CurrentJob.estIncome);
        Assert.Equal(2, stored.ActiveFTJobList.Count);
        Assert.False(BoxShown);
        // The new pay in row 1 shows that the list was drawn again from the changed record.
        Assert.Equal("$225", JobOffer(host, 1).Price.Content);
    }

    [Fact]
    public void ANewGameShowsNoCurrentJobAndBlocksNothing()
    {
        // Uses the starting record as it is, without the offers Playing sets, so its empty job
        // slot is the one a new player has.
        using var host = Start(_ => { });
        host.Tap(Grid + "btnJobs");
        Assert.Empty(ShownRows(host, CurrentJob));
        host.Tap(JobPanelPath + "/BG/Header/CloseBtn");
        TakeJob(host, Freelance, 0);
        Assert.Equal(480, Stored(host).CurrentJob.estIncome);
        // One offer was taken from the starting list, so 15 become 14.
        Assert.Equal(14, Stored(host).ActiveFreelanceJobList.Count);
    }
}
