using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Tests;

/// <summary>
/// Scripts the draws the weekly steps make, with plain middling values, for tests that play a turn to look at
/// something else. A test of a step's own draws scripts them itself.
/// </summary>
public static class TurnDraws
{
    public const int Listings = 8;

    /// <summary>The draws of a new game's first update: the listings, the loan offers and the deposit offer.</summary>
    public static void NewGame(ScriptedRandom random, float wealth = 5000)
    {
        Houses(random, listingsDue: true, reRated: 0);
        BankOffers(random, wealth);
    }

    /// <summary>
    /// The draws of the turn that the next-week button plays on the stored record, in the turn's order: the
    /// course and job refill when due, a still market, then the houses and the bank.
    /// </summary>
    public static void Week(ScriptedRandom random, DataBase stored)
    {
        var p = stored.playerStats;
        if (stored.GameOver || p.money < 0)
            return;
        OfferDraws.RefillAfter(random, p.week);
        random.QuietWeek();
        Estate(random, stored);
    }

    /// <summary>The houses' and the bank's draws of the turn played on the stored record.</summary>
    public static void Estate(ScriptedRandom random, DataBase stored)
    {
        var week = stored.playerStats.week == 52 ? 1 : stored.playerStats.week + 1;
        Houses(random, week % 8 == 0 || stored.HousesForSaleList.Count == 0, week == 1 ? stored.MyHouseList.Count : 0);
        if (week % 12 == 0 || stored.Bank.InterestOffer.creditDuration == -1)
            BankOffers(random, Wealth.Of(stored));
    }

    /// <summary>The index's rise, new listings when due, and one re-rate of rent per owned house in week 1.</summary>
    public static void Houses(ScriptedRandom random, bool listingsDue, int reRated)
    {
        random.AddFloat(1.001f, 1.002f, 1.0015f);
        if (listingsDue)
        {
            random.AddInt(8, 12, Listings);
            for (var i = 0; i < Listings; i++)
                random.AddInt(1, 4, 2).AddInt(1, 4, 2).AddInt(1, 4, 2).AddFloat(0.0095f, 0.01f, 0.0095f);
        }
        for (var i = 0; i < reRated; i++)
            random.AddFloat(0.0095f, 0.01f, 0.0095f);
    }

    /// <summary>Three loan offers (none at a wealth of zero or below), then the deposit offer.</summary>
    public static void BankOffers(ScriptedRandom random, float wealth)
    {
        LoanOffers(random, wealth);
        random.AddInt(3, 7, 4);
    }

    /// <summary>Three loan offers, each a payout variation and a length; none at a wealth of zero or below.</summary>
    public static void LoanOffers(ScriptedRandom random, float wealth)
    {
        if (!(wealth > 0))
            return;
        for (var i = 0; i < 3; i++)
            random.AddFloat(0.95f, 1.05f, 1f).AddInt(8, 18, 10);
    }
}
