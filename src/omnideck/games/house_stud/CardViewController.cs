namespace Omnideck.Games.HouseStud;

/// <summary>The player's, the dealer's and the board's cards, and the captions of the two hands.</summary>
public sealed class CardViewController(GameType game, CardPlace deck) : BaseCardController(deck)
{
    private const float DealGap = 0.15f;
    private const float FlipGap = 0.2f;
    private const float LastFlip = 0.3f;
    private const float HighlightGap = 0.05f;

    private readonly List<CardView> _user = [];
    private readonly List<CardView> _dealer = [];
    private readonly List<CardView> _board = [];

    public required IReadOnlyList<CardPlace> UserPlaces { get; init; }

    public IReadOnlyList<CardPlace> DealerPlaces { get; init; } = [];

    public IReadOnlyList<CardPlace> BoardPlaces { get; init; } = [];

    public HandRankItem UserCaption { get; } = new(0, -276);

    public HandRankItem DealerCaption { get; } = new(270, 272);

    /// <summary>Whether hands are of three cards, which have names and highlights of their own.</summary>
    public bool IsThreeCard { get; init; }

    public bool IsBoardShown => _board.TrueForAll(card => !card.IsCardBack);

    /// <summary>Deals every card face down, then turns the player's, and the first few of the board and of the dealer.</summary>
    public Wait AnimateDeal(IEnumerable<int> user, IEnumerable<int> dealer, IEnumerable<int> board, int boardShown = 0, int dealerShown = 0)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            Array.ForEach([_user, _dealer, _board], cards => cards.Clear());
            yield return DealEach(_user, user, UserPlaces, DealGap);
            yield return DealEach(_board, board, BoardPlaces, DealGap);
            yield return DealEach(_dealer, dealer, DealerPlaces, DealGap);
            yield return Show([.. _user, .. _board.Take(boardShown), .. _dealer.Take(dealerShown)]);
        }
    }

    /// <summary>Turns those of the board's first cards that still lie face down.</summary>
    public Wait ShowBoard(int count) => Show(_board.Take(count));

    public Wait ShowBoard() => Show(_board);

    public Wait ShowDealerCard() => Show(_dealer);

    /// <summary>Names and lights the player's hand, and keeps it if it is their best yet.</summary>
    /// <param name="countsRoyalFlush">True at most once in a round.</param>
    /// <param name="isWin">False frames it as a beaten hand.</param>
    public void ShowHighestCardPlayer(CardHand hand, bool countsRoyalFlush = false, bool isWin = true)
    {
        NamePlayerHand(hand, countsRoyalFlush);
        LightPlayerHand(hand, isWin);
    }

    /// <summary>Names the player's hand, without lighting it.</summary>
    /// <param name="countsRoyalFlush">True at most once in a round.</param>
    public void NamePlayerHand(CardHand hand, bool countsRoyalFlush = false) => UserCaption.ShowPokerHandRank(hand, game, countsRoyalFlush, IsThreeCard);

    /// <summary>Lights the player's hand, and keeps it if it is their best yet.</summary>
    /// <param name="isWin">False frames it as a beaten hand.</param>
    public void LightPlayerHand(CardHand hand, bool isWin = true)
    {
        StartRoutine(AnimLight(hand, _user, isWin));
        UserController.GetInstance().LogHighestHand(hand.IDs, hand.HandRank, game);
    }

    public void NameDealerHand(CardHand hand) => DealerCaption.ShowPokerHandRank(hand, game, isThreeCard: IsThreeCard);

    public void LightDealerHand(CardHand hand) => StartRoutine(AnimLight(hand, _dealer, inPlayersFrame: false));

    /// <summary>A developer's aid: turns a card over on the deck.</summary>
    public Wait DoTestFlipCard() => GetCard(0).AnimFlipCard();

    protected override void Awake() => this.With(FeltPrint.Slots([.. DealerPlaces, .. BoardPlaces, .. UserPlaces]), UserCaption, DealerCaption);

    private Wait Show(IEnumerable<CardView> cards)
    {
        var hidden = cards.Where(card => card.IsCardBack).ToList();
        return Wait.All(FlipEach(hidden, FlipGap), Wait.Seconds((hidden.Count * FlipGap) + LastFlip));
    }

    private IEnumerable<Wait> AnimLight(CardHand hand, List<CardView> own, bool inPlayersFrame)
    {
        var ids = IsThreeCard ? ThreeCardPokerHandRanker.GetHighestCards(hand) : CardHandRanker.GetHighestCards(hand);

        // Hands that share a board take turns in the light; hands that share nothing can both be lit.
        List<CardView> among = _board.Count > 0 ? [.. _user, .. _board, .. _dealer] : [.. own];
        foreach (var card in among.FindAll(card => !card.IsCardBack))
        {
            Highlight(ids, inPlayersFrame, [card]);
            yield return Wait.Seconds(HighlightGap);
        }
    }
}
