using System.Collections;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Jobs: the jobs panel with the current job, the freelance and full-time offer lists and the offer detail,
/// and the turn's weekly job offers. A full-time job pays every week; a freelance job pays its fee once it is
/// finished and completed.
/// </summary>
public sealed class JobControl : FeatureControl, IAdBoostSource
{
    /// <summary>The rewarded offer that speeds the running freelance job up.</summary>
    public const string FreelanceAd = "freelance";

    /// <summary>Which offer list was opened last: true for the freelance one.</summary>
    public bool isFreelance;

    private CareerWidgets _w = null!;
    // The offer the detail shows, as it was listed: accepting checks that the list still holds it.
    private JobModal? _shown;

    internal void Init(CareerWidgets widgets) => _w = widgets;

    /// <summary>The turn's job offers, on the turn's record: freelance, then full-time.</summary>
    public void CreateAllJob() => Jobs.CreateAll(Game.db);

    public void CreateJob(bool freelance) => Jobs.Create(Game.db, freelance);

    public void JobPanelOpen() => OpenPanel(_w.Panel, Lang.UIStrings["txtJobs"], "job", DrawCurrentJob);

    public void JobPanelClose() => _w.Panel.Hide();

    public void SearchFreelanceJob()
    {
        isFreelance = true;
        ListJobs();
    }

    public void SearchFullTimeJob()
    {
        isFreelance = false;
        ListJobs();
    }

    /// <summary>Lists the offers of the list opened last, as stored now.</summary>
    public void ListJobs()
    {
        if (!GetData())
            return;
        _w.ListPanel.Open(ListHeader());
        RowList.Rebuild<JobModal, OfferRow>(_w.OfferList, _w.OfferTemplate, Jobs.Offers(db, isFreelance), FillOffer);
    }

    public void JobListPanelClose() => _w.ListPanel.Hide();

    /// <summary>Shows offer <paramref name="id"/> of the list as it was last loaded.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "Named as the game's design names it.")]
    public void itemClicked(int id)
    {
        var offers = Jobs.Offers(db, isFreelance);
        if (id < 0 || id >= offers.Count)
            return;
        var offer = offers[id];
        _shown = Jobs.Copy(offer);
        var approve = CareerRows.FillDetail(_w.Detail, Lang, "JobIcons/" + offer.jobIcon, Lang.JobStrings[offer.jobName],
            offer.jobSectorID, Length(offer), Lang.JobStrings[offer.jobDesc], Requirements.Lines(Lang, db, offer.jobRequirement),
            offer.estIncome);
        _w.DetailPanel.Open(ListHeader());
        approve.AddOnClick(id, AcceptJob);
    }

    public void CloseSelectedJobPanel() => _w.DetailPanel.Hide();

    /// <summary>
    /// Takes the offer on show, on the record as stored now. An offer the refill replaced meanwhile is not
    /// taken: the list is drawn again.
    /// </summary>
    public void AcceptJob(int id)
    {
        if (_shown is not { } shown)
            return;
        if (Change(record => (Outcome: Jobs.Accept(record, isFreelance, id, shown, out var missing), Missing: missing),
                taken => taken.Outcome == JobAccept.Accepted) is not { } accept)
            return;
        switch (accept.Outcome)
        {
            case JobAccept.Gone:
                CloseSelectedJobPanel();
                ListJobs();
                break;
            case JobAccept.SkillMissing:
                Boxes.Error(Lang, Requirements.MissingMessage(Lang, db, accept.Missing));
                break;
            case JobAccept.JobFilled:
                Boxes.Error(Lang, Lang.JobStrings["strJobFilled"]);
                break;
            case JobAccept.BusinessManaged:
                Boxes.Error(Lang, Lang.JobStrings["strBusinessManaged"]);
                break;
            case JobAccept.Accepted:
                CloseSelectedJobPanel();
                JobListPanelClose();
                Boxes.Show(General("strCongrats"), Lang.JobStrings["strStartJob"]);
                DrawCurrentJob();
                break;
        }
    }

    /// <summary>Reloads the record and draws the current job's row, if there is a job.</summary>
    public void CurrentJobList()
    {
        if (GetData())
            DrawCurrentJob();
    }

