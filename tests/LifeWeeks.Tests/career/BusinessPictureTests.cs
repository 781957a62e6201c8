/*
 * Drives the business panels of the real game scene and saves a picture of each stop, once per
 * language. Prepare fills the record with three businesses that differ in manager, cash and weeks.
 * The tests tap from panel to panel, and Picture renders whatever is on screen, so the order of
 * taps decides what each file shows. The pictures are compared with nothing; a logged image
 * warning or a failed step is what fails a test.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Screens;
using Xunit;
using static LifeWeeks.Tests.Career.BusinessScene;

namespace LifeWeeks.Tests.Career;

/// <summary>Pictures of the business panels with real rows, in the languages with the longest texts, to be looked at.</summary>
public class BusinessPictureTests
{
    /// <summary>
    /// Rows are listed newest first, so the order of the Own calls fixes the positions used below:
    /// row 1 is the studio, which the player runs at a loss with negative cash, and row 2 is the
    /// bakery with its hired manager.
    /// </summary>
    private static void Prepare(DataBase db)
    {
        db.playerStats.money = 1_234_567.89f;
        var shop = Business(1, "Corner Bakery", sector: 8, cash: 125_000_000.5f, manager: new ManagerModal(2, 398, "Armaan Christensen", 4));
        shop.businessIncome = 9_000;
        shop.businessExpense = 7_000;
        shop.businessSellingPrice = 40_000;
        shop.boostDuration = 12;
        Own(db, shop);
        var studio = Business(2, "<b>Pixel</b> & Co", sector: 15, cash: -50);
        studio.businessIncome = 1_000;
        studio.businessExpense = 1_500;
        studio.closingDuration = 2;
        Own(db, studio);
        Own(db, Business(3, "Nobody's Farm", sector: 1, cash: 4_000, manager: BusinessRules.Nobody()));
        db.AllSectorList[2].sectorExp = 64.5f;
    }

    public static TheoryData<string> Languages => new() { "EN", "AR", "IN", "DE" };

    private static void Picture(HeadlessHost host, string name, string langId)
    {
        host.Frame();
        host.RenderPng(Screens.Screens.File("business-" + name + "-" + langId));
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPanelIsDrawnWithRealRows(string langId)
    {
        using var host = Start(Prepare, langId);
        Open(host);
        Picture(host, "list", langId);

        host.Tap(Row(1));
        Picture(host, "detail", langId);
        host.Tap(Card(host).ManagerButton);
        Picture(host, "candidates", langId);
        host.Tap(ManagerPanel + "/BG/Header/CloseBtn");
        host.Tap(Card(host).Deposit);
        // The amount is typed but not approved, so the studio's cash is unchanged when the entry
        // is closed.
        AmountEntry(host).Field.Content = "1234.5";
        Picture(host, "amount", langId);
        host.Tap(InputPanel + "/BG/Header/CloseBtn");
        host.Tap(Detail + "/BG/Header/CloseBtn");
        host.Tap(Row(2));
        Picture(host, "detail-hired", langId);
        host.Tap(Detail + "/BG/Header/CloseBtn");

        host.Tap(CreateButton);
        Picture(host, "sectors", langId);
        host.Tap(Sectors + "/SectorTemplate2");
        host.Tap(SectorCard(host).Levels);
        Picture(host, "levels", langId);
        ChooseLevel(host, 5);
        Picture(host, "sector", langId);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNameEntryIsDrawn(string langId)
    {
        using var host = Start(db => db.playerStats.money = 60_000, langId);
        Open(host);
        host.Tap(CreateButton);
        host.Tap(Sectors + "/SectorTemplate0");
        host.Tap(SectorCard(host).Create);
        Picture(host, "name", langId);
    }
}
