using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builders for the pieces every panel is made of: labels, buttons, cards, overlays, lists.</summary>
public static class Ui
{
    /// <summary>A child filling its parent, inset on every side.</summary>
    public static GameObject Fill(GameObject parent, string name, float inset = 0)
    {
        var obj = parent.AddChild(name);
        obj.RectTransform.Stretch(inset);
        return obj;
    }

    /// <summary>A child of fixed size, anchored at a point of the parent (0..1 each way), centred there.</summary>
    public static GameObject Place(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = parent.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return obj;
    }

    /// <summary>A child stretched over its parent, inset by the given distance on each side.</summary>
    public static GameObject Inset(GameObject parent, string name, float left, float top, float right, float bottom)
    {
        var obj = parent.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        rect.AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return obj;
    }

    /// <summary>A band across the parent's width at the top, of the given height.</summary>
    public static GameObject TopBand(GameObject parent, string name, float height, float offset = 0)
    {
        var obj = parent.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.AnchoredPosition = new Vector2(0, -offset);
        rect.SizeDelta = new Vector2(0, height);
        return obj;
    }

    /// <summary>A band across the parent's width at the bottom.</summary>
    public static GameObject BottomBand(GameObject parent, string name, float height, float offset = 0)
    {
        var obj = parent.AddChild(name);
        var rect = obj.RectTransform;
        rect.AnchorMin = new Vector2(0, 0);
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.AnchoredPosition = new Vector2(0, offset);
        rect.SizeDelta = new Vector2(0, height);
        return obj;
    }

    /// <summary>A band at a distance from the parent's top, inset from its sides.</summary>
    public static GameObject Strip(GameObject parent, string name, float top, float height, float left, float right)
    {
        var strip = TopBand(parent, name, height, top);
        strip.RectTransform.SizeDelta = new Vector2(-(left + right), height);
        strip.RectTransform.AnchoredPosition = new Vector2((left - right) / 2, -top);
        return strip;
    }

    /// <summary>A band at a distance from the parent's bottom, inset from its sides: a bar of buttons or a total.</summary>
    public static GameObject BottomStrip(GameObject parent, string name, float bottom, float height, float left, float right)
    {
        var strip = BottomBand(parent, name, height, bottom);
        strip.RectTransform.SizeDelta = new Vector2(-(left + right), height);
        strip.RectTransform.AnchoredPosition = new Vector2((left - right) / 2, bottom);
        return strip;
    }

    /// <summary>A pill of fixed size at a point of the parent: a box rounded at both ends that takes no taps.</summary>
    public static GameObject Pill(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color tint)
    {
        var pill = Place(parent, name, anchor, position, size);
        Box(pill, tint, size.Y / 2).RaycastTarget = false;
        return pill;
    }

    public static Image Box(GameObject obj, Color color, float radius = 0)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    public static Image Icon(GameObject obj, string sprite)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(GameObject obj, string content, float size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.MinFontSize = Math.Max(18, size * 0.6f);
        return text;
    }

    /// <summary>A label filling its object, for a text that a player typed: shown literally.</summary>
    public static Text Literal(GameObject obj, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = Label(obj, content, size, color, alignment);
        text.RichText = false;
        return text;
    }

    /// <summary>A rounded button with a centred label as its first child ("txtTitle").</summary>
    public static Button Button(GameObject obj, string label, Color background, Color ink, float size = Theme.BodySize)
    {
        var image = Box(obj, background, Theme.ButtonRadius);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        Label(Fill(obj, "txtTitle", 12), label, size, ink, bold: true);
        return button;
    }

    /// <summary>A button's own label: the child "txtTitle" that <see cref="Button(GameObject, string, Color, Color, float)"/>
    /// and the boxes' buttons give it.</summary>
    public static Text CaptionOf(Button button) =>
        button.GameObject.FindChild("txtTitle")?.GetComponent<Text>()
        ?? throw new InvalidOperationException($"Button '{button.GameObject.Name}' has no label of its own.");

    /// <summary>Makes the object a button whose face is a rounded box; the caller puts its icon and label on it.</summary>
    public static Button Face(GameObject obj, Color color, float radius = Theme.ButtonRadius)
    {
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = Box(obj, color, radius);
        return button;
    }

    /// <summary>A button of fixed size at a point of the parent, its label set later by its control.</summary>
    public static Button ButtonAt(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        float textSize = Theme.SmallSize, string label = "", Color? ink = null) =>
        Button(Place(parent, name, anchor, position, size), label, color, ink ?? Theme.OnPrimary, textSize);

    public static Button PrimaryButton(GameObject obj, string label) => Button(obj, label, Theme.Primary, Theme.OnPrimary);

    /// <summary>A round close button with a cross.</summary>
    public static Button CloseButton(GameObject obj)
    {
        var image = Box(obj, Theme.SurfaceMuted, obj.RectTransform.SizeDelta.X / 2);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        Label(Fill(obj, "Cross"), "\u00D7", obj.RectTransform.SizeDelta.X * 0.7f, Theme.InkMuted);
        return button;
    }

    /// <summary>A full-screen dimmed layer that takes every tap, so nothing under it can be touched.</summary>
    public static GameObject Overlay(GameObject parent, string name)
    {
        var overlay = Fill(parent, name);
        Box(overlay, Theme.Scrim);
        return overlay;
    }

    /// <summary>Stacks the object's children from its top, each as wide as the object, a spacing apart.</summary>
    public static VerticalLayoutGroup Column(GameObject obj, float spacing)
    {
        var layout = obj.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ControlChildWidth = true;
        return layout;
    }

    /// <summary>
    /// A vertical scroll list: viewport with a mask, and a content object that grows with its rows.
    /// Returns the content, where rows go.
    /// </summary>
    public static GameObject ScrollList(GameObject viewport, float spacing = Theme.Gap, float padding = Theme.Gap)
    {
        viewport.AddComponent<RectMask2D>();
        var background = viewport.AddComponent<Image>();
        background.Color = Color.Clear;
        var scroll = viewport.AddComponent<ScrollRect>();
        var content = TopBand(viewport, "Content", 0);
        Column(content, spacing).Padding = RectOffset.All(padding);
        content.AddComponent<ContentSizeFitter>();
        scroll.Content = content.RectTransform;
        return content;
    }

    /// <summary>A scroll list in the viewport whose content, where rows go, bears the name its control knows it by.</summary>
    public static GameObject ScrollList(GameObject viewport, string name, float spacing, float padding)
    {
        var content = ScrollList(viewport, spacing, padding);
        content.Name = name;
        return content;
    }

    /// <summary>
    /// The card of a box: centred on the overlay, with a title band on top, a message area and a close button;
    /// the footer keeps room at the bottom for the box's buttons.
    /// </summary>
    public static (GameObject Card, Text Title, Text Message, Button Close) DialogCard(GameObject overlay, float height, float footer)
    {
        var card = Place(overlay, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(920, height));
        Box(card, Theme.Surface, Theme.CardRadius);
        var title = Label(TopBand(card, "txtTitle", 120, 40), "", Theme.TitleSize, Theme.Ink, bold: true);
        var messageArea = Fill(card, "txtMessage");
        messageArea.RectTransform.SizeDelta = new Vector2(-100, -(footer + 180));
        messageArea.RectTransform.AnchoredPosition = new Vector2(0, (footer - 180) / 2);
        var message = Label(messageArea, "", Theme.BodySize, Theme.InkMuted);
        var close = CloseButton(Place(card, "closeBtn", new Vector2(1, 1), new Vector2(-60, -60), new Vector2(80, 80)));
        return (card, title, message, close);
    }
}
