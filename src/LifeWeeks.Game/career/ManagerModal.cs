namespace LifeWeeks.Game;

/// <summary>A manager candidate or the manager of a business: -1 nobody, 0 the player, 1 to 3 a hired manager's stars.</summary>
public sealed class ManagerModal
{
    public int managerID;
    /// <summary>1 to 7: icon "BusinessManagerIcons/" followed by the number.</summary>
    public int managerIconID;
    /// <summary>Dollars per week.</summary>
    public float managerSalary;
    /// <summary>A plain name, shown as it is.</summary>
    public string managerName = "";

    public ManagerModal()
    {
        managerID = 0;
        managerSalary = 0;
    }

    public ManagerModal(int id, float salary, string name, int IconID)
    {
        managerID = id;
        managerSalary = salary;
        managerName = name;
        managerIconID = IconID;
    }
}
