namespace Omnideck.Online.Cloud;

/// <summary>A node of the cloud tree, named by the words on the way down to it.</summary>
public readonly record struct CloudPath
{
    public const char Separator = '/';

    private CloudPath(string text) => Text = text;

    public string Text { get; }

    public static CloudPath Root(string word) => new(Checked(word));

    /// <summary>Turns any text into a single valid word, and different texts into different words.</summary>
    public static string Encode(string text) =>
        "k" + string.Concat(text.Select(character => char.IsAsciiLetterOrDigit(character) ? $"{character}" : $"%{(int)character:X4}"));

    public static bool IsWord(string text) => text.Length > 0 && !text.Contains(Separator);

    public CloudPath Child(params IEnumerable<string> words) => new(string.Join(Separator, words.Select(Checked).Prepend(Text)));

    /// <summary>Whether a change to one of the two nodes can change the other.</summary>
    public bool Overlaps(CloudPath other) => this == other || IsAbove(other) || other.IsAbove(this);

    public override string ToString() => Text;

    internal IEnumerable<string> Ancestors()
    {
        for (var end = Text.LastIndexOf(Separator); end > 0; end = Text.LastIndexOf(Separator, end - 1))
        {
            yield return Text[..end];
        }
    }

    private static string Checked(string word) => IsWord(word) ? word : throw new ArgumentException($"\"{word}\" is not a word of a path.");

    private bool IsAbove(CloudPath other) => other.Text.StartsWith(Text + Separator, StringComparison.Ordinal);
}
