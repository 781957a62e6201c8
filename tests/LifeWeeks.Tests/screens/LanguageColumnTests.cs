/*
 * Builds a scene by hand that stacks one card per language, renders it to a single picture and
 * checks that no card leaves the canvas. The language tables come from a LangControl component,
 * and AddCard turns one table into two lines of text. The layout group places the cards, so a
 * frame must run before their corners are read.
 */
using System.Numerics;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Screens;

public class LanguageColumnTests
{
    /// <summary>
    /// Cards appear in this order. Single throws unless a code matches exactly one table.
    /// </summary>
    private static readonly string[] Codes = ["TR", "EN", "ES", "FR", "DE", "PT", "NL", "IT", "RU", "PL", "IN", "ID", "AR"];

    /// <summary>One card per language: the menu titles and the tutorial's first page, as the game shows them.</summary>
    [Fact]
    public void EveryLanguageInOneColumn()
    {
        using var host = new HeadlessHost();
        host.Load("Languages", scene =>
        {
            var canvas = scene.CreateRoot("Canvas");
            canvas.RectTransform.Stretch();
            Ui.Box(canvas, Theme.Background);
            var column = Ui.Fill(canvas, "Column");
            var layout = column.AddComponent<VerticalLayoutGroup>();
            layout.Padding = RectOffset.All(12);
            layout.Spacing = 8;
            layout.ControlChildWidth = true;
            var control = new GameObject("Tables").AddComponent<LangControl>();
            control.Data();
            foreach (var code in Codes)
                AddCard(column, control.Langs.Single(l => l.langID == code));
        });
        host.Frame();
        host.RenderPng(Screens.File("languages"), 1080, 1920);

        foreach (var card in host.Find("Canvas/Column").Children)
            Assert.True(card.RectTransform.WorldCorners()[0].Y >= 0, card.Name + " runs off the screen");
    }

    private static void AddCard(GameObject column, LangModal lang)
    {
        var card = column.AddChild(lang.langID);
        // The layout group sets the width. Height is the tight part: 13 cards of 136, 12 gaps of 8
        // and 24 of padding make 1888 of 1920, so a fourteenth card would not fit.
        card.RectTransform.SizeDelta = new Vector2(0, 136);
        Ui.Box(card, Theme.Surface, 14);
        var menu = string.Join("  ·  ", new[] { "strNewGame", "strContinue", "strTutorial", "strSettings" }.Select(k => lang.MenuStrings[k]));
        var top = Ui.TopBand(card, "Menu", 44, 6);
        top.RectTransform.SizeDelta = new Vector2(-24, 44);
        Ui.Label(top, lang.langID + "  " + menu, 26, Theme.Ink, TextAnchor.MiddleLeft, bold: true);
        var page = Ui.TopBand(card, "Tutorial", 80, 50);
        page.RectTransform.SizeDelta = new Vector2(-24, 80);
        Ui.Label(page, lang.TutsStrings["strLife1"], 22, Theme.InkMuted, TextAnchor.UpperLeft);
    }
}
