using System.Globalization;
using System.Text.Json;

namespace Omnideck.Engine.Storage;

/// <summary>What the player's device remembers: under each key one int, float or text. A read of another kind yields its default.</summary>
public sealed class SettingsStore : IDisposable
{
    /// <summary>Read every frame, so kept unsorted; the file has the keys in order all the same.</summary>
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly SaveFile _file;

    /// <exception cref="StartupException">The folder is in use, or its file cannot be read.</exception>
    public SettingsStore(string folder, Log log)
    {
        const string Name = "player.json";
        DataFolder = new DataFolder(folder, $"{Name}.lock", log);
        _file = new SaveFile(DataFolder, Name, log);
        try
        {
            foreach (var (key, value) in _file.Load(Parse) ?? [])
            {
                _values[key] = value;
            }
        }
        catch (StartupException)
        {
            DataFolder.Dispose();
            throw;
        }
    }

    /// <summary>The data folder in use, through which every file kept in it is opened.</summary>
    public DataFolder DataFolder { get; }

    /// <summary>Whether the player's progress is not reaching the device at present.</summary>
    public bool CannotSave => _file.IsFailing;

    /// <summary>Where the data folder in use is now, for other files kept in it; null once it is gone and another stands in its place.</summary>
    public string? Folder => DataFolder.Now;

    /// <summary>Where the player's progress is saved since the data folder was moved, or another took its place; null while neither.</summary>
    public string? SavedElsewhere => _file.Elsewhere;

    /// <summary>Whether another folder stands at the data folder's path, which the saves leave alone.</summary>
    public bool IsFolderReplaced => _file.IsReplaced;

    /// <summary>The data folder, for a short while after it was made again because it had been deleted during play.</summary>
    public string? FolderMadeAgainLately => DataFolder.MadeAgainLately;

    /// <summary>The platform's per-user data folder for a program.</summary>
    public static string DefaultFolder(string program) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        program);

    public int Get(string key, int fallback) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public float Get(string key, float fallback) => _values.GetValueOrDefault(key) is float value ? value : fallback;

    public string Get(string key, string fallback) => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A 64-bit whole number, kept as its decimal text; one written as a JSON number is read too.</summary>
    /// <remarks>An int is another kind and yields the default. Anything else that is no whole number is reported, and the file is kept as it was read.</remarks>
    public long Get(string key, long fallback)
    {
        const NumberStyles Whole = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
        switch (_values.GetValueOrDefault(key))
        {
            case null or int:
                return fallback;
            case string text when long.TryParse(text, Whole, CultureInfo.InvariantCulture, out var value):
                return value;
            case JsonElement { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var value):
                return value;
            case var other:
                _file.KeepACopy($"{key} holds {Written(other)}, which is not a whole number, so {fallback} is used");

                // Written as it is used, so that the next start reads it without a word.
                Set(key, fallback);
                Save();
                return fallback;
        }
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    public IEnumerable<string> Keys => _values.Keys;

    /// <returns>Whether the key held anything else, which a save would have to write.</returns>
    public bool Set(string key, int value) => Store(key, value);

    public bool Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0f);

    public bool Set(string key, string value) => Store(key, value);

    public bool Set(string key, long value) => Store(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes the values as they are now to the device, without holding up the frame.</summary>
    public void Save()
    {
        var values = InOrder();
        _file.Write(() => Serialize(values));
    }

    /// <summary>Makes the last save, and tells in one line if it fails; <see cref="CannotSave"/> then stays true.</summary>
    public void Dispose()
    {
        var values = InOrder();
        using (DataFolder)
        {
            _file.Close(() => Serialize(values));
        }
    }

    private KeyValuePair<string, object>[] InOrder()
    {
        var values = _values.ToArray();
        Array.Sort(values, static (one, other) => string.CompareOrdinal(one.Key, other.Key));
        return values;
    }

    private bool Store(string key, object value)
    {
        if (_values.TryGetValue(key, out var held) && IsSame(held, value))
        {
            return false;
        }

        _values[key] = value;
        return true;
    }

    /// <summary>Floats bit for bit, since -0 is written apart from 0.</summary>
    private static bool IsSame(object held, object value) => (held, value) is (float was, float now)
        ? BitConverter.SingleToInt32Bits(was) == BitConverter.SingleToInt32Bits(now)
        : held.Equals(value);

    private static List<(string Key, object Value)> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(new MemoryStream(json));
        return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, ValueOf(entry.Value)))];
    }

    /// <summary>A value of no known kind is kept as it stands, to be written back.</summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString() ?? "",
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.GetRawText().Contains('.') && float.IsFinite(element.GetSingle()) => element.GetSingle(),
        _ => element.Clone(),
    };

    private static string Written(object value) => value switch
    {
        string text => $"\"{JsonEncodedText.Encode(text)}\"",
        int whole => whole.ToString(CultureInfo.InvariantCulture),

        // The decimal point is what tells a float from an int in the file.
        float fraction => fraction.ToString("0.0########e0", CultureInfo.InvariantCulture),
        _ => ((JsonElement)value).GetRawText(),
    };

    private static byte[] Serialize(KeyValuePair<string, object>[] values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(Written(value));
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }
}
