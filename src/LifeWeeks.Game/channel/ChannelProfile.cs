using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts of the channel's profile card: subscribers, revenue not yet withdrawn and its two buttons with their labels.
/// </summary>
public sealed class ChannelProfile : Component
{
    public Text SubsCount = null!;
    public Text TotalRevenue = null!;
    public Button PromoButton = null!;
    public Text PromoLabel = null!;
    public Button NameButton = null!;
    public Text NameLabel = null!;
}
