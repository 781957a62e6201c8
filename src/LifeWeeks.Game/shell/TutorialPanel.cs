using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the tutorial overlay over the game screen: a layer that takes every tap, the game dimmed around a
/// glowing frame on the button of the topic, a card with the page, the next button and the close button.
/// </summary>
public static class TutorialPanel
{
    // The card's parent is the band between the next button and the close button. Its centre lies between the
    // second and third rows of feature buttons, so a card 500 below it keeps clear of the upper rows and one
    // 500 above it of the lower ones.
    private const float AreaBottom = 240;
    private const float AreaTop = 130;
    private static readonly Vector2 CardSize = new(960, 440);
    private const float NextHeight = 170;
    private const float FrameMargin = 24;
    private const float ShadeReach = 4000;

    /// <param name="menuList">The twelve feature buttons, in topic order.</param>
    public static void Build(GameObject canvas, TutsControl tuts, IReadOnlyList<GameObject> menuList)
    {
        var container = Ui.Fill(canvas, "tutsContainer");
        // Clear but hit: nothing under the overlay can be tapped. The mask keeps the shade on the canvas.
        Ui.Box(container, Color.Clear);
        container.AddComponent<RectMask2D>();

        var menuBG = BuildFrame(container, FrameSize(menuList));
        var (box, text) = BuildCard(container);

        // The next button lies over the next-week button, so the eye finds it where it always is.
        var nextArea = Ui.BottomBand(container, "btnNext", NextHeight, 50);
        nextArea.RectTransform.SizeDelta = new Vector2(-120, NextHeight);
        var next = Ui.Button(nextArea, "", Theme.Primary, Theme.OnPrimary, Theme.TitleSize);
        nextArea.GetComponent<Image>()!.CornerRadius = NextHeight / 2;
        next.OnClick.AddSceneListener(tuts.MenuTuts);
        var close = Ui.CloseButton(Ui.Place(container, "CloseBtn", new Vector2(1, 1), new Vector2(-75, -65), new Vector2(100, 100)));
        close.OnClick.AddSceneListener(tuts.CloseTuts);

        tuts.Init(container, menuBG, box.RectTransform, text, menuList);
        container.SetActive(false);
    }

    /// <summary>The frame is a feature button's cell with a margin all round.</summary>
    private static Vector2 FrameSize(IReadOnlyList<GameObject> menuList)
    {
        var cell = menuList.Count > 0 && menuList[0].Parent?.GetComponent<GridLayoutGroup>() is { } grid
            ? grid.CellSize
            : menuList.Count > 0 ? menuList[0].RectTransform.Size : Vector2.Zero;
        return cell + new Vector2(2 * FrameMargin, 2 * FrameMargin);
    }

    /// <summary>
    /// The frame, moved onto the topic's button: the shade with its hole, wide pieces of shade reaching past
    /// the canvas on every side, and the glowing ring on top.
    /// </summary>
    private static GameObject BuildFrame(GameObject container, Vector2 size)
    {
        var frame = Ui.Place(container, "menuBG", Vector2.Zero, Vector2.Zero, size);
        var shade = Ui.Place(frame, "Spotlight", new Vector2(0.5f, 0.5f), Vector2.Zero, size * 2);
        Tint(Ui.Icon(shade, "Icons/Spotlight"));
        ShadePiece(shade, "ShadeTop", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 0), new Vector2(2 * ShadeReach, ShadeReach));
        ShadePiece(shade, "ShadeBottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(2 * ShadeReach, ShadeReach));
        ShadePiece(shade, "ShadeLeft", new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0.5f), new Vector2(ShadeReach, 0));
        ShadePiece(shade, "ShadeRight", new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(ShadeReach, 0));
        Ui.Icon(Ui.Fill(frame, "Highlight"), "Icons/Highlight").PreserveAspect = false;
        return frame;
    }

    private static void Tint(Image image)
    {
        image.PreserveAspect = false;
        image.Color = Theme.Scrim;
    }

    private static void ShadePiece(GameObject shade, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size)
    {
        var piece = shade.AddChild(name);
        var rect = piece.RectTransform;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
        Ui.Box(piece, Theme.Scrim).RaycastTarget = false;
    }

    /// <summary>The card with the page text, inside the band whose centre the ±500 offsets count from.</summary>
    private static (GameObject Box, Text Text) BuildCard(GameObject container)
    {
        var area = Ui.Fill(container, "TutsArea");
        area.RectTransform.SizeDelta = new Vector2(0, -(AreaBottom + AreaTop));
        area.RectTransform.AnchoredPosition = new Vector2(0, (AreaBottom - AreaTop) / 2);
        var box = Ui.Place(area, "TutsBox", new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        Ui.Box(box, Theme.Surface, Theme.CardRadius);
        var text = Ui.Label(Ui.Fill(box, "txtTuts", 48), "", Theme.BodySize + 2, Theme.Ink);
        return (box, text);
    }
}
