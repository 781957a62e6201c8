namespace LifeWeeks.Game;

/// <summary>A house listed for sale or owned.</summary>
public sealed class HouseModal
{
    public int houseID;
    /// <summary>1 apartment, 2 detached house, 3 villa; also the icon name.</summary>
    public int houseType;
    /// <summary>1 old, 2 normal, 3 new.</summary>
    public int houseCondition;
    /// <summary>1 bad, 2 normal, 3 good.</summary>
    public int houseLocation;
    public float houseStartingPrice;
    public float houseCurrentPrice;
    /// <summary>Rent paid to the owner every week.</summary>
    public float houseRentIncome;

    public HouseModal()
    {
    }

    public HouseModal(int houseID, int houseType, int houseCondition, int houseLocation, float houseStartingPrice,
        float houseCurrentPrice, float houseRentIncome)
    {
        this.houseID = houseID;
        this.houseType = houseType;
        this.houseCondition = houseCondition;
        this.houseLocation = houseLocation;
        this.houseStartingPrice = houseStartingPrice;
        this.houseCurrentPrice = houseCurrentPrice;
        this.houseRentIncome = houseRentIncome;
    }
}
