using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of the deposit card: the amount entry with its "Max", what it earns, the offer's terms, approve.</summary>
public sealed class DepositCard : Component
{
    public Text Title = null!;
    public InputField Input = null!;
    public Button Max = null!;
    public Text Price = null!;
    public Text InterestRate = null!;
    public Text Duration = null!;
    public Button Ok = null!;
    public Text OkLabel = null!;
}
