using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The objects of a career panel that its control fills: the panel, the offer list and the offer detail over
/// it, the offer rows with their template, and the running rows (courses, or the current job) with theirs.
/// </summary>
public sealed class CareerWidgets
{
    public required PanelFrame Panel { get; init; }
    public required PanelFrame ListPanel { get; init; }
    public required PanelFrame DetailPanel { get; init; }
    public required GameObject OfferList { get; init; }
    public required GameObject OfferTemplate { get; init; }
    public required GameObject RunningList { get; init; }
    public required GameObject RunningTemplate { get; init; }

    /// <summary>The search buttons' labels, named after their UIStrings keys, for the scene to relabel.</summary>
    public required IReadOnlyList<Text> FixedLabels { get; init; }

    /// <summary>The parts of the detail's card.</summary>
    public required OfferDetail Detail { get; init; }
}
