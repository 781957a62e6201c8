namespace LifeWeeks.Game;

/// <summary>
/// One course and the skill it gives: a catalogue row, an offer, or a running course slot. An empty slot has
/// price 0.
/// </summary>
public sealed class SkillModal
{
    /// <summary>EduStrings key of the course and skill name.</summary>
    public string skillName = "";
    /// <summary>EduStrings key of the description.</summary>
    public string skillDesc = "";
    /// <summary>"online", "formal" or "edu" (university).</summary>
    public string skillType = "";
    /// <summary>Icon name under "SkillIcons/".</summary>
    public string skillIcon = "";
    public int skillID;
    /// <summary>Weeks; in a running slot the weeks left.</summary>
    public int skillDuration;
    public int skillSectorID;
    public int skillPublisher;
    /// <summary>A price factor in the catalogue; dollars in an offer or slot.</summary>
    public float skillPrice;
    public float sectorExpPoint;
    /// <summary>The one skillID required first, or -1 for none.</summary>
    public int[] skillRequirement = [];

    public SkillModal()
    {
    }

    public SkillModal(int skillID, string skillName, string skillDesc, string skillType, string skillIcon,
        int skillSectorID, float skillPrice, int skillDuration, int[] skillRequirement, float sectorExpPoint,
        int skillPublisher)
    {
        this.skillID = skillID;
        this.skillName = skillName;
        this.skillDesc = skillDesc;
        this.skillType = skillType;
        this.skillIcon = skillIcon;
        this.skillSectorID = skillSectorID;
        this.skillPrice = skillPrice;
        this.skillDuration = skillDuration;
        this.skillRequirement = skillRequirement;
        this.sectorExpPoint = sectorExpPoint;
        this.skillPublisher = skillPublisher;
    }

    /// <summary>The short form; its requirement is [0], not [-1].</summary>
    public SkillModal(int skillID, string skillName, string skillDesc, string skillType, string skillIcon,
        int skillSectorID, float sectorExpPoint, float skillPrice, int skillDuration)
    {
        this.skillID = skillID;
        this.skillName = skillName;
        this.skillDesc = skillDesc;
        this.skillType = skillType;
        this.skillIcon = skillIcon;
        this.skillSectorID = skillSectorID;
        this.sectorExpPoint = sectorExpPoint;
        this.skillPrice = skillPrice;
        this.skillDuration = skillDuration;
        skillRequirement = [0];
    }
}
