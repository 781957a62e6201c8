namespace LifeWeeks.Game;

/// <summary>The chosen option of one way-of-living category, copied from the option catalogue.</summary>
public sealed class LifeStats
{
    /// <summary>LifeStrings key of the option's title.</summary>
    public string selectedName = "";
    /// <summary>Index of the option within its category.</summary>
    public int selectedID;
    public float healthEffect;
    public float moraleEffect;
    public float moneyExp;

    public LifeStats()
    {
    }

    public LifeStats(string name, int selectedID, float healthEffect, float moraleEffect, float moneyExp)
    {
        selectedName = name;
        this.selectedID = selectedID;
        this.healthEffect = healthEffect;
        this.moraleEffect = moraleEffect;
        this.moneyExp = moneyExp;
    }
}
