namespace Omnideck.Games.Banked.HiLo;

/// <summary>The house of hi-lo: it owns the deck, the face-up card and the pot.</summary>
public sealed class HiLoServer(Purse purse)
{
    /// <summary>A face-up card is a two to a queen, so that either guess can win.</summary>
    public const int LowestPoint = 2;
    public const int HighestPoint = 12;

    private const int NoPoint = -1;

    /// <summary>For Higher, by face-up card. Lower reads it from the other end.</summary>
    private static readonly decimal[] _factors = [1.1m, 1.15m, 1.2m, 1.3m, 1.5m, 1.7m, 2.1m, 2.6m, 3.5m, 5.3m, 10.7m];

    private readonly List<int> _listCard = [];
    private int _faceUpCard;

    /// <summary>It keeps its fractions until it is collected. A lost pot stays until the next deal, for the size of a refill.</summary>
    private decimal _pot;

    public long AdReward => AdRewards.Of(2, GetCurrentBetMoney());

    public static int GetPointOfCard(int cardId) => new Card(cardId).Rank + 1;

    public static bool CanPlayWithCard(int cardID) => GetPointOfCard(cardID) is >= LowestPoint and <= HighestPoint;

    public static decimal GetPayOutHigh(int cardPoint) => Factor(cardPoint - LowestPoint);

    public static decimal GetPayOutLow(int cardPoint) => Factor(HighestPoint - cardPoint);

    public int GetCurrentCardValue() => GetPointOfCard(_faceUpCard);

    public long GetCurrentBetMoney() => (long)_pot;

    /// <summary>Takes the bet, and returns the cards drawn: any discards, then the face-up card.</summary>
    public IReadOnlyList<int> RequestDeal(long money)
    {
        _pot = money;
        purse.Take(money);
        var cards = GetCardDeal(NoPoint, isDiscardAK: true);
        _faceUpCard = cards[^1];
        return cards;
    }

    public HiLoGuess RequestHiLo(bool isReqHigh)
    {
        var (point, before) = (GetCurrentCardValue(), _pot);
        var dealt = GetCardDeal(point, isDiscardAK: false);
        var replacement = CanPlayWithCard(dealt[^1]) ? [] : GetCardDeal(point, isDiscardAK: true);
        _faceUpCard = dealt.Concat(replacement).Last();

        var isHigh = GetPointOfCard(dealt[^1]) > point;
        if (isHigh == isReqHigh)
        {
            _pot = Math.Min(MoneyMath.Cap, _pot * (isHigh ? GetPayOutHigh(point) : GetPayOutLow(point)));
        }

        return new HiLoGuess(IsRight: isHigh == isReqHigh, isHigh, (long)(_pot - before), dealt, replacement);
    }

    /// <summary>Pays the pot in whole chips, and says how many.</summary>
    public long RequestCollect()
    {
        var collected = GetCurrentBetMoney();
        purse.Credit(collected);
        _pot = 0;
        return collected;
    }

    /// <summary>A developer's look at the discarding: it writes a hundred sample draws to the debug log.</summary>
    public void Test()
    {
        for (var sample = 0; sample < 100; sample++)
        {
            Run.Current.Log.Debug(string.Join(", ", GetCardDeal(NoPoint, isDiscardAK: true).Select(Card.GetName)));
        }
    }

    private static decimal Factor(int index) => index >= 0 && index < _factors.Length ? _factors[index] : _factors[0];

    /// <summary>Draws until a card can be used, and returns all that were drawn.</summary>
    private List<int> GetCardDeal(int pointToBeAvoided, bool isDiscardAK)
    {
        List<int> cards = [GetCardFromList()];
        while (GetPointOfCard(cards[^1]) == pointToBeAvoided || (isDiscardAK && !CanPlayWithCard(cards[^1])))
        {
            cards.Add(GetCardFromList());
        }

        return cards;
    }

    private int GetCardFromList()
    {
        if (_listCard.Count == 0)
        {
            _listCard.AddRange(CardUtils.GenerateRandomDeck());
        }

        return _listCard.Draw();
    }
}
