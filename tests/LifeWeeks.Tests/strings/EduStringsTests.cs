/*
 * Checks the course and education texts in EduStringsTable. Three key lists, for general messages,
 * course names and descriptions, together form the expected table order and also drive the later
 * tests. English wording is compared exactly for messages and names. Across the listed languages
 * the tests check the closing colon, the absence of digits and that no two courses share a text.
 * Single texts are found through Entry, and the broader tests collect all offenders before
 * asserting, so one failure shows the whole list.
 */
using System.Text.RegularExpressions;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public class EduStringsTests
{
    /// <summary>
    /// Written out by hand, so a language added to the table is not covered by the tests below
    /// until its code is added here.
    /// </summary>
    private static readonly string[] Languages =
        ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    /// <summary>
    /// These come first in the table, before the course names and descriptions.
    /// </summary>
    private static readonly string[] GeneralKeys =
    [
        "strCourseStarted", "strEduStarted", "strCourseNotStarted", "strEduNotStarted", "strEduAvailable",
        "strNoMoney", "strRequirements",
    ];

    // Course k (1 to 63) has the k-th name; the stored course rows carry these keys, so they must not drift.
    private static readonly string[] NameKeys =
    [
        "strBasicWebDesign", "strBasicMobileAppDev", "strBasicGameDesign", "strBasicCyberSecurity",
        "strBasicDBAdministrator", "strBasicDataAnalytics", "strBasicRoboticCoding", "strBasicAccounting",
        "strBasicFinance", "strBasicGraphicDesign", "strBasicVideoEditing", "strBasicDigitalPhotography",
        "strBasicDigitalMarketing", "strBasicSocialMediaExpert", "strBasicECommerce", "strBasicMarketing",
        "strBasicFitness",
        "strWebDesign", "strMobileAppDev", "strGameDesign", "strCyberSecurity", "strDBAdministrator",
        "strDataAnalytics", "strRoboticCoding", "strAccounting", "strFinance", "strGraphicDesign",
        "strVideoEditing", "strDigitalPhotography", "strDigitalMarketing", "strSocialMediaExpert",
        "strECommerce", "strMarketing", "strSportTrainer", "strCooking", "strBarista", "strBeekeeping",
        "strGardener", "strElectronic", "strHardware", "strBeautyCosmetics", "strPetCare",
        "strComputerEngineering", "strElectronicalEngineering", "strIndustrialEngineering",
        "strMechanicalEngineering", "strArchitecture", "strCivilEngineering", "strAgricultureEngineering",
        "strMechatronicEngineering", "strTeacher", "strDoctor", "strNurse", "strVeterinary", "strAdMarketing",
        "strSportsScience", "strGastronomy", "strFinanceAccounting", "strDigitalArt", "strDataSciences",
        "strCinemaTelevision", "strTourism", "strLogistics",
    ];

    /// <summary>
    /// Must run parallel to NameKeys: position k here describes the course at position k there.
    /// </summary>
    private static readonly string[] DescriptionKeys =
    [
        "strDescBasicWebDesign", "strDescBasicMobileAppDev", "strDescBasicGameDesign", "strDescBasicCyberSecurity",
        "strDescBasicDBAdministrator", "strDescBasicDataAnalytics", "strDescBasicRoboticCoding",
        "strDescBasicAccounting", "strDescBasicFinance", "strDescBasicGraphicDesign", "strDescBasicVideoEditing",
        "strDescBasicDigitalPhotography", "strDescBasicDigitalMarketing", "strDescBasicSocialMediaExpert",
        "strDescBasicECommerce", "strDescBasicMarketing", "strDescBasicFitness",
        "strDescWebDesign", "strDescMobileAppDev", "strDescGameDesign", "strDescCyberSecurity",
        "strDescDBAdministrator", "strDescDataAnalytics", "strDescRoboticCoding", "strDescAccounting",
        "strDescFinance", "strDescGraphicDesign", "strDescVideoEditing", "strDescDigitalPhotography",
        "strDescDigitalMarketing", "strDescSocialMediaExpert", "strDescECommerce", "strDescMarketing",
        "strDescSportTrainer", "strDescCooking", "strDescBarista", "strDescBeekeeping", "strDescGardener",
        "strDescElectronic", "strDescHardware", "strDescBeautyCosmetics", "strDescPetCare",
        "strDescComputerEngineering", "strDescElectronicalEngineering", "strDescIndustrialEngineering",
        "strDescMechanicalEngineering", "strDescArchitecture", "strDescCivilEngineering",
        "strDescAgricultureEngineering", "strDescMechatronicEngineering", "strDescTeacher", "strDescDoctor",
        "strDescNurse", "strDescVeterinary", "strDescAdMarketing", "strDescSportsScience", "strDescGastronomy",
        "strDescFinanceAccounting", "strDescDigitalArt", "strDescDataSciences", "strDescCinemaTelevision",
        "strDescTourism", "strDescLogistics",
    ];

    /// <summary>
    /// Single throws if the key is missing or occurs twice, so a lookup also proves that the key is
    /// unique.
    /// </summary>
    private static LangEntry Entry(string key) => EduStringsTable.Entries.Single(e => e.Key == key);

    [Fact]
    public void KeysAreTheCategoryListInOrder()
    {
        // The table is laid out as three blocks, so a new course adds a key to two of them, not
        // two keys side by side.
        string[] expected = [.. GeneralKeys, .. NameKeys, .. DescriptionKeys];

        // 7 general keys, 63 names and 63 descriptions make 133. The fixed number catches a key
        // removed from both the lists and the table.
        Assert.Equal(133, expected.Length);
        Assert.Equal(expected, EduStringsTable.Entries.Select(e => e.Key));
    }

    [Fact]
    public void EachDescriptionKeyIsItsCourseNameWithDescAfterStr()
    {
        // Cuts the leading "str" and puts "strDesc" in its place: "strBasicFinance" becomes
        // "strDescBasicFinance". Each name key therefore has to start with "str".
        var derived = NameKeys.Select(k => "strDesc" + k["str".Length..]);

        // Compares in order, so a description that exists but stands at another course's position
        // fails as well.
        Assert.Equal(DescriptionKeys, derived);
    }

    /// <summary>
    /// Covers the seven general keys. The two started messages end with a colon, while
    /// strRequirements has one without being part of the colon test below.
    /// </summary>
    [Theory]
    [InlineData("strCourseStarted", "Course started, paid:")]
    [InlineData("strEduStarted", "Education started, paid:")]
    [InlineData("strCourseNotStarted", "You cannot start a new course until the active one finishes.")]
    [InlineData("strEduNotStarted", "You cannot start a new education until the current one finishes.")]
    [InlineData("strEduAvailable", "You already possess this skill.")]
    [InlineData("strNoMoney", "Insufficient funds!")]
    [InlineData("strRequirements", "Requirements:")]
    public void GeneralEnglishTextsAreExact(string key, string english) =>
        Assert.Equal(english, Entry(key).EN);

    /// <summary>
    /// One row per course, in the order of NameKeys: 17 basic courses, 16 advanced ones, then 30
    /// without a level word. The wording cannot be derived from the key: strWebDesign reads
    /// "Advanced Web Design" and strDoctor reads "Medicine".
    /// </summary>
    public static TheoryData<string, string> CourseNames => new()
    {
        { "strBasicWebDesign", "Basic Web Design" },
        { "strBasicMobileAppDev", "Basic Mobile App Development" },
        { "strBasicGameDesign", "Basic Game Design" },
        { "strBasicCyberSecurity", "Basic Cybersecurity" },
        { "strBasicDBAdministrator", "Basic Database Administration" },
        { "strBasicDataAnalytics", "Basic Data Analytics" },
        { "strBasicRoboticCoding", "Basic Robotic Coding" },
        { "strBasicAccounting", "Basic Accounting" },
        { "strBasicFinance", "Basic Finance" },
        { "strBasicGraphicDesign", "Basic Graphic Design" },
        { "strBasicVideoEditing", "Basic Video Editing" },
        { "strBasicDigitalPhotography", "Basic Digital Photography" },
        { "strBasicDigitalMarketing", "Basic Digital Marketing" },
        { "strBasicSocialMediaExpert", "Basic Social Media Management" },
        { "strBasicECommerce", "Basic E-Commerce" },
        { "strBasicMarketing", "Basic Marketing" },
        { "strBasicFitness", "Basic Fitness" },
        { "strWebDesign", "Advanced Web Design" },
        { "strMobileAppDev", "Advanced Mobile App Development" },
        { "strGameDesign", "Advanced Game Design" },
        { "strCyberSecurity", "Advanced Cybersecurity" },
        { "strDBAdministrator", "Advanced Database Administration" },
        { "strDataAnalytics", "Advanced Data Analytics" },
        { "strRoboticCoding", "Advanced Robotic Coding" },
        { "strAccounting", "Advanced Accounting" },
        { "strFinance", "Advanced Finance" },
        { "strGraphicDesign", "Advanced Graphic Design" },
        { "strVideoEditing", "Advanced Video Editing" },
        { "strDigitalPhotography", "Advanced Digital Photography" },
        { "strDigitalMarketing", "Advanced Digital Marketing" },
        { "strSocialMediaExpert", "Advanced Social Media Management" },
        { "strECommerce", "Advanced E-Commerce" },
        { "strMarketing", "Advanced Marketing" },
        { "strSportTrainer", "Fitness Training" },
        { "strCooking", "Cooking Course" },
        { "strBarista", "Barista Course" },
        { "strBeekeeping", "Beekeeping" },
        { "strGardener", "Gardening" },
        { "strElectronic", "Electronics" },
        { "strHardware", "Computer Hardware" },
        { "strBeautyCosmetics", "Beauty Cosmetology" },
        { "strPetCare", "Pet Care" },
        { "strComputerEngineering", "Computer Engineering" },
        { "strElectronicalEngineering", "Electrical and Electronics Engineering" },
        { "strIndustrialEngineering", "Industrial Engineering" },
        { "strMechanicalEngineering", "Mechanical Engineering" },
        { "strArchitecture", "Architecture" },
        { "strCivilEngineering", "Civil Engineering" },
        { "strAgricultureEngineering", "Agricultural Engineering" },
        { "strMechatronicEngineering", "Mechatronics Engineering" },
        { "strTeacher", "Teaching" },
        { "strDoctor", "Medicine" },
        { "strNurse", "Nursing" },
        { "strVeterinary", "Veterinary" },
        { "strAdMarketing", "Advertising and Marketing" },
        { "strSportsScience", "Sports Science" },
        { "strGastronomy", "Gastronomy and Culinary Arts" },
        { "strFinanceAccounting", "Accounting and Finance" },
        { "strDigitalArt", "Digital Design and Art" },
        { "strDataSciences", "Statistics and Data Science" },
        { "strCinemaTelevision", "Radio, Television, and Cinema" },
        { "strTourism", "Tourism Management" },
        { "strLogistics", "Logistics Management" },
    };

    /// <summary>
    /// Checks English only; the names in other languages are covered by the tests for digits and
    /// duplicates.
    /// </summary>
    [Theory]
    [MemberData(nameof(CourseNames))]
    public void CourseEnglishNamesAreExact(string key, string english) =>
        Assert.Equal(english, Entry(key).EN);

    // The success message is the text, a blank and the price, so the text itself ends with the colon.
    [Theory]
    [InlineData("strCourseStarted")]
    [InlineData("strEduStarted")]
    public void StartedMessagesEndWithAColonInEveryLanguage(string key)
    {
        var entry = Entry(key);
        // Collects the language codes that break the rule. "Course started, paid:" passes, but the
        // same text with a trailing blank fails, since its last character is no longer the colon.
        // An empty text already fails the first condition, so the index [0] is not reached for it.
        var wrong = Languages
            .Where(code => !entry.TextFor(code).EndsWith(':') || char.IsWhiteSpace(entry.TextFor(code)[0]))
            .ToList();

        Assert.Empty(wrong);
    }

    [Fact]
    public void NoTextCarriesADigit()
    {
        // Pairs each entry with each language, 133 times 13 texts, and keeps the offenders as
        // "key/code", such as "strNurse/DE". In .NET, \d matches decimal digits of any script, so
        // Arabic and Hindi digits are found too.
        var withDigits = EduStringsTable.Entries
            .SelectMany(e => Languages.Select(code => (e.Key, code, Text: e.TextFor(code))))
            .Where(t => Regex.IsMatch(t.Text, @"\d"))
            .Select(t => $"{t.Key}/{t.code}")
            .ToList();

        Assert.Empty(withDigits);
    }

    // A copied row would show two courses under one name, or one course with another's description.
    [Theory]
    [InlineData("names")]
    [InlineData("descriptions")]
    public void CourseTextsAreDistinctInEveryLanguage(string group)
    {
        // Only "names" selects the names; any other value selects the descriptions. A name is thus
        // never compared with a description.
        var keys = group == "names" ? NameKeys : DescriptionKeys;
        // Groups the keys by their text within one language, so the same word in two languages is
        // no duplicate. If strDoctor and strNurse both read "Medicine" in English, the result
        // holds "EN: strDoctor, strNurse". The comparison is exact, so a difference in case or a
        // blank makes two texts distinct.
        var duplicates = Languages
            .SelectMany(code => keys
                .GroupBy(k => Entry(k).TextFor(code))
                .Where(g => g.Count() > 1)
                .Select(g => $"{code}: {string.Join(", ", g)}"))
            .ToList();

        Assert.Empty(duplicates);
    }
}
