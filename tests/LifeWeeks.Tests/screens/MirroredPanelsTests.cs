/*
 * Opens the same screens in English and in Arabic and checks that each horizontal position in one
 * is the canvas width minus its counterpart in the other. Panels describes the taps and the
 * measured objects as Part values, whose Find is run against each new host, since the two
 * languages never share a scene. Open returns the centres of those parts, while StatusBar and
 * LanguageList use InkOf to find where a line of text begins and ends. The menu theory instead
 * checks the order of a row's parts within one language.
 */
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
    /// <summary>
    /// Positions run from 0 at the left edge, so the mirror image of x is 1080 - x: a centre at 100
    /// in English belongs at 980 in Arabic.
    /// </summary>
    private const float CanvasWidth = 1080;

    /// <summary>An object the test measures: a panel's own by its public path, a row's through the row's parts.</summary>
    public sealed record Part(string Name, Func<HeadlessHost, GameObject> Find)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The path doubles as the part's name. Open uses names as dictionary keys, so they have to
    /// differ within one panel.
    /// </summary>
    private static Part At(string path) => new(path, host => host.Find(path));

    /// <summary>
    /// The row is looked up only when Find runs, so a part can be declared here before its panel
    /// has been opened.
    /// </summary>
    private static Part OfCategory(int category, string name, Func<LifeCategoryRow, Component> part) =>
        new("life category " + category + " " + name, host => part(LifeScene.Category(host, category)).GameObject);

    private static Part OfOption(int category, int row, string name, Func<LifeOptionRow, Component> part) =>
        new("life option " + category + "/" + row + " " + name, host => part(LifeScene.Option(host, category, row)).GameObject);

    /// <summary>
    /// Each entry holds a name for the picture files, the taps in order, and the parts to measure
    /// once the last tap is done.
    /// </summary>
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
        // Open leaves out parts that are not active, so the lookups below throw for a part missing
        // in either language instead of passing it over.
        foreach (var part in parts)
        {
            // The last argument is the number of decimals compared, which absorbs float rounding.
            // Heights must be equal, as the reflection is horizontal only.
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
        // The language is stored before the scene loads, so that the menu is built with it.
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
            // The picture is the same in both languages; a negative horizontal scale is what turns
            // it round.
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
        // A right end in English becomes a left start in Arabic: a line ending at 1040 must have
        // its twin begin at 40.
        Assert.Equal(CanvasWidth - english.Money.Right, arabic.Money.Left, 1);
        Assert.Equal(CanvasWidth - english.Week.Right, arabic.Week.Left, 1);
    }

    [Fact]
    public void TheArabicLanguageListIsTheEnglishOneReflectedAndEveryNameStartsBesideItsFlag()
    {
        var english = LanguageList("EN");
        var arabic = LanguageList("AR");

        Assert.Equal(13, english.Count);
        // Equal counts make the index valid in both lists. Rows are paired by that index, so both
        // lists must also keep the same order.
        Assert.Equal(english.Count, arabic.Count);
        for (var i = 0; i < english.Count; i++)
        {
            Assert.Equal(CanvasWidth - english[i].Flag, arabic[i].Flag, 1);
            // Compares the side where reading starts, left in English and right in Arabic. The
            // other ends depend on each name's length and are checked through this mirror only as
            // part of no rule.
            Assert.Equal(CanvasWidth - english[i].Name.Left, arabic[i].Name.Right, 1);
        }
        // The Arabic name among them, in either list.
        Assert.All(english, row => Assert.Equal(english[0].Name.Left, row.Name.Left, 1));
        // A name that kept its own direction would start at the wrong side of its box and break
        // this shared edge.
        Assert.All(arabic, row => Assert.Equal(arabic[0].Name.Right, row.Name.Right, 1));
        // Flag is the centre of the picture, not its edge, so this shows only that the name starts
        // to the right of that centre.
        Assert.True(english[0].Name.Left > english[0].Flag, "the name follows the flag");
    }

    private static (Ink Money, Ink Week) StatusBar(string langId)
    {
        using var host = GameSceneFixture.Start(langId: langId);
        // Layout runs before the picture and the measuring, because InkOf reads the labels' boxes
        // as they stand at that moment.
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
        // This tap goes to a point instead of a path, so it relies on the frame above having put
        // the row in place.
        host.TapAt(host.Find("Canvas/MenuGridList/MenuSettings").RectTransform.WorldCenter);
        host.Tap("Canvas/SettingsPanel/BG/LangDropdown");
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-languages-" + langId));
        // The list exists only after the dropdown tap. ToList makes the lazy query measure now,
        // while the host is still open; returned unevaluated, it would run after the host was
        // disposed.
        return host.Find("Dropdown List/List/Content").Children
            .Select(row => (row.Find("Item Image")!.RectTransform.WorldCenter.X, InkOf(row.Find("Item Label")!.GetComponent<Text>()!)))
            .ToList();
    }

    /// <summary>Where a label's laid-out line begins and ends across the canvas.</summary>
    private static Ink InkOf(Text text)
    {
        var rect = text.RectTransform;
        // The label is laid out again here to get its line's bounds, which count from the left of
        // its box. Adding the smallest corner x turns them into canvas positions: a box starting
        // at 700 with bounds 20 to 180 gives 720 to 880.
        var bounds = Layouter.Layout(TextLayoutKey.Of(text, text.Color, rect.Rect)).Bounds;
        var left = rect.WorldCorners().Min(c => c.X);
        return new Ink(left + bounds.Left, left + bounds.Right);
    }

    private static readonly TextLayouter Layouter = new SceneRenderer().Text;

    /// <summary>
    /// Both values are canvas positions, not offsets within the label.
    /// </summary>
    private readonly record struct Ink(float Left, float Right);


    // Opens the panel in a language, draws it, and returns where each part's centre is.
    private static Dictionary<string, System.Numerics.Vector2> Open(string langId, string name, Part[] taps, Part[] parts)
    {
        using var host = GameSceneFixture.Start(db => db.playerStats.money = 60_000, langId);
        // Each tap is resolved just before it is made, because its target may lie in the panel
        // that the previous tap opened.
        foreach (var tap in taps)
            host.Tap(tap.Find(host).Path);
        LayoutSystem.Run(host.Scene);
        host.RenderPng(Screens.File("mirror-" + name + "-" + langId));
        var centres = new Dictionary<string, System.Numerics.Vector2>();
        // The pattern rejects a missing object as well as an inactive one, so a centre is stored
        // only for a part that is really showing.
        foreach (var part in parts)
            if (part.Find(host) is { ActiveInHierarchy: true } obj)
                centres[part.Name] = obj.RectTransform.WorldCenter;
        return centres;
    }
}
