/*
 * Exercises the shared message box: its texts and actions are set in a chain, a show call opens
 * it, and taps on its buttons close it or run an action. MessageBox.Instance exists only while a
 * scene that has a box is loaded, so every test starts a host before touching it. Most use the
 * small BoxScene; the OK label is also read in the real menu and game scenes.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;
using LifeWeeks.Game;
using LifeWeeks.Tests.Core;
using Xunit;

namespace LifeWeeks.Tests.Shell;

public class MessageBoxTests
{
    private const string Box = "Canvas/MessageBox/Box/Card";

    [Fact]
    public void AQuestionWithoutANoActionOnlyHidesOnNoAndRunsYesAfterHiding()
    {
        using var host = BoxScene.Start();
        // The action records whether the box was still shown at the moment it ran, which turns the
        // order of hiding and running into a text that can be compared.
        var ran = new List<string>();
        MessageBox.Instance!.SetTitle("Warning!").SetMessage("Sure?")
            .SetQuestion(() => ran.Add(MessageBox.Instance!.IsShown ? "yes while shown" : "yes after hide"))
            .ShowQuestion("Yes", "No");

        Assert.False(host.Find(Box + "/okBtn").ActiveSelf);
        Assert.Equal("Yes", Ui.CaptionOf(host.Get<Button>(Box + "/yesBtn")).Content);
        host.Tap(Box + "/noBtn");
        Assert.False(MessageBox.Instance.IsShown);
        Assert.Empty(ran);

        MessageBox.Instance.SetQuestion(() => ran.Add(MessageBox.Instance!.IsShown ? "yes while shown" : "yes after hide")).ShowQuestion("Yes", "No");
        host.Tap(Box + "/yesBtn");
        // A single entry shows that Yes ran the action once and after hiding, and that the earlier
        // No did not run it.
        Assert.Equal(["yes after hide"], ran);
    }

    [Fact]
    public void AnActionThatOpensTheBoxAgainLeavesItOpenWithItsNewTexts()
    {
        using var host = BoxScene.Start();
        // This works only because the box hides before it runs the action. Hiding afterwards would
        // close the second showing and put the default texts back over "Done!" and "Second".
        MessageBox.Instance!.SetTitle("Q").SetMessage("First")
            .SetQuestion(() => MessageBox.Instance!.SetTitle("Done!").SetMessage("Second").Show())
            .ShowQuestion("Yes", "No");
        host.Tap(Box + "/yesBtn");

        Assert.True(MessageBox.Instance.IsShown);
        Assert.Equal("Done!", MessageBox.Instance.ShownTitle);
        Assert.Equal("Second", MessageBox.Instance.ShownMessage);
        // The second showing is a plain one, so the buttons must also switch back from Yes and No
        // to OK.
        Assert.True(host.Find(Box + "/okBtn").ActiveSelf);
        Assert.False(host.Find(Box + "/yesBtn").ActiveSelf);
    }

    [Fact]
    public void AfterHideTheDefaultTextsComeBack()
    {
        using var host = BoxScene.Start();
        MessageBox.Instance!.SetTitle("Error!").SetMessage("No money").Show();
        host.Tap(Box + "/okBtn");
        // Shown again without setting any text, so what appears is the default and not the "No
        // money" of the showing before.
        MessageBox.Instance.Show();
        Assert.Equal("Title", MessageBox.Instance.ShownTitle);
        Assert.Equal("Message", MessageBox.Instance.ShownMessage);
    }

    [Fact]
    public void AfterGameOverCloseStaysInTheSceneAndOkReturnsToTheMenu()
    {
        using var host = BoxScene.Start();
        MessageBox.Instance!.SetTitle("Game Over!").SetMessage("...").GameOver();
        host.Tap(Box + "/closeBtn");
        Assert.Equal("Boxes", host.Scene.Name);
        Assert.False(MessageBox.Instance.IsShown);

        // This is a plain Show, yet OK leads to the menu: closing the box resets its texts but
        // keeps the game-over action for the next OK.
        MessageBox.Instance.Show();
        host.Tap(Box + "/okBtn");
        Assert.Equal("Menu", host.Scene.Name);
    }

    // The OK label of the table's "txtOK", in the menu's box (Continue without a save) and the game's.
    [Theory]
    [InlineData("EN", "Ok")]
    [InlineData("TR", "Ok")]
    [InlineData("DE", "Ok")]
    [InlineData("RU", "Ок")]
    [InlineData("IN", "ओके")]
    [InlineData("AR", "حسنًا")]
    public void TheOkButtonReadsTheTablesTextForIt(string langId, string expected)
    {
        using (var host = new HeadlessHost(GameScenes.Register))
        {
            // The language is stored before the menu loads. No record is stored, so tapping
            // Continue raises the error box whose OK label is read.
            host.Fakes.Preferences.SetString("LangID", langId);
            host.Load(MenuScene.Name);
            host.Frame();
            host.TapAt(host.Find("Canvas/MenuGridList/MenuContinue").RectTransform.WorldCenter);
            Assert.True(MessageBox.Instance!.IsShown);
            Assert.Equal(expected, OkLabel(host));
        }
        using (var host = GameSceneFixture.Start(langId: langId))
        {
            Boxes.Show("Title", "Message");
            host.Frame();
            host.RenderPng(Screens.Screens.File("box-ok-" + langId));
            Assert.Equal(expected, OkLabel(host));
        }
    }

    /// <summary>
    /// Reads the label from the button's children, so it works in both scenes whatever the text
    /// object is called.
    /// </summary>
    private static string OkLabel(HeadlessHost host) =>
        host.Find(Box + "/okBtn").GetComponentInChildren<Text>()!.Content;

    [Fact]
    public void TheInstanceBelongsToItsSceneAndTheOpenBoxBlocksTheGameBehindIt()
    {
        using var host = BoxScene.Start();
        var first = MessageBox.Instance;
        MessageBox.Instance!.Show();
        // TapAt returns the control that took the tap; null means that nothing at that point did
        // while the box was open.
        Assert.Null(host.TapAt(new System.Numerics.Vector2(100, 1800)));

        // The load is followed by a frame before the check. The scene loaded here has no box of
        // its own, so the static instance must be cleared and not left pointing at the old scene's
        // box.
        SceneManager.LoadScene("Menu");
        host.Frame();
        Assert.Null(MessageBox.Instance);
        Assert.NotNull(first);
    }
}
