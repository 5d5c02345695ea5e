using System.Text.Json;
using System.Text.Json.Nodes;

namespace Omnideck.Online.Cloud;

/// <summary>
/// What one database is owed: adds that it has not taken yet, kept while the game runs and, past its end, in a file for the next run.
/// They go to the database in batches, each numbered, so that a batch whose answer was lost is looked up rather than made twice.
/// </summary>
/// <param name="file">Where the adds that are still owed at the end wait for the next run now, if anywhere: it moves with the data folder.</param>
/// <param name="owner">Which database the adds are for, as the file names it; null for a database it cannot name.</param>
internal sealed class CloudLedger(Func<string>? file, CloudLedger.Owner? owner, Action<string> report)
{
    private const string OwedKey = "owed";
    private const string UnsureKey = "unsure";

    /// <summary>Whose batches these are: each run writes as another writer, and numbers its batches from 1.</summary>
    private readonly string _writer = Guid.NewGuid().ToString("N");

    /// <summary>What the file holds for other databases, left as it was read.</summary>
    private readonly List<JsonNode> _forOthers = [];

    /// <summary>Adds by node that the database has not been seen to take, those of the batch in doubt included.</summary>
    private readonly Dictionary<CloudPath, long> _owed = [];
    private long _lastNumber;

    /// <summary>The batch being written, until its answer comes; then, if it failed, the batch in doubt. The file names it as in doubt meanwhile.</summary>
    private Batch? _sent;

    /// <summary>A batch that may or may not have been made, the database's answer having been lost; it must be looked up before the next.</summary>
    private Batch? _unsure;

    /// <summary>Whether the file holds adds for this database that it must let go of once they are written.</summary>
    private bool _isInFile;

    /// <summary>The file is there but could not be read: nothing is written over it.</summary>
    private bool _isFileLeftAlone;

    /// <summary>What is owed has been kept for the next run, which makes it: no batch may begin after that.</summary>
    private bool _isHandedOn;

    private string? Place => file?.Invoke();

    public bool IsOwing
    {
        get
        {
            lock (_owed)
            {
                return _owed.Count > 0;
            }
        }
    }

    /// <summary>The batch that must be looked up before another is made, if any.</summary>
    public Batch? Unsure
    {
        get
        {
            lock (_owed)
            {
                return _unsure;
            }
        }
    }

    public void Owe(CloudPath path, long amount)
    {
        lock (_owed)
        {
            _owed[path] = _owed.GetValueOrDefault(path) + amount;
        }
    }

    /// <summary>Settles the batch in doubt, as the database has it: a batch that it has not made is owed as before, and goes with the next.</summary>
    public void Resolve(Batch unsure, bool isMade)
    {
        lock (_owed)
        {
            if (_unsure == unsure)
            {
                _unsure = null;
                if (isMade)
                {
                    TakeOff(unsure.Amounts);
                }
            }
        }
    }

    /// <summary>
    /// All that is owed, as the next batch to write; null when nothing is, or while a batch is still in doubt. Where the file holds some
    /// of it, the file names the batch as in doubt before it goes, so that whatever becomes of this run the next one looks it up first.
    /// </summary>
    public Batch? Next()
    {
        lock (_owed)
        {
            if (_owed.Count == 0 || _unsure is not null || _isHandedOn)
            {
                return null;
            }

            _sent = new Batch(_writer, ++_lastNumber, new(_owed));
            if (_isInFile && !_isFileLeftAlone)
            {
                try
                {
                    Store();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // The file holds what it held, as the end finds it; the batch goes all the same.
                }
            }

            return _sent;
        }
    }

    /// <summary>The batch has been made: what it wrote is owed no more.</summary>
    public void Written(Batch batch)
    {
        lock (_owed)
        {
            _sent = null;
            TakeOff(batch.Amounts);
        }
    }

    /// <summary>The batch failed, perhaps after the database made it: it is in doubt until the next batch looks it up.</summary>
    public void Failed(Batch batch)
    {
        lock (_owed)
        {
            _sent = null;
            _unsure = batch;
        }
    }

