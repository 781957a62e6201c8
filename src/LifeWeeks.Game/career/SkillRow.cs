using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The parts of a skill card: its icon, the skill's name and its sector.</summary>
public sealed class SkillRow : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Sector = null!;
}
