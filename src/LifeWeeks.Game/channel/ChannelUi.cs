using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The pieces the channel's panels share: star rows, typed-text fields, dropdowns and list cards.</summary>
public static class ChannelUi
{
    public const int MaxStars = 5;

    private static readonly Color StarTint = Color.Hex("#F5B301");
    public static readonly Color IconTint = Color.Hex("#FDE3E3");

    /// <summary>Five star images side by side from the left; the control shows the first ones.</summary>
    public static GameObject StarRow(GameObject parent, string name, Vector2 anchor, Vector2 position, float size)
    {
        var gap = size * 1.15f;
        var row = Ui.Place(parent, name, anchor, position, new Vector2(gap * MaxStars, size));
        for (var i = 0; i < MaxStars; i++)
        {
            var star = Ui.Place(row, "Star" + (i + 1), new Vector2(0, 0.5f), new Vector2(gap * i + gap / 2, 0), new Vector2(size, size));
            Ui.Icon(star, "Icons/Star").Color = StarTint;
        }
        return row;
    }

    /// <summary>A field for typed text, which its label shows literally on one line.</summary>
    public static InputField Input(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        ContentType type = ContentType.Standard, int limit = 0)
    {
        var box = Ui.Place(parent, name, anchor, position, size);
        Ui.Box(box, Theme.SurfaceMuted, Theme.ButtonRadius);
        var field = box.AddComponent<InputField>();
        field.ContentType = type;
        field.CharacterLimit = limit;
        var typed = Ui.Fill(box, "Text", 28);
        field.TextComponent = Ui.Literal(typed, "", Theme.BodySize, Theme.Ink);
        field.TextComponent.Wrap = false;
        return field;
    }

    /// <summary>A dropdown showing its choice, with a chevron at the end.</summary>
    public static Dropdown Dropdown(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = Ui.Place(parent, name, anchor, position, size);
        Ui.Box(obj, Theme.Surface, Theme.ButtonRadius);
        var dropdown = obj.AddComponent<Dropdown>();
        var caption = Ui.Inset(obj, "Label", 28, 0, 80, 0);
        dropdown.CaptionText = Ui.Label(caption, "", Theme.SmallSize, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        dropdown.CaptionText.Wrap = false;
        var holder = Ui.Place(obj, "Arrow", new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(44, 44));
        // The chevron points down in either reading direction: its own mark keeps right to left off it.
        var chevron = Ui.Place(holder, "Chevron", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        chevron.AddComponent<MirrorState>();
        Ui.Icon(chevron, "Icons/Next");
        chevron.RectTransform.Rotation = -90;
        return dropdown;
    }

    /// <summary>A list card of the given height under a scroll list.</summary>
    public static GameObject Card(GameObject list, string name, float height, bool tappable = false)
    {
        var row = list.AddChild(name);
        row.RectTransform.SizeDelta = new Vector2(0, height);
        var card = Ui.Box(row, Theme.SurfaceMuted, Theme.CardRadius);
        if (tappable)
            row.AddComponent<Button>().TargetGraphic = card;
        else
            card.RaycastTarget = false;
        return row;
    }

    /// <summary>A round tinted disc holding an icon, at the left of a card.</summary>
    public static Image IconDisc(GameObject row, string name, float x, float size)
    {
        var disc = Ui.Place(row, name + "BG", new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(size, size));
        Ui.Box(disc, IconTint, size / 2).RaycastTarget = false;
        return Ui.Icon(Ui.Place(row, name, new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(size * 0.68f, size * 0.68f)), "");
    }

    /// <summary>A label in a box inset from the parent's sides.</summary>
    public static Text Line(GameObject parent, string name, float left, float top, float right, float bottom, float size,
        Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool bold = false)
    {
        var text = Ui.Label(Ui.Inset(parent, name, left, top, right, bottom), "", size, color, alignment, bold);
        text.Wrap = false;
        return text;
    }

    /// <summary>A button with a label at a point of the parent.</summary>
    public static Button Button(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        float textSize = Theme.SmallSize) =>
        Ui.Button(Ui.Place(parent, name, anchor, position, size), "", color, Theme.OnPrimary, textSize);
}
