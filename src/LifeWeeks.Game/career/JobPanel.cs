using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the jobs panel (the two offer lists to open and the current job), the offer list and the offer
/// detail over it, and binds the jobs button. Returns the fixed labels the scene relabels.
/// </summary>
public static class JobPanel
{
    private static readonly Vector2 SearchSize = new(470, 250);

    public static IEnumerable<Text> Build(GameObject parent, JobControl jobs, Button openButton)
    {
        var panel = PanelFrame.Build(parent, "JobPanel", "Icons/Jobs", jobs.JobPanelClose);
        var labels = new[]
        {
            Search(panel.Body, "btnFreelance", "txtFreelanceJobSearch", -250, Color.Hex("#E1F5EA"), jobs.SearchFreelanceJob),
            Search(panel.Body, "btnFullTime", "txtFullTimeJobSearch", 250, Color.Hex("#E4F1FB"), jobs.SearchFullTimeJob),
        };
        var (current, currentTemplate) = CareerPanels.RunningList(panel.Body, "CurrentJobListPanel", "CurrentJobTemplate", 300);
        var (list, offers, offerTemplate) = CareerPanels.OfferList(parent, "JobListPanel", "Icons/Jobs", "ActiveJobList",
            "JobTemplate", withBadge: true, jobs.JobListPanelClose);
        var (detail, _) = CareerPanels.OfferDetail(parent, "SelectedJobPanel", "Icons/Jobs", jobs.CloseSelectedJobPanel);

        jobs.Init(new JobWidgets
        {
            JobPanel = panel,
            JobListPanel = list,
            SelectedJobPanel = detail,
            ActiveJobList = offers,
            JobItemTemplate = offerTemplate,
            CurrentJobListPanel = current,
            CurrentJobTemplate = currentTemplate,
        });
        openButton.OnClick.AddSceneListener(jobs.JobPanelOpen);
        return labels;
    }

    private static Text Search(GameObject body, string name, string labelKey, float x, Color tint, Action onClick) =>
        CareerPanels.SearchButton(body, name, labelKey, "Icons/Jobs", tint, new Vector2(x, -150), SearchSize, onClick).Label;
}
