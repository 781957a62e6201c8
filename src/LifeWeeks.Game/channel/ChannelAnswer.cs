namespace LifeWeeks.Game;

/// <summary>What a channel action came to, handed out of its edit so the control answers after the save.</summary>
public enum ChannelAnswer
{
    Done,
    /// <summary>Two videos made this week: a third costs diamonds too.</summary>
    WeeklyLimit,
    NoMoney,
    NoDiamonds,
    /// <summary>More than the channel's revenue not yet withdrawn.</summary>
    AboveRevenue,
    /// <summary>The sponsor offer is gone, taken meanwhile or dropped as unpayable.</summary>
    NoOffer,
}
