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
    private SectorDetail _sector = null!;
    private PanelFrame _businessNamePanel = null!;
    private EntryCard _name = null!;
    private readonly List<GameObject> _sectorObjectsList = [];

    private void InitSectors(BusinessWidgets widgets)
    {
        _sectorListPanel = widgets.SectorListPanel;
        _sectorListGrid = widgets.SectorListGrid;
        _sectorTemplate = widgets.SectorTemplate;
        _selectedSectorPanel = widgets.SelectedSectorPanel;
        _sector = widgets.SectorDetail;
        _businessNamePanel = widgets.BusinessNamePanel;
        _name = widgets.NameEntry;
    }

    /// <summary>Opens the sector list on the record the business panel loaded.</summary>
    public void OpenSectorListPanel()
    {
        _sectorListPanel.Open(Business("strSectors"));
        ListSectors();
    }

    public void ListSectors() =>
        RowList.Reuse<SectorModal, SectorRow>(_sectorListGrid, _sectorTemplate, _sectorObjectsList, db.AllSectorList,
            FillSectorRow);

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
        var c = _sector;
        c.Icon.Sprite = IconOf(sector);
        c.Title.Content = SectorName(sector);
        c.Experience.Content = General("strExperience") + ": " + ExperienceCalculate(sector);
        c.Invest.Content = Business("strInvest");
        c.Description.Content = Business("strSectorProfitRate") + ": " + Rating(sector.sectorProfitRate) + "\n"
            + Business("strSectorStability") + ": " + Rating(sector.sectorStability);

        var levels = c.Levels;
        var level = levels.Value;
        levels.ClearOptions();
        levels.AddOptions(_businessLevelStr);
        levels.SetValueWithoutNotify(level);
        levels.OnValueChanged.RemoveAllListeners();
        ShowCost(sector);
        levels.OnValueChanged.AddListener(_ => ShowCost(sector));

        c.CreateLabel.Content = Business("strCreateBusiness");
        c.Create.AddOnClick(() => EnterBusinessName(sector));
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
        var refusal = BusinessRules.FoundingRefusal(db, BusinessRules.PriceOf(sector, Level));
        if (refusal != null)
        {
            Boxes.Error(Lang, Business(refusal));
            return;
        }
        _name.OkLabel.Content = General("strOk");
        _name.Field.Content = DefaultName;
        _name.Ok.AddOnClick(() => ApproveName(sector));
        _businessNamePanel.Open(Business("strEnterBusinessName"));
    }

    /// <summary>
    /// Founds the business at the chosen level, checked again on the record as stored now; closes the sector
    /// panels and lists it. A player with a job is warned that it has no manager.
    /// </summary>
    public void CreateBusiness(string name, SectorModal sector)
    {
        var index = Level;
        if (Change(record => Found(record, name, sector.sectorID, index), founding => founding.Business != null)
            is not { } founding)
            return;
        if (founding.Refusal != null)
            Boxes.Error(Lang, Business(founding.Refusal));
        if (founding.Business is not { } founded)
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
        var name = _name.Field.Content;
        if (string.IsNullOrWhiteSpace(name))
        {
            Boxes.Error(Lang, Business("strPleaseEnter"));
            return;
        }
        CreateBusiness(name, sector);
        _businessNamePanel.Hide();
    }

    // The sector as stored now, checked again at the chosen level: a refusal, or the business founded.
    private static (string? Refusal, BusinessModal? Business) Found(DataBase record, string name, int sectorID, int index)
    {
        if (BusinessRules.SectorOf(record, sectorID) is not { } sector)
            return (null, null);
        var refusal = BusinessRules.FoundingRefusal(record, BusinessRules.PriceOf(sector, index));
        return refusal != null ? (refusal, null) : (null, BusinessRules.Found(record, name, sector, index));
    }

    private void FillSectorRow(SectorRow row, SectorModal sector, int index)
    {
        row.Title.Content = SectorName(sector);
        row.Icon.Sprite = IconOf(sector);
        var id = sector.sectorID;
        row.Button.AddOnClick(() =>
        {
            if (BusinessRules.SectorOf(db, id) is { } shown)
                SelectSector(shown);
        });
    }

    // The level chosen in the sector detail, 0 to 5.
    private int Level => _sector.Levels.Value;

    private void ShowCost(SectorModal sector) =>
        _sector.Cost.Content = Business("strCost") + ": $" + NumberFormat.Format(BusinessRules.PriceOf(sector, Level), "N0");

    // A profit rate or stability of 1 to 5 reads as the first five rating words.
    private string Rating(int value) => _rateString[Math.Clamp(value - 1, 0, _rateString.Count - 2)];
}
