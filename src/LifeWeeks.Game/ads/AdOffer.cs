using System.Globalization;

namespace LifeWeeks.Game;

/// <summary>
/// One rewarded offer as it was made: the full kind ("business-3"), its placement kind ("business"), the weeks
/// drawn when it opened, and which slot it was made for, so a late payout can tell whether that slot still runs.
/// </summary>
/// <param name="Type">The kind as asked for.</param>
/// <param name="AdId">The placement kind: "business" for every business, else the kind itself.</param>
/// <param name="Week">The weeks of a speed-up or promotion; 0 for the diamond kinds.</param>
/// <param name="Slot">What the speed-up was for, as <see cref="SlotOf"/> writes it; "" for other kinds.</param>
internal sealed record AdOffer(string Type, string AdId, int Week, string Slot)
{
    public const string Business = "business";

    /// <summary>The placement kind of a type: at least 8 characters starting with "business" is a business.</summary>
    public static string AdIdOf(string type) =>
        type.Length >= 8 && type.StartsWith(Business, StringComparison.Ordinal) ? Business : type;

    /// <summary>The promoted business's id; null when the kind names none.</summary>
    public int? BusinessId =>
        AdId == Business && int.TryParse(Type.Replace("business-", "", StringComparison.Ordinal), NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>The course, university course or freelance job a speed-up of this kind is for.</summary>
    public static string SlotOf(DataBase db, string adId) => adId switch
    {
        "edu" => Course(db.CurrentEdu),
        "course" => Course(db.CurrentCourse),
        "freelance" => string.Join("/", db.CurrentJob.jobName, db.CurrentJob.jobSectorID.ToString(CultureInfo.InvariantCulture),
            db.CurrentJob.estIncome.ToString("R", CultureInfo.InvariantCulture), db.CurrentJob.isFreelance ? "freelance" : "full-time"),
        _ => "",
    };

    private static string Course(SkillModal course) =>
        string.Join("/", course.skillID.ToString(CultureInfo.InvariantCulture), course.skillType, course.skillName);
}
