/*
 * Starts the desktop game and turns the outcome into a process exit code. Main settles the options
 * and ads, probes the display and opens the window, then hands over to Run, which loads the first
 * scene and drives the host. A startup failure goes through Fail to standard error and ends Main
 * early, with 2 for bad options and 1 for a display or window problem.
 */
using LifeWeeks.Engine;
using LifeWeeks.Engine.Render;
using LifeWeeks.Game;

namespace LifeWeeks.Desktop;

public static class Program
{
    private const int StartWidth = 540;
    private const int StartHeight = 960;

    public static int Main(string[] args)
    {
        Platform.Product = DesktopProduct.Identity;
        var options = HostOptions.Parse(args, out var error);
        if (options == null)
            return Fail($"LifeWeeks: {error}", 2);
        if (!AdsOption.TryRead(options.Arguments, Environment.GetEnvironmentVariable, out var ads, out error))
            return Fail($"LifeWeeks: {error}", 2);
        AdsOption.Install(ads);
        if (DisplayProbe.Problem() is { } problem)
            return Fail($"LifeWeeks: cannot open a window: {problem}", 1);
        var window = OpenWindow(out var reason);
        if (window == null)
            return Fail($"LifeWeeks: cannot open a window: {reason}", 1);
        // Copy and paste reach the system's clipboard, which the window library serves once the window is open.
        Platform.Clipboard = new RaylibClipboard();
        // Run disposes its presenter on return, so that happens before the window is disposed.
        using (window)
            return Run(window, options);
    }

    private static int Run(GameWindow window, HostOptions options)
    {
        using var presenter = new FramePresenter(new SceneRenderer());
        var loop = new GameLoop();
        var host = new DesktopHost(window, presenter, loop);
        GameScenes.Register();
        SceneManager.LoadSceneNow(GameScenes.First);
        host.Run(options.Frames);
        var code = 0;
        // A failed screenshot only turns the exit code into 1; the summary and scene reset still
        // run.
        if (options.Screenshot is { } file && !presenter.Screenshot(file))
            code = Fail($"LifeWeeks: could not write the window's picture to {file}", 1);
        Console.Error.WriteLine(host.Summary());
        SceneManager.Reset();
        return code;
    }

    private static GameWindow? OpenWindow(out string reason)
    {
        // Stands when Open gives null without throwing; the catch replaces it.
        reason = "the display refused it";
        try
        {
            return GameWindow.Open(StartWidth, StartHeight, "LifeWeeks");
        }
        catch (DllNotFoundException e)
        {
            // Loader messages can span several lines, so only the first is kept.
            reason = $"the window library could not be loaded ({e.Message.Split('\n')[0]})";
            return null;
        }
    }

    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine(message);
        return code;
    }
}
