using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The rules of courses over a record: the weekly offer draw, the catalogue the education panel stores, and
/// starting, completing, cancelling and speeding up a course in its slot. A slot with price 0 is empty.
/// </summary>
public static class Courses
{
    public const int OffersPerKind = 10;
    public const int UniversityWeeks = 208;
    public const float MaxSectorExp = 100;

    /// <summary>Empties the three offer lists and draws 10 online, 10 formal and 10 university offers, in that order.</summary>
    public static void CreateAll(DataBase db)
    {
        foreach (var kind in CourseKind.All)
            kind.SetOffers(db, []);
        foreach (var kind in CourseKind.All)
            Create(db, kind);
    }

    /// <summary>
    /// Appends 10 offers of a kind: a catalogue row drawn until it is of the kind, then its price multiplier.
    /// Rows may repeat. A catalogue without a row of the kind gives no offers rather than drawing for ever.
    /// </summary>
    public static void Create(DataBase db, CourseKind kind)
    {
        var catalogue = db.AllSkillList;
        if (!catalogue.Any(row => row.skillType == kind.Type))
            return;
        var offers = kind.Offers(db);
        for (var i = 0; i < OffersPerKind; i++)
        {
            SkillModal row;
            do
                row = catalogue[Platform.Random.Range(0, catalogue.Count)];
            while (row.skillType != kind.Type);
            offers.Add(Offer(row, Platform.Random.Range(kind.MinMultiplier, kind.MaxMultiplier + 1)));
        }
    }

    /// <summary>An offer of a catalogue row: its price factor times the multiplier, its weeks as experience.</summary>
    public static SkillModal Offer(SkillModal row, int multiplier)
    {
        var offer = Copy(row);
        offer.skillPrice = row.skillPrice * multiplier;
        offer.sectorExpPoint = row.skillDuration;
        return offer;
    }

    /// <summary>The catalogue the education panel stores: the new game's, with 208-week university courses.</summary>
    public static List<SkillModal> Catalogue()
    {
        var rows = CareerCatalogue.Courses();
        foreach (var row in rows.Where(r => r.skillType == CourseKind.UniversityType))
            row.skillDuration = UniversityWeeks;
        return rows;
    }

    /// <summary>
    /// Starts offer <paramref name="index"/> of a kind if it is still the offer the player was shown and every
    /// check passes, in this order: required skills, skill owned, money, a free slot. Only a start changes the
    /// record: the slot takes a copy of the offer (which stays listed) and the price is paid.
    /// </summary>
    public static CourseStart Start(DataBase db, CourseKind kind, int index, SkillModal shown, out List<int> missing)
    {
        missing = [];
        var offers = kind.Offers(db);
        if (index < 0 || index >= offers.Count || !IsSameOffer(offers[index], shown))
            return CourseStart.Gone;
        var offer = offers[index];
        missing = Requirements.Missing(db, offer.skillRequirement);
        if (missing.Count > 0)
            return CourseStart.SkillMissing;
        if (db.AvailableSkills.Contains(offer.skillID))
            return CourseStart.Owned;
        if (!(db.playerStats.money >= offer.skillPrice))
            return CourseStart.NoMoney;
        if (IsFilled(kind.Slot(db)))
            return CourseStart.Busy;
        kind.SetSlot(db, Copy(offer));
        db.playerStats.money -= offer.skillPrice;
        return CourseStart.Started;
    }

    /// <summary>A slot holding a course: listed, with its countdown or its complete button.</summary>
    public static bool IsFilled(SkillModal slot) => slot.skillPrice > 0;

    /// <summary>A filled slot with no weeks left; a slot driven below 0 counts as finished too.</summary>
    public static bool IsFinished(SkillModal slot) => IsFilled(slot) && slot.skillDuration <= 0;

    /// <summary>A filled slot with weeks left: the course a speed-up is for.</summary>
    public static bool IsRunning(SkillModal slot) => IsFilled(slot) && slot.skillDuration > 0;

    /// <summary>
    /// Takes weeks off the kind's running course when it is still the course <paramref name="shown"/> when the
    /// offer was made; false, changing nothing, when that course ended or another took the slot. A turn may
    /// have passed since the offer, so the cut stops at 0 weeks.
    /// </summary>
    public static bool SpeedUp(DataBase db, CourseKind kind, SkillModal shown, int weeks)
    {
        var slot = kind.Slot(db);
        if (!IsRunning(slot) || !IsSameCourse(slot, shown))
            return false;
        slot.skillDuration = Math.Max(0, slot.skillDuration - Math.Max(0, weeks));
        return true;
    }

    /// <summary>
    /// Completes the finished course <paramref name="skillID"/> of the type's slot: the slot empties, its sector
    /// gains the course's experience (at most 100) and the skill is owned. False, changing nothing, when that
    /// course is not in the slot or not finished.
    /// </summary>
    public static bool Complete(DataBase db, string type, int skillID)
    {
        var slot = CourseKind.Of(type).Slot(db);
        if (!IsFinished(slot) || slot.skillID != skillID)
            return false;
        slot.skillPrice = 0;
        if (db.AllSectorList.FirstOrDefault(s => s.sectorID == slot.skillSectorID) is { } sector)
            sector.sectorExp = Math.Min(MaxSectorExp, sector.sectorExp + slot.sectorExpPoint);
        if (!db.AvailableSkills.Contains(slot.skillID))
            db.AvailableSkills.Add(slot.skillID);
        return true;
    }

    /// <summary>
    /// Empties the type's slot when it still holds course <paramref name="skillID"/>: no refund, no skill. The
    /// slot's other fields stay until the next start.
    /// </summary>
    public static bool Cancel(DataBase db, string type, int skillID)
    {
        var slot = CourseKind.Of(type).Slot(db);
        if (!IsFilled(slot) || slot.skillID != skillID)
            return false;
        slot.skillPrice = 0;
        return true;
    }

    /// <summary>The same course, whatever weeks have passed: id, kind and name.</summary>
    public static bool IsSameCourse(SkillModal a, SkillModal b) =>
        a.skillID == b.skillID && a.skillType == b.skillType && a.skillName == b.skillName;

    /// <summary>Whether two offers are the same drawn offer: course, kind, price and weeks.</summary>
    public static bool IsSameOffer(SkillModal a, SkillModal b) =>
        a.skillID == b.skillID && a.skillType == b.skillType && a.skillPrice == b.skillPrice && a.skillDuration == b.skillDuration;

    public static SkillModal Copy(SkillModal s) => new(s.skillID, s.skillName, s.skillDesc, s.skillType, s.skillIcon,
        s.skillSectorID, s.skillPrice, s.skillDuration, [.. s.skillRequirement], s.sectorExpPoint, s.skillPublisher);
}
