using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a manager candidate's row, itself the button that hires him: face, name, stars and wage.</summary>
public sealed class CandidateRow : Component
{
    public Button Button = null!;
    public Image Icon = null!;
    public Text Name = null!;
    public GameObject Stars = null!;
    public Text Salary = null!;
}
