namespace Omnideck.Engine.Drawing;

/// <summary>Text broken into lines and measured.</summary>
internal sealed record TextBlock(string Lines, TextStyle Style, Vector2 Size) : Picture(Size)
{
    /// <summary>Wraps at <paramref name="room"/>'s width if asked to, then shrinks the text until it fits the room.</summary>
    public static TextBlock Set(string text, TextStyle style, Vector2 room, bool wraps)
    {
        var lines = wraps ? [.. text.Split('\n').SelectMany(paragraph => Wrap(paragraph, style, room.X))] : text.Split('\n');
        var size = new Vector2(lines.Max(style.Measure), lines.Length * style.LineHeight);
        var fit = Math.Min(room.X / size.X, room.Y / size.Y);
        if (fit >= 1 || style.Size <= 1)
        {
            return new TextBlock(string.Join('\n', lines), style, size) { Margin = style.Size / 4 };
        }

        // Smaller text wraps differently, so wrapped text has to feel its way down.
        var shrink = wraps ? 0.95f : fit * 0.999f;
        return Set(text, style with { Size = style.Size * shrink, Spacing = style.Spacing * shrink }, room, wraps);
    }

    public override void Paint(Pen pen)
    {
        var y = (Style.LineHeight - Size.Y) / 2;
        foreach (var line in Lines.Split('\n'))
        {
            pen.Text(line, Style, (Style.Anchor - 0.5f) * Size.X, y);
            y += Style.LineHeight;
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, TextStyle style, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && style.Measure($"{line} {word}") > width)
            {
                yield return line;
                line = "";
            }

            line += line.Length > 0 ? $" {word}" : word;
        }

        yield return line;
    }
}
