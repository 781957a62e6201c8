/*
 * Assembles the playing scene in two stages: first the feature components on one shared object,
 * then the canvas with the screen, the panels and the boxes. Each panel builder receives the
 * component it serves and the screen's entry for that feature, looked up by name. Builders that
 * return fixed labels have them added to LangControl's MainUI. The steps that work on the canvas
 * as a whole come after the last box, when everything they act on exists.
 */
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
        // Added ahead of the feature components, which may need texts as soon as they wake, and
        // kept in a variable because the builders below add their labels to its MainUI.
        var langControl = shared.AddComponent<LangControl>();
        shared.AddComponent<Lang>();
        var game = shared.AddComponent<GameManager>();
        var value = shared.AddComponent<Value>();
        var tasks = shared.AddComponent<TaskControl>();
        var life = shared.AddComponent<LifeControl>();
        // Career components.
        var education = shared.AddComponent<EducationControl>();
        var skills = shared.AddComponent<SkillsControl>();
        var jobs = shared.AddComponent<JobControl>();
        var business = shared.AddComponent<BusinessControl>();
        // Market components.
        var stocks = shared.AddComponent<StockControl>();
        var graph = shared.AddComponent<GraphControl>();
        var news = shared.AddComponent<NewsControl>();
        var estate = shared.AddComponent<EstateControl>();
        var bank = shared.AddComponent<BankControl>();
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
        // Bound as scene listeners, these handlers survive RemoveAllListeners, which drops only
        // those bound from code.
        screen.NextButton.OnClick.AddSceneListener(game.Next);
        screen.MenuButton.OnClick.AddSceneListener(game.MainMenu);
        screen.BugReportButton.OnClick.AddSceneListener(game.BugReporting);
        langControl.MainUI.AddRange(screen.FixedLabels);

        // Feature panels share this holder, while the tutorial and the boxes go on the canvas
        // after it. That keeps them above any panel, whichever one is open.
        var panels = Ui.Fill(canvas, "Panels");
        LifePanel.Build(panels, life, screen.Feature("Life"));
        TargetsPanel.Build(panels, tasks, screen.Feature("Targets"));
        SupportPanel.Build(panels, support, screen.Feature("Support"));
        // Career panels.
        langControl.MainUI.AddRange(EducationPanel.Build(panels, education, screen.Feature("Edu")));
        langControl.MainUI.AddRange(JobPanel.Build(panels, jobs, screen.Feature("Jobs")));
        SkillsPanel.Build(panels, skills, screen.Feature("Skills"));
        BusinessPanel.Build(panels, business, screen.Feature("Business"));
        // Market panels.
        TradePanel.Build(panels, stocks, graph, screen.Feature("Trade"));
        NewsPanel.Build(panels, news, screen.Feature("News"));
        EstatePanel.Build(panels, estate, screen.Feature("RealEstate"));
        BankPanel.Build(panels, bank, screen.Feature("Bank"));
        // Channel panels.
        ChannelPanel.Build(panels, tube, screen.Feature("MyTube"));
        TutorialPanel.Build(canvas, tuts, screen.FeatureButtons.Select(b => b.GameObject).ToList());

        langControl.MainUI.AddRange(MessageBoxPanel.Build(canvas));
        // No labels are collected here: AdsBox receives its button and loading texts from the
        // caller each time it is shown.
        AdsBoxPanel.Build(canvas);
        OverlayKeys.Attach(canvas);
        // Has to follow the last builder, since objects added to the canvas later would not be
        // there when it is applied.
        RightToLeft.ApplyToScene(canvas);
        ServiceObjects.Build(scene, analytics);
    }
}
