namespace LifeWeeks.Game;

/// <summary>One option of the way-of-living catalogue. Not stored; rebuilt whenever the catalogue is needed.</summary>
public sealed class LifeOptionModal
{
    /// <summary>LifeStrings key of the title.</summary>
    public string OptionTitle;
    /// <summary>Icon name under "LifeIcons/".</summary>
    public string OptionImg;
    public float Health;
    public float Morale;
    /// <summary>Dollars paid every week.</summary>
    public float OptionCost;
    /// <summary>Purchase price of houses and cars; 0 for the others.</summary>
    public float OptionPrice;

    public LifeOptionModal(string optionTitle, string optionImg, float Health, float Morale, float optionCost, float optionPrice)
    {
        OptionTitle = optionTitle;
        OptionImg = optionImg;
        this.Health = Health;
        this.Morale = Morale;
        OptionCost = optionCost;
        OptionPrice = optionPrice;
    }
}
