/*
 * Runs one set of expectations against both FilePreferenceStore and MemoryPreferenceStore. Each
 * theory takes a kind from Stores and passes it to Make, so another implementation needs an entry
 * in both. Every case has its own temporary folder and so begins with an empty store.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Storage;

/// <summary>What every preference store does, the file store and the memory fake alike.</summary>
public sealed class PreferenceStoreContractTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Replaces the global Platform services for the length of a case; Dispose puts them back. The
    /// returned fakes are not kept because no test here reads the log.
    /// </summary>
    public PreferenceStoreContractTests() => Platform.UseFakes();

    public static TheoryData<string> Stores => new() { "file", "memory" };

    public void Dispose()
    {
        Platform.Reset();
        _folder.Dispose();
    }

    /// <summary>
    /// Without a default argument, a missing key gives "", 0 or 0f, never null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void MissingKeysGiveTheDefaults(string kind)
    {
        var store = Make(kind);

        Assert.False(store.HasKey("LangID"));
        Assert.Equal("", store.GetString("LangID"));
        Assert.Equal("EN", store.GetString("LangID", "EN"));
        Assert.Equal(0, store.GetInt("RateUs"));
        Assert.Equal(-1, store.GetInt("RateUs", -1));
        Assert.Equal(0f, store.GetFloat("Volume"));
        Assert.Equal(0.5f, store.GetFloat("Volume", 0.5f));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void EachTypeReadsBackWhatWasSet(string kind)
    {
        var store = Make(kind);

        store.SetString("LangID", "TR");
        store.SetInt("RateUs", 1);
        store.SetFloat("Volume", 33.333332f);

        Assert.True(store.HasKey("LangID") && store.HasKey("RateUs") && store.HasKey("Volume"));
        Assert.Equal("TR", store.GetString("LangID"));
        Assert.Equal(1, store.GetInt("RateUs"));
        Assert.Equal(33.333332f, store.GetFloat("Volume"));
    }

    /// <summary>
    /// Values are not converted between types: the text "12" is not parsed as an int, and the int
    /// 12 is not widened to a float. The defaults differ from the stored values, so a conversion
    /// would show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void ReadingAsAnotherTypeGivesTheDefault(string kind)
    {
        var store = Make(kind);
        store.SetString("text", "12");
        store.SetInt("whole", 12);
        store.SetFloat("fraction", 1.5f);

        Assert.Equal(7, store.GetInt("text", 7));
        Assert.Equal(7f, store.GetFloat("text", 7f));
        Assert.Equal("none", store.GetString("whole", "none"));
        Assert.Equal(7f, store.GetFloat("whole", 7f));
        Assert.Equal(7, store.GetInt("fraction", 7));
        Assert.Equal("none", store.GetString("fraction", "none"));
    }

    /// <summary>
    /// A key holds one value of one type, so after SetInt the old text is gone and GetString falls
    /// back to "".
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void SettingAnotherTypeReplacesTheValue(string kind)
    {
        var store = Make(kind);
        store.SetString("key", "text");

        store.SetInt("key", 5);

        Assert.Equal(5, store.GetInt("key"));
        Assert.Equal("", store.GetString("key"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void DeleteRemovesOnlyThatKey(string kind)
    {
        var store = Make(kind);
        store.SetString("DataBase", "{}");
        store.SetInt("FirstOpen", 1);

        store.DeleteKey("DataBase");
        // Deleting a key that was never set must neither throw nor disturb the others.
        store.DeleteKey("never-set");

        Assert.False(store.HasKey("DataBase"));
        Assert.Equal("", store.GetString("DataBase"));
        Assert.True(store.HasKey("FirstOpen"));
    }

    /// <summary>
    /// Presence depends on the key and not on its value, so a stored "" must win over the default
    /// passed to GetString.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void AnEmptyStringIsStillAKey(string kind)
    {
        var store = Make(kind);

        store.SetString("key", "");

        Assert.True(store.HasKey("key"));
        Assert.Equal("", store.GetString("key", "default"));
    }

    /// <summary>
    /// Any kind other than "file" gives the memory store. File stores made within one case share
    /// the same folder, and so the same saved data.
    /// </summary>
    private IPreferenceStore Make(string kind) =>
        kind == "file" ? new FilePreferenceStore(_folder.Path) : new MemoryPreferenceStore();
}
