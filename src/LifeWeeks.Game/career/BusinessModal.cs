namespace LifeWeeks.Game;

/// <summary>A business the player owns. Built empty and filled field by field.</summary>
public sealed class BusinessModal
{
    public int businessID;
    public int businessSectorID;
    /// <summary>Investment level 1 to 6.</summary>
    public int investID;
    public int businessWeek;
    /// <summary>The name the player typed, shown as it is.</summary>
    public string businessName = "";
    public float startingBudget;
    /// <summary>The business's cash; below 0 starts the closing countdown.</summary>
    public float currentBudget;
    public float businessIncome;
    public float businessExpense;
    public float businessSellingPrice;
    public int boostDuration;
    /// <summary>-1 while solvent; 3 down to 0 while the cash stays below 0.</summary>
    public int closingDuration;
    public List<ManagerModal> managerList = [];
    public ManagerModal businessManager = new();
}
