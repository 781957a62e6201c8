using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Real estate: the owned houses with their rent and market value, the listings, buying and selling, and the
/// weekly index, listings, rent and revaluation (<see cref="EstateRules"/>).
/// </summary>
public sealed class EstateControl : FeatureControl
{
    /// <summary>
    /// The order in these three lists follows the house codes 1 to 3, read through
    /// EstateRules.Index: houseType 3 gives index 2, "strVilla". Reordering one would mislabel
    /// houses already in the record.
    /// </summary>
    private static readonly string[] TypeKeys = ["strApartment", "strDetached", "strVilla"];
    private static readonly string[] ConditionKeys = ["strConditionOld", "strConditionNormal", "strConditionNew"];
    private static readonly string[] LocationKeys = ["strLocationBad", "strLocationNormal", "strLocationGood"];

    /// <summary>
    /// Each list keeps its own rows because the two are cloned from different templates.
    /// </summary>
    private readonly List<GameObject> _myHousesObjects = [];
    private readonly List<GameObject> _houseObjects = [];
    private EstateWidgets _ui = null!;
    // Looked up once: the names stay in the language the scene started with.
    private string[] _typeList = [];
    private string[] _conditionList = [];
    private string[] _locationList = [];

    internal void Init(EstateWidgets widgets) => _ui = widgets;

    protected override void Awake()
    {
        _typeList = TypeKeys.Select(Estate).ToArray();
        _conditionList = ConditionKeys.Select(Estate).ToArray();
        _locationList = LocationKeys.Select(Estate).ToArray();
    }

    /// <summary>The weekly step, on the turn's record.</summary>
    public void ChangesHouses() => EstateRules.ChangesHouses(Game.db);

    public void OpenRealEstatePanel() => OpenPanel(_ui.RealEstatePanel, Lang.UIStrings["txtRealEstate"], "realestate", () =>
    {
        _ui.SearchHouseLabel.Content = Estate("strSearchHouse");
        ListMyHouses();
    });

    public void CloseRealEstatePanel() => _ui.RealEstatePanel.Hide();

    public void OpenSearchPanel() => ListHouse();

    public void CloseSearchPanel() => _ui.SearchHousePanel.Hide();

    /// <summary>The owned houses, newest first, in rows reused by position.</summary>
    public void ListMyHouses() =>
        RowList.Reuse<HouseModal, OwnedHouseRow>(_ui.MyHouseGridList, _ui.MyHouseTemplate, _myHousesObjects, EstateRules.Newest(db),
            FillOwned);

    /// <summary>Every listing in a row of its own; rows left from a longer list stay hidden.</summary>
    public void ListHouse()
    {
        _ui.SearchHousePanel.Open(Estate("strListings"));
        RowList.Reuse<HouseModal, ListingRow>(_ui.HouseGridList, _ui.HouseTemplate, _houseObjects, db.HousesForSaleList, FillListing);
    }

    public void SelectHouse(HouseModal house)
    {
        _ui.SelectedHousePanel.Open(Estate("strHouseDetail"));
        var detail = _ui.Detail;
        ShowKind(detail.Icon, detail.Title, house);
        detail.Condition.Content = ConditionLine(house);
        detail.Location.Content = LocationLine(house);
        detail.AvgRent.Content = Estate("strAvgRent") + ": " + Amount(house.houseRentIncome);
        detail.Cost.Content = Estate("strCost") + ": " + Amount(house.houseCurrentPrice);
        detail.BuyLabel.Content = Estate("strBuy");
        detail.Buy.AddOnClick(house, BuyHouse);
    }

    /// <summary>Buys the listing if it is still offered and the money covers its price.</summary>
    public void BuyHouse(HouseModal house)
    {
        switch (Change(record => EstateRules.BuyHouse(record, house), a => a == EstateAnswer.Done))
        {
            case EstateAnswer.Done:
                _ui.SelectedHousePanel.Hide();
                CloseSearchPanel();
                ListMyHouses();
                break;
            case EstateAnswer.NoMoney:
                Boxes.Error(Lang, Estate("strNoMoney"));
                break;
            case EstateAnswer.Gone:
                // Bought or replaced meanwhile: the listings shown now are the ones on offer.
                _ui.SelectedHousePanel.Hide();
                if (_ui.SearchHousePanel.IsOpen)
                    ListHouse();
                break;
        }
    }

    /// <summary>The yes of the sale question: sells the house if it is still owned.</summary>
    public void SellHouse(HouseModal house)
    {
        // The result is not needed: the redraw also drops the row of a house no longer owned. The
        // price credited is the one at this moment.
        Change(record => EstateRules.SellHouse(record, house));
        ListMyHouses();
    }

    private void AskSale(HouseModal house) =>
        Boxes.AskBare(Estate("strOffer"), Estate("strOfferQuestion") + "\n$" + Amount(house.houseCurrentPrice),
            Lang.GeneralStrings["strYes"], Lang.GeneralStrings["strNo"], () => SellHouse(house));

    private void FillOwned(OwnedHouseRow row, HouseModal house, int index)
    {
        ShowKind(row.Icon, row.Title, house);
        row.BuyingPrice.Content = Estate("strCost") + ": " + Amount(house.houseStartingPrice);
        row.Condition.Content = ConditionLine(house);
        row.Location.Content = LocationLine(house);
        row.RentPrice.Content = Estate("strRent") + ": " + Amount(house.houseRentIncome) + "/w";
        row.MarketValue.Content = Estate("strValue") + ": " + Amount(house.houseCurrentPrice);
        row.SellLabel.Content = Lang.TradeStrings["strSell"];
        row.Sell.AddOnClick(house, AskSale);
    }

    private void FillListing(ListingRow row, HouseModal house, int index)
    {
        ShowKind(row.Icon, row.Title, house);
        row.Price.Content = Amount(house.houseCurrentPrice);
        row.Button.AddOnClick(house, SelectHouse);
    }

    // The picture of the house's type and its name, in every row and the detail.
    private void ShowKind(Image icon, Text title, HouseModal house)
    {
        icon.Sprite = "RealEstateIcons/" + (EstateRules.Index(house.houseType) + 1);
        title.Content = _typeList[EstateRules.Index(house.houseType)];
    }

    /// <summary>
    /// Index clamps damaged codes, so 0 reads as old and 7 as new instead of overrunning the list.
    /// </summary>
    private string ConditionLine(HouseModal house) =>
        Estate("strCondition") + ": " + _conditionList[EstateRules.Index(house.houseCondition)];

    private string LocationLine(HouseModal house) =>
        Estate("strLocation") + ": " + _locationList[EstateRules.Index(house.houseLocation)];

    private static string Amount(float amount) => NumberFormat.Format(amount, "N2");

    private string Estate(string key) => Lang.EstateStrings[key];
}
