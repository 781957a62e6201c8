namespace LifeWeeks.Engine;

/// <summary>
/// The ad network client: rewarded videos and interstitials, loaded ahead and shown under placement names.
/// Its events arrive on the main thread.
/// </summary>
public interface IAdNetwork
{
    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Records whether the user has agreed to personalised ads.</summary>
    void SetConsent(bool consent);

    /// <summary>Lets the client check its own set-up; results go to the debug log.</summary>
    void ValidateIntegration();

    /// <summary>Starts the client; <see cref="Initialized"/> follows when it is done.</summary>
    void Init(string appKey, IReadOnlyList<AdUnit> units);

    /// <summary>Tells the client whether the app is paused (true) or running again (false).</summary>
    void SetPaused(bool paused);

    void LoadRewardedVideo();

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    event Action? Initialized;

    event Action? RewardedVideoAvailable;

    event Action? RewardedVideoUnavailable;

    event Action? RewardedVideoOpened;

    event Action? RewardedVideoClosed;

    /// <summary>The video was watched to its end; gives the placement it was shown under.</summary>
    event Action<string>? RewardedVideoRewarded;

    /// <summary>Gives the placement the clicked video was shown under.</summary>
    event Action<string>? RewardedVideoClicked;

    /// <summary>Gives the reason the video could not be shown.</summary>
    event Action<string>? RewardedVideoShowFailed;

    event Action? InterstitialReady;

    /// <summary>Gives the reason no interstitial could be loaded.</summary>
    event Action<string>? InterstitialLoadFailed;

    event Action? InterstitialOpened;

    event Action? InterstitialClicked;

    event Action? InterstitialShowSucceeded;

    /// <summary>Gives the reason the interstitial could not be shown.</summary>
    event Action<string>? InterstitialShowFailed;

    event Action? InterstitialClosed;
}
