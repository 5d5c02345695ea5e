using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>Where everything lies on the Ban Luck table: the banker in front, and six seats clockwise from the left.</summary>
public sealed class BanLuckLayout : Node
{
    /// <summary>The banker's hand comes after those of the seats.</summary>
    public const int BankerHand = GameSetting.BAN_LUCK_MAX_COM;

    /// <summary>Typed in as the choice of wager opens.</summary>
    public const string WagerTitle = "select min wager";

    /// <summary>Typed in, a little faster, as the choice of wager opens after a refill.</summary>
    public const string RefillWagerTitle = "Select min wager";

    /// <summary>Out of sight, where the banker's cards and chips come from.</summary>
    private static readonly Vector2 _bank = new(0, -560);

    private static readonly Place[] _places = [Near(-1), Far(-444), Far(-148), Far(148), Far(444), Near(1)];

    public BanLuckLayout()
    {
        var banker = new HandArea(new Vector2(0, -155), 0.9f, Step: 84, Width: 400);
        Seats = [.. _places.Select((place, comID) => new BanLuckComputerSeat(comID, place.Plate, place.Verdict))];
        HandArea[] hands = [.. _places.Select(place => new HandArea(place.Cards, 0.64f, Step: 48, Width: 220)), banker];
        Cards = new HandCardController(new CardPlace(_bank, 0.9f), hands, showsDeck: false);
        Chips = new BanLuckChipController([.. _places.Select(place => new BetSpot("", place.Spot.X, place.Spot.Y))], [.. _places.Select(place => place.Plate)])
        {
            DealerPos = _bank,
            ChipScale = 0.8f,
        };
        Waiting = new BanLuckComTurnTextAnimation(Pace).At(-46, -396).Hidden();
        this.With(
            FeltPrint.Text("THE BANK PAYS AND TAKES EVEN MONEY", 0, -24),
            FeltPrint.Text("BAN BAN  ›  BAN LUCK  ›  FIVE DRAGON", 0, -51, 18),
            FeltPrint.Slots(hands.SelectMany(hand => hand.Places(1))),
            Cards,
            Chips).With(Seats).With(UserCaption, TurnText, Waiting, Pace, Wager);
    }

    public IReadOnlyList<BanLuckComputerSeat> Seats { get; }

    public HandCardController Cards { get; }

    public BanLuckChipController Chips { get; }

    public HandRankItem UserCaption { get; } = new(0, -268);

    public AnimatedTextItem TurnText { get; } = new AnimatedTextItem().At(0, -336);

    public BanLuckComTurnTextAnimation Waiting { get; }

    public BanLuckPace Pace { get; } = new BanLuckPace().At(618, -396);

    public WagerPanel Wager { get; } = new(WagerTitle);

    private static Place Far(float x)
    {
        var onFelt = x * 0.93f;
        return new Place(new(x, 310), new(onFelt, 186), new(onFelt - 64, 56), new(onFelt + 72, 56));
    }

    private static Place Near(int side) => new(new(side * 640, -232), new(side * 490, -76), new(side * 312, -94), new(side * 312, -194));

    private sealed record Place(Vector2 Plate, Vector2 Cards, Vector2 Spot, Vector2 Verdict);
}
