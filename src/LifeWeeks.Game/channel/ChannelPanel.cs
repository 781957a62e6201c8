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
    private const float BottomHeight = 180;

    public static void Build(GameObject panels, TubeControl tube, Button openButton)
    {
        var ui = new TubeWidgets();
        var frame = PanelFrame.Build(panels, "TubePanel", "Icons/MyTube", tube.CloseTubePanel);
        // The header shows the channel's name as the player typed it; tapping it renames the channel.
        frame.Header.RichText = false;
        frame.Header.Wrap = false;
        frame.Header.RaycastTarget = true;
        frame.Header.GameObject.AddComponent<Button>().OnClick.AddSceneListener(tube.OpenNamePanel);
        ui.TubePanel = frame;
        BuildProfile(frame.Body, ui, tube);
        BuildVideos(frame.Body, ui);
        BuildBottom(frame.Body, ui, tube);

        VideoFormPanel.Build(panels, ui, tube);
        ChannelSidePanels.Build(panels, ui);
        tube.Init(ui);
        openButton.OnClick.AddSceneListener(tube.OpenTubePanel);
    }

    private static void BuildProfile(GameObject body, TubeWidgets ui, TubeControl tube)
    {
        var profile = Ui.TopBand(body, "ProfilePanel", ProfileHeight, 10);
        profile.RectTransform.SizeDelta = new Vector2(-60, ProfileHeight);
        Ui.Box(profile, ChannelUi.IconTint, Theme.CardRadius).RaycastTarget = false;
        ui.ProfilePanel = profile;
        ui.SubsCount = ChannelUi.Line(profile, "txtSubsCount", 40, 30, 400, 130, Theme.HeaderSize, Theme.Ink, bold: true);
        ui.TotalRevenue = ChannelUi.Line(profile, "TotalRevenue", 40, 130, 400, 30, Theme.BodySize, Theme.InkMuted);
        var promo = ChannelUi.Button(profile, "PromoBtn", new Vector2(1, 0.5f), new Vector2(-200, 55), new Vector2(340, 100), Theme.Diamond);
        promo.OnClick.AddSceneListener(tube.OpenPromoPanel);
        var name = ChannelUi.Button(profile, "NameBtn", new Vector2(1, 0.5f), new Vector2(-200, -62), new Vector2(340, 100), Theme.PrimaryDark);
        name.OnClick.AddSceneListener(tube.OpenNamePanel);
        ui.PromoLabel = RowList.TextOf(promo.GameObject, "");
        ui.NameLabel = RowList.TextOf(name.GameObject, "");
    }

    private static void BuildVideos(GameObject body, TubeWidgets ui)
    {
        var view = Ui.Inset(body, "Content", 20, ProfileHeight + 30, 20, BottomHeight);
        var list = Ui.ScrollList(view, spacing: 18, padding: 10);
        list.Name = "VideoList";
        ui.VideoList = list;
        ui.VideoItemTemplate = VideoTemplate(list);
    }

    /// <summary>A video: its category's picture, title and stars, and its views and revenue in a right-aligned column.</summary>
    private static GameObject VideoTemplate(GameObject list)
    {
        var row = ChannelUi.Card(list, "VideoItemTemplate", VideoRowHeight);
        ChannelUi.IconDisc(row, "vidIcon", 95, 130);
        var title = Ui.Inset(row, "vidTitle", 185, 28, 360, 92);
        Ui.Literal(title, "", Theme.BodySize, Theme.Ink).Wrap = false;
        ChannelUi.StarRow(row, "Stars", new Vector2(0, 0.5f), new Vector2(185 + 125, -40), 44);
        ChannelUi.Line(row, "vidViews", 680, 28, 36, 92, Theme.SmallSize, Theme.InkMuted, TextAnchor.MiddleRight, bold: true);
        ChannelUi.Line(row, "vidRevenue", 680, 96, 36, 28, Theme.BodySize, Theme.Good, TextAnchor.MiddleRight, bold: true);
        row.SetActive(false);
        return row;
    }

    private static void BuildBottom(GameObject body, TubeWidgets ui, TubeControl tube)
    {
        var bottom = Ui.BottomBand(body, "BottomBtns", BottomHeight);
        var size = new Vector2(300, Theme.ButtonHeight);
        var create = ChannelUi.Button(bottom, "CreateVideoBtn", new Vector2(0.5f, 0.5f), new Vector2(-320, 0), size, Theme.Primary);
        var sponsor = ChannelUi.Button(bottom, "SponsorshipBtn", new Vector2(0.5f, 0.5f), Vector2.Zero, size, Theme.Warning);
        var withdraw = ChannelUi.Button(bottom, "WithdrawBtn", new Vector2(0.5f, 0.5f), new Vector2(320, 0), size, Theme.Good);
        create.OnClick.AddSceneListener(tube.OpenCreateVidPanel);
        sponsor.OnClick.AddSceneListener(tube.OpenSponsorPanel);
        withdraw.OnClick.AddSceneListener(tube.OpenWithdrawPanel);
        ui.CreateVideoLabel = RowList.TextOf(create.GameObject, "");
        ui.SponsorshipLabel = RowList.TextOf(sponsor.GameObject, "");
        ui.WithdrawLabel = RowList.TextOf(withdraw.GameObject, "");
    }
}