    /// <summary>Takes up the adds that an earlier run kept for this database.</summary>
    public void TakeUp()
    {
        if (Place is not { } place || !File.Exists(place))
        {
            return;
        }

        try
        {
            // A file of an earlier version holds the adds alone, and says nothing of their database.
            var kept = JsonNode.Parse(File.ReadAllText(place));
            JsonNode?[] entries = kept is JsonArray list ? [.. list] : [new JsonObject { [OwedKey] = kept?.DeepClone() }];
            var ours = new Dictionary<CloudPath, long>();
            Batch? unsure = null;
            foreach (var entry in entries)
            {
                if (Owner.Of(entry) is { } theirs && theirs != owner)
                {
                    _forOthers.Add(entry!.DeepClone());
                    report($"{place} keeps jackpot bets and awards for {theirs}, not for this run's database; they are left there for it.");
                    continue;
                }

                Add(ours, Amounts(entry?[OwedKey]));
                if (entry?[UnsureKey] is { } doubt)
                {
                    unsure = new Batch(
                        doubt["writer"]?.GetValue<string>() ?? throw new FormatException("A batch in doubt names no writer."),
                        doubt["batch"]?.GetValue<long>() ?? throw new FormatException("A batch in doubt has no number."),
                        Amounts(doubt[OwedKey]));
                }
            }

            lock (_owed)
            {
                Add(_owed, ours);
                (_unsure, _isInFile) = (unsure, ours.Count > 0);
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            SetAside(error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LeaveAlone(error);
        }
    }

    /// <summary>Keeps what is still owed for the next run; a batch still on its way is kept as one in doubt.</summary>
    public void Keep()
    {
        if (Place is not { } place)
        {
            return;
        }

        lock (_owed)
        {
            _isHandedOn = true;
            if (_owed.Count == 0)
            {
                return;
            }

            try
            {
                if (_isFileLeftAlone)
                {
                    throw new IOException($"{place} could not be read at the start, and is not written over.");
                }

                Store();
                _isInFile = true;
                report($"The cloud database has not taken all the jackpot's bets and awards; they are kept in {place} and written once it takes them.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                report($"The jackpot's bets and awards that the cloud database has not taken cannot be kept, so they are lost: {error.Message}");
            }
        }
    }

    private static Dictionary<CloudPath, long> Amounts(JsonNode? owed)
    {
        var amounts = new Dictionary<CloudPath, long>();
        foreach (var (text, amount) in owed?.Deserialize<Dictionary<string, long>>() ?? [])
        {
            var words = text.Split(CloudPath.Separator);
            amounts[CloudPath.Root(words[0]).Child(words[1..])] = amount;
        }

        return amounts;
    }

    private static void Add(Dictionary<CloudPath, long> sum, Dictionary<CloudPath, long> amounts)
    {
        foreach (var (path, amount) in amounts)
        {
            sum[path] = sum.GetValueOrDefault(path) + amount;
        }
    }

    private static JsonObject Json(Dictionary<CloudPath, long> amounts) => new(amounts.Select(owed => KeyValuePair.Create(owed.Key.Text, (JsonNode?)owed.Value)));

    /// <summary>Called with <see cref="_owed"/> locked.</summary>
    private void TakeOff(Dictionary<CloudPath, long> written)
    {
        foreach (var (path, amount) in written)
        {
            if ((_owed[path] = _owed.GetValueOrDefault(path) - amount) == 0)
            {
                _owed.Remove(path);
            }
        }

        if (_owed.Count == 0 && _isInFile && !_isFileLeftAlone)
        {
            try
            {
                Store();
                _isInFile = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                report($"{Place} cannot be removed, and what it kept is written already: {error.Message}");
            }
        }
    }

    /// <summary>Writes what is owed to the file, beside what it holds for other databases; with neither, removes it. Called with <see cref="_owed"/> locked.</summary>
    private void Store()
    {
        var entries = new JsonArray([.. _forOthers.Select(entry => entry.DeepClone())]);
        if (_owed.Count > 0)
        {
            // An earlier version knows nothing of a batch in doubt, and adds all that is owed, as it always did.
            var entry = owner?.Entry() ?? [];
            entry[OwedKey] = Json(_owed);
            if ((_unsure ?? _sent) is { } unsure)
            {
                entry[UnsureKey] = new JsonObject { ["writer"] = unsure.Writer, ["batch"] = unsure.Number, [OwedKey] = Json(unsure.Amounts) };
            }

            entries.Add(entry);
        }

        var place = Place!;
        if (entries.Count == 0)
        {
            File.Delete(place);
            return;
        }

        var temporary = place + ".new";
        File.WriteAllText(temporary, entries.ToJsonString());
        File.Move(temporary, place, overwrite: true);
    }

    /// <summary>A file that cannot be understood is kept aside as it is, where nothing written later replaces it.</summary>
    private void SetAside(Exception error)
    {
        var place = Place!;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{place}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(place, aside);
            report($"The jackpot's bets and awards kept in {place} cannot be read ({error.Message}); the file is set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
        {
            LeaveAlone(error);
        }
    }

    /// <summary>A file that cannot be read is left where it is, so that a later run may read it.</summary>
    private void LeaveAlone(Exception error)
    {
        _isFileLeftAlone = true;
        report($"The jackpot's bets and awards kept in {Place} cannot be read, and are left there: {error.Message}");
    }

    /// <summary>Adds written together, as the <paramref name="Number"/>th batch of their writer.</summary>
    public sealed record Batch(string Writer, long Number, Dictionary<CloudPath, long> Amounts);

    /// <summary>A database as the file names it: a server's host, port and database, never a password or the rest of its settings; or a local file by name.</summary>
    public sealed record Owner(string? Host, int Port, string? Database, string? File)
    {
        public static Owner Server(string host, int port, string database) => new(host, port, database, null);

        public static Owner Local(string name) => new(null, 0, null, name);

        /// <summary>The database that an entry names; null where it names none.</summary>
        public static Owner? Of(JsonNode? entry) =>
            entry is not JsonObject ? null
            : entry["file"]?.GetValue<string>() is { } name ? Local(name)
            : entry["host"]?.GetValue<string>() is { } host ? Server(host, entry["port"]?.GetValue<int>() ?? 0, entry["database"]?.GetValue<string>() ?? "")
            : null;

        public override string ToString() => File ?? $"the database {Database} at {Host}:{Port}";

        public JsonObject Entry() => File is { } name ? new() { ["file"] = name } : new() { ["host"] = Host, ["port"] = Port, ["database"] = Database };
    }
}
