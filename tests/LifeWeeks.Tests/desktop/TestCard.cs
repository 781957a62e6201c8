/*
 * Builds a scene that exercises the engine's text, images, layout and input on one screen. Build
 * stacks its blocks down the canvas by their distance from the top, and the helpers build on one
 * another: Box, Label and, through Box, PressButton and Field all position themselves with Place.
 * The only state that changes after building is the press count, held in the button's listener and
 * shown in a label. The object names serve as lookup paths such as Canvas/btnPress, so renaming
 * one breaks its callers.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Desktop;

/// <summary>
/// A neutral engine test card shown until the game's scenes exist: one label per script, rich text, an image,
/// a bar, a text field and buttons, so a glance shows fonts, shaping, images and input working.
/// </summary>
public static class TestCard
{
    public const string SceneName = "EngineTestCard";

    private static readonly Color Ink = Color.Hex("#1F2328");
    private static readonly Color Paper = Color.Hex("#F3F1EC");
    private static readonly Color Card = Color.Hex("#FFFFFF");
    private static readonly Color Accent = Color.Hex("#2F6FDE");

    public static void Build(Scene scene)
    {
        var root = scene.CreateRoot("Canvas");
        root.RectTransform.Stretch();
        root.AddComponent<Image>().Color = Paper;

        Label(root, "Title", "LifeWeeks", 70, 96, bold: true);
        Label(root, "Subtitle", "Engine test card", 240, 48).Color = Ink.WithAlpha(0.6f);

        // Tops inside this box count from the box's own top edge. The last line starts at 470 and
        // is 44 * 1.8 = 79.2 high, so it ends at 549.2, just inside the 560.
        var scripts = Box(root, "Scripts", 350, 1000, 560, Card);
        Label(scripts, "Latin", "Çığ öğrenci şükür İı", 70, 56);
        Label(scripts, "Cyrillic", "Съешь же ещё этих мягких булок", 170, 52);
        Label(scripts, "Devanagari", "क्षत्रिय नमस्ते", 270, 56);
        Label(scripts, "Arabic", "مرحبا بك في اللعبة 12", 370, 56);
        Label(scripts, "Rich", "<b>Bold</b>, <u>underlined</u>, <color=#2E7D32FF>green</color> and <color=#C62828FF>red</color>", 470, 44);

        var picture = Box(root, "Picture", 950, 260, 260, Card);
        var pattern = picture.AddChild("Pattern");
        pattern.RectTransform.Stretch(20);
        pattern.AddComponent<Image>().Sprite = "Engine/TestPattern";

        var bar = Box(root, "Bar", 1260, 1000, 40, Ink.WithAlpha(0.12f));
        var fill = bar.AddChild("Fill");
        fill.RectTransform.Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.Color = Accent;
        fillImage.Type = ImageType.Filled;
        fillImage.FillAmount = 0.6f;
        fillImage.CornerRadius = 20;

        Field(root, 1350);
        // Created before the button because the click listener below writes to it.
        var pressed = Label(root, "Pressed", "Not pressed yet", 1610, 44);
        // Captured by the listener, so it lives as long as the button and starts from 0 on each
        // build. The increment runs before the comparison: the first press gives "1 time", the
        // second "2 times".
        var count = 0;
        PressButton(root, "btnPress", "Press", 1500, true).OnClick.AddSceneListener(() =>
            pressed.Content = $"Pressed {++count} {(count == 1 ? "time" : "times")}");
        PressButton(root, "btnDisabled", "Disabled", 1730, false);
    }

    /// <summary>
    /// Both anchors and the pivot sit at the parent's top centre, so SizeDelta is the plain size
    /// and the object is centred horizontally. The y axis points up, hence the minus: a top of 350
    /// becomes an anchored y of -350.
    /// </summary>
    private static GameObject Place(GameObject parent, string name, float top, float width, float height)
    {
        var obj = parent.AddChild(name);
        var rt = obj.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.AnchoredPosition = new Vector2(0, -top);
        rt.SizeDelta = new Vector2(width, height);
        return obj;
    }

    private static GameObject Box(GameObject parent, string name, float top, float width, float height, Color color)
    {
        var obj = Place(parent, name, top, width, height);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = 28;
        return obj;
    }

    /// <summary>
    /// The box height follows the font size, leaving 1.8 times the size for a line, and MinFontSize
    /// lets text shrink to half at the lowest. The width is fixed at 940, so callers inside
    /// narrower boxes must set SizeDelta again.
    /// </summary>
    private static Text Label(GameObject parent, string name, string content, float top, float size, bool bold = false)
    {
        var text = Place(parent, name, top, 940, size * 1.8f).AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = Ink;
        text.MinFontSize = size / 2;
        return text;
    }

    private static Button PressButton(GameObject parent, string name, string caption, float top, bool interactable)
    {
        var obj = Box(parent, name, top, 420, 100, Accent);
        var button = obj.AddComponent<Button>();
        button.Interactable = interactable;
        var label = Label(obj, "Text", caption, 10, 44, bold: true);
        label.Color = Color.White;
        // Replaces the 940 width, which would overhang the 420 wide button. With a top of 10 and a
        // height of 80, the caption keeps 10 units above and below inside the 100.
        label.RectTransform.SizeDelta = new Vector2(400, 80);
        return button;
    }

    /// <summary>
    /// The placeholder and the typed text share the same place, size and alignment, so typing does
    /// not shift the line. Each is 640 by 80 inside 700 by 110, which leaves 30 at the sides and 15
    /// above and below.
    /// </summary>
    private static void Field(GameObject parent, float top)
    {
        var box = Box(parent, "Field", top, 700, 110, Card);
        var field = box.AddComponent<InputField>();
        field.CharacterLimit = 40;
        var placeholder = Label(box, "Placeholder", "Type here", 15, 44);
        placeholder.Color = Ink.WithAlpha(0.4f);
        placeholder.RectTransform.SizeDelta = new Vector2(640, 80);
        var text = Label(box, "Text", "", 15, 44);
        text.RectTransform.SizeDelta = new Vector2(640, 80);
        text.Alignment = TextAnchor.MiddleLeft;
        placeholder.Alignment = TextAnchor.MiddleLeft;
        field.TextComponent = text;
        field.Placeholder = placeholder;
    }
}
