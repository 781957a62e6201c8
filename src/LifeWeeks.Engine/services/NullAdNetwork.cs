/*
 * Answers each init, load or show request synchronously, by raising the matching event inside the
 * caller's own call. Handlers must therefore be subscribed before the request is made. Consent,
 * pausing and validation change nothing, and subscribers are the only state that varies.
 */
namespace LifeWeeks.Engine;

/// <summary>
/// No ad network: it starts at once and never has an ad to show, so every load reports that nothing came
/// and every show that it failed.
/// </summary>
public sealed class NullAdNetwork : IAdNetwork
{
    private const string NoNetwork = "no ad network on this platform";

    public bool IsRewardedVideoAvailable => false;

    public bool IsInterstitialReady => false;

    public void SetConsent(bool consent)
    {
    }

    public void ValidateIntegration()
    {
    }

    /// <summary>
    /// Ignores both arguments; a handler added after this call never hears of the start.
    /// </summary>
    public void Init(string appKey, IReadOnlyList<AdUnit> units) => Initialized?.Invoke();

    public void SetPaused(bool paused)
    {
    }

    public void LoadRewardedVideo() => RewardedVideoUnavailable?.Invoke();

    public void ShowRewardedVideo(string placement) => RewardedVideoShowFailed?.Invoke(NoNetwork);

    /// <summary>
    /// The event fires before this returns, so a handler that retries directly would recurse until
    /// the stack overflows; retries need a delay.
    /// </summary>
    public void LoadInterstitial() => InterstitialLoadFailed?.Invoke(NoNetwork);

    public void ShowInterstitial(string placement) => InterstitialShowFailed?.Invoke(NoNetwork);

    public event Action? Initialized;

    public event Action? RewardedVideoUnavailable;

    public event Action<string>? RewardedVideoShowFailed;

    public event Action<string>? InterstitialLoadFailed;

    public event Action<string>? InterstitialShowFailed;

    // Events of ads that never come.
    public event Action? RewardedVideoAvailable { add { } remove { } }

    /// <summary>
    /// Empty accessors satisfy the interface but drop the handler, so subscribing keeps no
    /// reference to the subscriber.
    /// </summary>
    public event Action? RewardedVideoOpened { add { } remove { } }

    public event Action? RewardedVideoClosed { add { } remove { } }

    public event Action<string>? RewardedVideoRewarded { add { } remove { } }

    public event Action<string>? RewardedVideoClicked { add { } remove { } }

    public event Action? InterstitialReady { add { } remove { } }

    public event Action? InterstitialOpened { add { } remove { } }

    public event Action? InterstitialClicked { add { } remove { } }

    public event Action? InterstitialShowSucceeded { add { } remove { } }

    public event Action? InterstitialClosed { add { } remove { } }
}
