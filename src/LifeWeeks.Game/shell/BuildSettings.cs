namespace LifeWeeks.Game;

/// <summary>
/// Addresses and keys fixed when the game is built. They live here, in one place, so a release can change
/// them without touching game code.
/// </summary>
public static class BuildSettings
{
    /// <summary>The game's page in the store, where a player rates it.</summary>
    public const string StorePageUrl = "https://lifeweeks.example.org/store";

    /// <summary>The invite page of the players' community.</summary>
    public const string CommunityInviteUrl = "https://lifeweeks.example.org/community";

    /// <summary>Where a player reports a problem.</summary>
    public const string ProblemReportUrl = "https://lifeweeks.example.org/report";

    /// <summary>The ad network's application key (nine characters).</summary>
    public const string AdAppKey = "lw2026ads";
}
