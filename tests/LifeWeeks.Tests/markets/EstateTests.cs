using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Markets;

public class EstateTests
{
    [Fact]
    public void ANewGameHasListings()
    {
        using var host = Start();
        var stored = Stored(host);
        Assert.Equal(8, stored.HousesForSaleList.Count);
        Assert.Equal(3, stored.Bank.LoanOffers.Count);
    }
}
