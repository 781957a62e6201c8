/*
 * Compares the icon files beside the test binaries with the list of resource paths the game uses.
 * ExpectedPaths builds that list from the name tables, and ShippedIcons lists the files really on
 * disk. The first feeds the check that each needed icon exists with the right view box; the second
 * feeds the checks on content and drawing, which therefore also cover files that no table names. A
 * new icon needs an entry in a table and a new total in the count test.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Xunit;

namespace LifeWeeks.Tests.Assets;

/// <summary>Every image the game asks for by resource path exists as a simple SVG the renderer can draw.</summary>
public class IconSetTests
{
    /// <summary>
    /// The icons are read from the output directory of the test build, so they have to be copied
    /// there along with the binaries.
    /// </summary>
    private static readonly string IconRoot = Path.Combine(AppContext.BaseDirectory, "assets", "icons");

    /// <summary>
    /// These names may hold a subfolder of their own, such as Houses/0, which ends up as
    /// LifeIcons/Houses/0.
    /// </summary>
    private static readonly string[] LifeOptions =
    [
        "Houses/0", "Houses/1", "Houses/2", "Houses/3", "Houses/4", "Houses/5", "Houses/6", "Houses/7", "Houses/8",
        "Houses/9", "Cars/Car0", "Cars/Car1", "Cars/Car2", "Cars/Car3", "Cars/Car4", "Cars/Car5", "Cars/Car6",
        "Cars/Car7", "Cars/Car8", "Cars/Car9", "Cars/Car10", "Spaghetti", "Bread", "FastFood", "Restaurant",
        "LuxRestaurant", "None", "Insurance", "InsurancePlus", "Maid",
    ];

    // Course icons; jobs 1 to 63 use the same names.
    private static readonly string[] Courses =
    [
        "WebDesign", "MobileAppDev", "GameDesign", "CyberSecurity", "DBAdministrator", "DataAnalytics",
        "RoboticCoding", "Accounting", "Finance", "GraphicDesign", "VideoEditing", "DigitalPhotography",
        "DigitalMarketing", "SocialMediaExpert", "ECommerce", "BasicMarketing", "BasicFitness", "SportTrainer",
        "Cooking", "Barista", "Beekeeping", "Gardener", "Electronic", "Hardware", "BeautyCosmetics", "PetCare",
        "ComputerEngineering", "ElectronicalEngineering", "IndustrialEngineering", "MechanicalEngineering",
        "Architecture", "CivilEngineering", "AgricultureEngineering", "MechatronicEngineering", "Teacher", "Doctor",
        "Nurse", "Veterinary", "AdMarketing", "SportsScience", "Gastronomy", "FinanceAccounting", "DigitalArt",
        "DataSciences", "CinemaTelevision", "Tourism", "Logistics",
    ];

    // Jobs that need no course; "DeparmentOfficer" is spelled so in the job catalogue.
    private static readonly string[] PlainJobs =
    [
        "Cleaning", "Production", "Warehouse", "Waiter", "DeparmentOfficer", "Courier", "Cashier", "Packaging",
        "Factory", "CargoOfficer", "HotelCrew", "Dishwasher", "PetWalking",
    ];

    /// <summary>
    /// Some names, such as Finance and Tourism, also occur among the courses. They are different
    /// files because each table gets its own folder.
    /// </summary>
    private static readonly string[] Sectors =
    [
        "Software", "DataSciences", "Finance", "Design", "Marketing", "Media", "Sports", "FoodAndDrinks",
        "Agriculture", "Technology", "Beauty", "Pets", "Industry", "Construction", "Education", "Health", "Tourism",
        "Logistics", "RetailStore",
    ];

    private static readonly string[] Tickers =
    [
        "AFFL", "MH", "AMZ", "GGL", "TSL", "NVD", "CPM", "WMT", "DIC", "FZR", "CO", "VZ", "FC", "NFPS", "INF", "MJD",
        "ORC", "STB", "FNB", "ABD", "BET", "FLL", "GOLD", "SILVER", "PLATINIUM", "OIL", "NTRLGAS", "ALUMINUM", "COPPER",
        "WHEAT", "CORN", "COTTON", "COCOA", "COFFEE", "SUGAR", "RICE", "BTC", "ETH", "BNB", "SOL", "ADA", "XRP", "DOT",
        "AVAX", "LINK", "LTC", "UNI", "ATOM", "XTZ", "FTT", "AAVE", "MKR", "SUSHI", "COMP", "STX", "FIL", "XMR", "HNT",
        "QNT", "NEO", "AR",
    ];

    /// <summary>
    /// These are the game's own codes for flag files; AR also stands among the tickers, again in a
    /// different folder.
    /// </summary>
    private static readonly string[] LanguageCodes =
        ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    private static readonly string[] Interface =
    [
        "Life", "Edu", "Jobs", "News", "Trade", "Business", "RealEstate", "Bank", "Skills", "MyTube", "Targets",
        "Support", "Menu", "BugReport", "Next", "Diamond", "Ad", "Money", "Health", "Morale", "Week", "Age", "Close",
        "Settings", "Tutorial", "NewGame", "Continue", "Community", "Lock", "Check", "Star", "ArrowUp", "ArrowDown",
        "Logo", "Highlight", "Spotlight",
    ];

    /// <summary>
    /// Compared with the local element name in exact case, so a namespace prefix does not hide a
    /// forbidden element.
    /// </summary>
    private static readonly string[] ForbiddenElements = ["text", "image", "filter", "mask", "foreignObject", "script"];

    /// <summary>
    /// Yields paths without extension and with forward slashes, as the game asks for them. The
    /// tests add the folder root and ".svg".
    /// </summary>
    public static IEnumerable<string> ExpectedPaths()
    {
        foreach (var name in LifeOptions) yield return "LifeIcons/" + name;
        foreach (var name in Courses) yield return "SkillIcons/" + name;
        yield return "SkillIcons/None";
        // A course name yields a second path here, since jobs have their own picture: WebDesign is
        // needed under both SkillIcons and JobIcons.
        foreach (var name in Courses.Concat(PlainJobs)) yield return "JobIcons/" + name;
        foreach (var name in Sectors) yield return "BusinessIcons/" + name;
        for (var i = 1; i <= 7; i++) yield return "BusinessManagerIcons/" + i;
        foreach (var ticker in Tickers) yield return "StockIcons/" + ticker;
        for (var i = 1; i <= 3; i++) yield return "RealEstateIcons/" + i;
        yield return "BankIcons/LoanIcon";
        yield return "BankIcons/InterestIcon";
        // The capital C in the folder name matters on file systems that tell upper from lower
        // case.
        for (var i = 1; i <= 9; i++) yield return "TubeICons/Cat" + i;
        foreach (var code in LanguageCodes) yield return "FlagIcons/" + code;
        foreach (var name in Interface) yield return "Icons/" + name;
    }

    public static TheoryData<string> ExpectedIcons() => new(ExpectedPaths());

    /// <summary>
    /// Backslashes are turned into slashes and the order is ordinal, so the test cases have the
    /// same names and order on each platform. The paths keep their extension, unlike those from
    /// ExpectedPaths.
    /// </summary>
    public static TheoryData<string> ShippedIcons() =>
        new(Directory.EnumerateFiles(IconRoot, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(IconRoot, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal));

    [Fact]
    public void TheListNamesEachIconOnce()
    {
        var paths = ExpectedPaths().ToList();
        // 30 life options, 47 courses and their None, 60 jobs, 19 sectors, 7 managers, 61 tickers,
        // 3 houses, 2 bank icons, 9 video categories, 13 flags and 36 interface icons make 288.
        // The fixed number catches a name dropped from a table by accident.
        Assert.Equal(288, paths.Count);
        Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [MemberData(nameof(ExpectedIcons))]
    public void IconExistsAsSvgWithTheGameViewBox(string resourcePath)
    {
        var file = Path.Combine(IconRoot, resourcePath + ".svg");
        Assert.True(File.Exists(file), $"missing icon {resourcePath}");

        var root = XDocument.Load(file).Root!;
        Assert.Equal("svg", root.Name.LocalName);
        // The text must match exactly, spaces included. A missing attribute converts to null and
        // fails here as well.
        Assert.Equal("0 0 128 128", (string?)root.Attribute("viewBox"));
    }

    [Theory]
    [MemberData(nameof(ShippedIcons))]
    public void IconUsesOnlySimpleSelfContainedSvg(string relativeFile)
    {
        var text = File.ReadAllText(Path.Combine(IconRoot, relativeFile));
        // These searches run over the raw text in any letter case. The word filter is refused
        // wherever it stands, even in an attribute, an id or a comment, which the element check
        // below would not notice.
        Assert.DoesNotContain("<text", text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("<image", text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("filter", text, StringComparison.OrdinalIgnoreCase);

        var document = XDocument.Parse(text);
        foreach (var element in document.Descendants())
        {
            Assert.DoesNotContain(element.Name.LocalName, ForbiddenElements);
            foreach (var attribute in element.Attributes())
            {
                var value = attribute.Value.Trim();
                // The local name covers xlink:href too. A link has to point to an id inside the
                // same file.
                if (attribute.Name.LocalName == "href")
                    Assert.StartsWith("#", value);
                // A value holding url( must also begin with it: fill="url(#a)" passes, while
                // url(other.svg#a) fails. A style such as "fill:url(#a)" fails too, so references
                // belong in their own attributes.
                if (value.Contains("url(", StringComparison.Ordinal))
                    Assert.StartsWith("url(#", value);
            }
        }
    }

    [Theory]
    [MemberData(nameof(ShippedIcons))]
    public void RendererDrawsTheIcon(string relativeFile)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(IconRoot, relativeFile));
        Assert.NotNull(picture);

        // Drawn at half size: the scale of 64/128 maps the 128-unit view box onto the whole
        // bitmap. Without it just the top left quarter would be seen.
        using var bitmap = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(64f / 128f);
            canvas.DrawPicture(picture);
        }

        var painted = 0;
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
                if (bitmap.GetPixel(x, y).Alpha > 0)
                    painted++;
        // More than 512 of the 4096 pixels must be painted. Any alpha above zero counts, so this
        // catches blank or nearly blank drawings but says nothing about colours.
        Assert.True(painted > 64 * 64 / 8, $"{relativeFile} draws almost nothing ({painted} pixels)");
    }
}
