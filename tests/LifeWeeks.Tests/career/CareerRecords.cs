using LifeWeeks.Game;

namespace LifeWeeks.Tests.Career;

/// <summary>Records with real offers, slots and skills, made from the catalogues as a refill would make them.</summary>
internal static class CareerRecords
{
    public const string Grid = "Canvas/FeatureGrid/";
    public const string EduPanel = "Canvas/Panels/EducationPanel";
    public const string EduBody = EduPanel + "/BG/Body";
    public const string EduList = "Canvas/Panels/EduListPanel/BG/Body/View/ActiveCourseList";
    public const string EduDetail = "Canvas/Panels/SelectedEduPanel/BG/Body/Container";
    public const string RunningRows = EduBody + "/CurrentCourseListPanelView/CurrentCourseListPanel";
    public const string JobPanelPath = "Canvas/Panels/JobPanel";
    public const string JobBody = JobPanelPath + "/BG/Body";
    public const string JobList = "Canvas/Panels/JobListPanel/BG/Body/View/ActiveJobList";
    public const string JobDetail = "Canvas/Panels/SelectedJobPanel/BG/Body/Container";
    public const string CurrentJob = JobBody + "/CurrentJobListPanelView/CurrentJobListPanel";
    public const string SkillsList = "Canvas/Panels/SkillsPanel/BG/Body/View/SkillsGridList";

    /// <summary>Offers of every catalogue row of a kind, in id order, at one multiplier.</summary>
    public static List<SkillModal> CourseOffers(string type, int multiplier) =>
        CareerCatalogue.Courses().Where(c => c.skillType == type).Take(Courses.OffersPerKind)
            .Select(c => Courses.Offer(c, multiplier)).ToList();

    /// <summary>Offers of the first catalogue rows (from a row), each at its base weeks and one multiplier.</summary>
    public static List<JobModal> JobOffers(bool freelance, int from, int pay) =>
        CareerCatalogue.Jobs().Skip(from).Take(Jobs.OffersPerKind)
            .Select(j => Jobs.Offer(j, freelance, j.jobDuration, pay)).ToList();

    /// <summary>Varied lists in place of the plain refill's.</summary>
    public static void RealOffers(DataBase db)
    {
        db.ActiveOnlineCourseList = CourseOffers("online", 199);
        db.ActiveFormalCourseList = CourseOffers("formal", 1499);
        db.ActiveEduCourseList = CourseOffers("edu", 14999);
        db.ActiveFreelanceJobList = JobOffers(true, 60, 89);
        db.ActiveFTJobList = JobOffers(false, 40, 79);
    }

    public static SkillModal Running(int skillID, float price, int weeksLeft)
    {
        var course = Courses.Copy(CareerCatalogue.Courses()[skillID - 1]);
        course.skillPrice = price;
        course.sectorExpPoint = course.skillDuration;
        course.skillDuration = weeksLeft;
        return course;
    }

    public static JobModal Job(int row, bool freelance, int weeks, int pay)
    {
        var job = Jobs.Offer(CareerCatalogue.Jobs()[row], freelance, weeks, pay);
        if (freelance)
            job.jobDuration = weeks;
        return job;
    }
}
