using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of the sponsor panel's card: the company, the weeks, the price and the accept button.</summary>
public sealed class SponsorCard : Component
{
    public Text CompanyName = null!;
    public Text Duration = null!;
    public Text Money = null!;
    public Button Accept = null!;
    public Text AcceptLabel = null!;
}
