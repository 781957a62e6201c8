namespace LifeWeeks.Engine;

/// <summary>
/// The services the game reaches without knowing which host it runs in. Unless a host installs others, each is
/// the real one, made when first used: preferences and backups in the data folder, the system's clock, locale,
/// browser and standard error, a clipboard of the process's own, and no ad, analytics or push service. Tests call <see cref="UseFakes"/>.
/// Everything runs on the main thread.
/// </summary>
public static class Platform
{
    private static IPreferenceStore? _preferences;
    private static IRandom? _random;
    private static IClock? _clock;
    private static IDevice? _device;
    private static IDebugLog? _log;
    private static IBackupStore? _backups;
    private static IBrowser? _browser;
    private static IAdNetwork? _ads;
    private static IAnalytics? _analytics;
    private static IPushMessages? _push;
    private static IClipboard? _clipboard;

    /// <summary>The product the host runs; its names choose the data folder. Set by the host at start.</summary>
    public static ProductIdentity Product { get; set; } = ProductIdentity.Unnamed;

    public static IPreferenceStore Preferences
    {
        get => _preferences ??= new FilePreferenceStore(DataFolder.Current);
        set => _preferences = value;
    }

    public static IRandom Random
    {
        get => _random ??= new SeededRandom();
        set => _random = value;
    }

    public static IClock Clock
    {
        get => _clock ??= MonotonicClock.IsSupported ? new MonotonicClock() : new StopwatchClock();
        set => _clock = value;
    }

    public static IDevice Device
    {
        get => _device ??= new SystemDevice();
        set => _device = value;
    }

    public static IDebugLog Log
    {
        get => _log ??= new StderrLog();
        set => _log = value;
    }

    public static IBackupStore Backups
    {
        get => _backups ??= new FileBackupStore(DataFolder.Current);
        set => _backups = value;
    }

    public static IBrowser Browser
    {
        get => _browser ??= new SystemBrowser();
        set => _browser = value;
    }

    public static IAdNetwork Ads
    {
        get => _ads ??= new NullAdNetwork();
        set => _ads = value;
    }

    public static IAnalytics Analytics
    {
        get => _analytics ??= new LogAnalytics();
        set => _analytics = value;
    }

    public static IPushMessages Push
    {
        get => _push ??= new NullPushMessages();
        set => _push = value;
    }

    public static IClipboard Clipboard
    {
        get => _clipboard ??= new MemoryClipboard();
        set => _clipboard = value;
    }

    /// <summary>Forgets every installed service; each is made afresh, real, when next used.</summary>
    public static void Reset()
    {
        _preferences = null;
        _random = null;
        _clock = null;
        _device = null;
        _log = null;
        _backups = null;
        _browser = null;
        _ads = null;
        _analytics = null;
        _push = null;
        _clipboard = null;
    }

    /// <summary>Installs a fresh set of fakes in one call and returns them for the test to script and inspect.</summary>
    public static PlatformFakes UseFakes()
    {
        var fakes = new PlatformFakes();
        _preferences = fakes.Preferences;
        _random = fakes.Random;
        _clock = fakes.Clock;
        _device = fakes.Device;
        _log = fakes.Log;
        _backups = fakes.Backups;
        _browser = fakes.Browser;
        _ads = fakes.Ads;
        _analytics = fakes.Analytics;
        _push = fakes.Push;
        _clipboard = fakes.Clipboard;
        return fakes;
    }
}
