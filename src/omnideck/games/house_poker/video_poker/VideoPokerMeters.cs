/*
 * Builds a row of captioned panels around number labels that it exposes, and leaves it to the
 * client to set their values.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The row of lit numbers under the screen.</summary>
public sealed class VideoPokerMeters : Node
{
    private const float Width = 362;

    private static readonly TextStyle _digits = new(32, Palette.Glow, Weight.ExtraBold, Align.Right);

    public VideoPokerMeters(bool showsPrice)
    {
        // Without a price the null entry is dropped by OfType, leaving three meters. The Price
        // label itself still exists, so the client can set it in either edition.
        Node?[] meters = [Meter("WIN", Win), Meter("BET PER HAND", Bet), showsPrice ? Meter("CREDIT PRICE", Price) : null, Meter("CREDITS", Credits)];
        Add(Grid.Row(16, meters.OfType<Node>()));
    }

    public MoneyRunAnimation Win { get; } = new(_digits);

    public UserMoneyPanel Bet { get; } = new(_digits);

    public UserMoneyPanel Price { get; } = new(_digits) { ConvertKM = true };

    public UserMoneyPanel Credits { get; } = new(_digits);

    private static Panel Meter(string caption, Label number)
    {
        number.MaxWidth = 160;
        // Caption and number are both inset 18 from the edges, at -163 and 163.
        return new Panel(Width, 54, Styles.Plaque with { Fill = Color.Hex(0x07070c), Radius = 10 }).With(
            new Label(caption, Styles.Print with { Align = Align.Left, Spacing = 1.5f }).At(18 - (Width / 2), 0),
            number.At((Width / 2) - 18, 0));
    }
}
