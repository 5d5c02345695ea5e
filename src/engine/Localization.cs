using System.Globalization;
using CsvHelper;

namespace Omnideck.Engine;

/// <summary>Texts by key and language. A key without a text stands for itself, so plain English needs no row.</summary>
public sealed class Localization
{
    private readonly Dictionary<(string Language, string Key), string> _texts = [];

    public string Language
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = "English";

    /// <summary>Changes with the language and with each table added, so that a text looked up once can be kept until then.</summary>
    public int Version { get; private set; }

    public string this[string key] => _texts.GetValueOrDefault((Language, key), key);

    public string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, this[key], values);

    /// <summary>Adds a table whose first column holds the keys and whose other columns are headed by languages.</summary>
    public void Load(Stream table)
    {
        Version++;
        using var csv = CsvReader.Create(table);
        while (csv.Read())
        {
            for (var column = 1; column < csv.FieldCount; column++)
            {
                if (!csv.IsEmpty(column))
                {
                    _texts[(csv.Headers[column], csv.GetString(0))] = csv.GetString(column);
                }
            }
        }
    }
}
