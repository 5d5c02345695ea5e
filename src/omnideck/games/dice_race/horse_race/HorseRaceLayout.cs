namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The parts of the horse race's table, as its layout hands them over.</summary>
public sealed record HorseRaceTable(
    HorseRaceCardController Cards,
    HorseRaceChipController Chips,
    HorseRaceIconAnimator Icons,
    HorseRaceMiscController Track,
    GameResultPanel Banner);

/// <summary>Where everything lies on the horse race's table: the cards above, and under them four lanes, each with its stall for bets.</summary>
public static class HorseRaceLayout
{
    public const float LaneHeight = 122;
    public const float StallX = -642;
    public const float StepLength = 118;

    /// <summary>The last step is a long one, which takes the horse over the line and the ace onto it.</summary>
    public const float FinishLineX = 594;

    /// <summary>Where the lanes begin and end.</summary>
    public const float TrackLeft = -494;
    public const float TrackRight = 786;

    private const float GateX = -338;
    private const float FirstLaneY = 128;
    private const float CardsY = 296;
    private const float CardScale = 0.76f;

    public static float LaneY(CardSuit suit) => FirstLaneY - ((int)suit * LaneHeight);

    /// <summary>Where a suit's horse stands after so many of its race cards.</summary>
    public static Vector2 Mark(CardSuit suit, int steps) =>
        new(steps < HorseRaceServer.RaceLength ? GateX + (steps * StepLength) : FinishLineX + Runner.TraceLength, LaneY(suit));

    public static Node Build()
    {
        var startPlaces = CardPlace.Row(HorseRaceServer.StartCards, 0, CardsY, step: 110, CardScale);
        var docker = new CardPlace(520, CardsY, CardScale);
        var cards = new HorseRaceCardController(deck: new CardPlace(690, CardsY + 4, CardScale), startPlaces, docker);
        var chips = new HorseRaceChipController { ChipScale = 0.52f };
        var track = new HorseRaceMiscController(FeltPrint.Slots(startPlaces), new Vector2(0, CardsY));
        var table = new HorseRaceTable(cards, chips, new HorseRaceIconAnimator(), track, new GameResultPanel(0, 10));

        return new HorseRaceClient(table).With(
            OddsTable().At(-600, CardsY),
            FeltPrint.Slots([docker]),
            new Sprite(TrackArt.Bunting) { Layer = SortingLayer.Backdrop }.At(0, 206),
            track,
            cards,
            chips,
            table.Icons,
            table.Banner);
    }

    private static Panel OddsTable() => new Panel(368, 136, Styles.Plaque).With(
    [
        new Label("START CARDS OF A SUIT", Styles.Print with { Size = 18, Spacing = 1.5f }) { MaxWidth = 340 }.At(0, 44),
        .. Enumerable.Range(0, HorseRaceServer.MostStartCardsOfASuit + 1).Select(count => new Panel(62, 78, Styles.Stripe).At((count - 2) * 68, -17).With(
            new Label($"{count}", Styles.Body with { Size = 24, Weight = Weight.Bold }).At(0, 18),
            new Label($"{HorseRaceServer.GetPayoutOfCount(count)}:1", Styles.Caption).At(0, -17))),
    ]);
}
