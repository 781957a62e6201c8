/*
 * Plays a week's turn in a headless game and checks how course and job offers are replaced. A test
 * sets up the stored record, scripts the random draws the turn will take, taps the next button,
 * then reads the record back. The scripted draws and the code under test must agree on order:
 * online, formal and university courses first, then freelance and full-time jobs. The tests cover
 * the contents of a refill, the weeks that trigger one, and the course kind left selected in the
 * education panel.
 */
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.CareerRecords;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Career;

public class OfferRefillTests
{
    [Fact]
    public void ARefillDrawsRowsUntilTheKindMatchesThenThePriceAndTheJobsWithTheirLengthAndPay()
    {
        // Week 3 is the week before the turn, so the tap on the next button moves to week 4, a
        // refill week.
        using var host = Start(db => db.playerStats.week = 3);
        var random = host.Fakes.Random;
        // Online: rows 42 (university) and 17 (formal) are drawn again until row 5 (online course 6, factor 6).
        OfferDraws.Course(random, [42, 17, 5], 150, 199, 199);
        // The other nine offers take the lowest price on the first row drawn, which makes them
        // easy to tell from offer 0.
        for (var i = 1; i < 10; i++)
            OfferDraws.Course(random, [OfferDraws.OnlineRow], 150, 199, 150);
        // Row 0 holds the online course 1, so it is rejected here and row 33, course 34, is taken.
        // Rows count from zero while course IDs count from one.
        OfferDraws.Course(random, [0, 33], 750, 1499, 1499);
        for (var i = 1; i < 10; i++)
            OfferDraws.Course(random, [OfferDraws.FormalRow], 750, 1499, 750);
        OfferDraws.Course(random, [62], 10000, 14999, 14999);
        for (var i = 1; i < 10; i++)
            OfferDraws.Course(random, [OfferDraws.UniversityRow], 10000, 14999, 10000);
        // Freelance: job 12 (factor 4, 2 base weeks) drawn to 1 week; job 52 (factor 18, 4 base weeks) for 5.
        OfferDraws.Job(random, 11, 2, 1, freelance: true, 89);
        // Row 51 is job 52. Its second number is the base length, the third the length actually
        // drawn.
        OfferDraws.Job(random, 51, 4, 5, freelance: true, 80);
        for (var i = 2; i < 15; i++)
            OfferDraws.Job(random, OfferDraws.CleaningRow, 2, 2, freelance: true, 80);
        // Full-time: job 76 (factor 2) whatever its length draw; job 52.
        OfferDraws.Job(random, 75, 2, 3, freelance: false, 79);
        OfferDraws.Job(random, 51, 4, 3, freelance: false, 79);
        for (var i = 2; i < 15; i++)
            OfferDraws.Job(random, OfferDraws.CleaningRow, 2, 2, freelance: false, 70);
        host.Tap(NextButton);
        // Fails if the turn took fewer draws than were scripted, for example if a row of the wrong
        // kind had been accepted.
        random.VerifyAllDrawn();

        var db = Stored(host);
        Assert.Equal((10, 10, 10), (db.ActiveOnlineCourseList.Count, db.ActiveFormalCourseList.Count, db.ActiveEduCourseList.Count));
        // The price is the draw times the course's factor: 199 × 6 = 1194.
        Assert.Equal((6, 1194f, 16f), (db.ActiveOnlineCourseList[0].skillID, db.ActiveOnlineCourseList[0].skillPrice, db.ActiveOnlineCourseList[0].sectorExpPoint));
        Assert.Equal((34, 7495f), (db.ActiveFormalCourseList[0].skillID, db.ActiveFormalCourseList[0].skillPrice));
        // The top draw of 14999 becomes 59996, a factor of 4.
        Assert.Equal((63, 59996f, 104), (db.ActiveEduCourseList[0].skillID, db.ActiveEduCourseList[0].skillPrice, db.ActiveEduCourseList[0].skillDuration));
        Assert.All(db.ActiveOnlineCourseList.Skip(1), o => Assert.Equal((1, 600f), (o.skillID, o.skillPrice)));
        Assert.Equal((15, 15), (db.ActiveFreelanceJobList.Count, db.ActiveFTJobList.Count));
        // Freelance income covers the whole job: pay 89 × factor 4 × 1 week = 356. The next job
        // gives 80 × 18 × 5 = 7200.
        Assert.Equal((1, 356f, true), (db.ActiveFreelanceJobList[0].jobDuration, db.ActiveFreelanceJobList[0].estIncome, db.ActiveFreelanceJobList[0].isFreelance));
        Assert.Equal((5, 7200f), (db.ActiveFreelanceJobList[1].jobDuration, db.ActiveFreelanceJobList[1].estIncome));
        // A full-time job stores -1 as its length and one week's income, so the scripted 3 weeks
        // leave no trace: 79 × 2 = 158, and 79 × 18 = 1422 for job 52.
        Assert.Equal((-1, 158f, false), (db.ActiveFTJobList[0].jobDuration, db.ActiveFTJobList[0].estIncome, db.ActiveFTJobList[0].isFreelance));
        Assert.Equal((-1, 1422f), (db.ActiveFTJobList[1].jobDuration, db.ActiveFTJobList[1].estIncome));
        Assert.Equal([52], db.ActiveFTJobList[1].jobRequirement);
    }

