using EasyUI.Dialogs;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The way of living: holds the option catalogue, sets the way of living of a new game, runs the life panel and
/// its option chooser, and keeps the weekly total cost.
/// </summary>
public sealed class LifeControl : Component
{
    private const int House = 0;
    private const int Car = 1;
    private const float TradeInShare = 0.75f;

    private static readonly string[] CategoryKeys = ["strHouse", "strCar", "strFood", "strInsurance", "strMaid"];
    private static readonly Color SelectedGrey = new(0.5f, 0.5f, 0.5f, 1);

    private DataBase db = new();
    private int selectedListID;
    private List<List<LifeOptionModal>> OptionLists = [];
    private List<LifeOptionModal> HouseOptionList = [];
    private List<LifeOptionModal> CarOptionList = [];
    private List<LifeOptionModal> FoodOptionList = [];
    private List<LifeOptionModal> InsuranceOptionList = [];
    private List<LifeOptionModal> MaidOptionList = [];
    private List<string> OptionsName = [];

    private GameObject lifePanel = null!;
    private GameObject lifeOptionList = null!;
    private GameObject lifeOptionTemplate = null!;
    private GameObject selectOptionPanel = null!;
    private GameObject optionSelectList = null!;
    private GameObject optionSelectTemplate = null!;
    private GameObject optionDetailPanel = null!;
    private GameObject optionSelectDetailList = null!;
    private GameObject optionSelectDetailTemplate = null!;
    private GameObject ageObject = null!;
    // Absent where a new game is built without the scene's panel.
    private Text? totalCostStr;
    private Text? totalCostTxt;
    private Lang? lang;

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

