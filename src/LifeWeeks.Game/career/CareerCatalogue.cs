/*
 * Builds the starting lists of courses, jobs and sectors from constant row tables. The rows carry
 * no ids: a course or sector gets its position plus one, and the numbers in the sector and
 * requirement columns point at those positions, so inserting or moving a row renumbers what
 * follows and misdirects these links. One table feeds both the courses and the first 63 jobs,
 * while a second adds the jobs without a course. A course's price here is only a factor, which
 * Courses.Offer multiplies by a drawn number: factor 4 with 150 gives 600. Each call creates new
 * objects, so Courses.Catalogue can lengthen the university rows it receives without altering the
 * tables.
 */
namespace LifeWeeks.Game;

/// <summary>
/// The career catalogues of a new game: 63 courses, 76 jobs and 19 business sectors. These rows are the game's
/// balance data and go into the saved record as they stand, irregular rows included.
/// </summary>
public static class CareerCatalogue
{
    /// <summary>
    /// Marks a missing requirement. It is stored as the one element of the requirement list rather
    /// than as an empty list, so course 1 carries [-1] while course 18 carries [1]. Ids start at 1,
    /// so the marker cannot be mistaken for a course.
    /// </summary>
    private const int None = -1;

    /// <summary>The six founding prices of the investment levels, the same for every sector.</summary>
    private static readonly float[] LevelPrices = [50_000, 200_000, 1_000_000, 10_000_000, 50_000_000, 250_000_000];

