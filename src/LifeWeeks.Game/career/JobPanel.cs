using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the jobs panel (the two offer lists to open over the current job), the offer list and the offer
/// detail over it, and binds the jobs button. Returns the fixed labels the scene relabels.
/// </summary>
public static class JobPanel
{
    private static readonly CareerPanelNames Names = new("JobPanel", "JobListPanel", "SelectedJobPanel",
        "ActiveJobList", "JobTemplate", "CurrentJobListPanel", "CurrentJobTemplate", "Icons/Jobs");

    public static IEnumerable<Text> Build(GameObject parent, JobControl jobs, Button openButton)
    {
        CareerSearch[] searches =
        [
            new("btnFreelance", "txtFreelanceJobSearch", Theme.TintMint, jobs.SearchFreelanceJob),
            new("btnFullTime", "txtFullTimeJobSearch", Theme.TintSky, jobs.SearchFullTimeJob),
        ];
        var widgets = CareerPanels.Build(parent, Names, searches, withBadge: true, jobs.JobPanelClose, jobs.JobListPanelClose,
            jobs.CloseSelectedJobPanel);
        jobs.Init(widgets);
        openButton.OnClick.AddSceneListener(jobs.JobPanelOpen);
        return widgets.FixedLabels;
    }
}
