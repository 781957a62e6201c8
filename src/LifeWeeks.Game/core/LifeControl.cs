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
    private static readonly Color SelectedGrey = new(0.5f, 0.5f, 0.5f, 1);

    private int selectedListID;
    private List<List<LifeOptionModal>> OptionLists = [];
    private List<LifeOptionModal> HouseOptionList = [];
    private List<LifeOptionModal> CarOptionList = [];
    private List<LifeOptionModal> FoodOptionList = [];
    private List<LifeOptionModal> InsuranceOptionList = [];
    private List<LifeOptionModal> MaidOptionList = [];
    private List<string> OptionsName = [];

    private PanelFrame lifePanel = null!;
    private GameObject lifeOptionList = null!;
    private GameObject lifeOptionTemplate = null!;
    private PanelFrame selectOptionPanel = null!;
    private GameObject optionSelectList = null!;
    private GameObject optionSelectTemplate = null!;
    private GameObject optionDetailPanel = null!;
    private GameObject optionSelectDetailList = null!;
    private GameObject optionSelectDetailTemplate = null!;
    private GameObject ageObject = null!;
    // Absent where a new game is built without the scene's panel.
    private Text? totalCostStr;
    private Text? totalCostTxt;

    internal void Init(LifeWidgets widgets)
    {
        lifePanel = widgets.LifePanel;
        lifeOptionList = widgets.LifeOptionList;
        lifeOptionTemplate = widgets.LifeOptionTemplate;
        selectOptionPanel = widgets.SelectOptionPanel;
        optionSelectList = widgets.OptionSelectList;
        optionSelectTemplate = widgets.OptionSelectTemplate;
        optionDetailPanel = widgets.OptionDetailPanel;
        optionSelectDetailList = widgets.OptionSelectDetailList;
        optionSelectDetailTemplate = widgets.OptionSelectDetailTemplate;
        ageObject = widgets.AgeObject;
        totalCostStr = widgets.TotalCostStr;
        totalCostTxt = widgets.TotalCostTxt;
    }

    /// <summary>Builds the category names and the option lists, one per category.</summary>
    public void Data()
    {
        OptionsName = CategoryKeys.Select(Life).ToList();
        var catalogue = LifeOptionCatalogue.Options();
        HouseOptionList = catalogue[0];
        CarOptionList = catalogue[1];
        FoodOptionList = catalogue[2];
        InsuranceOptionList = catalogue[3];
        MaidOptionList = catalogue[4];
        OptionLists = [HouseOptionList, CarOptionList, FoodOptionList, InsuranceOptionList, MaidOptionList];
    }

    /// <summary>The way of living of a new game, on the record the GameManager of this object is building.</summary>
    public void LifeData()
    {
        Data();
        db = Game.db;
        db.lifeStats = [];
        foreach (var options in OptionLists)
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
        if (!HasPanel || totalCostStr == null || totalCostTxt == null)
            return;
        totalCostStr.Content = Life("strTotal") + ":";
        totalCostTxt.Content = "$" + Plain(total) + "/" + General("strWeek");
    }

    // The category names and the weekly total follow every load.
    protected override void OnLoaded()
    {
        Data();
        MoneyExpSave();
    }

    public void LifePanelOpen()
    {
        if (!GetData())
            return;
        ListOption();
        lifePanel.Open(Lang.UIStrings["txtLife"]);
        LifeValues();
        GetComponent<AnalyticsControl>()?.SetEvent("screen", "life");
    }

    public void LifePanelClose() => lifePanel.Hide();

    /// <summary>One row per category: its name, the weekly cost of its choice and a button to its chooser.</summary>
    public void ListOption() =>
        RowList.Rebuild(lifeOptionList, lifeOptionTemplate, Enumerable.Range(0, LifeOptionCatalogue.CategoryCount).ToList(),
            FillCategoryRow, (i, _) => "Option" + i);

    /// <summary>The player's age under the header.</summary>
    public void LifeValues()
    {
        var labels = ageObject.GetComponentsInChildren<Text>(includeInactive: true);
        labels[0].Content = Life("strAge") + ":";
        labels[1].Content = db.playerStats.age.ToString(NumberFormat.Culture);
    }

    public void SelectedOption(int i)
    {
        ListSelectableOption(i);
        selectedListID = i;
    }

    /// <summary>Fills the chooser of a category: houses and cars with their price, the others without.</summary>
    public void ListSelectableOption(int id)
    {
        var detailed = IsBought(id);
        var list = detailed ? optionSelectDetailList : optionSelectList;
        var template = detailed ? optionSelectDetailTemplate : optionSelectTemplate;
        optionDetailPanel.SetActive(detailed);
        optionSelectList.SetActive(!detailed);

        selectOptionPanel.Open(OptionsName[id]);
        var selected = Chosen(id)?.selectedID ?? -1;
        RowList.Rebuild(list, template, OptionLists[id], (row, option, j) => FillOptionRow(row, j, option, detailed, j == selected),
            (_, j) => "Option" + j);
    }

    /// <summary>
    /// Chooses option id of the open category. Houses and cars are bought when the money covers the new price
    /// alone; the option given up is then traded in for 75 % of its price. The others are free.
    /// </summary>
    public void Select(int id)
    {
        var c = selectedListID;
        Change(_ => Choose(c, id));
        Relist(c);
    }

    // A damaged record may lack the category; a tap on the chosen option changes nothing.
    private bool Choose(int c, int id)
    {
        if (c < 0 || c >= OptionLists.Count || id < 0 || id >= OptionLists[c].Count || Chosen(c) is not { } current
            || current.selectedID == id)
            return false;
        var option = OptionLists[c][id];
        var entry = new LifeStats(option.OptionTitle, id, option.Health, option.Morale, option.OptionCost);
        if (IsBought(c) && !Buy(c, option, current))
            return false;
        db.lifeStats[c] = entry;
        MoneyExpSave();
        return true;
    }

    public void SelectOptionPanelClose()
    {
        selectOptionPanel.Hide();
        optionSelectList.SetActive(false);
        optionDetailPanel.SetActive(false);
    }

    private bool Buy(int c, LifeOptionModal option, LifeStats current)
    {
        var p = db.playerStats;
        var title = Life(option.OptionTitle);
        if (p.money < option.OptionPrice)
        {
            Boxes.Show(General("strError"), Life("strNoMoney") + ": " + title);
            return false;
        }
        var given = OptionAt(c, current.selectedID);
        p.money = p.money - option.OptionPrice + TradeInShare * (given?.OptionPrice ?? 0);
        Boxes.Show(General("strCongrats"), Life("strNewItem" + c) + ": " + title);
        return true;
    }

    private void FillCategoryRow(GameObject row, int i, int _)
    {
        var cost = Chosen(i)?.moneyExp ?? 0;
        LabelOf(row, 0).Content = OptionsName[i];
        ShowCost(LabelOf(row, 1), cost, "$" + Plain(cost));
        var button = RowList.ButtonOf(row, "btnControl");
        RowList.TextOf(button.GameObject, "").Content = Life("strSelect");
        button.AddEventListener(i, SelectedOption);
        if (ChosenOption(i) is { } option)
            RowList.ImageOf(row, "Icon").Sprite = IconPath(option);
    }

    private void Relist(int c)
    {
        ListOption();
        if (c >= 0 && c < OptionLists.Count)
            ListSelectableOption(c);
    }

    private void FillOptionRow(GameObject row, int j, LifeOptionModal option, bool detailed, bool isSelected)
    {
        row.Name = "Option" + j;
        var holder = row.GetChild(0);
        RowList.ImageOf(holder, "Icon").Sprite = IconPath(option);
        LabelOf(row, 1).Content = Life(option.OptionTitle);
        ShowCost(LabelOf(row, 2), option.OptionCost, NumberFormat.Money(option.OptionCost) + "/" + General("strWeek"));
        if (detailed)
            LabelOf(holder.GetChild(1), 0).Content = NumberFormat.Money(option.OptionPrice);

        var button = row.GetChild(3).GetComponent<Button>()!;
        if (isSelected)
        {
            LabelOf(button.GameObject, 0).Content = Life("strSelected");
            if (button.TargetGraphic != null)
                button.TargetGraphic.Color = SelectedGrey;
            return;
        }
        LabelOf(button.GameObject, 0).Content = Life("strSelect");
        button.AddEventListener(j, Select);
    }

    private static bool IsBought(int category) => category is House or Car;

    // A damaged record may lack a category or name a row the catalogue does not have.
    private LifeStats? Chosen(int category) => category < db.lifeStats.Count ? db.lifeStats[category] : null;

    private LifeOptionModal? ChosenOption(int category) =>
        Chosen(category) is { } chosen ? OptionAt(category, chosen.selectedID) : null;

    private LifeOptionModal? OptionAt(int category, int row) =>
        row >= 0 && row < OptionLists[category].Count ? OptionLists[category][row] : null;

    // A weekly cost reads red; a free option green.
    private static void ShowCost(Text label, float cost, string text)
    {
        label.Content = text;
        label.Color = cost > 0 ? Theme.Bad : Theme.Good;
    }

    private static string IconPath(LifeOptionModal option) => "LifeIcons/" + option.OptionImg;

    private static string Plain(float amount) => NumberFormat.Format(amount, "0.##");

    private static Text LabelOf(GameObject parent, int child) =>
        parent.GetChild(child).GetComponentInChildren<Text>(includeInactive: true)!;

    // A new game is built without the scene's panel and text lookup: nothing is shown then.
    private bool HasPanel => GetComponent<Lang>() != null;

    private string Life(string key) => HasPanel ? Lang.LifeStrings[key] : key;

    private string General(string key) => HasPanel ? Lang.GeneralStrings[key] : key;
}
