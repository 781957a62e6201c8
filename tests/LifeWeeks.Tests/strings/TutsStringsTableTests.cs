/*
 * Pins the string table of the tutorial pages and ties it to the window titles in UIStringsTable.
 * TopicFirstPages pairs each title key with the first page of its topic, and both texts are read
 * in the same language and compared. Renaming a window in one table therefore means rewording the
 * tutorial page in the other.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class TutsStringsTableTests
{
    private static readonly string[] Keys =
    [
        "strLife1", "strEdu1", "strEdu2", "strJobs1", "strJobs2", "strNews1", "strTrade1", "strBusiness1",
        "strBusiness2", "strBusiness3", "strBusiness4", "strRealEstate1", "strRealEstate2", "strBank1", "strBank2",
        "strBank3", "strSkills1", "strBugReporting1", "strBugReporting2", "strTargets1", "strTargets2", "strSupport1",
        "strSupport2", "strMyTube1", "strMyTube2",
    ];

    // Topic title and first page of each of the 12 tutorial topics, in tutorial order.
    public static TheoryData<string, string> TopicFirstPages() => new()
    {
        { "txtLife", "strLife1" },
        { "txtEdu", "strEdu1" },
        { "txtJobs", "strJobs1" },
        { "txtNews", "strNews1" },
        { "txtTrade", "strTrade1" },
        { "txtBusiness", "strBusiness1" },
        { "txtRealEstate", "strRealEstate1" },
        { "txtBank", "strBank1" },
        { "txtSkills", "strSkills1" },
        { "txtMyTube", "strMyTube1" },
        { "txtTargets", "strTargets1" },
        { "txtSupport", "strSupport1" },
    };

    /// <summary>
    /// The pages of a topic stand together in page order, and the topics add up to 25 pages.
    /// </summary>
    [Fact]
    public void Keys_are_in_table_order() => TableAssert.KeysAre(TutsStringsTable.Entries, Keys, 25);

    // A topic's first page points the player at the window by the name the window's button and header show.
    [Theory]
    [MemberData(nameof(TopicFirstPages))]
    public void First_page_names_its_window_as_the_topic_title_does(string titleKey, string pageKey)
    {
        foreach (var language in StringTableCatalog.Languages)
        {
            var title = StringTableCatalog.Text(UIStringsTable.Entries, titleKey, language);
            var page = StringTableCatalog.Text(TutsStringsTable.Entries, pageKey, language);
            // The title must occur letter for letter, so a page that inflects it or changes its
            // case fails; the message shows both texts.
            Assert.True(page.Contains(title, StringComparison.Ordinal), $"{pageKey} [{language}] lacks \"{title}\": {page}");
        }
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Every_page_is_its_own_text(string language)
    {
        var pages = TutsStringsTable.Entries.Select(e => e.TextFor(language)).ToArray();
        // A page copied into another key and left unchanged lowers the distinct count below the
        // page count.
        Assert.Equal(pages.Length, pages.Distinct().Count());
    }

    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
