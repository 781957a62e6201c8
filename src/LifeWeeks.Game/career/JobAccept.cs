namespace LifeWeeks.Game;

/// <summary>How an attempt to take a job ended, in the order the checks run.</summary>
public enum JobAccept
{
    /// <summary>The list no longer holds the offer the player looked at: nothing changed.</summary>
    Gone,
    SkillMissing,
    JobFilled,
    BusinessManaged,
    Accepted,
}
