/*
 * Drives the skills panel as a player would: each test seeds a record through Start, taps the
 * panel open and reads its rows back as typed parts. Only rows whose own object is active count as
 * shown, so hidden rows stay in the list without disturbing the expected titles. A test that
 * changes the stored record calls Reopen afterwards, because it is the next opening that has to
 * bring the rows up to date.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;
using static LifeWeeks.Tests.Career.CareerRecords;
using static LifeWeeks.Tests.Career.CareerSteps;
using static LifeWeeks.Tests.Core.GameSceneFixture;

namespace LifeWeeks.Tests.Career;

public class SkillsPanelTests
{
    private const string Close = "Canvas/Panels/SkillsPanel/BG/Header/CloseBtn";

    private static List<string> Titles(HeadlessHost host) =>
        Parts.Shown<SkillRow>(host, SkillsList).Select(row => row.Title.Content).ToList();

    private static SkillRow Row(HeadlessHost host, string name) => Parts.Of<SkillRow>(host, SkillsList + "/" + name);

    private static void Reopen(HeadlessHost host)
    {
        host.Tap(Close);
        host.Tap(Grid + "btnSkills");
    }

    [Fact]
    public void WithoutASkillOnePlaceholderRowShowsHoweverOftenThePanelOpens()
    {
        using var host = Start(_ => { });
        // The raw saved text is kept so that the last assert catches a write of any kind, not just
        // a changed skill.
        var before = host.Fakes.Preferences.GetString(Game.RecordStore.Key);
        host.Tap(Grid + "btnSkills");
        Reopen(host);
        Reopen(host);

        Assert.Equal(["NoSkillRow"], ShownRows(host, SkillsList));
        Assert.Equal("SkillIcons/None", Row(host, "NoSkillRow").Icon.Sprite);
        Assert.Equal([Lang(host).GeneralStrings["strNoneSkill"]], Titles(host));
        Assert.Equal("", Row(host, "NoSkillRow").Sector.Content);
        Assert.Equal("Skills", host.Get<Text>("Canvas/Panels/SkillsPanel/BG/Header/HeaderTxt").Content);
        Assert.Equal(before, host.Fakes.Preferences.GetString(Game.RecordStore.Key));
    }

    [Fact]
    public void OwnedSkillsShowInCompletionOrderAndANewOneAddsOneRow()
    {
        using var host = Start(db => db.AvailableSkills = [14, 1, 52]);
        host.Tap(Grid + "btnSkills");
        Assert.Equal(["Basic Social Media Management", "Basic Web Design", "Medicine"], Titles(host));
        // Row names count from zero, so SkillTemplate2 is the third skill, id 52.
        Assert.Equal("Sector: Health", Row(host, "SkillTemplate2").Sector.Content);
        Assert.Equal("SkillIcons/Doctor", Row(host, "SkillTemplate2").Icon.Sprite);
        // ToList takes a snapshot; the live child list would grow with the new row and make the
        // later comparisons meaningless.
        var rows = host.Find(SkillsList).Children.ToList();

        var record = Stored(host);
        record.AvailableSkills.Add(60);
        Store(host, record);
        Reopen(host);

        Assert.Equal(4, Titles(host).Count);
        Assert.Equal("Statistics and Data Science", Titles(host)[3]);
        Assert.All(rows, row => Assert.Contains(row, host.Find(SkillsList).Children));
        // Three old rows are kept as the same objects and the fourth skill adds a single child.
        Assert.Equal(rows.Count + 1, host.Find(SkillsList).Children.Count);
        Assert.DoesNotContain("NoSkillRow", ShownRows(host, SkillsList));
    }
}
