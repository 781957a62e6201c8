namespace LifeWeeks.Game;

/// <summary>One business sector with the player's experience in it.</summary>
public sealed class SectorModal
{
    public int sectorID;
    /// <summary>SectorStrings key "strSectorID_" followed by the id.</summary>
    public string sectorName = "";
    /// <summary>Icon name under "BusinessIcons/".</summary>
    public string sectorIcon = "";
    public int sectorProfitRate;
    public int sectorStability;
    /// <summary>The player's experience, 0 to 100.</summary>
    public float sectorExp;
    /// <summary>The founding price of each of the six investment levels.</summary>
    public List<float> sectorPrices = [];

    public SectorModal()
    {
    }

    public SectorModal(int sectorID, string sectorName, string sectorIcon, int sectorProfitRate, int sectorStability,
        List<float> sectorPrices, float sectorExp)
    {
        this.sectorID = sectorID;
        this.sectorName = sectorName;
        this.sectorIcon = sectorIcon;
        this.sectorProfitRate = sectorProfitRate;
        this.sectorStability = sectorStability;
        this.sectorPrices = sectorPrices;
        this.sectorExp = sectorExp;
    }
}
