namespace Omnideck.Engine.Widgets;

/// <summary>Lays its active children out by their sizes, left to right and top to bottom, and takes the size of the result.</summary>
public class Grid(int columns, Vector2 gap) : Node, IPerFrame
{
    /// <summary>What the last layout was made from and gave, so that a frame in which none of it changed leaves it as it is.</summary>
    private readonly List<(Node Cell, bool Active, Vector2 Size, Vector2 Pivot, Vector2 Position)> _laidOut = [];
    private (Vector2 Size, Vector2 Pivot) _laidOutAs;

    /// <summary>Where a row that is narrower than the grid lies.</summary>
    public Align Align { get; init; } = Align.Centre;

    /// <summary>The grid is at least this wide.</summary>
    public float MinWidth { get; init; }

    public static Grid Row(float gap, params IEnumerable<Node> children) => new Grid(int.MaxValue, new Vector2(gap)).With(children).Arrange();

    public static Grid Column(float gap, params IEnumerable<Node> children) => new Grid(1, new Vector2(gap)).With(children).Arrange();

    public void Update()
    {
        if (!IsLaidOut())
        {
            Arrange();
        }
    }

    /// <summary>Runs every frame in which a cell or the grid has changed; call it when the result is needed sooner.</summary>
    public Grid Arrange()
    {
        var rows = Children.Where(child => child.Active).Chunk(columns)
            .Select(cells => (Cells: cells, Width: cells.Sum(cell => cell.Size.X + gap.X) - gap.X, Height: cells.Max(cell => cell.Size.Y)))
            .ToList();
        Size = rows.Count == 0 ? Vector2.Zero : new Vector2(Math.Max(MinWidth, rows.Max(row => row.Width)), rows.Sum(row => row.Height + gap.Y) - gap.Y);
        var top = Bounds.Max.Y;
        foreach (var (cells, width, height) in rows)
        {
            var left = Bounds.Min.X + ((Size.X - width) * (int)Align / 2);
            foreach (var cell in cells)
            {
                cell.Position = new Vector2(left + (cell.Size.X / 2), top - (height / 2)) - cell.Bounds.Centre;
                left += cell.Size.X + gap.X;
            }

            top -= height + gap.Y;
        }

        _laidOut.Clear();
        foreach (var cell in Children)
        {
            _laidOut.Add(cell.Active ? (cell, true, cell.Size, cell.Pivot, cell.Position) : (cell, false, default, default, default));
        }

        _laidOutAs = (Size, Pivot);
        return this;
    }

    /// <summary>Whether a layout made now would give what the last one gave: the same cells, sizes and pivots, and nothing moved since.</summary>
    private bool IsLaidOut()
    {
        var cells = Children;
        if (cells.Count != _laidOut.Count || (Size, Pivot) != _laidOutAs)
        {
            return false;
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var (cell, laid) = (cells[i], _laidOut[i]);
            if (cell != laid.Cell || cell.Active != laid.Active
                || (cell.Active && (cell.Size != laid.Size || cell.Pivot != laid.Pivot || cell.Position != laid.Position)))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Start() => Arrange();
}
