namespace LifeWeeks.Game;

/// <summary>The skills a course or a job asks for: a single -1 (or nothing) means none.</summary>
public static class Requirements
{
    public const int None = -1;

    public static bool AreNone(int[] requirement) => requirement.Length == 0 || requirement[0] == None;

    /// <summary>The required skills the player does not own, in the order required.</summary>
    public static List<int> Missing(DataBase db, int[] requirement) =>
        AreNone(requirement) ? [] : requirement.Where(id => !db.AvailableSkills.Contains(id)).ToList();

    /// <summary>A job is suitable when it needs nothing or its first skill is owned.</summary>
    public static bool IsSuitable(DataBase db, int[] requirement) =>
        AreNone(requirement) || db.AvailableSkills.Contains(requirement[0]);

    /// <summary>The detail's requirement lines: "-" and "none", or "- " and each skill's name on a line.</summary>
    public static string Lines(Lang lang, DataBase db, int[] requirement) =>
        AreNone(requirement)
            ? "-" + lang.GeneralStrings["strNone"]
            : string.Concat(requirement.Select(id => "- " + SkillName(lang, db, id) + " \n"));

    /// <summary>"strSkillMissing", "; " and the missing skills' names joined by ", ".</summary>
    public static string MissingMessage(Lang lang, DataBase db, IEnumerable<int> missing) =>
        lang.GeneralStrings["strSkillMissing"] + "; " + string.Join(", ", missing.Select(id => SkillName(lang, db, id)));

    /// <summary>The course name of a skill id; a damaged record's unknown id shows as its number.</summary>
    public static string SkillName(Lang lang, DataBase db, int id) =>
        db.AllSkillList.FirstOrDefault(s => s.skillID == id) is { } skill
            ? lang.EduStrings[skill.skillName]
            : id.ToString(NumberFormat.Culture);
}
