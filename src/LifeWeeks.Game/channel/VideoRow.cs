using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a video row: its category's picture, title, views, revenue and stars.</summary>
public sealed class VideoRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Views = null!;
    public Text Revenue = null!;
    public GameObject Stars = null!;
}
