using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The fields a player fills in: a text or amount entry whose typed text shows literally on one line, and the
/// dropdowns with their arrow.
/// </summary>
public static class Fields
{
    private const float CompactCaptionFloor = 15;

    /// <summary>Makes the object an entry: its box, the field, and the typed text ("Text") inset by the padding.</summary>
    public static InputField Entry(GameObject box, Color background, ContentType type, int limit, float size,
        TextAnchor alignment, float padX, float padY = 0)
    {
        Ui.Box(box, background, Theme.ButtonRadius);
        var field = box.AddComponent<InputField>();
        field.ContentType = type;
        field.CharacterLimit = limit;
        var typed = Ui.Inset(box, "Text", padX, padY, padX, padY);
        field.TextComponent = Ui.Literal(typed, "", size, Theme.Ink, alignment);
        field.TextComponent.Wrap = false;
        return field;
    }

    /// <summary>A field for typed text at a point of the parent, one line from the left.</summary>
    public static InputField Input(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        ContentType type = ContentType.Standard, int limit = 0) =>
        Entry(Ui.Place(parent, name, anchor, position, size), Theme.SurfaceMuted, type, limit, Theme.BodySize,
            TextAnchor.MiddleLeft, 28, 28);

    /// <summary>Makes the object a dropdown: its caption ("Label") on one line and the arrow at its end pointing down.</summary>
    public static Dropdown Dropdown(GameObject obj, float captionSize)
    {
        Ui.Box(obj, Theme.SurfaceMuted, Theme.ButtonRadius);
        var dropdown = obj.AddComponent<Dropdown>();
        dropdown.CaptionText = Ui.Label(Ui.Inset(obj, "Label", 40, 0, 120, 0), "", captionSize, Theme.Ink, TextAnchor.MiddleLeft,
            bold: true);
        dropdown.CaptionText.Wrap = false;
        var arrow = Ui.Place(obj, "Arrow", new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(52, 52));
        Ui.Icon(arrow, "Icons/Next");
        arrow.RectTransform.Rotation = -90;
        return dropdown;
    }

    /// <summary>A small dropdown at a point of the parent showing its choice on one line, with a chevron at the end.</summary>
    public static Dropdown Compact(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = Ui.Place(parent, name, anchor, position, size);
        Ui.Box(obj, Theme.Surface, Theme.ButtonRadius);
        var dropdown = obj.AddComponent<Dropdown>();
        var caption = Ui.Inset(obj, "Label", 28, 0, 80, 0);
        dropdown.CaptionText = Ui.Label(caption, "", Theme.SmallSize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        dropdown.CaptionText.Wrap = false;
        // A narrow box: the longest options shrink further than other labels rather than be cut off.
        dropdown.CaptionText.MinFontSize = CompactCaptionFloor;
        var holder = Ui.Place(obj, "Arrow", new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(44, 44));
        // The chevron points down in either reading direction: its own mark keeps right to left off it.
        var chevron = Ui.Place(holder, "Chevron", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        chevron.AddComponent<MirrorState>();
        Ui.Icon(chevron, "Icons/Next");
        chevron.RectTransform.Rotation = -90;
        return dropdown;
    }
}
