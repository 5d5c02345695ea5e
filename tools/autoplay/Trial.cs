using System.Text.Json.Nodes;

namespace Omnideck.Autoplay;

/// <summary>One game played from start to end, and the line that reports on it.</summary>
public sealed record Trial(DriverOptions Options)
{
    /// <summary>Steps that a choice is left standing when pictures are taken, so that the table can come to rest.</summary>
    private const int PoseTime = 70;

    public int Rounds { get; init; }

    public bool IsFrantic { get; init; }

    public string Cards { get; init; } = "";

    public string Dice { get; init; } = "";

    public string Presses { get; init; } = "";

    public string? ShotsFolder { get; init; }

    /// <summary>When the wait for the first table began, if the trial is played in the real window.</summary>
    public DateTime? WindowStart { get; init; }

    /// <summary>In the real window, whether the table is left at rest after the presses and what it costs is measured.</summary>
    public bool MeasuresRest { get; init; }

    /// <summary>The real window's size in pixels while the game is played, if not the size it opens at.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public static bool IsClean(JsonObject line) => ((string[])["errors", "stalls", "mismatches"]).All(count => (int?)line[count] == 0);

    public JsonObject Play(TextWriter trouble)
    {
        using var driver = new Driver(Options);
        using var window = WindowStart is { } started ? new WindowMeter(driver, started, WindowSize) : null;
        var auditor = new Auditor(driver, trouble);
        var (errors, stalls) = (0, 0);
        JsonObject? rest = null;
        try
        {
            if (!Play(driver, window, line => rest = line))
            {
                stalls++;
                trouble.WriteLine($"{Options.Game} stalled in round {driver.Rounds + 1}. On offer: {string.Join(", ", driver.Offers().Select(offer => offer.Control.Caption))}.");
            }
        }
        catch (Exception error)
        {
            errors++;
            trouble.WriteLine(error is TimeoutException or FormatException or OperationCanceledException ? error.Message : error);
        }

        var line = new JsonObject
        {
            ["game"] = $"{Options.Game}",
            ["seed"] = Options.Seed,
            ["rounds"] = driver.Rounds,
            ["balance"] = driver.Balance,
            ["balanceChange"] = driver.BalanceChange,
            ["errors"] = errors,
            ["stalls"] = stalls,
            ["mismatches"] = 0,
            ["stepP99Ms"] = auditor.Steps.Percentile(0.99),
        };
        if (auditor.Decisions is { } decisions)
        {
            (line["decisionP99Ms"], line["decisionMaxMs"]) = (decisions.Percentile(0.99), decisions.Percentile(1));
        }

        window?.Report(line);
        foreach (var (name, value) in rest ?? [])
        {
            line[name] = value?.DeepClone();
        }

        auditor.Finish();
        (line["mismatches"], line["judged"], line["spins"]) = (auditor.Mismatches, auditor.Referee.Judged, auditor.Slots.Spins);
        return line;
    }

    private bool Play(Driver driver, WindowMeter? window, Action<JsonObject> rested)
    {
        var photographer = ShotsFolder is null ? null : new Photographer(driver, ShotsFolder);
        driver.Stack(Cards).Roll(Dice);
        if (Presses.Length > 0)
        {
            foreach (var press in Presses.Split(',', StringSplitOptions.TrimEntries))
            {
                if (photographer is not null)
                {
                    driver.Reach(press.Split('=', '>')[0]);
                    photographer.AwaitRest();
                }

                driver.Click(press);
            }

            photographer?.AwaitRest();
            if (!driver.All<ModalPanel>().Any(panel => panel.IsOpen && panel.Parent?.Name == GameSetting.FUNCTION_CANVAS_NAME))
            {
                driver.Press("");
            }
        }

        if (MeasuresRest && window is not null)
        {
            var line = new JsonObject();
            window.MeasureRest(driver, line);
            rested(line);
        }

        var isOver = new RandomPlayer(driver, Options.Seed, IsFrantic) { Thinking = photographer is null ? null : PoseTime }.Play(Rounds);
        photographer?.AwaitRest();
        return isOver;
    }
}
