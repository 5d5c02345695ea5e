namespace Omnideck.Stats.Charts;

public sealed record BarCharDataModel(string Name, long Value);

/// <summary>The largest few of some named amounts, as bars on one scale.</summary>
public abstract class BarChartUiController(float width) : Chart(width)
{
    private const int CountItemShow = 6;
    private const float BarGap = 0.2f;
    private const float RowStep = 64;

    public override void AnimUpdateUI()
    {
        foreach (var (index, bar) in Plot.Children.OfType<BarChartUiBarItem>().Index())
        {
            bar.After(index * BarGap, () => bar.AnimUpdate(RevealTime));
        }
    }

    protected void UpdateChartData(string caption, IEnumerable<BarCharDataModel> listModel)
    {
        // Every game gets its bar, one at 0 too, unless there is nothing at all to show.
        var shown = SortList([.. listModel]).Take(CountItemShow).ToList();
        shown = shown is [{ Value: > 0 }, ..] ? shown : [];
        Clear(caption, shown.Count > 0);
        Plot.With(shown.Select((model, index) =>
            new BarChartUiBarItem(model, (double)model.Value / shown[0].Value, Palette.Chart[index]).At(-190, (((shown.Count - 1) / 2f) - index) * RowStep)));
    }

    /// <summary>Largest first, by exchanges, so that equal amounts may change places.</summary>
    private static List<BarCharDataModel> SortList(List<BarCharDataModel> listValue)
    {
        for (var i = 0; i < listValue.Count; i++)
        {
            for (var j = i + 1; j < listValue.Count; j++)
            {
                if (listValue[i].Value < listValue[j].Value)
                {
                    (listValue[i], listValue[j]) = (listValue[j], listValue[i]);
                }
            }
        }

        return listValue;
    }
}

/// <summary>One bar, with its name before it and its amount after it.</summary>
internal sealed class BarChartUiBarItem : Node
{
    /// <summary>The length of a bar's track; the largest bar fills six sevenths of it.</summary>
    private const float Track = 500;
    private const float Longest = Track / 7 * 6;
    private const float Thickness = 34;
    private const float Shortest = 6;

    private readonly MoneyRunAnimation _valueAnimator = new(Styles.Body with { Align = Align.Left, Weight = Weight.Bold }) { MaxWidth = 160 };
    private readonly Panel _bar;
    private readonly float _length;
    private readonly long _value;

    public BarChartUiBarItem(BarCharDataModel model, double share, Color color)
    {
        (_value, _length, Alpha) = (model.Value, Math.Max(Shortest, Longest * (float)share), 0);
        _bar = new Panel(0, Thickness, new PanelStyle(Ink.Vertical(color, color.Darker(0.2f)), 7)) { Pivot = new Vector2(0, 0.5f) };
        this.With(new Label(model.Name, Styles.Body with { Align = Align.Right }) { MaxWidth = 270 }.At(-18, 0), _bar, _valueAnimator);
    }

    public void AnimUpdate(float time)
    {
        this.FadeTo(1, time / 2);
        _bar.ResizeTo(new Vector2(_length, Thickness), time).Eased(Ease.OutCubic).OnUpdate(() => _valueAnimator.At(_bar.Size.X + 14, 0));
        _valueAnimator.UpdateMoneyValue(_value, ease: Ease.OutCubic, forcedDuration: time);
    }
}
