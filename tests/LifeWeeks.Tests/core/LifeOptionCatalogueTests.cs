/*
 * Checks the fixed catalogue of ways of living: houses, cars, food, insurance and maids, in that
 * order. Two tests cover the shape of the whole catalogue, its row counts and title keys, and a
 * third compares the values of chosen rows with a table. Each test asks the catalogue for its
 * options anew and addresses them by category and row.
 */
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Core;

/// <summary>
/// Order matters here beyond display: a saved game keeps the chosen row number, so moving a row
/// would change what an existing save refers to.
/// </summary>
public class LifeOptionCatalogueTests
{
    // category, row, title key, icon, health, morale, weekly cost, price
    public static TheoryData<int, int, string, string, float, float, float, float> Options => new()
    {
        { 0, 0, "strHouse1", "Houses/0", 0, -5, 100, 10_000 },
        { 0, 4, "strHouse5", "Houses/4", 6, 20, 5000, 750_000 },
        { 0, 9, "strHouse10", "Houses/9", 20, 45, 100_000, 25_000_000 },
        { 1, 0, "strCar0", "Cars/Car0", 0, 0, 0, 0 },
        { 1, 3, "strCar3", "Cars/Car3", 0, 15, 500, 75_000 },
        { 1, 8, "strCar8", "Cars/Car8", 7.5f, 40, 20_000, 5_000_000 },
        { 1, 10, "strCar10", "Cars/Car10", 15, 50, 50_000, 20_000_000 },
        { 2, 0, "strFood1", "Spaghetti", 0, 0, 70, 0 },
        { 2, 4, "strFood5", "LuxRestaurant", 10, 20, 3000, 0 },
        { 3, 0, "strInsurance1", "None", 0, 0, 0, 0 },
        { 3, 2, "strInsurance3", "InsurancePlus", 10, 10, 2500, 0 },
        { 4, 0, "strMaid1", "None", 0, 0, 0, 0 },
        { 4, 1, "strMaid2", "Maid", 0, 5, 500, 0 },
        { 4, 2, "strMaid3", "Maid", 5, 10, 2000, 0 },
    };

    [Fact]
    public void ThereAre32OptionsInFiveCategories()
    {
        var options = LifeOptionCatalogue.Options();

        // The counts are compared in category order, so two categories changing places fails even
        // though the sum is still 32.
        Assert.Equal([10, 11, 5, 3, 3], options.Select(o => o.Count));
    }

    [Fact]
    public void TitleKeysRunInRowOrder()
    {
        var options = LifeOptionCatalogue.Options();

        Assert.Equal(Enumerable.Range(1, 10).Select(i => "strHouse" + i), options[0].Select(o => o.OptionTitle));
        // Cars are numbered from 0, because row 0 is having no car; in the other categories the
        // number in the key is the row plus one.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => "strCar" + i), options[1].Select(o => o.OptionTitle));
        Assert.Equal(Enumerable.Range(1, 5).Select(i => "strFood" + i), options[2].Select(o => o.OptionTitle));
        Assert.Equal(Enumerable.Range(1, 3).Select(i => "strInsurance" + i), options[3].Select(o => o.OptionTitle));
        Assert.Equal(Enumerable.Range(1, 3).Select(i => "strMaid" + i), options[4].Select(o => o.OptionTitle));
    }

    [Theory]
    [MemberData(nameof(Options))]
    public void OptionsAreAsTheTableGivesThem(int category, int row, string title, string icon, float health, float morale,
        float cost, float price)
    {
        // Both indexes start at 0, so category 0, row 4 is strHouse5.
        var option = LifeOptionCatalogue.Options()[category][row];

        Assert.Equal((title, icon), (option.OptionTitle, option.OptionImg));
        Assert.Equal((health, morale, cost, price), (option.Health, option.Morale, option.OptionCost, option.OptionPrice));
    }
}
