/*
 * Lays out the status bar once and hands its changing parts to Value, which redraws them from a
 * record. Build creates two gauges and two empty labels; Gauge returns only the fill's rectangle,
 * because Value.Draw shows a stat by resizing that fill. Build must run before Value draws, since
 * Init supplies the references Draw writes to.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Builds the status bar: health and morale bars, money and week, always on top of the game screen.</summary>
public static class StatusBarPanel
{
    /// <summary>
    /// Full length of a fill, shared with Value.Draw: a health of 50 gives 0.5 * 290 = 145.
    /// </summary>
    public const float BarWidth = 290;
    public const float BarHeight = 75;

    public static void Build(GameObject canvas, Value value)
    {
        var bar = Ui.TopBand(canvas, "StatusBar", 230);
        Ui.Box(bar, Theme.Bar);
        var health = Gauge(bar, "Health", new Vector2(40, -40), "Icons/Health", Theme.Good);
        // The first gauge spans 40 to 115 below the top (BarHeight is 75), so starting at 135
        // leaves a gap of 20.
        var morale = Gauge(bar, "Morale", new Vector2(40, -135), "Icons/Morale", Theme.Warning);

        var money = Ui.Place(bar, "txtMoney", new Vector2(1, 1), new Vector2(-250, -78), new Vector2(420, 90));
        var moneyText = Ui.Label(money, "", Theme.HeaderSize, Theme.OnPrimary, TextAnchor.MiddleRight, bold: true);
        var week = Ui.Place(bar, "txtWeek", new Vector2(1, 1), new Vector2(-250, -172), new Vector2(420, 70));
        var weekText = Ui.Label(week, "", Theme.BodySize, Theme.OnPrimary.WithAlpha(0.8f), TextAnchor.MiddleRight);
        // Health and morale share a type, as do the two texts, so swapped arguments would still
        // compile.
        value.Init(health, morale, moneyText, weekText);
    }

    /// <summary>An icon and a track with its fill bar; the bar's width shows the value.</summary>
    private static RectTransform Gauge(GameObject parent, string name, Vector2 topLeft, string icon, Color color)
    {
        var gauge = parent.AddChild(name);
        var rect = gauge.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = topLeft;
        rect.SizeDelta = new Vector2(100 + BarWidth, BarHeight);
        Ui.Icon(Ui.Place(gauge, "Icon", new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(66, 66)), icon);
        var track = gauge.AddChild("Track");
        // The track runs from 88 to 378, inside the gauge's width of 390.
        Anchor(track.RectTransform, 88, BarWidth);
        Ui.Box(track, Theme.BarTrack, BarHeight / 2).RaycastTarget = false;
        var fill = track.AddChild(name.ToLowerInvariant() + "Bar");
        Anchor(fill.RectTransform, 0, BarWidth);
        Ui.Box(fill, color, BarHeight / 2).RaycastTarget = false;
        return fill.RectTransform;
    }

    private static void Anchor(RectTransform rect, float left, float width)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        // The left-edge pivot keeps a fill's start fixed when Value changes its width, so it
        // shrinks from the right.
        rect.Pivot = new Vector2(0, 0.5f);
        rect.AnchoredPosition = new Vector2(left, 0);
        rect.SizeDelta = new Vector2(width, BarHeight);
    }
}
