/*
 * Holds references only, with no logic: leaving any of the seven out of the object initializer
 * fails to compile, so a new required member means updating each place that constructs this.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The objects of the jobs panels that <see cref="JobControl"/> fills.</summary>
internal sealed class JobWidgets
{
    public required PanelFrame JobPanel { get; init; }
    public required PanelFrame JobListPanel { get; init; }
    public required PanelFrame SelectedJobPanel { get; init; }
    public required GameObject ActiveJobList { get; init; }
    public required GameObject JobItemTemplate { get; init; }
    public required GameObject CurrentJobListPanel { get; init; }
    public required GameObject CurrentJobTemplate { get; init; }
}
