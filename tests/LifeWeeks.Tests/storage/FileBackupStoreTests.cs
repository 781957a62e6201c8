/*
 * Checks that FileBackupStore.Keep writes each text to a new file in the backups folder and
 * returns its path. The clock is fixed, so names are predictable and two backups with the same
 * label collide, which the store settles with a -2 suffix.
 */
using LifeWeeks.Engine;
using Xunit;

namespace LifeWeeks.Tests.Storage;

public sealed class FileBackupStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// 05:06:07.890 at three hours ahead is 02:06:07.890 UTC, which gives 20270304T020607890Z in
    /// the expected names.
    /// </summary>
    private readonly FixedTime _time = new(new DateTimeOffset(2027, 3, 4, 5, 6, 7, 890, TimeSpan.FromHours(3)));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EachBackupIsANewFileNamedByLabelAndUtcTime()
    {
        var store = new FileBackupStore(_folder.Path, _time);

        var first = store.Keep("DataBase", "{\"broken\": ");
        var second = store.Keep("DataBase", "second text");

        Assert.Equal(_folder.File("backups", "DataBase-20270304T020607890Z.txt"), first);
        Assert.Equal(_folder.File("backups", "DataBase-20270304T020607890Z-2.txt"), second);
        Assert.Equal("{\"broken\": ", File.ReadAllText(first));
        Assert.Equal("second text", File.ReadAllText(second));
        Assert.Equal(2, _folder.Files().Length);
    }

    /// <summary>
    /// Dots, slashes and spaces each become one underscore, so "../../" turns into six; an empty
    /// label becomes "backup".
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "______etc_passwd")]
    [InlineData("a b/c", "a_b_c")]
    [InlineData("", "backup")]
    public void ALabelCannotLeaveTheBackupsFolder(string label, string fileStem)
    {
        var path = new FileBackupStore(_folder.Path, _time).Keep(label, "text");

        Assert.Equal(_folder.File("backups", fileStem + "-20270304T020607890Z.txt"), path);
    }

    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
    }
}
