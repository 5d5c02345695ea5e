using System.Diagnostics;
using System.Text.Json.Nodes;
using Omnideck.Engine.Hosts;

namespace Omnideck.Autoplay;

/// <summary>Shows a driven run in the real window, and times its start, its drawing and a switch of game.</summary>
public sealed class WindowMeter : IDisposable
{
    /// <summary>The sizes of window, in pixels, at which a table at rest is measured.</summary>
    private static readonly (int Width, int Height)[] _restSizes = [(1280, 720), (2560, 1440)];

    /// <summary>How long a table is left after a resize before it is measured, and then how long it is measured.</summary>
    private static readonly TimeSpan _settle = TimeSpan.FromSeconds(3), _span = TimeSpan.FromSeconds(10);

    private readonly GameWindow _window;
    private readonly Timings _draws = new();
    private readonly double _firstFrameMs;
    private readonly double _switchMs;

    public WindowMeter(Driver driver, DateTime started)
    {
        _window = new GameWindow(driver.Run, "Omnideck autoplay", ChipArt.Icon, waitsForDisplay: false);
        driver.WaitUntil(() => driver.Scene is not null);
        _window.Draw();
        _firstFrameMs = (DateTime.Now - started).TotalMilliseconds;

        // Away to a table with another felt and back, so that the way back has its art to paint.
        var away = GameCatalog.Games.FirstOrDefault(game => game.Emblem.Felt != Edition.Current.Find(driver.Game)?.Emblem.Felt)?.Type;
        _switchMs = Math.Max(Switch(driver, away ?? driver.Game), Switch(driver, driver.Game));
        driver.Stepped += _ => Draw();
    }

    public void Report(JsonObject line)
    {
        line["drawMedianMs"] = _draws.Percentile(0.5);
        line["drawP99Ms"] = _draws.Percentile(0.99);
        line["firstFrameMs"] = Math.Round(_firstFrameMs);
        line["switchMs"] = Math.Round(_switchMs);
        line["memoryMb"] = Environment.WorkingSet >> 20;
    }

    public void Dispose() => _window.Dispose();

    /// <summary>Leaves the table as it stands, in real time as the program does, and reports the share of a core that it takes at each size.</summary>
    public void MeasureRest(Driver driver, JsonObject line)
    {
        var process = Process.GetCurrentProcess();
        foreach (var (width, height) in _restSizes)
        {
            _window.Resize(width, height);
            Idle(driver, _settle);
            process.Refresh();
            var before = process.TotalProcessorTime;
            Idle(driver, _span);
            process.Refresh();
            line[$"restCorePercent{width}x{height}"] = Math.Round(100 * (process.TotalProcessorTime - before) / _span, 1);
        }

        _window.Resize(_restSizes[0].Width, _restSizes[0].Height);
    }

    private double Switch(Driver driver, GameType game)
    {
        var start = Stopwatch.GetTimestamp();
        MySceneManager.LoadSceneFromGameType(game);
        driver.Step();
        _window.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Steps sixty times a second and draws after each, as the window does while nobody touches it.</summary>
    private void Idle(Driver driver, TimeSpan span)
    {
        var watch = Stopwatch.StartNew();
        long steps = 0;
        while (watch.Elapsed < span)
        {
            _window.TakeEvents();
            var due = (long)(watch.Elapsed.TotalSeconds * Clock.StepsPerSecond) + 1;
            if (steps < due)
            {
                for (; steps < due; steps++)
                {
                    driver.Run.Step();
                }

                _window.Draw();
            }

            var untilNextStep = (1000.0 * steps / Clock.StepsPerSecond) - watch.Elapsed.TotalMilliseconds;
            Thread.Sleep((int)Math.Ceiling(Math.Max(0, untilNextStep)));
        }
    }

    private void Draw()
    {
        _window.TakeEvents();
        if (_window.IsClosing)
        {
            throw new OperationCanceledException("The window was closed.");
        }

        var start = Stopwatch.GetTimestamp();
        if (_window.Draw())
        {
            _draws.Add(Stopwatch.GetElapsedTime(start));
        }
    }
}
