using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of the withdrawal panel's card: the amount's field, "Max" and the approve button.</summary>
public sealed class WithdrawCard : Component
{
    public InputField Value = null!;
    public Button Max = null!;
    public Button Ok = null!;
    public Text OkLabel = null!;
}
