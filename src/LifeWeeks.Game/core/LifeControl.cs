using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The way of living: holds the option catalogue, sets the way of living of a new game, runs the life panel and
/// its option chooser, and keeps the weekly total cost.
/// </summary>
public sealed class LifeControl : FeatureControl
{
    private const int House = 0;
    private const int Car = 1;
    private const float TradeInShare = 0.75f;

    private static readonly string[] CategoryKeys = ["strHouse", "strCar", "strFood", "strInsurance", "strMaid"];
    private static readonly Color SelectedGrey = Theme.Grey;

    private int _selectedListID;
    private List<List<LifeOptionModal>> _optionLists = [];
    private List<LifeOptionModal> _houseOptionList = [];
    private List<LifeOptionModal> _carOptionList = [];
    private List<LifeOptionModal> _foodOptionList = [];
    private List<LifeOptionModal> _insuranceOptionList = [];
    private List<LifeOptionModal> _maidOptionList = [];
    private List<string> _optionsName = [];

    private PanelFrame _lifePanel = null!;
    private GameObject _lifeOptionList = null!;
    private GameObject _lifeOptionTemplate = null!;
    private PanelFrame _selectOptionPanel = null!;
    private GameObject _optionSelectList = null!;
    private GameObject _optionSelectTemplate = null!;
    private GameObject _optionDetailPanel = null!;
    private GameObject _optionSelectDetailList = null!;
    private GameObject _optionSelectDetailTemplate = null!;
    private Text _ageCaption = null!;
    private Text _age = null!;
    // Absent where a new game is built without the scene's panel.
    private Text? _totalCostStr;
    private Text? _totalCostTxt;

    internal void Init(LifeWidgets widgets)
    {
        _lifePanel = widgets.LifePanel;
        _lifeOptionList = widgets.LifeOptionList;
        _lifeOptionTemplate = widgets.LifeOptionTemplate;
        _selectOptionPanel = widgets.SelectOptionPanel;
        _optionSelectList = widgets.OptionSelectList;
        _optionSelectTemplate = widgets.OptionSelectTemplate;
        _optionDetailPanel = widgets.OptionDetailPanel;
        _optionSelectDetailList = widgets.OptionSelectDetailList;
        _optionSelectDetailTemplate = widgets.OptionSelectDetailTemplate;
        _ageCaption = widgets.AgeCaption;
        _age = widgets.Age;
        _totalCostStr = widgets.TotalCostStr;
        _totalCostTxt = widgets.TotalCostTxt;
    }

    /// <summary>Builds the category names and the option lists, one per category.</summary>
    public void Data()
    {
        _optionsName = CategoryKeys.Select(Life).ToList();
        var catalogue = LifeOptionCatalogue.Options();
        _houseOptionList = catalogue[0];
        _carOptionList = catalogue[1];
        _foodOptionList = catalogue[2];
        _insuranceOptionList = catalogue[3];
        _maidOptionList = catalogue[4];
        _optionLists = [_houseOptionList, _carOptionList, _foodOptionList, _insuranceOptionList, _maidOptionList];
    }

    /// <summary>The way of living of a new game, on the record the GameManager of this object is building.</summary>
    public void LifeData()
    {
        Data();
        db = Game.db;
        db.lifeStats = [];
        foreach (var options in _optionLists)
        {
            var first = options[0];
            db.lifeStats.Add(new LifeStats(first.OptionTitle, 0, first.Health, first.Morale, first.OptionCost));
        }
        MoneyExpSave();
    }

    /// <summary>The weekly cost of the way of living: the five options' costs added in list order, then shown.</summary>
    public void MoneyExpSave()
    {
        var total = 0f;
        foreach (var stats in db.lifeStats)
            total += stats.moneyExp;
        db.playerStats.totalMoneyExp = total;
        if (!HasLang || _totalCostStr == null || _totalCostTxt == null)
            return;
        _totalCostStr.Content = Life("strTotal") + ":";
        _totalCostTxt.Content = "$" + Plain(total) + "/" + General("strWeek");
    }

    // The category names and the weekly total follow every load.
    protected override void OnLoaded()
    {
        Data();
        MoneyExpSave();
    }

    public void LifePanelOpen() => OpenPanel(_lifePanel, Lang.UIStrings["txtLife"], "life", () =>
    {
        ListOption();
        LifeValues();
    });

    public void LifePanelClose() => _lifePanel.Hide();

    /// <summary>One row per category: its name, the weekly cost of its choice and a button to its chooser.</summary>
    public void ListOption() =>
        RowList.Rebuild<int, LifeCategoryRow>(_lifeOptionList, _lifeOptionTemplate,
            Enumerable.Range(0, LifeOptionCatalogue.CategoryCount).ToList(), FillCategoryRow, (i, _) => "Option" + i);

    /// <summary>The player's age under the header.</summary>
    public void LifeValues()
    {
        _ageCaption.Content = Life("strAge") + ":";
        _age.Content = db.playerStats.age.ToString(NumberFormat.Culture);
    }

    public void SelectedOption(int i)
    {
        ListSelectableOption(i);
        _selectedListID = i;
    }

