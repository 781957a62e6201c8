using System.Globalization;

namespace LifeWeeks.Game;

/// <summary>
/// One rewarded offer as it was made: the full kind ("business-3"), its placement kind ("business"), the weeks
/// drawn when it opened, and what it pays onto a record, false when there was nothing left to pay it to.
/// </summary>
/// <param name="Type">The kind as asked for.</param>
/// <param name="AdId">The placement kind: "business" for every business, else the kind itself.</param>
/// <param name="Week">The weeks of a speed-up or promotion; 0 for the diamond kinds.</param>
/// <param name="Pay">The reward, applied to the record as it is stored when it comes.</param>
internal sealed record AdOffer(string Type, string AdId, int Week, Func<DataBase, bool> Pay)
{
    public const string Business = "business";

    private const string BusinessPrefix = "business-";

    /// <summary>The placement kind of a type: at least 8 characters starting with "business" is a business.</summary>
    public static string AdIdOf(string type) =>
        type.Length >= 8 && type.StartsWith(Business, StringComparison.Ordinal) ? Business : type;

    /// <summary>The kind of the promotion of a business.</summary>
    public static string BusinessKind(int businessID) => BusinessPrefix + businessID.ToString(CultureInfo.InvariantCulture);

    /// <summary>The promoted business's id in a business kind; null when the kind names none.</summary>
    public static int? BusinessIdOf(string type) =>
        AdIdOf(type) == Business && int.TryParse(type.Replace(BusinessPrefix, "", StringComparison.Ordinal),
            NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) ? id : null;
}
