using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a running loan's or deposit's row: its figures and its complete or cancel button.</summary>
public sealed class ActivityRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Price = null!;
    public Text InterestRate = null!;
    public Text StartingDuration = null!;
    public Text Duration = null!;
    public Text PaidAmount = null!;
    public Text InstallmentAmount = null!;
    public Button Control = null!;
    public Text ControlLabel = null!;
}
