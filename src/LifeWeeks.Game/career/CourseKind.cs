namespace LifeWeeks.Game;

/// <summary>
/// What tells the three kinds of course apart: their offer list and running slot, the price multipliers drawn
/// for an offer, the list header, the speed-up's ad kind and the texts of a start and of a busy slot.
/// </summary>
public sealed class CourseKind
{
    public const string OnlineType = "online";
    public const string FormalType = "formal";
    public const string UniversityType = "edu";

    public static readonly CourseKind Online = new(OnlineType, "txtOnlineCourse", 150, 199, "course", "strCourseStarted", "strCourseNotStarted");
    public static readonly CourseKind Formal = new(FormalType, "txtFormalCourse", 750, 1499, "course", "strCourseStarted", "strCourseNotStarted");
    public static readonly CourseKind University = new(UniversityType, "txtEduCourse", 10000, 14999, "edu", "strEduStarted", "strEduNotStarted");

    /// <summary>The kinds in the order a refill draws them.</summary>
    public static readonly CourseKind[] All = [Online, Formal, University];

    private CourseKind(string type, string listHeader, int minMultiplier, int maxMultiplier, string adKind,
        string startedKey, string busyKey)
    {
        Type = type;
        ListHeader = listHeader;
        MinMultiplier = minMultiplier;
        MaxMultiplier = maxMultiplier;
        AdKind = adKind;
        StartedKey = startedKey;
        BusyKey = busyKey;
    }

    /// <summary>The <c>skillType</c> of its courses.</summary>
    public string Type { get; }

    /// <summary>UIStrings key of the list and detail header.</summary>
    public string ListHeader { get; }

    /// <summary>The smallest price multiplier an offer draws.</summary>
    public int MinMultiplier { get; }

    /// <summary>The largest price multiplier an offer draws (included).</summary>
    public int MaxMultiplier { get; }

    /// <summary>The rewarded offer that speeds the running course up.</summary>
    public string AdKind { get; }

    /// <summary>EduStrings key of the message after a start.</summary>
    public string StartedKey { get; }

    /// <summary>EduStrings key of the warning when the slot is taken.</summary>
    public string BusyKey { get; }

    /// <summary>The kind of a course type: "edu" is the university, "formal" the formal courses, anything else online.</summary>
    public static CourseKind Of(string type) => type switch
    {
        UniversityType => University,
        FormalType => Formal,
        _ => Online,
    };

    public List<SkillModal> Offers(DataBase db) => Type switch
    {
        UniversityType => db.ActiveEduCourseList,
        FormalType => db.ActiveFormalCourseList,
        _ => db.ActiveOnlineCourseList,
    };

    /// <summary>The running slot: the university's own, or the one online and formal courses share.</summary>
    public SkillModal Slot(DataBase db) => Type == UniversityType ? db.CurrentEdu : db.CurrentCourse;

    public void SetSlot(DataBase db, SkillModal course)
    {
        if (Type == UniversityType)
            db.CurrentEdu = course;
        else
            db.CurrentCourse = course;
    }

    public void SetOffers(DataBase db, List<SkillModal> offers)
    {
        switch (Type)
        {
            case UniversityType:
                db.ActiveEduCourseList = offers;
                break;
            case FormalType:
                db.ActiveFormalCourseList = offers;
                break;
            default:
                db.ActiveOnlineCourseList = offers;
                break;
        }
    }
}
