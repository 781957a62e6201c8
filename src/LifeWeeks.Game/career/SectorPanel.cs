/*
 * Stacks three layers, each built in the overlay of the one before: sector list, sector detail,
 * name entry. Build makes the frames and has SectorTemplate and BuildDetail fill the first two.
 * Only the two close actions are bound here; the row, create, level and OK controls go back
 * unbound in SectorWidgets for the caller to wire and fill.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the road to a new business over the business panel: the sector list, the sector's detail with the
/// level dropdown and the price, and the name entry over it.
/// </summary>
public static class SectorPanel
{
    public const float SectorRowHeight = 150;

    /// <summary>
    /// Takes the control only for its two close methods, so it can run before that control holds
    /// any of these widgets.
    /// </summary>
    public static SectorWidgets Build(GameObject businessPanel, BusinessControl business)
    {
        var list = PanelFrame.Build(businessPanel, "SectorList", "Icons/Business", business.CloseSectorListPanel, dim: false);
        var view = Ui.Inset(list.Body, "Sectors", 24, 0, 24, 24);
        var grid = Ui.ScrollList(view, "SectorListGrid", 16, 6);
        var template = SectorTemplate(grid);

        // Parented to the list's overlay, not its body, so the card lies over the list rather than
        // scrolling with it. The icon name is empty because the sector varies.
        var detail = PanelFrame.Build(list.Overlay, "SelectedSector", "", business.CloseSelectedSectorPanel, dim: false);
        detail.Body.Name = "Container";
        var parts = BuildDetail(detail.Body);

        // No close action is passed for this card; a tap beside it dismisses it.
        var name = PanelFrame.BuildHiding(detail.Overlay, "BusinessNamePanel", "Icons/Business", height: 700);
        name.ClosesOnTapBeside();
        // The OK button is made separately and stored in the entry, which must happen before the
        // entry is handed over.
        var entry = BusinessPanel.Entry(name.Body, "NameInput", ContentType.Standard, 24);
        (entry.Ok, entry.OkLabel) = BusinessPanel.Labelled(Ui.ButtonAt(name.Body, "OkBtn", new Vector2(0.5f, 0),
            new Vector2(0, 110), new Vector2(560, Theme.ButtonHeight), Theme.Primary, Theme.BodySize));
        return new SectorWidgets(list, grid, template, detail, parts, name, entry);
    }

    /// <summary>A sector as a row: its icon, its name and an arrow to its detail.</summary>
    private static GameObject SectorTemplate(GameObject grid)
    {
        var button = RowParts.TappableRow(grid, "SectorTemplate", SectorRowHeight, out var row);
        var parts = row.AddComponent<SectorRow>();
        parts.Button = button;
        parts.Icon = RowParts.IconDisc(row, RowParts.MiddleLeft, new Vector2(90, 0), 116, 80, BusinessPanel.IconTint);
        parts.Title = RowParts.Block(row, "txtTitle", 180, 10, 120, 10, Theme.HeaderSize, Theme.Ink, bold: true);
        RowParts.Arrow(row, -70);
        // Kept inactive so the blank pattern does not show as a row in the grid.
        row.SetActive(false);
        return row;
    }

    /// <summary>The sector's picture and name, its ratings, the level to invest in, its price and the create button.</summary>
    private static SectorDetail BuildDetail(GameObject c)
    {
        // Positions are fixed offsets from the top, each starting below the last: the title fills
        // 250 to 340, so the experience starts at 342. Making one taller means shifting those
        // below.
        var parts = c.AddComponent<SectorDetail>();
        parts.Icon = RowParts.IconDisc(c, RowParts.TopCentre, new Vector2(0, -130), 200, 140, BusinessPanel.IconTint);
        parts.Title = RowParts.Band(c, "txtTitle", 250, 90, 40, 40, Theme.TitleSize, Theme.Ink, bold: true);
        parts.Experience = RowParts.Band(c, "txtExp", 342, 78, 40, 40, Theme.BodySize, Theme.InkMuted);
        var desc = Ui.Strip(c, "txtDesc", 432, 176, 60, 60);
        Ui.Box(desc, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        parts.Description = RowParts.Block(desc, "Text", 30, 10, 30, 10, Theme.BodySize, Theme.Ink, TextAnchor.MiddleCenter);
        parts.Invest = RowParts.Band(c, "txtInvest", 634, 76, 70, 70, Theme.BodySize, Theme.InkMuted, TextAnchor.MiddleLeft,
            bold: true);
        parts.Levels = Fields.Dropdown(Ui.Strip(c, "BusinessPriceDropD", 716, 130, 60, 60), Theme.HeaderSize);
        parts.Cost = RowParts.Band(c, "txtCost", 868, 96, 40, 40, Theme.HeaderSize, Theme.Good, bold: true);
        (parts.Create, parts.CreateLabel) = BusinessPanel.Labelled(Ui.ButtonAt(c, "btnControl", new Vector2(0.5f, 0),
            new Vector2(0, 130), new Vector2(700, Theme.ButtonHeight + 10), Theme.Primary, Theme.BodySize));
        return parts;
    }
}
