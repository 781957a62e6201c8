/*
 * Pins the main menu's string table: its keys, the exact English wording of five texts, and the
 * differences the player relies on. Texts are read through StringTableCatalog, which also supplies
 * the languages for the theories that run once per language.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class MenuStringsTableTests
{
    private static readonly string[] Keys =
    [
        "strNewGame", "strContinue", "strSettings", "strTutorial", "strQuit", "strDC", "strNewGameQuestion",
        "strContinueError", "strSaveDamaged",
    ];

    /// <summary>
    /// The 9 equals the length of Keys, so a key added to the menu table changes both.
    /// </summary>
    [Fact]
    public void Keys_are_in_table_order() => TableAssert.KeysAre(MenuStringsTable.Entries, Keys, 9);

    [Theory]
    [InlineData("strQuit", "Exit")]
    [InlineData("strDC", "Join Discord")]
    [InlineData("strNewGameQuestion", "All saved data will be deleted. Do you want to start a new game?")]
    [InlineData("strContinueError", "No saved game found.")]
    [InlineData("strSaveDamaged", "The saved game could not be read. It was kept in the backups folder; you can start a new game.")]
    public void English_texts_are_exact(string key, string english) =>
        Assert.Equal(english, StringTableCatalog.Text(MenuStringsTable.Entries, key, "EN"));

    // The menu labels its rows with "str" + the row's item name.
    [Theory]
    [InlineData("NewGame")]
    [InlineData("Continue")]
    [InlineData("DC")]
    [InlineData("Tutorial")]
    [InlineData("Settings")]
    public void Every_menu_row_has_its_label(string item) =>
        Assert.Contains(MenuStringsTable.Entries, e => e.Key == "str" + item);

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_five_menu_rows_read_differently(string language)
    {
        // These are the keys of the five row items above; strQuit is left out of the comparison.
        string[] rows = ["strNewGame", "strContinue", "strDC", "strTutorial", "strSettings"];
        var texts = rows.Select(k => StringTableCatalog.Text(MenuStringsTable.Entries, k, language)).ToArray();
        // Five distinct texts are needed; if two rows read alike, Distinct gives 4 and the
        // language fails.
        Assert.Equal(texts.Length, texts.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void A_damaged_save_reads_differently_from_a_missing_one(string language) =>
        Assert.NotEqual(StringTableCatalog.Text(MenuStringsTable.Entries, "strContinueError", language),
            StringTableCatalog.Text(MenuStringsTable.Entries, "strSaveDamaged", language));

    /// <summary>
    /// Wraps the catalogue's array, so a language added there is tested here without a further
    /// edit.
    /// </summary>
    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
