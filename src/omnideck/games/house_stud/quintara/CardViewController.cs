/*
 * Animates the cards of a hand that has a player, a dealer and a board. AnimateFlopRound must run
 * first, since it fills the dealer and board lists that the later calls turn cards from. The
 * player's cards are turned during the deal and so need no field.
 */
namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The player's, the dealer's and the board's cards.</summary>
public sealed class CardViewController(CardPlace deck) : BaseCardController(deck)
{
    private const int FlopCards = 3;
    private const float HandGap = 0.2f;
    private const float BoardGap = 0.1f;
    private const float LastFlip = 0.5f;

    private readonly List<CardView> _dealer = [];
    private readonly List<CardView> _board = [];

    public required IReadOnlyList<CardPlace> UserPlaces { get; init; }

    public required IReadOnlyList<CardPlace> DealerPlaces { get; init; }

    public required IReadOnlyList<CardPlace> BoardPlaces { get; init; }

    /// <summary>Deals every card face down, then turns the player's and the flop.</summary>
    public Wait AnimateFlopRound(QuintaraFlopRoundModel deal) => StartRoutine(AnimMoveCardFlopRound(deal));

    /// <summary>
    /// Goes by the order of the deal, so after the flop the first call turns the fourth card and
    /// the next the fifth. With no card left face down, First throws.
    /// </summary>
    public void ShowNextBoardCard() => _board.First(card => card.IsCardBack).AnimFlipCard();

    public void ShowDealerCard() => FlipEach(_dealer, HandGap);

    private IEnumerable<Wait> AnimMoveCardFlopRound(QuintaraFlopRoundModel deal)
    {
        List<CardView> user = [];
        // Forgets the views of the last hand, or later flips would reach for those cards again.
        _dealer.Clear();
        _board.Clear();
        yield return DealEach(user, deal.UserCards, UserPlaces, HandGap);
        yield return Wait.Seconds(HandGap);
        yield return DealEach(_board, deal.CommunityCards, BoardPlaces, BoardGap);
        yield return DealEach(_dealer, deal.DealerCards, DealerPlaces, HandGap);
        // Waits until the whole table is dealt; the board's cards past the third stay face down
        // for ShowNextBoardCard.
        yield return FlipEach([.. user, .. _board.Take(FlopCards)], HandGap);
        yield return Wait.Seconds(LastFlip);
    }
}
