/*
 * Walks the real-estate and bank panels by tapping from the feature grid inward, and writes a
 * picture of each screen on the way. Both theories start the game scene with Player's data in one
 * language; the order of taps matters, because a path inside a panel can be tapped only once that
 * panel is open. The pictures are for viewing, and what each theory asserts is that no logged
 * warning mentions "Image".
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;

namespace LifeWeeks.Tests.Screens;

/// <summary>The real-estate and bank panels with real rows, in the languages with the longest and the joined texts.</summary>
public class MarketPanelScreensTests
{
    private const string Estate = "Canvas/Panels/RealEstatePanel";
    private const string Bank = "Canvas/Panels/BankPanel";

    public static TheoryData<string> Languages => new() { "EN", "AR", "IN", "DE" };

    // Russian has the longest bank captions.
    public static TheoryData<string> BankLanguages => new() { "EN", "AR", "IN", "DE", "RU" };

    private static void Player(DataBase db)
    {
        db.playerStats.money = 1_234_567.89f;
        db.MyHouseList =
        [
            new HouseModal(1, 1, 1, 1, 76_500, 80_321.55f, 734.2f),
            new HouseModal(2, 2, 2, 3, 184_000, 190_112.4f, 1_811.75f),
            new HouseModal(3, 3, 3, 3, 632_500, 655_018.9f, 6_250.05f),
        ];
        // Room values cycle through 1 to 3 while price and rent climb: i = 4 gives 2, 3, 1 at
        // 334,938 with 910 as the last value. The real-estate theory taps HouseTemplate1, so the
        // list must be long enough for that row to exist.
        db.HousesForSaleList = Enumerable.Range(0, 9)
            .Select(i => new HouseModal(i, i % 3 + 1, (i + 1) % 3 + 1, (i + 2) % 3 + 1, 90_000 + 61_234.5f * i, 90_000 + 61_234.5f * i, 870 + 10 * i))
            .ToList();
        db.Bank.CreditScore = 62.4f;
        db.Bank.currentLoan = new CreditModal
        {
            creditPrice = 21_050.5f, creditPaidAmount = 33_000, creditInterestRate = 32.05f, creditInstallmentAmount = 825,
            creditStartingDuration = 12, creditDuration = 40,
        };
        // A deposit that has run its full time: creditDuration is 0, and 150,000 plus 31.2 percent
        // is the 196,800 in creditPaidAmount.
        db.Bank.currentInterest = new CreditModal
        {
            creditPrice = 150_000, creditPaidAmount = 196_800, creditInterestRate = 31.2f, creditInstallmentAmount = -1,
            creditStartingDuration = 72, creditDuration = 0,
        };
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheRealEstatePanels(string langId)
    {
        using var host = GameSceneFixture.Start(Player, langId);
        host.Tap("Canvas/FeatureGrid/btnRealEstate");
        host.RenderPng(Screens.File("estate-owned-" + langId));
        host.Tap(Estate + "/BG/Body/SearchHouse");
        host.RenderPng(Screens.File("estate-listings-" + langId));
        host.Tap(Estate + "/SearchHousePanel/BG/Body/Listings/HouseGridList/HouseTemplate1");
        host.RenderPng(Screens.File("estate-detail-" + langId));
        // Read after the last picture, so warnings from every screen of the walk are covered.
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(BankLanguages))]
    public void TheBankPanels(string langId)
    {
        using var host = GameSceneFixture.Start(Player, langId);
        host.Tap("Canvas/FeatureGrid/btnBank");
        host.RenderPng(Screens.File("bank-" + langId));
        host.Tap(Bank + "/BG/Body/OfferBtns/btnLoanOffers");
        host.RenderPng(Screens.File("bank-offers-" + langId));
        host.Tap(Bank + "/SearchLoanOfferPanel/BG/Body/Offers/LoanOfferGridList/LoanOfferTemplate0");
        host.RenderPng(Screens.File("bank-offer-" + langId));
        // The selected offer lies inside the offers panel, so the two are closed from the inside
        // out to get back to the bank body, where the deposit button is.
        host.Tap(Bank + "/SearchLoanOfferPanel/SelectedLoanOfferPanel/BG/Header/CloseBtn");
        host.Tap(Bank + "/SearchLoanOfferPanel/BG/Header/CloseBtn");
        host.Tap(Bank + "/BG/Body/OfferBtns/btnDepositOffers");
        // The card is found by its type, which works only once the previous tap has opened it.
        // Tapping Max puts an amount in the picture.
        host.Tap(host.Scene.FindObjectOfType<DepositCard>()!.Max);
        host.RenderPng(Screens.File("bank-deposit-" + langId));
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }
}
