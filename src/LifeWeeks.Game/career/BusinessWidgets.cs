using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>What the business panel's builder hands to <see cref="BusinessControl"/>: its panels, lists and fields.</summary>
public sealed class BusinessWidgets
{
    /// <summary>The business panel: the owned businesses and the create button.</summary>
    public required PanelFrame BusinessPanel { get; init; }

    public required GameObject BusinessListGrid { get; init; }

    public required GameObject BusinessTemplate { get; init; }

    /// <summary>The label of the create button.</summary>
    public required Text CreateLabel { get; init; }

    /// <summary>The sector list, over the business panel.</summary>
    public required PanelFrame SectorListPanel { get; init; }

    public required GameObject SectorListGrid { get; init; }

    public required GameObject SectorTemplate { get; init; }

    /// <summary>The sector detail, over the sector list; its body is "Container".</summary>
    public required PanelFrame SelectedSectorPanel { get; init; }

    public required SectorDetail SectorDetail { get; init; }

    public required PanelFrame BusinessNamePanel { get; init; }

    public required EntryCard NameEntry { get; init; }

    /// <summary>The business detail, over the business panel; its body is "Container".</summary>
    public required PanelFrame SelectedBusinessPanel { get; init; }

    public required BusinessDetail Detail { get; init; }

    /// <summary>The amount entry of deposits and withdrawals, over the detail.</summary>
    public required PanelFrame InputPanel { get; init; }

    public required EntryCard AmountEntry { get; init; }

    /// <summary>The manager candidates, over the detail.</summary>
    public required PanelFrame ManagerPanel { get; init; }

    public required GameObject ManagerContainer { get; init; }

    public required GameObject ManagerTemplate { get; init; }
}
