using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace LifeWeeks.Bench;

/// <summary>
/// Plays weeks in the real scene with real estate and the bank in full use: a house bought whenever the money
/// covers it twice, the oldest sold every year, a loan and a deposit always running and completed when due.
/// The player is kept alive so that the record grows as a long game's does.
/// </summary>
public static class EstatePlay
{
    public const float StartMoney = 2_000_000;

    /// <summary>A new game in the real scene on seeded draws, with money enough to buy, played for the given weeks.</summary>
    public static (HeadlessHost Host, GameManager Game) Played(int weeks)
    {
        var host = new HeadlessHost(GameScenes.Register);
        Platform.Random = new SeededRandom(1);
        Platform.Preferences.SetString("LangID", "EN");
        host.Load(GameScene.Name);
        host.Frame();
        var game = host.Scene.Find("GameManager")!.GetComponent<GameManager>()!;
        var start = RecordStore.Load().Record!;
        start.playerStats.money = StartMoney;
        start.ShowTuts = false;
        RecordStore.Store(start);
        Play(game, weeks);
        return (host, game);
    }

    public static void Play(GameManager game, int weeks)
    {
        for (var week = 0; week < weeks; week++)
        {
            game.Next();
            var db = RecordStore.Load().Record!;
            KeepAlive(db);
            UseHouses(db);
            UseBank(db);
            RecordStore.Store(db);
        }
    }

    private static void KeepAlive(DataBase db)
    {
        db.GameOver = false;
        db.playerStats.health = 100;
        db.playerStats.morale = 100;
        if (db.playerStats.money < 0)
            db.playerStats.money = StartMoney;
    }

    private static void UseHouses(DataBase db)
    {
        var cheapest = db.HousesForSaleList.OrderBy(h => h.houseCurrentPrice).FirstOrDefault();
        if (cheapest != null && db.playerStats.money >= 2 * cheapest.houseCurrentPrice)
            EstateRules.BuyHouse(db, cheapest);
        if (db.playerStats.week == 52 && db.MyHouseList.Count > 0)
            EstateRules.SellHouse(db, db.MyHouseList[0]);
    }

    private static void UseBank(DataBase db)
    {
        var bank = db.Bank;
        if (bank.currentLoan.creditDuration == 0)
            BankRules.LoanSuccess(db);
        else if (bank.currentLoan.creditDuration == -1 && bank.LoanOffers.Count > 0)
            BankRules.LoanOfferAccept(db, bank.LoanOffers[0]);
        if (bank.currentInterest.creditDuration == 0)
            BankRules.InterestSuccess(db);
        else if (bank.currentInterest.creditDuration == -1)
            BankRules.AcceptInterest(db, MathF.Floor(db.playerStats.money * 0.1f));
    }
}
