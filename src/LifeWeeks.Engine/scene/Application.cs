namespace LifeWeeks.Engine;

/// <summary>Application-wide switches the game can set: frame targets and quitting.</summary>
public static class Application
{
    /// <summary>-1 means no target: the host runs at its own pace.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Vertical-sync count; the desktop host presents without waiting, so 0 is the only honoured value.</summary>
    public static int VSyncCount { get; set; }

    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    public static bool OpenUrl(string url) => Platform.Browser.OpenUrl(url);

    internal static void Reset()
    {
        TargetFrameRate = -1;
        VSyncCount = 0;
        IsQuitRequested = false;
    }
}
