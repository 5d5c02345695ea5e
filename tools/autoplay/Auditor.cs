using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Omnideck.Online.Cloud;
using Omnideck.Table.Poker;

namespace Omnideck.Autoplay;

/// <summary>
/// Watches a run: how long its steps take; whether the chips on show are the chips in store; that the balance moves by exactly what the
/// tables and the gifts say, and no stake takes it below zero; and, once the run has closed, that the pool in the database moved by the
/// jackpot's bets less its awards and the saved balance reads back as the one that was played to. Its referee judges each round.
/// </summary>
public sealed class Auditor
{
    /// <summary>The label takes in a change at the end of the step after it.</summary>
    private const int Grace = 3;

    private readonly Driver _driver;
    private readonly TextWriter _trouble;
    private int _stepsAstray;
    private bool _wasThinking;
    private long _lastBalance;

    /// <summary>The balance that what was asked for, reckoned as the player's record reckons it, comes to.</summary>
    private long _meant;

    /// <summary>The pool before the first change that the run asked of it, and what the changes asked since bring it to.</summary>
    private (long Before, long Meant)? _pool;

    /// <summary>Where the overall pool lies in the local database; null until the run has one.</summary>
    private string? _poolNode;

    public Auditor(Driver driver, TextWriter? trouble = null)
    {
        (_driver, _trouble, _lastBalance, _meant) = (driver, trouble ?? TextWriter.Null, driver.Balance, driver.Balance);
        driver.Stepped += Check;
        var ledger = driver.Run.Services.Get<ChipLedger>();
        ledger.BalanceAsked += change => _meant = UserController.Kept((decimal)_meant + change);
        ledger.PoolAsked += change => _pool = PoolSoFar() is (var before, var meant) ? (before, meant + change) : null;
        ledger.PoolBounded += (least, most) => _pool = PoolSoFar() is (var before, var meant) ? (before, Math.Clamp(meant, least, most)) : null;
        Referee = new Referee.Referee(driver, Count);
        Slots = new SlotWatch(driver, Count);
    }

    /// <summary>Judges each spin of the slot machine by its pay table.</summary>
    public SlotWatch Slots { get; }

    /// <summary>Judges each round by the game's rules.</summary>
    public Referee.Referee Referee { get; }

    public int Mismatches { get; private set; }

    public Timings Steps { get; } = new();

    /// <summary>The steps in which a computer player decided; null at a table without any.</summary>
    public Timings? Decisions { get; private set; }

    /// <summary>Closes the run, and reads what it left on the disk as the next start would.</summary>
    public void Finish()
    {
        Referee.Finish();
        var (balance, folder) = (_driver.Balance, _driver.Run.Settings.Folder ?? _driver.Run.DataFolder);
        var statistics = Statistics();
        _driver.Close();
        if (ReadSavedBalance(folder) is var saved && saved != balance)
        {
            Count($"The balance saved reads back as {saved?.ToString(CultureInfo.InvariantCulture) ?? "nothing"}, where the game held {balance}.");
        }

        var file = ReadSaved(folder);
        foreach (var (key, value) in statistics.Where(count => file?[count.Key]?.ToString() != count.Value))
        {
            Count($"The statistics saved read back {key} as {file?[key]?.ToString() ?? "nothing"}, where the game held {value}.");
        }

        if (_pool is (var before, var meant) && ReadPool() is var pool && pool != meant)
        {
            Count($"The jackpot went from {before} to {pool?.ToString(CultureInfo.InvariantCulture) ?? "nothing"}, where its bets and awards make {meant}.");
        }
    }

    /// <summary>The balance that the next start finds: a new player's where none was ever written, null where the one written is no number.</summary>
    private static long? ReadSavedBalance(string folder)
    {
        var money = ReadSaved(folder)?[PlayerPrefKey.UserMoney];
        if (money is null)
        {
            return GameSetting.DEFAULT_MONEY;
        }

        return long.TryParse(money.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    private static JsonNode? ReadSaved(string folder)
    {
        var path = Path.Combine(folder, "player.json");
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path)) : null;
    }

    /// <summary>The driven game's statistics as the run holds them, as their saved text reads.</summary>
    private Dictionary<string, string> Statistics()
    {
        var settings = _driver.Run.Settings;
        var prefix = StatController.Of(_driver.Game)?.ReporterName + "_";
        return settings.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary(
            key => key,
            key => settings.Get(key, int.MinValue) is var count and not int.MinValue ? count.ToString(CultureInfo.InvariantCulture) : settings.Get(key, ""));
    }

    private void Check(TimeSpan took)
    {
        Steps.Add(took);
        var isThinking = _driver.Scene is PokerGameController { IsComputerThinking: true };
        if (isThinking && !_wasThinking)
        {
            (Decisions ??= new()).Add(took);
        }

        _wasThinking = isThinking;

        // An open dialog or panel may be in the middle of handing chips over.
        var isAstray = _driver.Scene is { IsAtRest: true } scene
            && scene.ShownChips != _driver.Balance
            && !_driver.All<Mask>().Any(mask => new Offer(mask, default).IsOverlay);
        _stepsAstray = isAstray ? _stepsAstray + 1 : 0;
        Mismatches += _stepsAstray == Grace ? 1 : 0;

        var balance = _driver.Balance;
        if (balance != _meant)
        {
            Count($"In round {_driver.Rounds + 1} the balance came to {balance}, where what the table and the gifts asked for makes {_meant}.");
            _meant = balance;
        }

        // A balance that starts below zero is the player's; one that a table takes below zero, or lower still, is a bet that was not covered.
        Mismatches += balance < 0 && balance < _lastBalance ? 1 : 0;
        _lastBalance = balance;
    }

    private void Count(string mismatch)
    {
        Mismatches++;
        _trouble.WriteLine($"{_driver.Game}: {mismatch}");
    }

    /// <summary>The pool as it stood before the run first changed it, read the first time that it asks to. A database elsewhere goes unread.</summary>
    private (long Before, long Meant)? PoolSoFar() => _pool ?? (ReadPool() is { } pool ? (pool, pool) : null);

    private long? ReadPool()
    {
        var file = Path.Combine(_driver.Run.DataFolder, "cloud.db");
        _poolNode ??= _driver.Run.Services.Find<CloudDataConnector>() is { Database: SqliteCloudDatabase } connector
            ? connector.GetRef(JackpotController.CounterOf(ServerDataKey.Overall)).Text
            : null;
        if (_poolNode is null || !File.Exists(file))
        {
            return null;
        }

        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT whole FROM cloud_node WHERE path = $path";
        command.Parameters.AddWithValue("$path", _poolNode);
        return command.ExecuteScalar() is long value ? value : null;
    }
}
