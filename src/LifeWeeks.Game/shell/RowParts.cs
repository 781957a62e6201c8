using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts list rows and detail cards are made of: the card of a row, the round icon at its side, lines of
/// text placed from the row's top or inset from its sides, bands and centred lines of a detail card, the arrow to
/// a detail and the card's action button. Amounts go in right-aligned lines so that they end at one edge in every
/// row.
/// </summary>
public static class RowParts
{
    /// <summary>A row card of a fixed height under a list; taps go to what is on it unless it is made a button.</summary>
    public static GameObject Row(GameObject list, string name, float height, Color? card = null)
    {
        var row = list.AddChild(name);
        row.RectTransform.SizeDelta = new Vector2(0, height);
        Ui.Box(row, card ?? Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        return row;
    }

    /// <summary>A row that is its own button, as a list entry that opens its detail.</summary>
    public static Button TappableRow(GameObject list, string name, float height, out GameObject row)
    {
        row = Row(list, name, height);
        var card = row.GetComponent<Image>()!;
        card.RaycastTarget = true;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = card;
        return button;
    }

    /// <summary>Where an icon disc is anchored: at the row's left, its top left, or a detail card's top centre.</summary>
    public static readonly Vector2 MiddleLeft = new(0, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopCentre = new(0.5f, 1);

    /// <summary>A tinted disc ("IconHolder" unless named) with the picture ("Icon" unless named) in it.</summary>
    public static Image IconDisc(GameObject row, Vector2 anchor, Vector2 position, float size, float iconSize, Color tint,
        string name = "IconHolder", string iconName = "Icon")
    {
        var holder = Ui.Pill(row, name, anchor, position, new Vector2(size, size), tint);
        return Ui.Icon(Ui.Place(holder, iconName, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(iconSize, iconSize)), "");
    }

    /// <summary>A tinted disc and, beside it rather than inside it, the picture over it: two siblings of the row.</summary>
    public static Image SideDisc(GameObject row, Vector2 anchor, Vector2 position, float size, float iconSize, Color tint,
        string discName, string iconName)
    {
        Ui.Pill(row, discName, anchor, position, new Vector2(size, size), tint);
        return Ui.Icon(Ui.Place(row, iconName, anchor, position, new Vector2(iconSize, iconSize)), "");
    }

    /// <summary>A one-line label at the left, from a distance below the row's top; it shrinks rather than wraps.</summary>
    public static Text Left(GameObject row, string name, float left, float top, float width, float height, float size,
        Color color, bool bold = false) =>
        OneLine(Ui.Place(row, name, TopLeft, new Vector2(left + width / 2, -(top + height / 2)), new Vector2(width, height)),
            size, color, TextAnchor.MiddleLeft, bold);

    /// <summary>A one-line right-aligned label ending a distance from the row's right edge: a column of amounts.</summary>
    public static Text Right(GameObject row, string name, float right, float top, float width, float height, float size,
        Color color, bool bold = true) =>
        OneLine(Ui.Place(row, name, Vector2.One, new Vector2(-right - width / 2, -(top + height / 2)),
            new Vector2(width, height)), size, color, TextAnchor.MiddleRight, bold);

    /// <summary>A one-line label in a box inset from the parent's sides; it shrinks rather than wraps.</summary>
    public static Text Line(GameObject parent, string name, float left, float top, float right, float bottom, float size,
        Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool bold = false) =>
        OneLine(Ui.Inset(parent, name, left, top, right, bottom), size, color, alignment, bold);

    /// <summary>A label in a box inset from the parent's sides that wraps when its text is long.</summary>
    public static Text Block(GameObject parent, string name, float left, float top, float right, float bottom, float size,
        Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool bold = false) =>
        Ui.Label(Ui.Inset(parent, name, left, top, right, bottom), "", size, color, alignment, bold);

    /// <summary>A label across a band a distance below the parent's top, inset from its sides; it wraps when long.</summary>
    public static Text Band(GameObject parent, string name, float top, float height, float left, float right, float size,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        Ui.Label(Ui.Strip(parent, name, top, height, left, right), "", size, color, alignment, bold);

    /// <summary>An arrow at the row's right end, pointing to the detail the row opens.</summary>
    public static Image Arrow(GameObject row, float x) =>
        Ui.Icon(Ui.Place(row, "Arrow", new Vector2(1, 0.5f), new Vector2(x, 0), new Vector2(56, 56)), "Icons/Next");

    /// <summary>A centred line across a detail card, from a distance below its top.</summary>
    public static Text Centred(GameObject container, string name, float top, float height, float size, Color color,
        bool bold = false) =>
        OneLine(Ui.Strip(container, name, top, height, 60, 60), size, color, TextAnchor.MiddleCenter, bold);

    /// <summary>The wide action button at the bottom of a detail card.</summary>
    public static Button CardButton(GameObject container, string name, Color color) =>
        Ui.ButtonAt(container, name, new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(560, Theme.ButtonHeight), color,
            Theme.HeaderSize);

    private static Text OneLine(GameObject obj, float size, Color color, TextAnchor alignment, bool bold)
    {
        var label = Ui.Label(obj, "", size, color, alignment, bold);
        label.Wrap = false;
        return label;
    }
}
