/*
 * Drives the main menu through its rows and settings panel in a headless host whose preferences
 * are fakes. Start stores a language and, if given, a saved record, then loads the real menu
 * beside a bare scene named "Game". The tests tap rows by index and read the outcome from the
 * scene's name, the message box and the stored preferences. Whether a record exists under
 * RecordStore.Key decides what the new game and continue rows do.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class MenuTests
{
    private const string Rows = "Canvas/MenuGridList";
    private const string Box = "Canvas/MessageBox/Box/Card";

    /// <summary>
    /// Fills the preferences before the scene loads, so the menu finds its language and record when
    /// it starts. A null record leaves the key absent, which is the state of a player without a
    /// save.
    /// </summary>
    private static HeadlessHost Start(string langId = "EN", string? storedRecord = null)
    {
        var host = new HeadlessHost();
        host.Fakes.Preferences.SetString("LangID", langId);
        if (storedRecord != null)
            host.Fakes.Preferences.SetString(RecordStore.Key, storedRecord);
        SceneManager.Register(MenuScene.Name, MenuScene.Build);
        // The scene holds one empty root, so nothing in it writes a record, and a started game can
        // be told by the scene's name alone.
        SceneManager.Register("Game", scene => scene.CreateRoot("GameStandIn"));
        host.Load(MenuScene.Name);
        host.Frame();
        return host;
    }

    /// <summary>
    /// The 42 is a mark to look for later: a record that still has it was kept and not made anew.
    /// </summary>
    private static string SavedRecord() => RecordJson.ToJson(new DataBase { Diamonds = 42 });

    private static Lang Lang(HeadlessHost host) => host.Get<Lang>("MenuManager");

    // The rows on show, in order: the hidden template is left out.
    private static MenuRow Row(HeadlessHost host, int row) => host.Scene.FindObjectsOfType<MenuRow>()[row];

    private static string RowTitle(HeadlessHost host, int row) => Row(host, row).Title.Content;

    /// <summary>
    /// Rows count from 0 in the order on screen: new game, continue, community, tutorial, settings.
    /// </summary>
    private static void TapRow(HeadlessHost host, int row) => host.Tap(Row(host, row).Button);

    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    [InlineData("IN")]
    public void TheMenuShowsItsFiveRowsInTheStoredLanguage(string langId)
    {
        using var host = Start(langId);
        var menu = Lang(host).MenuStrings;

        // Six children are the five rows plus the inactive template they share a parent with.
        Assert.Equal(6, host.Find(Rows).ChildCount);
        Assert.False(host.Find(Rows + "/MenuTemplate").ActiveSelf);
        // The expected titles come from the loaded language's own table, so this checks the keys
        // and their order, not the wording of the translations.
        Assert.Equal(new[] { "strNewGame", "strContinue", "strDC", "strTutorial", "strSettings" }.Select(k => menu[k]),
            Enumerable.Range(0, 5).Select(i => RowTitle(host, i)));
    }

    [Fact]
    public void ANewGameWithoutASaveStartsAtOnce()
    {
        using var host = Start();
        TapRow(host, 0);
        Assert.Equal("Game", host.Scene.Name);
    }

    [Fact]
    public void ANewGameOverASaveAsksFirstAndOnlyYesDeletesIt()
    {
        using var host = Start(storedRecord: SavedRecord());
        var lang = Lang(host);
        TapRow(host, 0);
        Assert.True(MessageBox.Instance!.IsShown);
        Assert.Equal(lang.GeneralStrings["strWarning"] + "!", MessageBox.Instance.ShownTitle);
        Assert.Equal(lang.MenuStrings["strNewGameQuestion"], MessageBox.Instance.ShownMessage);

        // No must leave both the scene and the record as they were. The same host is then asked
        // again, so the refusal must not use up the row either.
        host.Tap(Box + "/noBtn");
        Assert.Equal(MenuScene.Name, host.Scene.Name);
        Assert.True(host.Fakes.Preferences.HasKey(RecordStore.Key));

        TapRow(host, 0);
        host.Tap(Box + "/yesBtn");
        Assert.Equal("Game", host.Scene.Name);
        Assert.False(host.Fakes.Preferences.HasKey(RecordStore.Key));
    }

    [Fact]
    public void ContinueNeedsASave()
    {
        // Each half has its own host, and the block disposes the first before the second starts,
        // because MessageBox.Instance is static.
        using (var host = Start())
        {
            var lang = Lang(host);
            TapRow(host, 1);
            Assert.Equal(lang.GeneralStrings["strError"] + "!", MessageBox.Instance!.ShownTitle);
            Assert.Equal(lang.MenuStrings["strContinueError"], MessageBox.Instance.ShownMessage);
            Assert.Equal(MenuScene.Name, host.Scene.Name);
        }
        using (var host = Start(storedRecord: SavedRecord()))
        {
            TapRow(host, 1);
            Assert.Equal("Game", host.Scene.Name);
            // A new game ends in the same scene, so the log entry is what shows that the continue
            // row took its own path.
            Assert.True(host.Fakes.Log.Contains("Continue"));
        }
    }

    [Fact]
    public void AnUnreadableSaveIsKeptAsideCannotBeContinuedAndANewGameReplacesIt()
    {
        // The text stops with two braces open, so it cannot be parsed as JSON.
        const string Damaged = "{\"playerStats\":{\"age\":3";
        using var host = Start(storedRecord: Damaged);
        Assert.Equal(6, host.Find(Rows).ChildCount);
        // The copy is already there before any row is tapped, so loading the menu is enough to put
        // the damaged text aside.
        Assert.Contains(host.Fakes.Backups.Kept, k => k.Text == Damaged);

        TapRow(host, 1);
        Assert.Equal(MenuScene.Name, host.Scene.Name);
        // The message differs from the one for a missing save, so the player learns that a save
        // exists but cannot be read.
        Assert.Equal(Lang(host).MenuStrings["strSaveDamaged"], MessageBox.Instance!.ShownMessage);
        // The box has to be closed first, since an open one keeps taps from the rows behind it.
        host.Tap(Box + "/okBtn");

        // A damaged record still counts as a save: the question is asked, and only Yes removes the
        // key.
        TapRow(host, 0);
        Assert.True(MessageBox.Instance.IsShown);
        host.Tap(Box + "/yesBtn");
        Assert.Equal("Game", host.Scene.Name);
        Assert.False(host.Fakes.Preferences.HasKey(RecordStore.Key));
    }

    [Fact]
    public void TheTutorialRowMarksTheSaveAndStartsTheGame()
    {
        using var host = Start(storedRecord: SavedRecord());
        TapRow(host, 3);
        Assert.Equal("Game", host.Scene.Name);
        // Reads the record back from the preferences, so both the flag and the old Diamonds value
        // must have been stored and not merely held in memory.
        var stored = RecordJson.FromJson<DataBase>(host.Fakes.Preferences.GetString(RecordStore.Key));
        Assert.True(stored.ShowTuts);
        Assert.Equal(42, stored.Diamonds);
    }

    [Fact]
    public void TheCommunityRowOpensTheInvitePage()
    {
        using var host = Start();
        TapRow(host, 2);
        Assert.Equal([BuildSettings.CommunityInviteUrl], host.Fakes.Browser.Opened);
    }

    /// <summary>
    /// "XX" is a code with no language behind it: the panel falls back to index 0, English, and to
    /// the EN flag.
    /// </summary>
    [Theory]
    [InlineData("DE", 1, "Deutsch")]
    [InlineData("AR", 12, "عربي")]
    [InlineData("XX", 0, "English")]
    public void TheSettingsOpenOnTheCurrentLanguage(string stored, int index, string label)
    {
        using var host = Start(stored);
        TapRow(host, 4);
        var dropdown = host.Get<Dropdown>("Canvas/SettingsPanel/BG/LangDropdown");
        Assert.True(host.Find("Canvas/SettingsPanel").ActiveSelf);
        Assert.Equal(index, dropdown.Value);
        Assert.Equal(label, dropdown.CaptionText!.Content);
        Assert.Equal("FlagIcons/" + (stored == "XX" ? "EN" : stored), dropdown.CaptionImage!.Sprite);
        Assert.Equal(Lang(host).MenuStrings["strSettings"],
            host.Get<Text>("Canvas/SettingsPanel/BG/HeaderTxt").Content);
    }

    [Fact]
    public void SavingAnotherLanguageReloadsTheMenuInIt()
    {
        using var host = Start("EN");
        TapRow(host, 4);
        // Option 7 is Turkish, as the stored "TR" confirms. Choosing it stores nothing by itself;
        // the save button does that.
        host.ChooseOption("Canvas/SettingsPanel/BG/LangDropdown", 7);
        host.Tap("Canvas/SettingsPanel/BG/SaveBtn");

        Assert.Equal("TR", host.Fakes.Preferences.GetString("LangID"));
        // The name is the same before and after the reload, so it proves only that the player
        // stays in the menu. The Turkish texts below prove the reload.
        Assert.Equal(MenuScene.Name, host.Scene.Name);
        host.Frame();
        // Takes the Turkish table by its code and not from the current language, so a menu that
        // stayed in English would fail.
        var turkish = host.Get<LangControl>("MenuManager").Langs.Single(l => l.langID == "TR");
        Assert.Equal(turkish.MenuStrings["strNewGame"], RowTitle(host, 0));
        Assert.Equal(turkish.UIStrings["txtSave"], host.Get<Text>("Canvas/SettingsPanel/BG/SaveBtn/txtSave").Content);
    }

    [Fact]
    public void ClosingTheSettingsChangesNothingAndEscapeClosesThem()
    {
        using var host = Start("EN");
        TapRow(host, 4);
        host.ChooseOption("Canvas/SettingsPanel/BG/LangDropdown", 3);
        host.Tap("Canvas/SettingsPanel/BG/CloseBtn");
        Assert.False(host.Find("Canvas/SettingsPanel").ActiveSelf);
        Assert.Equal("EN", host.Fakes.Preferences.GetString("LangID"));

        TapRow(host, 4);
        host.Press(Key.Escape);
        Assert.False(host.Find("Canvas/SettingsPanel").ActiveSelf);
    }
}
