/*
 * Appends each label and text to a list in call order and returns a made-up path ending in the new
 * count, so a first Keep("a", ...) gives memory:backups/a-1.
 */
namespace LifeWeeks.Engine;

/// <summary>Backups kept in memory, for tests to inspect.</summary>
public sealed class MemoryBackupStore : IBackupStore
{
    private readonly List<(string Label, string Text)> _kept = new();

    public IReadOnlyList<(string Label, string Text)> Kept => _kept;

    public string Keep(string label, string text)
    {
        _kept.Add((label, text));
        return $"memory:backups/{label}-{_kept.Count}";
    }
}
