using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of the support panel's card that its control fills and reads, set by the panel's builder.</summary>
public sealed class SupportCard : Component
{
    /// <summary>The diamond balance.</summary>
    public Text Diamonds = null!;

    /// <summary>The diamonds to convert.</summary>
    public InputField Entry = null!;

    /// <summary>The money the entry converts to.</summary>
    public Text Money = null!;

    public Button Convert = null!;
    public Button WatchAds = null!;
}
