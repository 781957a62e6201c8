using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The skills panel: the owned skills in the order they were gained, or one placeholder row when there are
/// none. Read-only: it loads the record and never saves it. Rows are cloned once and reused.
/// </summary>
public sealed class SkillsControl : FeatureControl
{
    private PanelFrame _skillsPanel = null!;
    private GameObject _skillsGridList = null!;
    private GameObject _skillTemplate = null!;
    private readonly List<GameObject> _skillObjects = [];
    private GameObject? _noSkillRow;

    internal void Init(PanelFrame skillsPanel, GameObject skillsGridList, GameObject skillTemplate)
    {
        _skillsPanel = skillsPanel;
        _skillsGridList = skillsGridList;
        _skillTemplate = skillTemplate;
    }

    public void OpenSkillsPanel() => OpenPanel(_skillsPanel, Lang.UIStrings["txtSkills"], "skills", ListSkills);

    public void CloseSkillsPanel() => _skillsPanel.Hide();

    /// <summary>One row per owned skill, in order; an id the catalogue does not know is left out.</summary>
    public void ListSkills()
    {
        var owned = db.AvailableSkills
            .Select(id => db.AllSkillList.FirstOrDefault(s => s.skillID == id))
            .OfType<SkillModal>()
            .ToList();
        RowList.Reuse<SkillModal, SkillRow>(_skillsGridList, _skillTemplate, _skillObjects, owned, FillSkill);
        if (owned.Count == 0)
            ShowNoSkill();
        else
            _noSkillRow?.SetActive(false);
    }

    private void ShowNoSkill()
    {
        if (_noSkillRow is { IsDestroyed: false } row)
        {
            FillNoSkill(RowList.PartsOf<SkillRow>(row), 0, 0);
            row.SetActive(true);
        }
        else
        {
            _noSkillRow = RowList.Add<int, SkillRow>(_skillsGridList, _skillTemplate, 0, 0, FillNoSkill, (_, _) => "NoSkillRow");
        }
    }

    private void FillSkill(SkillRow row, SkillModal skill, int index)
    {
        row.Icon.Sprite = "SkillIcons/" + skill.skillIcon;
        row.Title.Content = Lang.EduStrings[skill.skillName];
        row.Sector.Content = CareerRows.Sector(Lang, skill.skillSectorID);
    }

    private void FillNoSkill(SkillRow row, int item, int index)
    {
        row.Icon.Sprite = "SkillIcons/None";
        row.Title.Content = Lang.GeneralStrings["strNoneSkill"];
        row.Sector.Content = "";
    }
}
