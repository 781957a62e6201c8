using LifeWeeks.Engine;

namespace LifeWeeks.Game;

public partial class LangControl
{
    /// <summary>Used when the stored code names no language (an edited or damaged preference).</summary>
    public const string FallbackCode = "EN";

    /// <summary>Rebuilds the tables, picks the language of "LangID" and relabels the scene's fixed labels.</summary>
    public LangModal SelectedLang()
    {
        GetData();
        var code = Platform.Preferences.GetString("LangID");
        var selected = Langs.FirstOrDefault(l => l.langID == code);
        if (selected == null)
        {
            Platform.Log.LogWarning($"Stored language '{code}' is not one of the game's; using English.");
            selected = Langs.First(l => l.langID == FallbackCode);
        }
        UILang(selected);
        return selected;
    }

    public void GetData() => Data();

    public void UILang(LangModal selectedLang)
    {
        var texts = LangTable.Of(selectedLang.UIStrings);
        foreach (var label in MainUI)
            label.Content = texts[label.GameObject.Name];
    }
}
