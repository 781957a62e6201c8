using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the tutorial overlay over the game screen: a layer that takes every tap, the game dimmed around a
/// glowing frame on the button of the topic, a card with the page, the next button and the close button
/// beside it. Everything stays clear of the status bar and the menu row, which the player reads meanwhile.
/// </summary>
public static class TutorialPanel
{
    // The card's parent is a band whose centre lies between the second and third rows of feature buttons. Its
    // units are 0.8 of the canvas's upright, so the card 500 below the centre sits over the lower rows and just
    // above the next button, and 500 above it over the upper rows and just below the menu row.
    private const float AreaBottom = 130;
    private const float AreaTop = 270;
    private const float AreaUnits = 0.8f;
    private static readonly Vector2 CardSize = new(960, 440);
    private const float NextHeight = 170;
    private const float CloseSize = 130;
    private const float FrameMargin = 24;
    private const float ShadeReach = 4000;
    private const float TapGuardSeconds = 0.5f;

    /// <param name="menuList">The twelve feature buttons, in topic order.</param>
    public static void Build(GameObject canvas, TutsControl tuts, IReadOnlyList<GameObject> menuList)
    {
        // Under the overlay in drawing order: a showing that begins while it is up is never blocked by it.
        var tapGuard = BuildTapGuard(canvas);
        var container = Ui.Fill(canvas, "tutsContainer");
        // Clear but hit: nothing under the overlay can be tapped. The mask keeps the shade on the canvas.
        Ui.Box(container, Color.Clear);
        container.AddComponent<RectMask2D>();

        var menuBG = BuildFrame(container, FrameSize(menuList));
        var (box, text) = BuildCard(container);

        // The next button lies over the next-week button, so the eye finds it where it always is; the close
        // button sits beside it, off the status bar.
        var nextArea = Ui.BottomBand(container, "btnNext", NextHeight, 50);
        nextArea.RectTransform.SizeDelta = new Vector2(-120 - CloseSize - 30, NextHeight);
        nextArea.RectTransform.AnchoredPosition -= new Vector2((CloseSize + 30) / 2, 0);
        var next = Ui.Button(nextArea, "", Theme.Primary, Theme.OnPrimary, Theme.TitleSize);
        nextArea.GetComponent<Image>()!.CornerRadius = NextHeight / 2;
        next.OnClick.AddSceneListener(tuts.MenuTuts);
        var closeAt = new Vector2(-60 - CloseSize / 2, 50 + NextHeight / 2);
        var close = Ui.CloseButton(Ui.Place(container, "CloseBtn", new Vector2(1, 0), closeAt, new Vector2(CloseSize, CloseSize)));
        close.OnClick.AddSceneListener(tuts.CloseTuts);

        tuts.Init(container, menuBG, box.RectTransform, text, menuList);
        tuts.InitButtons(Ui.CaptionOf(next), () => HideClose(close, nextArea.RectTransform));
        tuts.InitTapGuard(tapGuard, TapGuardSeconds);
        container.SetActive(false);
    }

    // Without its close button the next button spans the whole band, covering the next-week button beneath.
    private static void HideClose(Button close, RectTransform next)
    {
        close.GameObject.SetActive(false);
        next.SizeDelta = new Vector2(-120, NextHeight);
        next.AnchoredPosition = new Vector2(0, next.AnchoredPosition.Y);
    }

    /// <summary>A clear layer that takes the taps of a moment after the overlay closes: quick taps on its last
    /// page must not land on the next-week button under it.</summary>
    private static GameObject BuildTapGuard(GameObject canvas)
    {
        var guard = Ui.Fill(canvas, "tutsTapGuard");
        Ui.Box(guard, Color.Clear);
        guard.SetActive(false);
        return guard;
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
        var spotlight = Ui.Icon(shade, "Icons/Spotlight");
        Tint(spotlight);
        ShadePiece(shade, "ShadeTop", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 0), new Vector2(2 * ShadeReach, ShadeReach));
        ShadePiece(shade, "ShadeBottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(2 * ShadeReach, ShadeReach));
        ShadePiece(shade, "ShadeLeft", new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0.5f), new Vector2(ShadeReach, 0));
        ShadePiece(shade, "ShadeRight", new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0.5f), new Vector2(ShadeReach, 0));
        Ui.Icon(Ui.Fill(frame, "Highlight"), "Icons/Highlight").PreserveAspect = false;
        return frame;
    }

    // The shade is drawn in pieces edge to edge; snapped to whole pixels they meet without a light seam.
    private static void Tint(Image image)
    {
        image.PreserveAspect = false;
        image.Color = Theme.Scrim;
        image.PixelSnap = true;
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
        var box = Ui.Box(piece, Theme.Scrim);
        box.RaycastTarget = false;
        box.PixelSnap = true;
    }

    /// <summary>The card with the page text, inside the band whose centre the ±500 offsets count from.</summary>
    private static (GameObject Box, Text Text) BuildCard(GameObject container)
    {
        var area = Ui.Fill(container, "TutsArea");
        area.RectTransform.SizeDelta = new Vector2(0, -(AreaBottom + AreaTop));
        area.RectTransform.AnchoredPosition = new Vector2(0, (AreaBottom - AreaTop) / 2);
        area.RectTransform.Scale = new Vector2(1, AreaUnits);
        var box = Ui.Place(area, "TutsBox", new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        // The card itself keeps the canvas's units, so its text is drawn upright and unsquashed.
        box.RectTransform.Scale = new Vector2(1, 1 / AreaUnits);
        Ui.Box(box, Theme.Surface, Theme.CardRadius);
        var text = Ui.Label(Ui.Fill(box, "txtTuts", 48), "", Theme.BodySize + 2, Theme.Ink);
        return (box, text);
    }
}
