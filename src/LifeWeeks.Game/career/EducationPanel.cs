using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the education panel (the three kinds to browse over the running courses), the offer list and the
/// offer detail over it, and binds the education button. Returns the fixed labels the scene relabels.
/// </summary>
public static class EducationPanel
{
    private static readonly CareerPanelNames Names = new("EducationPanel", "EduListPanel", "SelectedEduPanel",
        "ActiveCourseList", "EduTemplate", "CurrentCourseListPanel", "CurrentEduTemplate", "Icons/Edu");

    public static IEnumerable<Text> Build(GameObject parent, EducationControl education, Button openButton)
    {
        CareerSearch[] searches =
        [
            new("btnOnline", "txtOnlineCourse", Theme.TintBlue, education.SearchOnlineCourse),
            new("btnFormal", "txtFormalCourse", Theme.TintOrange, education.SearchFormalCourse),
            new("btnUniversity", "txtEduCourse", Theme.TintLavender, education.SearchEduCourse),
        ];
        var widgets = CareerPanels.Build(parent, Names, searches, withBadge: false, education.CloseEducationPanel,
            education.CloseEduList, education.CloseSelectedEduPanel);
        education.Init(widgets);
        openButton.OnClick.AddSceneListener(education.OpenEducationPanel);
        return widgets.FixedLabels;
    }
}
