using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>Builds the open list of a dropdown as a new top-most root, with a blocker that closes it.</summary>
internal static class DropdownPopup
{
    private const int VisibleRows = 8;
    private const float SmallestRowText = 18;

    public static GameObject Build(Dropdown dropdown)
    {
        var scene = dropdown.Scene!;
        var root = scene.CreateRoot("Dropdown List");
        root.RectTransform.Stretch();
        var blocker = root.AddComponent<Image>();
        blocker.Color = new Color(0, 0, 0, 0.35f);
        var close = root.AddComponent<Button>();
        close.OnClick.AddSceneListener(dropdown.Hide);

        var rowHeight = Math.Max(dropdown.RectTransform.Size.Y, 90f);
        var corners = dropdown.RectTransform.WorldCorners();
        var left = corners.Min(c => c.X);
        var right = corners.Max(c => c.X);
        var (limitBottom, limitTop) = Limits(dropdown);
        var (top, rows) = Placement(corners.Max(c => c.Y), corners.Min(c => c.Y), limitTop, limitBottom, rowHeight,
            Math.Min(VisibleRows, dropdown.Options.Count));
        var height = rowHeight * rows;

        var list = root.AddChild("List");
        Place(list.RectTransform, new Vector2(left, top), new Vector2(right - left, height));
        var background = list.AddComponent<Image>();
        background.Color = Color.Hex("#FFFFFFFF");
        background.CornerRadius = 16;
        list.AddComponent<RectMask2D>();
        var scroll = list.AddComponent<ScrollRect>();

        var content = list.AddChild("Content");
        content.RectTransform.AnchorMin = new Vector2(0, 1);
        content.RectTransform.AnchorMax = new Vector2(1, 1);
        content.RectTransform.Pivot = new Vector2(0.5f, 1);
        content.RectTransform.SizeDelta = new Vector2(0, rowHeight * dropdown.Options.Count);
        scroll.Content = content.RectTransform;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.ControlChildWidth = true;

        for (var i = 0; i < dropdown.Options.Count; i++)
            AddRow(dropdown, content, i, rowHeight);
        ShowChosen(content.RectTransform, dropdown, rowHeight, rows);
        return root;
    }

    /// <summary>
    /// Where the list's top edge goes and how many rows it shows: below the caption when they all fit there, above
    /// it when they fit only there, else on the roomier side with the rows that fit (the rest scroll). The list
    /// never leaves its limits.
    /// </summary>
    private static (float Top, int Rows) Placement(float captionTop, float captionBottom, float limitTop, float limitBottom,
        float rowHeight, int rows)
    {
        const float Slack = 0.5f;
        var below = captionBottom - limitBottom;
        var above = limitTop - captionTop;
        var full = rowHeight * rows;
        if (full <= below + Slack)
            return (captionBottom, rows);
        if (full <= above + Slack)
            return (captionTop + full, rows);
        var downward = below >= above;
        var fitting = Math.Clamp((int)((Math.Max(below, above) + Slack) / rowHeight), 1, rows);
        var height = rowHeight * fitting;
        var top = downward ? captionBottom : captionTop + height;
        // Even one row has no room beside the caption: it stays inside the limits, over the caption.
        return (Math.Max(Math.Min(top, limitTop), Math.Min(limitBottom + height, limitTop)), fitting);
    }

    /// <summary>The bottom and top of the area the list stays in: its marked ancestor's, within the canvas.</summary>
    private static (float Bottom, float Top) Limits(Dropdown dropdown)
    {
        float bottom = 0, top = Canvas.ReferenceHeight;
        if (dropdown.GameObject.Parent?.GetComponentInParent<DropdownBounds>() is { } bounds)
        {
            var corners = bounds.RectTransform.WorldCorners();
            bottom = Math.Max(bottom, corners.Min(c => c.Y));
            top = Math.Min(top, corners.Max(c => c.Y));
        }
        return (bottom, top);
    }

    private static void AddRow(Dropdown dropdown, GameObject content, int index, float rowHeight)
    {
        var option = dropdown.Options[index];
        var row = content.AddChild("Item " + index);
        row.RectTransform.SizeDelta = new Vector2(0, rowHeight);
        var background = row.AddComponent<Image>();
        background.Color = index == dropdown.Value ? Color.Hex("#DCE8FFFF") : Color.Hex("#FFFFFF00");
        var button = row.AddComponent<Button>();
        button.OnClick.AddSceneListener(() => dropdown.Choose(index));

        // The side a row starts from: its image there, its text beside it.
        var start = dropdown.RightToLeft ? 1 : 0;
        var inward = dropdown.RightToLeft ? -1 : 1;
        var hasImage = !string.IsNullOrEmpty(option.Image);
        if (hasImage)
        {
            var icon = row.AddChild("Item Image");
            icon.RectTransform.AnchorMin = new Vector2(start, 0.5f);
            icon.RectTransform.AnchorMax = new Vector2(start, 0.5f);
            icon.RectTransform.AnchoredPosition = new Vector2(inward * (20 + rowHeight * 0.35f), 0);
            icon.RectTransform.SizeDelta = new Vector2(rowHeight * 0.7f, rowHeight * 0.7f);
            icon.AddComponent<Image>().Sprite = option.Image;
        }
        var label = row.AddChild("Item Label");
        label.RectTransform.Stretch();
        var inset = hasImage ? rowHeight * 0.7f + 40 : 24;
        label.RectTransform.AnchoredPosition = new Vector2(inward * inset / 2, 0);
        label.RectTransform.SizeDelta = new Vector2(-inset - 24, 0);
        var text = label.AddComponent<Text>();
        text.Content = option.Text;
        text.Alignment = dropdown.RightToLeft ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        // Beside the image whatever its script: a name in Arabic in a list read left to right starts at the left too.
        text.AlignByScript = false;
        text.Color = Color.Hex("#222222FF");
        text.FontSize = Math.Min(44, rowHeight * 0.45f);
        // A row is one line: a long option shrinks rather than wrap, as far as a small label's size.
        text.Wrap = false;
        text.MinFontSize = SmallestRowText;
    }

    // The list opens with the current option in view, near the middle where it can be.
    private static void ShowChosen(RectTransform content, Dropdown dropdown, float rowHeight, int rows)
    {
        var hidden = Math.Max(0, dropdown.Options.Count - rows) * rowHeight;
        var offset = (dropdown.Value - rows / 2) * rowHeight;
        content.AnchoredPosition = new Vector2(0, Math.Clamp(offset, 0, hidden));
    }

    private static void Place(RectTransform rect, Vector2 topLeft, Vector2 size)
    {
        // With both anchors at the parent's bottom-left and the pivot at the top left, the
        // anchored position is the list's top-left corner in the parent's coordinates.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = size;
    }
}
