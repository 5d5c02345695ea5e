using Omnideck.Games.Blackjack.Rules;
using Omnideck.Games.Blackjack.Views;

namespace Omnideck.Games.Blackjack;

/// <summary>Where everything lies on the three twenty-one tables, which differ in their starting hands and their print.</summary>
public sealed class TwentyOneLayout : Node
{
    private const float SideX = 600;
    private const float HeadlineY = 150;
    private const float RuleY = 116;

    /// <summary>A double lies on the outer side of its stake, so that two neighbouring hands never seem to share one.</summary>
    private const float DoubleGap = 104;

    /// <summary>By pot: each pair lies on either side of the pot that it is split from.</summary>
    private static readonly float[] _potX = [0, -260, 260, -480, -160, 160, 480];

    private static readonly HandArea _dealer = new(new Vector2(0, 278), 0.9f, Step: 126, Width: 440);

    private readonly Node _sideBetPrint = new();
    private readonly Node _sidePrint = new();

    /// <param name="startingPots">The pots that are dealt to, each for one bet.</param>
    /// <param name="options">Null for a table with a fixed pace and fixed rules.</param>
    /// <param name="betPauses">How long the betting buttons stay away after a chip (at the usual pace), after Last bet and after Clear.</param>
    private TwentyOneLayout(
        GameType game, string jackPotKey, int[] startingPots, BetSpot sideBet, BetSpot insurrance, WagerPanel wager, TableOptions? options, BetPauses betPauses = default)
    {
        HandArea[] hands = [.. _potX.Select(HandAt)];
        (Wager, Options) = (wager, options);
        Cards = new BlackjackCardController(new CardPlace(680, 280, 0.8f, -14), hands, _dealer);
        Chips = new BlackjackChipController(
            pots: [.. _potX.Select((x, pot) => new BetSpot(startingPots.Contains(pot) ? "BET" : "", x, SpotY(x)))],
            doubles: [.. _potX.Select(x => new BetSpot("", x + (x < 0 ? -DoubleGap : DoubleGap), SpotY(x), isPrinted: false))],
            sideBet,
            insurrance)
        { ChipScale = 0.9f };
        Captions = [.. hands.Select(hand => new Spanish21BetInfoPanel().At(hand.Centre.X == 0 ? new Vector2(-178, -152) : hand.Centre + new Vector2(0, 102)))];
        Jackpot = new BlackjackJackpotController(jackPotKey);
        House = new HouseTable(game, Palette.BlackjackFelt, Cards, Chips, [.. startingPots.Select(pot => Chips.Pots[pot])])
        {
            Jackpot = Jackpot,
            DealCaption = "OK",
            ClearAtOpening = EmptyClear.Hidden,
            ChipPause = betPauses.Chip,
            LastBetPause = betPauses.LastBet,
            ClearPause = betPauses.Clear,
            Banner = new GameResultPanel(0, 150),
        };

        Layer = SortingLayer.InGameUI;
        Add(FeltPrint.Slots(_dealer.Places(2)));
        _sidePrint.Add(FeltPrint.Slots(startingPots.SelectMany(pot => hands[pot].Places(1))));
        this.With(Captions).With(_sidePrint.With(_sideBetPrint), DealerCaption, DealerText, ShuffleNotice, Notice, Wager);
        this.With(options is null ? [] : [options.At(688, 160)]);
        Attach(new EveryFrame(ShowPrint));
    }

    public HouseTable House { get; }

    public BlackjackCardController Cards { get; }

    public BlackjackChipController Chips { get; }

    public BlackjackJackpotController Jackpot { get; }

    /// <summary>By pot.</summary>
    public IReadOnlyList<Spanish21BetInfoPanel> Captions { get; }

    public HandRankItem DealerCaption { get; } = new(-320, 278);

    public AnimatedTextItem DealerText { get; } = new AnimatedTextItem().At(380, 278);

    public HandRankItem ShuffleNotice { get; } = new(410, 340);

    public BlackjackMiscUiController Notice { get; } = new BlackjackMiscUiController().At(0, 144);

    public WagerPanel Wager { get; }

    public TableOptions? Options { get; }