    /// <summary>Collects the fee of the finished freelance job the row shows, once.</summary>
    public void SuccessJob(JobModal job)
    {
        if (!Change(record => Jobs.Complete(record, job)))
        {
            CurrentJobList();
            return;
        }
        _w.RunningList.SetActive(false);
        Boxes.Show(General("strCongrats"), Lang.JobStrings["strJobSuccess"]);
    }

    /// <summary>Asks, then gives up the job the row shows; a running freelance job's fee is lost.</summary>
    public void CancelJob(JobModal job) =>
        Boxes.AskYesNo(Lang, General("strWarning"), General("strCancelJob"), () =>
        {
            if (!Change(record => Jobs.Resign(record, job)))
            {
                CurrentJobList();
                return;
            }
            _w.RunningList.SetActive(false);
            Boxes.Show(General("strInfo"), Lang.JobStrings["strResignAlert"]);
        });

    /// <summary>Offers the speed-up of the running freelance job and redraws once the offer is settled.</summary>
    public IEnumerator ShowAdsPanel()
    {
        if (GetComponent<AdsManager>() is not { } ads)
            yield break;
        ads.ShowVideoAd(FreelanceAd);
        yield return new WaitUntil(ads.IsShowingAd);
        CurrentJobList();
    }

    /// <summary>The speed-up of the running freelance job: capped at its weeks left, and paid only to that same job.</summary>
    public AdBoost? BoostOf(DataBase record, string type)
    {
        if (type != FreelanceAd)
            return null;
        var shown = Jobs.Copy(record.CurrentJob);
        return new AdBoost(shown.jobDuration, (paid, weeks) => Jobs.SpeedUpFreelance(paid, shown, weeks));
    }

    private void DrawCurrentJob()
    {
        var jobs = Jobs.HasJob(db) ? new[] { db.CurrentJob } : [];
        RowList.Rebuild<JobModal, RunningRow>(_w.RunningList, _w.RunningTemplate, jobs, FillCurrentJob);
        _w.RunningList.SetActive(true);
    }

    private void FillOffer(OfferRow row, JobModal offer, int index)
    {
        row.Icon.Sprite = "JobIcons/" + offer.jobIcon;
        row.Title.Content = Lang.JobStrings[offer.jobName];
        row.Price.Content = "$" + CareerRows.Plain(offer.estIncome);
        row.Duration.Content = Length(offer);
        row.SuitableLabel!.Content = General("strSuitable");
        row.Suitable!.SetActive(Requirements.IsSuitable(db, offer.jobRequirement));
        row.Button.AddEventListener(index, itemClicked);
    }

    private void FillCurrentJob(RunningRow row, JobModal job, int index)
    {
        row.Icon.Sprite = "JobIcons/" + job.jobIcon;
        row.Title.Content = Lang.JobStrings[job.jobName];
        row.Price.Content = "$" + CareerRows.Plain(job.estIncome);
        if (job.jobDuration == 0)
        {
            row.Status.Content = General("strCompleted");
            CareerRows.Label(row.Control, row.ControlLabel, General("strComplete"), CareerRows.CompleteGreen);
            row.Control.AddOnClick(job, SuccessJob);
            return;
        }
        var fullTime = job.jobDuration < 0;
        row.Status.Content = fullTime ? General("strFullTime") : CareerRows.Weeks(Lang, job.jobDuration);
        CareerRows.Label(row.Control, row.ControlLabel, General(fullTime ? "strResign" : "strCancel"), CareerRows.CancelRed);
        row.Control.AddOnClick(job, CancelJob);
        if (!Jobs.IsRunning(db))
            return;
        row.SpeedUp.GameObject.SetActive(true);
        row.SpeedUpLabel.Content = General("strSpeedUp");
        row.SpeedUp.AddOnClick(() => StartCoroutine(ShowAdsPanel()));
    }

    /// <summary>"Full-time" for a job without a positive length, else its weeks.</summary>
    private string Length(JobModal job) => job.jobDuration > 0 ? CareerRows.Weeks(Lang, job.jobDuration) : General("strFullTime");

    private string ListHeader() => Lang.JobStrings[isFreelance ? "strFreelance" : "strFullTime"];

    private string General(string key) => Lang.GeneralStrings[key];
}
