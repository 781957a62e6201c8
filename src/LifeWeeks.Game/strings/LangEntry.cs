namespace LifeWeeks.Game;

/// <summary>
/// One key of a string table with its text in each of the 13 languages. Every language is a required
/// argument, so a text that is left out fails the build.
/// </summary>
public sealed record LangEntry(
    string Key,
    string TR, string EN, string ES, string FR, string DE, string PT, string NL,
    string IT, string RU, string PL, string IN, string ID, string AR)
{
    public string TextFor(string code) => code switch
    {
        "TR" => TR, "EN" => EN, "ES" => ES, "FR" => FR, "DE" => DE, "PT" => PT, "NL" => NL,
        "IT" => IT, "RU" => RU, "PL" => PL, "IN" => IN, "ID" => ID, "AR" => AR,
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "no such language"),
    };
}
