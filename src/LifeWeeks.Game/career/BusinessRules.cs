using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The rules of founding, selling and running a business, over a record. The panel reloads the record, finds
/// its business again by id and hands it here, so every change lands on the record as stored now.
/// </summary>
public static class BusinessRules
{
    /// <summary>A fired manager is paid this many weeks of wages, out of the business's cash.</summary>
    public const int CompensationWeeks = 20;
    public const int LevelCount = 6;

    /// <summary>The names a manager candidate is drawn from, each equally likely.</summary>
    public static readonly string[] ManagerNames =
    [
        "Mario Knowles", "Umair Cervantes", "Jonas Stevenson", "Edwin Bridges", "Bailey Burgess", "Karim Frederick",
        "Harry Francis", "Olly England", "Michael Cherry", "Layton Carver", "Dexter Keller", "Rafael Atkinson",
        "Lewys Butler", "Felix Hurst", "Awais Maxwell", "Edmund Zamora", "Malik Barrett", "Nathan Mays",
        "Cormac Waters", "Cole Carlson", "Youssef Kelley", "Armaan Christensen", "Levi Deleon", "Calum Snyder",
        "Lorcan Chaney", "Justin Browning", "Lyndon Reeves", "Tom Mendoza",
    ];

    private const int ManagerIcons = 7;

    public static BusinessModal? Find(DataBase db, int businessID) =>
        db.MyBusinesses.FirstOrDefault(b => b.businessID == businessID);

    public static SectorModal? SectorOf(DataBase db, int sectorID) =>
        db.AllSectorList.FirstOrDefault(s => s.sectorID == sectorID);

    /// <summary>The player may run a business himself while he runs none and holds no job.</summary>
    public static bool MayManage(DataBase db) => db.ManagedBusinessID == 0 && !Jobs.HasJob(db);

    /// <summary>The price of a level (index 0 to 5) in a sector; 0 for a level the sector lacks.</summary>
    public static float PriceOf(SectorModal sector, int index) =>
        index >= 0 && index < sector.sectorPrices.Count ? sector.sectorPrices[index] : 0;

    /// <summary>
    /// Why a business of this price cannot be founded now, as a BusinessStrings key; null when it can. Money
    /// equal to the price is enough; the money is looked at first. A damaged record's price that is no amount
    /// (below 0, not finite) or money that is not finite founds nothing, as too little money does.
    /// </summary>
    public static string? FoundingRefusal(DataBase db, float price)
    {
        var money = db.playerStats.money;
        if (!(price >= 0 && price <= money) || !float.IsFinite(money))
            return "strNoMoney";
        return db.ManagedBusinessID != 0 ? "strCreationError" : null;
    }

    /// <summary>One more than the largest id owned, or 1; the id of the newest business sold can come back.</summary>
    public static int NextId(DataBase db) => db.MyBusinesses.Count == 0 ? 1 : db.MyBusinesses.Max(b => b.businessID) + 1;

    /// <summary>
    /// Founds a business of level index + 1: the player pays the whole price, the business starts with half of it
    /// as cash and three candidates. A player with a job cannot run it, so it starts with nobody; otherwise the
    /// player runs it.
    /// </summary>
    public static BusinessModal Found(DataBase db, string name, SectorModal sector, int index)
    {
        var price = PriceOf(sector, index);
        var business = new BusinessModal
        {
            businessName = name,
            businessID = NextId(db),
            businessSectorID = sector.sectorID,
            investID = index + 1,
            closingDuration = BusinessWeek.NotClosing,
            startingBudget = price,
            currentBudget = price * 0.5f,
        };
        business.managerList = CreateManagers(business.investID);
        db.MyBusinesses.Add(business);
        db.playerStats.money -= price;
        if (Jobs.HasJob(db))
        {
            business.businessManager = Nobody();
        }
        else
        {
            business.businessManager = Player();
            db.ManagedBusinessID = business.businessID;
        }
        return business;
    }

    /// <summary>
    /// Three candidates of one, two and three stars. Each takes three draws in this order: the wage factor
    /// (150 to 199), the name, then the icon, drawn again until no earlier candidate has it.
    /// </summary>
    public static List<ManagerModal> CreateManagers(int investID)
    {
        var random = Platform.Random;
        var candidates = new List<ManagerModal>(3);
        for (var id = 1; id <= 3; id++)
        {
            var k = random.Range(150, 200);
            var name = ManagerNames[random.Range(0, ManagerNames.Length)];
            int icon;
            do
                icon = random.Range(1, ManagerIcons + 1);
            while (candidates.Any(c => c.managerIconID == icon));
            candidates.Add(new ManagerModal(id, id * investID * k, name, icon));
        }
        return candidates;
    }

    /// <summary>
    /// What the business fetches: its cash and valuation, never below 0. Null when it cannot be paid: a damaged
    /// record's cash or valuation that is not finite, or a sum that would leave the player's money no finite
    /// amount.
    /// </summary>
    public static float? SalePrice(DataBase db, BusinessModal business)
    {
        if (!float.IsFinite(business.currentBudget) || !float.IsFinite(business.businessSellingPrice))
            return null;
        var price = business.currentBudget + business.businessSellingPrice;
        if (price < 0)
            price = 0;
        return Payouts.CanPay(db, price) ? price : null;
    }

