namespace LifeWeeks.Game;

/// <summary>
/// The businesses' part of the weekly turn, on the turn's in-memory record: a business whose closing countdown
/// ran out while its cash is still below 0 is sold; every other one trades a week, is valued every 8th week of
/// the year, and starts or ends its closing countdown. No finite figure of a damaged record comes out of the
/// week as one that is not.
/// </summary>
public static class BusinessWeek
{
    public const int ClosingWeeks = 3;
    public const int NotClosing = -1;
    private const int ValuationEvery = 8;

    /// <summary>Runs the week; returns the GeneralStrings keys of the warnings, in the order they arose.</summary>
    public static List<string> ChangeBusiness(DataBase db)
    {
        var warnings = new List<string>();
        // A copy: a forced sale removes from the real list while the walk goes on.
        foreach (var business in db.MyBusinesses.ToList())
        {
            if (business.closingDuration == 0 && business.currentBudget < 0)
            {
                BusinessRules.Close(db, business.businessID);
                warnings.Add("strBusinessSelling");
                continue;
            }
            var sector = db.AllSectorList.FirstOrDefault(s => s.sectorID == business.businessSectorID);
            // A record naming a sector it does not have trades in none; the business waits, unchanged.
            if (sector == null)
                continue;
            business.BudgetChange(sector);
            if (db.playerStats.week % ValuationEvery == 0)
                business.ChangeSellingPrice();
            if (business.currentBudget < 0 && business.closingDuration == NotClosing)
            {
                business.closingDuration = ClosingWeeks;
                warnings.Add("strBusinessBankrupt");
            }
            else if (business.currentBudget > 0 && business.closingDuration != NotClosing)
            {
                business.closingDuration = NotClosing;
            }
        }
        return warnings;
    }
}
