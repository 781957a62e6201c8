using LifeWeeks.Engine;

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

    /// <summary>Weeks in business from which it has a value, and from which the income ramp is complete.</summary>
    public const int ValuedFromWeek = 25;
    public const float PromotionBonus = 1.25f;
    public const float MaxSectorExp = 100;
    private const float SectorExpPerWeek = 0.25f;

    /// <summary>
    /// One week of trading: income and expense drawn from the sector, the player's experience in it, the
    /// business's age, its level and its manager. Seven draws, always in this order; the sector's experience
    /// grows by a quarter point, never past 100. A damaged record whose figures would come out of the week as no
    /// finite amount (a cash, wage or experience not finite, or so large the sums overflow) trades nothing that
    /// week: the business and its sector are held as they were.
    /// </summary>
    public void BudgetChange(SectorModal sector)
    {
        var random = Platform.Random;
        var w = businessWeek;
        var E = sector.sectorExp;
        var P = sector.sectorProfitRate;
        var S = sector.sectorStability;
        float m = investBonusCalculate();
        var B = ManagerBonus();

        var e = random.Range(E / 20 * 18, E);
        var k = random.Range(10, 15);
        var s = random.Range(10 * S, 10 * S + 10);
        var p = random.Range(10 * P, 10 * P + 10);
        var T = w < 26 ? 50 * w : 1250;
        var income = B * (m * ((e * k + s * p) + T));
        var promoted = boostDuration >= 1;
        if (promoted)
            income *= PromotionBonus;

        var c = random.Range(2000, 2500);
        var q = random.Range(20 * P, 20 * P + 20);
        var r = random.Range(20 * S, 20 * S + 20);
        var d = ExperienceLevel(E) + 1;
        var U = w <= 20 ? 2500 - 50 * w : 0;
        var cost = m * ((10 * q + 10 * r + c / d) + U);
        var expense = cost + ((1 - B) * cost + businessManager.managerSalary);
        var cash = currentBudget + (income - expense);
        if (!float.IsFinite(income) || !float.IsFinite(expense) || !float.IsFinite(cash))
            return;

        businessIncome = income;
        businessExpense = expense;
        if (promoted)
            boostDuration -= 1;
        currentBudget = cash;
        businessWeek = w + 1;
        if (sector.sectorExp < MaxSectorExp)
            sector.sectorExp = Math.Min(MaxSectorExp, sector.sectorExp + SectorExpPerWeek);
        if (currentBudget < 0 && closingDuration >= 1)
            closingDuration -= 1;
    }

    /// <summary>
    /// The valuation: 20 weeks of profit once the business is 25 weeks old and profitable, else nothing. A
    /// damaged record's figures that give no finite valuation leave the last one as it was.
    /// </summary>
    public void ChangeSellingPrice()
    {
        var profit = businessIncome - businessExpense;
        var value = profit < 0 || businessWeek < ValuedFromWeek ? 0 : 20 * profit;
        if (float.IsFinite(value))
            businessSellingPrice = value;
    }

    /// <summary>What the manager makes of the business: the player runs it fully, hired managers nearly, nobody by half.</summary>
    public float ManagerBonus() => businessManager.managerID switch
    {
        -1 => 0.5f,
        0 => 1.0f,
        1 => 0.85f,
        2 => 0.9f,
        3 => 0.95f,
        _ => 1.0f,
    };

    /// <summary>How many times a level-1 business the level is.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "Named as the game's design names it.")]
    public int investBonusCalculate() => investID switch
    {
        1 => 1,
        2 => 2,
        3 => 10,
        4 => 100,
        5 => 500,
        6 => 1000,
        _ => 1,
    };

    /// <summary>0 to 5: a fifth of the experience, whole steps; a damaged record's value is held to the six steps.</summary>
    public static int ExperienceLevel(float sectorExp) =>
        float.IsNaN(sectorExp) ? 0 : (int)Math.Clamp(MathF.Floor(sectorExp / 20), 0, 5);
}