    /// <summary>Fills the chooser of a category: houses and cars with their price, the others without.</summary>
    public void ListSelectableOption(int id)
    {
        var detailed = IsBought(id);
        var list = detailed ? _optionSelectDetailList : _optionSelectList;
        var template = detailed ? _optionSelectDetailTemplate : _optionSelectTemplate;
        _optionDetailPanel.SetActive(detailed);
        _optionSelectList.SetActive(!detailed);

        _selectOptionPanel.Open(_optionsName[id]);
        var selected = Chosen(id)?.selectedID ?? -1;
        RowList.Rebuild<LifeOptionModal, LifeOptionRow>(list, template, _optionLists[id],
            (row, option, j) => FillOptionRow(row, j, option, detailed, j == selected), (_, j) => "Option" + j);
    }

    /// <summary>
    /// Chooses option id of the open category. Houses and cars are bought when the money covers the new price
    /// alone; the option given up is then traded in for 75 % of its price. The others are free.
    /// </summary>
    public void Select(int id)
    {
        var c = _selectedListID;
        switch (Change(_ => Choose(c, id), chosen => chosen is LifeChoice.Chosen or LifeChoice.Bought))
        {
            case LifeChoice.Bought:
                Boxes.Show(General("strCongrats"), Life("strNewItem" + c) + ": " + Title(c, id));
                break;
            case LifeChoice.NoMoney:
                Boxes.Show(General("strError"), Life("strNoMoney") + ": " + Title(c, id));
                break;
        }
        Relist(c);
    }

    // A damaged record may lack the category; a tap on the chosen option changes nothing.
    private LifeChoice Choose(int c, int id)
    {
        if (c < 0 || c >= _optionLists.Count || id < 0 || id >= _optionLists[c].Count || Chosen(c) is not { } current
            || current.selectedID == id)
            return LifeChoice.Unchanged;
        var option = _optionLists[c][id];
        var entry = new LifeStats(option.OptionTitle, id, option.Health, option.Morale, option.OptionCost);
        if (IsBought(c) && !Buy(c, option, current))
            return LifeChoice.NoMoney;
        db.lifeStats[c] = entry;
        MoneyExpSave();
        return IsBought(c) ? LifeChoice.Bought : LifeChoice.Chosen;
    }

    public void SelectOptionPanelClose()
    {
        _selectOptionPanel.Hide();
        _optionSelectList.SetActive(false);
        _optionDetailPanel.SetActive(false);
    }

    // The new price alone must be covered; 75 % of the option given up comes back afterwards.
    private bool Buy(int c, LifeOptionModal option, LifeStats current)
    {
        var p = db.playerStats;
        if (p.money < option.OptionPrice)
            return false;
        var given = OptionAt(c, current.selectedID);
        p.money = p.money - option.OptionPrice + TradeInShare * (given?.OptionPrice ?? 0);
        return true;
    }

    private void FillCategoryRow(LifeCategoryRow row, int i, int _)
    {
        var cost = Chosen(i)?.moneyExp ?? 0;
        row.Title.Content = _optionsName[i];
        ShowCost(row.Cost, cost, "$" + Plain(cost));
        row.ControlLabel.Content = Life("strSelect");
        row.Control.AddEventListener(i, SelectedOption);
        if (ChosenOption(i) is { } option)
            row.Icon.Sprite = IconPath(option);
    }

    private void Relist(int c)
    {
        ListOption();
        if (c >= 0 && c < _optionLists.Count)
            ListSelectableOption(c);
    }

    private void FillOptionRow(LifeOptionRow row, int j, LifeOptionModal option, bool detailed, bool isSelected)
    {
        row.Icon.Sprite = IconPath(option);
        row.Title.Content = Life(option.OptionTitle);
        ShowCost(row.Cost, option.OptionCost, NumberFormat.Money(option.OptionCost) + "/" + General("strWeek"));
        if (detailed && row.Price != null)
            row.Price.Content = NumberFormat.Money(option.OptionPrice);

        if (isSelected)
        {
            row.ControlLabel.Content = Life("strSelected");
            if (row.Control.TargetGraphic != null)
                row.Control.TargetGraphic.Color = SelectedGrey;
            return;
        }
        row.ControlLabel.Content = Life("strSelect");
        row.Control.AddEventListener(j, Select);
    }

    private static bool IsBought(int category) => category is House or Car;

    // A damaged record may lack a category or name a row the catalogue does not have.
    private LifeStats? Chosen(int category) => category < db.lifeStats.Count ? db.lifeStats[category] : null;

    private LifeOptionModal? ChosenOption(int category) =>
        Chosen(category) is { } chosen ? OptionAt(category, chosen.selectedID) : null;

    private LifeOptionModal? OptionAt(int category, int row) =>
        row >= 0 && row < _optionLists[category].Count ? _optionLists[category][row] : null;

    // A weekly cost reads red; a free option green.
    private static void ShowCost(Text label, float cost, string text)
    {
        label.Content = text;
        label.Color = cost > 0 ? Theme.Bad : Theme.Good;
    }

    private string Title(int category, int row) => Life(_optionLists[category][row].OptionTitle);

    private static string IconPath(LifeOptionModal option) => "LifeIcons/" + option.OptionImg;

    private static string Plain(float amount) => NumberFormat.Format(amount, "0.##");

    private string Life(string key) => HasLang ? Lang.LifeStrings[key] : key;

    private string General(string key) => HasLang ? Lang.GeneralStrings[key] : key;
}
