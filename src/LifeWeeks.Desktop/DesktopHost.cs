using System.Diagnostics;
using LifeWeeks.Engine;

namespace LifeWeeks.Desktop;

/// <summary>
/// The desktop frame loop: input, one engine frame (which draws only when something changed) and presenting.
/// A game that paces its own frames lifts the engine's cap and is not waited for twice; otherwise the host
/// sleeps out the rest of the frame, so an idle window costs next to nothing either way.
/// </summary>
public sealed class DesktopHost
{
    private const int DefaultFrameRate = 60;
    private const int UncappedAbove = 1000;
    // Five seconds in, or halfway through a counted run: the splash, the menu's first picture and the
    // runtime's warming up are behind, so what follows is the idle cost.
    private const int IdleSampleFrame = 300;
    private long _idleSampleFrame = IdleSampleFrame;

    private readonly GameWindow _window;
    private readonly FramePresenter _presenter;
    private readonly GameLoop _loop;
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private readonly FrameIntervals _intervals = new();
    private (TimeSpan Wall, TimeSpan Cpu)? _idleStart;

    public DesktopHost(GameWindow window, FramePresenter presenter, GameLoop loop)
    {
        _window = window;
        _presenter = presenter;
        _loop = loop;
        _loop.Draw = scene => _presenter.Render(scene, _window.Width, _window.Height);
    }

    public long Frames { get; private set; }

    /// <summary>Times the cached picture was put back on screen because the window's picture was damaged.</summary>
    public long Represented { get; private set; }

    /// <summary>Runs until the window closes, the game quits, or <paramref name="frameLimit"/> frames have run.</summary>
    public void Run(int? frameLimit)
    {
        if (frameLimit is { } frames)
            _idleSampleFrame = Math.Max(IdleSampleFrame, frames / 2);
        while (!_window.CloseRequested && !Application.IsQuitRequested)
        {
            var start = Platform.Clock.RealtimeSinceStartup;
            if (_idleStart != null)
                _intervals.Note(start);
            if (_window.Resized)
                _loop.Invalidate();
            var changed = _window.StateChanged();
            if (changed)
                Application.SetPaused(_window.IsMinimized);
            var uncovered = changed | _window.Damaged(start);
            _window.CollectInput(_loop);
            _loop.RunFrame();
            Frames++;
            if (Frames == _idleSampleFrame)
                _idleStart = (_wall.Elapsed, Process.GetCurrentProcess().TotalProcessorTime);
            if (frameLimit is { } limit && Frames >= limit)
                return;
            PresentOrPoll(uncovered, start);
            KeepCap(start);
        }
    }

    /// <summary>One line for the log: how much was drawn and what an idle frame cost.</summary>
    public string Summary()
    {
        var line = $"LifeWeeks: {Frames} frames run, {_presenter.FramesDrawn} drawn, {_presenter.TexturesUploaded} textures uploaded, {_presenter.Presented} presented, {_window.Taps} taps, {_window.KeyPresses} keys, {Represented} put back after damage";
        if (_idleStart is { } idle && _wall.Elapsed > idle.Wall)
        {
            var cpu = Process.GetCurrentProcess().TotalProcessorTime - idle.Cpu;
            var share = 100 * cpu.TotalSeconds / (_wall.Elapsed - idle.Wall).TotalSeconds;
            line += $"; after frame {_idleSampleFrame}: {share:0.0}% of one core";
            if (_intervals.Count > 0)
                line += $", median frame interval {_intervals.MedianMilliseconds():0.00} ms";
        }
        return line;
    }

    /// <summary>
    /// A new picture goes on screen at once; an unchanged one only again when the window's picture was damaged
    /// (uncovered, restored, moved, resized, focused). Presenting costs real work on software GL, so an idle,
    /// undamaged window presents nothing, and a damaged one only puts the cached picture back.
    /// </summary>
    private void PresentOrPoll(bool uncovered, double now)
    {
        if (_presenter.NeedsPresent || uncovered)
        {
            _presenter.Present();
            _window.Presented(now);
            if (!_presenter.WasNew)
                Represented++;
        }
        else
            GameWindow.Poll();
    }

    private static void KeepCap(double frameStart)
    {
        var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;
        if (rate > UncappedAbove)
            return;
        var clock = Platform.Clock;
        var deadline = frameStart + 1.0 / rate;
        if (clock.WaitsPrecisely)
            clock.WaitUntil(deadline);
        else
            clock.Sleep(TimeSpan.FromSeconds(deadline - clock.RealtimeSinceStartup));
    }
}
