namespace LifeWeeks.Engine;

/// <summary>Application-wide switches the game can set: frame targets and quitting; and the app's pause state.</summary>
public static class Application
{
    /// <summary>-1 means no target: the host runs at its own pace.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Vertical-sync count; the desktop host presents without waiting, so 0 is the only honoured value.</summary>
    public static int VSyncCount { get; set; }

    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>True while the host has the app in the background (a minimised window).</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Raised with true when the app goes to the background and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Hosts call this when the app is put away or brought back; only a change is passed on.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        EngineErrors.Guard("pause change", () => PauseChanged?.Invoke(paused));
    }

    public static bool OpenUrl(string url) => Platform.Browser.OpenUrl(url);

    internal static void Reset()
    {
        TargetFrameRate = -1;
        VSyncCount = 0;
        IsQuitRequested = false;
        IsPaused = false;
        PauseChanged = null;
    }
}
