namespace LifeWeeks.Game;

/// <summary>A video category of the channel's catalogue; never stored.</summary>
public sealed class VideoCatModal
{
    public int CatID;
    /// <summary>The category's name key in the channel's strings.</summary>
    public string CatName;
    /// <summary>Revenue weight: a view earns CatRevenue x 1.5 / 1000 dollars.</summary>
    public float CatRevenue;
    /// <summary>Dollars the category adds to a video's cost.</summary>
    public float CatCost;
    /// <summary>1 to 5: multiplies a video's views and picks its popularity word.</summary>
    public int CatPopularity;

    public VideoCatModal(int catID, string catName, float catRevenue, int catPopularity, float catCost)
    {
        CatID = catID;
        CatName = catName;
        CatRevenue = catRevenue;
        CatPopularity = catPopularity;
        CatCost = catCost;
    }

    /// <summary>The category's picture.</summary>
    public string Icon => ChannelCatalogue.IconOf(CatID);
}
