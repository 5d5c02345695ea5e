using System.Diagnostics;
using System.Text.Json.Nodes;
using Omnideck.Autoplay;
using Omnideck.Engine.Hosts;

// The least that a table can cost: a window with one felt and sixty cards, twelve of them turning, drawn whole in every frame.
// Tables are measured against it in the same run, so that the figures say little about the machine and much about the tables.
const int Frames = 600;
const int Columns = 12;
const float DegreesPerFrame = 6;

var started = Process.GetCurrentProcess().StartTime;
var folder = Directory.CreateTempSubdirectory("omnideck-bare-");
try
{
    using var run = new Run(new RunOptions(folder.FullName));
    var cards = Enumerable.Range(0, 60).Select(card => new Sprite(new CardFace(card % 52))
    {
        Position = new Vector2(((card % Columns) - ((Columns - 1) / 2f)) * 120, 240 - (card / Columns * 120)),
    }).ToList();
    run.Stage.Scenes["Bare"] = () => new Node().With(new Sprite(new FeltArt(Color.Hex(0x1f6b45)))).With(cards);
    run.Stage.Load("Bare");
    run.Step();

    using var window = new GameWindow(run, "Bare window", ChipArt.Icon, waitsForDisplay: false) { DrawsWhole = true };
    window.Draw();
    var firstFrame = DateTime.Now - started;
    var draws = new Timings();
    for (var frame = 0; frame < Frames && !window.IsClosing; frame++)
    {
        window.TakeEvents();
        foreach (var card in cards.Where((_, index) => index % 5 == 0))
        {
            card.Angles = new Vector3(0, frame * DegreesPerFrame, 0);
        }

        run.Step();
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        draws.Add(Stopwatch.GetElapsedTime(start));
    }

    Console.WriteLine(new JsonObject
    {
        ["firstFrameMs"] = Math.Round(firstFrame.TotalMilliseconds),
        ["drawMedianMs"] = draws.Percentile(0.5),
        ["drawP99Ms"] = draws.Percentile(0.99),
    }.ToJsonString());
}
finally
{
    folder.Delete(recursive: true);
}
