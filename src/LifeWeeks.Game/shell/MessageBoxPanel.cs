using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Game;

namespace EasyUI.Dialogs;

/// <summary>Builds the message box: a dimmed layer with a card, a title, the message and its buttons.</summary>
public static class MessageBoxPanel
{
    /// <summary>Builds the box under the parent; returns its fixed label, the OK button's, for the scene to relabel.</summary>
    public static List<Text> Build(GameObject parent)
    {
        // The component lives on an object that stays shown, so it wakes with the scene.
        var holder = Ui.Fill(parent, "MessageBox");
        var canvas = Ui.Overlay(holder, "Box");
        var (card, title, message, close) = Ui.DialogCard(canvas, 760, 220);

        var ok = Ui.PrimaryButton(Ui.Place(card, "okBtn", new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(520, Theme.ButtonHeight)), "");
        var yes = Ui.Button(Ui.Place(card, "yesBtn", new Vector2(0.5f, 0), new Vector2(-215, 110), new Vector2(390, Theme.ButtonHeight)), "", Theme.Good, Theme.OnPrimary);
        var no = Ui.Button(Ui.Place(card, "noBtn", new Vector2(0.5f, 0), new Vector2(215, 110), new Vector2(390, Theme.ButtonHeight)), "", Theme.SurfaceMuted, Theme.Ink);

        var box = holder.AddComponent<MessageBox>();
        box.Init(canvas, title, message, ok, yes, no, close);
        box.InitLabels(Ui.CaptionOf(yes), Ui.CaptionOf(no));
        canvas.SetActive(false);
        var okLabel = Ui.CaptionOf(ok);
        okLabel.GameObject.Name = "txtOK";
        return [okLabel];
    }
}