    // Row k describes course k and job k. Kept exactly, also where a row breaks its neighbours' pattern:
    // course 29 has no requirement, 30 requires 16, 31 lies in sector 5, 33 shares the icon of 16.
    private static readonly (string Type, string Name, string Icon, int Sector, float CourseFactor, int CourseWeeks,
        int Requires, float JobFactor, int JobWeeks)[] Subjects =
    [
        ("online", "strBasicWebDesign", "WebDesign", 1, 4, 12, None, 4, 4), // 1
        ("online", "strBasicMobileAppDev", "MobileAppDev", 1, 4, 14, None, 5, 6), // 2
        ("online", "strBasicGameDesign", "GameDesign", 1, 5, 16, None, 5, 8), // 3
        ("online", "strBasicCyberSecurity", "CyberSecurity", 1, 5, 16, None, 5, 6), // 4
        ("online", "strBasicDBAdministrator", "DBAdministrator", 1, 6, 16, None, 5, 6), // 5
        ("online", "strBasicDataAnalytics", "DataAnalytics", 2, 6, 16, None, 5, 6), // 6
        ("online", "strBasicRoboticCoding", "RoboticCoding", 1, 5, 12, None, 5, 8), // 7
        ("online", "strBasicAccounting", "Accounting", 3, 4, 12, None, 4, 4), // 8
        ("online", "strBasicFinance", "Finance", 3, 4, 14, None, 4, 4), // 9
        ("online", "strBasicGraphicDesign", "GraphicDesign", 4, 4, 12, None, 4, 4), // 10
        ("online", "strBasicVideoEditing", "VideoEditing", 4, 5, 16, None, 5, 4), // 11
        ("online", "strBasicDigitalPhotography", "DigitalPhotography", 4, 4, 14, None, 4, 2), // 12
        ("online", "strBasicDigitalMarketing", "DigitalMarketing", 5, 5, 16, None, 5, 6), // 13
        ("online", "strBasicSocialMediaExpert", "SocialMediaExpert", 6, 4, 12, None, 4, 4), // 14
        ("online", "strBasicECommerce", "ECommerce", 5, 6, 20, None, 6, 8), // 15
        ("online", "strBasicMarketing", "BasicMarketing", 5, 5, 12, None, 5, 8), // 16
        ("online", "strBasicFitness", "BasicFitness", 7, 4, 12, None, 4, 4), // 17
        ("formal", "strWebDesign", "WebDesign", 1, 4, 24, 1, 7, 6), // 18
        ("formal", "strMobileAppDev", "MobileAppDev", 1, 5, 28, 2, 8, 8), // 19
        ("formal", "strGameDesign", "GameDesign", 1, 5, 32, 3, 8, 10), // 20
        ("formal", "strCyberSecurity", "CyberSecurity", 1, 6, 32, 4, 8, 8), // 21
        ("formal", "strDBAdministrator", "DBAdministrator", 1, 6, 32, 5, 8, 8), // 22
        ("formal", "strDataAnalytics", "DataAnalytics", 2, 6, 32, 6, 8, 8), // 23
        ("formal", "strRoboticCoding", "RoboticCoding", 1, 6, 32, 7, 8, 10), // 24
        ("formal", "strAccounting", "Accounting", 3, 4, 24, 8, 7, 6), // 25
        ("formal", "strFinance", "Finance", 3, 6, 32, 9, 8, 6), // 26
        ("formal", "strGraphicDesign", "GraphicDesign", 4, 4, 24, 10, 7, 6), // 27
        ("formal", "strVideoEditing", "VideoEditing", 4, 6, 28, 11, 7, 6), // 28
        ("formal", "strDigitalPhotography", "DigitalPhotography", 4, 5, 24, None, 5, 4), // 29
        ("formal", "strDigitalMarketing", "DigitalMarketing", 5, 6, 28, 16, 8, 8), // 30
        ("formal", "strSocialMediaExpert", "SocialMediaExpert", 5, 5, 24, 14, 6, 6), // 31
        ("formal", "strECommerce", "ECommerce", 5, 7, 32, 15, 8, 8), // 32
        ("formal", "strMarketing", "BasicMarketing", 5, 7, 32, 16, 8, 8), // 33
        ("formal", "strSportTrainer", "SportTrainer", 7, 5, 24, None, 6, 6), // 34
        ("formal", "strCooking", "Cooking", 8, 4, 28, None, 6, 6), // 35
        ("formal", "strBarista", "Barista", 8, 5, 28, None, 5, 6), // 36
        ("formal", "strBeekeeping", "Beekeeping", 9, 4, 24, None, 4, 4), // 37
        ("formal", "strGardener", "Gardener", 9, 4, 24, None, 5, 4), // 38
        ("formal", "strElectronic", "Electronic", 10, 5, 28, None, 7, 6), // 39
        ("formal", "strHardware", "Hardware", 10, 4, 24, None, 7, 6), // 40
        ("formal", "strBeautyCosmetics", "BeautyCosmetics", 11, 6, 24, None, 6, 6), // 41
        ("formal", "strPetCare", "PetCare", 12, 4, 24, None, 6, 4), // 42
        ("edu", "strComputerEngineering", "ComputerEngineering", 1, 6, 104, None, 12, 12), // 43
        ("edu", "strElectronicalEngineering", "ElectronicalEngineering", 10, 5, 104, None, 11, 12), // 44
        ("edu", "strIndustrialEngineering", "IndustrialEngineering", 13, 5, 104, None, 11, 12), // 45
        ("edu", "strMechanicalEngineering", "MechanicalEngineering", 13, 5, 104, None, 11, 12), // 46
        ("edu", "strArchitecture", "Architecture", 14, 5, 104, None, 11, 12), // 47
        ("edu", "strCivilEngineering", "CivilEngineering", 14, 5, 104, None, 11, 12), // 48
        ("edu", "strAgricultureEngineering", "AgricultureEngineering", 9, 5, 104, None, 11, 12), // 49
        ("edu", "strMechatronicEngineering", "MechatronicEngineering", 10, 6, 104, None, 13, 12), // 50
        ("edu", "strTeacher", "Teacher", 15, 4, 104, None, 10, 6), // 51
        ("edu", "strDoctor", "Doctor", 16, 7, 104, None, 18, 4), // 52
        ("edu", "strNurse", "Nurse", 16, 5, 104, None, 12, 4), // 53
        ("edu", "strVeterinary", "Veterinary", 12, 4, 104, None, 10, 6), // 54
        ("edu", "strAdMarketing", "AdMarketing", 5, 4, 104, None, 12, 12), // 55
        ("edu", "strSportsScience", "SportsScience", 7, 4, 104, None, 9, 8), // 56
        ("edu", "strGastronomy", "Gastronomy", 8, 4, 104, None, 8, 8), // 57
        ("edu", "strFinanceAccounting", "FinanceAccounting", 3, 5, 104, None, 12, 10), // 58
        ("edu", "strDigitalArt", "DigitalArt", 4, 5, 104, None, 9, 12), // 59
        ("edu", "strDataSciences", "DataSciences", 2, 5, 104, None, 13, 12), // 60
        ("edu", "strCinemaTelevision", "CinemaTelevision", 6, 5, 104, None, 10, 6), // 61
        ("edu", "strTourism", "Tourism", 17, 5, 104, None, 9, 6), // 62
        ("edu", "strLogistics", "Logistics", 18, 4, 104, None, 8, 6), // 63
    ];

    // Jobs 64 to 76 need no course. "Deparment" is spelt so: the keys are stored in saved records.
    private static readonly (string Name, string Desc, string Icon, int Sector, float Factor, int Weeks)[] PlainJobs =
    [
        ("strCleaning", "strDescCleaning", "Cleaning", 19, 3, 2), // 64
        ("strProduction", "strDescProduction", "Production", 13, 3, 2), // 65
        ("strWarehouse", "strDescWarehouse", "Warehouse", 18, 3, 2), // 66
        ("strWaiter", "strDescWaiter", "Waiter", 8, 3, 2), // 67
        ("strDeparmentOfficer", "strDescDeparmentOfficer", "DeparmentOfficer", 19, 3, 2), // 68
        ("strCourier", "strDescCourier", "Courier", 18, 3, 2), // 69
        ("strCashier", "strDescCashier", "Cashier", 19, 3, 2), // 70
        ("strPackaging", "strDescPackaging", "Packaging", 13, 3, 2), // 71
        ("strFactory", "strDescFactory", "Factory", 13, 3, 2), // 72
        ("strCargoOfficer", "strDescCargoOfficer", "CargoOfficer", 18, 3, 2), // 73
        ("strHotelCrew", "strDescHotelCrew", "HotelCrew", 17, 3, 2), // 74
        ("strDishwasher", "strDescDishwasher", "Dishwasher", 8, 3, 2), // 75
        ("strPetWalking", "strDescPetWalking", "PetWalking", 12, 2, 2), // 76
    ];