    // week before the turn, university offers left, whether the turn draws offers
    [Theory]
    [InlineData(3, 10, true)]
    [InlineData(4, 10, false)]
    [InlineData(7, 10, true)]
    [InlineData(52, 10, true)]
    [InlineData(1, 10, false)]
    [InlineData(5, 0, true)]
    public void OffersAreDrawnInWeekOneEveryFourthWeekAndWhenNoUniversityOffersAreLeft(int week, int universityOffers, bool drawn)
    {
        using var host = Start(db =>
        {
            db.playerStats.week = week;
            // Ten offers rule out the empty-list trigger, leaving the week to decide. With none
            // left, the turn from week 5 to 6 refills although 6 is no multiple of four.
            db.ActiveEduCourseList = db.ActiveEduCourseList.Take(universityOffers).ToList();
            // Emptying these two lists makes a refill visible as 10 and 15 new entries. The
            // undrawn cases also show that their being empty does not trigger one.
            db.ActiveOnlineCourseList = [];
            db.ActiveFTJobList = [];
        });
        if (drawn)
            OfferDraws.Refill(host.Fakes.Random);
        host.Tap(NextButton);
        host.Fakes.Random.VerifyAllDrawn();

        var db = Stored(host);
        Assert.Equal(drawn ? 10 : 0, db.ActiveOnlineCourseList.Count);
        Assert.Equal(drawn ? 15 : 0, db.ActiveFTJobList.Count);
    }

    [Fact]
    public void ARefillKeepsTheKindOnShowAndNeverTurnsAnOpenDetailIntoAUniversityOffer()
    {
        using var host = Start(db =>
        {
            db.playerStats.week = 3;
            db.playerStats.money = 5000;
        });
        // Opening an online course sets the panel's kind to online; the three closes then go from
        // the detail outwards.
        CareerSteps.ShowCourse(host, "btnOnline", 0);
        host.Tap("Canvas/Panels/SelectedEduPanel/BG/Header/CloseBtn");
        host.Tap("Canvas/Panels/EduListPanel/BG/Header/CloseBtn");
        host.Tap(EduPanel + "/BG/Header/CloseBtn");
        OfferDraws.Refill(host.Fakes.Random);
        host.Tap(NextButton);

        Assert.Equal("online", host.Get<EducationControl>("GameManager").courseType);
        // The refill after the panel's load draws from the stored catalogue: 208-week university offers.
        Assert.All(Stored(host).ActiveEduCourseList, o => Assert.Equal(208, o.skillDuration));
        CareerSteps.StartCourse(host, "btnOnline", 0);
        // The price is the refilled offer's 150 × 4 = 600, and a price of 0 in the university slot
        // shows the course was not filed there.
        Assert.Equal(("online", 600f), (Stored(host).CurrentCourse.skillType, Stored(host).CurrentCourse.skillPrice));
        Assert.Equal(0, Stored(host).CurrentEdu.skillPrice);
    }
}
