namespace Omnideck.Table.Poker.Views;

/// <summary>The cards of every seat and of the board.</summary>
public class PokerCardController : BaseCard2DController
{
    private const float TintTime = 0.3f;

    private static readonly Color _folded = Color.Grey(0.45f);

    private readonly List<List<CardView>> _listCardOfSeat = [];
    private readonly List<CardView> _listCommunityCard = [];
    private IReadOnlyList<SeatPlace> _seats = [];
    private int _cardsPerSeat;
    private int? _spotlit;

    public PokerCardController()
        : base(PokerLayout.Deck) => TimeCardMove = PokerTimings.CardTime;

    public IReadOnlyList<CardView> Board => _listCommunityCard;

    protected override float TimeFlip => PokerTimings.CardTime;

    /// <summary>Begins a hand.</summary>
    /// <param name="seats">Where the players sit, one place each.</param>
    public void SetPlayer(IReadOnlyList<SeatPlace> seats, int cardsPerSeat)
    {
        (_seats, _cardsPerSeat, _spotlit) = (seats, cardsPerSeat, null);
        _listCommunityCard.Clear();
        _listCardOfSeat.Clear();
        _listCardOfSeat.AddRange(seats.Select(_ => new List<CardView>()));
    }

    public int SeatCount => _listCardOfSeat.Count;

    public IReadOnlyList<CardView> GetListCardOfSeat(int seat) => _listCardOfSeat[seat];

    public CardView DealCardToSeat(int seat, int cardID, bool isFaceUp)
    {
        var hand = _listCardOfSeat[seat];
        var places = PokerLayout.Cards(_seats[seat], _cardsPerSeat, hand.Count + 1);
        foreach (var (card, from, to) in hand.Zip(PokerLayout.Cards(_seats[seat], _cardsPerSeat, hand.Count), places))
        {
            if (from != to)
            {
                card.MoveTo(to.Position, TimeCardMove * Speed);
            }
        }

        return DealTo(hand, cardID, places, isFaceUp);
    }

    public CardView DealCommunityCard(int cardID) => DealTo(_listCommunityCard, cardID, PokerLayout.Board, isFaceUp: true);

    /// <summary>Lets a seat's first two cards change places.</summary>
    public void SwapFirstCards(int seat)
    {
        _listCardOfSeat[seat].Reverse(0, 2);
        Arrange(seat, PlacesOf(seat, isShown: false));
    }

    /// <param name="turnsDown">Whether the cards that lie open are turned over as well as darkened.</param>
    public void FoldCardAtSeat(int seat, bool turnsDown)
    {
        foreach (var card in _listCardOfSeat[seat])
        {
            card.DoNormalEffect();
            card.TintTo(_folded, TintTime * Speed);
            if (turnsDown && !card.IsCardBack)
            {
                card.FoldCard();
            }
        }
    }

    public void CleatCardAtSeat(int seat)
    {
        _listCardOfSeat[seat].ForEach(card => card.Active = false);
        _listCardOfSeat[seat].Clear();
    }

    /// <summary>Makes a seat's cards and then the board's normal again, brightening what a fold has darkened.</summary>
    public void ResetHighLight(int seat) => MakeNormal(SeenBy(seat));

    /// <summary>Makes every seat's cards and then the board's normal again, folded ones too.</summary>
    public void ResetHightlightCardPlayer() => MakeNormal(_listCardOfSeat.SelectMany(hand => hand).Concat(_listCommunityCard));

    /// <summary>Turns up a seat's cards for the showdown.</summary>
    /// <param name="flips">Whether they turn over, each with its sound, or simply lie face up at once.</param>
    public void UpdatePlayerCard(int seat, bool flips)
    {
        Arrange(seat, PlacesOf(seat, isShown: true));
        foreach (var card in _listCardOfSeat[seat].Where(card => card.IsCardBack))
        {
            if (flips)
            {
                card.AnimFlipCard();
            }
            else
            {
                card.ShowNoAnim();
                card.DoNormalEffect();
            }
        }
    }

    /// <summary>Frames some of a seat's cards and the board's, and darkens the rest of them.</summary>
    public void ShowHighestCardPlayer(int seat, IReadOnlyList<int> ids) => Highlight(ids, seat == Stud5Player.UserID, SeenBy(seat));

    /// <summary>Enlarges a seat's cards and lifts them and the board above the shade, and lets any earlier winner's sink.</summary>
    public void Spotlight(int seat)
    {
        ResetHightLight();
        if (_spotlit is { } earlier && earlier != seat)
        {
            Arrange(earlier, PlacesOf(earlier, isShown: true));
        }

        _spotlit = seat;
        Arrange(seat, PokerLayout.Enlarged(_seats[seat], PlacesOf(seat, isShown: true)));
        foreach (var card in CardsInPlay)
        {
            card.Order = SeenBy(seat).Contains(card) ? PokerLayout.SpotlightOrder : null;
        }
    }

    protected IEnumerable<CardView> SeenBy(int seat) => _listCardOfSeat[seat].Concat(_listCommunityCard);

    private void MakeNormal(IEnumerable<CardView> cards)
    {
        foreach (var card in cards)
        {
            card.DoNormalEffect();
            card.TintTo(Color.White, TintTime * Speed);
        }
    }

    private CardView DealTo(List<CardView> hand, int cardID, IReadOnlyList<CardPlace> places, bool isFaceUp)
    {
        var card = Deal(cardID, places[hand.Count], isFaceUp);
        (card.Tint, card.Order) = (Color.White, null);
        hand.Add(card);
        return card;
    }

    private CardPlace[] PlacesOf(int seat, bool isShown) => PokerLayout.Cards(_seats[seat], _cardsPerSeat, _listCardOfSeat[seat].Count, isShown);

    private void Arrange(int seat, CardPlace[] places)
    {
        foreach (var (card, place) in _listCardOfSeat[seat].Zip(places))
        {
            card.BringToFront();
            if (card.Position != place.Position)
            {
                card.MoveToPos(place, TimeCardMove * Speed);
            }
        }
    }
}
