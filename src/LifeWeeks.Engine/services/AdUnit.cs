namespace LifeWeeks.Engine;

/// <summary>The kinds of ad the game starts the network with.</summary>
public enum AdUnit
{
    RewardedVideo,
    Interstitial,
}
