namespace LifeWeeks.Engine;

/// <summary>
/// An ad network for tests: it keeps every call, and does what the test scripts. Nothing happens by itself
/// unless asked: loads fill only with <see cref="FillOnLoad"/>, and events are raised by the Raise and Make
/// methods. A show plays the scripted outcome at once when an ad is there, and fails when none is.
/// </summary>
public sealed class RecordingAdNetwork : IAdNetwork
{
    private readonly List<string> _calls = new();
    private readonly List<string> _rewardedShows = new();
    private readonly List<string> _interstitialShows = new();
    private readonly List<bool> _pauseStates = new();

    /// <summary>Every call in order, such as "Init(app123key, RewardedVideo, Interstitial)".</summary>
    public IReadOnlyList<string> Calls => _calls;

    public bool? Consent { get; private set; }

    public int IntegrationChecks { get; private set; }

    public string? AppKey { get; private set; }

    public IReadOnlyList<AdUnit> Units { get; private set; } = [];

    public int RewardedLoads { get; private set; }

    public int InterstitialLoads { get; private set; }

    /// <summary>Placements of the rewarded videos actually shown.</summary>
    public IReadOnlyList<string> RewardedShows => _rewardedShows;

    /// <summary>Placements of the interstitials actually shown.</summary>
    public IReadOnlyList<string> InterstitialShows => _interstitialShows;

    public IReadOnlyList<bool> PauseStates => _pauseStates;

    public bool IsRewardedVideoAvailable { get; set; }

    public bool IsInterstitialReady { get; set; }

    /// <summary>On: a load makes its ad available at once and raises the available or ready event.</summary>
    public bool FillOnLoad { get; set; }

    /// <summary>On: <see cref="Init"/> raises <see cref="Initialized"/> at once.</summary>
    public bool CompleteInitAtOnce { get; set; } = true;

    public RewardedVideoOutcome RewardedOutcome { get; set; } = RewardedVideoOutcome.Rewarded;

    public bool InterstitialShowFails { get; set; }

    public void SetConsent(bool consent)
    {
        _calls.Add($"SetConsent({consent})");
        Consent = consent;
    }

    public void ValidateIntegration()
    {
        _calls.Add("ValidateIntegration()");
        IntegrationChecks++;
    }

    public void Init(string appKey, IReadOnlyList<AdUnit> units)
    {
        _calls.Add($"Init({string.Join(", ", new[] { appKey }.Concat(units.Select(unit => unit.ToString())))})");
        AppKey = appKey;
        Units = units.ToArray();
        if (CompleteInitAtOnce)
            RaiseInitialized();
    }

    public void SetPaused(bool paused)
    {
        _calls.Add($"SetPaused({paused})");
        _pauseStates.Add(paused);
    }

    public void LoadRewardedVideo()
    {
        _calls.Add("LoadRewardedVideo()");
        RewardedLoads++;
        if (FillOnLoad)
            MakeRewardedVideoAvailable();
    }

    public void ShowRewardedVideo(string placement)
    {
        _calls.Add($"ShowRewardedVideo({placement})");
        if (!IsRewardedVideoAvailable || RewardedOutcome == RewardedVideoOutcome.ShowFailed)
        {
            RewardedVideoShowFailed?.Invoke(IsRewardedVideoAvailable ? "scripted failure" : "no video loaded");
            return;
        }
        _rewardedShows.Add(placement);
        IsRewardedVideoAvailable = false;
        RewardedVideoOpened?.Invoke();
        if (RewardedOutcome == RewardedVideoOutcome.Rewarded)
            RewardedVideoRewarded?.Invoke(placement);
        RewardedVideoClosed?.Invoke();
    }

    public void LoadInterstitial()
    {
        _calls.Add("LoadInterstitial()");
        InterstitialLoads++;
        if (FillOnLoad)
            MakeInterstitialReady();
    }

    public void ShowInterstitial(string placement)
    {
        _calls.Add($"ShowInterstitial({placement})");
        if (!IsInterstitialReady || InterstitialShowFails)
        {
            InterstitialShowFailed?.Invoke(IsInterstitialReady ? "scripted failure" : "no interstitial loaded");
            return;
        }
        _interstitialShows.Add(placement);
        IsInterstitialReady = false;
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
        InterstitialClosed?.Invoke();
    }

    public void RaiseInitialized() => Initialized?.Invoke();

    public void MakeRewardedVideoAvailable()
    {
        IsRewardedVideoAvailable = true;
        RewardedVideoAvailable?.Invoke();
    }

    public void MakeRewardedVideoUnavailable()
    {
        IsRewardedVideoAvailable = false;
        RewardedVideoUnavailable?.Invoke();
    }

    /// <summary>A reward that arrives on its own, as a late one from the network would.</summary>
    public void RaiseRewardedVideoRewarded(string placement) => RewardedVideoRewarded?.Invoke(placement);

    public void RaiseRewardedVideoClicked(string placement) => RewardedVideoClicked?.Invoke(placement);

    public void MakeInterstitialReady()
    {
        IsInterstitialReady = true;
        InterstitialReady?.Invoke();
    }

    public void FailInterstitialLoad(string reason)
    {
        IsInterstitialReady = false;
        InterstitialLoadFailed?.Invoke(reason);
    }

    public void RaiseInterstitialClicked() => InterstitialClicked?.Invoke();

    public event Action? Initialized;

    public event Action? RewardedVideoAvailable;

    public event Action? RewardedVideoUnavailable;

    public event Action? RewardedVideoOpened;

    public event Action? RewardedVideoClosed;

    public event Action<string>? RewardedVideoRewarded;

    public event Action<string>? RewardedVideoClicked;

    public event Action<string>? RewardedVideoShowFailed;

    public event Action? InterstitialReady;

    public event Action<string>? InterstitialLoadFailed;

    public event Action? InterstitialOpened;

    public event Action? InterstitialClicked;

    public event Action? InterstitialShowSucceeded;

    public event Action<string>? InterstitialShowFailed;

    public event Action? InterstitialClosed;
}
