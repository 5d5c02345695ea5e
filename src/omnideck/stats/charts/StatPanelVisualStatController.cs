namespace Omnideck.Stats.Charts;

/// <summary>The all-games page: four charts in a column, each revealed as the player scrolls down to it.</summary>
public sealed class StatPanelVisualStatController : Node
{
    private const float Gutter = 30;

    /// <summary>How much of a chart has to be in view for its reveal to start.</summary>
    private const float Glimpse = 110;

    private readonly Chart[] _charts;
    private readonly Grid _vertLayout;
    private readonly ScrollView _scroll;
    private readonly HashSet<Chart> _revealed = [];

    public StatPanelVisualStatController(float width, float height)
    {
        _charts =
        [
            new StatisticWinLosePieChart(WinLosePieType.TOTAL, width - Gutter),
            new StatisticWinLosePieChart(WinLosePieType.WIN, width - Gutter),
            new StatisticWinLosePieChart(WinLosePieType.LOSE, width - Gutter),
            new StatisticBiggestWinChart(width - Gutter),
        ];
        _vertLayout = Grid.Column(14, _charts).At(-Gutter / 2, 0);
        _scroll = Add(Controls.Scroll(width, height, _vertLayout));
        _scroll.Name = "Charts";
        _scroll.Scrolled += _ => RevealWhatIsInView();
    }

    public void Show()
    {
        _scroll.Value = 1;
        _revealed.Clear();
        Array.ForEach(_charts, chart => chart.UpdateInfo());
        _vertLayout.Arrange();
        _scroll.Update();
        RevealWhatIsInView();
    }

    private void RevealWhatIsInView()
    {
        foreach (var chart in _charts)
        {
            var top = _vertLayout.Position.Y + chart.Position.Y + chart.Bounds.Max.Y;
            if (top - Glimpse > _scroll.Bounds.Min.Y && _revealed.Add(chart))
            {
                chart.AnimUpdateUI();
            }
        }
    }
}
