/*
 * Shows real estate on three stacked screens: the owned houses, the listings over them, and one
 * listing's detail over those. The panel's builder calls Init before any screen can open, and
 * Awake looks up the type, condition and location words the rows use. Rows carry their house to
 * the handlers, which pass purchases and sales to EstateRules through Change and then redraw from
 * the record. The weekly step bypasses the screens and works on the turn's record directly.
 */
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

    public void OpenRealEstatePanel()
    {
        // Leaving here keeps the panel closed and sends no screen event.
        if (!GetData())
            return;
        _ui.RealEstatePanel.Open(Lang.UIStrings["txtRealEstate"]);
        _ui.SearchHouseLabel.Content = Estate("strSearchHouse");
        ListMyHouses();
        GetComponent<AnalyticsControl>()?.SetEvent("screen", "realestate");
    }

    public void CloseRealEstatePanel() => _ui.RealEstatePanel.Hide();

    public void OpenSearchPanel() => ListHouse();

    public void CloseSearchPanel() => _ui.SearchHousePanel.Hide();

    /// <summary>The owned houses, newest first, in rows reused by position.</summary>
    public void ListMyHouses() =>
        RowList.Reuse(_ui.MyHouseGridList, _ui.MyHouseTemplate, _myHousesObjects, EstateRules.Newest(db), FillOwned);

    /// <summary>Every listing in a row of its own; rows left from a longer list stay hidden.</summary>
    public void ListHouse()
    {
        _ui.SearchHousePanel.Open(Estate("strListings"));
        RowList.Reuse(_ui.HouseGridList, _ui.HouseTemplate, _houseObjects, db.HousesForSaleList, FillListing);
    }

    /// <summary>
    /// Fills the one detail card, so each call overwrites the previous listing's texts. The child
    /// names must match those EstatePanel gives the container.
    /// </summary>
    public void SelectHouse(HouseModal house)
    {
        _ui.SelectedHousePanel.Open(Estate("strHouseDetail"));
        var c = _ui.Container;
        RowList.ImageOf(c, "Icon").Sprite = IconOf(house);
        RowList.TextOf(c, "txtTitle").Content = _typeList[EstateRules.Index(house.houseType)];
        RowList.TextOf(c, "txtCondition").Content = ConditionLine(house);
        RowList.TextOf(c, "txtLocation").Content = LocationLine(house);
        RowList.TextOf(c, "txtAvgRent").Content = Estate("strAvgRent") + ": " + Amount(house.houseRentIncome);
        RowList.TextOf(c, "txtCost").Content = Estate("strCost") + ": " + Amount(house.houseCurrentPrice);
        var buy = RowList.ButtonOf(c, "btnControl");
        RowList.TextOf(buy.GameObject, "").Content = Estate("strBuy");
        // The button carries the house as drawn; the rules look it up again among the current
        // listings by id, traits and starting price.
        buy.AddOnClick(house, BuyHouse);
    }

    /// <summary>Buys the listing if it is still offered and the money covers its price.</summary>
    public void BuyHouse(HouseModal house)
    {
        // Change yields a single bool, so the lambda also sets this local to tell a short purse
        // from a listing that is gone.
        var tooDear = false;
        if (Change(record => EstateRules.BuyHouse(record, house, out tooDear)))
        {
            // Closing both upper screens brings the player back to the owned houses, where the
            // purchase comes first because it took the highest id.
            _ui.SelectedHousePanel.Hide();
            CloseSearchPanel();
            ListMyHouses();
            return;
        }
        if (tooDear)
        {
            // The detail stays open, since the listing is still on offer.
            Boxes.Error(Lang, Estate("strNoMoney"));
            return;
        }
        // Bought or replaced meanwhile: the listings shown now are the ones on offer.
        _ui.SelectedHousePanel.Hide();
        // ListHouse opens the panel itself, so without this check a closed listings screen would
        // pop up.
        if (_ui.SearchHousePanel.IsOpen)
            ListHouse();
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

    private void FillOwned(GameObject row, HouseModal house, int index)
    {
        RowList.ImageOf(row, "Icon").Sprite = IconOf(house);
        RowList.TextOf(row, "txtTitle").Content = _typeList[EstateRules.Index(house.houseType)];
        // Cost is the starting price, which revaluation leaves alone; the value below follows the
        // market. Bought at 100 and revalued to 120, a house shows both.
        RowList.TextOf(row, "txtBuyingPrice").Content = Estate("strCost") + ": " + Amount(house.houseStartingPrice);
        RowList.TextOf(row, "txtCondition").Content = ConditionLine(house);
        RowList.TextOf(row, "txtLocation").Content = LocationLine(house);
        RowList.TextOf(row, "txtRentPrice").Content = Estate("strRent") + ": " + Amount(house.houseRentIncome) + "/w";
        RowList.TextOf(row, "txtMarketValue").Content = Estate("strValue") + ": " + Amount(house.houseCurrentPrice);
        var sell = RowList.ButtonOf(row, "btnSell");
        RowList.TextOf(sell.GameObject, "").Content = Lang.TradeStrings["strSell"];
        sell.AddOnClick(house, AskSale);
    }

    private void FillListing(GameObject row, HouseModal house, int index)
    {
        RowList.ImageOf(row, "Icon").Sprite = IconOf(house);
        RowList.TextOf(row, "txtTitle").Content = _typeList[EstateRules.Index(house.houseType)];
        RowList.TextOf(row, "txtPrice").Content = Amount(house.houseCurrentPrice);
        // The empty name addresses the row itself, which is the button in this template.
        RowList.ButtonOf(row, "").AddOnClick(house, SelectHouse);
    }

    /// <summary>
    /// Index clamps damaged codes, so 0 reads as old and 7 as new instead of overrunning the list.
    /// </summary>
    private string ConditionLine(HouseModal house) =>
        Estate("strCondition") + ": " + _conditionList[EstateRules.Index(house.houseCondition)];

    private string LocationLine(HouseModal house) =>
        Estate("strLocation") + ": " + _locationList[EstateRules.Index(house.houseLocation)];

    /// <summary>
    /// Clamping and adding 1 keeps the icon number within 1 to 3: type 5 gives "RealEstateIcons/3".
    /// </summary>
    private static string IconOf(HouseModal house) => "RealEstateIcons/" + (EstateRules.Index(house.houseType) + 1);

    private static string Amount(float amount) => NumberFormat.Format(amount, "N2");

    private string Estate(string key) => Lang.EstateStrings[key];
}
