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
    private const float CanvasWidth = 1080;

    /// <summary>An object the test measures: a panel's own by its public path, a row's through the row's parts.</summary>
    public sealed record Part(string Name, Func<HeadlessHost, GameObject> Find)
    {
        public override string ToString() => Name;
    }

    private static Part At(string path) => new(path, host => host.Find(path));

    private static Part OfCategory(int category, string name, Func<LifeCategoryRow, Component> part) =>
        new("life category " + category + " " + name, host => part(LifeScene.Category(host, category)).GameObject);

    private static Part OfOption(int category, int row, string name, Func<LifeOptionRow, Component> part) =>
        new("life option " + category + "/" + row + " " + name, host => part(LifeScene.Option(host, category, row)).GameObject);

    public static TheoryData<string, Part[], Part[]> Panels => new()
    {
        {
            "life", [At(LifeScene.LifeButton)],
            [At(LifeScene.Panel + "/BG/Header/Icon"), At(LifeScene.Panel + "/BG/Header/CloseBtn"),
                OfCategory(LifeScene.Car, "icon", row => row.Icon), OfCategory(LifeScene.Car, "button", row => row.Control),
                OfCategory(LifeScene.Car, "title", row => row.Title)]
        },
        {
            "life-chooser", [At(LifeScene.LifeButton), OfCategory(LifeScene.Car, "button", row => row.Control)],
            [At(LifeScene.Chooser + "/BG/Header/CloseBtn"), OfOption(LifeScene.Car, 2, "icon", row => row.Icon),
                OfOption(LifeScene.Car, 2, "price", row => row.Price!), OfOption(LifeScene.Car, 2, "button", row => row.Control)]
        },
        {
            "targets", [At("Canvas/FeatureGrid/btnTargets")],
            [At("Canvas/Panels/TargetsPanel/BG/Header/Icon"), At("Canvas/Panels/TargetsPanel/BG/Header/CloseBtn")]
        },
        {
            "support", [At("Canvas/FeatureGrid/btnSupport")],
            [At("Canvas/Panels/SupportPanel/BG/Header/Icon"), At("Canvas/Panels/SupportPanel/BG/Body/Balance/Icon"),
                new("support entry", host => host.Get<SupportCard>("Canvas/Panels/SupportPanel/BG").Entry.GameObject)]
        },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPartOfAnArabicPanelSitsWhereItsEnglishTwinSitsReflected(string name, Part[] taps, Part[] parts)
    {
        var english = Open("EN", name, taps, parts);
        var arabic = Open("AR", name, taps, parts);
        foreach (var part in parts)
        {
            Assert.Equal(english[part.Name].Y, arabic[part.Name].Y, 1);
            Assert.Equal(CanvasWidth - english[part.Name].X, arabic[part.Name].X, 1);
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
        var row = RowList.PartsOf<MenuRow>(host.Find("Canvas/MenuGridList/MenuNewGame"));
        var icon = row.Icon.GameObject.RectTransform.WorldCenter.X;
        var chevron = row.Chevron.GameObject.RectTransform;
        var title = row.Title;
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

    // Opens the panel in a language, draws it, and returns where each part's centre is.
    private static Dictionary<string, System.Numerics.Vector2> Open(string langId, string name, Part[] taps, Part[] parts)
    {
        using var host = GameSceneFixture.Start(db => db.playerStats.money = 60_000, langId);
        foreach (var tap in taps)
            host.Tap(tap.Find(host).Path);
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-" + name + "-" + langId));
        var centres = new Dictionary<string, System.Numerics.Vector2>();
        foreach (var part in parts)
            if (part.Find(host) is { ActiveInHierarchy: true } obj)
                centres[part.Name] = obj.RectTransform.WorldCenter;
        return centres;
    }
}