    protected override void Awake() => lang = GetComponent<Lang>();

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
        db = GameManager().db;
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
        if (lang == null || totalCostStr == null || totalCostTxt == null)
            return;
        totalCostStr.Content = lang.LifeStrings["strTotal"] + ":";
        totalCostTxt.Content = "$" + Plain(total) + "/" + lang.GeneralStrings["strWeek"];
    }

    /// <summary>Loads the record; false, after telling the player, when there is none that can be read.</summary>
    public bool GetData()
    {
        if (RecordStore.Load() is not { Status: RecordStatus.Loaded, Record: { } record })
        {
            ShowUnreadable();
            return false;
        }
        db = record;
        Data();
        MoneyExpSave();
        return true;
    }

    /// <summary>Stores the record and carries on with the text read back.</summary>
    public void SetData()
    {
        db = RecordStore.Save(db);
    }

    public void LifePanelOpen()
    {
        if (!GetData())
            return;
        ListOption();
        lifePanel.SetActive(true);
        LifeValues();
        GetComponent<AnalyticsControl>()?.SetEvent("screen", "life");
    }

    public void LifePanelClose() => lifePanel.SetActive(false);

    /// <summary>One row per category: its name, the weekly cost of its choice and a button to its chooser.</summary>
    public void ListOption()
    {
        ClearRows(lifeOptionList, lifeOptionTemplate);
        for (var i = 0; i < LifeOptionCatalogue.CategoryCount; i++)
        {
            var row = GameObject.Instantiate(lifeOptionTemplate, lifeOptionList);
            row.Name = "Option" + i;
            var cost = Chosen(i)?.moneyExp ?? 0;
            LabelOf(row, 0).Content = OptionsName[i];
            ShowCost(LabelOf(row, 1), cost, "$" + Plain(cost));
            var button = row.GetChild(2).GetComponent<Button>()!;
            LabelOf(button.GameObject, 0).Content = Life("strSelect");
            button.AddEventListener(i, SelectedOption);
            if (ChosenOption(i) is { } option && row.FindDeep("Icon")?.GetComponent<Image>() is { } icon)
                icon.Sprite = IconPath(option);
        }
        lifeOptionTemplate.SetActive(false);
    }

    /// <summary>The panel's header and the player's age.</summary>
    public void LifeValues()
    {
        lifePanel.FindDeep("HeaderTxt")!.GetComponent<Text>()!.Content = lang!.UIStrings["txtLife"];
        var labels = ageObject.GetComponentsInChildren<Text>(includeInactive: true);
        labels[0].Content = Life("strAge") + ":";
        labels[1].Content = db.playerStats.age.ToString(NumberFormat.Culture);
    }

    public void SelectedOption(int i)
    {
        ListSelectableOption(i);
        selectedListID = i;
        selectOptionPanel.SetActive(true);
    }

    /// <summary>Fills the chooser of a category: houses and cars with their price, the others without.</summary>
    public void ListSelectableOption(int id)
    {
        var detailed = IsBought(id);
        var list = detailed ? optionSelectDetailList : optionSelectList;
        var template = detailed ? optionSelectDetailTemplate : optionSelectTemplate;
        optionDetailPanel.SetActive(detailed);
        optionSelectList.SetActive(!detailed);

        selectOptionPanel.FindDeep("HeaderTxt")!.GetComponent<Text>()!.Content = OptionsName[id];
        selectOptionPanel.SetActive(true);
        ClearRows(list, template);
        var selected = Chosen(id)?.selectedID ?? -1;
        var options = OptionLists[id];
        for (var j = 0; j < options.Count; j++)
            FillOptionRow(GameObject.Instantiate(template, list), j, options[j], detailed, j == selected);
        template.SetActive(false);
    }

    /// <summary>
    /// Chooses option id of the open category. Houses and cars are bought when the money covers the new price
    /// alone; the option given up is then traded in for 75 % of its price. The others are free.
    /// </summary>
    public void Select(int id)
    {
        // Reloaded right before the change, so a save made elsewhere since the panel opened is kept.
        if (!GetData())
            return;
        var c = selectedListID;
        if (c < 0 || c >= OptionLists.Count || id < 0 || id >= OptionLists[c].Count || Chosen(c) is not { } current
            || current.selectedID == id)
        {
            Relist(c);
            return;
        }
        var option = OptionLists[c][id];
        var entry = new LifeStats(option.OptionTitle, id, option.Health, option.Morale, option.OptionCost);
        if (IsBought(c))
            Buy(c, entry, option, current);
        else
            db.lifeStats[c] = entry;

        MoneyExpSave();
        SetData();
        Relist(c);
        GetComponent<Value>()?.GetValue();
    }

    public void SelectOptionPanelClose()
    {
        selectOptionPanel.SetActive(false);
        optionSelectList.SetActive(false);
        optionDetailPanel.SetActive(false);
    }

    private void Buy(int c, LifeStats entry, LifeOptionModal option, LifeStats current)
    {
        var p = db.playerStats;
        var title = Life(option.OptionTitle);
        if (p.money >= option.OptionPrice)
        {
            var given = OptionAt(c, current.selectedID);
            p.money = p.money - option.OptionPrice + TradeInShare * (given?.OptionPrice ?? 0);
            db.lifeStats[c] = entry;
            Box(General("strCongrats"), Life("strNewItem" + c) + ": " + title);
        }
        else
        {
            Box(General("strError"), Life("strNoMoney") + ": " + title);
        }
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
        if (holder.FindDeep("Icon")?.GetComponent<Image>() is { } icon)
            icon.Sprite = IconPath(option);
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

    // Clones keep their template's name until renamed, so the template is told apart by reference.
    private static void ClearRows(GameObject list, GameObject template)
    {
        template.SetActive(true);
        foreach (var child in list.Children.Where(c => c != template).ToList())
            GameObject.Destroy(child);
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

    private void Box(string title, string message) =>
        MessageBox.Instance?.SetTitle(title + "!").SetMessage(message).Show();

    private void ShowUnreadable() => Box(General("strError"), lang?.MenuStrings["strContinueError"] ?? "");

    private string Life(string key) => lang?.LifeStrings[key] ?? key;

    private string General(string key) => lang?.GeneralStrings[key] ?? key;

    private GameManager GameManager() =>
        GetComponent<GameManager>() ?? throw new InvalidOperationException("LifeControl needs the GameManager of its object.");
}
