/*
 * Assembles the channel screen and hands its parts to the control. One TubeWidgets object is
 * passed through the private builders, then through VideoFormPanel and ChannelSidePanels, and each
 * stores its parts in it. TubeControl receives it through Init once it is filled, and only then is
 * the opening button bound.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the channel panel (the name in the header, subscribers and revenue, the videos, the three actions at
/// the bottom) and the panels opened from it, and binds the channel button to it.
/// </summary>
public static class ChannelPanel
{
    public const float VideoRowHeight = 190;
    private const float ProfileHeight = 250;
    /// <summary>
    /// Used twice, as the height of the button band and as the list's bottom inset, so the videos
    /// end where the buttons begin.
    /// </summary>
    private const float BottomHeight = 180;

    /// <summary>The channel's own tint, behind its icons and its profile card.</summary>
    public static readonly Color IconTint = Theme.TintRose;

    /// <summary>
    /// Needs a live control from the start, since its methods are bound as listeners before Init
    /// gives it the widgets.
    /// </summary>
    public static void Build(GameObject panels, TubeControl tube, Button openButton)
    {
        var ui = new TubeWidgets();
        var frame = PanelFrame.Build(panels, "TubePanel", "Icons/MyTube", tube.CloseTubePanel);
        // The header shows the channel's name underlined, as the player typed it; tapping it renames the channel.
        frame.Header.RichText = false;
        frame.Header.Underline = true;
        frame.Header.Wrap = false;
        // The header must accept taps, or the button added to its object would not be hit.
        frame.Header.RaycastTarget = true;
        frame.Header.GameObject.AddComponent<Button>().OnClick.AddSceneListener(tube.OpenNamePanel);
        ui.TubePanel = frame;
        BuildProfile(frame.Body, ui, tube);
        BuildVideos(frame.Body, ui);
        BuildBottom(frame.Body, ui, tube);

        // These go under the shared parent, not inside the channel's frame, so they do not depend
        // on its body's layout.
        VideoFormPanel.Build(panels, ui, tube);
        ChannelSidePanels.Build(panels, ui);
        // Comes after the builders, as they are what fills the widgets, and before the opening
        // button can call the control.
        tube.Init(ui);
        openButton.OnClick.AddSceneListener(tube.OpenTubePanel);
    }

    private static void BuildProfile(GameObject body, TubeWidgets ui, TubeControl tube)
    {
        var profile = Ui.Strip(body, "ProfilePanel", 10, ProfileHeight, 30, 30);
        Ui.Box(profile, ChannelPanel.IconTint, Theme.CardRadius).RaycastTarget = false;
        var parts = ui.Profile = profile.AddComponent<ChannelProfile>();
        // The right inset of 400 keeps the text clear of the two buttons, which reach 370 in from
        // the right edge: centre 200 plus half of 340.
        parts.SubsCount = RowParts.Line(profile, "txtSubsCount", 40, 30, 400, 130, Theme.HeaderSize, Theme.Ink, bold: true);
        // The revenue's pure green reads on a dark band, not on the light card.
        var revenue = Ui.Inset(profile, "TotalRevenue", 24, 134, 392, 26);
        // The band is 250 - 134 - 26 = 90 high, so a radius of 45 rounds its ends fully. Change
        // the insets and the radius together.
        Ui.Box(revenue, Theme.GraphCard, 45).RaycastTarget = false;
        parts.TotalRevenue = RowParts.Line(revenue, "txtTotalRevenue", 22, 0, 22, 0, Theme.BodySize, Theme.GraphLabel);
        var promo = parts.PromoButton = Ui.ButtonAt(profile, "PromoBtn", new Vector2(1, 0.5f), new Vector2(-200, 55),
            new Vector2(340, 100), Theme.Diamond);
        promo.OnClick.AddSceneListener(tube.OpenPromoPanel);
        // A second way to the rename panel, besides tapping the header.
        var name = parts.NameButton = Ui.ButtonAt(profile, "NameBtn", new Vector2(1, 0.5f), new Vector2(-200, -62),
            new Vector2(340, 100), Theme.PrimaryDark);
        name.OnClick.AddSceneListener(tube.OpenNamePanel);
        parts.PromoLabel = Ui.CaptionOf(promo);
        parts.NameLabel = Ui.CaptionOf(name);
    }

    private static void BuildVideos(GameObject body, TubeWidgets ui)
    {
        // The profile ends at 10 + 250 = 260 and the list starts at 280, leaving a gap of 20.
        var view = Ui.Inset(body, "Content", 20, ProfileHeight + 30, 20, BottomHeight);
        var list = Ui.ScrollList(view, "VideoList", 18, 10);
        ui.VideoList = list;
        ui.VideoItemTemplate = VideoTemplate(list);
    }

    /// <summary>A video: its category's picture, title and stars, and its views and revenue in a right-aligned column.</summary>
    private static GameObject VideoTemplate(GameObject list)
    {
        var row = RowParts.Row(list, "VideoItemTemplate", VideoRowHeight);
        var parts = row.AddComponent<VideoRow>();
        parts.Icon = RowParts.SideDisc(row, RowParts.MiddleLeft, new Vector2(95, 0), 130, 130 * 0.68f, IconTint, "vidIconBG",
            "vidIcon");
        // In the 190 high row, insets of 28 and 92 leave 70 for the title, level with the views on
        // the right.
        var title = Ui.Inset(row, "vidTitle", 185, 28, 360, 92);
        parts.Title = Ui.Literal(title, "", Theme.BodySize, Theme.Ink);
        // One line only, so a long title does not wrap down onto the stars.
        parts.Title.Wrap = false;
        // The 185 repeats the title's left inset and has to change with it.
        parts.Stars = Stars.Row(row, "Stars", new Vector2(0, 0.5f), new Vector2(185 + 125, -40), 44);
        parts.Views = RowParts.Line(row, "vidViews", 680, 28, 36, 92, Theme.SmallSize, Theme.InkMuted, TextAnchor.MiddleRight,
            bold: true);
        parts.Revenue = RowParts.Line(row, "vidRevenue", 680, 96, 36, 28, Theme.BodySize, Theme.Good, TextAnchor.MiddleRight,
            bold: true);
        // Inactive, so the list does not show the blank pattern as a video.
        row.SetActive(false);
        return row;
    }

    private static void BuildBottom(GameObject body, TubeWidgets ui, TubeControl tube)
    {
        var bottom = Ui.BottomBand(body, "BottomBtns", BottomHeight);
        // With centres 320 apart, a width of 300 leaves 20 between the buttons.
        var size = new Vector2(300, Theme.ButtonHeight);
        var create = Ui.ButtonAt(bottom, "CreateVideoBtn", new Vector2(0.5f, 0.5f), new Vector2(-320, 0), size, Theme.Primary);
        var sponsor = Ui.ButtonAt(bottom, "SponsorshipBtn", new Vector2(0.5f, 0.5f), Vector2.Zero, size, Theme.Warning);
        var withdraw = Ui.ButtonAt(bottom, "WithdrawBtn", new Vector2(0.5f, 0.5f), new Vector2(320, 0), size, Theme.Good);
        create.OnClick.AddSceneListener(tube.OpenCreateVidPanel);
        sponsor.OnClick.AddSceneListener(tube.OpenSponsorPanel);
        withdraw.OnClick.AddSceneListener(tube.OpenWithdrawPanel);
        // No text is set here; the captions are handed over for the control to label.
        ui.CreateVideoLabel = Ui.CaptionOf(create);
        ui.SponsorshipLabel = Ui.CaptionOf(sponsor);
        ui.WithdrawLabel = Ui.CaptionOf(withdraw);
    }
}
