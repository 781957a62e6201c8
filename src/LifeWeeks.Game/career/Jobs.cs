using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The rules of jobs over a record: the weekly offer draw, taking an offer, collecting a finished freelance
/// job's fee, resigning and speeding a freelance job up. The player has a job exactly when the current job's
/// income is not 0; a full-time job lasts -1 weeks.
/// </summary>
public static class Jobs
{
    public const int OffersPerKind = 15;
    public const int FullTime = -1;

    /// <summary>Refills the freelance offers, then the full-time offers.</summary>
    public static void CreateAll(DataBase db)
    {
        Create(db, isFreelance: true);
        Create(db, isFreelance: false);
    }

    /// <summary>
    /// Replaces one offer list with 15 offers. Each draws a catalogue row, a length around the row's base
    /// length (drawn for full-time offers too) and a pay multiplier: 80 to 89 freelance, 70 to 79 full-time.
    /// </summary>
    public static void Create(DataBase db, bool isFreelance)
    {
        var offers = new List<JobModal>();
        var catalogue = db.AllJobList;
        for (var i = 0; catalogue.Count > 0 && i < OffersPerKind; i++)
        {
            var row = catalogue[Platform.Random.Range(0, catalogue.Count)];
            var weeks = Platform.Random.Range(row.jobDuration - 1, row.jobDuration + 2);
            var pay = isFreelance ? Platform.Random.Range(80, 90) : Platform.Random.Range(70, 80);
            offers.Add(Offer(row, isFreelance, weeks, pay));
        }
        if (isFreelance)
            db.ActiveFreelanceJobList = offers;
        else
            db.ActiveFTJobList = offers;
    }

    /// <summary>
    /// An offer of a catalogue row. Freelance: at least 1 week (a draw below 2 becomes 1), the fee the pay
    /// factor times the multiplier times the weeks. Full-time: -1 weeks, the factor times the multiplier a week.
    /// </summary>
    public static JobModal Offer(JobModal row, bool isFreelance, int weeks, int pay)
    {
        var duration = isFreelance ? (weeks < 2 ? 1 : weeks) : FullTime;
        var income = isFreelance ? row.estIncome * pay * duration : row.estIncome * pay;
        return new JobModal(row.jobName, row.jobDesc, row.jobIcon, row.jobSectorID, income, duration,
            [.. row.jobRequirement], isFreelance, row.jobAdvertiser);
    }

    public static List<JobModal> Offers(DataBase db, bool isFreelance) =>
        isFreelance ? db.ActiveFreelanceJobList : db.ActiveFTJobList;

    /// <summary>Whether the player holds a job: the one test of it, for the turn, the panels and the businesses.</summary>
    public static bool HasJob(DataBase db) => db.CurrentJob.estIncome != 0;

    /// <summary>A freelance job in hand with weeks left: the job a speed-up is for.</summary>
    public static bool IsRunning(DataBase db) => HasJob(db) && db.CurrentJob.jobDuration > 0;

    /// <summary>
    /// Takes offer <paramref name="index"/> of a list if it is still the offer the player was shown and every
    /// check passes, in this order: required skills, no job in hand, no company run in person. The offer
    /// becomes the current job and leaves its list.
    /// </summary>
    public static JobAccept Accept(DataBase db, bool isFreelance, int index, JobModal shown, out List<int> missing)
    {
        missing = [];
        var offers = Offers(db, isFreelance);
        if (index < 0 || index >= offers.Count || !IsSameOffer(offers[index], shown))
            return JobAccept.Gone;
        var offer = offers[index];
        missing = Requirements.Missing(db, offer.jobRequirement);
        if (missing.Count > 0)
            return JobAccept.SkillMissing;
        if (HasJob(db))
            return JobAccept.JobFilled;
        if (db.ManagedBusinessID != 0)
            return JobAccept.BusinessManaged;
        db.CurrentJob = offer;
        offers.RemoveAt(index);
        return JobAccept.Accepted;
    }

    /// <summary>
    /// Pays the fee of the finished freelance job the player was shown, once: the income then reads 0. False,
    /// changing nothing, when that job is no longer the current one or is not finished.
    /// </summary>
    public static bool Complete(DataBase db, JobModal shown)
    {
        var job = db.CurrentJob;
        if (!(job.estIncome > 0) || job.jobDuration != 0 || !IsSameJob(job, shown))
            return false;
        db.playerStats.money += job.estIncome;
        job.estIncome = 0;
        return true;
    }

    /// <summary>Gives up the job the player was shown: no pay from then on; the weeks keep their value.</summary>
    public static bool Resign(DataBase db, JobModal shown)
    {
        var job = db.CurrentJob;
        if (!HasJob(db) || !IsSameJob(job, shown))
            return false;
        job.estIncome = 0;
        return true;
    }

    /// <summary>
    /// Takes weeks off the running freelance job when it is still the job <paramref name="shown"/> when the offer
    /// was made; false, changing nothing, when it ended or another job was taken. The cut stops at 0 weeks.
    /// </summary>
    public static bool SpeedUpFreelance(DataBase db, JobModal shown, int weeks)
    {
        if (!IsRunning(db) || !IsSameJob(db.CurrentJob, shown))
            return false;
        db.CurrentJob.jobDuration = Math.Max(0, db.CurrentJob.jobDuration - Math.Max(0, weeks));
        return true;
    }

    /// <summary>The same job, whatever weeks have passed: name, sector, pay (a damaged NaN pay too) and kind.</summary>
    public static bool IsSameJob(JobModal a, JobModal b) =>
        a.jobName == b.jobName && a.jobSectorID == b.jobSectorID && a.estIncome.Equals(b.estIncome)
        && a.isFreelance == b.isFreelance;

    /// <summary>The same drawn offer: the same job of the same length.</summary>
    public static bool IsSameOffer(JobModal a, JobModal b) => IsSameJob(a, b) && a.jobDuration == b.jobDuration;

    public static JobModal Copy(JobModal j) => new(j.jobName, j.jobDesc, j.jobIcon, j.jobSectorID, j.estIncome,
        j.jobDuration, [.. j.jobRequirement], j.isFreelance, j.jobAdvertiser);
}
