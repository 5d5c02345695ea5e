namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>A stake on a suit.</summary>
public sealed record HorseRaceBet(CardSuit Suit, long Amount);

/// <summary>How a bet ended. A losing one has a rate and a win of 0; a win does not count the stake.</summary>
public sealed record HorseRaceResult(int PayoutRate, long WinMoney, CardSuit SuitCard);

/// <summary>The start cards, which set the odds, and the whole race, which is drawn before any bet is placed.</summary>
public sealed record HorseRaceDeal(IReadOnlyList<int> ListCardBet, IReadOnlyList<int> ListCardRace)
{
    public CardSuit WinningSuit => CardUtils.GetCardSuit(ListCardRace[^1]);

    public int GetPayoutOfSuit(CardSuit suit) => HorseRaceServer.GetPayoutOfCount(CardUtils.CountSuit(ListCardBet, suit));
}

/// <summary>The house of the horse race: it deals, takes the bets and settles them.</summary>
public sealed class HorseRaceServer(Purse purse)
{
    public const int StartCards = 7;
    public const int RaceLength = 8;

    /// <summary>With more start cards than this, a suit would have too few left to finish.</summary>
    public const int MostStartCardsOfASuit = 4;

    private static readonly int[] _payouts = [1, 2, 3, 5, 7];

    /// <summary>In the order of the lanes, and of the aces' ids.</summary>
    public static IReadOnlyList<CardSuit> Suits { get; } = [CardSuit.Spades, CardSuit.Clubs, CardSuit.Diamonds, CardSuit.Hearts];

    public static long AdReward => AdRewards.Of(3);

    /// <summary>So many to 1, by a suit's start cards.</summary>
    public static int GetPayoutOfCount(int count) => count is >= 0 and <= MostStartCardsOfASuit ? _payouts[count] : 1;

    public static HorseRaceDeal RequestStartGame()
    {
        List<int> deck;
        int[] start;
        do
        {
            deck = CardUtils.GenerateRandomDeck().FindAll(id => new Card(id).RankNumber != Card.Ace);
            start = deck.Draw(StartCards);
        }
        while (MostOfASuit(start) > MostStartCardsOfASuit);

        List<int> race = [];
        while (MostOfASuit(race) < RaceLength)
        {
            race.Add(deck.Draw());
        }

        return new HorseRaceDeal(start, race);
    }

    public void RequestBet(IEnumerable<HorseRaceBet> betInfos) => purse.Take(betInfos.Select(bet => bet.Amount).Total());

    public List<HorseRaceResult> RequestResult(HorseRaceDeal deal, IEnumerable<HorseRaceBet> betInfos)
    {
        List<HorseRaceResult> results = [];
        foreach (var (suit, amount) in betInfos)
        {
            var rate = suit == deal.WinningSuit ? deal.GetPayoutOfSuit(suit) : 0;
            purse.Credit(rate > 0 ? amount.Times(rate + 1) : 0);
            results.Add(new HorseRaceResult(rate, amount.Times(rate), suit));
        }

        return results;
    }

    private static int MostOfASuit(IReadOnlyList<int> cards) => Suits.Max(suit => CardUtils.CountSuit(cards, suit));
}
