using System.Globalization;
using System.Text.RegularExpressions;
using CsvHelper;

namespace Omnideck.Engine;

/// <summary>Texts by key and language. A key without a text stands for itself, so plain English needs no row.</summary>
/// <remarks>
/// A text may name a term, another key, as [Term], [Term|upper] or [Term|lower] (with its first letter in lower case, as within a sentence):
/// a thing that the felt, the rules and the panels all name is then written once, and reads one way wherever it is said.
/// A row whose key holds only numbered places and marks, as {0} : {1}, is a shape: it stands for every text of that shape with
/// whole numbers in its places, so that a figure made in code, such as odds, is written in each language's own way.
/// </remarks>
public sealed partial class Localization
{
    /// <summary>Terms may name terms, this deep.</summary>
    private const int DeepestTerm = 4;

    private readonly Dictionary<(string Language, string Key), string> _texts = [];

    private readonly List<(string Language, Regex Shape, string Text)> _shapes = [];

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

    public string this[string key] => _texts.TryGetValue((Language, key), out var text) ? WithTerms(text, DeepestTerm) : InShape(key);

    public string Format(string key, params object[] values) => string.Format(CultureInfo.InvariantCulture, this[key], values);

    [GeneratedRegex(@"^(\{\d\}|[^\p{L}{}])+$")]
    private static partial Regex ShapeKey();

    [GeneratedRegex(@"\\\{(\d)\}")]
    private static partial Regex Place();

    private string InShape(string key)
    {
        foreach (var (language, shape, text) in _shapes)
        {
            if (language == Language && shape.Match(key) is { Success: true } found)
            {
                return string.Format(CultureInfo.InvariantCulture, text, [.. found.Groups.Values.Skip(1).OrderBy(group => group.Name, StringComparer.Ordinal).Select(group => group.Value)]);
            }
        }

        return key;
    }

    [GeneratedRegex(@"\[(?<term>[^\[\]|]+)(\|(?<case>upper|lower))?\]")]
    private static partial Regex Term();

    private string WithTerms(string text, int depth) => depth == 0 || !text.Contains('[', StringComparison.Ordinal) ? text : Term().Replace(text, found =>
    {
        if (!_texts.TryGetValue((Language, found.Groups["term"].Value), out var term))
        {
            return found.Value;
        }

        term = WithTerms(term, depth - 1);
        return found.Groups["case"].Value switch
        {
            "upper" => term.ToUpperInvariant(),
            "lower" when term.Length > 0 => char.ToLowerInvariant(term[0]) + term[1..],
            _ => term,
        };
    });

    /// <summary>Adds a table whose first column holds the keys and whose other columns are headed by languages.</summary>
    public void Load(Stream table)
    {
        Version++;
        using var csv = CsvReader.Create(table);
        while (csv.Read())
        {
            for (var column = 1; column < csv.FieldCount; column++)
            {
                if (csv.IsEmpty(column))
                {
                    continue;
                }

                var (language, key, text) = (csv.Headers[column], csv.GetString(0), csv.GetString(column));
                _texts[(language, key)] = text;
                if (ShapeKey().IsMatch(key) && key.Contains("{0}", StringComparison.Ordinal))
                {
                    _shapes.Add((language, new Regex($"^{Place().Replace(Regex.Escape(key), @"(?<p$1>\d+)")}$"), text));
                }
            }
        }
    }
}
