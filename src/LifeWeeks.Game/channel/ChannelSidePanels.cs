/*
 * Builds four cards under one parent and leaves their frames and parts in the TubeWidgets it is
 * handed, which is where TubeControl finds them. Build runs one builder per card; each gets a
 * frame from PanelFrame.BuildHiding, hangs its controls on the frame's body and records them. No
 * click action is attached here: for promotions, the name and the sponsor, TubeControl sets the
 * texts and actions when it opens the panel. Build therefore has to run before those open methods,
 * which read the widgets without a null check.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The small panels over the channel panel: promotion packages, the channel's name, withdrawal and the sponsor.
/// Each is a card of its own below the channel's header, over a shade that sets it apart from the channel.
/// </summary>
public static class ChannelSidePanels
{
    /// <summary>
    /// The 100-high price pill, centred in a row of this height, leaves 13 free above and below it.
    /// </summary>
    public const float PromoRowHeight = 126;
    // Centred below the status bar, the tallest card that leaves the channel's header clear.
    private const float PromoHeight = 1220;

    public static void Build(GameObject panels, TubeWidgets ui)
    {
        BuildPromo(panels, ui);
        BuildName(panels, ui);
        BuildWithdraw(panels, ui);
        BuildSponsor(panels, ui);
    }

    private static void BuildPromo(GameObject panels, TubeWidgets ui)
    {
        var frame = PanelFrame.BuildHiding(panels, "PromoPanel", "Icons/Diamond", PromoHeight);
        ui.PromoPanel = frame;
        var view = Ui.Inset(frame.Body, "Content", 20, 10, 20, 30);
        var list = Ui.ScrollList(view, "PromoList", 16, 10);
        ui.PromoList = list;

        // A single row is built as a pattern. Its parts are recorded on PromoRow so that FillPromo
        // can set them directly, and OpenPromoPanel passes the pattern to RowList.Reuse.
        var button = RowParts.TappableRow(list, "PromoItemTemplate", PromoRowHeight, out var row);
        var parts = row.AddComponent<PromoRow>();
        parts.Button = button;
        var people = Ui.Place(row, "Icon", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(80, 80));
        Ui.Icon(people, "Icons/MyTube");
        // With positions taken as centres, the icon ends 120 from the left and the pill begins 310
        // from the right, so insets of 150 and 360 keep the title clear of both.
        parts.Title = RowParts.Line(row, "promoTitle", 150, 0, 360, 0, Theme.HeaderSize, Theme.Ink, bold: true);
        var diamonds = Ui.Pill(row, "diamonds", new Vector2(1, 0.5f), new Vector2(-170, 0), new Vector2(280, 100), Theme.Diamond);
        Ui.Icon(Ui.Place(diamonds, "Icon", new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(60, 60)), "Icons/Diamond");
        parts.Diamonds = RowParts.Line(diamonds, "txtDiamond", 95, 0, 30, 0, Theme.HeaderSize, Theme.OnPrimary,
            TextAnchor.MiddleRight, bold: true);
        row.SetActive(false);
        ui.PromoItemTemplate = row;
    }

    private static void BuildName(GameObject panels, TubeWidgets ui)
    {
        var frame = PanelFrame.BuildHiding(panels, "NamePanel", "Icons/MyTube", 560);
        frame.ClosesOnTapBeside();
        ui.NamePanel = frame;
        var panel = Ui.Fill(frame.Body, "Panel");
        var card = ui.Name = panel.AddComponent<NameCard>();
        // No character limit of its own: a name too long is refused with the channel's message.
        card.Input = Fields.Input(panel, "NameInput", new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(800, 120));
        // BottomButton sets no caption, so the label is kept beside the button for OpenNamePanel
        // to fill.
        card.Ok = BottomButton(panel, "OkBtn", Theme.Primary);
        card.OkLabel = Ui.CaptionOf(card.Ok);
    }

    private static void BuildWithdraw(GameObject panels, TubeWidgets ui)
    {
        var frame = PanelFrame.BuildHiding(panels, "WithdrawPanel", "Icons/Money", 600);
        ui.WithdrawPanel = frame;
        var panel = Ui.Fill(frame.Body, "Panel");
        var card = ui.Withdraw = panel.AddComponent<WithdrawCard>();
        // The field spans -400 to 140 around the centre and the Max button 160 to 400, so together
        // they are 800 wide with a gap of 20; move or resize them as a pair.
        card.Value = Fields.Input(panel, "ValueInput", new Vector2(0.5f, 1), new Vector2(-130, -110), new Vector2(540, 120),
            ContentType.IntegerNumber, 10);
        card.Max = Ui.ButtonAt(panel, "btnMax", new Vector2(0.5f, 1), new Vector2(280, -110), new Vector2(240, 120),
            Theme.PrimaryDark, Theme.BodySize, "Max");
        card.Ok = BottomButton(panel, "btnOk", Theme.Good);
        card.OkLabel = Ui.CaptionOf(card.Ok);
    }

    private static void BuildSponsor(GameObject panels, TubeWidgets ui)
    {
        var frame = PanelFrame.BuildHiding(panels, "SponsorPanel", "Icons/Targets", 760);
        ui.SponsorPanel = frame;
        var panel = Ui.Fill(frame.Body, "Panel");
        var card = ui.Sponsor = panel.AddComponent<SponsorCard>();
        var content = Ui.Inset(panel, "Content", 40, 20, 40, 200);
        // The backdrop is only decoration, so it is left out of hit testing.
        Ui.Box(content, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        // The three lines share one box and are stacked only by their top and bottom insets: 20
        // and 250, 130 and 140, 230 and 30. To move a line without changing its height, raise one
        // inset by what the other loses.
        card.CompanyName = RowParts.Line(content, "txtCompanyName", 40, 20, 40, 250, Theme.TitleSize, Theme.Ink,
            TextAnchor.MiddleCenter, bold: true);
        card.Duration = RowParts.Line(content, "txtDuration", 40, 130, 40, 140, Theme.BodySize, Theme.InkMuted,
            TextAnchor.MiddleCenter);
        card.Money = RowParts.Line(content, "txtMoney", 40, 230, 40, 30, Theme.TitleSize, Theme.Good, TextAnchor.MiddleCenter,
            bold: true);
        // ShowSponsor switches this button off for a running agreement and on for an offer, so the
        // one card serves both.
        card.Accept = BottomButton(panel, "btnOk", Theme.Good);
        card.AcceptLabel = Ui.CaptionOf(card.Accept);
    }

    /// <summary>The panel's one action, centred at its foot.</summary>
    private static Button BottomButton(GameObject panel, string name, Color color) =>
        Ui.ButtonAt(panel, name, new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(500, Theme.ButtonHeight), color,
            Theme.BodySize);
}
