namespace LifeWeeks.Game;

/// <summary>When the turn draws new course and job offers.</summary>
public static class CareerOffers
{
    /// <summary>Week 1, every 4th week, and whenever there are no university offers.</summary>
    public static bool AreDue(DataBase db) =>
        db.playerStats.week == 1 || db.playerStats.week % 4 == 0 || db.ActiveEduCourseList.Count == 0;
}
