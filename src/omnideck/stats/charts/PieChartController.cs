/*
 * Draws shares as slices of a ring, with one legend line for each. UpdateChartUI lays everything
 * out unseen, and AnimUpdateUI later sweeps the slices open and fades the legend in, one after
 * another. Positions on the ring are fractions of a turn, clockwise from the top, and each slice
 * starts where the one before it ended, so the shares should add up to 1 for the ring to close.
 */
namespace Omnideck.Stats.Charts;

/// <summary>A named share of a pie, as a fraction of 1 and as a count.</summary>
public sealed record PieCharDataModel(string Name, double Percent, long Value);

/// <summary>A ring of slices with a legend.</summary>
public abstract class PieChartController(float width) : Chart(width)
{
    private const float SliceGap = 0.1f;
    private const float RingX = -240;
    private const float LegendStep = 56;

    /// <summary>
    /// Filled in layout order, which is also the order of the reveal.
    /// </summary>
    private readonly List<(PieChardCircleItem Slice, PieChartInfoItem Legend)> _items = [];

    public override void AnimUpdateUI()
    {
        foreach (var (index, (slice, legend)) in _items.Index())
        {
            // Slices start 0.1 s apart, so the third one begins 0.2 s after the first, together
            // with its legend line.
            slice.After(index * SliceGap, () =>
            {
                slice.AnimUpdateData(RevealTime);
                legend.AnimUpdate(RevealTime);
            });
        }
    }

    protected void UpdateChartUI(string caption, IReadOnlyList<PieCharDataModel> listModel)
    {
        Clear(caption, listModel.Count > 0);
        // Clear has just destroyed the nodes held here, so they must be dropped before the new
        // ones are added, or the next reveal would animate dead nodes.
        _items.Clear();
        var start = 0.0;
        foreach (var (index, model) in listModel.Index())
        {
            var color = Palette.Chart[index % Palette.Chart.Count];
            _items.Add((
                Plot.Add(new PieChardCircleItem(color, model.Percent, start)).At(RingX, 0),
                Plot.Add(new PieChartInfoItem(color, model)).At(20, (((listModel.Count - 1) / 2f) - index) * LegendStep)));
            // With shares of 0.5, 0.3 and 0.2 the slices start at 0, 0.5 and 0.8 of a turn.
            start += model.Percent;
        }
    }
}

/// <summary>One slice. Its percentage is written on it if there is room, and always in the legend.</summary>
internal sealed class PieChardCircleItem : Node
{
    /// <summary>
    /// The radius runs along the middle of the band, so the ring reaches from 99 to 191 and its
    /// picture is 382 wide.
    /// </summary>
    private const float Radius = 145;
    private const float Band = 92;
    private const double SmallestLabelled = 0.08;

    private static readonly Picture _ring = new Painting((2 * Radius) + Band, (2 * Radius) + Band, pen => pen.Stroke(Shape.Circle(Radius), Color.White, Band));
    private static readonly Picture _seam = new Painting(4, Band + 4, pen => pen.Fill(Shape.Box(4, Band + 4), Color.Hex(0x12151d)));

    private readonly Sprite _image;
    private readonly Node _marks = new() { Alpha = 0 };
    private readonly float _fillAmount;

    public PieChardCircleItem(Color color, double percent, double start)
    {
        _fillAmount = (float)percent;
        // The angle is negative because the slices run clockwise: a start of 0.25 turns the
        // picture by -90 degrees, to the right-hand side. Fill stays 0 until the reveal.
        _image = new Sprite(_ring) { Tint = color, Fill = 0, Angle = (float)(-360 * start) };
        // A slice that fills the whole ring has no neighbour, so it gets no seams.
        foreach (var edge in percent < 1 ? [start, start + percent] : (double[])[])
        {
            _marks.Add(new Sprite(_seam) { Angle = (float)(-360 * edge) }).At(OnRing(edge));
        }

        var label = percent >= SmallestLabelled ? PercentText(percent) : "";
        // The label sits halfway along the slice: a start of 0.25 and a share of 0.5 put it at
        // half a turn, the bottom of the ring.
        _marks.Add(new Label(label, new TextStyle(20, Palette.Ebony, Weight.Bold))).At(OnRing(start + (percent / 2)));
        this.With(_image, _marks);
    }

    /// <summary>Cut to one decimal, never rounded up.</summary>
    public static string PercentText(double percent) => $"{decimal.Truncate((decimal)percent * 1000) / 10:0.#}%";

    public void AnimUpdateData(float time)
    {
        this.TweenValue(0, _fillAmount, time, fill => _image.Fill = fill).Eased(Ease.OutCubic);
        // Seams and label stay hidden for the first half of the sweep, as they stand at the
        // slice's final place from the outset.
        _marks.FadeTo(1, time / 2).Delayed(time / 2);
    }

    private static Vector2 OnRing(double turn) => Radius * new Vector2((float)Math.Sin(Math.Tau * turn), (float)Math.Cos(Math.Tau * turn));
}

/// <summary>One line of a legend.</summary>
internal sealed class PieChartInfoItem : Node
{
    private const float CountTime = 0.3f;

    private readonly MoneyRunAnimation _valueText = new(Styles.Body with { Align = Align.Right, Weight = Weight.Bold }) { MaxWidth = 84 };
    private readonly long _value;

    public PieChartInfoItem(Color color, PieCharDataModel model)
    {
        (_value, Alpha) = (model.Value, 0);
        // The name is localized here, before the colon is joined to it, so the label must not
        // translate the result again.
        this.With(
            new Panel(22, 22, new PanelStyle(color, 6)),
            new Label(Utility.Localize(model.Name) + ":", Styles.Body with { Align = Align.Left, Size = 21 }) { MaxWidth = 250, Translates = false }.At(24, 0),
            _valueText.At(366, 0),
            new Label(PieChardCircleItem.PercentText(model.Percent), Styles.Note with { Align = Align.Right }).At(450, 0));
    }

    /// <summary>
    /// The amount starts to run only once the line has fully faded in.
    /// </summary>
    public void AnimUpdate(float time) => this.FadeTo(1, time).Then(() => _valueText.UpdateMoneyValue(_value, forcedDuration: CountTime));
}
