namespace LifeWeeks.Game;

/// <summary>The targets' rules over a record: the counters they are measured by, and marking the ones met.</summary>
public static class Targets
{
    /// <summary>Marks the targets the counters now meet; never pays and never clears a flag.</summary>
    public static void Check(DataBase db)
    {
        var counters = Counters(db);
        foreach (var task in db.Tasks)
        {
            if (!task.isSuccess)
                task.isSuccess = task.CheckRequirements(counters);
        }
    }

    public static Dictionary<string, int> Counters(DataBase db) => new()
    {
        ["stock"] = db.MyStockList.Count,
        ["skills"] = db.AvailableSkills.Count,
        ["car"] = db.lifeStats.Count > 1 ? db.lifeStats[1].selectedID : 0,
        ["house"] = db.MyHouseList.Count,
        ["business"] = db.MyBusinesses.Count,
        ["wealth"] = Wealth.ToCounter(Wealth.Of(db)),
        ["age"] = db.playerStats.age,
    };
}
