using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a small entry panel's body: the field, its approve button and, for an amount, the Max button.</summary>
public sealed class EntryCard : Component
{
    public InputField Field = null!;
    public Button Ok = null!;
    public Text OkLabel = null!;

    /// <summary>Fills the balance in; null on the name entry.</summary>
    public Button? Max;
}
