/*
 * Covers how RecordStore and the manager's GetData and SetData treat the stored record text, above
 * all when it can't be read. The rule under test is that an unreadable text is copied to the
 * backups before a save or delete may remove it, and that it stays in place if the copy fails.
 * Tests plant a text directly in the preferences under RecordStore.Key, act through a manager or
 * the store, and then look at the preferences, the backups and the log. The last tests cover
 * ordinary saves: replacement of the record in memory, number format and non-finite amounts.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Core;

public class RecordStoreTests
{
    /// <summary>
    /// Uses a scope of its own, because the cases are produced outside the test that consumes them
    /// and two of them need a real record to cut.
    /// </summary>
    public static TheoryData<string> UnreadableTexts()
    {
        using var platform = new PlatformScope();
        var text = NewGame.StoredText(platform);
        // The cases fail at different depths: a record cut in half, one lacking just its closing
        // brace, text that is not JSON, valid JSON whose root is not an object, and objects with a
        // member of the wrong type.
        return new TheoryData<string>
        {
            text[..(text.Length / 2)],
            text[..^1],
            "",
            "not a record",
            "[]",
            "null",
            "{\"playerStats\":5}",
            "{\"AllSkillList\":{}}",
            "{\"Diamonds\":\"ten\"}",
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void AnUnreadableRecordIsKeptAsideReportedAndLeftInPlace(string unreadable)
    {
        using var platform = new PlatformScope();
        platform.Preferences.SetString(RecordStore.Key, unreadable);
        var manager = NewGame.Manager();
        // Held to show later that a failed load leaves the manager with the very same record
        // object.
        var before = manager.db;

        // The scripted random has no draw queued: building a new game here would fail the test.
        var status = manager.GetData();

        Assert.Equal(RecordStatus.Unreadable, status);
        Assert.Equal([(RecordStore.Key, unreadable)], platform.Backups.Kept);
        Assert.Equal(unreadable, platform.Preferences.GetString(RecordStore.Key));
        Assert.Equal(1, platform.Preferences.Writes); // only the planting
        Assert.Same(before, manager.db);
        Assert.Single(platform.Log.Entries);
    }

    [Fact]
    public void LoadingTheSameUnreadableRecordAgainKeepsItOnce()
    {
        using var platform = new PlatformScope();
        platform.Preferences.SetString(RecordStore.Key, "{\"playerStats\":");

        // The second load finds the same text still in place, since loading doesn't remove it. It
        // must return the path of the existing backup and not add another copy.
        var first = RecordStore.Load();
        var second = RecordStore.Load();

        Assert.Single(platform.Backups.Kept);
        Assert.Equal(first.BackupPath, second.BackupPath);
        // Needed because two null paths would also pass the equality check above.
        Assert.NotNull(first.BackupPath);
    }

    [Fact]
    public void SavingOverAnUnreadableRecordNeverLoadedKeepsItFirst()
    {
        using var platform = new PlatformScope();
        var manager = NewGame.Build(platform);
        // Planted after the build and with no GetData in between, so the save itself has to notice
        // that the text it is about to replace can't be read.
        platform.Preferences.SetString(RecordStore.Key, "{\"truncated");

        manager.SetData();

        Assert.Equal([(RecordStore.Key, "{\"truncated")], platform.Backups.Kept);
        Assert.Equal(RecordJson.ToJson(manager.db), platform.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void DeletingAnUnreadableRecordKeepsItFirst()
    {
        using var platform = new PlatformScope();
        platform.Preferences.SetString(RecordStore.Key, "{\"Diamonds\":");

        RecordStore.Delete();

        Assert.Equal([(RecordStore.Key, "{\"Diamonds\":")], platform.Backups.Kept);
        Assert.False(platform.Preferences.HasKey(RecordStore.Key));
    }

    [Fact]
    public void AReadableRecordIsNeverKeptAside()
    {
        using var platform = new PlatformScope();
        var manager = NewGame.Build(platform);
        // A second manager lets the record pass through a load, two saves and a delete, with
        // readable text stored at each step.
        var other = NewGame.Manager();
        other.GetData();

        other.SetData();
        manager.SetData();
        RecordStore.Delete();

        Assert.Empty(platform.Backups.Kept);
    }

    [Fact]
    public void WhenTheBackupCannotBeWrittenTheRecordIsReportedAndNotOverwritten()
    {
        using var platform = new PlatformScope();
        // Set before the load, so that the first attempt to keep the text already fails.
        platform.Backups.Fail = true;
        platform.Preferences.SetString(RecordStore.Key, "{\"Diamonds\":");
        var manager = NewGame.Manager();

        // A failed backup doesn't make the load throw: the status is still Unreadable, and the
        // null BackupPath is what tells the caller that no copy exists.
        var status = manager.GetData();

        Assert.Equal(RecordStatus.Unreadable, status);
        Assert.Null(RecordStore.Load().BackupPath);
        // Saving does throw, and the text checked next is untouched, so the backup is attempted
        // before the write. Reversing these steps would lose the only copy.
        Assert.Throws<IOException>(manager.SetData);
        Assert.Equal("{\"Diamonds\":", platform.Preferences.GetString(RecordStore.Key));
    }

    [Fact]
    public void SetDataStoresTheRecordAndReplacesItWithTheRecordReadBack()
    {
        using var platform = new PlatformScope();
        var manager = NewGame.Build(platform);
        var before = manager.db;
        before.Diamonds = 25;

        manager.SetData();

        // After a save the manager holds new objects, down to the entries of its lists. References
        // taken before SetData point to the old record, and changes made through them no longer
        // reach the game.
        Assert.NotSame(before, manager.db);
        Assert.NotSame(before.AllSkillList[0], manager.db.AllSkillList[0]);
        Assert.Equal(25, manager.db.Diamonds);
        Assert.Equal(RecordJson.ToJson(before), platform.Preferences.GetString(RecordStore.Key));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void SavingUnderAForeignCultureWritesPointDecimals(string culture)
    {
        using var platform = new PlatformScope();
        var manager = NewGame.Build(platform);
        // Opened after the build, so only the changes and the save run under the foreign culture.
        using var scope = new CultureScope(culture);
        manager.db.playerStats.money = 1234.5f;
        manager.db.HousesMarketValue = 100_000.25f;

        manager.SetData();
        var text = platform.Preferences.GetString(RecordStore.Key);

        Assert.Contains("\"money\":1234.5,", text);
        Assert.Contains("\"HousesMarketValue\":100000.25,", text);
        // The manager's record has been read back from the text by now, so this covers parsing
        // too. A German reading of "1234.5" would take the point as a group separator and give
        // 12345.
        Assert.Equal(1234.5f, manager.db.playerStats.money);
    }

    [Fact]
    public void NonFiniteAmountsNeverMakeASaveThrow()
    {
        using var platform = new PlatformScope();
        var manager = NewGame.Build(platform);
        // JSON has no number literal for NaN or infinity, and System.Text.Json refuses them by
        // default, so RecordJson needs its own way of writing them.
        manager.db.playerStats.money = float.NaN;
        manager.db.Tube.TotalRevenue = double.PositiveInfinity;

        manager.SetData();

        // These values come from the record read back during SetData, so they passed through the
        // text and were not replaced by zero.
        Assert.True(float.IsNaN(manager.db.playerStats.money));
        Assert.Equal(double.PositiveInfinity, manager.db.Tube.TotalRevenue);
        Assert.Equal(RecordStatus.Loaded, NewGame.Manager().GetData());
    }
}
