/*
 * Builds the widget tree for the player's businesses once, then leaves it to BusinessControl,
 * which fills and opens it. Build works from the outside in: the main frame with its list and
 * create button, then the sector panels and the detail on the frame's overlay, then the amount
 * entry and the candidate list on the detail's overlay. Helpers return typed parts or row
 * templates, and Build passes them on in one BusinessWidgets through Init. No business is read
 * here, so names, amounts and most captions start empty and get their text when the control draws.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the business panel and binds the business button to it: the owned businesses above the create
/// button, and over it the sector panels (<see cref="SectorPanel"/>) and the business detail with its amount
/// entry and its candidate list.
/// </summary>
public static class BusinessPanel
{
    public const float BusinessRowHeight = 230;
    /// <summary>
    /// BusinessControl.ShowDetails lists five figures, so the column takes 5 * 96 + 4 * 14 = 536
    /// below its top at 780. A sixth figure needs another 110.
    /// </summary>
    private const float DetailRowHeight = 96;
    private const float CandidateRowHeight = 230;

    internal static readonly Color IconTint = Theme.TintLavender;

    public static void Build(GameObject parent, BusinessControl business, Button openButton)
    {
        var frame = PanelFrame.Build(parent, "BusinessPanel", "Icons/Business", business.CloseBusinessPanel);
        // The 200 left free at the bottom belongs to the create button, whose strip starts 40 up
        // and is ButtonHeight + 20 tall. A ButtonHeight above 140 would push it into the list.
        var listView = Ui.Inset(frame.Body, "BusinessList", 24, 0, 24, 200);
        var list = Ui.ScrollList(listView, "BusinessListGrid", 20, 6);
        var template = BusinessTemplate(list);
        var create = CreateButton(frame.Body, business);

        var sectors = SectorPanel.Build(frame.Overlay, business);
        // The title is empty because SelectBusiness sets it with each opening. The amount entry
        // and the candidates hang on this panel's own overlay, so they belong to the open detail;
        // the control hides all three when the business is gone.
        var detail = PanelFrame.BuildHiding(frame.Overlay, "SelectedBusiness", "", dim: false);
        detail.Body.Name = "Container";
        var detailParts = BuildDetail(detail.Body);
        var (input, amount) = BuildInputPanel(detail.Overlay);
        var (managers, container, candidate) = BuildManagerPanel(detail.Overlay);

        // Init copies these references into control fields that are null until then, and every
        // drawing method relies on them. It therefore has to run before a tap can open the panel,
        // which is why the open button is bound last.
        business.Init(new BusinessWidgets
        {
            BusinessPanel = frame,
            BusinessListGrid = list,
            BusinessTemplate = template,
            CreateLabel = create,
            SectorListPanel = sectors.List,
            SectorListGrid = sectors.Grid,
            SectorTemplate = sectors.Template,
            SelectedSectorPanel = sectors.Detail,
            SectorDetail = sectors.DetailParts,
            BusinessNamePanel = sectors.NamePanel,
            NameEntry = sectors.NameEntry,
            SelectedBusinessPanel = detail,
            Detail = detailParts,
            InputPanel = input,
            AmountEntry = amount,
            ManagerPanel = managers,
            ManagerContainer = container,
            ManagerTemplate = candidate,
        });
        // The open and create buttons are bound once, here and in CreateButton, since their action
        // never depends on a business. Row, detail and entry buttons get their handlers from the
        // control as it draws, because those carry the business shown.
        openButton.OnClick.AddSceneListener(business.OpenBusinessPanel);
    }

    /// <summary>A business as a card: the sector's icon, the name and the week's profit on top, the cash below.</summary>
    private static GameObject BusinessTemplate(GameObject list)
    {
        var button = RowParts.TappableRow(list, "BusinessTemplate", BusinessRowHeight, out var row);
        // The parts sit on the row object itself, so RowList can hand FillBusinessRow a typed
        // BusinessRow for each clone.
        var parts = row.AddComponent<BusinessRow>();
        parts.Button = button;
        parts.Icon = RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(105, 0), 150, 104, IconTint);
        // Literal text, because the player typed this name and it must appear exactly as entered.
        // The left margin of 210 clears the icon, which ends at 105 + 75 = 180.
        parts.Title = Ui.Literal(Ui.Inset(row, "txtTitle", 210, 28, 40, 120), "", Theme.HeaderSize, Theme.Ink);
        parts.Title.Bold = true;
        parts.Budget = RowParts.Block(row, "txtBudget", 210, 120, 410, 34, Theme.BodySize, Theme.InkMuted);
        // The colour holds only until the row is filled: FillBusinessRow picks Bad for a loss and
        // Good otherwise, so a profit of exactly 0 shows as Good.
        parts.Income = RowParts.Block(row, "txtIncome", 600, 120, 40, 34, Theme.BodySize, Theme.Good, TextAnchor.MiddleRight,
            bold: true);
        return row;
    }

    /// <summary>The create button: its icon first, its label second.</summary>
    private static Text CreateButton(GameObject body, BusinessControl business)
    {
        var band = Ui.BottomStrip(body, "CreateBusiness", 40, Theme.ButtonHeight + 20, 40, 40);
        var obj = Ui.Fill(band, "btnCreate");
        var button = Ui.Face(obj, Theme.Primary);
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(76, 76)), "Icons/Business");
        // The same margin of 150 on both sides keeps the label centred on the whole button and
        // clear of the icon, which ends at 80 + 38 = 118.
        var label = RowParts.Block(obj, "txtTitle", 150, 10, 150, 10, Theme.HeaderSize, Theme.OnPrimary,
            TextAnchor.MiddleCenter, bold: true);
        button.OnClick.AddSceneListener(business.OpenSectorListPanel);
        return label;
    }

    /// <summary>The detail: who and what on top, the money buttons, the manager, the promotion and the figures.</summary>
    private static BusinessDetail BuildDetail(GameObject c)
    {
        // The sections below are placed by fixed distances from the top: money buttons at 262,
        // manager 410 to 580, promotion 600 to 750, figures from 780. Making one taller means
        // moving all those under it.
        var parts = c.AddComponent<BusinessDetail>();
        parts.Icon = RowParts.IconDisc(c, RowParts.TopLeft, new Vector2(120, -115), 170, 120, IconTint);
        parts.Title = Ui.Literal(Ui.Strip(c, "txtTitle", 24, 84, 230, 40), "", Theme.HeaderSize + 4, Theme.Ink);
        parts.Title.Bold = true;
        parts.Sector = RowParts.Band(c, "txtSector", 104, 78, 230, 40, Theme.BodySize, Theme.InkMuted, TextAnchor.MiddleLeft);
        parts.Experience = RowParts.Band(c, "txtExp", 172, 78, 230, 40, Theme.BodySize, Theme.InkMuted, TextAnchor.MiddleLeft);

        var controls = Ui.TopBand(c, "Controls", Theme.ButtonHeight, 262);
        (parts.Deposit, parts.DepositLabel) = MoneyButton(controls, "btnDeposit", -320, Theme.Good);
        (parts.Withdraw, parts.WithdrawLabel) = MoneyButton(controls, "btnGetMoney", 0, Theme.Primary);
        (parts.Sell, parts.SellLabel) = MoneyButton(controls, "btnSell", 320, Theme.Bad);

        // The line and the stars in a column: with the stars hidden, the line sits in the middle of the band.
        var manager = Band(c, "BusinessManager", 410, 170);
        // The right margin of 390 keeps the text off the side button. In height the line, gap and
        // stars need 80 + 6 + 56 = 142 of the 162 left inside the band.
        var column = Ui.Inset(manager, "Column", 40, 4, 390, 4);
        Ui.Column(column, 6).ChildAlignment = TextAnchor.MiddleLeft;
        var line = column.AddChild("txtManager");
        line.RectTransform.SizeDelta = new Vector2(0, 80);
        parts.Manager = Ui.Label(line, "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        parts.ManagerStars = column.AddChild("StarList");
        parts.ManagerStars.RectTransform.SizeDelta = new Vector2(0, 56);
        // The number of stars made must match StarCount in BusinessControl, which caps the count
        // it asks Stars.Show for at 3.
        ManagerStars(parts.ManagerStars);
        (parts.ManagerButton, parts.ManagerLabel) = SideButton(manager, Theme.Primary);

        var ads = Band(c, "Ads", 600, 150);
        Ui.Icon(Ui.Place(ads, "Icon", new Vector2(0, 0.5f), new Vector2(75, 0), new Vector2(70, 70)), "Icons/Ad");
        parts.Promotion = RowParts.Block(ads, "txtPromo", 130, 10, 390, 10, Theme.BodySize, Theme.Ink, bold: true);
        (parts.PromotionButton, parts.PromotionLabel) = SideButton(ads, Theme.Good);

        parts.Figures = Ui.Inset(c, "Details", 40, 780, 40, 30);
        Ui.Column(parts.Figures, 14);
        parts.FigureTemplate = FigureTemplate(parts.Figures);
        return parts;
    }

    /// <summary>One figure of the detail: its name at the left, the amount at the right.</summary>
    private static GameObject FigureTemplate(GameObject details)
    {
        var row = details.AddChild("DetailTemplate");
        row.RectTransform.SizeDelta = new Vector2(0, DetailRowHeight);
        Ui.Box(row, Theme.SurfaceMuted, Theme.ButtonRadius).RaycastTarget = false;
        var parts = row.AddComponent<BusinessFigure>();
        parts.Title = RowParts.Block(row, "txtTitle", 36, 0, 480, 0, Theme.BodySize, Theme.InkMuted);
        parts.Value = RowParts.Block(row, "txtValue", 440, 0, 36, 0, Theme.BodySize, Theme.Ink, TextAnchor.MiddleRight,
            bold: true);
        // The template lies in the same column as the rows made from it, so it is switched off to
        // keep an empty figure from showing among them.
        row.SetActive(false);
        return row;
    }

    /// <summary>The amount entry: a tap beside the card closes it as its close button does.</summary>
    private static (PanelFrame Panel, EntryCard Entry) BuildInputPanel(GameObject detail)
    {
        var panel = PanelFrame.BuildHiding(detail, "InputPanel", "Icons/Money", height: 720);
        panel.ClosesOnTapBeside();
        // ApproveAmount reads this field as text when the player confirms: an entry that cannot be
        // parsed counts as 0, and the rest is rounded to cents.
        var entry = Entry(panel.Body, "ValueInput", ContentType.GroupedNumber, 15);
        // Max is optional on an EntryCard, but BusinessBudgetControl uses it without a null check,
        // so this panel must set it. Its caption is fixed here, while the OK label is written at
        // each opening.
        entry.Max = Ui.ButtonAt(panel.Body, "btnMax", new Vector2(0.5f, 0), new Vector2(-220, 110),
            new Vector2(380, Theme.ButtonHeight), Theme.SurfaceMuted, Theme.HeaderSize, "Max", Theme.Primary);
        (entry.Ok, entry.OkLabel) = Labelled(Ui.ButtonAt(panel.Body, "btnOk", new Vector2(0.5f, 0), new Vector2(220, 110),
            new Vector2(380, Theme.ButtonHeight), Theme.Primary, Theme.BodySize));
        return (panel, entry);
    }

    private static (PanelFrame Panel, GameObject Container, GameObject Template) BuildManagerPanel(GameObject detail)
    {
        var panel = PanelFrame.BuildHiding(detail, "ManagerPanel", "", height: 1130);
        // A plain column that does not scroll: three candidates take 3 * 230 + 2 * 24 = 738, and a
        // longer list would need a taller panel.
        var container = Ui.Inset(panel.Body, "Container", 30, 10, 30, 30);
        Ui.Column(container, 24);
        var button = RowParts.TappableRow(container, "Template", CandidateRowHeight, out var row);
        var parts = row.AddComponent<CandidateRow>();
        parts.Button = button;
        parts.Icon = RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(110, 0), 160, 130, IconTint);
        parts.Name = RowParts.Block(row, "txtName", 220, 30, 40, 120, Theme.HeaderSize, Theme.Ink, bold: true);
        parts.Stars = Ui.Place(row, "Stars", new Vector2(0, 0), new Vector2(315, 64), new Vector2(190, 56));
        ManagerStars(parts.Stars);
        Ui.Icon(Ui.Place(row, "Money", new Vector2(1, 0), new Vector2(-370, 64), new Vector2(56, 56)), "Icons/Money");
        parts.Salary = RowParts.Block(row, "txtSalary", 480, 120, 40, 30, Theme.BodySize, Theme.Bad, TextAnchor.MiddleRight,
            bold: true);
        row.SetActive(false);
        return (panel, container, row);
    }

    /// <summary>
    /// A one-line text field over a light box, the typed text shown literally, as the body of an entry panel
    /// whose parts the body carries; the caller adds the buttons.
    /// </summary>
    internal static EntryCard Entry(GameObject body, string name, ContentType type, int limit)
    {
        var entry = body.AddComponent<EntryCard>();
        entry.Field = Fields.Entry(Ui.Strip(body, name, 60, 150, 60, 60), Theme.SurfaceMuted, type, limit, Theme.HeaderSize,
            TextAnchor.MiddleCenter, 30);
        return entry;
    }

    /// <summary>A button and the label it was built with.</summary>
    internal static (Button Button, Text Label) Labelled(Button button) => (button, Ui.CaptionOf(button));

    /// <summary>
    /// At 300 wide and 320 apart, the three buttons leave gaps of 20 between them; a wider button
    /// needs a larger offset in BuildDetail too.
    /// </summary>
    private static (Button Button, Text Label) MoneyButton(GameObject controls, string name, float x, Color color) =>
        Labelled(Ui.ButtonAt(controls, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(300, Theme.ButtonHeight),
            color, Theme.BodySize));

    private static GameObject Band(GameObject c, string name, float top, float height)
    {
        var band = Ui.Strip(c, name, top, height, 40, 40);
        Ui.Box(band, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        return band;
    }

    /// <summary>
    /// The button covers 25 to 355 from the band's right edge (190 ± 165), so texts in a band that
    /// has one must stop short of that. The control writes its label, which for the manager changes
    /// with who runs the business.
    /// </summary>
    private static (Button Button, Text Label) SideButton(GameObject band, Color color) =>
        Labelled(Ui.ButtonAt(band, "btnControl", new Vector2(1, 0.5f), new Vector2(-190, 0), new Vector2(330, 110), color));

    /// <summary>A manager's three stars, numbered from nought.</summary>
    private static void ManagerStars(GameObject holder) => Stars.Fill(holder, 3, 0, 28, 62, 52);
}
