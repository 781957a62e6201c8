using EasyUI.Dialogs;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The "Game" scene. The feature components share one object and find each other there; text lookup wakes
/// first. The screen, the panels, the tutorial and the two boxes are layered in that order, boxes on top.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    public static void Build(Scene scene)
    {
        var shared = scene.CreateRoot("GameManager");
        var langControl = shared.AddComponent<LangControl>();
        shared.AddComponent<Lang>();
        var game = shared.AddComponent<GameManager>();
        var value = shared.AddComponent<Value>();
        var tasks = shared.AddComponent<TaskControl>();
        var life = shared.AddComponent<LifeControl>();
        // Career components.
        // Market components.
        // Channel components.
        var tube = shared.AddComponent<TubeControl>();
        var tuts = shared.AddComponent<TutsControl>();
        shared.AddComponent<AdsManager>();
        var analytics = shared.AddComponent<AnalyticsControl>();
        var support = shared.AddComponent<SupportControl>();
        shared.AddComponent<FrameRateManager>();

        var canvas = scene.CreateRoot("Canvas");
        canvas.RectTransform.Stretch();
        var screen = GameScreenPanel.Build(canvas, value);
        screen.NextButton.OnClick.AddSceneListener(game.Next);
        screen.MenuButton.OnClick.AddSceneListener(game.MainMenu);
        screen.BugReportButton.OnClick.AddSceneListener(game.BugReporting);
        langControl.MainUI.AddRange(screen.FixedLabels);

        var panels = Ui.Fill(canvas, "Panels");
        LifePanel.Build(panels, life, screen.Feature("Life"));
        TargetsPanel.Build(panels, tasks, screen.Feature("Targets"));
        SupportPanel.Build(panels, support, screen.Feature("Support"));
        // Career panels.
        // Market panels.
        // Channel panels.
        ChannelPanel.Build(panels, tube, screen.Feature("MyTube"));
        TutorialPanel.Build(canvas, tuts, screen.FeatureButtons.Select(b => b.GameObject).ToList());

        MessageBoxPanel.Build(canvas);
        AdsBoxPanel.Build(canvas);
        EscapeCloser.Attach(canvas);
        RightToLeft.ApplyToScene(canvas);
        ServiceObjects.Build(scene, analytics);
    }
}
