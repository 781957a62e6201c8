/*
 * Checks the courses, jobs and sectors that a new game writes into its record. Sampled rows are
 * compared field by field with expected values, and further tests go through whole lists to see
 * that text keys exist and that sectors do not share their price lists. The constructor builds a
 * new record for each test case, so a test may change it freely.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Career;

/// <summary>Sample rows of the career catalogues, as a new game stores them, against the balance tables.</summary>
public class CareerCatalogueTests : IDisposable
{
    /// <summary>
    /// Has to exist before the constructor body runs, because NewGame.Record takes it; Dispose
    /// releases it after each case.
    /// </summary>
    private readonly PlatformScope _platform = new();
    private readonly DataBase _db;

    /// <summary>
    /// xUnit creates the class anew for each theory row as well, so no case sees another's changes.
    /// </summary>
    public CareerCatalogueTests() => _db = NewGame.Record(_platform);

    public void Dispose() => _platform.Dispose();

    // id, type, name key, description key, icon, sector, price factor, weeks, requirement
    public static TheoryData<int, string, string, string, string, int, float, int, int> Courses => new()
    {
        { 1, "online", "strBasicWebDesign", "strDescWebDesign", "WebDesign", 1, 4, 12, -1 },
        { 15, "online", "strBasicECommerce", "strDescECommerce", "ECommerce", 5, 6, 20, -1 },
        { 16, "online", "strBasicMarketing", "strDescBasicMarketing", "BasicMarketing", 5, 5, 12, -1 },
        { 17, "online", "strBasicFitness", "strDescBasicFitness", "BasicFitness", 7, 4, 12, -1 },
        { 18, "formal", "strWebDesign", "strDescWebDesign", "WebDesign", 1, 4, 24, 1 },
        { 29, "formal", "strDigitalPhotography", "strDescDigitalPhotography", "DigitalPhotography", 4, 5, 24, -1 },
        { 30, "formal", "strDigitalMarketing", "strDescDigitalMarketing", "DigitalMarketing", 5, 6, 28, 16 },
        { 31, "formal", "strSocialMediaExpert", "strDescSocialMediaExpert", "SocialMediaExpert", 5, 5, 24, 14 },
        { 33, "formal", "strMarketing", "strDescBasicMarketing", "BasicMarketing", 5, 7, 32, 16 },
        { 42, "formal", "strPetCare", "strDescPetCare", "PetCare", 12, 4, 24, -1 },
        { 43, "edu", "strComputerEngineering", "strDescComputerEngineering", "ComputerEngineering", 1, 6, 104, -1 },
        { 44, "edu", "strElectronicalEngineering", "strDescElectronicalEngineering", "ElectronicalEngineering", 10, 5, 104, -1 },
        { 52, "edu", "strDoctor", "strDescDoctor", "Doctor", 16, 7, 104, -1 },
        { 63, "edu", "strLogistics", "strDescLogistics", "Logistics", 18, 4, 104, -1 },
    };

    // row, name key, description key, icon, sector, pay factor, base weeks, requirement
    public static TheoryData<int, string, string, string, int, float, int, int> Jobs => new()
    {
        { 1, "strBasicWebDesign", "strDescBasicWebDesign", "WebDesign", 1, 4, 4, 1 },
        { 12, "strBasicDigitalPhotography", "strDescBasicDigitalPhotography", "DigitalPhotography", 4, 4, 2, 12 },
        { 15, "strBasicECommerce", "strDescBasicECommerce", "ECommerce", 5, 6, 8, 15 },
        { 16, "strBasicMarketing", "strDescBasicMarketing", "BasicMarketing", 5, 5, 8, 16 },
        { 18, "strWebDesign", "strDescWebDesign", "WebDesign", 1, 7, 6, 18 },
        { 29, "strDigitalPhotography", "strDescDigitalPhotography", "DigitalPhotography", 4, 5, 4, 29 },
        { 33, "strMarketing", "strDescMarketing", "BasicMarketing", 5, 8, 8, 33 },
        { 52, "strDoctor", "strDescDoctor", "Doctor", 16, 18, 4, 52 },
        { 63, "strLogistics", "strDescLogistics", "Logistics", 18, 8, 6, 63 },
        { 64, "strCleaning", "strDescCleaning", "Cleaning", 19, 3, 2, -1 },
        { 68, "strDeparmentOfficer", "strDescDeparmentOfficer", "DeparmentOfficer", 19, 3, 2, -1 },
        { 75, "strDishwasher", "strDescDishwasher", "Dishwasher", 8, 3, 2, -1 },
        { 76, "strPetWalking", "strDescPetWalking", "PetWalking", 12, 2, 2, -1 },
    };

    // id, icon, profit rate, stability
    public static TheoryData<int, string, int, int> Sectors => new()
    {
        { 1, "Software", 4, 3 },
        { 2, "DataSciences", 5, 2 },
        { 8, "FoodAndDrinks", 3, 5 },
        { 15, "Education", 3, 5 },
        { 19, "RetailStore", 3, 3 },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void CourseRowsAreAsTheTableGivesThem(int id, string type, string name, string desc, string icon, int sector,
        float factor, int weeks, int requirement)
    {
        // IDs start at 1 and follow the list order, so the course with ID n must stay at index n -
        // 1. Inserting a row in the middle shifts all later ones and breaks the requirements that
        // refer to them by number.
        var course = _db.AllSkillList[id - 1];

        Assert.Equal((id, type, name, desc, icon), (course.skillID, course.skillType, course.skillName, course.skillDesc, course.skillIcon));
        // The price field of the stored course holds the small factor from the table, such as 4,
        // not an amount of money.
        Assert.Equal((sector, factor, weeks), (course.skillSectorID, course.skillPrice, course.skillDuration));
        // The requirement is a list of one entry, and -1 is stored as that entry, so an empty list
        // would fail here. Course 18, strWebDesign, names course 1, strBasicWebDesign.
        Assert.Equal([requirement], course.skillRequirement);
        Assert.Equal((0f, 0), (course.sectorExpPoint, course.skillPublisher));
    }

    [Theory]
    [MemberData(nameof(Jobs))]
    public void JobRowsAreAsTheTableGivesThem(int row, string name, string desc, string icon, int sector, float factor,
        int weeks, int requirement)
    {
        // A job is found by its position alone, as the table gives it no ID to compare. A moved
        // row shows up as a mismatch of name and icon.
        var job = _db.AllJobList[row - 1];

        Assert.Equal((name, desc, icon), (job.jobName, job.jobDesc, job.jobIcon));
        Assert.Equal((sector, factor, weeks), (job.jobSectorID, job.estIncome, job.jobDuration));
        // In the sampled rows up to 63 the requirement equals the row number, which ties job 52,
        // strDoctor, to course 52 of the same name. The sampled rows from 64 on hold -1.
        // Renumbering the courses would therefore break the jobs too.
        Assert.Equal([requirement], job.jobRequirement);
        Assert.Equal((false, 0), (job.isFreelance, job.jobAdvertiser));
    }

    [Theory]
    [MemberData(nameof(Sectors))]
    public void SectorRowsAreAsTheTableGivesThem(int id, string icon, int profitRate, int stability)
    {
        var sector = _db.AllSectorList[id - 1];

        // The name key is built from the ID, so sector 8 must be called strSectorID_8.
        Assert.Equal((id, "strSectorID_" + id, icon), (sector.sectorID, sector.sectorName, sector.sectorIcon));
        Assert.Equal((profitRate, stability, 0f), (sector.sectorProfitRate, sector.sectorStability, sector.sectorExp));
        // All sampled sectors carry the same six prices in rising order; a difference in count,
        // order or amount fails the comparison.
        Assert.Equal([50_000f, 200_000f, 1_000_000f, 10_000_000f, 50_000_000f, 250_000_000f], sector.sectorPrices);
    }

    [Fact]
    public void OnceStoredEverySectorHoldsItsOwnPriceList()
    {
        // Writes into the first sector's list. If the sectors still shared one list after being
        // stored, the second would read 1 here instead of 50,000.
        _db.AllSectorList[0].sectorPrices[0] = 1;

        Assert.Equal(50_000f, _db.AllSectorList[1].sectorPrices[0]);
    }

    [Fact]
    public void EveryJobKeyIsInTheJobStrings()
    {
        var keys = JobStringsTable.Entries.Select(e => e.Key).ToHashSet();

        // Covers the whole job list, not only the samples, and Assert.All reports each failing job
        // instead of stopping at the first. A new job therefore needs both its name and its
        // description key in the table.
        Assert.All(_db.AllJobList, job =>
        {
            Assert.Contains(job.jobName, keys);
            Assert.Contains(job.jobDesc, keys);
        });
    }

    [Fact]
    public void EverySectorKeyIsInTheSectorStrings()
    {
        var keys = SectorStringsTable.Entries.Select(e => e.Key).ToHashSet();

        // Only the name is looked up, since a new sector needs just its strSectorID_ key in the
        // table.
        Assert.All(_db.AllSectorList, sector => Assert.Contains(sector.sectorName, keys));
    }
}
