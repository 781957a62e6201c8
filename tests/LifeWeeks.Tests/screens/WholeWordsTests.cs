/*
 * Opens many screens in twelve languages and reports each word that a label splits across two
 * lines. Taps lists the paths for a screen in the order they must be tapped, Player fills the
 * lists those paths lead into, and LaidOutLabels does the work of finding shown labels and their
 * cut words. A screen added to Taps is picked up by the theory by itself, but any row it taps has
 * to be backed by Player's data.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Career;
using LifeWeeks.Tests.Core;
using LifeWeeks.Tests.Render;
using Xunit;

namespace LifeWeeks.Tests.Screens;

/// <summary>
/// On the screens with the longest names, in the languages with the longest words, every label breaks its lines
/// between words only: a word too wide for its line shrinks the label instead of going on in the next line.
/// </summary>
public class WholeWordsTests
{
    private const string Estate = "Canvas/Panels/RealEstatePanel";
    private const string Listings = Estate + "/SearchHousePanel/BG/Body/Listings/HouseGridList";
    private const string Bank = "Canvas/Panels/BankPanel";

    // The taps that open each screen from the game screen, as a player goes.
    private static readonly Dictionary<string, string[]> Taps = new()
    {
        ["estate-owned"] = ["Canvas/FeatureGrid/btnRealEstate"],
        ["estate-list"] = ["Canvas/FeatureGrid/btnRealEstate", Estate + "/BG/Body/SearchHouse"],
        ["estate-detail"] = ["Canvas/FeatureGrid/btnRealEstate", Estate + "/BG/Body/SearchHouse", Listings + "/HouseTemplate1"],
        ["business-list"] = [BusinessScene.BusinessButton],
        ["business-detail"] = [BusinessScene.BusinessButton, BusinessScene.Row(1)],
        ["business-sectors"] = [BusinessScene.BusinessButton, BusinessScene.CreateButton],
        ["edu-list"] = [CareerRecords.Grid + "btnEdu", CareerRecords.EduBody + "/btnFormal"],
        ["edu-detail"] = [CareerRecords.Grid + "btnEdu", CareerRecords.EduBody + "/btnFormal", CareerRecords.EduList + "/EduTemplate2"],
        ["jobs-list"] = [CareerRecords.Grid + "btnJobs", CareerRecords.JobBody + "/btnFreelance"],
        ["jobs-detail"] = [CareerRecords.Grid + "btnJobs", CareerRecords.JobBody + "/btnFreelance", CareerRecords.JobList + "/JobTemplate1"],
        ["bank"] = ["Canvas/FeatureGrid/btnBank"],
        ["bank-offers"] = ["Canvas/FeatureGrid/btnBank", Bank + "/BG/Body/OfferBtns/btnLoanOffers"],
        ["trade"] = ["Canvas/FeatureGrid/btnTrade"],
        ["life"] = ["Canvas/FeatureGrid/btnLife"],
        ["news"] = ["Canvas/FeatureGrid/btnNews"],
        ["skills"] = ["Canvas/FeatureGrid/btnSkills"],
        ["channel"] = ["Canvas/FeatureGrid/btnMyTube"],
        ["targets"] = ["Canvas/FeatureGrid/btnTargets"],
        ["support"] = ["Canvas/FeatureGrid/btnSupport"],
    };

    /// <summary>
    /// Combines 12 languages with 19 screens into 228 cases, each starting its own scene. Inside
    /// this class the name Screens means this method and hides the static class of that name, which
    /// supplies picture paths.
    /// </summary>
    public static TheoryData<string, string> Screens()
    {
        var data = new TheoryData<string, string>();
        foreach (var lang in new[] { "DE", "IN", "NL", "RU", "PL", "TR", "FR", "ES", "PT", "IT", "ID", "AR" })
            foreach (var screen in Taps.Keys)
                data.Add(screen, lang);
        return data;
    }

    private static void Player(DataBase db)
    {
        db.playerStats.money = 1_234_567.89f;
        CareerRecords.RealOffers(db);
        // Room values cycle through 1 to 3 as the price rises: i = 5 gives 3, 1, 2 at 396,172.5.
        // "estate-detail" taps HouseTemplate1, so one house would not be enough.
        db.HousesForSaleList = Enumerable.Range(0, 6)
            .Select(i => new HouseModal(i, i % 3 + 1, (i + 1) % 3 + 1, (i + 2) % 3 + 1, 90_000 + 61_234.5f * i, 90_000 + 61_234.5f * i, 870))
            .ToList();
        db.MyHouseList = [new HouseModal(1, 2, 2, 3, 184_000, 190_112.4f, 1_811.75f)];
        // A long manager name and a nine-digit balance put pressure on the width of the labels.
        BusinessScene.Own(db, BusinessScene.Business(1, "Corner Bakery", sector: 8, cash: 125_000_000.5f,
            manager: new ManagerModal(2, 398, "Armaan Christensen", 4)));
        // "business-detail" taps Row(1), which counts from zero, so a second business has to be
        // owned. This one is given no manager.
        BusinessScene.Own(db, BusinessScene.Business(2, "Nobody's Farm", sector: 1, cash: 4_000));
        db.Bank.currentLoan = new CreditModal
        {
            creditPrice = 21_050.5f, creditPaidAmount = 33_000, creditInterestRate = 32.05f, creditInstallmentAmount = 825,
            creditStartingDuration = 12, creditDuration = 40,
        };
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void NoLabelCutsAWordInTwo(string screen, string langId)
    {
        using var host = GameSceneFixture.Start(Player, langId);
        // Goes strictly in order, since later paths lie inside panels opened by earlier taps.
        foreach (var tap in Taps[screen])
            host.Tap(tap);
        host.Frame();

        // Yields one message per cut word, naming the label it came from, and nothing for a label
        // that breaks only between words. The query is lazy and runs inside the assertion, while
        // the host is still open.
        var cut = LaidOutLabels.Shown(host.Scene)
            .SelectMany(label => LaidOutLabels.CutWords(label.Layout.Block).Select(word => $"'{word}' in '{label.Text.Content}'"));
        Assert.Empty(cut);
    }
}
