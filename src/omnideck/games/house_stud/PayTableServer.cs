namespace Omnideck.Games.HouseStud;

/// <summary>A settled hand of a game without a dealer's hand.</summary>
/// <param name="Multiplier">What every bet won, to 1; 0 for a push, or <see cref="PayTableServer.Loses"/>.</param>
/// <param name="Credited">All that went back to the player, stakes included.</param>
public sealed record PayTableResult(CardHand Hand, int Multiplier, long Credited);

/// <summary>A house that holds no cards: the player's five are paid by a table, at the same odds on every bet that stands.</summary>
public abstract class PayTableServer(Purse purse, Func<int, int> multiplierOf)
{
    public const int MAX_CARD_COUNT = 5;
    public const int Loses = -1;

    private long _staked;

    /// <summary>The player's own cards, then the board in the order in which it is turned.</summary>
    public IReadOnlyList<int> Cards { get; private set; } = [];

    public long Ante { get; private set; }

    private CardHand Hand => CardHandRanker.CalculateHandRankFromListCardID(Cards);

    public PokerJackpotType GetJackpotType() => CardHandRanker.FindJackpotType(Hand);

    public PayTableResult RequestEndGame()
    {
        var multiplier = multiplierOf(Hand.HandRank);
        var credited = _staked.Times(multiplier + 1);
        purse.Credit(credited);
        return new PayTableResult(Hand, multiplier, credited);
    }

    protected void Deal(long ante, int bets)
    {
        (Cards, Ante, _staked) = (CardUtils.GenerateRandomDeck().Draw(MAX_CARD_COUNT), ante, 0);
        Stake(bets);
    }

    protected void Stake(int antes)
    {
        purse.Take(Ante.Times(antes));
        _staked += Ante.Times(antes);
    }

    protected void ReturnOneAnte()
    {
        purse.Give(Ante);
        _staked -= Ante;
    }
}
