using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The frame every game panel opens in: a dimmed overlay that takes every tap, a white card below the status
/// bar, a header band with the panel's icon, title and close button, and the body where the panel's own
/// objects go. The names ("BG", "Header", "HeaderTxt", "CloseBtn", "Body") are the same in every panel.
/// </summary>
public sealed class PanelFrame
{
    /// <summary>The card's distance from the top of the canvas: the status bar stays visible above it.</summary>
    public const float Top = 270;
    public const float HeaderHeight = 170;
    public const float Side = 30;
    public const float Bottom = 40;

    private PanelFrame(GameObject overlay, GameObject card, Text header, Button close, GameObject body)
    {
        Overlay = overlay;
        Card = card;
        Header = header;
        Close = close;
        Body = body;
    }

    public GameObject Overlay { get; }

    public GameObject Card { get; }

    public Text Header { get; }

    public Button Close { get; }

    /// <summary>The area under the header, filling the rest of the card.</summary>
    public GameObject Body { get; }

    public bool IsOpen => Overlay.ActiveSelf;

    /// <summary>
    /// Builds a hidden panel under the parent. Without a height the card fills the screen below the status bar;
    /// with one it is centred in that space. A panel opened over another passes dim: false.
    /// </summary>
    public static PanelFrame Build(GameObject parent, string name, string icon, Action close, float? height = null,
        bool dim = true)
    {
        var overlay = Ui.Overlay(parent, name);
        if (!dim)
            overlay.GetComponent<Image>()!.Color = Color.Clear;
        var card = BuildCard(overlay, height);
        var header = Ui.TopBand(card, "Header", HeaderHeight);
        if (icon.Length > 0)
            BuildIcon(header, icon);
        var title = Ui.Inset(header, "HeaderTxt", icon.Length > 0 ? 200 : 140, 10, 140, 10);
        var text = Ui.Label(title, "", Theme.TitleSize, Theme.Ink, icon.Length > 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter,
            bold: true);
        var closeButton = Ui.CloseButton(Ui.Place(header, "CloseBtn", new Vector2(1, 0.5f), new Vector2(-85, 0), new Vector2(90, 90)));
        closeButton.OnClick.AddSceneListener(close);
        var body = Ui.Inset(card, "Body", 0, HeaderHeight, 0, 0);
        // An open dropdown list stays in the body, clear of the header.
        body.AddComponent<DropdownBounds>();
        overlay.SetActive(false);
        return new PanelFrame(overlay, card, text, closeButton, body);
    }

    /// <summary>Builds a hidden panel, opened over another, that its close button simply hides.</summary>
    public static PanelFrame BuildHiding(GameObject parent, string name, string icon, float? height = null, bool dim = true)
    {
        PanelFrame? panel = null;
        panel = Build(parent, name, icon, () => panel!.Hide(), height, dim);
        return panel;
    }

    /// <summary>
    /// Makes the panel's own object a button that hides it: a tap on the shade beside the card closes the panel,
    /// while a tap on the card (its title, a field, a blank spot) stays on the card.
    /// </summary>
    public void ClosesOnTapBeside()
    {
        Overlay.AddComponent<Button>().OnClick.AddSceneListener(Hide);
        Card.AddComponent<TapCatcher>();
    }

    /// <summary>Shows the panel with its title.</summary>
    public void Open(string title)
    {
        Header.Content = title;
        Overlay.SetActive(true);
    }

    public void Hide() => Overlay.SetActive(false);

    private static GameObject BuildCard(GameObject overlay, float? height)
    {
        GameObject card;
        if (height is { } h)
        {
            card = Ui.Place(overlay, "BG", new Vector2(0.5f, 0.5f), new Vector2(0, -(Top - Bottom) / 2), new Vector2(1080 - 2 * 80, h));
        }
        else
        {
            card = Ui.Inset(overlay, "BG", Side, Top, Side, Bottom);
        }
        Ui.Box(card, Theme.Surface, Theme.CardRadius);
        return card;
    }

    private static void BuildIcon(GameObject header, string icon)
    {
        var picture = RowParts.SideDisc(header, RowParts.MiddleLeft, new Vector2(100, 0), 112, 80, Theme.SurfaceMuted, "IconBG",
            "Icon");
        picture.Sprite = icon;
    }
}
