namespace LifeWeeks.Game;

/// <summary>The one rule every payout to the player keeps, however damaged the record it reads.</summary>
public static class Payouts
{
    /// <summary>Whether the amount can be paid: a finite sum into money that stays a finite sum.</summary>
    public static bool CanPay(DataBase db, float amount) =>
        float.IsFinite(amount) && float.IsFinite(db.playerStats.money + amount);
}
