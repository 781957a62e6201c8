using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using static LifeWeeks.Tests.Career.CareerRecords;

namespace LifeWeeks.Tests.Career;

/// <summary>What a player does in the career panels, as taps on the real scene.</summary>
internal static class CareerSteps
{
    public const string Ok = GameSceneFixture.Box + "/okBtn";
    public const string Yes = GameSceneFixture.Box + "/yesBtn";
    public const string No = GameSceneFixture.Box + "/noBtn";
    public const string DiamondButton = "Canvas/AdsBox/Box/Card/diamondBtn";

    /// <summary>Opens the education panel, the list of a kind ("btnOnline", "btnFormal", "btnUniversity") and an offer's detail.</summary>
    public static void ShowCourse(HeadlessHost host, string kindButton, int offer)
    {
        Open(host, EduPanel, "btnEdu");
        host.Tap(EduBody + "/" + kindButton);
        host.Tap(EduList + "/EduTemplate" + offer);
    }

    public static void StartCourse(HeadlessHost host, string kindButton, int offer)
    {
        ShowCourse(host, kindButton, offer);
        host.Tap(EduCard(host).Approve);
    }

    /// <summary>Opens the jobs panel, a list ("btnFreelance", "btnFullTime") and an offer's detail.</summary>
    public static void ShowJob(HeadlessHost host, string listButton, int offer)
    {
        Open(host, JobPanelPath, "btnJobs");
        host.Tap(JobBody + "/" + listButton);
        host.Tap(JobList + "/JobTemplate" + offer);
    }

    public static void TakeJob(HeadlessHost host, string listButton, int offer)
    {
        ShowJob(host, listButton, offer);
        host.Tap(JobCard(host).Approve);
    }

    public static OfferRow EduOffer(HeadlessHost host, int offer) => Parts.Of<OfferRow>(host, EduList + "/EduTemplate" + offer);

    public static OfferRow JobOffer(HeadlessHost host, int offer) => Parts.Of<OfferRow>(host, JobList + "/JobTemplate" + offer);

    public static OfferDetail EduCard(HeadlessHost host) => Parts.Of<OfferDetail>(host, EduDetail);

    public static OfferDetail JobCard(HeadlessHost host) => Parts.Of<OfferDetail>(host, JobDetail);

    /// <summary>The row of a running course: the online or formal one first, then the university one.</summary>
    public static RunningRow RunningCourse(HeadlessHost host, int row = 0) =>
        Parts.Of<RunningRow>(host, RunningRows + "/CurrentEduTemplate" + row);

    public static RunningRow HeldJob(HeadlessHost host) => Parts.Of<RunningRow>(host, CurrentJob + "/CurrentJobTemplate0");

    /// <summary>Opens a panel from its feature button unless it is open already (it covers the buttons).</summary>
    public static void Open(HeadlessHost host, string panel, string button)
    {
        if (!host.Find(panel).ActiveSelf)
            host.Tap(Grid + button);
    }

    /// <summary>Closes the message box if it is up: a question answered no, a message with OK.</summary>
    public static void Dismiss(HeadlessHost host)
    {
        if (!BoxShown)
            return;
        host.Tap(host.Find(No).ActiveInHierarchy ? No : Ok);
    }

    public static (string Title, string Message) Told => (MessageBox.Instance!.ShownTitle, MessageBox.Instance.ShownMessage);

    public static bool BoxShown => MessageBox.Instance!.IsShown;

    /// <summary>The rows of a list that are shown, by name.</summary>
    public static List<string> ShownRows(HeadlessHost host, string list) =>
        host.Find(list).Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToList();
}
