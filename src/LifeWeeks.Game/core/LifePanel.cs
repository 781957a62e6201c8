/*
 * Creates the widgets of the life panel and its option chooser, then passes them to LifeControl,
 * which fills them and reacts to taps. Build assembles the age pill, category list and total, then
 * lays the chooser on the first frame's overlay with two alternative lists, one with prices and
 * one without. The template helpers make one model row per list, with a component holding its
 * parts, and LifeControl rebuilds the lists from these. Init has to run before the panel is
 * opened, since LifeControl's handlers use the widgets it stores.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// Builds the life panel (a card per category and the weekly total) with its option chooser on top, and binds
/// the life button to it. Each row template carries its parts (<see cref="LifeCategoryRow"/>,
/// <see cref="LifeOptionRow"/>), which <see cref="LifeControl"/> fills.
/// </summary>
public static class LifePanel
{
    private const float CategoryRowHeight = 196;
    /// <summary>
    /// Leaves 18 above and below the 214 high picture holder that priced rows carry.
    /// </summary>
    private const float DetailRowHeight = 250;
    private const float OptionRowHeight = 200;

    private static readonly Color HeaderTint = Theme.TintPeach;
    private static readonly Color IconTint = Theme.TintBlue;
    private static readonly Color CostTint = Theme.TintPink;

    public static void Build(GameObject canvas, LifeControl life, Button openButton)
    {
        // The close handler is only bound here and runs on a tap, so it may be passed before Init
        // has set the frame it hides.
        var frame = PanelFrame.Build(canvas, "LifePanel", "Icons/Life", life.LifePanelClose);
        var body = frame.Body;
        var (ageCaption, age) = BuildAge(body);
        // The 120 at the top clears the age pill, which ends 87 down; the 200 at the bottom clears
        // the total strip, which ends 36 + 140 = 176 up.
        var optionsView = Ui.Inset(body, "LifeOptions", 30, 120, 30, 200);
        var options = Ui.ScrollList(optionsView, "LifeOptionList", 20, 10);
        var optionTemplate = CategoryTemplate(options);
        var (totalStr, totalTxt) = BuildTotal(body);

        // The life panel under it already dims the game; one scrim keeps the status bar readable.
        var chooser = PanelFrame.Build(frame.Overlay, "SelectOptionPanel", "", life.SelectOptionPanelClose, dim: false);
        // Both chooser views fill the same area, so only one may show.
        // LifeControl.ListSelectableOption switches on the detail panel for categories 0 and 1 and
        // the plain list for the others.
        var selectView = Ui.Inset(chooser.Body, "OptionSelect", 20, 10, 20, 30);
        var selectList = Ui.ScrollList(selectView, "OptionSelectList", 20, 10);
        var selectTemplate = OptionTemplate(selectList, OptionRowHeight, withPrice: false);
        var detailPanel = Ui.Inset(chooser.Body, "OptionDetailPanel", 20, 10, 20, 30);
        var detailList = Ui.ScrollList(detailPanel, "OptionSelectDetailList", 20, 10);
        var detailTemplate = OptionTemplate(detailList, DetailRowHeight, withPrice: true);

        life.Init(new LifeWidgets
        {
            LifePanel = frame,
            LifeOptionList = options,
            LifeOptionTemplate = optionTemplate,
            SelectOptionPanel = chooser,
            OptionSelectList = selectList,
            OptionSelectTemplate = selectTemplate,
            OptionDetailPanel = detailPanel,
            OptionSelectDetailList = detailList,
            OptionSelectDetailTemplate = detailTemplate,
            AgeCaption = ageCaption,
            Age = age,
            TotalCostStr = totalStr,
            TotalCostTxt = totalTxt,
        });
        openButton.OnClick.AddSceneListener(life.LifePanelOpen);

        // Templates are hidden as they are models, not options. The plain list and the detail
        // panel start off, the same state SelectOptionPanelClose leaves, until a category is
        // chosen.
        foreach (var hidden in new[] { optionTemplate, selectTemplate, detailTemplate, selectList, detailPanel })
            hidden.SetActive(false);
    }

    private static (Text Caption, Text Age) BuildAge(GameObject body)
    {
        var age = Ui.Pill(body, "AgeObject", new Vector2(0.5f, 1), new Vector2(0, -45), new Vector2(420, 84), HeaderTint);
        // In the 420 wide pill the caption runs from 100 to 270 and the years from 270 to 390, so
        // they meet without overlapping.
        var caption = RowParts.Block(age, "txtAgeCaption", 100, 0, 150, 0, Theme.BodySize, Theme.InkMuted);
        var years = RowParts.Block(age, "txtAge", 270, 0, 30, 0, Theme.HeaderSize, Theme.Ink, TextAnchor.MiddleRight, bold: true);
        Ui.Icon(Ui.Place(age, "Icon", new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(56, 56)), "Icons/Age");
        return (caption, years);
    }

    private static (Text Caption, Text Amount) BuildTotal(GameObject body)
    {
        var total = Ui.BottomStrip(body, "TotalCost", 36, 140, 30, 30);
        Ui.Box(total, CostTint, Theme.CardRadius).RaycastTarget = false;
        Ui.Icon(Ui.Place(total, "Icon", new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(70, 70)), "Icons/Money");
        var caption = RowParts.Block(total, "totalCostStr", 140, 0, 480, 0, Theme.HeaderSize, Theme.Ink, bold: true);
        // The colour set here stays, because MoneyExpSave changes only the text; row costs are
        // recoloured by ShowCost on every fill.
        var amount = RowParts.Block(total, "totalCostTxt", 400, 0, 40, 0, Theme.HeaderSize, Theme.Bad,
            TextAnchor.MiddleRight, bold: true);
        return (caption, amount);
    }

    /// <summary>A category row: name, weekly cost, the button to its chooser, then the chosen option's icon.</summary>
    private static GameObject CategoryTemplate(GameObject list)
    {
        var row = RowParts.Row(list, "OptionTemplate", CategoryRowHeight);
        // LifeControl.FillCategoryRow uses each part without a null check, so all five must be set
        // here.
        var parts = row.AddComponent<LifeCategoryRow>();
        parts.Title = RowParts.Block(row, "txtTitle", 200, 30, 330, 100, Theme.HeaderSize, Theme.Ink, bold: true);
        parts.Cost = RowParts.Block(row, "txtCost", 200, 104, 330, 30, Theme.BodySize, Theme.Bad, bold: true);
        parts.Control = RowButton(row, Theme.Primary);
        parts.ControlLabel = Ui.CaptionOf(parts.Control);
        parts.Icon = IconDisc(row, new Vector2(105, 0), 140, 100);
        return row;
    }

    /// <summary>An option row: icon holder (with the price tag for houses and cars), title, weekly cost, button.</summary>
    private static GameObject OptionTemplate(GameObject list, float height, bool withPrice)
    {
        var row = RowParts.Row(list, "SelectOptionTemplate", height);
        var parts = row.AddComponent<LifeOptionRow>();
        // The text starts past the picture: the priced holder ends at 275, the plain disc at 185.
        var textLeft = withPrice ? 300f : 220f;
        if (withPrice)
            PricedHolder(row, parts);
        else
            parts.Icon = IconDisc(row, new Vector2(110, 0), 150, 110);
        // Title and cost share what is left after margins of 40 at top and bottom: (250 - 80) / 2
        // = 85 each on priced rows, (200 - 80) / 2 = 60 on the others.
        var lineHeight = (height - 80) / 2;
        parts.Title = RowParts.Block(row, "txtTitle", textLeft, 40, 320, 40 + lineHeight, Theme.BodySize, Theme.Ink, bold: true);
        parts.Cost = RowParts.Block(row, "txtCost", textLeft, 40 + lineHeight, 320, 40, Theme.SmallSize, Theme.Bad, bold: true);
        // This colour marks an option that can be chosen; FillOptionRow turns the current choice
        // grey and adds no listener to it.
        parts.Control = RowButton(row, Theme.Good);
        parts.ControlLabel = Ui.CaptionOf(parts.Control);
        return row;
    }

    /// <summary>
    /// Centred 160 from the right edge and 270 wide, the button covers 25 to 295 from that edge,
    /// inside the 320 or 330 the row texts keep free.
    /// </summary>
    private static Button RowButton(GameObject row, Color color) =>
        Ui.ButtonAt(row, "btnControl", new Vector2(1, 0.5f), new Vector2(-160, 0), new Vector2(270, 110), color);

    private static Image IconDisc(GameObject row, Vector2 position, float size, float iconSize) =>
        RowParts.IconDisc(row, RowParts.MiddleLeft, position, size, iconSize, IconTint);

    // The price sits inside the icon holder, as a tag under the picture.
    private static void PricedHolder(GameObject row, LifeOptionRow parts)
    {
        var holder = Ui.Place(row, "IconHolder", new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(250, 214));
        Ui.Box(holder, IconTint, 24).RaycastTarget = false;
        // The sprite is empty until FillOptionRow sets it. The picture covers 15 to 141 from the
        // holder's top and the tag 149 to 207, which leaves a gap of 8.
        parts.Icon = Ui.Icon(Ui.Place(holder, "Icon", new Vector2(0.5f, 1), new Vector2(0, -78), new Vector2(126, 126)), "");
        var tag = Ui.Pill(holder, "PriceTag", new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(230, 58), Theme.Ink);
        parts.Price = RowParts.Block(tag, "txtPrice", 10, 0, 10, 0, Theme.SmallSize, Theme.OnPrimary, TextAnchor.MiddleCenter,
            bold: true);
    }
}
