namespace Omnideck.Dev;

/// <summary>A developer's workbench: a button for each operation, and the last lines of what they logged.</summary>
public abstract class DevScene : Node
{
    /// <summary>The middle and the width of the room beside the buttons.</summary>
    protected const float BenchX = 190;
    protected const float BenchWidth = 1160;

    private const float LineHeight = 27.7f;

    private readonly Label[] _lines;

    protected DevScene(string title, int logLines)
    {
        var style = Styles.Note with { Align = Align.Left };
        var log = new Panel(BenchWidth, (logLines * LineHeight) + 24, Styles.Well);
        _lines =
        [
            .. Enumerable.Range(0, logLines).Select(line => new Label("", style) { Translates = false, MaxWidth = BenchWidth - 40 }
                .At(20 - (BenchWidth / 2), (((logLines - 1) / 2f) - line) * LineHeight)),
        ];
        this.With(
            new Sprite(new FeltArt(Palette.Room, TableShape.None)) { Layer = SortingLayer.Backdrop },
            new Label(title, Styles.Title).At(0, 410),
            log.With(_lines).At(BenchX, (log.Size.Y / 2) - 430),
            new Node { Name = GameSetting.FUNCTION_CANVAS_NAME, Layer = SortingLayer.TopUI, Order = ModalPanel.SortingOrder });
    }

    /// <summary>The scenes by the names that <c>--dev-scene</c> takes.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        ["cloud"] = () => new TestCloudRealtime(),
        ["test"] = () => new TestScene(),
    };

    /// <summary>Takes the place of the scene that the run was about to load.</summary>
    public static void Open(Run run, string name)
    {
        run.Stage.Scenes[name] = All[name];
        run.Stage.Load(name);
    }

    protected void AddButtons(params (string Caption, Action Operation)[] operations) =>
        Add(new Grid(1, new Vector2(12)) { Pivot = new Vector2(0.5f, 1) })
            .With(operations.Select(button => new TextButton(button.Caption, button.Operation, width: 350, height: 52)))
            .At(-595, 370)
            .Arrange();

    protected void Say(params IEnumerable<object?> lines)
    {
        foreach (var line in lines)
        {
            Run.Log.Debug($"{line}");
            for (var row = 1; row < _lines.Length; row++)
            {
                _lines[row - 1].Text = _lines[row].Text;
            }

            _lines[^1].Text = $"{line}";
        }
    }
}
