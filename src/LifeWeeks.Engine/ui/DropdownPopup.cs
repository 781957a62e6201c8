using System.Numerics;

namespace LifeWeeks.Engine;

/// <summary>Builds the open list of a dropdown as a new top-most root, with a blocker that closes it.</summary>
internal static class DropdownPopup
{
    private const int VisibleRows = 8;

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
        var bottom = corners.Min(c => c.Y);
        var height = rowHeight * Math.Min(VisibleRows, dropdown.Options.Count);
        var top = bottom - height < 0 ? Math.Min(Canvas.ReferenceHeight, corners.Max(c => c.Y) + height) : bottom;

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
        ShowChosen(content.RectTransform, dropdown, rowHeight);
        return root;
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
    }

    // The list opens with the current option in view, near the middle where it can be.
    private static void ShowChosen(RectTransform content, Dropdown dropdown, float rowHeight)
    {
        var hidden = Math.Max(0, dropdown.Options.Count - VisibleRows) * rowHeight;
        var offset = (dropdown.Value - VisibleRows / 2) * rowHeight;
        content.AnchoredPosition = new Vector2(0, Math.Clamp(offset, 0, hidden));
    }

    private static void Place(RectTransform rect, Vector2 topLeft, Vector2 size)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = size;
    }
}
