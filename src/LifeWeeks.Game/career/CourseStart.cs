namespace LifeWeeks.Game;

/// <summary>How an attempt to start a course ended, in the order the checks run.</summary>
public enum CourseStart
{
    /// <summary>The list no longer holds the offer the player looked at: nothing changed.</summary>
    Gone,
    SkillMissing,
    Owned,
    NoMoney,
    Busy,
    Started,
}
