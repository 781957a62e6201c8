using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a running course's or the current job's row: its figures, its main button and the speed-up.</summary>
public sealed class RunningRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Price = null!;
    public Text Status = null!;

    /// <summary>Cancel, resign or complete.</summary>
    public Button Control = null!;

    public Text ControlLabel = null!;

    /// <summary>Hidden until a running course or freelance job shows it.</summary>
    public Button SpeedUp = null!;

    public Text SpeedUpLabel = null!;
}
