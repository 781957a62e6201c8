using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>Installs fresh fakes for the platform's services and fresh ones again afterwards, never the real ones.</summary>
public sealed class PlatformScope : IDisposable
{
    private readonly PlatformFakes _fakes = Platform.UseFakes();

    public MemoryPreferenceStore Preferences => _fakes.Preferences;

    public ScriptedRandom Random => _fakes.Random;

    public MemoryBackupStore Backups => _fakes.Backups;

    public RecordingLog Log => _fakes.Log;

    public void Dispose() => Platform.UseFakes();
}
