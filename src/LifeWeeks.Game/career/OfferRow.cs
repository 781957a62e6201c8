using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a course or job offer row: the row is its own button; only job rows carry the badge.</summary>
public sealed class OfferRow : Component
{
    public Button Button = null!;
    public Image Icon = null!;
    public Text Title = null!;
    public Text Duration = null!;
    public Text Price = null!;

    /// <summary>The "Suitable" badge of a job row; null on a course row.</summary>
    public GameObject? Suitable;

    public Text? SuitableLabel;
}
