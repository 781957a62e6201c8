using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The way of living: holds the option catalogue, sets the way of living of a new game and keeps the weekly
/// total cost. The life panel and choosing an option join here with the game scene.
/// </summary>
public sealed class LifeControl : Component
{
    private DataBase db = new();
    private List<List<LifeOptionModal>> OptionLists = [];

    /// <summary>Builds the option lists, one per category.</summary>
    public void Data()
    {
        OptionLists = LifeOptionCatalogue.Options();
    }

    /// <summary>The way of living of a new game, on the record the GameManager of this object is building.</summary>
    public void LifeData()
    {
        Data();
        db = GameManager().db;
        db.lifeStats = [];
        foreach (var options in OptionLists)
        {
            var first = options[0];
            db.lifeStats.Add(new LifeStats(first.OptionTitle, 0, first.Health, first.Morale, first.OptionCost));
        }
        MoneyExpSave();
    }

    /// <summary>The weekly cost of the way of living: the five options' costs added in list order.</summary>
    public void MoneyExpSave()
    {
        var total = 0f;
        foreach (var stats in db.lifeStats)
            total += stats.moneyExp;
        db.playerStats.totalMoneyExp = total;
    }

    private GameManager GameManager() =>
        GetComponent<GameManager>() ?? throw new InvalidOperationException("LifeControl needs the GameManager of its object.");
}
