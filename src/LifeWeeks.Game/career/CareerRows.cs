using System.Globalization;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>Texts and button looks that the course, job and skill rows share.</summary>
public static class CareerRows
{
    /// <summary>The main button of a running course or job that can be cancelled or resigned.</summary>
    public static readonly Color CancelRed = Theme.ColorRed;

    /// <summary>The main button of a finished course or freelance job.</summary>
    public static readonly Color CompleteGreen = Theme.ColorGreen;

    /// <summary>Labels a row button and colours it; a light colour gets dark ink so the label stays readable.</summary>
    public static void Label(Button button, Text label, string text, Color color)
    {
        if (button.TargetGraphic != null)
            button.TargetGraphic.Color = color;
        label.Content = text;
        label.Color = color.G > 0.8f ? Theme.Ink : Theme.OnPrimary;
    }

    /// <summary>"Sector: " and the sector's name.</summary>
    public static string Sector(Lang lang, int sectorID) =>
        lang.SectorStrings["strSector"] + ": " + lang.SectorStrings["strSectorID_" + sectorID.ToString(CultureInfo.InvariantCulture)];

    /// <summary>The weeks, a blank and the week word.</summary>
    public static string Weeks(Lang lang, int weeks) => weeks.ToString(NumberFormat.Culture) + " " + lang.GeneralStrings["strWeek"];

    /// <summary>An amount in plain digits, without separators.</summary>
    public static string Plain(float amount) => NumberFormat.Format(amount, "0.##");

    /// <summary>"$" and an amount with separators and no decimals, as a detail shows its price.</summary>
    public static string Price(float amount) => "$" + NumberFormat.Format(amount, "N0");

    /// <summary>Fills an offer's detail and labels its approve button, which it returns for the caller to bind.</summary>
    public static Button FillDetail(OfferDetail detail, Lang lang, string icon, string title, int sectorID, string length,
        string description, string requirements, float price)
    {
        detail.Icon.Sprite = icon;
        detail.Title.Content = title;
        detail.Sector.Content = Sector(lang, sectorID);
        detail.Duration.Content = length;
        detail.Description.Content = description;
        detail.RequirementsCaption.Content = lang.EduStrings["strRequirements"];
        detail.Requirements.Content = requirements;
        detail.Price.Content = Price(price);
        detail.ApproveLabel.Content = lang.GeneralStrings["strApprove"];
        return detail.Approve;
    }
}
