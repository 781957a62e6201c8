/*
 * Opens the skills panel on a prepared record and checks the rows it lists. Rows are read from the
 * scene through the shared helpers, so the tests see what is shown and not what is stored. Closing
 * and opening the panel again is what makes it pick up a changed record, and both tests use that
 * to look for duplicated or rebuilt rows.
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
        ShownRows(host, SkillsList).Select(row => Shown(host, SkillsList + "/" + row + "/txtTitle")).ToList();

    private static void Reopen(HeadlessHost host)
    {
        host.Tap(Close);
        host.Tap(Grid + "btnSkills");
    }

    [Fact]
    public void WithoutASkillOnePlaceholderRowShowsHoweverOftenThePanelOpens()
    {
        using var host = Start(_ => { });
        // The stored text is kept whole, so the comparison at the end catches any write caused by
        // merely opening the panel.
        var before = host.Fakes.Preferences.GetString(Game.RecordStore.Key);
        host.Tap(Grid + "btnSkills");
        Reopen(host);
        Reopen(host);

        Assert.Equal(["NoSkillRow"], ShownRows(host, SkillsList));
        Assert.Equal("SkillIcons/None", RowList.ImageOf(host.Find(SkillsList + "/NoSkillRow"), "Icon").Sprite);
        Assert.Equal([Lang(host).GeneralStrings["strNoneSkill"]], Titles(host));
        Assert.Equal("", Shown(host, SkillsList + "/NoSkillRow/txtSector"));
        Assert.Equal("Skills", host.Get<Text>("Canvas/Panels/SkillsPanel/BG/Header/HeaderTxt").Content);
        Assert.Equal(before, host.Fakes.Preferences.GetString(Game.RecordStore.Key));
    }

    [Fact]
    public void OwnedSkillsShowInCompletionOrderAndANewOneAddsOneRow()
    {
        // The IDs are deliberately out of numeric order: titles must follow 14, 1, 52 as stored,
        // not 1, 14, 52.
        using var host = Start(db => db.AvailableSkills = [14, 1, 52]);
        host.Tap(Grid + "btnSkills");
        Assert.Equal(["Basic Social Media Management", "Basic Web Design", "Medicine"], Titles(host));
        Assert.Equal("Sector: Health", Shown(host, SkillsList + "/SkillTemplate2/txtSector"));
        // ToList takes a snapshot, so the rows from before can be looked for after the reopening.
        var rows = host.Find(SkillsList).Children.ToList();

        var record = Stored(host);
        record.AvailableSkills.Add(60);
        Store(host, record);
        Reopen(host);

        Assert.Equal(4, Titles(host).Count);
        Assert.Equal("Statistics and Data Science", Titles(host)[3]);
        Assert.All(rows, row => Assert.Contains(row, host.Find(SkillsList).Children));
        // One child more, with the old ones still present, means the rows were reused and just the
        // fourth was added.
        Assert.Equal(rows.Count + 1, host.Find(SkillsList).Children.Count);
        Assert.DoesNotContain("NoSkillRow", ShownRows(host, SkillsList));
    }
}
