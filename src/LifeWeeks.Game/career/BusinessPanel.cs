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
    private const float DetailRowHeight = 96;
    private const float CandidateRowHeight = 230;

    internal static readonly Color IconTint = Theme.TintLavender;

    public static void Build(GameObject parent, BusinessControl business, Button openButton)
    {
        var frame = PanelFrame.Build(parent, "BusinessPanel", "Icons/Business", business.CloseBusinessPanel);
        var listView = Ui.Inset(frame.Body, "BusinessList", 24, 0, 24, 200);
        var list = Ui.ScrollList(listView, "BusinessListGrid", 20, 6);
        var template = BusinessTemplate(list);
        var create = CreateButton(frame.Body, business);

        var sectors = SectorPanel.Build(frame.Overlay, business);
        var detail = PanelFrame.BuildHiding(frame.Overlay, "SelectedBusiness", "", dim: false);
        detail.Body.Name = "Container";
        BuildDetail(detail.Body);
        var (input, valueInput) = BuildInputPanel(detail.Overlay);
        var (managers, container, candidate) = BuildManagerPanel(detail.Overlay);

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
            BusinessNamePanel = sectors.NamePanel,
            NameInput = sectors.NameInput,
            SelectedBusinessPanel = detail,
            InputPanel = input,
            ValueInput = valueInput,
            ManagerPanel = managers,
            ManagerContainer = container,
            ManagerTemplate = candidate,
        });
        openButton.OnClick.AddSceneListener(business.OpenBusinessPanel);
    }

    /// <summary>A business as a card: the sector's icon, the name and the week's profit on top, the cash below.</summary>
    private static GameObject BusinessTemplate(GameObject list)
    {
        RowParts.TappableRow(list, "BusinessTemplate", BusinessRowHeight, out var row);
        RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(105, 0), 150, 104, IconTint);
        Ui.Literal(Ui.Inset(row, "txtTitle", 210, 28, 40, 120), "", Theme.HeaderSize, Theme.Ink).Bold = true;
        RowParts.Block(row, "txtBudget", 210, 120, 410, 34, Theme.BodySize, Theme.InkMuted);
        RowParts.Block(row, "txtIncome", 600, 120, 40, 34, Theme.BodySize, Theme.Good, TextAnchor.MiddleRight, bold: true);
        return row;
    }

    /// <summary>The create button: its icon first, its label second.</summary>
    private static Text CreateButton(GameObject body, BusinessControl business)
    {
        var band = Ui.BottomStrip(body, "CreateBusiness", 40, Theme.ButtonHeight + 20, 40, 40);
        var obj = Ui.Fill(band, "btnCreate");
        var button = Ui.Face(obj, Theme.Primary);
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(76, 76)), "Icons/Business");
        var label = RowParts.Block(obj, "txtTitle", 150, 10, 150, 10, Theme.HeaderSize, Theme.OnPrimary,
            TextAnchor.MiddleCenter, bold: true);
        button.OnClick.AddSceneListener(business.OpenSectorListPanel);
        return label;
    }

    /// <summary>The detail: who and what on top, the money buttons, the manager, the promotion and the figures.</summary>
    private static void BuildDetail(GameObject c)
    {
        RowParts.IconDisc(c, RowParts.TopLeft, new Vector2(120, -115), 170, 120, IconTint);
        Ui.Literal(Ui.Strip(c, "txtTitle", 24, 84, 230, 40), "", Theme.HeaderSize + 4, Theme.Ink).Bold = true;
        RowParts.Band(c, "txtSector", 104, 78, 230, 40, Theme.BodySize, Theme.InkMuted, TextAnchor.MiddleLeft);
        RowParts.Band(c, "txtExp", 172, 78, 230, 40, Theme.BodySize, Theme.InkMuted, TextAnchor.MiddleLeft);

        var controls = Ui.TopBand(c, "Controls", Theme.ButtonHeight, 262);
        MoneyButton(controls, "btnDeposit", -320, Theme.Good);
        MoneyButton(controls, "btnGetMoney", 0, Theme.Primary);
        MoneyButton(controls, "btnSell", 320, Theme.Bad);

        // The line and the stars in a column: with the stars hidden, the line sits in the middle of the band.
        var manager = Band(c, "BusinessManager", 410, 170);
        var column = Ui.Inset(manager, "Column", 40, 4, 390, 4);
        Ui.Column(column, 6).ChildAlignment = TextAnchor.MiddleLeft;
        var line = column.AddChild("txtManager");
        line.RectTransform.SizeDelta = new Vector2(0, 80);
        Ui.Label(line, "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        var stars = column.AddChild("StarList");
        stars.RectTransform.SizeDelta = new Vector2(0, 56);
        ManagerStars(stars);
        SideButton(manager, Theme.Primary);

        var ads = Band(c, "Ads", 600, 150);
        Ui.Icon(Ui.Place(ads, "Icon", new Vector2(0, 0.5f), new Vector2(75, 0), new Vector2(70, 70)), "Icons/Ad");
        RowParts.Block(ads, "txtPromo", 130, 10, 390, 10, Theme.BodySize, Theme.Ink, bold: true);
        SideButton(ads, Theme.Good);

        var details = Ui.Inset(c, "Details", 40, 780, 40, 30);
        Ui.Column(details, 14);
        var row = details.AddChild("DetailTemplate");
        row.RectTransform.SizeDelta = new Vector2(0, DetailRowHeight);
        Ui.Box(row, Theme.SurfaceMuted, Theme.ButtonRadius).RaycastTarget = false;
        RowParts.Block(row, "txtTitle", 36, 0, 480, 0, Theme.BodySize, Theme.InkMuted);
        RowParts.Block(row, "txtValue", 440, 0, 36, 0, Theme.BodySize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        row.SetActive(false);
    }

    /// <summary>The amount entry: a tap beside the card closes it as its close button does.</summary>
    private static (PanelFrame Panel, InputField Input) BuildInputPanel(GameObject detail)
    {
        var panel = PanelFrame.BuildHiding(detail, "InputPanel", "Icons/Money", height: 720);
        CloseOnOutsideTap(panel);
        var field = TextEntry(panel.Body, "ValueInput", ContentType.DecimalNumber, 15);
        Ui.ButtonAt(panel.Body, "btnMax", new Vector2(0.5f, 0), new Vector2(-220, 110), new Vector2(380, Theme.ButtonHeight),
            Theme.SurfaceMuted, Theme.HeaderSize, "Max", Theme.Primary);
        Ui.ButtonAt(panel.Body, "btnOk", new Vector2(0.5f, 0), new Vector2(220, 110), new Vector2(380, Theme.ButtonHeight),
            Theme.Primary, Theme.BodySize);
        return (panel, field);
    }

    private static (PanelFrame Panel, GameObject Container, GameObject Template) BuildManagerPanel(GameObject detail)
    {
        var panel = PanelFrame.BuildHiding(detail, "ManagerPanel", "", height: 1130);
        var container = Ui.Inset(panel.Body, "Container", 30, 10, 30, 30);
        Ui.Column(container, 24);
        RowParts.TappableRow(container, "Template", CandidateRowHeight, out var row);
        RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(110, 0), 160, 130, IconTint);
        RowParts.Block(row, "txtName", 220, 30, 40, 120, Theme.HeaderSize, Theme.Ink, bold: true);
        var stars = Ui.Place(row, "Stars", new Vector2(0, 0), new Vector2(315, 64), new Vector2(190, 56));
        ManagerStars(stars);
        Ui.Icon(Ui.Place(row, "Money", new Vector2(1, 0), new Vector2(-370, 64), new Vector2(56, 56)), "Icons/Money");
        RowParts.Block(row, "txtSalary", 480, 120, 40, 30, Theme.BodySize, Theme.Bad, TextAnchor.MiddleRight, bold: true);
        row.SetActive(false);
        return (panel, container, row);
    }

    /// <summary>A one-line text field over a light box, the typed text shown literally.</summary>
    internal static InputField TextEntry(GameObject body, string name, ContentType type, int limit) =>
        Fields.Entry(Ui.Strip(body, name, 60, 150, 60, 60), Theme.SurfaceMuted, type, limit, Theme.HeaderSize,
            TextAnchor.MiddleCenter, 30);

    /// <summary>The panel's overlay takes a tap beside its card as its close button.</summary>
    internal static void CloseOnOutsideTap(PanelFrame panel)
    {
        var outside = panel.Overlay.AddComponent<Button>();
        outside.OnClick.AddSceneListener(panel.Hide);
    }

    private static void MoneyButton(GameObject controls, string name, float x, Color color) =>
        Ui.ButtonAt(controls, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(300, Theme.ButtonHeight), color,
            Theme.BodySize);

    private static GameObject Band(GameObject c, string name, float top, float height)
    {
        var band = Ui.Strip(c, name, top, height, 40, 40);
        Ui.Box(band, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        return band;
    }

    private static void SideButton(GameObject band, Color color) =>
        Ui.ButtonAt(band, "btnControl", new Vector2(1, 0.5f), new Vector2(-190, 0), new Vector2(330, 110), color);

    /// <summary>A manager's three stars, numbered from nought.</summary>
    private static void ManagerStars(GameObject holder) => Stars.Fill(holder, 3, 0, 28, 62, 52);
}
