/*
 * Pins the string table of the main window labels: key order, key prefix, selected English texts
 * and the distinct course labels. The key txtSkipp is spelled that way in the table though its
 * text is "Skip", so lookups must use the key as it stands.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class UIStringsTableTests
{
    private static readonly string[] Keys =
    [
        "txtLife", "txtEdu", "txtJobs", "txtNews", "txtTrade", "txtBusiness", "txtRealEstate", "txtBank", "txtSkills",
        "txtBugReporting", "txtMyTube", "txtTargets", "txtSupport", "txtMenu", "txtNext", "txtEduCourse",
        "txtFormalCourse", "txtOnlineCourse", "txtFullTimeJobSearch", "txtFreelanceJobSearch", "txtMySkills", "txtSave",
        "txtSkipp", "txtLanguage", "txtOK",
    ];

    [Fact]
    public void Keys_are_the_label_names_in_table_order() => TableAssert.KeysAre(UIStringsTable.Entries, Keys, 25);

    /// <summary>
    /// Only the prefix is checked here; the exact names are held by the key order test.
    /// </summary>
    [Fact]
    public void Every_key_is_txt_and_a_label_object_name() =>
        Assert.All(UIStringsTable.Entries, e => Assert.StartsWith("txt", e.Key, StringComparison.Ordinal));

    /// <summary>
    /// These rows include labels whose text can't be told from the key, such as txtEduCourse, which
    /// reads "University".
    /// </summary>
    [Theory]
    [InlineData("txtBugReporting", "Bug Report")]
    [InlineData("txtMyTube", "MyTube")]
    [InlineData("txtEduCourse", "University")]
    [InlineData("txtFormalCourse", "Course")]
    [InlineData("txtOnlineCourse", "Online")]
    [InlineData("txtFullTimeJobSearch", "Full-time")]
    [InlineData("txtFreelanceJobSearch", "Freelance")]
    [InlineData("txtSkipp", "Skip")]
    [InlineData("txtOK", "Ok")]
    public void English_texts_are_exact(string key, string english) =>
        Assert.Equal(english, StringTableCatalog.Text(UIStringsTable.Entries, key, "EN"));

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void The_three_course_types_have_three_different_labels(string language)
    {
        string[] types = ["txtEduCourse", "txtFormalCourse", "txtOnlineCourse"];
        var texts = types.Select(k => StringTableCatalog.Text(UIStringsTable.Entries, k, language)).ToArray();
        // Three keys must give three texts; if two course types were translated alike, the count
        // would be 2.
        Assert.Equal(texts.Length, texts.Distinct().Count());
    }

    public static TheoryData<string> LanguageCodes() => new(StringTableCatalog.Languages);
}
