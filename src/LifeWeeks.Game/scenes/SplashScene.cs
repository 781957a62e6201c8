/*
 * Assembles the opening scene from a background, a glow, a logo and a title, then adds the
 * component that takes over from there. It has no Lang, so its one text is a literal.
 */
using System.Numerics;
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The first scene: the game's name on a calm background while the language is chosen.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.RectTransform.Stretch();
        Ui.Box(canvas, Theme.PrimaryDark);
        var glow = Ui.Place(canvas, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(760, 760));
        // The radius is half of the 760 side, which makes the square a circle.
        Ui.Box(glow, Color.White.WithAlpha(0.12f), 380).RaycastTarget = false;
        Ui.Icon(Ui.Place(canvas, "Logo", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(300, 300)), "Icons/Logo");
        Ui.Label(Ui.Place(canvas, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(900, 160)),
            "LifeWeeks", 110, Theme.OnPrimary, bold: true);
        canvas.AddComponent<SplashScreen>();
    }
}
