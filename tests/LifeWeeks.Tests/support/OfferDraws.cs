using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>
/// Scripts the random draws of the turn's course and job offers. The plain refill makes every offer of a kind
/// the same: online course 1, formal course 29 and university course 43 (none needs a skill) at their lowest
/// prices, and the cleaning job (job 64, no skill, 2 base weeks) for 2 weeks at the lowest pay.
/// </summary>
public static class OfferDraws
{
    public const int CourseRows = 63;
    public const int JobRows = 76;
    public const int OnlineRow = 0;
    public const int FormalRow = 28;
    public const int UniversityRow = 42;
    public const int CleaningRow = 63;

    /// <summary>Whether the turn from this week draws offers (while there are university offers): into week 1 or a 4th week.</summary>
    public static bool AreDueAfter(int week)
    {
        var next = week == 52 ? 1 : week + 1;
        return next == 1 || next % 4 == 0;
    }

    /// <summary>Scripts a plain refill when the turn from this week draws one.</summary>
    public static void RefillAfter(ScriptedRandom random, int week)
    {
        if (AreDueAfter(week))
            Refill(random);
    }

    /// <summary>One plain refill: 10 offers of each course kind, then 15 freelance and 15 full-time jobs.</summary>
    public static ScriptedRandom Refill(ScriptedRandom random)
    {
        Courses(random, OnlineRow, 150, 199, 150);
        Courses(random, FormalRow, 750, 1499, 750);
        Courses(random, UniversityRow, 10000, 14999, 10000);
        Jobs(random, CleaningRow, 2, 2, freelance: true, pay: 80);
        Jobs(random, CleaningRow, 2, 2, freelance: false, pay: 70);
        return random;
    }

    /// <summary>Ten offers of one course row, each found at the first index draw.</summary>
    public static void Courses(ScriptedRandom random, int row, int min, int max, int multiplier)
    {
        for (var i = 0; i < 10; i++)
            Course(random, [row], min, max, multiplier);
    }

    /// <summary>One course offer: the index draws (the last of the kind) and the price multiplier.</summary>
    public static void Course(ScriptedRandom random, int[] indexDraws, int min, int max, int multiplier)
    {
        foreach (var index in indexDraws)
            random.AddInt(0, CourseRows, index);
        random.AddInt(min, max + 1, multiplier);
    }

    /// <summary>Fifteen offers of one job row.</summary>
    public static void Jobs(ScriptedRandom random, int row, int baseWeeks, int weeks, bool freelance, int pay)
    {
        for (var i = 0; i < 15; i++)
            Job(random, row, baseWeeks, weeks, freelance, pay);
    }

    /// <summary>One job offer: the row, the length around the row's base weeks, the pay multiplier.</summary>
    public static void Job(ScriptedRandom random, int row, int baseWeeks, int weeks, bool freelance, int pay)
    {
        random.AddInt(0, JobRows, row);
        random.AddInt(baseWeeks - 1, baseWeeks + 2, weeks);
        if (freelance)
            random.AddInt(80, 90, pay);
        else
            random.AddInt(70, 80, pay);
    }
}
