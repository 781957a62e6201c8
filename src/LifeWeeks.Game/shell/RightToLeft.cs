using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Right to left for a whole subtree: every child's place is mirrored across its parent, left- and
/// right-aligned labels swap sides (the sides themselves, not where a script starts), directional icons point
/// the other way and horizontal rows run backwards.
/// Every scene mirrors its whole canvas through here once, when it is built (the language is fixed for a
/// scene's life: a change reloads the scene), so panels, headers, rows and their templates are mirrored as a
/// whole, never their text alone, and rows cloned later are born mirrored.
/// </summary>
public static class RightToLeft
{
    private static readonly HashSet<string> DirectionalIcons = ["Icons/Next"];

    public static bool IsRightToLeft(string langID) => langID == "AR";

    /// <summary>Mirrors a scene's canvas when the stored language reads right to left.</summary>
    public static void ApplyToScene(GameObject canvas) =>
        Apply(canvas, IsRightToLeft(Platform.Preferences.GetString("LangID")));

    /// <summary>Mirrors the subtree under root to the given direction; mirroring twice is a no-op.</summary>
    public static void Apply(GameObject root, bool rightToLeft)
    {
        var state = root.GetComponent<MirrorState>() ?? root.AddComponent<MirrorState>();
        if (state.Mirrored == rightToLeft)
            return;
        state.Mirrored = rightToLeft;
        foreach (var child in root.Children)
            Flip(child);
        FlipContent(root);
    }

    // A subtree that carries its own mark is mirrored by its own call, not by its parent's.
    private static void Flip(GameObject obj)
    {
        if (obj.GetComponent<MirrorState>() != null)
            return;
        FlipPlace(obj.RectTransform);
        FlipContent(obj);
        foreach (var child in obj.Children)
            Flip(child);
    }

    private static void FlipPlace(RectTransform rect)
    {
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        rect.AnchorMin = new Vector2(1 - max.X, min.Y);
        rect.AnchorMax = new Vector2(1 - min.X, max.Y);
        rect.Pivot = new Vector2(1 - rect.Pivot.X, rect.Pivot.Y);
        rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
    }

    private static void FlipContent(GameObject obj)
    {
        if (obj.GetComponent<Text>() is { } text)
            Mirror(text);
        if (obj.GetComponent<Image>() is { } image && DirectionalIcons.Contains(image.Sprite))
            FlipIcon(obj.RectTransform);
        if (obj.GetComponent<HorizontalLayoutGroup>() is { } row)
            row.ReverseArrangement = !row.ReverseArrangement;
        if (obj.GetComponent<GridLayoutGroup>() is { } grid)
            grid.RightToLeft = !grid.RightToLeft;
        // The open list is made over the whole scene when it opens, so it is told rather than mirrored.
        if (obj.GetComponent<Dropdown>() is { } dropdown)
            dropdown.RightToLeft = !dropdown.RightToLeft;
    }

    // The sides are the English ones swapped, whatever the script: a right-aligned figure in English sits at the
    // left edge in Arabic, its words Arabic or not.
    private static void Mirror(Text text)
    {
        text.Alignment = Swap(text.Alignment);
        text.AlignByScript = !text.AlignByScript;
    }

    // A mirror image of the icon as drawn: a turned arrow (a dropdown's "down") keeps pointing down.
    private static void FlipIcon(RectTransform rect)
    {
        rect.Scale = new Vector2(-rect.Scale.X, rect.Scale.Y);
        rect.Rotation = -rect.Rotation;
    }

    private static TextAnchor Swap(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => TextAnchor.UpperRight,
        TextAnchor.UpperRight => TextAnchor.UpperLeft,
        TextAnchor.MiddleLeft => TextAnchor.MiddleRight,
        TextAnchor.MiddleRight => TextAnchor.MiddleLeft,
        TextAnchor.LowerLeft => TextAnchor.LowerRight,
        TextAnchor.LowerRight => TextAnchor.LowerLeft,
        _ => anchor,
    };
}
