using System.Globalization;

namespace LifeWeeks.Game;

/// <summary>
/// The channel's fixed lists: video categories, promotion packages, sponsor names, and the editors and
/// equipment of the video form with their costs and stars.
/// </summary>
public static class ChannelCatalogue
{
    /// <summary>Videos a week that cost money only; each further one costs diamonds on top.</summary>
    public const int FreeVideosPerWeek = 2;
    public const int ExtraVideoDiamonds = 50;
    public const int MaxNameLength = 29;
    public const string DefaultTitle = "My Video";

    /// <summary>The two video-editing courses that raise the stars of editing one's own videos.</summary>
    public const int BasicEditingSkill = 11;
    public const int AdvancedEditingSkill = 28;

    public static readonly string[] EditorKeys = ["strYou", "strAmateur", "strPro", "strExpert"];
    public static readonly float[] EditorCosts = [0, 150, 500, 1000];
    public static readonly string[] EquipmentKeys = ["strPhone", "strCamera", "strProCamera"];
    public static readonly float[] EquipmentCosts = [0, 250, 500];

    /// <summary>The popularity words, by popularity minus 1.</summary>
    public static readonly string[] RateKeys = ["strVeryLow", "strLow", "strNormal", "strHigh", "strVeryHigh", "strExpert"];

    public static readonly IReadOnlyList<string> SponsorNames =
    [
        "NewTech INC", "TheBeauty", "SkyWorks", "PureEnergy", "FastForward", "BrightFuture", "SmartSolutions",
        "TheInnovation", "TrueVision", "BlueSky", "CoreImpact", "PowerBase", "DreamLine", "FreshStart", "GoldPeak",
        "EasyGo", "StrongHold", "ClearMind", "MaxValue", "NextStep",
    ];

    /// <summary>The nine categories in id order; a category's place is its id minus 1.</summary>
    public static readonly IReadOnlyList<VideoCatModal> Categories =
    [
        new(1, "strVlog", 3, 5, 250),
        new(2, "strGame", 2, 5, 0),
        new(3, "strTravel", 4, 5, 1000),
        new(4, "strEducation", 5, 2, 100),
        new(5, "strTechnology", 4, 4, 500),
        new(6, "strFinance", 5, 3, 100),
        new(7, "strEntertainment", 3, 5, 250),
        new(8, "strCooking", 3, 4, 250),
        new(9, "strSport", 3, 3, 100),
    ];

    public static readonly IReadOnlyList<PromoModal> Promos =
    [
        new(10, 50, 10),
        new(250, 500, 50),
        new(500, 1000, 100),
        new(1000, 2500, 250),
        new(2500, 5000, 500),
        new(5000, 10000, 1000),
        new(50000, 100000, 10000),
    ];

    public static string IconOf(int catID) => "TubeICons/Cat" + catID.ToString(CultureInfo.InvariantCulture);

    /// <summary>The category of an id; a stored id outside the catalogue falls back to the first.</summary>
    public static VideoCatModal CategoryOf(int catID) =>
        Categories.FirstOrDefault(c => c.CatID == catID) ?? Categories[0];

    /// <summary>Stars of an editor: editing oneself earns one more per video-editing course owned.</summary>
    public static int EditorStars(DataBase db, int editor)
    {
        if (editor != 0)
            return editor;
        var skills = db.AvailableSkills;
        return 1 + (skills.Contains(BasicEditingSkill) ? 1 : 0) + (skills.Contains(AdvancedEditingSkill) ? 1 : 0);
    }

    public static int EquipmentStars(int equipment) => equipment + 1;

    /// <summary>A video's stars: the editor's and the equipment's, less one, so 1 to 5.</summary>
    public static int VideoStars(int editorStars, int equipmentStars) => editorStars + equipmentStars - 1;

    /// <summary>What a video costs: the category, then the editor, then the equipment, in single precision.</summary>
    public static float VideoCost(VideoCatModal category, int editor, int equipment) =>
        category.CatCost + EditorCosts[editor] + EquipmentCosts[equipment];
}
