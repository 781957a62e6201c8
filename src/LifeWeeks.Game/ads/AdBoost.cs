namespace LifeWeeks.Game;

/// <summary>
/// A feature's answer to a rewarded offer of its kind, on the record as it was when the offer opened: the weeks
/// its slot has left, which cap the weeks offered (null: no cap), and the feature's own rule that applies the
/// weeks to a record, false, changing nothing, when what the offer was made for is gone.
/// </summary>
public sealed record AdBoost(int? WeeksLeft, Func<DataBase, int, bool> Apply);
