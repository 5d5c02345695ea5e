namespace Omnideck.Engine.Widgets;

/// <summary>Lays its active children out by their sizes, left to right and top to bottom, and takes the size of the result.</summary>
public class Grid(int columns, Vector2 gap) : Node, IPerFrame
{
    /// <summary>Where a row that is narrower than the grid lies.</summary>
    public Align Align { get; init; } = Align.Centre;

    /// <summary>The grid is at least this wide.</summary>
    public float MinWidth { get; init; }

    public static Grid Row(float gap, params IEnumerable<Node> children) => new Grid(int.MaxValue, new Vector2(gap)).With(children).Arrange();

    public static Grid Column(float gap, params IEnumerable<Node> children) => new Grid(1, new Vector2(gap)).With(children).Arrange();

    public void Update() => Arrange();

    /// <summary>Runs every frame by itself; call it when the result is needed sooner.</summary>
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

        return this;
    }

    protected override void Start() => Arrange();
}
