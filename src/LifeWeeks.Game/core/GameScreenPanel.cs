/*
 * Lays out the main screen under a canvas and gathers its buttons and labels in one GameScreen.
 * Build creates that object, and the private helpers each add their controls to the canvas and
 * record them in it. Labels start empty and join FixedLabels under an object name that serves as
 * their text key, so the wording is filled in later. No click handlers are attached here; callers
 * reach the buttons through the returned object.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the game screen: the status bar on top, twelve feature buttons, the next-week button.</summary>
public static class GameScreenPanel
{
    /// <summary>Topic names in tutorial order; each button is "btn" + topic with a label "txt" + topic.</summary>
    public static readonly string[] Topics =
        ["Life", "Edu", "Jobs", "News", "Trade", "Business", "RealEstate", "Bank", "Skills", "MyTube", "Targets", "Support"];

    /// <summary>
    /// Paired with Topics by index, so both arrays need the same length and order: Tints[3],
    /// TintCream, goes to Topics[3], "News". A topic added without a tint would make BuildGrid
    /// index past the end.
    /// </summary>
    private static readonly Color[] Tints =
    [
        Theme.TintPeach, Theme.TintBlue, Theme.TintMint, Theme.TintCream,
        Theme.TintSky, Theme.TintLavender, Theme.TintPink, Theme.TintTeal,
        Theme.TintOrange, Theme.TintCoral, Theme.TintLime, Theme.TintIce,
    ];

    /// <summary>
    /// The button properties of GameScreen start as null, so the screen is complete only after all
    /// the helpers have run.
    /// </summary>
    public static GameScreen Build(GameObject canvas, Value value)
    {
        var screen = new GameScreen();
        Ui.Box(canvas, Theme.Background);
        StatusBarPanel.Build(canvas, value);
        BuildTopButtons(canvas, screen);
        BuildGrid(canvas, screen);
        BuildNextButton(canvas, screen);
        return screen;
    }

    private static void BuildTopButtons(GameObject canvas, GameScreen screen)
    {
        var row = Ui.TopBand(canvas, "TopButtons", 110, 250);
        screen.MenuButton = SmallButton(row, "btnMenu", "txtMenu", "Icons/Menu", new Vector2(0, 0.5f), new Vector2(230, 0), screen);
        screen.BugReportButton = SmallButton(row, "btnBugReporting", "txtBugReporting", "Icons/BugReport", new Vector2(1, 0.5f), new Vector2(-230, 0), screen);
    }

    private static Button SmallButton(GameObject parent, string name, string labelKey, string icon, Vector2 anchor, Vector2 position, GameScreen screen)
    {
        var obj = Ui.Place(parent, name, anchor, position, new Vector2(400, 96));
        var image = Ui.Box(obj, Theme.Surface, 48);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(56, 56)), icon);
        var label = Ui.Fill(obj, labelKey);
        // Narrowing by 120 and shifting right by 40 leaves the label from 100 to 380 of the 400
        // width, clear of the icon at 28 to 84.
        label.RectTransform.SizeDelta = new Vector2(-120, -10);
        label.RectTransform.AnchoredPosition = new Vector2(40, 0);
        screen.FixedLabels.Add(Ui.Label(label, "", Theme.SmallSize, Theme.Ink, TextAnchor.MiddleLeft, bold: true));
        return button;
    }

    private static void BuildGrid(GameObject canvas, GameScreen screen)
    {
        var grid = Ui.Fill(canvas, "FeatureGrid");
        // The height cut of 620 is 310 at each end; the shift of 100 down makes that 410 above the
        // grid and 210 below it.
        grid.RectTransform.SizeDelta = new Vector2(-60, -620);
        grid.RectTransform.AnchoredPosition = new Vector2(0, -100);
        var layout = grid.AddComponent<GridLayoutGroup>();
        // Three columns take 3 × 316 + 2 × 26 = 1000 in width; twelve buttons make four rows, 4 ×
        // 290 + 3 × 26 = 1238 high.
        layout.CellSize = new Vector2(316, 290);
        layout.Spacing = new Vector2(26, 26);
        layout.ColumnCount = 3;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        for (var i = 0; i < Topics.Length; i++)
            screen.FeatureButtons.Add(FeatureButton(grid, Topics[i], Tints[i], screen));
    }

    /// <summary>
    /// The topic drives every name: "Bank" gives btnBank, txtBank and Icons/Bank.
    /// GameScreen.Feature finds the button by that object name with Single, so topics must stay
    /// unique.
    /// </summary>
    private static Button FeatureButton(GameObject grid, string topic, Color tint, GameScreen screen)
    {
        var obj = grid.AddChild("btn" + topic);
        var card = Ui.Box(obj, Theme.Surface, Theme.CardRadius);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = card;
        var icon = RowParts.SideDisc(obj, RowParts.TopCentre, new Vector2(0, -105), 150, 112, tint, "IconBG", "Icon");
        icon.Sprite = "Icons/" + topic;
        var label = Ui.BottomStrip(obj, "txt" + topic, 22, 90, 12, 12);
        screen.FixedLabels.Add(Ui.Label(label, "", Theme.SmallSize, Theme.Ink, bold: true));
        return button;
    }

    private static void BuildNextButton(GameObject canvas, GameScreen screen)
    {
        var obj = Ui.BottomStrip(canvas, "btnNextWeek", 50, 170, 60, 60);
        var image = Ui.Box(obj, Theme.Good, 85);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        var label = Ui.Fill(obj, "txtNext");
        label.RectTransform.SizeDelta = new Vector2(-200, 0);
        screen.FixedLabels.Add(Ui.Label(label, "", Theme.TitleSize, Theme.OnPrimary, bold: true));
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(1, 0.5f), new Vector2(-100, 0), new Vector2(80, 80)), "Icons/Next");
        screen.NextButton = button;
    }
}
