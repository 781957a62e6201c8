using EasyUI.Dialogs;
using LifeWeeks.Engine;

namespace LifeWeeks.Tests.Shell;

/// <summary>A scene holding only the two boxes, as the game scene builds them.</summary>
internal static class BoxScene
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        SceneManager.Register("Menu", scene => scene.CreateRoot("Canvas"));
        host.Load("Boxes", scene =>
        {
            var canvas = scene.CreateRoot("Canvas");
            canvas.RectTransform.Stretch();
            MessageBoxPanel.Build(canvas);
            AdsBoxPanel.Build(canvas);
        });
        host.Frame();
        return host;
    }
}
