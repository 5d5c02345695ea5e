using System.Text.Json;
using System.Text.Json.Nodes;

namespace Omnideck.Online.Cloud;

/// <summary>
/// What one database is owed: adds that it has not taken yet, kept while the game runs and, past its end, in a file for the next run.
/// They go to the database in batches, each numbered, so that a batch whose answer was lost is looked up rather than made twice.
/// Each entry of the file goes as the one batch of a writer of its own, whose name the entry carries: whichever run takes it up, and
/// however often, the database has it once, and nothing need be written to the file before it goes.
/// </summary>
/// <param name="file">
/// Where the adds that are still owed at the end wait for the next run now, if anywhere: it moves with the data folder, and once that
/// is gone with another put in its place, it lies beside that one's own under another name.
/// </param>
/// <param name="name">The file's own name, under which a start takes it up from its data folder.</param>
/// <param name="owner">Which database the adds are for, as the file names it; null for a database it cannot name.</param>
internal sealed class CloudLedger(Func<string>? file, string name, CloudLedger.Owner? owner, Action<string> report)
{
    private const string OwedKey = "owed";
    private const string UnsureKey = "unsure";
    private const string WriterKey = "writer";

    /// <summary>Whose batches these are: each run writes as another writer, and numbers its batches from 1.</summary>
    private readonly string _writer = Guid.NewGuid().ToString("N");

    /// <summary>What the file holds for other databases, left as it was read.</summary>
    private readonly List<JsonNode> _forOthers = [];

    /// <summary>Adds by node that the database has not been seen to take, those of the batch in doubt included.</summary>
    private readonly Dictionary<CloudPath, long> _owed = [];

    /// <summary>The entries taken up from the file that the database has not been seen to take, each as the one batch of its writer.</summary>
    private readonly List<Batch> _kept = [];
    private long _lastNumber;

    /// <summary>The batch being written, until its answer comes; then, if it failed, the batch in doubt.</summary>
    private Batch? _sent;

    /// <summary>A batch that may or may not have been made, the database's answer having been lost; it must be looked up before the next.</summary>
    private Batch? _unsure;

    /// <summary>Whether the file holds adds for this database that it must let go of once they are written.</summary>
    private bool _isInFile;

    /// <summary>The file is there but could not be read: nothing is written over it.</summary>
    private bool _isFileLeftAlone;

    /// <summary>What is owed has been kept for the next run, which makes it: no batch may begin after that.</summary>
    private bool _isHandedOn;

    /// <summary>The file has named a batch of this run's as in doubt, so the database must remember this run's batches for whoever reads it.</summary>
    private bool _isNamed;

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

    /// <summary>The entries taken up from the file that must be looked up before another batch is made, since an earlier run may have made them.</summary>
    public IReadOnlyList<Batch> Kept
    {
        get
        {
            lock (_owed)
            {
                return [.. _kept];
            }
        }
    }

    /// <summary>Whose batches this run's are.</summary>
    public string Writer => _writer;

    public void Owe(CloudPath path, long amount)
    {
        lock (_owed)
        {
            _owed[path] = _owed.GetValueOrDefault(path) + amount;
        }
    }

    /// <summary>
    /// Settles a batch in doubt or a kept entry, as the database has it: what it has not made is owed as before, and goes with the next
    /// batch. A kept entry's own batch in doubt is settled first, and what it made is owed by the entry no more.
    /// </summary>
    public void Resolve(Batch doubt, bool isMade)
    {
        lock (_owed)
        {
            if (_unsure == doubt)
            {
                _unsure = null;
                if (isMade)
                {
                    _kept.RemoveAll(doubt.Carries.Contains);
                    TakeOff(doubt.Amounts);
                    if (doubt.Within is { } entry)
                    {
                        Subtract(entry.Amounts, doubt.Amounts);
                    }
                }
            }
            else if (isMade && _kept.Remove(doubt))
            {
                if (_unsure?.Within == doubt)
                {
                    _unsure = null;
                }

                TakeOff(doubt.Amounts);
            }
        }
    }

    /// <summary>All that is owed, as the next batch to write, with the kept entries that it takes up; null when nothing is, or while a batch is still in doubt.</summary>
    public Batch? Next()
    {
        lock (_owed)
        {
            if (_owed.Count == 0 || _unsure is not null || _isHandedOn)
            {
                return null;
            }

            return _sent = new Batch(_writer, ++_lastNumber, new(_owed)) { Carries = [.. _kept] };
        }
    }

