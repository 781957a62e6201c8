namespace LifeWeeks.Engine;

/// <summary>
/// The services the game reaches without knowing which host it runs in. The desktop host installs the
/// real ones at start-up; the headless host installs fakes. Everything runs on the main thread.
/// </summary>
public static class Platform
{
    public static IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
    public static IRandom Random { get; set; } = new SystemRandom();
    public static IClock Clock { get; set; } = new StopwatchClock();
    public static IDevice Device { get; set; } = new SystemDevice();
    public static IDebugLog Log { get; set; } = new StderrLog();
    public static IBackupStore Backups { get; set; } = new MemoryBackupStore();
    public static IBrowser Browser { get; set; } = new SystemBrowser();
    public static IAdNetwork Ads { get; set; } = new NullAdNetwork();
    public static IAnalytics Analytics { get; set; } = new LogAnalytics();
    public static IPushMessages Push { get; set; } = new NullPushMessages();
}
