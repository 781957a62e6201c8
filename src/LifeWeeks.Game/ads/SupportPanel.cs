/*
 * Lays out the support panel's widgets and hands them to SupportControl, which owns their
 * behaviour. Build makes the frame, then one helper per section fills the frame's body, and the
 * references gather in a SupportCard that SupportControl.Init reads at the end. The balance and
 * money texts start empty because the control writes them when the panel opens. Nothing here keeps
 * state: after Build, clicks go straight to the control's methods.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the support panel and binds the support button to it: the diamond balance, the converter (an entry
/// of diamonds, the money it buys and the convert button) and the button that watches an ad for 10 diamonds.
/// </summary>
public static class SupportPanel
{
    public static void Build(GameObject canvas, SupportControl support, Button openButton)
    {
        var frame = PanelFrame.Build(canvas, "SupportPanel", "Icons/Support", support.CloseSupportPanel, height: 1100);
        var card = frame.Card.AddComponent<SupportCard>();
        card.Diamonds = BuildBalance(frame.Body);
        BuildConverter(frame.Body, support, card);
        card.WatchAds = BuildWatchButton(frame.Body, support);

        // Init copies the balance, money and entry references out of the card, so it must follow
        // the helpers that set them; run earlier, the control would hold nulls and fail when the
        // panel opens.
        support.Init(frame, card);
        openButton.OnClick.AddSceneListener(support.OpenSupportPanel);
    }

    private static Text BuildBalance(GameObject card)
    {
        var balance = Ui.Place(card, "Balance", new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(480, 150));
        Ui.Box(balance, Theme.SurfaceMuted, 75).RaycastTarget = false;
        Ui.Icon(Ui.Place(balance, "Icon", new Vector2(0, 0.5f), new Vector2(90, 0), new Vector2(96, 96)), "Icons/Diamond");
        var label = Ui.Fill(balance, "diamondTxt");
        // Keeps the number clear of the icon: 480 - 190 leaves 290 units, and the shift of 60
        // makes them run from 155 to 445, while the icon ends at 90 + 48 = 138.
        label.RectTransform.SizeDelta = new Vector2(-190, 0);
        label.RectTransform.AnchoredPosition = new Vector2(60, 0);
        return Ui.Label(label, "", 76, Theme.Ink, bold: true);
    }

    private static void BuildConverter(GameObject card, SupportControl support, SupportCard parts)
    {
        var area = Ui.Place(card, "ConvertArea", new Vector2(0.5f, 0.5f), new Vector2(0, 35), new Vector2(820, 420));
        Ui.Box(area, Theme.SurfaceMuted, Theme.CardRadius).RaycastTarget = false;
        var container = Ui.TopBand(area, "Container", 170, 40);

        var entry = Ui.Place(container, "input", new Vector2(0, 0.5f), new Vector2(200, 0), new Vector2(320, 150));
        Ui.Box(entry, Theme.Surface, Theme.ButtonRadius);
        var field = entry.AddComponent<InputField>();
        field.ContentType = ContentType.IntegerNumber;
        // Nine digits cap the entry at 999,999,999, which fits the int the count is read into; ten
        // could pass 2,147,483,647.
        field.CharacterLimit = 9;
        Ui.Icon(Ui.Place(entry, "Icon", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(64, 64)), "Icons/Diamond");
        var typed = Ui.Fill(entry, "Text");
        // The same inset as in the balance: 190 units from 110 to 300, right of an icon that ends
        // at 92.
        typed.RectTransform.SizeDelta = new Vector2(-130, 0);
        typed.RectTransform.AnchoredPosition = new Vector2(45, 0);
        field.TextComponent = Ui.Literal(typed, "", Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleCenter);
        // Long entries and sums shrink on one line rather than wrap inside their boxes.
        field.TextComponent.Wrap = false;
        parts.Entry = field;

        Ui.Icon(Ui.Place(container, "Arrow", new Vector2(0.5f, 0.5f), new Vector2(-20, 0), new Vector2(64, 64)), "Icons/Next");
        var money = Ui.Place(container, "txtMoney", new Vector2(1, 0.5f), new Vector2(-200, 0), new Vector2(340, 150));
        parts.Money = Ui.Label(money, "", Theme.HeaderSize, Theme.Good, bold: true);
        parts.Money.Wrap = false;

        var convert = IconButton(area, "ConvertBtn", new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(560, Theme.ButtonHeight), Theme.Primary);
        Ui.Icon(Ui.Place(convert.GameObject, "Diamond", new Vector2(0.5f, 0.5f), new Vector2(-110, 0), new Vector2(76, 76)), "Icons/Diamond");
        Ui.Icon(Ui.Place(convert.GameObject, "Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60)), "Icons/Next");
        Ui.Icon(Ui.Place(convert.GameObject, "Money", new Vector2(0.5f, 0.5f), new Vector2(110, 0), new Vector2(76, 76)), "Icons/Money");
        // The click carries no amount: ConvertDiamonds reads the entry field itself and works out
        // the sum again, so the money text is only a preview.
        convert.OnClick.AddSceneListener(support.ConvertDiamonds);
        parts.Convert = convert;
    }

    // The ad's reward is the label: "+10" beside a diamond reads the same in every language.
    private static Button BuildWatchButton(GameObject card, SupportControl support)
    {
        var watch = IconButton(card, "WatchAdsBtn", new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(640, 150), Theme.Good);
        Ui.Icon(Ui.Place(watch.GameObject, "Icon", new Vector2(0.5f, 0.5f), new Vector2(-150, 0), new Vector2(84, 84)), "Icons/Ad");
        var label = Ui.Place(watch.GameObject, "txtReward", new Vector2(0.5f, 0.5f), new Vector2(10, 0), new Vector2(200, 120));
        // Fixed text, not read from the reward: it must change together with
        // AdRewards.SupportDiamonds, which sets what the "support" video pays.
        Ui.Label(label, "+10", Theme.TitleSize, Theme.OnPrimary, bold: true);
        Ui.Icon(Ui.Place(watch.GameObject, "Diamond", new Vector2(0.5f, 0.5f), new Vector2(150, 0), new Vector2(84, 84)), "Icons/Diamond");
        watch.OnClick.AddSceneListener(support.WatchAds);
        return watch;
    }

    /// <summary>
    /// Gives a coloured face with no caption; callers place icons or text on the returned button's
    /// GameObject, positioned from its centre.
    /// </summary>
    private static Button IconButton(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color color) =>
        Ui.Face(Ui.Place(parent, name, anchor, position, size), color);
}