    /// <summary>
    /// Pays the business's price, frees the player if he ran it, and removes it. False, changing nothing, when
    /// it is gone or its price cannot be paid.
    /// </summary>
    public static bool Sell(DataBase db, int businessID)
    {
        if (Find(db, businessID) is not { } business || SalePrice(db, business) is not { } price)
            return false;
        db.playerStats.money += price;
        Remove(db, business);
        return true;
    }

    /// <summary>The forced sale of the turn: at the business's price, or for nothing when that cannot be paid.</summary>
    public static void Close(DataBase db, int businessID)
    {
        if (!Sell(db, businessID) && Find(db, businessID) is { } business)
            Remove(db, business);
    }

    /// <summary>
    /// Moves an amount from the player's money into the business. Refused (false) unless it is above 0 and at
    /// most the money rounded to cents; at most the money itself moves, so the money never ends a fraction below
    /// 0. Cash above 0 ends the closing countdown.
    /// </summary>
    public static bool Deposit(DataBase db, BusinessModal business, decimal amount)
    {
        if (!Allows(amount, db.playerStats.money))
            return false;
        var moved = Math.Min((float)amount, db.playerStats.money);
        db.playerStats.money -= moved;
        business.currentBudget += moved;
        if (business.closingDuration != BusinessWeek.NotClosing && business.currentBudget > 0)
            business.closingDuration = BusinessWeek.NotClosing;
        return true;
    }

    /// <summary>Moves an amount of the business's cash to the player, on the same terms; the countdown is left alone.</summary>
    public static bool Withdraw(DataBase db, BusinessModal business, decimal amount)
    {
        if (!Allows(amount, business.currentBudget))
            return false;
        var moved = Math.Min((float)amount, business.currentBudget);
        business.currentBudget -= moved;
        db.playerStats.money += moved;
        return true;
    }

    /// <summary>The player takes over a business nobody runs; false when he may not (a job, another business).</summary>
    public static bool Manage(DataBase db, BusinessModal business)
    {
        if (business.businessManager.managerID != -1 || !MayManage(db))
            return false;
        business.businessManager = Player();
        db.ManagedBusinessID = business.businessID;
        return true;
    }

    /// <summary>
    /// Hires the candidate of that many stars, for nothing now and his wage weekly. A player who ran the
    /// business is free again. A hired manager leaves only by firing, so his business hires no other.
    /// </summary>
    public static bool Hire(DataBase db, BusinessModal business, int managerID)
    {
        var chosen = business.managerList.FirstOrDefault(c => c.managerID == managerID);
        if (business.businessManager.managerID > 0 || chosen == null)
            return false;
        if (business.businessManager.managerID == 0 && db.ManagedBusinessID == business.businessID)
            db.ManagedBusinessID = 0;
        business.businessManager = new ManagerModal(chosen.managerID, chosen.managerSalary, chosen.managerName, chosen.managerIconID);
        return true;
    }

    /// <summary>Promotes the business for the weeks, replacing what was left; false when it is gone.</summary>
    public static bool Promote(DataBase db, int businessID, int weeks)
    {
        if (Find(db, businessID) is not { } business)
            return false;
        business.boostDuration = weeks;
        return true;
    }

    /// <summary>The fee for firing the business's manager.</summary>
    public static float Compensation(BusinessModal business) => business.businessManager.managerSalary * CompensationWeeks;

    /// <summary>
    /// Fires the hired manager for his fee, paid from the business's cash, which must be above it. The player
    /// takes over when he may, else nobody runs it; three fresh candidates are drawn. A damaged record's cash
    /// or fee that is not a finite amount pays nothing, as cash below the fee does.
    /// </summary>
    public static bool Fire(DataBase db, BusinessModal business)
    {
        var fee = Compensation(business);
        var cash = business.currentBudget;
        if (business.businessManager.managerID <= 0 || !float.IsFinite(cash) || !(fee >= 0 && cash > fee))
            return false;
        if (MayManage(db))
        {
            business.businessManager = Player();
            db.ManagedBusinessID = business.businessID;
        }
        else
        {
            business.businessManager = Nobody();
        }
        business.managerList = CreateManagers(business.investID);
        business.currentBudget -= fee;
        return true;
    }

    /// <summary>A balance rounded to cents, halves away from zero, as the amount entry compares against it.</summary>
    public static decimal Cents(float balance) =>
        float.IsFinite(balance) ? Math.Round((decimal)Math.Clamp(balance, -1e20, 1e20), 2, MidpointRounding.AwayFromZero) : 0;

    public static ManagerModal Nobody() => new(-1, 0, "", 0);

    private static void Remove(DataBase db, BusinessModal business)
    {
        if (db.ManagedBusinessID == business.businessID)
            db.ManagedBusinessID = 0;
        db.MyBusinesses.Remove(business);
    }

    public static ManagerModal Player() => new();

    private static bool Allows(decimal amount, float balance) => amount > 0 && float.IsFinite(balance) && amount <= Cents(balance);
}
