/*
 * Decides and settles baccarat rounds without showing anything. RequestStartGame takes the stakes,
 * draws every card and keeps the round in _round; RequestEndgame compares the hands of that round
 * and credits the purse. Settling does not clear the round, so AdReward can still read its bet,
 * and RequestEndgame has to be called just once for each start.
 */
namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The house of baccarat: it keeps the shoe, deals both hands by the fixed rules and settles.</summary>
public class BaccaratServer(Purse purse)
{
    /// <summary>All that a tie returns when the tie bet is placed, in wagers, both stakes included.</summary>
    public const int TieReturn = 9;

    private const int Decks = 6;
    /// <summary>
    /// A round draws at most six cards, so six left are still enough; with five or fewer, new decks
    /// are added to the rest first.
    /// </summary>
    private const int RefillAt = 5;
    private const int Natural = 8;
    private const int HighestDrawingPoint = 5;

    private readonly List<int> _listCard = [];
    private BaccaratRound _round = new(0, false, [], []);

    public long AdReward => AdRewards.Of(2, _round.BetMoney);

    /// <summary>
    /// Ranks count from zero: an ace is 0 and scores 1, a nine is 8 and scores 9, and ten to king
    /// score 0.
    /// </summary>
    public static int GetPointOfCard(int cardID) => new Card(cardID).Rank is < 9 and var rank ? rank + 1 : 0;

    public static int GetPointOfHand(IEnumerable<int> cards) => cards.Sum(GetPointOfCard) % 10;

    public static long StakeOf(long betMoney, bool isTieBet) => betMoney.Times(isTieBet ? 2 : 1);

    /// <summary>Takes the stakes and decides every card of the round at once.</summary>
    public BaccaratRound RequestStartGame(long betMoney, bool isTieBet)
    {
        if (_listCard.Count <= RefillAt)
        {
            _listCard.AddRange(CardUtils.GenerateRandomDeck(Decks));
        }

        purse.Take(StakeOf(betMoney, isTieBet));
        List<int> user = [.. _listCard.Draw(2)];
        List<int> banker = [.. _listCard.Draw(2)];
        var (userPoint, bankerPoint) = (GetPointOfHand(user), GetPointOfHand(banker));
        if (userPoint < Natural && bankerPoint < Natural)
        {
            if (userPoint <= HighestDrawingPoint)
            {
                user.Add(_listCard.Draw());
            }

            // A player who stood has two cards, so the pattern fails and the banker draws on 0 to
            // 5. Otherwise the third card decides: a banker on 3 stands only against an 8.
            if (user is [_, _, var third] ? BankerDraws(bankerPoint, GetPointOfCard(third)) : bankerPoint <= HighestDrawingPoint)
            {
                banker.Add(_listCard.Draw());
            }
        }

        return _round = new BaccaratRound(betMoney, isTieBet, user, banker);
    }

    public BaccaratResult RequestEndgame()
    {
        var bet = _round.BetMoney;
        // With a wager of 100, a win credits 200 and announces 100; a tie credits 900 with the tie
        // bet and 100 without.
        var (credited, result) = (GetPointOfHand(_round.UserCards) - GetPointOfHand(_round.BankerCards)) switch
        {
            > 0 => (bet.Times(2), new BaccaratResult(bet)),
            < 0 => (0, new BaccaratResult(-bet)),
            _ when _round.IsTieBet => (bet.Times(TieReturn), new BaccaratResult(bet.Times(TieReturn), IsTieWin: true, IsTie: true)),
            _ => (bet, new BaccaratResult(bet, IsTie: true)),
        };
        purse.Credit(credited);
        return result;
    }

    private static bool BankerDraws(int bankerPoint, int playersThirdCard) => bankerPoint switch
    {
        <= 2 => true,
        3 => playersThirdCard != 8,
        4 => playersThirdCard is >= 2 and <= 7,
        5 => playersThirdCard is >= 4 and <= 7,
        6 => playersThirdCard is 6 or 7,
        _ => false,
    };
}