    /// <summary>
    /// A row's position is the sector id that the Sector column of courses and jobs refers to:
    /// strCooking, strBarista and strWaiter all say 8, which is FoodAndDrinks. Those columns hold
    /// only 1 to 19, so each finds a row here. Swapping two rows would move their courses and jobs
    /// to the wrong sector without any error, and Courses.Complete, which looks the sector up by
    /// this id, would credit the experience there. New sectors belong at the end.
    /// </summary>
    private static readonly (string Icon, int ProfitRate, int Stability)[] SectorRows =
    [
        ("Software", 4, 3), // 1
        ("DataSciences", 5, 2), // 2
        ("Finance", 5, 4), // 3
        ("Design", 3, 5), // 4
        ("Marketing", 4, 3), // 5
        ("Media", 5, 3), // 6
        ("Sports", 5, 3), // 7
        ("FoodAndDrinks", 3, 5), // 8
        ("Agriculture", 3, 4), // 9
        ("Technology", 4, 3), // 10
        ("Beauty", 5, 4), // 11
        ("Pets", 3, 4), // 12
        ("Industry", 4, 4), // 13
        ("Construction", 4, 3), // 14
        ("Education", 3, 5), // 15
        ("Health", 4, 4), // 16
        ("Tourism", 5, 2), // 17
        ("Logistics", 3, 4), // 18
        ("RetailStore", 3, 3), // 19
    ];

    /// <summary>The 63 courses in id order. Every university course takes 104 weeks here.</summary>
    public static List<SkillModal> Courses() =>
        Subjects.Select((s, i) => new SkillModal(i + 1, s.Name, CourseDescription(s.Icon), s.Type, s.Icon, s.Sector,
            s.CourseFactor, s.CourseWeeks, [s.Requires], 0, 0)).ToList();

    /// <summary>The 76 jobs: job k of 1 to 63 requires course k; the rest require nothing.</summary>
    public static List<JobModal> Jobs()
    {
        // The index counts from 0, so i + 1 is both the job's number and the id of the course it
        // requires. Index 17 gives job 18: titled strWebDesign like its course, 6 weeks, requiring
        // [18]. The course's own Requires column is not carried over, so job 18 does not list
        // course 1, although course 18 needs it. The job's factor and weeks come from their own
        // columns, not from the course's.
        var jobs = Subjects.Select((s, i) => new JobModal(s.Name, JobDescription(i + 1, s.Icon), s.Icon, s.Sector,
            s.JobFactor, s.JobWeeks, [i + 1], false, 0)).ToList();
        // Appended after the course jobs so that list index 63 holds job 64; putting these first
        // would shift all the job numbers. These rows name their description key in full and so
        // bypass JobDescription.
        jobs.AddRange(PlainJobs.Select(j => new JobModal(j.Name, j.Desc, j.Icon, j.Sector, j.Factor, j.Weeks, [None], false, 0)));
        return jobs;
    }

    /// <summary>The 19 sectors in id order. They share one list of level prices until the record is stored.</summary>
    public static List<SectorModal> Sectors()
    {
        // Copied from the static array on each call, so a change to the returned list cannot reach
        // the prices of a later call. It is made once, outside the projection, which is why the
        // sectors of one call are handed the same list: until the record is stored, an edit meant
        // for one sector could show in the others.
        var prices = LevelPrices.ToList();
        // The name key is built from the id and must match the one CareerRows.Sector looks up in
        // SectorStrings: index 2 gives id 3, key "strSectorID_3" and icon Finance.
        return SectorRows.Select((s, i) =>
            new SectorModal(i + 1, "strSectorID_" + (i + 1), s.Icon, s.ProfitRate, s.Stability, prices, 0)).ToList();
    }

    /// <summary>
    /// The key comes from the icon, not the name, so courses with the same icon share one text: 1
    /// and 18 both get "strDescWebDesign", 16 and 33 both "strDescBasicMarketing". Renaming an icon
    /// therefore changes the text key too. JobDescription falls back to this for jobs 16 and 17,
    /// whose icons already begin with "Basic"; its prefix for jobs up to 15 would double the word
    /// there.
    /// </summary>
    private static string CourseDescription(string icon) => "strDesc" + icon;

    // Jobs 1 to 15 have adverts of their own; job 33 has the one its course does not use.
    private static string JobDescription(int id, string icon) => id switch
    {
        <= 15 => "strDescBasic" + icon,
        33 => "strDescMarketing",
        _ => CourseDescription(icon),
    };
}
