using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The rules of real estate over the record: the price index, the listings, rent and revaluation, buying and
/// selling. Money, prices, rents and the index stay 32-bit floats, multiplied left to right.
/// </summary>
public static class EstateRules
{
    /// <summary>Multipliers by type (apartment, detached, villa), condition (old, normal, new) and location (bad, normal, good).</summary>
    public static readonly float[] Types = [1f, 1.6f, 5f];
    public static readonly float[] Conditions = [0.9f, 1f, 1.1f];
    public static readonly float[] Locations = [0.85f, 1f, 1.15f];

    private const int ListingWeeks = 8;
    private const int RevaluationWeeks = 12;

    /// <summary>The weekly step: the index rises, listings renew, rents are paid, then re-rated or revalued.</summary>
    public static void ChangesHouses(DataBase db)
    {
        db.HousesMarketValue *= Platform.Random.Range(1.001f, 1.002f);
        var week = db.playerStats.week;
        if (week % ListingWeeks == 0 || db.HousesForSaleList.Count == 0)
            CreateHouseForSale(db);
        foreach (var house in db.MyHouseList)
        {
            db.playerStats.money += house.houseRentIncome;
            if (week == 1)
                house.houseRentIncome = house.houseCurrentPrice * Platform.Random.Range(0.0095f, 0.01f);
            else if (week % RevaluationWeeks == 0)
                house.houseCurrentPrice = HouseValue(db, house.houseType, house.houseCondition, house.houseLocation);
        }
    }

    /// <summary>A new set of 8 to 11 listings in place of the old one.</summary>
    public static void CreateHouseForSale(DataBase db)
    {
        var count = Platform.Random.Range(8, 12);
        var listings = new List<HouseModal>(count);
        for (var i = 0; i < count; i++)
        {
            var type = Platform.Random.Range(1, 4);
            var condition = Platform.Random.Range(1, 4);
            var location = Platform.Random.Range(1, 4);
            var price = HouseValue(db, type, condition, location);
            var rent = price * Platform.Random.Range(0.0095f, 0.01f);
            listings.Add(new HouseModal(i, type, condition, location, price, price, rent));
        }
        db.HousesForSaleList = listings;
    }

    /// <summary>The index times the three multipliers; a code outside 1 to 3 (a damaged record) counts as the nearest.</summary>
    public static float HouseValue(DataBase db, int type, int condition, int location) =>
        db.HousesMarketValue * Types[Index(type)] * Conditions[Index(condition)] * Locations[Index(location)];

    /// <summary>The 0-based place of a code 1 to 3 in its list of three.</summary>
    public static int Index(int code) => Math.Clamp(code, 1, 3) - 1;

    /// <summary>Buys the listing that is still offered as the row showed it; otherwise changes nothing and says why.</summary>
    public static EstateAnswer BuyHouse(DataBase db, HouseModal shown)
    {
        var house = db.HousesForSaleList.FirstOrDefault(h => Same(h, shown));
        if (house == null)
            return EstateAnswer.Gone;
        if (!(db.playerStats.money >= house.houseCurrentPrice))
            return EstateAnswer.NoMoney;
        var newId = db.MyHouseList.Count == 0 ? 1 : db.MyHouseList.Max(h => h.houseID) + 1;
        house.houseRentIncome *= Platform.Random.Range(0.98f, 1.02f);
        house.houseID = newId;
        db.MyHouseList.Add(house);
        db.HousesForSaleList.Remove(house);
        db.playerStats.money -= house.houseCurrentPrice;
        return EstateAnswer.Done;
    }

    /// <summary>Sells the owned house the row showed at its market value now; false when it is no longer owned.</summary>
    public static bool SellHouse(DataBase db, HouseModal shown)
    {
        var house = db.MyHouseList.FirstOrDefault(h => Same(h, shown));
        if (house == null)
            return false;
        db.MyHouseList.Remove(house);
        db.playerStats.money += house.houseCurrentPrice;
        return true;
    }

    /// <summary>The owned houses newest first.</summary>
    public static List<HouseModal> Newest(DataBase db) => db.MyHouseList.OrderByDescending(h => h.houseID).ToList();

    // Ids are reused (listings are numbered afresh, a sold top id is given again), so a house is matched by
    // its id and what it is.
    private static bool Same(HouseModal a, HouseModal b) =>
        a.houseID == b.houseID && a.houseType == b.houseType && a.houseCondition == b.houseCondition
        && a.houseLocation == b.houseLocation && a.houseStartingPrice.Equals(b.houseStartingPrice);
}
