/*
 * Opens the same panels in English and Arabic and compares where their parts end up. Open starts a
 * fresh game, performs the taps, runs the layout and returns the centre of each listed object that
 * is visible. The panel test then checks that heights agree and that horizontal positions are
 * reflections of each other. The menu test needs no twin: it checks the order of icon and chevron
 * and the title's alignment within one language.
 */
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;

namespace LifeWeeks.Tests.Screens;

/// <summary>
/// Arabic screens are the English ones mirrored as a whole: every part of a row, header or menu entry sits
/// where its English twin sits, reflected across the canvas, and the pictures are written for a look side by side.
/// </summary>
public class MirroredPanelsTests
{
    /// <summary>
    /// Reflection maps x to 1080 - x, so a centre at 100 in English belongs at 980 in Arabic.
    /// </summary>
    private const float CanvasWidth = 1080;

    /// <summary>
    /// Each row holds a name used for the picture, the taps that open the panel, in order, and the
    /// paths to compare. Those paths must be visible after the taps, or the lookup in the test
    /// throws.
    /// </summary>
    public static TheoryData<string, string[], string[]> Panels => new()
    {
        {
            "life", ["Canvas/FeatureGrid/btnLife"],
            ["Canvas/Panels/LifePanel/BG/Header/Icon", "Canvas/Panels/LifePanel/BG/Header/CloseBtn",
                "Canvas/Panels/LifePanel/BG/Body/LifeOptions/LifeOptionList/Option1/IconHolder",
                "Canvas/Panels/LifePanel/BG/Body/LifeOptions/LifeOptionList/Option1/btnControl",
                "Canvas/Panels/LifePanel/BG/Body/LifeOptions/LifeOptionList/Option1/txtTitle"]
        },
        {
            "life-chooser", ["Canvas/FeatureGrid/btnLife", "Canvas/Panels/LifePanel/BG/Body/LifeOptions/LifeOptionList/Option1/btnControl"],
            ["Canvas/Panels/LifePanel/SelectOptionPanel/BG/Header/CloseBtn",
                "Canvas/Panels/LifePanel/SelectOptionPanel/BG/Body/OptionDetailPanel/OptionSelectDetailList/Option2/IconHolder",
                "Canvas/Panels/LifePanel/SelectOptionPanel/BG/Body/OptionDetailPanel/OptionSelectDetailList/Option2/btnControl"]
        },
        {
            "targets", ["Canvas/FeatureGrid/btnTargets"],
            ["Canvas/Panels/TargetsPanel/BG/Header/Icon", "Canvas/Panels/TargetsPanel/BG/Header/CloseBtn"]
        },
        {
            "support", ["Canvas/FeatureGrid/btnSupport"],
            ["Canvas/Panels/SupportPanel/BG/Header/Icon", "Canvas/Panels/SupportPanel/BG/Body/Balance/Icon",
                "Canvas/Panels/SupportPanel/BG/Body/ConvertArea/Container/input"]
        },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPartOfAnArabicPanelSitsWhereItsEnglishTwinSitsReflected(string name, string[] taps, string[] parts)
    {
        var english = Open("EN", name, taps);
        var arabic = Open("AR", name, taps);
        foreach (var part in parts)
        {
            // The last argument is a number of decimal places, so positions must agree to one
            // decimal.
            Assert.Equal(english[part].Y, arabic[part].Y, 1);
            Assert.Equal(CanvasWidth - english[part].X, arabic[part].X, 1);
        }
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void TheMenuRowsMirrorIconTitleAndChevron(string langId)
    {
        using var host = new HeadlessHost(GameScenes.Register);
        // The language is stored before the scene loads, so the menu is built in it from the
        // start.
        host.Fakes.Preferences.SetString("LangID", langId);
        host.Load(MenuScene.Name);
        host.Frame();
        var row = host.Find("Canvas/MenuGridList/MenuNewGame/MenuBtn");
        var icon = row.Find("Icon")!.RectTransform.WorldCenter.X;
        var chevron = row.Find("Chevron")!.RectTransform;
        var title = row.Find("txtTitle")!.GetComponent<Text>()!;
        host.RenderPng(Screens.File("mirror-menu-" + langId));

        if (langId == "AR")
        {
            Assert.True(icon > chevron.WorldCenter.X);
            Assert.Equal(TextAnchor.MiddleRight, title.Alignment);
            // A negative horizontal scale flips the picture of the arrow, separately from where it
            // stands in the row.
            Assert.True(chevron.Scale.X < 0, "the chevron points left");
        }
        else
        {
            Assert.True(icon < chevron.WorldCenter.X);
            Assert.Equal(TextAnchor.MiddleLeft, title.Alignment);
        }
    }

    // Opens the panel in a language, draws it, and returns where each object's centre is.
    private static Dictionary<string, System.Numerics.Vector2> Open(string langId, string name, string[] taps)
    {
        // Both languages get the same balance, so language is the one setting that differs between
        // the twins.
        using var host = GameSceneFixture.Start(db => db.playerStats.money = 60_000, langId);
        foreach (var tap in taps)
            host.Tap(tap);
        // Taps may show or change objects, so the layout is run again before any centre is read.
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-" + name + "-" + langId));
        var centres = new Dictionary<string, System.Numerics.Vector2>();
        // Goes through the paths of all panels, not just the opened one; those missing or inactive
        // are skipped without an error.
        foreach (var path in Panels.SelectMany(row => (string[])row[2]))
            if (host.Scene.Find(path) is { ActiveInHierarchy: true } obj)
                centres[path] = obj.RectTransform.WorldCenter;
        return centres;
    }
}