    /// <summary>The batch has been made: what it wrote is owed no more.</summary>
    public void Written(Batch batch)
    {
        lock (_owed)
        {
            _sent = null;
            _kept.RemoveAll(batch.Carries.Contains);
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

    /// <summary>
    /// Takes up the adds that an earlier run kept for this database. An entry of an earlier version has no writer of its own, and is
    /// given one in the file before it is taken up; where the file cannot be written, it is left there for a later run.
    /// </summary>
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
            List<JsonNode?> entries = kept is JsonArray list ? [.. list.Select(entry => entry?.DeepClone())] : [new JsonObject { [OwedKey] = kept?.DeepClone() }];
            var ours = new List<JsonObject>();
            foreach (var entry in entries.OfType<JsonNode>())
            {
                if (Owner.Of(entry) is { } theirs && theirs != owner)
                {
                    _forOthers.Add(entry);
                    report($"{place} keeps jackpot bets and awards for {theirs}, not for this run's database; they are left there for it.");
                    continue;
                }

                ours.Add(entry as JsonObject ?? throw new FormatException("An entry is not an object."));
            }

            Name(place, ours);
            var taken = new List<Batch>();
            Batch? unsure = null;
            foreach (var entry in ours)
            {
                var batch = new Batch(Text(entry, WriterKey), 1, Amounts(entry[OwedKey]));
                taken.Add(batch);
                if (entry[UnsureKey] is { } doubt)
                {
                    unsure = new Batch(Text(doubt, WriterKey), doubt["batch"]?.GetValue<long>() ?? throw new FormatException("A batch in doubt has no number."), Amounts(doubt[OwedKey]))
                    {
                        Within = batch,
                    };
                }
            }

            lock (_owed)
            {
                taken.ForEach(batch => Add(_owed, batch.Amounts));
                _kept.AddRange(taken);
                (_unsure, _isInFile) = (unsure, taken.Count > 0);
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

                Store(Entries());
                _isInFile = true;
                report(Path.GetFileName(place) == name
                    ? $"The cloud database has not taken all the jackpot's bets and awards; they are kept in {place} and written once it takes them."
                    : $"The cloud database has not taken all the jackpot's bets and awards; they are kept in {place}, beside the new data folder's own."
                        + $" No start looks for them there: a start on a data folder that holds the file as {name} writes them once the database takes them.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                report(Unkept(place, error));
            }
        }
    }

    /// <summary>
    /// What becomes of the adds owed at the end where the file cannot be written: the entries taken up from it at the start are still
    /// there as they were, and only the rest are lost. Called with <see cref="_owed"/> locked.
    /// </summary>
    private string Unkept(string place, Exception error)
    {
        var stillKept = _isInFile && !_isFileLeftAlone && _kept.Count > 0 && File.Exists(place);
        var rest = new Dictionary<CloudPath, long>(_owed);
        if (stillKept)
        {
            _kept.ForEach(kept => Subtract(rest, kept.Amounts));
        }

        return !stillKept ? $"The jackpot's bets and awards that the cloud database has not taken cannot be kept, so they are lost: {error.Message}"
            : rest.Count == 0 ? $"The jackpot's bets and awards that the cloud database has not taken are still kept in {place}, as they were at the start, and written once it takes them; the file cannot be written: {error.Message}"
            : $"Of the jackpot's bets and awards that the cloud database has not taken, those kept in {place} at the start are still kept there, and written once it takes them; the rest cannot be kept, so they are lost: {error.Message}";
    }

    /// <summary>
    /// Whether the database may forget this run's batches as it ends: none is in doubt, and no file names one. The run makes none
    /// from then on.
    /// </summary>
    public bool Forgets()
    {
        lock (_owed)
        {
            if (_isNamed || _lastNumber == 0 || _owed.Count > 0 || _unsure is not null || _sent is not null)
            {
                return false;
            }

            _isHandedOn = true;
            return true;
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

    private static void Subtract(Dictionary<CloudPath, long> from, Dictionary<CloudPath, long> amounts)
    {
        foreach (var (path, amount) in amounts)
        {
            if ((from[path] = from.GetValueOrDefault(path) - amount) == 0)
            {
                from.Remove(path);
            }
        }
    }

    private static string Text(JsonNode node, string key) => node[key]?.GetValue<string>() ?? throw new FormatException($"An entry has no {key}.");

    private static JsonObject Json(Dictionary<CloudPath, long> amounts) => new(amounts.Select(owed => KeyValuePair.Create(owed.Key.Text, (JsonNode?)owed.Value)));

    /// <summary>Called with <see cref="_owed"/> locked.</summary>
    private void TakeOff(Dictionary<CloudPath, long> written)
    {
        Subtract(_owed, written);
        if (_owed.Count == 0 && _isInFile && !_isFileLeftAlone)
        {
            try
            {
                Store([]);
                _isInFile = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                report($"{Place} cannot be removed, and what it kept is written already: {error.Message}");
            }
        }
    }

    /// <summary>
    /// What is owed, as the file's entries for this database: each kept entry not yet seen made as it was taken up, less what its batch
    /// in doubt made, and the rest as a new one, with this run's batch in doubt or on its way less the kept entries that it carries.
    /// Called with <see cref="_owed"/> locked.
    /// </summary>
    private List<JsonObject> Entries()
    {
        var (entries, rest) = (new List<JsonObject>(), new Dictionary<CloudPath, long>(_owed));
        foreach (var kept in _kept)
        {
            Subtract(rest, kept.Amounts);
            entries.Add(Entry(kept.Writer, kept.Amounts, _unsure?.Within == kept ? _unsure : null));
        }

        var ownDoubt = _unsure is { Within: null } ? _unsure : _sent;
        var ownPart = ownDoubt is null ? null : new Dictionary<CloudPath, long>(ownDoubt.Amounts);
        foreach (var carried in ownDoubt?.Carries ?? [])
        {
            Subtract(ownPart!, carried.Amounts);
        }

        if (rest.Count > 0 || ownPart is { Count: > 0 })
        {
            entries.Add(Entry(Guid.NewGuid().ToString("N"), rest, ownPart is { Count: > 0 } ? new Batch(ownDoubt!.Writer, ownDoubt.Number, ownPart) : null));
            _isNamed |= ownPart is { Count: > 0 };
        }

        return entries;
    }

    /// <summary>An earlier version knows nothing of writers or of a batch in doubt, and adds all that an entry owes, as it always did.</summary>
    private JsonObject Entry(string writer, Dictionary<CloudPath, long> owed, Batch? unsure)
    {
        var entry = owner?.Entry() ?? [];
        (entry[WriterKey], entry[OwedKey]) = (writer, Json(owed));
        if (unsure is not null)
        {
            entry[UnsureKey] = new JsonObject { [WriterKey] = unsure.Writer, ["batch"] = unsure.Number, [OwedKey] = Json(unsure.Amounts) };
        }

        return entry;
    }

    /// <summary>Gives the entries of an earlier version a writer each, in the file; those it cannot be written for are left there as they are.</summary>
    private void Name(string place, List<JsonObject> ours)
    {
        var unnamed = ours.Where(entry => entry[WriterKey] is null).ToList();
        if (unnamed.Count == 0)
        {
            return;
        }

        unnamed.ForEach(entry => entry[WriterKey] = Guid.NewGuid().ToString("N"));
        try
        {
            Store(ours);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unnamed.ForEach(entry => entry.Remove(WriterKey));
            ours.RemoveAll(unnamed.Contains);
            _forOthers.AddRange(unnamed);
            report($"The jackpot's bets and awards kept in {place} cannot be taken up, since the file cannot be written: {error.Message} They are left there for a later run.");
        }
    }

    /// <summary>Writes this database's entries to the file, beside what it holds for other databases; with neither, removes it.</summary>
    private void Store(List<JsonObject> ours)
    {
        var entries = new JsonArray([.. _forOthers.Select(entry => entry.DeepClone()), .. ours.Select(entry => entry.DeepClone())]);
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

    /// <summary>Adds written together, as the <paramref name="number"/>th batch of their writer. Each is itself, whatever it holds.</summary>
    public sealed class Batch(string writer, long number, Dictionary<CloudPath, long> amounts)
    {
        public string Writer => writer;

        public long Number => number;

        public Dictionary<CloudPath, long> Amounts => amounts;

        /// <summary>The kept entries whose adds it takes up, each noted as made in the same transaction.</summary>
        public IReadOnlyList<Batch> Carries { get; init; } = [];

        /// <summary>For a batch in doubt that a kept entry names: that entry, which owes its adds too.</summary>
        public Batch? Within { get; init; }
    }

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
