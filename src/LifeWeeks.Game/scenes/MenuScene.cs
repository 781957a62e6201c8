/*
 * Puts the language components and MenuManager on one object, where the menu finds Lang, then
 * builds the screen and message box under a canvas, with the Escape and reading-direction steps
 * last because they act on the finished canvas.
 */
using EasyUI.Dialogs;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The "Menu" scene: text lookup first, then the menu, its screen and its message box.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build(Scene scene)
    {
        var shared = scene.CreateRoot("MenuManager");
        var langControl = shared.AddComponent<LangControl>();
        shared.AddComponent<Lang>();
        var menu = shared.AddComponent<MenuManager>();
        shared.AddComponent<FrameRateManager>();

        var canvas = scene.CreateRoot("Canvas");
        canvas.RectTransform.Stretch();
        langControl.MainUI.AddRange(MenuPanel.Build(canvas, menu));
        langControl.MainUI.AddRange(MessageBoxPanel.Build(canvas));
        OverlayKeys.Attach(canvas);
        RightToLeft.ApplyToScene(canvas);
    }
}
