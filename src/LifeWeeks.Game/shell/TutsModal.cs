namespace LifeWeeks.Game;

/// <summary>One tutorial topic: its title and its pages, already in the player's language.</summary>
public sealed class TutsModal
{
    public int tutsID;
    public string tutsTitle;
    public List<string> tutsDesc;

    public TutsModal(int tutsID, string tutsTitle, List<string> tutsDesc)
    {
        this.tutsID = tutsID;
        this.tutsTitle = tutsTitle;
        this.tutsDesc = tutsDesc;
    }
}
