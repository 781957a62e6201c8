namespace LifeWeeks.Engine;

/// <summary>
/// A local stand-in for an ad network, for the desktop game: no network, no real ads. A load answers after a
/// short delay; a rewarded "video" is an overlay over the game with a countdown (closing it early earns
/// nothing); an interstitial is an overlay with a close button. <see cref="Mode"/> simulates the failures a
/// real network has. Events arrive on the main thread, from the frames of the active scene.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    private const string TickerName = "SimulatedAdNetwork";

    private readonly IDebugLog? _log;
    private float? _rewardedLoadLeft;
    private float? _interstitialLoadLeft;
    private SimulatedAdTicker? _ticker;
    private SimulatedAdOverlay? _overlay;

    public SimulatedAdNetwork(SimulatedAdMode mode = SimulatedAdMode.Normal, float loadSeconds = 1.5f,
        float videoSeconds = 5f, IDebugLog? log = null)
    {
        Mode = mode;
        LoadSeconds = Math.Max(0, loadSeconds);
        VideoSeconds = Math.Max(0.1f, videoSeconds);
        _log = log;
    }

    public SimulatedAdMode Mode { get; }

    /// <summary>Seconds from a load to its answer.</summary>
    public float LoadSeconds { get; }

    /// <summary>Length of a rewarded video.</summary>
    public float VideoSeconds { get; }

    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    /// <summary>An ad overlay is on screen.</summary>
    public bool IsShowing => _overlay != null;

    public bool IsPaused { get; private set; }

    /// <summary>Reads a mode's name as the setting and the command line give it; empty or "normal" is normal.</summary>
    public static bool TryParseMode(string? text, out SimulatedAdMode mode)
    {
        mode = SimulatedAdMode.Normal;
        switch ((text ?? "").Trim().ToLowerInvariant())
        {
            case "" or "normal": return true;
            case "nonetwork": mode = SimulatedAdMode.NoNetwork; return true;
            case "nofill": mode = SimulatedAdMode.NoFill; return true;
            case "notready": mode = SimulatedAdMode.NotReady; return true;
            case "failshow": mode = SimulatedAdMode.FailShow; return true;
            default: return false;
        }
    }

    public void SetConsent(bool consent) => Log($"consent {(consent ? "given" : "refused")}");

    public void ValidateIntegration() => Log("integration checked: simulated network, no ads are fetched");

    public void Init(string appKey, IReadOnlyList<AdUnit> units)
    {
        Log($"started ({Mode}) with {units.Count} ad unit(s)");
        Initialized?.Invoke();
    }

    public void SetPaused(bool paused) => IsPaused = paused;

    public void LoadRewardedVideo()
    {
        if (Mode == SimulatedAdMode.NoNetwork)
        {
            RewardedVideoUnavailable?.Invoke();
            return;
        }
        if (IsRewardedVideoAvailable)
        {
            // Already loaded: say so again, for whoever asks anew.
            RewardedVideoAvailable?.Invoke();
            return;
        }
        _rewardedLoadLeft ??= LoadSeconds;
        EnsureTicker();
    }

    public void LoadInterstitial()
    {
        if (Mode == SimulatedAdMode.NoNetwork)
        {
            InterstitialLoadFailed?.Invoke("no network");
            return;
        }
        if (IsInterstitialReady)
        {
            InterstitialReady?.Invoke();
            return;
        }
        _interstitialLoadLeft ??= LoadSeconds;
        EnsureTicker();
    }

    public void ShowRewardedVideo(string placement)
    {
        if (ShowRefusal(IsRewardedVideoAvailable) is { } reason)
        {
            Log($"rewarded video under '{placement}' not shown: {reason}");
            RewardedVideoShowFailed?.Invoke(reason);
            return;
        }
        IsRewardedVideoAvailable = false;
        var overlay = Open(rewarded: true);
        overlay.Completed += () => RewardedVideoRewarded?.Invoke(placement);
        overlay.Closed += () =>
        {
            _overlay = null;
            RewardedVideoClosed?.Invoke();
        };
        RewardedVideoOpened?.Invoke();
    }

    public void ShowInterstitial(string placement)
    {
        if (ShowRefusal(IsInterstitialReady) is { } reason)
        {
            Log($"interstitial under '{placement}' not shown: {reason}");
            InterstitialShowFailed?.Invoke(reason);
            return;
        }
        IsInterstitialReady = false;
        var overlay = Open(rewarded: false);
        overlay.Closed += () =>
        {
            _overlay = null;
            InterstitialClosed?.Invoke();
        };
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
    }

    /// <summary>Moves the pending loads on; the active scene's frames call it.</summary>
    internal void Tick(float seconds)
    {
        if (IsPaused)
            return;
        if (Due(ref _rewardedLoadLeft, seconds))
            AnswerRewardedLoad();
        if (Due(ref _interstitialLoadLeft, seconds))
            AnswerInterstitialLoad();
    }

    private void AnswerRewardedLoad()
    {
        switch (Mode)
        {
            case SimulatedAdMode.NoFill:
                RewardedVideoUnavailable?.Invoke();
                break;
            case SimulatedAdMode.NotReady:
                // Announced, yet nothing is there when the game asks.
                RewardedVideoAvailable?.Invoke();
                break;
            default:
                IsRewardedVideoAvailable = true;
                RewardedVideoAvailable?.Invoke();
                break;
        }
    }

    private void AnswerInterstitialLoad()
    {
        switch (Mode)
        {
            case SimulatedAdMode.NoFill:
                InterstitialLoadFailed?.Invoke("no fill");
                break;
            case SimulatedAdMode.NotReady:
                InterstitialReady?.Invoke();
                break;
            default:
                IsInterstitialReady = true;
                InterstitialReady?.Invoke();
                break;
        }
    }

    private static bool Due(ref float? left, float seconds)
    {
        if (left is not { } value)
            return false;
        value -= seconds;
        if (value > 0)
        {
            left = value;
            return false;
        }
        left = null;
        return true;
    }

    private string? ShowRefusal(bool loaded)
    {
        if (_overlay != null)
            return "another ad is on screen";
        if (!loaded)
            return "no ad loaded";
        if (Mode == SimulatedAdMode.FailShow)
            return "simulated show failure";
        if (SceneManager.ActiveScene is not { IsRunning: true })
            return "no scene to show it in";
        return null;
    }

    private SimulatedAdOverlay Open(bool rewarded)
    {
        _overlay = SimulatedAdOverlay.Show(SceneManager.ActiveScene!, rewarded, VideoSeconds, () => IsPaused);
        return _overlay;
    }

    // The ticker lives in the active scene and dies with it; the next load puts a new one in the next scene.
    private void EnsureTicker()
    {
        var scene = SceneManager.ActiveScene;
        if (scene == null || scene.IsUnloaded)
            return;
        if (_ticker is { } live && live.Scene == scene && !live.GameObject.IsDestroyed)
            return;
        var holder = new GameObject(TickerName);
        _ticker = holder.AddComponent<SimulatedAdTicker>();
        _ticker.Network = this;
        scene.AddRoot(holder);
    }

    private void Log(string message) => (_log ?? Platform.Log).Log("Simulated ads: " + message);

    public event Action? Initialized;

    public event Action? RewardedVideoAvailable;

    public event Action? RewardedVideoUnavailable;

    public event Action? RewardedVideoOpened;

    public event Action? RewardedVideoClosed;

    public event Action<string>? RewardedVideoRewarded;

    // The simulated ad has nothing to click through to.
    public event Action<string>? RewardedVideoClicked { add { } remove { } }

    public event Action<string>? RewardedVideoShowFailed;

    public event Action? InterstitialReady;

    public event Action<string>? InterstitialLoadFailed;

    public event Action? InterstitialOpened;

    public event Action? InterstitialClicked { add { } remove { } }

    public event Action? InterstitialShowSucceeded;

    public event Action<string>? InterstitialShowFailed;

    public event Action? InterstitialClosed;
}
