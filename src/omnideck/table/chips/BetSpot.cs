namespace Omnideck.Table.Chips;

/// <summary>A place for a bet: its printed ring and name, the chips that lie on it and what they come to.</summary>
public sealed class BetSpot : Node
{
    public static readonly Vector2 Ring = new(118, 84);

    private static readonly Picture _ring = new Painting(Ring.X, Ring.Y, pen =>
    {
        pen.Fill(Shape.Oval(Ring.X, Ring.Y), Color.Black.Faded(0.1f));
        pen.Stroke(Shape.Oval(Ring.X, Ring.Y), Palette.Print.Faded(0.8f), 2.5f);
    });

    private readonly UserBetPanel _label = new() { Layer = SortingLayer.InGameUI };

    /// <param name="isPrinted">False for a spot that shows nothing until chips lie on it.</param>
    public BetSpot(string caption, float x, float y, bool isPrinted = true)
    {
        Name = caption;
        this.At(x, y).With(
            new Node { Layer = SortingLayer.Backdrop, Active = isPrinted }.With(new Sprite(_ring), new Label(caption, Styles.Print).At(0, -76)),
            _label.At(0, -46));
    }

    /// <summary>The stake that lies here.</summary>
    public long Amount { get; private set; }

    /// <summary>What the dealer has laid beside it.</summary>
    public long Winnings { get; private set; }

    internal List<ChipItem> Stake { get; } = [];

    internal List<ChipItem> Paid { get; } = [];

    internal void Show(long amount, long winnings)
    {
        (Amount, Winnings) = (amount, winnings);
        _label.Show(amount.Plus(winnings));
    }

    /// <summary>Hands over its stake and forgets it; what the dealer laid beside it stays.</summary>
    internal List<ChipItem> ReleaseStake()
    {
        List<ChipItem> chips = [.. Stake];
        Stake.Clear();
        StopMotions();
        Show(0, Winnings);
        return chips;
    }

    /// <summary>Counts its stake with what the dealer laid beside it: the bet has won, and all of it is the player's, though it lies here still.</summary>
    internal void Settle()
    {
        Paid.AddRange(Stake);
        Stake.Clear();
        StopMotions();
        Show(0, Amount.Plus(Winnings));
    }

    /// <summary>Hands over all of its chips and forgets them, and any restacking that was still to come.</summary>
    internal List<ChipItem> Release()
    {
        List<ChipItem> chips = [.. Paid, .. Stake];
        Stake.Clear();
        Paid.Clear();
        StopMotions();
        Show(0, 0);
        return chips;
    }
}
