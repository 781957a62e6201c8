using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The targets: checked every week and when their panel opens; each pays its diamonds once.</summary>
public sealed class TaskControl : Component
{
    public void CheckTasks(bool isDaily)
    {
    }
}
