namespace LifeWeeks.Game;

/// <summary>A sponsor agreement or offer; duration 0 means none.</summary>
public sealed class SponsorModal
{
    /// <summary>A display name; empty when there is none.</summary>
    public string SponsorName = "";
    /// <summary>Weeks; never negative.</summary>
    public int SponsorDuration;
    /// <summary>Dollars paid once when the offer is accepted.</summary>
    public float SponsorPrice;
}
