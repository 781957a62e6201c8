using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>Installs fresh fakes for the record's services and puts the previous services back afterwards.</summary>
public sealed class PlatformScope : IDisposable
{
    private readonly IPreferenceStore _preferences = Platform.Preferences;
    private readonly IRandom _random = Platform.Random;
    private readonly IBackupStore _backups = Platform.Backups;
    private readonly IDebugLog _log = Platform.Log;

    public PlatformScope()
    {
        Platform.Preferences = Preferences;
        Platform.Random = Random;
        Platform.Backups = Backups;
        Platform.Log = Log;
    }

    public DictionaryPreferences Preferences { get; } = new();

    public QueuedRandom Random { get; } = new();

    public KeptBackups Backups { get; } = new();

    public SilentLog Log { get; } = new();

    public void Dispose()
    {
        Platform.Preferences = _preferences;
        Platform.Random = _random;
        Platform.Backups = _backups;
        Platform.Log = _log;
    }
}
