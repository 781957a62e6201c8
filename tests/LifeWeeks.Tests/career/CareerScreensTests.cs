using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Screens;
using Xunit;
using static LifeWeeks.Tests.Career.CareerRecords;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Career;

/// <summary>Pictures of the education, jobs and skills panels with real rows, in the languages with the longest texts.</summary>
public class CareerScreensTests
{
    private static HeadlessHost Playing(string langId) => Start(db =>
    {
        RealOffers(db);
        db.playerStats.money = 1_234_567;
        db.CurrentCourse = Running(31, 7495, 9);
        db.CurrentEdu = Running(52, 104993, 0);
        db.AvailableSkills = [1, 14, 52, 60];
        db.CurrentJob = Job(60, freelance: true, 11, 89);
    }, langId);

    private static void Save(HeadlessHost host, string name)
    {
        host.Frame();
        host.RenderPng(LifeWeeks.Tests.Screens.Screens.File(name));
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("IN")]
    [InlineData("DE")]
    public void TheEducationPanels(string langId)
    {
        using var host = Playing(langId);
        host.Tap(Grid + "btnEdu");
        Save(host, "career-edu-" + langId);
        host.Tap(EduBody + "/btnFormal");
        Save(host, "career-edu-list-" + langId);
        host.Tap(EduList + "/EduTemplate2");
        Save(host, "career-edu-detail-" + langId);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("IN")]
    [InlineData("DE")]
    public void TheJobsPanels(string langId)
    {
        using var host = Playing(langId);
        host.Tap(Grid + "btnJobs");
        Save(host, "career-jobs-" + langId);
        host.Tap(JobBody + "/btnFreelance");
        Save(host, "career-jobs-list-" + langId);
        host.Tap(JobList + "/JobTemplate1");
        Save(host, "career-jobs-detail-" + langId);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("IN")]
    [InlineData("DE")]
    public void TheSkillsPanel(string langId)
    {
        using var host = Playing(langId);
        host.Tap(Grid + "btnSkills");
        Save(host, "career-skills-" + langId);
    }
}
