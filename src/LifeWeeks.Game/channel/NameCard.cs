using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of the name panel's card: the name's field and the OK button.</summary>
public sealed class NameCard : Component
{
    public InputField Input = null!;
    public Button Ok = null!;
    public Text OkLabel = null!;
}
