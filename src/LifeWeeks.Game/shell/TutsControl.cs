using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The tutorial overlay: twelve topics, one per feature button, page by page.</summary>
public sealed class TutsControl : Component
{
    public void ShowTuts()
    {
    }
}
