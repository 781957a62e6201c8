/*
 * Opens each screen in Arabic and checks where the "$" of an amount is drawn against its digits.
 * Taps holds the way to each screen, mostly built by Through, and the theory then keeps the shown
 * labels that have both a "$" and an Arabic character. The order of characters in the string
 * cannot prove anything here, since right-to-left layout moves them, so DollarsLeftOfDigits
 * compares drawn x positions.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Career;
using LifeWeeks.Tests.Core;
using LifeWeeks.Tests.Render;
using Xunit;

namespace LifeWeeks.Tests.Screens;

/// <summary>
/// In Arabic, every amount on the screens that put one after a text reads as the status bar does: its "$" is
/// drawn left of its digits, whether the amount is coloured, inside a row or in a box's plain message.
/// </summary>
public class RightToLeftAmountsTests
{
    private const string Channel = "Canvas/FeatureGrid/btnMyTube";
    private const string Bank = "Canvas/Panels/BankPanel";
    private const string Estate = "Canvas/Panels/RealEstatePanel";

    // The taps that open each screen from the game screen.
    private static readonly Dictionary<string, Action<HeadlessHost>> Taps = new()
    {
        ["channel"] = Through(Channel),
        ["withdraw-box"] = host =>
        {
            // Through only builds an action; the trailing call runs it at once. The card is looked
            // up afterwards because it is not there until its panel opens.
            Through(Channel, "Canvas/Panels/TubePanel/BG/Body/BottomBtns/WithdrawBtn")(host);
            host.Tap(host.Scene.FindObjectOfType<WithdrawCard>()!.Ok);
        },
        ["bank"] = Through("Canvas/FeatureGrid/btnBank"),
        ["bank-offer"] = Through("Canvas/FeatureGrid/btnBank", Bank + "/BG/Body/OfferBtns/btnLoanOffers",
            Bank + "/SearchLoanOfferPanel/BG/Body/Offers/LoanOfferGridList/LoanOfferTemplate0"),
        ["bank-loan-box"] = host =>
        {
            Through("Canvas/FeatureGrid/btnBank", Bank + "/BG/Body/OfferBtns/btnLoanOffers",
                Bank + "/SearchLoanOfferPanel/BG/Body/Offers/LoanOfferGridList/LoanOfferTemplate0")(host);
            // The offer's control is tapped last, which brings up the message box whose text is
            // under test.
            host.Tap(host.Scene.FindObjectOfType<LoanOfferCard>()!.Control);
        },
        ["business-list"] = Through(BusinessScene.BusinessButton),
        ["business-detail"] = Through(BusinessScene.BusinessButton, BusinessScene.Row(0)),
        ["estate-sale-box"] = host =>
        {
            Through("Canvas/FeatureGrid/btnRealEstate")(host);
            // This row exists because Player gives the player one house. Its sell button is
            // reached through the row's parts, not by a path.
            var row = host.Find(Estate + "/BG/Body/MyHouses/MyHouseGridList/MyHouseTemplate0");
            host.Tap(RowList.PartsOf<OwnedHouseRow>(row).Sell);
        },
        ["business-sector"] = Through(BusinessScene.BusinessButton, BusinessScene.CreateButton,
            BusinessScene.Sectors + "/SectorTemplate2"),
        ["life"] = Through("Canvas/FeatureGrid/btnLife"),
    };

    // Screens drawn to be looked at: the channel's revenue line, a bank row, a box's message.
    private static readonly HashSet<string> Pictures = ["channel", "withdraw-box", "bank"];

    public static TheoryData<string> Shown() => new(Taps.Keys);

    private static void Player(DataBase db)
    {
        db.playerStats.money = 1_234_567.89f;
        db.Tube.ChannelName = "Cooking";
        db.Tube.SubsCount = 1_234_567;
        db.Tube.TotalRevenue = 98_765.43;
        db.Bank.currentLoan = new CreditModal
        {
            creditPrice = 21_050.5f, creditPaidAmount = 33_000, creditInterestRate = 32.05f, creditInstallmentAmount = 825,
            creditStartingDuration = 12, creditDuration = 40,
        };
        // The cash is below zero, so the business screens open with a negative balance. Owning one
        // business is also what makes Row(0) available.
        BusinessScene.Own(db, BusinessScene.Business(1, "Corner Bakery", sector: 8, cash: -50));
        db.MyHouseList = [new HouseModal(1, 2, 2, 3, 184_000, 190_112.4f, 1_811.75f)];
    }

    [Theory]
    [MemberData(nameof(Shown))]
    public void EveryAmountReadsWithItsDollarSignOnTheLeft(string screen)
    {
        using var host = GameSceneFixture.Start(Player, "AR");
        Taps[screen](host);
        host.Frame();
        if (Pictures.Contains(screen))
            host.RenderPng(Screens.File("amounts-" + screen + "-AR"));

        // A label with an amount alone is left out, as the rule concerns amounts mixed with Arabic
        // text.
        var lines = LaidOutLabels.Shown(host.Scene).Where(l => l.Text.Content.Contains('$') && l.Text.Content.Any(IsArabic)).ToList();
        // Without this, a screen that failed to open or showed no such label would pass with
        // nothing checked.
        Assert.NotEmpty(lines);
        var misread = lines.Where(l => !DollarsLeftOfDigits(l.Layout.Block)).Select(l => l.Text.Content);
        Assert.Empty(misread);
    }

    /// <summary>
    /// Returns an action that taps the paths in the given order on whichever host it is handed
    /// later.
    /// </summary>
    private static Action<HeadlessHost> Through(params string[] paths) => host =>
    {
        foreach (var path in paths)
            host.Tap(path);
    };

    /// <summary>
    /// Covers the block U+0600 to U+06FF only. Arabic presentation forms lie outside it and would
    /// not count.
    /// </summary>
    private static bool IsArabic(char c) => c is >= '\u0600' and <= '\u06FF';

    /// <summary>Whether each "$" is drawn left of every digit that follows it.</summary>
    private static bool DollarsLeftOfDigits(Topten.RichTextKit.TextBlock block)
    {
        // Both the sign and the digit positions from Amounts index into xs. With digits at 120 and
        // 130, a sign at 110 passes and one at 140 fails; the sign must be left of each digit, not
        // just the first.
        var xs = LaidOutLabels.CharacterXs(block);
        return LaidOutLabels.Amounts(block.CodePoints.ToArray()).All(a => a.Digits.All(d => xs[a.Sign] < xs[d]));
    }
}
