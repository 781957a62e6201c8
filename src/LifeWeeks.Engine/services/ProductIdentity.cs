namespace LifeWeeks.Engine;

/// <summary>
/// What the host calls the product: its name (shown to services), the name of its data folder and the
/// setting that moves that folder. The engine names no product of its own; a host installs one in
/// <see cref="Platform.Product"/> before anything is stored.
/// </summary>
public sealed record ProductIdentity(string Name, string FolderName, string DataFolderVariable)
{
    /// <summary>What the engine goes by until a host says otherwise (tests, tools).</summary>
    public static ProductIdentity Unnamed { get; } = new("Game", "game", "GAME_DATA_DIR");
}
