/*
 * Pins the job string table, whose meaning depends on position: 7 panel texts, then 76 job titles,
 * then 76 adverts in the same row order. The key list fixes that layout, and the constants
 * FirstTitle, FirstAdvert and Rows let the other tests reach a row's title and advert by index.
 * Theories compare quoted English and the adverts of junior and senior rows, while sweeps over the
 * languages check digits and sentence endings. If the key order test fails, look at it first,
 * because the index-based tests then read the wrong rows.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Strings;

public sealed class JobStringsTests
{
    /// <summary>
    /// Fixes the codes that the sweeps below ask each entry for. It is written out here, so a
    /// language added elsewhere is not swept until it is added to this list. IN stands beside ID as
    /// a code of its own.
    /// </summary>
    private static readonly string[] Languages =
        ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    // Saved games hold these keys in their job catalogue, offers and current job, so they must match exactly,
    // "strDeparmentOfficer" included.
    private static readonly string[] ExpectedKeys =
    [
        // The panel's headers and messages.
        "strFullTime", "strFreelance", "strStartJob", "strJobFilled",
        "strBusinessManaged", "strJobSuccess", "strResignAlert",
        // Titles, catalogue rows 1 to 76.
        "strBasicWebDesign", "strBasicMobileAppDev", "strBasicGameDesign", "strBasicCyberSecurity",
        "strBasicDBAdministrator", "strBasicDataAnalytics", "strBasicRoboticCoding", "strBasicAccounting",
        "strBasicFinance", "strBasicGraphicDesign", "strBasicVideoEditing", "strBasicDigitalPhotography",
        "strBasicDigitalMarketing", "strBasicSocialMediaExpert", "strBasicECommerce", "strBasicMarketing",
        "strBasicFitness", "strWebDesign", "strMobileAppDev", "strGameDesign",
        "strCyberSecurity", "strDBAdministrator", "strDataAnalytics", "strRoboticCoding",
        "strAccounting", "strFinance", "strGraphicDesign", "strVideoEditing",
        "strDigitalPhotography", "strDigitalMarketing", "strSocialMediaExpert", "strECommerce",
        "strMarketing", "strSportTrainer", "strCooking", "strBarista",
        "strBeekeeping", "strGardener", "strElectronic", "strHardware",
        "strBeautyCosmetics", "strPetCare", "strComputerEngineering", "strElectronicalEngineering",
        "strIndustrialEngineering", "strMechanicalEngineering", "strArchitecture", "strCivilEngineering",
        "strAgricultureEngineering", "strMechatronicEngineering", "strTeacher", "strDoctor",
        "strNurse", "strVeterinary", "strAdMarketing", "strSportsScience",
        "strGastronomy", "strFinanceAccounting", "strDigitalArt", "strDataSciences",
        "strCinemaTelevision", "strTourism", "strLogistics", "strCleaning",
        "strProduction", "strWarehouse", "strWaiter", "strDeparmentOfficer",
        "strCourier", "strCashier", "strPackaging", "strFactory",
        "strCargoOfficer", "strHotelCrew", "strDishwasher", "strPetWalking",
        // Adverts, catalogue rows 1 to 76.
        "strDescBasicWebDesign", "strDescBasicMobileAppDev", "strDescBasicGameDesign", "strDescBasicCyberSecurity",
        "strDescBasicDBAdministrator", "strDescBasicDataAnalytics", "strDescBasicRoboticCoding", "strDescBasicAccounting",
        "strDescBasicFinance", "strDescBasicGraphicDesign", "strDescBasicVideoEditing", "strDescBasicDigitalPhotography",
        "strDescBasicDigitalMarketing", "strDescBasicSocialMediaExpert", "strDescBasicECommerce", "strDescBasicMarketing",
        "strDescBasicFitness", "strDescWebDesign", "strDescMobileAppDev", "strDescGameDesign",
        "strDescCyberSecurity", "strDescDBAdministrator", "strDescDataAnalytics", "strDescRoboticCoding",
        "strDescAccounting", "strDescFinance", "strDescGraphicDesign", "strDescVideoEditing",
        "strDescDigitalPhotography", "strDescDigitalMarketing", "strDescSocialMediaExpert", "strDescECommerce",
        "strDescMarketing", "strDescSportTrainer", "strDescCooking", "strDescBarista",
        "strDescBeekeeping", "strDescGardener", "strDescElectronic", "strDescHardware",
        "strDescBeautyCosmetics", "strDescPetCare", "strDescComputerEngineering", "strDescElectronicalEngineering",
        "strDescIndustrialEngineering", "strDescMechanicalEngineering", "strDescArchitecture", "strDescCivilEngineering",
        "strDescAgricultureEngineering", "strDescMechatronicEngineering", "strDescTeacher", "strDescDoctor",
        "strDescNurse", "strDescVeterinary", "strDescAdMarketing", "strDescSportsScience",
        "strDescGastronomy", "strDescFinanceAccounting", "strDescDigitalArt", "strDescDataSciences",
        "strDescCinemaTelevision", "strDescTourism", "strDescLogistics", "strDescCleaning",
        "strDescProduction", "strDescWarehouse", "strDescWaiter", "strDescDeparmentOfficer",
        "strDescCourier", "strDescCashier", "strDescPackaging", "strDescFactory",
        "strDescCargoOfficer", "strDescHotelCrew", "strDescDishwasher", "strDescPetWalking",
    ];

    /// <summary>
    /// Index of catalogue row 1's title, zero-based: the 7 panel texts take indexes 0 to 6. Another
    /// panel text would move this and FirstAdvert up by one.
    /// </summary>
    private const int FirstTitle = 7;
    /// <summary>
    /// Index of catalogue row 1's advert: 7 panel texts + 76 titles = 83. It must stay equal to
    /// FirstTitle + Rows, or titles and adverts are paired wrongly.
    /// </summary>
    private const int FirstAdvert = 83;
    /// <summary>
    /// Number of jobs, and so the length of both the title block and the advert block. The table
    /// length follows from it: 7 + 76 + 76 = 159.
    /// </summary>
    private const int Rows = 76;

    /// <summary>
    /// Quotes the 7 panel texts, all 76 titles and just two adverts. Titles need not be unique:
    /// strCooking and strGastronomy both read "Chef", and many junior rows read like their senior
    /// rows, so a title's text cannot serve to identify a job; its key can.
    /// </summary>
    public static TheoryData<string, string> QuotedEnglish => new()
    {
        { "strFullTime", "Full-Time" },
        { "strFreelance", "Freelance" },
        { "strStartJob", "You have started the job." },
        { "strJobFilled", "You cannot start another job without resigning from your current one." },
        { "strBusinessManaged", "You cannot work while managing a company." },
        { "strJobSuccess", "Job completed successfully." },
        { "strResignAlert", "You have resigned." },
        { "strBasicWebDesign", "Web Designer" },
        { "strBasicMobileAppDev", "Mobile App Developer" },
        { "strBasicGameDesign", "Game Developer" },
        { "strBasicCyberSecurity", "Cybersecurity Specialist" },
        { "strBasicDBAdministrator", "Database Administrator" },
        { "strBasicDataAnalytics", "Data Analyst" },
        { "strBasicRoboticCoding", "Robotics Specialist" },
        { "strBasicAccounting", "Accountant" },
        { "strBasicFinance", "Financial Analyst" },
        { "strBasicGraphicDesign", "Graphic Designer" },
        { "strBasicVideoEditing", "Video Editor" },
        { "strBasicDigitalPhotography", "Photographer" },
        { "strBasicDigitalMarketing", "Digital Marketing Specialist" },
        { "strBasicSocialMediaExpert", "Social Media Manager" },
        { "strBasicECommerce", "E-Commerce Specialist" },
        { "strBasicMarketing", "Marketing Specialist" },
        { "strBasicFitness", "Fitness Trainer" },
        { "strWebDesign", "Web Design Specialist" },
        { "strMobileAppDev", "Mobile App Development Specialist" },
        { "strGameDesign", "Game Design Specialist" },
        { "strCyberSecurity", "Cybersecurity Specialist" },
        { "strDBAdministrator", "Database Administrator" },
        { "strDataAnalytics", "Data Analyst" },
        { "strRoboticCoding", "Robotic Coding Specialist" },
        { "strAccounting", "Accountant" },
        { "strFinance", "Financial Analyst" },
        { "strGraphicDesign", "Graphic Designer" },
        { "strVideoEditing", "Video Editor" },
        { "strDigitalPhotography", "Photographer" },
        { "strDigitalMarketing", "Digital Marketing Specialist" },
        { "strSocialMediaExpert", "Social Media Manager" },
        { "strECommerce", "E-Commerce Specialist" },
        { "strMarketing", "Sales and Marketing Specialist" },
        { "strSportTrainer", "Fitness Trainer" },
        { "strCooking", "Chef" },
        { "strBeekeeping", "Beekeeper" },
        { "strElectronic", "Electronic Technician" },
        { "strHardware", "Computer Hardware Specialist" },
        { "strBeautyCosmetics", "Beauty Specialist" },
        { "strPetCare", "Pet Caretaker" },
        { "strElectronicalEngineering", "Electrical and Electronic Engineer" },
        { "strArchitecture", "Architect" },
        { "strAgricultureEngineering", "Agricultural Engineer" },
        { "strMechatronicEngineering", "Mechatronics Engineer" },
        { "strVeterinary", "Veterinarian" },
        { "strAdMarketing", "Advertiser" },
        { "strSportsScience", "Sports Science Specialist" },
        { "strGastronomy", "Chef" },
        { "strFinanceAccounting", "Accounting and Finance Specialist" },
        { "strDigitalArt", "Digital Designer" },
        { "strDataSciences", "Data Scientist" },
        { "strCinemaTelevision", "Radio, Television, and Cinema Specialist" },
        { "strTourism", "Tourism Manager" },
        { "strLogistics", "Logistics Manager" },
        { "strCleaning", "Cleaner" },
        { "strProduction", "Production Worker" },
        { "strWarehouse", "Warehouse Assistant" },
        { "strDeparmentOfficer", "Department Store Attendant" },
        { "strPackaging", "Packaging Assistant" },
        { "strFactory", "Factory Worker" },
        { "strCargoOfficer", "Cargo Attendant" },
        { "strHotelCrew", "Hotel Staff" },
        { "strPetWalking", "Pet Walker" },
        // Rows whose title is the key's words, "Engineering" read as "Engineer".
        { "strBarista", "Barista" },
        { "strGardener", "Gardener" },
        { "strComputerEngineering", "Computer Engineer" },
        { "strIndustrialEngineering", "Industrial Engineer" },
        { "strMechanicalEngineering", "Mechanical Engineer" },
        { "strCivilEngineering", "Civil Engineer" },
        { "strTeacher", "Teacher" },
        { "strDoctor", "Doctor" },
        { "strNurse", "Nurse" },
        { "strWaiter", "Waiter" },
        { "strCourier", "Courier" },
        { "strCashier", "Cashier" },
        { "strDishwasher", "Dishwasher" },
        // Adverts quoted as they stand.
        { "strDescCleaning", "We are seeking a cleaner experienced in cleaning." },
        { "strDescBasicWebDesign", "We are looking for an experienced web designer for the design and development of websites." },
    };

    // Junior row and its senior row; true where the two share one advert in English.
    public static TheoryData<int, int, bool> JuniorSeniorAdverts => new()
    {
        { 1, 18, false }, { 2, 19, false }, { 3, 20, false }, { 4, 21, false }, { 5, 22, true },
        { 6, 23, false }, { 7, 24, true }, { 8, 25, true }, { 9, 26, true }, { 10, 27, true },
        { 11, 28, false }, { 12, 29, true }, { 13, 30, true }, { 14, 31, true }, { 15, 32, true },
        { 16, 33, false }, { 17, 34, true },
    };

    /// <summary>
    /// Compares the whole sequence, so a swap of two keys fails just as a missing or renamed one
    /// does. The index-based tests rely on this order.
    /// </summary>
    [Fact]
    public void KeysAreTheCatalogueKeysInOrder()
    {
        var keys = JobStringsTable.Entries.Select(e => e.Key).ToArray();

        // Guards the expected list: if the same key were removed here and in the table, the
        // sequences would still match and only this count would fail.
        Assert.Equal(159, ExpectedKeys.Length);
        Assert.Equal(ExpectedKeys, keys);
        // Keeps the tidier spelling out by name, so that a well-meant correction of the key fails
        // with a clear reason.
        Assert.DoesNotContain("strDepartmentOfficer", keys);
    }

    [Theory]
    [MemberData(nameof(QuotedEnglish))]
    public void EnglishTextIsExact(string key, string text)
    {
        Assert.Equal(text, Entry(key).EN);
    }

    /// <summary>
    /// Ties the two blocks together row by row, which is what makes it valid to reach a job's
    /// advert from its title's position.
    /// </summary>
    [Fact]
    public void EachRowsAdvertKeyIsItsTitleKeyWithDesc()
    {
        var entries = JobStringsTable.Entries;

        for (var row = 0; row < Rows; row++)
        {
            var title = entries[FirstTitle + row].Key;
            // Cuts the leading "str" and puts "strDesc" in its place. For row = 0, index 7 holds
            // strBasicWebDesign, so index 83 must hold strDescBasicWebDesign; the last pair is
            // indexes 82 and 158.
            Assert.Equal("strDesc" + title["str".Length..], entries[FirstAdvert + row].Key);
        }
    }

    /// <summary>
    /// In each of the 17 pairs the senior row is the junior row plus 17: row 1 is strBasicWebDesign
    /// and row 18 is strWebDesign. Ten pairs share an advert and seven do not. Both outcomes are
    /// asserted, so editing just one text of a shared pair fails here, as does making a separate
    /// pair alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(JuniorSeniorAdverts))]
    public void JuniorAndSeniorRowsShareAnAdvertOnlyWhereTheCatalogueDoes(int junior, int senior, bool shared)
    {
        var juniorText = Advert(junior).EN;
        var seniorText = Advert(senior).EN;

        Assert.Equal(shared, juniorText == seniorText);
    }

    /// <summary>
    /// Covers panel texts, titles and adverts in each listed language. IsDigit accepts decimal
    /// digits of other scripts as well, so Arabic-Indic or Devanagari digits are caught along with
    /// 0 to 9.
    /// </summary>
    [Fact]
    public void NoTextCarriesADigit()
    {
        // Collects the offending texts before asserting, so a failure names the key and language
        // of the faults instead of stopping at the first.
        var faults = AllTexts()
            .Where(t => t.Text.Any(char.IsDigit))
            .Select(t => $"{t.Key} {t.Language}: {t.Text}")
            .ToList();

        Assert.Empty(faults);
    }

    /// <summary>
    /// Walks 76 rows in 13 languages, 988 title and advert pairs, and gathers the faults in one
    /// list so that a single run reports them together. The 7 panel texts lie outside both blocks
    /// and are not held to either rule.
    /// </summary>
    [Fact]
    public void TitlesAreBareLabelsAndAdvertsAreSentences()
    {
        var entries = JobStringsTable.Entries;
        var faults = new List<string>();

        for (var row = 0; row < Rows; row++)
        {
            foreach (var code in Languages)
            {
                var title = entries[FirstTitle + row].TextFor(code);
                var advert = entries[FirstAdvert + row].TextFor(code);
                // Only a closing stop counts against a title; other punctuation passes.
                if (EndsAsSentence(title))
                    faults.Add($"title {entries[FirstTitle + row].Key} {code}: {title}");
                // An advert that ends in "!", "?" or a trailing space fails, because only the two
                // stops in EndsAsSentence are accepted as the last character.
                if (!EndsAsSentence(advert))
                    faults.Add($"advert {entries[FirstAdvert + row].Key} {code}: {advert}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Fails the test if the key is missing or occurs twice, so a lookup can't quietly take the
    /// first of two rows.
    /// </summary>
    private static LangEntry Entry(string key) => Assert.Single(JobStringsTable.Entries, e => e.Key == key);

    /// <summary>
    /// Takes the catalogue's row number, which starts at 1, unlike the loops above that count from
    /// 0. Row 1 gives index 83 and row 76 gives index 158, the last entry.
    /// </summary>
    private static LangEntry Advert(int row) => JobStringsTable.Entries[FirstAdvert + row - 1];

    /// <summary>
    /// U+0964 is the danda, the full stop of Hindi text, so Hindi adverts may end with it in place
    /// of ".". An empty string ends with neither, so an empty advert is reported while an empty
    /// title is not.
    /// </summary>
    private static bool EndsAsSentence(string text) => text.EndsWith('.') || text.EndsWith('\u0964');

    /// <summary>
    /// Flattens the table to one item per entry and language, 159 × 13 = 2067 texts, keeping key
    /// and code with each text so that a fault can be traced.
    /// </summary>
    private static IEnumerable<(string Key, string Language, string Text)> AllTexts() =>
        JobStringsTable.Entries.SelectMany(e => Languages.Select(code => (e.Key, code, e.TextFor(code))));
}
