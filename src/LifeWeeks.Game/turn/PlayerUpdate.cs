/*
 * Works out the player's week directly on the record it is given, without loading, saving or
 * showing a box itself. GameManager runs LifeData first and JobAndCourses after it, then stores
 * the result. Inside LifeData the morale penalty comes before the clamp, which closes the week and
 * may end the game.
 */
namespace LifeWeeks.Game;

/// <summary>The player's part of the weekly turn, on the turn's in-memory record.</summary>
public static class PlayerUpdate
{
    private const float WeeklyMorale = 7;
    private const float SectorExpPerWeek = 0.25f;
    private const float MaxSectorExp = 100;

    /// <summary>Age and week, the cost of living, health and morale; returns the box the week asks for.</summary>
    public static WeekBox LifeData(DataBase db)
    {
        var p = db.playerStats;
        if (p.week == 52)
        {
            p.age += 1;
            p.week = 0;
        }
        p.week += 1;
        // Taken after the birthday step, so a new age counts at once: age 27 in week 52 becomes
        // age 28 in week 1, and k is 10.
        var k = p.age - 18;
        p.health -= k / 5;
        p.money -= p.totalMoneyExp;
        p.morale -= k;
        p.morale = db.lifeStats.Sum(s => s.moraleEffect) + WeeklyMorale + p.morale;
        p.health += db.lifeStats.Sum(s => s.healthEffect);

        // Penalty and warning both work on values not yet clamped. Health 81 with morale 70 drops
        // to 78.5, so the warning replaces the depression box.
        var box = MoralePenalty(p);
        if (p.health < 80)
            box = WeekBox.HealthWarning;
        Clamp(db);
        return box;
    }

    /// <summary>The full-time pay or the freelance countdown with sector experience, then the course countdowns.</summary>
    public static void JobAndCourses(DataBase db)
    {
        var job = db.CurrentJob;
        if (Jobs.HasJob(db) && job.jobDuration != 0)
        {
            // A duration of 1 or more counts down without pay here; a negative one pays estIncome
            // every week.
            if (job.jobDuration >= 1)
                job.jobDuration -= 1;
            else
                db.playerStats.money += job.estIncome;
            var sector = db.AllSectorList.FirstOrDefault(s => s.sectorID == job.jobSectorID);
            if (sector != null)
                sector.sectorExp = Math.Min(MaxSectorExp, sector.sectorExp + SectorExpPerWeek);
        }
        if (db.CurrentCourse.skillDuration >= 1)
            db.CurrentCourse.skillDuration -= 1;
        if (db.CurrentEdu.skillDuration >= 1)
            db.CurrentEdu.skillDuration -= 1;
    }

    private static WeekBox MoralePenalty(PlayerStats p)
    {
        var m = p.morale;
        if (m <= 0)
            p.health -= 20;
        else if (m < 20)
            p.health -= 15;
        else if (m < 40)
            p.health -= 10;
        else if (m < 60)
            p.health -= 5;
        else if (m < 80)
        {
            p.health -= 2.5f;
            return WeekBox.Depression;
        }
        return WeekBox.None;
    }

    private static void Clamp(DataBase db)
    {
        var p = db.playerStats;
        if (p.health > 100)
            p.health = 100;
        if (p.health <= 0)
        {
            p.health = 0;
            // GameManager.Next tests this flag before the updates, so the current turn still
            // finishes and is saved.
            db.GameOver = true;
        }
        p.morale = Math.Clamp(p.morale, 0, 100);
    }
}
