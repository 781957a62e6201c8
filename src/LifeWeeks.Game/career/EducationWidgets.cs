/*
 * Groups three panel frames with four list and template objects: required makes the creating
 * initializer name every one, and init keeps the references fixed afterwards, though the objects
 * themselves can still change.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The objects of the education panels that <see cref="EducationControl"/> fills.</summary>
internal sealed class EducationWidgets
{
    public required PanelFrame EducationPanel { get; init; }
    public required PanelFrame EduListPanel { get; init; }
    public required PanelFrame SelectedEduPanel { get; init; }
    public required GameObject ActiveCourseList { get; init; }
    public required GameObject EduItemTemplate { get; init; }
    public required GameObject CurrentCourseListPanel { get; init; }
    public required GameObject CurrentCourseTemplate { get; init; }
}
