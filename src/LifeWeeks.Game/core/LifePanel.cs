using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the life panel with its choosers and binds the life button to it.</summary>
public static class LifePanel
{
    public static void Build(GameObject canvas, LifeControl life, Button openButton)
    {
    }
}
