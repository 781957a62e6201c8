using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a loan offer's row: the row is a button as a whole, opening the offer's card.</summary>
public sealed class LoanOfferRow : Component
{
    public Button Button = null!;
    public Text Title = null!;
    public Text Duration = null!;
}
