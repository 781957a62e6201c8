using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The road to a new business: the sector list, a sector's detail with its levels, the name entry.</summary>
public sealed partial class BusinessControl
{
    /// <summary>What the name entry holds when it opens, in every language.</summary>
    public const string DefaultName = "My Company";

    private PanelFrame _sectorListPanel = null!;
    private GameObject _sectorListGrid = null!;
    private GameObject _sectorTemplate = null!;
    private PanelFrame _selectedSectorPanel = null!;
    private PanelFrame _businessNamePanel = null!;
    private InputField _nameInput = null!;
    private Dropdown _priceDropdown = null!;
    private readonly List<GameObject> _sectorObjectsList = [];

    private void InitSectors(BusinessWidgets widgets)
    {
        _sectorListPanel = widgets.SectorListPanel;
        _sectorListGrid = widgets.SectorListGrid;
        _sectorTemplate = widgets.SectorTemplate;
        _selectedSectorPanel = widgets.SelectedSectorPanel;
        _businessNamePanel = widgets.BusinessNamePanel;
        _nameInput = widgets.NameInput;
        _priceDropdown = RowList.Part(_selectedSectorPanel.Body, "BusinessPriceDropD").GetComponent<Dropdown>()!;
    }

    /// <summary>Opens the sector list on the record the business panel loaded.</summary>
    public void OpenSectorListPanel()
    {
        _sectorListPanel.Open(Business("strSectors"));
        ListSectors();
    }

    public void ListSectors() =>
        RowList.Reuse(_sectorListGrid, _sectorTemplate, _sectorObjectsList, db.AllSectorList, FillSectorRow);

    public void CloseSectorListPanel() => _sectorListPanel.Hide();

    public void CloseSelectedSectorPanel()
    {
        _businessNamePanel.Hide();
        _selectedSectorPanel.Hide();
    }

    /// <summary>
    /// The sector's detail: experience, profit rate and stability, the six levels and the chosen one's price.
    /// The level chosen stays chosen from one sector to the next.
    /// </summary>
    public void SelectSector(SectorModal sector)
    {
        _selectedSectorPanel.Open(Business("strSectorDetail"));
        var c = _selectedSectorPanel.Body;
        RowList.ImageOf(c, "IconHolder/Icon").Sprite = IconOf(sector);
        RowList.TextOf(c, "txtTitle").Content = SectorName(sector);
        RowList.TextOf(c, "txtExp").Content = General("strExperience") + ": " + ExperienceCalculate(sector);
        RowList.TextOf(c, "txtInvest").Content = Business("strInvest");
        RowList.TextOf(c, "txtDesc").Content = Business("strSectorProfitRate") + ": " + Rating(sector.sectorProfitRate) + "\n"
            + Business("strSectorStability") + ": " + Rating(sector.sectorStability);

        var level = _priceDropdown.Value;
        _priceDropdown.ClearOptions();
        _priceDropdown.AddOptions(_businessLevelStr);
        _priceDropdown.SetValueWithoutNotify(level);
        _priceDropdown.OnValueChanged.RemoveAllListeners();
        var cost = RowList.TextOf(c, "txtCost");
        ShowCost(cost, sector);
        _priceDropdown.OnValueChanged.AddListener(_ => ShowCost(cost, sector));

        RowList.TextOf(c, "btnControl").Content = Business("strCreateBusiness");
        RowList.ButtonOf(c, "btnControl").AddOnClick(() => EnterBusinessName(sector));
    }

    /// <summary>The rating word of the player's experience in the sector: a word per 20 points, "expert" at 100.</summary>
    public string ExperienceCalculate(SectorModal sector) => _rateString[BusinessModal.ExperienceLevel(sector.sectorExp)];

    /// <summary>
    /// Opens the name entry when the player can afford the chosen level and runs no business himself, on the
    /// record as stored now; otherwise says why not.
    /// </summary>
    public void EnterBusinessName(SectorModal sector)
    {
        if (!GetData())
            return;
        var refusal = BusinessRules.FoundingRefusal(db, BusinessRules.PriceOf(sector, _priceDropdown.Value));
        if (refusal != null)
        {
            Boxes.Error(Lang, Business(refusal));
            return;
        }
        var panel = _businessNamePanel.Body;
        RowList.TextOf(panel, "OkBtn").Content = General("strOk");
        _nameInput.Content = DefaultName;
        RowList.ButtonOf(panel, "OkBtn").AddOnClick(() => ApproveName(sector));
        _businessNamePanel.Open(Business("strEnterBusinessName"));
    }

    /// <summary>
    /// Founds the business at the chosen level, checked again on the record as stored now; closes the sector
    /// panels and lists it. A player with a job is warned that it has no manager.
    /// </summary>
    public void CreateBusiness(string name, SectorModal sector)
    {
        var index = _priceDropdown.Value;
        string? refusal = null;
        BusinessModal? founded = null;
        Change(record =>
        {
            if (BusinessRules.SectorOf(record, sector.sectorID) is not { } current)
                return false;
            refusal = BusinessRules.FoundingRefusal(record, BusinessRules.PriceOf(current, index));
            if (refusal != null)
                return false;
            founded = BusinessRules.Found(record, name, current, index);
            return true;
        });
        if (refusal != null)
            Boxes.Error(Lang, Business(refusal));
        if (founded == null)
            return;
        CloseSelectedSectorPanel();
        CloseSectorListPanel();
        ListBusiness();
        if (founded.businessManager.managerID == -1)
            Boxes.Show(General("strWarning"), Business("strNoManagerText"));
    }

    /// <summary>Three fresh candidates for a business of the level.</summary>
    public List<ManagerModal> CreateManagers(int investID) => BusinessRules.CreateManagers(investID);

    // A name of blanks would leave a row with no title; it is refused like an empty one.
    private void ApproveName(SectorModal sector)
    {
        var name = _nameInput.Content;
        if (string.IsNullOrWhiteSpace(name))
        {
            Boxes.Error(Lang, Business("strPleaseEnter"));
            return;
        }
        CreateBusiness(name, sector);
        _businessNamePanel.Hide();
    }

    private void FillSectorRow(GameObject row, SectorModal sector, int index)
    {
        RowList.TextOf(row, "txtTitle").Content = SectorName(sector);
        RowList.ImageOf(row, "IconHolder/Icon").Sprite = IconOf(sector);
        var id = sector.sectorID;
        RowList.ButtonOf(row, "").AddOnClick(() =>
        {
            if (BusinessRules.SectorOf(db, id) is { } shown)
                SelectSector(shown);
        });
    }

    private void ShowCost(Text cost, SectorModal sector) =>
        cost.Content = Business("strCost") + ": $" + NumberFormat.Format(BusinessRules.PriceOf(sector, _priceDropdown.Value), "N0");

    // A profit rate or stability of 1 to 5 reads as the first five rating words.
    private string Rating(int value) => _rateString[Math.Clamp(value - 1, 0, _rateString.Count - 2)];
}
