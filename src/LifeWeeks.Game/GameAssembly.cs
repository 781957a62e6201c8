namespace LifeWeeks.Game;

/// <summary>Marks the game assembly; scenes are registered from here.</summary>
public static class GameAssembly
{
}
