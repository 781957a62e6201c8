using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What a rewarded offer gives, worked out on a record: the weeks offered and the boost applied.</summary>
internal static class AdRewards
{
    public const int DiamondPrice = 10;
    public const int SupportDiamonds = 10;
    public const int ExtraDiamonds = 20;

    /// <summary>True for the kinds that open the offer box: speed-ups and promotions.</summary>
    public static bool HasOfferBox(string adId) => adId is "edu" or "course" or "freelance" or AdOffer.Business;

    /// <summary>
    /// The weeks of a speed-up or promotion, drawn now; a speed-up offers at most the weeks left, and never
    /// fewer than 0.
    /// </summary>
    public static int DrawWeeks(DataBase db, string adId) => adId switch
    {
        "edu" => Capped(Platform.Random.Range(10, 15), db.CurrentEdu.skillDuration),
        "course" => Capped(Platform.Random.Range(4, 7), db.CurrentCourse.skillDuration),
        "freelance" => Capped(Platform.Random.Range(3, 6), db.CurrentJob.jobDuration),
        AdOffer.Business => Platform.Random.Range(10, 16),
        _ => 0,
    };

    /// <summary>
    /// Applies the speed-up or promotion to the record; false, changing nothing, when its target is gone: the
    /// course or job it was offered for no longer runs, or the business no longer exists. A turn may have
    /// passed since the offer, so the cut stops at 0 weeks.
    /// </summary>
    public static bool ApplyBoost(DataBase db, AdOffer offer)
    {
        switch (offer.AdId)
        {
            case "edu" when IsRunning(db.CurrentEdu) && SameSlot(db, offer):
                db.CurrentEdu.skillDuration = Cut(db.CurrentEdu.skillDuration, offer.Week);
                return true;
            case "course" when IsRunning(db.CurrentCourse) && SameSlot(db, offer):
                db.CurrentCourse.skillDuration = Cut(db.CurrentCourse.skillDuration, offer.Week);
                return true;
            case "freelance" when IsRunning(db.CurrentJob) && SameSlot(db, offer):
                db.CurrentJob.jobDuration = Cut(db.CurrentJob.jobDuration, offer.Week);
                return true;
            case AdOffer.Business:
                var business = db.MyBusinesses.FirstOrDefault(b => offer.BusinessId == b.businessID);
                if (business == null)
                    return false;
                business.boostDuration = offer.Week;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The diamonds a watched video of a diamond kind pays; 0 for the other kinds.</summary>
    public static int DiamondsOf(string adId) => adId switch
    {
        "support" => SupportDiamonds,
        "extra" => ExtraDiamonds,
        _ => 0,
    };

    /// <summary>Adds diamonds without running past the largest count.</summary>
    public static void AddDiamonds(DataBase db, int amount) =>
        db.Diamonds = (int)Math.Clamp((long)db.Diamonds + amount, int.MinValue, int.MaxValue);

    private static int Capped(int draw, int weeksLeft) => Math.Max(0, Math.Min(draw, weeksLeft));

    private static int Cut(int weeksLeft, int weeks) => Math.Max(0, weeksLeft - Math.Max(0, weeks));

    private static bool IsRunning(SkillModal course) => course.skillPrice > 0 && course.skillDuration > 0;

    private static bool IsRunning(JobModal job) => job.estIncome > 0 && job.jobDuration > 0;

    private static bool SameSlot(DataBase db, AdOffer offer) => AdOffer.SlotOf(db, offer.AdId) == offer.Slot;
}