    public bool OffersSideBet => Options?.Settings.IsMatchDealer ?? true;

    /// <summary>A table with one starting hand, Match the Dealer and house rules to set.</summary>
    public static TwentyOneLayout OneHand(GameType game, string jackPotKey, string headline, Node rightPrint, BetPauses betPauses = default)
    {
        var options = new TableOptions(game);
        var (sideBet, insurrance) = (new BetSpot("MATCH", -330, -160), new BetSpot("INSURANCE", 330, -160));
        var layout = new TwentyOneLayout(game, jackPotKey, [0], sideBet, insurrance, new WagerPanel("Match the Dealer"), options, betPauses);
        var (stands, hits) = (FeltPrint.Curved("DEALER STANDS ON ALL 17s", RuleY, 18), FeltPrint.Curved("DEALER HITS SOFT 17", RuleY, 18));
        layout._sideBetPrint.Add(PayList("MATCH THE DEALER", MatchTheDealer.PayTable).At(-SideX, 104));
        layout._sidePrint.Add(rightPrint.At(SideX, 104));
        return layout.With(FeltPrint.Curved(headline, HeadlineY, 26), stands, hits.Hidden())
            .Attached(new EveryFrame(() => (stands.Active, hits.Active) = (!options.Settings.IsHit17, options.Settings.IsHit17)));
    }

    /// <summary>A table with two starting hands, and between them the poker side bet, whose pay table runs over both sides.</summary>
    public static TwentyOneLayout TwoHands(GameType game, string jackPotKey, IReadOnlyList<(string Hand, string Pays)> pays)
    {
        var (sideBet, insurrance) = (new BetSpot("POKER", 0, -200), new BetSpot("INSURANCE", 0, 10));
        var layout = new TwentyOneLayout(game, jackPotKey, [1, 2], sideBet, insurrance, new WagerPanel("Poker side bet"), options: null);
        layout.Cards.HoldsPeek = false;
        layout._sideBetPrint.With(pays.Chunk((pays.Count + 1) / 2).Zip([-SideX, SideX], (rows, x) => PayList("POKER SIDE BET", rows).At(x, 104)));
        return layout.With(FeltPrint.Curved("BLACKJACK PAYS 3 TO 2", HeadlineY, 26), FeltPrint.Curved("DEALER STANDS ON 16", RuleY, 18));
    }

    /// <summary>A pay table printed on the felt, hanging from its title.</summary>
    public static Node PayList(string title, IEnumerable<(string Hand, string Pays)> rows)
    {
        const float Half = 145;
        var style = Styles.Print with { Size = 18, Spacing = 0.5f, Weight = Weight.SemiBold };
        return new Node { Layer = SortingLayer.Backdrop }
            .With(new Label(title, Styles.Print), new Panel(2 * Half, 2, new PanelStyle(Palette.Print.Faded(0.5f), 0)).At(0, -19))
            .With(rows.Select((row, index) => new Node().At(0, -38 - (26 * index)).With(
                new Label(row.Hand, style with { Align = Align.Left }).At(-Half, 0),
                new Label(row.Pays, style with { Align = Align.Right }).At(Half, 0))));
    }

    /// <summary>Hands follow the curve of the rail.</summary>
    private static float Lift(float x) => x * x / 6000;

    private static float SpotY(float x) => Lift(x) - 204;

    private static HandArea HandAt(float x) => x == 0
        ? new HandArea(new Vector2(0, -44), 0.9f, Step: 88, Width: 520)
        : new HandArea(new Vector2(x, Lift(x) - 36), 0.85f, Step: 62, Width: 290);

    /// <summary>The side bets are over before any split, so their print makes room for the split hands.</summary>
    private void ShowPrint()
    {
        var isSplit = House.WholeAnteSpots.Any(spot => !spot.Active);
        _sidePrint.Active = Chips.Insurrance.Active = !isSplit;
        _sideBetPrint.Active = Chips.SideBet.Active = !isSplit && (OffersSideBet || Chips.SideBet.Amount > 0);
    }

    /// <summary>How long, in seconds, the betting buttons stay away after each kind of press; none at all by default.</summary>
    public readonly record struct BetPauses(float Chip, float LastBet, float Clear);
}
