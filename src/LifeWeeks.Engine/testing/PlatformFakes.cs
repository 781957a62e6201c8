namespace LifeWeeks.Engine;

/// <summary>
/// One test's set of fake services, as <see cref="Platform.UseFakes"/> installs them. The random numbers are
/// scripted: a test that draws must say what it draws.
/// </summary>
public sealed class PlatformFakes
{
    public MemoryPreferenceStore Preferences { get; } = new();

    public ScriptedRandom Random { get; } = new();

    public FakeClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordingLog Log { get; } = new();

    public MemoryBackupStore Backups { get; } = new();

    public RecordingBrowser Browser { get; } = new();

    public RecordingAdNetwork Ads { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingPushMessages Push { get; } = new();

    public MemoryClipboard Clipboard { get; } = new();
}
