/*
 * Connects the component to the ad client. Enabling it subscribes the handlers and disabling it
 * removes them, while requests go out through Call and Ask, which turn an exception into a logged
 * warning. Two fields carry the rewarded flow: rewardedAvaliable, which a waiting offer polls, and
 * _rewardPlacement, which ShowRewarded sets just before showing a video. The rewarded event pays
 * RewardAction when its placement matches that field.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The ad network's side of <see cref="AdsManager"/>: start-up, loads, events and pause.</summary>
public sealed partial class AdsManager
{
    // The client whose events this component listens to, so it lets go of that same one.
    private IAdNetwork? _client;

    protected override void OnEnable()
    {
        _client = Platform.Ads;
        Register(_client);
        Application.PauseChanged += OnApplicationPause;
    }

    // Handlers die with the scene: a later visit to the game never hears, nor pays, an old offer's events.
    protected override void OnDisable()
    {
        // The event is static, so a handler left on it would keep this component alive and called
        // after it is disabled.
        Application.PauseChanged -= OnApplicationPause;
        if (_client != null)
            Unregister(_client);
        _client = null;
    }

    /// <summary>
    /// While the component is disabled _client is null, so requests go to the platform's current
    /// client, though no handler here hears the outcome.
    /// </summary>
    private IAdNetwork Client => _client ?? Platform.Ads;

    private void AdNetworkInit()
    {
        // Each step has its own Call, so a failure in consent or validation is logged and Init
        // still runs.
        Call(client => client.SetConsent(true));
        Call(client => client.ValidateIntegration());
        Call(client => client.Init(_appKey, [AdUnit.RewardedVideo, AdUnit.Interstitial]));
    }

    private void LoadInterstitial() => Call(client => client.LoadInterstitial());

    private void ShowInterstitial()
    {
        // Does not wait for a load: if the one just requested has not finished, the show is
        // skipped. When the question itself fails, both the warning and the line below are logged.
        if (Ask(client => client.IsInterstitialReady))
            Call(client => client.ShowInterstitial(InterstitialPlacement));
        else
            Platform.Log.Log("Interstitial ads not ready!");
    }

    private void LoadRewarded() => Call(client => client.LoadRewardedVideo());

    private void OnApplicationPause(bool paused) => Call(client => client.SetPaused(paused));

    // A failing ad client never breaks what the player is doing: the failure is logged and the game goes on.
    private void Call(Action<IAdNetwork> call)
    {
        try
        {
            // Client is read inside the try, so a failure in getting the client is caught as well.
            call(Client);
        }
        catch (Exception e)
        {
            Platform.Log.LogWarning("Ad network failed: " + e.Message);
        }
    }

    private bool Ask(Func<IAdNetwork, bool> question)
    {
        try
        {
            return question(Client);
        }
        catch (Exception e)
        {
            Platform.Log.LogWarning("Ad network failed: " + e.Message);
            // A failed question counts as "not ready", so callers skip the show.
            return false;
        }
    }

    private void Register(IAdNetwork client)
    {
        client.Initialized += SDKInitialized;
        client.InterstitialReady += InterstitialOnAdReadyEvent;
        client.InterstitialLoadFailed += InterstitialOnAdLoadFailed;
        client.InterstitialOpened += InterstitialOnAdOpenedEvent;
        client.InterstitialClicked += InterstitialOnAdClickedEvent;
        client.InterstitialShowSucceeded += InterstitialOnAdShowSucceededEvent;
        client.InterstitialShowFailed += InterstitialOnAdShowFailedEvent;
        client.InterstitialClosed += InterstitialOnAdClosedEvent;
        client.RewardedVideoOpened += RewardedVideoOnAdOpenedEvent;
        client.RewardedVideoClosed += RewardedVideoOnAdClosedEvent;
        client.RewardedVideoAvailable += RewardedVideoOnAdAvailable;
        client.RewardedVideoUnavailable += RewardedVideoOnAdUnavailable;
        client.RewardedVideoShowFailed += RewardedVideoOnAdShowFailedEvent;
        client.RewardedVideoRewarded += RewardedVideoOnAdRewardedEvent;
        client.RewardedVideoClicked += RewardedVideoOnAdClickedEvent;
    }

    /// <summary>
    /// Mirrors Register line by line: a handler added there but not removed here would run twice
    /// per event after the next enable.
    /// </summary>
    private void Unregister(IAdNetwork client)
    {
        client.Initialized -= SDKInitialized;
        client.InterstitialReady -= InterstitialOnAdReadyEvent;
        client.InterstitialLoadFailed -= InterstitialOnAdLoadFailed;
        client.InterstitialOpened -= InterstitialOnAdOpenedEvent;
        client.InterstitialClicked -= InterstitialOnAdClickedEvent;
        client.InterstitialShowSucceeded -= InterstitialOnAdShowSucceededEvent;
        client.InterstitialShowFailed -= InterstitialOnAdShowFailedEvent;
        client.InterstitialClosed -= InterstitialOnAdClosedEvent;
        client.RewardedVideoOpened -= RewardedVideoOnAdOpenedEvent;
        client.RewardedVideoClosed -= RewardedVideoOnAdClosedEvent;
        client.RewardedVideoAvailable -= RewardedVideoOnAdAvailable;
        client.RewardedVideoUnavailable -= RewardedVideoOnAdUnavailable;
        client.RewardedVideoShowFailed -= RewardedVideoOnAdShowFailedEvent;
        client.RewardedVideoRewarded -= RewardedVideoOnAdRewardedEvent;
        client.RewardedVideoClicked -= RewardedVideoOnAdClickedEvent;
    }

    private void SDKInitialized() => Platform.Log.Log("SDK is initialized!");

    private void InterstitialOnAdReadyEvent()
    {
    }

    private void InterstitialOnAdLoadFailed(string reason)
    {
    }

    private void InterstitialOnAdOpenedEvent()
    {
    }

    private void InterstitialOnAdClickedEvent()
    {
    }

    private void InterstitialOnAdShowSucceededEvent()
    {
    }

    private void InterstitialOnAdShowFailedEvent(string reason)
    {
    }

    private void InterstitialOnAdClosedEvent()
    {
    }

    private void RewardedVideoOnAdOpenedEvent()
    {
        // The opened video is used up, so the next offer waits until the network reports another
        // one available.
        rewardedAvaliable = false;
        LoadRewarded();
    }

    /// <summary>
    /// Leaves the pending reward in place, so a rewarded event that arrives after closing still
    /// pays.
    /// </summary>
    private void RewardedVideoOnAdClosedEvent()
    {
    }

    private void RewardedVideoOnAdAvailable()
    {
        Platform.Log.Log("Rewarded video ready.");
        // Lets a waiting ShowRewardedVideoAd coroutine go on to show its video.
        rewardedAvaliable = true;
    }

    private void RewardedVideoOnAdUnavailable()
    {
    }

    // The video was never shown, so its reward will not come.
    private void RewardedVideoOnAdShowFailedEvent(string reason) => _rewardPlacement = null;

    /// <summary>Pays the pending reward once, and only for the video shown for it.</summary>
    private void RewardedVideoOnAdRewardedEvent(string placement)
    {
        Platform.Log.Log("Rewarded event!!");
        // For an "edu" offer the placement is "rewarded_edu"; an event for "rewarded_course" pays
        // nothing and leaves the reward pending.
        if (RewardAction is not { } reward || _rewardPlacement != placement)
            return;
        // Cleared before the call, so a repeated event finds nothing to pay, even if it arrives
        // while the reward runs or after it throws.
        RewardAction = null;
        _rewardPlacement = null;
        reward();
    }

    private void RewardedVideoOnAdClickedEvent(string placement)
    {
    }
}
