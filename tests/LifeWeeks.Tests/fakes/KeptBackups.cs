using LifeWeeks.Engine;

namespace LifeWeeks.Tests;

/// <summary>Records every text kept aside; can be told to fail like a full disk.</summary>
public sealed class KeptBackups : IBackupStore
{
    public List<(string Label, string Text)> Kept { get; } = new();

    public bool Fail { get; set; }

    public string Keep(string label, string text)
    {
        if (Fail)
            throw new IOException("No space left on device.");
        Kept.Add((label, text));
        return $"/backups/{label}-{Kept.Count}.json";
    }
}
