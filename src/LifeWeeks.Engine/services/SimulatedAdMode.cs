namespace LifeWeeks.Engine;

/// <summary>What the simulated ad network pretends, so each of the game's ad paths can be tried on a desktop.</summary>
public enum SimulatedAdMode
{
    /// <summary>Ads load after a short delay and play.</summary>
    Normal,

    /// <summary>No network: loads fail at once and the device reports no connection.</summary>
    NoNetwork,

    /// <summary>The network answers, but has no ad to give.</summary>
    NoFill,

    /// <summary>The network announces an ad, but has none to show when asked.</summary>
    NotReady,

    /// <summary>Ads load, but every show fails.</summary>
    FailShow,
}
