namespace Omnideck.Games.Banked.War;

/// <summary>The house of war: it deals from a fresh deck, takes the stakes and settles.</summary>
public sealed class WarServer(Purse purse)
{
    public const int TieOdds = 8;

    private List<int> _listCard = [];
    private WarCards _cards = new(0, 0);
    private bool _isBetTie;
    private bool _isInWar;

    /// <summary>The ante, which is also the size of the tie bet and of the raise.</summary>
    public long BetMoney { get; private set; }

    public static long StakeOf(long betMoney, bool isBetTie) => isBetTie ? 2 * betMoney : betMoney;

    public WarCards RequestStartGame(long betMoney, bool isBetTie)
    {
        (_listCard, BetMoney, _isBetTie, _isInWar) = (CardUtils.GenerateRandomDeck(), betMoney, isBetTie, false);
        purse.Take(StakeOf(betMoney, isBetTie));
        return Draw();
    }

    /// <summary>Settles the tie bet when the first cards tie, and says what it returned.</summary>
    public long RequestTie() => Credit(_isBetTie ? BetMoney.Times(TieOdds + 1) : 0);

    public WarCards RequestWar()
    {
        _isInWar = true;
        purse.Take(BetMoney);
        return Draw();
    }

    /// <summary>Returns half of the ante; an odd chip stays with the house.</summary>
    public long RequestSurrender() => Credit(BetMoney / 2);

    public WarResult RequestEndGame()
    {
        var (type, antes) = _cards.Lead switch
        {
            > 0 => (WarEndGameType.USER_WIN, _isInWar ? 3 : 2),
            < 0 => (WarEndGameType.DEALER_WIN, 0),
            _ => (WarEndGameType.TIE_AFTER_WAR, 4),
        };
        return new WarResult(type, Credit(BetMoney.Times(antes)));
    }

    private WarCards Draw() => _cards = new WarCards(UserCardID: _listCard.Draw(), DealerCardID: _listCard.Draw());

    private long Credit(long amount)
    {
        purse.Credit(amount);
        return amount;
    }
}
