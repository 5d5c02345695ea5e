using System.Diagnostics;
using System.Text.Json.Nodes;
using Omnideck.Engine.Hosts;

namespace Omnideck.Autoplay;

/// <summary>Shows a driven run in the real window, and times its start, its drawing and a switch of game.</summary>
public sealed class WindowMeter : IDisposable
{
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
