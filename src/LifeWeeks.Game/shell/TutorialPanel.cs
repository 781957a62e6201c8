using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the tutorial overlay over the game screen.</summary>
public static class TutorialPanel
{
    /// <param name="menuList">The twelve feature buttons, in topic order.</param>
    public static void Build(GameObject canvas, TutsControl tuts, IReadOnlyList<GameObject> menuList)
    {
    }
}
