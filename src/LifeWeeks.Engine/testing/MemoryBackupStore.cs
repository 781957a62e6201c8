namespace LifeWeeks.Engine;

/// <summary>Backups kept in memory, for tests to inspect.</summary>
public sealed class MemoryBackupStore : IBackupStore
{
    private readonly List<(string Label, string Text)> _kept = new();

    public IReadOnlyList<(string Label, string Text)> Kept => _kept;

    /// <summary>When set, keeping fails as on a full disk.</summary>
    public bool Fail { get; set; }

    public string Keep(string label, string text)
    {
        if (Fail)
            throw new IOException("No space left on device.");
        _kept.Add((label, text));
        return $"memory:backups/{label}-{_kept.Count}";
    }
}
