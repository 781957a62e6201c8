using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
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
    private const float CanvasWidth = 1080;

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
            Assert.True(chevron.Scale.X < 0, "the chevron points left");
        }
        else
        {
            Assert.True(icon < chevron.WorldCenter.X);
            Assert.Equal(TextAnchor.MiddleLeft, title.Alignment);
        }
    }

    [Fact]
    public void TheArabicStatusBarIsTheEnglishOneReflectedDownToTheText()
    {
        var english = StatusBar("EN");
        var arabic = StatusBar("AR");

        // In English the week ends under the money's end; in Arabic both begin at its mirror image, Arabic
        // words and digits alike.
        Assert.Equal(english.Money.Right, english.Week.Right, 1);
        Assert.Equal(CanvasWidth - english.Money.Right, arabic.Money.Left, 1);
        Assert.Equal(CanvasWidth - english.Week.Right, arabic.Week.Left, 1);
    }

    [Fact]
    public void TheArabicLanguageListIsTheEnglishOneReflectedAndEveryNameStartsBesideItsFlag()
    {
        var english = LanguageList("EN");
        var arabic = LanguageList("AR");

        Assert.Equal(13, english.Count);
        Assert.Equal(english.Count, arabic.Count);
        for (var i = 0; i < english.Count; i++)
        {
            Assert.Equal(CanvasWidth - english[i].Flag, arabic[i].Flag, 1);
            Assert.Equal(CanvasWidth - english[i].Name.Left, arabic[i].Name.Right, 1);
        }
        // The Arabic name among them, in either list.
        Assert.All(english, row => Assert.Equal(english[0].Name.Left, row.Name.Left, 1));
        Assert.All(arabic, row => Assert.Equal(arabic[0].Name.Right, row.Name.Right, 1));
        Assert.True(english[0].Name.Left > english[0].Flag, "the name follows the flag");
    }

    private static (Ink Money, Ink Week) StatusBar(string langId)
    {
        using var host = GameSceneFixture.Start(langId: langId);
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-status-" + langId));
        return (InkOf(host.Get<Text>("Canvas/StatusBar/txtMoney")), InkOf(host.Get<Text>("Canvas/StatusBar/txtWeek")));
    }

    // The settings' language list opened in a language: each row's flag centre and the span of its name.
    private static List<(float Flag, Ink Name)> LanguageList(string langId)
    {
        using var host = new HeadlessHost(GameScenes.Register);
        host.Fakes.Preferences.SetString("LangID", langId);
        host.Load(MenuScene.Name);
        host.Frame();
        host.TapAt(host.Find("Canvas/MenuGridList/MenuSettings").RectTransform.WorldCenter);
        host.Tap("Canvas/SettingsPanel/BG/LangDropdown");
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-languages-" + langId));
        return host.Find("Dropdown List/List/Content").Children
            .Select(row => (row.Find("Item Image")!.RectTransform.WorldCenter.X, InkOf(row.Find("Item Label")!.GetComponent<Text>()!)))
            .ToList();
    }

    /// <summary>Where a label's laid-out line begins and ends across the canvas.</summary>
    private static Ink InkOf(Text text)
    {
        var rect = text.RectTransform;
        var bounds = Layouter.Layout(TextLayoutKey.Of(text, text.Color, rect.Rect)).Bounds;
        var left = rect.WorldCorners().Min(c => c.X);
        return new Ink(left + bounds.Left, left + bounds.Right);
    }

    private static readonly TextLayouter Layouter = new SceneRenderer().Text;

    private readonly record struct Ink(float Left, float Right);

    // Opens the panel in a language, draws it, and returns where each object's centre is.
    private static Dictionary<string, System.Numerics.Vector2> Open(string langId, string name, string[] taps)
    {
        using var host = GameSceneFixture.Start(db => db.playerStats.money = 60_000, langId);
        foreach (var tap in taps)
            host.Tap(tap);
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-" + name + "-" + langId));
        var centres = new Dictionary<string, System.Numerics.Vector2>();
        foreach (var path in Panels.SelectMany(row => (string[])row[2]))
            if (host.Scene.Find(path) is { ActiveInHierarchy: true } obj)
                centres[path] = obj.RectTransform.WorldCenter;
        return centres;
    }
}
