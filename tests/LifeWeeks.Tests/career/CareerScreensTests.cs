/*
 * Renders the career panels of a headless game to PNG pictures, in several languages. Panels
 * supplies the panel and language pairs, Playing starts a game with filled lists and slots, and
 * the theory replays the panel's path in Taps, calling Save after each tap. Nothing compares the
 * pictures with earlier ones: the one assertion, in Save, is about logged warnings.
 */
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
        // Both course slots are filled so that the education panel draws one row still running,
        // with 9 weeks left, and one finished row with 0 weeks left.
        db.CurrentCourse = Running(31, 7495, 9);
        db.CurrentEdu = Running(52, 104993, 0);
        db.AvailableSkills = [1, 14, 52, 60];
        db.CurrentJob = Job(60, freelance: true, 11, 89);
    }, langId);

    private static void Save(HeadlessHost host, string name)
    {
        host.Frame();
        host.RenderPng(LifeWeeks.Tests.Screens.Screens.File(name));
        // A picture file is written even when this fails, so the log is what turns a warning about
        // an image into a failed test.
        Assert.DoesNotContain(host.Fakes.Log.Warnings, line => line.Contains("Image", StringComparison.Ordinal));
    }

    public static TheoryData<string, string> Panels()
    {
        var data = new TheoryData<string, string>();
        foreach (var lang in new[] { "EN", "AR", "IN", "DE" })
        {
            foreach (var panel in new[] { "edu", "jobs", "skills" })
                data.Add(panel, lang);
        }
        return data;
    }

    // The panel, then its offer list and the detail of one offer, as a player opens them.
    private static readonly Dictionary<string, string[]> Taps = new()
    {
        ["edu"] = [Grid + "btnEdu", EduBody + "/btnFormal", EduList + "/EduTemplate2"],
        ["jobs"] = [Grid + "btnJobs", JobBody + "/btnFreelance", JobList + "/JobTemplate1"],
        ["skills"] = [Grid + "btnSkills"],
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void ThePanelItsListAndAnOffersDetail(string panel, string langId)
    {
        using var host = Playing(langId);
        // The suffix at index i names the picture taken after tap i, so no path in Taps may be
        // longer than this array. Skills has one tap and uses the empty suffix alone.
        string[] pictures = ["", "-list", "-detail"];
        for (var i = 0; i < Taps[panel].Length; i++)
        {
            host.Tap(Taps[panel][i]);
            Save(host, "career-" + panel + pictures[i] + "-" + langId);
        }
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void ANewGamesSkillsShowThePlaceholder(string langId)
    {
        using var host = Start(_ => { }, langId);
        host.Tap(Grid + "btnSkills");
        Save(host, "career-skills-none-" + langId);
    }
}
