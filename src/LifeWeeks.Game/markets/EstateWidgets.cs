using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the real-estate panel's builder hands to <see cref="EstateControl"/>.</summary>
public sealed class EstateWidgets
{
    /// <summary>The owned houses, with the listings button under them.</summary>
    public required PanelFrame RealEstatePanel { get; init; }

    /// <summary>The label of the listings button "SearchHouse".</summary>
    public required Text SearchHouseLabel { get; init; }

    public required GameObject MyHouseGridList { get; init; }

    public required GameObject MyHouseTemplate { get; init; }

    /// <summary>The listings, over the real-estate panel.</summary>
    public required PanelFrame SearchHousePanel { get; init; }

    public required GameObject HouseGridList { get; init; }

    public required GameObject HouseTemplate { get; init; }

    /// <summary>One listing's detail, over the listings.</summary>
    public required PanelFrame SelectedHousePanel { get; init; }

    /// <summary>The detail's figures and buy button, on its "Container".</summary>
    public required HouseDetail Detail { get; init; }
}
