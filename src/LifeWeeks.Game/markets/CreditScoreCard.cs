using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of the credit score's card: its title and the row of its stars.</summary>
public sealed class CreditScoreCard : Component
{
    public Text Title = null!;
    public GameObject Stars = null!;
}
