using Omnideck.Games.Blackjack.Rules;
using static Omnideck.Games.Blackjack.BanLuck.BanLuckHandRanker;

namespace Omnideck.Games.Blackjack.BanLuck;

/// <summary>A computer player's stake and finished hand.</summary>
public sealed record BLComHandInfo(int ComID, long BetMoney, BanLuckHandInfo HandInfo);

/// <summary>One settled seat, always for even money.</summary>
/// <param name="Outcome">From the banker's side.</param>
public sealed record BanLuckComResult(int ComID, BanLuckHandInfo HandInfo, BlackjackResult Outcome, long BetMoney)
{
    /// <summary>What the computer player gains, and so the banker loses.</summary>
    public long MoneyChanged => Outcome switch
    {
        BlackjackResult.WIN => -BetMoney,
        BlackjackResult.LOSE => BetMoney,
        _ => 0,
    };
}

/// <summary>Deals Ban Luck, plays the six computer hands and settles each against the player, who is the banker.</summary>
public sealed class BanLuckServer(Purse purse, Random random)
{
    /// <summary>Six stakes of up to two antes: the bank must hold this many antes.</summary>
    public const int AntesAtRisk = 2 * GameSetting.BAN_LUCK_MAX_COM;

    private readonly List<BLComHandInfo> _open = [];
    private readonly List<BanLuckComResult> _unpaid = [];
    private List<int> _listCard = [];

    public BanLuckHandInfo UserHandInfo { get; private set; } = GetHandInfo([]);

    public IReadOnlyList<BLComHandInfo> Seats { get; private set; } = [];

    /// <summary>The seats that have not been settled.</summary>
    public IEnumerable<int> OpenSeats => _open.Select(seat => seat.ComID);

    /// <summary>True when the banker's hand has ended the round by itself.</summary>
    public bool IsBankerDone => UserHandInfo is { IsSpecial: true } or { HandRank: BLHandRank.Bust } or { Cards.Count: MostCards };

    /// <summary>Deals every hand, and gives the seats that a Ban Luck or Ban Ban on either side settles at once.</summary>
    public IReadOnlyList<BanLuckComResult> RequestStartGame(long anteMoney)
    {
        _listCard = CardUtils.GenerateRandomDeck();
        Seats =
        [
            .. from comID in Enumerable.Range(0, GameSetting.BAN_LUCK_MAX_COM)
               select new BLComHandInfo(comID, anteMoney + random.NextInt64(anteMoney), DrawComCard()),
        ];
        UserHandInfo = GetHandInfo(_listCard.Draw(2));
        _open.Clear();
        _open.AddRange(Seats);
        return Settle(seat => IsBankerDone || seat.HandInfo.IsSpecial);
    }

    public IReadOnlyList<BanLuckComResult> RequestHit()
    {
        UserHandInfo = GetHandInfo([.. UserHandInfo.Cards, _listCard.Draw()]);
        return Settle(_ => IsBankerDone);
    }

    /// <summary>Settles one seat against the banker's hand as it is now.</summary>
    public IReadOnlyList<BanLuckComResult> RequestReveal(int comID) => Settle(seat => seat.ComID == comID);

    public IReadOnlyList<BanLuckComResult> RevealAll() => Settle(_ => true);

    /// <summary>Applies a result to the balance and the statistics, once. Results wait for this, as a loss would give itself away on the chip label.</summary>
    public void Pay(BanLuckComResult result)
    {
        if (_unpaid.Remove(result))
        {
            purse.Give(-result.MoneyChanged);
            Outcomes.Record(StatController.BanLuck, result.Outcome);
            StatController.BanLuck.ReportBiggestWin(-result.MoneyChanged);
        }
    }

    /// <summary>Applies all that has been decided but not yet shown, so that leaving neither loses nor dodges it.</summary>
    public void PayAll() => _unpaid.ToList().ForEach(Pay);

    private BanLuckHandInfo DrawComCard()
    {
        var hand = GetHandInfo([]);
        while (hand is { Point: < LicensePoint, Cards.Count: < MostCards })
        {
            hand = GetHandInfo([.. hand.Cards, _listCard.Draw()]);
        }

        return hand;
    }

    private List<BanLuckComResult> Settle(Predicate<BLComHandInfo> which)
    {
        var results = _open.FindAll(which).ConvertAll(seat => new BanLuckComResult(seat.ComID, seat.HandInfo, CompareHand(UserHandInfo, seat.HandInfo), seat.BetMoney));
        _open.RemoveAll(which);
        _unpaid.AddRange(results);
        return results;
    }
}
