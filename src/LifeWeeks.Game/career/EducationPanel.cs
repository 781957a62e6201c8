using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the education panel (the three kinds to browse and the running courses), the offer list and the
/// offer detail over it, and binds the education button. Returns the fixed labels the scene relabels.
/// </summary>
public static class EducationPanel
{
    private static readonly Vector2 SearchSize = new(310, 250);

    public static IEnumerable<Text> Build(GameObject parent, EducationControl education, Button openButton)
    {
        var panel = PanelFrame.Build(parent, "EducationPanel", "Icons/Edu", education.CloseEducationPanel);
        var labels = new[]
        {
            Search(panel.Body, "btnOnline", "txtOnlineCourse", -335, Color.Hex("#E3EBFF"), education.SearchOnlineCourse),
            Search(panel.Body, "btnFormal", "txtFormalCourse", 0, Color.Hex("#FFF0DC"), education.SearchFormalCourse),
            Search(panel.Body, "btnUniversity", "txtEduCourse", 335, Color.Hex("#EFE6FF"), education.SearchEduCourse),
        };
        var (running, runningTemplate) = CareerPanels.RunningList(panel.Body, "CurrentCourseListPanel", "CurrentEduTemplate", 300);
        var (list, offers, offerTemplate) = CareerPanels.OfferList(parent, "EduListPanel", "Icons/Edu", "ActiveCourseList",
            "EduTemplate", withBadge: false, education.CloseEduList);
        var (detail, _) = CareerPanels.OfferDetail(parent, "SelectedEduPanel", "Icons/Edu", education.CloseSelectedEduPanel);

        education.Init(new EducationWidgets
        {
            EducationPanel = panel,
            EduListPanel = list,
            SelectedEduPanel = detail,
            ActiveCourseList = offers,
            EduItemTemplate = offerTemplate,
            CurrentCourseListPanel = running,
            CurrentCourseTemplate = runningTemplate,
        });
        openButton.OnClick.AddSceneListener(education.OpenEducationPanel);
        return labels;
    }

    private static Text Search(GameObject body, string name, string labelKey, float x, Color tint, Action onClick) =>
        CareerPanels.SearchButton(body, name, labelKey, "Icons/Edu", tint, new Vector2(x, -150), SearchSize, onClick).Label;
}
