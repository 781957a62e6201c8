/*
 * Creates the objects of the menu screen in code and passes them to MenuManager through Init.
 * Build lays down the background and header, then the list with its hidden row template, and last
 * the settings panel, so that panel lies over the rows. Buttons in the settings panel are bound
 * straight to MenuManager's methods, while the row buttons are bound later, when MenuManager fills
 * each row. The labels it returns are those whose text depends only on the language; the caller
 * registers them for relabelling.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the menu screen: the game's emblem, the rows and the settings panel.</summary>
public static class MenuPanel
{
    /// <summary>
    /// Items without an arm of their own get the settings icon, so a new menu item that is
    /// forgotten here shows the wrong picture and raises no error.
    /// </summary>
    public static string IconOf(string item) => item switch
    {
        "NewGame" => "Icons/NewGame",
        "Continue" => "Icons/Continue",
        "DC" => "Icons/Community",
        "Tutorial" => "Icons/Tutorial",
        _ => "Icons/Settings",
    };

    /// <summary>Builds the screen under the canvas and hands the menu its objects; returns the fixed labels.</summary>
    public static List<Text> Build(GameObject canvas, MenuManager menu)
    {
        Ui.Box(canvas, Theme.Background);
        var header = Ui.TopBand(canvas, "Header", 620);
        Ui.Box(header, Theme.PrimaryDark).RaycastTarget = false;
        Ui.Icon(Ui.Place(header, "Logo", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(240, 240)), "Icons/Logo");
        Ui.Label(Ui.Place(header, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -140), new Vector2(900, 140)),
            "LifeWeeks", 100, Theme.OnPrimary, bold: true);

        var list = Ui.Fill(canvas, "MenuGridList");
        list.RectTransform.AnchorMax = new Vector2(1, 1);
        list.RectTransform.SizeDelta = new Vector2(-160, -720);
        // On a stretched rectangle with a centred pivot, 720 less height and a shift of 310 down
        // put the top edge 360 + 310 = 670 below the canvas top, 50 under the 620 header, and
        // leave 360 - 310 = 50 free at the bottom.
        list.RectTransform.AnchoredPosition = new Vector2(0, -310);
        Ui.Column(list, 34).Padding = new RectOffset(0, 0, 20, 0);
        var template = BuildTemplate(list);

        var (settings, settingsHeader, dropdown, labels) = BuildSettings(canvas, menu);
        menu.Init(list, template, settings, settingsHeader, dropdown);
        return labels;
    }

    private static GameObject BuildTemplate(GameObject list)
    {
        var template = list.AddChild("MenuTemplate");
        template.RectTransform.SizeDelta = new Vector2(0, 170);
        // The row's parts are stored on the template itself, so FillRow can reach a clone's title,
        // icon and button without searching by name.
        var parts = template.AddComponent<MenuRow>();
        var button = Ui.Fill(template, "MenuBtn");
        var card = Ui.Box(button, Theme.Surface, Theme.CardRadius);
        parts.Button = button.AddComponent<Button>();
        parts.Button.TargetGraphic = card;
        var title = Ui.Fill(button, "txtTitle");
        // Clear of the icon on the left and the chevron on the right, whichever side a script starts from.
        title.RectTransform.SizeDelta = new Vector2(-330, 0);
        // Half of 330 is 165, so the shift of 45 gives insets of 210 on the left and 120 on the
        // right. The icon's disc ends at 100 + 58 = 158, and the chevron begins 70 + 28 = 98 from
        // the right edge.
        title.RectTransform.AnchoredPosition = new Vector2(45, 0);
        parts.Title = Ui.Label(title, "", Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        var iconBg = Ui.Place(button, "IconBG", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(116, 116));
        // A radius of 58 is half of 116, which makes the box a circle. It takes no taps, so a tap
        // on it still reaches the row's button.
        Ui.Box(iconBg, Theme.SurfaceMuted, 58).RaycastTarget = false;
        parts.Icon = Ui.Icon(Ui.Place(button, "Icon", new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(84, 84)), "");
        parts.Chevron = Ui.Icon(Ui.Place(button, "Chevron", new Vector2(1, 0.5f), new Vector2(-70, 0), new Vector2(56, 56)),
            "Icons/Next");
        // The template is only a pattern to clone; left active, it would show as an empty row.
        template.SetActive(false);
        return template;
    }

    private static (GameObject Panel, Text Header, Dropdown Dropdown, List<Text> Labels) BuildSettings(GameObject canvas,
        MenuManager menu)
    {
        var panel = Ui.Overlay(canvas, "SettingsPanel");
        var bg = Ui.Place(panel, "BG", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(920, 820));
        Ui.Box(bg, Theme.Surface, Theme.CardRadius);
        var header = Ui.Label(Ui.TopBand(bg, "HeaderTxt", 120, 40), "", Theme.TitleSize, Theme.Ink, bold: true);
        // EscapeCloser finds close buttons by the name "CloseBtn" or "closeBtn", so another name
        // would leave Escape without effect on this panel.
        Ui.CloseButton(Ui.Place(bg, "CloseBtn", new Vector2(1, 1), new Vector2(-60, -60), new Vector2(80, 80)))
            .OnClick.AddSceneListener(menu.CloseSettings);

        var languageLabel = Ui.Label(Ui.TopBand(bg, "txtLanguage", 70, 220), "", Theme.BodySize, Theme.InkMuted,
            TextAnchor.MiddleLeft);
        languageLabel.RectTransform.SizeDelta = new Vector2(-120, 70);

        var dropdownObj = Ui.TopBand(bg, "LangDropdown", 130, 310);
        dropdownObj.RectTransform.SizeDelta = new Vector2(-120, 130);
        Ui.Box(dropdownObj, Theme.SurfaceMuted, Theme.ButtonRadius);
        var dropdown = dropdownObj.AddComponent<Dropdown>();
        // Shows the flag of the chosen language; the sprite comes from the options that
        // MenuManager.Settings adds.
        dropdown.CaptionImage = Ui.Icon(Ui.Place(dropdownObj, "Flag", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(84, 84)), "");
        var caption = Ui.Fill(dropdownObj, "Label");
        caption.RectTransform.SizeDelta = new Vector2(-300, 0);
        // The insets come to 150 + 10 = 160 on the left and 140 on the right, clear of the flag,
        // which ends at 122, and of the arrow, which begins 86 from the right edge.
        caption.RectTransform.AnchoredPosition = new Vector2(10, 0);
        dropdown.CaptionText = Ui.Label(caption, "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft);
        var arrow = Ui.Place(dropdownObj, "Arrow", new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(52, 52));
        Ui.Icon(arrow, "Icons/Next");
        arrow.RectTransform.Rotation = -90;

        var save = Ui.PrimaryButton(Ui.Place(bg, "SaveBtn", new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(560, Theme.ButtonHeight)), "");
        save.OnClick.AddSceneListener(menu.SaveSettings);
        // Named after their UIStrings keys, the fixed labels are relabelled with every language build.
        var saveLabel = Ui.CaptionOf(save);
        saveLabel.GameObject.Name = "txtSave";
        languageLabel.GameObject.Name = "txtLanguage";
        panel.SetActive(false);
        // The header is not among the labels because MenuManager.Settings writes its text each
        // time the panel opens.
        return (panel, header, dropdown, [saveLabel, languageLabel]);
    }
}
