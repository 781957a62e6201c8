using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a loan offer's card: amount and length, its terms, the total to repay and approve.</summary>
public sealed class LoanOfferCard : Component
{
    public Text Title = null!;
    public Text Duration = null!;
    public Text Desc = null!;
    public Text Cost = null!;
    public Button Control = null!;
    public Text ControlLabel = null!;
}
