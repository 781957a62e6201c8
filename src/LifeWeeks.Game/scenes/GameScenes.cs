using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The game's three scenes by name; the splash scene is the first one a host loads.</summary>
public static class GameScenes
{
    public const string First = SplashScene.Name;

    public static void Register()
    {
        SceneManager.Register(SplashScene.Name, SplashScene.Build);
        SceneManager.Register(MenuScene.Name, MenuScene.Build);
        SceneManager.Register(GameScene.Name, GameScene.Build);
    }
}
