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
    private readonly (int Width, int Height)? _playSize;

    /// <param name="size">The size in pixels that the game is played at, after the first table has been timed at the size it opens at.</param>
    public WindowMeter(Driver driver, DateTime started, (int Width, int Height)? size = null)
    {
        _window = new GameWindow(driver.Run, "Omnideck autoplay", ChipArt.Icon, lay: () => driver.WaitUntil(() => driver.Scene is not null), waitsForDisplay: false);
        _window.Draw();
        _firstFrameMs = (DateTime.Now - started).TotalMilliseconds;

        // Away to a table with another felt and back, so that the way back has its art to paint.
        var away = GameCatalog.Games.FirstOrDefault(game => game.Emblem.Felt != Edition.Current.Find(driver.Game)?.Emblem.Felt)?.Type;
        _switchMs = Math.Max(Switch(driver, away ?? driver.Game), Switch(driver, driver.Game));
        _playSize = size;
        if (size is { } played)
        {
            _window.Resize(played.Width, played.Height);
        }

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

    /// <summary>
    /// Leaves the table at rest and lets the window run it, in its own loop as the program does, and reports the share of a core
    /// that the process takes at each size, and covered by another window. A table that leaves its rest on the way is reported so.
    /// </summary>
    public void MeasureRest(Driver driver, JsonObject line)
    {
        // A new player's first changes are saved within seconds of the start, which is no part of a table at rest.
        driver.WaitUntil(() => driver.Scene is { IsAtRest: true } && !MyPlayerDataSaver.DidChange);
        var isResting = true;
        void Watch() => isResting &= driver.Scene is { IsAtRest: true };
        driver.Scene!.Attach(new EveryFrame(Watch));
        foreach (var (restWidth, restHeight) in _restSizes)
        {
            _window.Resize(restWidth, restHeight);
            line[$"restCorePercent{restWidth}x{restHeight}"] = CoreShare(_span);
        }

        using (_window.Cover())
        {
            line[$"restCorePercentCovered"] = CoreShare(_span);
        }

        var (width, height) = _playSize ?? _restSizes[0];
        _window.Resize(width, height);
        line["restHeld"] = isResting;
    }

    private double CoreShare(TimeSpan span)
    {
        _window.Play(_settle);
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        _window.Play(span);
        return Math.Round(100 * (Process.GetCurrentProcess().TotalProcessorTime - before) / span, 1);
    }

    private double Switch(Driver driver, GameType game)
    {
        var start = Stopwatch.GetTimestamp();
        MySceneManager.LoadSceneFromGameType(game);
        driver.Step();
        _window.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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
