/*
 * Stands in for an ad network whose methods and properties throw, so that tests can see whether
 * the game survives a broken client. Subscribing to its events does work, which lets a caller
 * attach its handlers and then meet the failure at its first real call.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Ads;

/// <summary>An ad client that fails at every call, as a broken network library would; it never raises events.</summary>
internal sealed class ThrowingAdNetwork : IAdNetwork
{
    /// <summary>
    /// Even reading this state throws, so a caller that merely asks whether a video is there needs
    /// the same protection as one that shows it.
    /// </summary>
    public bool IsRewardedVideoAvailable => throw Broken();

    public bool IsInterstitialReady => throw Broken();

    public void SetConsent(bool consent) => throw Broken();

    public void ValidateIntegration() => throw Broken();

    public void Init(string appKey, IReadOnlyList<AdUnit> units) => throw Broken();

    public void SetPaused(bool paused) => throw Broken();

    public void LoadRewardedVideo() => throw Broken();

    public void ShowRewardedVideo(string placement) => throw Broken();

    public void LoadInterstitial() => throw Broken();

    public void ShowInterstitial(string placement) => throw Broken();

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller. That makes "throw Broken()"
    /// usable as the body of members with any return type, and the stack trace starts at the member
    /// that was called.
    /// </summary>
    private static InvalidOperationException Broken() => new("the ad client is broken");

    /// <summary>
    /// The empty accessors accept a handler and drop it. Nothing is stored, so removing a handler
    /// that was not added is harmless too.
    /// </summary>
    public event Action? Initialized { add { } remove { } }

    public event Action? RewardedVideoAvailable { add { } remove { } }

    public event Action? RewardedVideoUnavailable { add { } remove { } }

    public event Action? RewardedVideoOpened { add { } remove { } }

    public event Action? RewardedVideoClosed { add { } remove { } }

    public event Action<string>? RewardedVideoRewarded { add { } remove { } }

    public event Action<string>? RewardedVideoClicked { add { } remove { } }

    public event Action<string>? RewardedVideoShowFailed { add { } remove { } }

    public event Action? InterstitialReady { add { } remove { } }

    public event Action<string>? InterstitialLoadFailed { add { } remove { } }

    public event Action? InterstitialOpened { add { } remove { } }

    public event Action? InterstitialClicked { add { } remove { } }

    public event Action? InterstitialShowSucceeded { add { } remove { } }

    public event Action<string>? InterstitialShowFailed { add { } remove { } }

    public event Action? InterstitialClosed { add { } remove { } }
}
