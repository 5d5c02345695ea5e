/*
 * Turns marked-up rules text into a column of nodes inside a scroll view. Show splits the text at
 * empty lines, Block picks the form of each piece by its first two characters, and the helpers
 * build headings, bullets, table rows and paragraphs to the page width fixed in the constructor.
 * Each Show replaces the page before it.
 */
namespace Omnideck.App.Views;

/// <summary>
/// A scrolling page of rules. Blocks are parted by empty lines; within one, "# " starts a heading,
/// "- " a bullet, and "| " a row of a table whose first row is its head.
/// </summary>
public sealed class RulesView : Node
{
    private const float Gutter = 40;
    private const float Indent = 28;
    private const float RowHeight = 38;

    private readonly Grid _page = new(1, new Vector2(12)) { Align = Align.Left };
    private readonly ScrollView _scroll;
    private readonly float _width;

    public RulesView(float width, float height)
    {
        _width = width - Gutter;
        _scroll = Add(Controls.Scroll(width, height, _page));
    }

    public void Show(string rules)
    {
        _page.DestroyChildren();
        // Line endings are made alike first, or the split at "\n\n" would miss blank lines in text
        // with Windows endings.
        _page.With(rules.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).SelectMany(Block)).Arrange();
        // Needs the size that Arrange has just set. It puts the page's left edge on the view's
        // left edge: in a view 1000 wide, a page of 960 is centred at -20.
        _page.At((_page.Size.X - _width - Gutter) / 2, 0);
        _scroll.Value = 1;
    }

    private static Label Paragraph(string text, float width) => new(text.Replace('\n', ' '), Styles.Prose) { MaxWidth = width, Wraps = true };

    /// <summary>
    /// A heading takes only its first line and hands the rest back to Block, so "# A\n- b\n- c"
    /// gives a heading and two bullets. A bullet may run over several lines, which Paragraph joins
    /// with spaces.
    /// </summary>
    private IEnumerable<Node> Block(string block) => block switch
    {
        ['#', ' ', ..] when block.Split('\n', 2) is var lines => lines.Skip(1).SelectMany(Block).Prepend(Heading(lines[0][2..])),
        ['-', ' ', ..] => block[2..].Split("\n- ").Select(Bullet),
        ['|', ' ', ..] => [Grid.Column(2, block.Split('\n').Select(TableRow))],
        _ => [Paragraph(block, _width)],
    };

    private Node Heading(string text) =>
        new Node { Size = new Vector2(_width, 46) }.With(new Label(text, Styles.Heading with { Align = Align.Left }).At(-_width / 2, -6));

    private Node Bullet(string text)
    {
        var paragraph = Paragraph(text, _width - Indent).At(Indent - (_width / 2), 0);
        // Lifts the star from the paragraph's middle to the middle of its first line.
        var dot = new Sprite(Icons.Star).Scaled(0.5f).At(10 - (_width / 2), (paragraph.Size.Y - Styles.Prose.LineHeight) / 2);
        return new Node { Size = paragraph.Size with { X = _width } }.With(dot, paragraph);
    }

    private Node TableRow(string line, int index)
    {
        var cells = line.Trim('|', ' ').Split('|', StringSplitOptions.TrimEntries);
        var width = Math.Min(_width, 260 + (220 * cells.Length));
        // The first column takes 1.6 shares and the others one each. Three cells give a width of
        // 920, if the page allows it, and a share of about 256, so the first column gets about
        // 409.
        var column = width / (cells.Length + 0.6f);
        var style = index == 0 ? Styles.Note with { Weight = Weight.Bold } : Styles.Body with { Size = 21 };
        return new Panel(width, RowHeight, index == 0 ? Styles.Well with { Radius = 8 } : Styles.Stripe).With(cells.Select((cell, place) => place == 0
            ? new Label(cell, style with { Align = Align.Left }) { MaxWidth = (1.6f * column) - 20 }.At(16 - (width / 2), 0)
            : new Label(cell, style with { Align = Align.Right, Ink = index == 0 ? Palette.Mist : Palette.Gold }) { MaxWidth = column - 20 }
                .At(((place + 1.6f) * column) - 16 - (width / 2), 0)));
    }
}
