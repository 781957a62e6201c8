/*
 * Builds two sibling layers under one holder, the offer card and the loading panel, and puts the
 * AdsBox component on the holder. Both layers start hidden while the holder stays active, so
 * either can be shown without the other. Init and InitLabels pass the component the parts it
 * switches and fills.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace EasyUI.Dialogs;

/// <summary>Builds the ad-offer box and its loading panel.</summary>
public static class AdsBoxPanel
{
    public static AdsBox Build(GameObject parent)
    {
        var holder = Ui.Fill(parent, "AdsBox");
        var canvas = Ui.Overlay(holder, "Box");
        var (card, title, message, close) = Ui.DialogCard(canvas, 780, 240);

        // The buttons are 390 wide and centred 215 to each side, so each stops 20 short of the
        // middle and 40 separates them.
        var (ads, adsLabel) = OfferButton(card, "adsBtn", -215, "Icons/Ad", Theme.Primary);
        var (diamond, diamondLabel) = OfferButton(card, "diamondBtn", 215, "Icons/Diamond", Theme.Diamond);

        var loading = Ui.Overlay(holder, "AdsLoadingPanel");
        // Has no handler yet; AdsBox.AdsLoading binds one when it shows the panel.
        loading.AddComponent<Button>();
        loading.AddComponent<ClosesOnEscape>();
        var pill = Ui.Place(loading, "Pill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(920, 220));
        // Takes no taps, so touching the pill still reaches the button of the panel behind it.
        Ui.Box(pill, Theme.Bar, 110).RaycastTarget = false;
        var loadingText = Ui.Place(loading, "LoadingTxt", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 200));
        var loadingLabel = Ui.Label(loadingText, "", Theme.HeaderSize, Theme.OnPrimary, bold: true);
        loading.SetActive(false);

        var box = holder.AddComponent<AdsBox>();
        box.Init(canvas, loading, title, message, ads, diamond, close);
        box.InitLabels(adsLabel, diamondLabel, loadingLabel);
        canvas.SetActive(false);
        return box;
    }

    // An icon, then the label the box sets.
    private static (Button Button, Text Label) OfferButton(GameObject card, string name, float x, string icon, Color color)
    {
        var obj = Ui.Place(card, name, new Vector2(0.5f, 0), new Vector2(x, 120), new Vector2(390, 140));
        var image = Ui.Box(obj, color, Theme.ButtonRadius);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        Ui.Icon(Ui.Place(obj, "Icon", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(76, 76)), icon);
        var label = Ui.Fill(obj, "txtTitle");
        label.RectTransform.SizeDelta = new Vector2(-150, -20);
        // Gives insets of 75 + 50 = 125 on the left and 25 on the right, so the label starts after
        // the icon, which ends at 70 + 38 = 108.
        label.RectTransform.AnchoredPosition = new Vector2(50, 0);
        return (button, Ui.Label(label, "", Theme.BodySize, Theme.OnPrimary, bold: true));
    }
}
