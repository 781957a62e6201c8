namespace LifeWeeks.Game;

/// <summary>The player's video channel.</summary>
public sealed class TubeModal
{
    /// <summary>The channel's name as plain text.</summary>
    public string ChannelName = "";
    /// <summary>Subscribers; only ever whole numbers.</summary>
    public double SubsCount;
    /// <summary>Videos made since the last weekly update.</summary>
    public int VideoCount;
    /// <summary>Dollars earned and not yet withdrawn.</summary>
    public double TotalRevenue;
    public List<VideoModal> VideoList = [];
    /// <summary>The running agreement.</summary>
    public SponsorModal Sponsor = new();
    /// <summary>The pending offer.</summary>
    public SponsorModal SponsorOffer = new();
}
