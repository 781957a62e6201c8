/*
 * Holds references to the channel's screen elements so that building the interface stays apart
 * from the logic that fills it. VideoFormPanel.Build assigns the form and category members, and
 * TubeControl keeps the object through Init and writes texts, sprites and star counts into it.
 * Members start as null behind null!, so each must be assigned before use; Editor and Equipment
 * are needed first, because Init adds listeners to both at once.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The channel's panels and the parts of them its control fills, handed over by the panel builders.</summary>
public sealed class TubeWidgets
{
    // The channel panel.
    public PanelFrame TubePanel { get; set; } = null!;
    public GameObject ProfilePanel { get; set; } = null!;
    public Text SubsCount { get; set; } = null!;
    public Text TotalRevenue { get; set; } = null!;
    public Text CreateVideoLabel { get; set; } = null!;
    public Text SponsorshipLabel { get; set; } = null!;
    public Text WithdrawLabel { get; set; } = null!;
    public GameObject VideoList { get; set; } = null!;
    /// <summary>
    /// Cloned by RowList.Reuse for the video rows; FillVideo looks up vidIcon, vidTitle, vidViews,
    /// vidRevenue and Stars by name, so those names must match.
    /// </summary>
    public GameObject VideoItemTemplate { get; set; } = null!;
    public Text PromoLabel { get; set; } = null!;
    public Text NameLabel { get; set; } = null!;

    // The video form and its category chooser.
    public PanelFrame CreateVidPanel { get; set; } = null!;
    public InputField TitleInput { get; set; } = null!;
    public Image VideoIcon { get; set; } = null!;
    public Button SelectButton { get; set; } = null!;
    public Text Selection { get; set; } = null!;
    public Dropdown Editor { get; set; } = null!;
    public Dropdown Equipment { get; set; } = null!;
    public GameObject EditorStars { get; set; } = null!;
    public GameObject EquipmentStars { get; set; } = null!;
    public GameObject QualityStars { get; set; } = null!;
    public Text Cost { get; set; } = null!;
    public Button CreateButton { get; set; } = null!;
    /// <summary>The titles of the form's blocks: subject, editor, equipment, quality, cost.</summary>
    public List<Text> BlockTitles { get; set; } = [];
    public PanelFrame CategoryPanel { get; set; } = null!;
    public GameObject CategoryList { get; set; } = null!;
    public GameObject CategoryItemTemplate { get; set; } = null!;

    // The promotion, name, withdrawal and sponsor panels.
    public PanelFrame PromoPanel { get; set; } = null!;
    public GameObject PromoList { get; set; } = null!;
    public GameObject PromoItemTemplate { get; set; } = null!;
    public PanelFrame NamePanel { get; set; } = null!;
    public InputField NameInput { get; set; } = null!;
    public Button NameOk { get; set; } = null!;
    public PanelFrame WithdrawPanel { get; set; } = null!;
    /// <summary>
    /// Opens holding the revenue rounded down, so 12.90 shows as 12; the typed text is parsed again
    /// on approval.
    /// </summary>
    public InputField ValueInput { get; set; } = null!;
    public Button WithdrawMax { get; set; } = null!;
    public Button WithdrawOk { get; set; } = null!;
    public PanelFrame SponsorPanel { get; set; } = null!;
    public Text CompanyName { get; set; } = null!;
    public Text Duration { get; set; } = null!;
    public Text Money { get; set; } = null!;
    /// <summary>
    /// Active just while a pending offer is shown; a running agreement hides it.
    /// </summary>
    public Button SponsorOk { get; set; } = null!;
}
