/*
 * Covers FilePreferenceStore, which keeps typed values in one JSON file: round trips, the exact
 * text on disk, and what happens when the file cannot be read or written. Many tests write through
 * one store and open a second on the same folder, so the values have to come from disk. The
 * damaged files in UnreadableFiles feed both a test of the store alone and one that starts the
 * game over them. Logged errors are read from the fakes installed in the global Platform, which
 * Dispose resets.
 */
using System.Globalization;
using System.Text;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so log entries and files from one
    /// case do not reach the next.
    /// </summary>
    private readonly PlatformFakes _fakes = Platform.UseFakes();

    public void Dispose()
    {
        Platform.Reset();
        _folder.Dispose();
    }

    /// <summary>
    /// TempFolder does not create this subfolder, so tests can check when the store makes it, or
    /// put a plain file in its place.
    /// </summary>
    private string DataFolder => _folder.File("data");

    private string PrefsPath => Path.Combine(DataFolder, FilePreferenceStore.FileName);

    [Fact]
    public void ValuesOfEveryTypeSurviveReopening()
    {
        var store = new FilePreferenceStore(DataFolder);
        // Quotes, a newline, a backslash and several scripts in one value exercise the escaping in
        // both directions.
        store.SetString("DataBase", "{\"playerStats\":{\"money\":5000.0}}\n\"quoted\" \\ back Привет مرحبا क्षत्रिय");
        store.SetInt("RateUs", int.MinValue);
        store.SetFloat("Volume", 0.1f);
        store.SetString("LangID", "DE");
        // The deletion has to reach the disk as well, or the key would come back in the reopened
        // store.
        store.DeleteKey("LangID");

        var reopened = new FilePreferenceStore(DataFolder);

        Assert.Equal(store.GetString("DataBase"), reopened.GetString("DataBase"));
        Assert.Equal(int.MinValue, reopened.GetInt("RateUs"));
        Assert.Equal(0.1f, reopened.GetFloat("Volume"));
        Assert.False(reopened.HasKey("LangID"));
        Assert.Empty(_fakes.Log.Entries);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(33.333332f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(1e-30f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void FloatsReadBackBitForBit(float value)
    {
        new FilePreferenceStore(DataFolder).SetFloat("value", value);

        // The default of 123 matches none of the cases, so a lost value cannot pass for one that
        // was read.
        var read = new FilePreferenceStore(DataFolder).GetFloat("value", 123f);

        // Bits are compared because float equality treats -0 and 0 as equal, and any NaN as equal
        // to any other.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheFileIsTheSameUnderEveryCulture(string culture)
    {
        var invariantText = WithCulture(CultureInfo.InvariantCulture, WriteSample);

        var text = WithCulture(CultureInfo.GetCultureInfo(culture), WriteSample);

        Assert.Equal(invariantText, text);
        Assert.Contains("1234.5", text);
        // Reads the file left by the second WriteSample under the same culture, since parsing can
        // depend on culture too. The empty string is returned only to satisfy Func.
        WithCulture(CultureInfo.GetCultureInfo(culture), () =>
        {
            var store = new FilePreferenceStore(DataFolder);
            Assert.Equal(1234.5f, store.GetFloat("fraction"));
            Assert.Equal(-42, store.GetInt("INDEX"));
            return "";
        });
    }

    [Fact]
    public void TheFileIsReadableJsonWithTypedEntries()
    {
        var store = new FilePreferenceStore(DataFolder);
        store.SetString("LangID", "RU \"Русский\"");
        store.SetInt("RateUs", 0);
        store.SetFloat("Volume", 0.75f);

        var text = File.ReadAllText(PrefsPath);

        // The exact text fixes the indentation, the entry order, unescaped Cyrillic and a final
        // newline. Line endings in the literal follow the source file, so they are normalised to
        // the "\n" the store writes.
        Assert.Equal(
            """
            {
              "LangID": {
                "type": "string",
                "value": "RU \"Русский\""
              },
              "RateUs": {
                "type": "int",
                "value": 0
              },
              "Volume": {
                "type": "float",
                "value": 0.75
              }
            }

            """.ReplaceLineEndings("\n"),
            text);
    }

    /// <summary>
    /// Reading, or deleting a key that is not there, must not touch the disk. The second Set
    /// replaces an existing file, so the listing covers both a first write and an overwrite.
    /// </summary>
    [Fact]
    public void TheFolderIsMadeOnTheFirstWriteAndNoTemporaryFileStays()
    {
        var store = new FilePreferenceStore(DataFolder);
        store.GetString("LangID");
        store.DeleteKey("LangID");
        Assert.False(Directory.Exists(DataFolder));

        store.SetString("LangID", "EN");
        store.SetInt("RateUs", 0);

        Assert.Equal([FilePreferenceStore.FileName], Directory.GetFiles(DataFolder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Each case pairs a label with bytes the store must refuse as a whole, even if just one entry
    /// is bad. Some are valid JSON that breaks the typed format: 3000000000 is above int.MaxValue
    /// (2147483647), and 1e40 is above the largest float, about 3.4e38. Others break the text
    /// itself, such as 0xC3 followed by 0x28, a UTF-8 lead byte without its continuation byte.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "cut off", Encoding.UTF8.GetBytes("{\"LangID\": {\"type\": \"string\", \"value\": \"E") },
        { "not json", Encoding.UTF8.GetBytes("LangID=EN") },
        { "not an object", Encoding.UTF8.GetBytes("[1, 2]") },
        { "entry without type", Encoding.UTF8.GetBytes("{\"LangID\": {\"value\": \"EN\"}}") },
        { "entry not an object", Encoding.UTF8.GetBytes("{\"LangID\": \"EN\"}") },
        { "unknown type", Encoding.UTF8.GetBytes("{\"LangID\": {\"type\": \"bool\", \"value\": true}}") },
        { "int too big", Encoding.UTF8.GetBytes("{\"n\": {\"type\": \"int\", \"value\": 3000000000}}") },
        { "int with fraction", Encoding.UTF8.GetBytes("{\"n\": {\"type\": \"int\", \"value\": 1.5}}") },
        { "float as text", Encoding.UTF8.GetBytes("{\"f\": {\"type\": \"float\", \"value\": \"1,5\"}}") },
        { "float as bool", Encoding.UTF8.GetBytes("{\"f\": {\"type\": \"float\", \"value\": true}}") },
        { "string as number", Encoding.UTF8.GetBytes("{\"s\": {\"type\": \"string\", \"value\": 5}}") },
        { "key twice", Encoding.UTF8.GetBytes("{\"s\": {\"type\": \"int\", \"value\": 1}, \"s\": {\"type\": \"int\", \"value\": 2}}") },
        { "not UTF-8", [0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x7D] },
        { "escaped unpaired surrogate", Encoding.UTF8.GetBytes("{\"LangID\":{\"type\":\"string\",\"value\":\"EN\\ud800\"}}") },
        { "escaped lone low surrogate in a key", Encoding.UTF8.GetBytes("{\"Lang\\udc00\":{\"type\":\"int\",\"value\":1}}") },
        { "invalid UTF-8 inside a string", [.. Encoding.UTF8.GetBytes("{\"s\":{\"type\":\"string\",\"value\":\""), 0xC3, 0x28, .. Encoding.UTF8.GetBytes("\"}}")] },
        { "int far out of range", Encoding.UTF8.GetBytes("{\"n\": {\"type\": \"int\", \"value\": -1e999999}}") },
        { "float out of range", Encoding.UTF8.GetBytes("{\"f\": {\"type\": \"float\", \"value\": 1e40}}") },
        { "deep nesting", Encoding.UTF8.GetBytes(new string('[', 10_000) + new string(']', 10_000)) },
        { "deep nesting in a value", Encoding.UTF8.GetBytes("{\"s\":{\"type\":\"string\",\"value\":" + new string('[', 500) + new string(']', 500) + "}}") },
    };

    /// <summary>
    /// The backup is compared as bytes, because some cases are not valid UTF-8 and would change if
    /// they were decoded and written again.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsMovedAsideAndLoggedAndTheStoreStartsEmpty(string why, byte[] content)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(PrefsPath, content);

        var store = new FilePreferenceStore(DataFolder);

        Assert.False(store.HasKey("LangID"), why);
        Assert.False(File.Exists(PrefsPath));
        var backup = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "backups")));
        Assert.Equal(content, File.ReadAllBytes(backup));
        // One error has to name both the original path and the backup, so that a reader of the log
        // can find the kept data.
        var error = Assert.Single(_fakes.Log.Errors);
        Assert.Contains(PrefsPath, error);
        Assert.Contains(backup, error);

        // A later write must start a fresh file and leave the backup as it was.
        store.SetString("LangID", "EN");
        Assert.Equal(content, File.ReadAllBytes(backup));
        Assert.Equal("EN", new FilePreferenceStore(DataFolder).GetString("LangID"));
    }

    // The player's view of the same files: the game starts on them, with its menu, and the file is kept aside.
    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void TheGameStartsOverAnUnreadableFileAndKeepsItAside(string why, byte[] content)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(PrefsPath, content);
        using var host = new HeadlessHost(GameScenes.Register);
        // Set after the host is built and before the first scene loads, so that the game starts on
        // the damaged folder. Errors are then read from host.Fakes, not from _fakes.
        Platform.Preferences = new FilePreferenceStore(DataFolder);

        host.Load(GameScenes.First);
        host.RunUntil(() => host.Scene.Name == MenuScene.Name, 600);
        host.Frame();

        Assert.Equal(MenuScene.Name, host.Scene.Name);
        Assert.Equal(6, host.Find("Canvas/MenuGridList").ChildCount);
        // The damaged file supplies no values and a missing key reads as "", so "EN" must have
        // been stored during startup.
        Assert.Equal("EN", Platform.Preferences.GetString("LangID"));
        var backup = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "backups")));
        Assert.Equal(content, File.ReadAllBytes(backup));
        Assert.Contains(host.Fakes.Log.Errors, e => e.Contains(backup));
        // The label is not needed by the test itself; this use keeps xUnit's analyzers from
        // reporting an unused theory parameter.
        Assert.NotEmpty(why);
    }

    [Fact]
    public void UnreadableFilesOfDifferentRunsAreAllKept()
    {
        Directory.CreateDirectory(DataFolder);
        // Opening the store is enough to move the file aside, so no value is set. The three
        // openings follow each other quickly, and no backup may replace an earlier one even if
        // their times match.
        foreach (var text in new[] { "first", "second", "third" })
        {
            File.WriteAllText(PrefsPath, text);
            _ = new FilePreferenceStore(DataFolder);
        }

        var kept = Directory.GetFiles(Path.Combine(DataFolder, "backups")).Select(File.ReadAllText).Order();

        Assert.Equal(["first", "second", "third"], kept);
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsNeverOverwritten()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(PrefsPath, "garbage");
        // A plain file with this name stops the backups folder from being created, so the move
        // fails. The store must then keep new values in memory only, leaving the unreadable file
        // as the sole copy of its data.
        File.WriteAllText(Path.Combine(DataFolder, "backups"), "a file where the backups folder would go");

        var store = new FilePreferenceStore(DataFolder);
        store.SetString("LangID", "EN");

        Assert.Equal("garbage", File.ReadAllText(PrefsPath));
        Assert.Equal("EN", store.GetString("LangID"));
        Assert.Contains(PrefsPath, Assert.Single(_fakes.Log.Errors));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheValueIsKeptForThisSession()
    {
        // With a file at the folder's path, the folder cannot be made and the write fails. Opening
        // the store must log nothing here, since the single error expected belongs to SetInt.
        File.WriteAllText(DataFolder, "a file where the data folder would go");
        var store = new FilePreferenceStore(DataFolder);

        store.SetInt("RateUs", 1);

        Assert.Equal(1, store.GetInt("RateUs"));
        Assert.Contains(PrefsPath, Assert.Single(_fakes.Log.Errors));
    }

    /// <summary>
    /// Deletes the folder first, so that each call produces the whole file from nothing and the
    /// texts can be compared.
    /// </summary>
    private string WriteSample()
    {
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        var store = new FilePreferenceStore(DataFolder);
        store.SetFloat("fraction", 1234.5f);
        store.SetInt("INDEX", -42);
        store.SetString("istanbul", "İstanbul ı");
        return File.ReadAllText(PrefsPath);
    }

    /// <summary>
    /// The finally block restores both cultures even when an assertion inside the action throws, so
    /// later code on this thread does not inherit them.
    /// </summary>
    private static T WithCulture<T>(CultureInfo culture, Func<T> action)
    {
        var (current, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            return action();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (current, ui);
        }
    }
}
