namespace LifeWeeks.Game;

/// <summary>
/// A feature whose running slot a rewarded offer speeds up or promotes: a component beside
/// <see cref="AdsManager"/>, asked for its target when an offer of one of its kinds opens.
/// </summary>
public interface IAdBoostSource
{
    /// <summary>The boost of the kind ("edu", "business-3"...) on the record as loaded; null for another's kind.</summary>
    AdBoost? BoostOf(DataBase record, string type);
}
