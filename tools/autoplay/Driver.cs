using System.Diagnostics;
using Omnideck.Engine.Hosts;

namespace Omnideck.Autoplay;

/// <summary>How a driven run starts.</summary>
public sealed record DriverOptions(GameType Game)
{
    public int Seed { get; init; } = 1;

    public long? Balance { get; init; }

    public bool IsSingleEdition { get; init; }

    /// <summary>A folder that outlives the run; without it, a throw-away one is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Unless true, the player has already seen the change log and the guide, and has had the new-game award and the day's tickets.</summary>
    public bool IsNewPlayer { get; init; }

    public BuildSettings Settings { get; init; } = new();

    /// <summary>Where the run writes its debug log; without it, only trouble goes to standard error.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>Sets stored settings before the first scene.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>The real program, headless, stepped as fast as it will go and touched only through the pointer.</summary>
public sealed partial class Driver : IDisposable
{
    private static readonly DateTime _startDate = new(2030, 1, 15, 5, 0, 0, DateTimeKind.Utc);

    private readonly DriverOptions _options;
    private BaseGameScene? _table;
    private int _earlierRounds;

    public Driver(DriverOptions options)
    {
        _options = options;
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("omnideck-").FullName;
        Run = new Run(new RunOptions(folder) { Seed = options.Seed, StartDate = _startDate, Verbose = options.Log is not null, Errors = options.Log ?? Console.Error });
        PrepareSettings();
        Shell.Start(Run, options.Settings, new Edition(options.IsSingleEdition ? options.Game : GameType.OMNIDECK, GameCatalog.Games), options.Game);

        // A stored balance out of the record's bounds is brought within them as the first table opens: the run's play counts from there.
        UserController.GetInstance().UpdateMoney();
        StartBalance = Balance;
    }

    /// <summary>Raised after every step, with how long the step took.</summary>
    public event Action<TimeSpan>? Stepped;

    public Run Run { get; }

    public GameType Game => _options.Game;

    public BaseGameScene? Scene => Run.Stage.Scene as BaseGameScene;

    public long StartBalance { get; }

    public long Balance
    {
        get
        {
            Run.MakeCurrent();
            return UserController.GetInstance().Money;
        }
    }

    public long BalanceChange => Balance - StartBalance;

    /// <summary>Rounds of the driven game, over all visits to its table.</summary>
    public int Rounds => _earlierRounds + (_table?.RoundsPlayed ?? 0);

    /// <summary>Every text on the stage, in English and as its code set it.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    /// <summary>The active nodes of a type.</summary>
    public IEnumerable<T> All<T>()
        where T : Node => Run.Stage.Root.FindAll<T>().Where(node => node.ActiveInHierarchy);

    /// <summary>Scripts the next cards, written as in "As Kh 10d Jk".</summary>
    public Driver Stack(string cards)
    {
        Run.MakeCurrent();
        Array.ForEach(Card.Parse(cards), Luck.Current.Cards.Enqueue);
        return this;
    }

    /// <summary>Scripts the next dice, written as in "4 4 4".</summary>
    public Driver Roll(string dice)
    {
        Run.MakeCurrent();
        foreach (var die in dice.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Luck.Current.Dice.Enqueue(die is [>= '1' and <= '6' and var pips] ? pips - '0' : throw new FormatException($"\"{die}\" is not a side of a die."));
        }

        return this;
    }

    public void Step()
    {
        var start = Stopwatch.GetTimestamp();
        Run.Step();
        var took = Stopwatch.GetElapsedTime(start);

        // The database and background work answer between two steps, never later, so that a seed always gives the same run.
        Run.Services.Find<CloudDataConnector>()?.Database.Idle.Wait();
        Run.Background.Idle.Wait();
        if (Scene is { } scene && scene != _table && scene.Game == Game)
        {
            (_earlierRounds, _table) = (Rounds, scene);
        }

        Stepped?.Invoke(took);
    }

    public Driver Wait(float seconds)
    {
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            Step();
        }

        return this;
    }

    public Driver WaitUntil(Func<bool> condition)
    {
        Run.MakeCurrent();
        for (var step = 0; !condition(); step++)
        {
            Step();
            if (step > Patience)
            {
                throw new TimeoutException($"It never happened. On offer: {string.Join(", ", Offers().Select(offer => offer.Control.Caption))}.");
            }
        }

        return this;
    }

    public Driver Shot(string path, int width = 1600, int height = 900)
    {
        Snapshot.SavePng(Run, path, width, height);
        return this;
    }

    /// <summary>Ends the run as the program ends: what it holds is saved, and the data folder is left for a reader.</summary>
    public void Close() => Run.Dispose();

    public void Dispose()
    {
        Close();
        if (_options.DataFolder is null && Directory.Exists(Run.DataFolder))
        {
            Directory.Delete(Run.DataFolder, recursive: true);
        }
    }

    private void PrepareSettings()
    {
        if (_options.Balance is { } balance)
        {
            MyPlayerDataSaver.SetLong(PlayerPrefKey.UserMoney, balance);
        }

        if (!_options.IsNewPlayer)
        {
            MyPlayerDataSaver.SetInt(PlayerPrefKey.AppVersionCode, GameSetting.currentAppVersionCode);
            MyPlayerDataSaver.SetBool(PlayerPrefKey.PlayNewGame + GameSetting.currentAppVersionCode, true);
            MyPlayerDataSaver.SetBool(PlayerPrefKey.DidPlayOtherGame, true);
        }

        if (!_options.IsNewPlayer && !MyPlayerDataSaver.HasKey(PlayerPrefKey.SlotMachineLastTimeReceiveFreeTicket))
        {
            SlotMachineTimeCounter.SaveLastTimeReceive(Utility.VietnamNow());
            SlotMachineServer.IncreaseTicket(GameSetting.SLOT_MACHINE_DAILY_TICKET, isFree: true);
        }

        _options.Prepare?.Invoke();
    }
}
