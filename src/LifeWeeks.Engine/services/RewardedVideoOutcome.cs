namespace LifeWeeks.Engine;

/// <summary>How a scripted rewarded video ends once it is shown.</summary>
public enum RewardedVideoOutcome
{
    /// <summary>Opened, watched to the end (rewarded), closed.</summary>
    Rewarded,

    /// <summary>Opened and closed before the reward.</summary>
    ClosedEarly,

    /// <summary>Could not be shown.</summary>
    ShowFailed,
}
