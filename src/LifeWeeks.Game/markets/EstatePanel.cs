using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the real-estate panel (owned houses and the listings button), the listings over it and a listing's
/// detail over those, and binds the real-estate button to it. Owned rows keep the house's words on the left and
/// its money in a right-aligned column, so the amounts of the rows line up.
/// </summary>
public static class EstatePanel
{
    private const float OwnedRowHeight = 300;
    private const float ListingRowHeight = 170;
    private const float FigureWidth = 440;
    private const float TextLeft = 200;

    private static readonly Color IconTint = Theme.TintPink;

    public static void Build(GameObject parent, EstateControl estate, Button openButton)
    {
        var main = PanelFrame.Build(parent, "RealEstatePanel", "Icons/RealEstate", estate.CloseRealEstatePanel);
        var owned = Ui.ScrollList(Ui.Inset(main.Body, "MyHouses", 30, 10, 30, 200), "MyHouseGridList", 20, 10);
        var ownedTemplate = OwnedTemplate(owned);
        var searchLabel = SearchButton(main.Body, estate);

        var search = PanelFrame.Build(main.Overlay, "SearchHousePanel", "Icons/RealEstate", estate.CloseSearchPanel, dim: false);
        var listings = Ui.ScrollList(Ui.Inset(search.Body, "Listings", 30, 10, 30, 30), "HouseGridList", 20, 10);
        var listingTemplate = ListingTemplate(listings);

        // A card in the middle of the listings: its own scrim sets it apart from the rows around it.
        var detail = PanelFrame.BuildHiding(search.Overlay, "SelectedHousePanel", "", height: 1000);

        estate.Init(new EstateWidgets
        {
            RealEstatePanel = main,
            SearchHouseLabel = searchLabel,
            MyHouseGridList = owned,
            MyHouseTemplate = ownedTemplate,
            SearchHousePanel = search,
            HouseGridList = listings,
            HouseTemplate = listingTemplate,
            SelectedHousePanel = detail,
            Detail = DetailContainer(detail.Body),
        });
        openButton.OnClick.AddSceneListener(estate.OpenRealEstatePanel);
        ownedTemplate.SetActive(false);
        listingTemplate.SetActive(false);
    }

    private static Text SearchButton(GameObject body, EstateControl estate)
    {
        var obj = Ui.BottomStrip(body, "SearchHouse", 40, Theme.ButtonHeight + 20, 100, 100);
        var button = Ui.Face(obj, Theme.Primary);
        RowParts.IconDisc(obj, RowParts.MiddleLeft, new Vector2(90, 0), 100, 76, Theme.Surface,
            "IconBG").Sprite = "Icons/RealEstate";
        var label = RowParts.Block(obj, "txtTitle", 160, 10, 60, 10, Theme.HeaderSize, Theme.OnPrimary,
            TextAnchor.MiddleCenter, bold: true);
        button.OnClick.AddSceneListener(estate.OpenSearchPanel);
        return label;
    }

    /// <summary>An owned house: icon, type, condition and location on the left; cost, value and rent on the right; sell.</summary>
    private static GameObject OwnedTemplate(GameObject list)
    {
        var row = RowParts.Row(list, "MyHouseTemplate", OwnedRowHeight);
        var parts = row.AddComponent<OwnedHouseRow>();
        parts.Icon = RowParts.IconDisc(row, RowParts.TopLeft, new Vector2(105, -105), 150, 110, IconTint);
        const float TextWidth = 1080 - 2 * (PanelFrame.Side + 40) - TextLeft - FigureWidth - 60;
        parts.Title = RowParts.Left(row, "txtTitle", TextLeft, 25, TextWidth, 60, Theme.BodySize, Theme.Ink, bold: true);
        parts.Condition = RowParts.Left(row, "txtCondition", TextLeft, 100, TextWidth, 50, Theme.SmallSize, Theme.InkMuted);
        parts.Location = RowParts.Left(row, "txtLocation", TextLeft, 155, TextWidth, 50, Theme.SmallSize, Theme.InkMuted);
        parts.BuyingPrice = RowParts.Right(row, "txtBuyingPrice", 30, 25, FigureWidth, 50, Theme.SmallSize, Theme.InkMuted);
        parts.MarketValue = RowParts.Right(row, "txtMarketValue", 30, 80, FigureWidth, 50, Theme.SmallSize, Theme.Ink);
        parts.RentPrice = RowParts.Right(row, "txtRentPrice", 30, 135, FigureWidth, 50, Theme.SmallSize, Theme.Good);
        parts.Sell = Ui.ButtonAt(row, "btnSell", new Vector2(1, 0), new Vector2(-160, 65), new Vector2(260, 90), Theme.Bad);
        parts.SellLabel = Ui.CaptionOf(parts.Sell);
        return row;
    }

    /// <summary>A listing: the whole row is its button; icon, type, and the price on the right before the arrow.</summary>
    private static GameObject ListingTemplate(GameObject list)
    {
        var button = RowParts.TappableRow(list, "HouseTemplate", ListingRowHeight, out var row);
        var parts = row.AddComponent<ListingRow>();
        parts.Button = button;
        parts.Icon = RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(95, 0), 130, 96, IconTint);
        parts.Title = RowParts.Block(row, "txtTitle", 185, 20, 460, 20, Theme.BodySize, Theme.Ink, bold: true);
        parts.Price = RowParts.Line(row, "txtPrice", 480, 20, 110, 20, Theme.BodySize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        RowParts.Arrow(row, -60);
        return row;
    }

    /// <summary>The detail's picture, type, condition, location, rent, cost and the buy button.</summary>
    private static HouseDetail DetailContainer(GameObject body)
    {
        var container = Ui.Fill(body, "Container");
        var parts = container.AddComponent<HouseDetail>();
        parts.Icon = RowParts.IconDisc(container, RowParts.TopCentre, new Vector2(0, -130), 200, 140, IconTint);
        parts.Title = RowParts.Centred(container, "txtTitle", 250, 70, Theme.HeaderSize, Theme.Ink, bold: true);
        parts.Condition = RowParts.Centred(container, "txtCondition", 340, 60, Theme.BodySize, Theme.InkMuted);
        parts.Location = RowParts.Centred(container, "txtLocation", 400, 60, Theme.BodySize, Theme.InkMuted);
        parts.AvgRent = RowParts.Centred(container, "txtAvgRent", 470, 60, Theme.BodySize, Theme.Good, bold: true);
        parts.Cost = RowParts.Centred(container, "txtCost", 530, 60, Theme.BodySize, Theme.Ink, bold: true);
        parts.Buy = RowParts.CardButton(container, "btnControl", Theme.Good);
        parts.BuyLabel = Ui.CaptionOf(parts.Buy);
        return parts;
    }
}
