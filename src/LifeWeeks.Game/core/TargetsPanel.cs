using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the targets panel and binds the targets button to it.</summary>
public static class TargetsPanel
{
    public static void Build(GameObject canvas, TaskControl tasks, Button openButton)
    {
    }
}
