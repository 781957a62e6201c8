using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// One category of one language. Reading a key the category lacks never ends the game: it shows the English
/// text of the category (or the key itself when even that is missing) and logs the gap once.
/// </summary>
public sealed class LangTable : Dictionary<string, string>
{
    private static readonly HashSet<(LangEntry[], string)> Reported = new();

    private readonly LangEntry[] _entries;

    public LangTable(LangEntry[] entries) : base(entries.Length) => _entries = entries;

    public new string this[string key]
    {
        get => TryGetValue(key, out var text) ? text : Missing(key);
        set => base[key] = value;
    }

    private string Missing(string key)
    {
        var english = _entries.FirstOrDefault(e => e.Key == key)?.EN;
        lock (Reported)
        {
            if (Reported.Add((_entries, key)))
                Platform.Log.LogWarning($"No text for '{key}'; showing {(english == null ? "the key" : "the English text")}.");
        }
        return english ?? key;
    }

    /// <summary>The table behind a dictionary of the string tables; a plain dictionary is wrapped as it stands.</summary>
    public static LangTable Of(Dictionary<string, string> dictionary)
    {
        if (dictionary is LangTable table)
            return table;
        var wrapped = new LangTable([]);
        foreach (var (key, text) in dictionary)
            wrapped.Add(key, text);
        return wrapped;
    }
}
