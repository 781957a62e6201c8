using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a target's card in the targets panel, set by its builder; every clone carries its own.</summary>
public sealed class TargetRow : Component
{
    public Text Title = null!;
    public Text Reward = null!;

    /// <summary>The collect button; hidden while the target is not reached, which shows the lock under it.</summary>
    public Button Control = null!;

    public Text ControlLabel = null!;
}
