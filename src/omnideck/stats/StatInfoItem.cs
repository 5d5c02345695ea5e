/*
 * Builds the rows of the statistics pages. Three static factories share a private constructor that
 * puts the name at the left edge; each then adds its own figures, placed from the right edge.
 * Counts and numbers run up from zero in a tween, while a hand's cards are laid out at once.
 */
namespace Omnideck.Stats;

/// <summary>One row of a statistics page: a share, a number or a hand. Its figure counts up as it appears.</summary>
public sealed class StatInfoItem : Panel
{
    private const float RowHeight = 44;
    private const float HandHeight = 124;
    private const float Padding = 20;
    private const float CountTime = 1;
    private const float CardScale = 0.6f;
    private const float CardGap = 6;

    private static readonly TextStyle _figure = Styles.Body with { Align = Align.Right, Weight = Weight.Bold };
    private static readonly PanelStyle _shareBar = new(Palette.Gold.Faded(0.16f), 8);

    /// <param name="nameRoom">How wide the name may be before it wraps.</param>
    private StatInfoItem(string statName, float width, float height, float nameRoom = float.PositiveInfinity)
        : base(width, height, Styles.Stripe) =>
        Add(new Label(statName, Styles.Body with { Align = Align.Left }) { MaxWidth = nameRoom, Wraps = true }).At(Padding - (width / 2), 0);

    /// <summary>
    /// Measured from the row's centre: a row 1030 wide gives 515 - 20 = 495.
    /// </summary>
    private float Right => (Size.X / 2) - Padding;

    /// <summary>A count out of a total, with its percentage.</summary>
    public static StatInfoItem SetInfo(string statName, long count, long total, float width)
    {
        var row = new StatInfoItem(statName, width, RowHeight);
        var bar = row.Add(new Panel(0, RowHeight, _shareBar) { Pivot = new Vector2(0, 0.5f) }).At(-width / 2, 0);
        var figure = row.Add(new Label("0/0", _figure)).At(row.Right - 120, 0);
        var percent = row.Add(new Label("", _figure with { Ink = Palette.Gold })).At(row.Right, 0);
        var share = total > 0 ? (double)count / total : 0;
        // Added after the name, the bar moves to the first place among the children, behind the
        // texts.
        bar.SiblingIndex = 0;
        row.TweenValue(0, 1, CountTime, progress =>
        {
            figure.Text = $"{(long)(count * (double)progress)}/{(long)(total * (double)progress)}";
            // The bar stops at the full width when the count exceeds the total, but the percentage
            // does not: 3 of 2 reads 150.0%.
            bar.Size = new Vector2(MathF.Round(width * (float)Math.Min(1, share) * progress), RowHeight);
        }).Then(() => percent.Text = total > 0 ? $"{100 * share:0.0}%" : "0%");
        return row;
    }

    public static StatInfoItem ShowBasic(string statName, long value, float width)
    {
        var row = new StatInfoItem(statName, width, RowHeight);
        var figure = row.Add(new Label("0", _figure with { Ink = Palette.Gold })).At(row.Right, 0);
        // Decimal holds a long exactly, so the last step shows the value itself, even where a
        // float or double would round it.
        row.TweenValue(0, 1, CountTime, progress => figure.Text = $"{(long)(value * (decimal)progress)}");
        return row;
    }

    public static StatInfoItem ShowCards(string statName, int[] cardIDs, float width)
    {
        var step = (CardArt.Width * CardScale) + CardGap;
        var row = new StatInfoItem(statName, width, HandHeight, nameRoom: width - (2 * Padding) - (cardIDs.Length * step) - CardGap);
        // Places are counted back from the right edge: of five cards, the first is centred 4.5
        // steps from Right and the last 0.5. A negative ID draws a card back.
        return row.With(cardIDs.Select((id, place) =>
            new Sprite(id < 0 ? CardBack.All[0] : new CardFace(id)).Scaled(CardScale).At(row.Right - ((cardIDs.Length - place - 0.5f) * step), 0)));
    }
}
