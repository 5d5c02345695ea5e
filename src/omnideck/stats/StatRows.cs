/*
 * Rebuilds a scrolling column from nothing each time a game is shown: the old rows go, the new
 * ones are arranged and striped, and the view returns to its top.
 */
namespace Omnideck.Stats;

/// <summary>A scrolling column of one game's statistics.</summary>
public sealed class StatRows : Node
{
    private const float Gutter = 30;

    private readonly Grid _rows = new Grid(1, new Vector2(5)).At(-Gutter / 2, 0);
    private readonly ScrollView _scroll;

    public StatRows(float width, float height) => _scroll = Add(Controls.Scroll(width, height, _rows));

    public void Show(GameType game)
    {
        _rows.DestroyChildren();
        _rows.With(new StatPage(game, _scroll.Size.X - Gutter, isIsolate: !Utility.IsOmnideckApp()).Rows()).Arrange();
        SetColorBackgroundStatItem();
        _scroll.Value = 1;
    }

    private void SetColorBackgroundStatItem()
    {
        // Only the StatInfoItem rows are numbered, so a row of another kind between two of them
        // does not shift the stripes.
        foreach (var (index, row) in _rows.Children.OfType<StatInfoItem>().Index())
        {
            row.Style = index % 2 == 0 ? Styles.Stripe : Styles.Stripe with { Fill = Color.Black.Faded(0.16f) };
        }
    }
}
